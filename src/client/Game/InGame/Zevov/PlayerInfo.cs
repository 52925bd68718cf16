namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One seat at the table. Here so far: the money and level that tracking reports.</summary>
public sealed class PlayerInfo
{
    /// <summary>The seat's whole money at the table.</summary>
    public long TotalMoney;

    /// <summary>The level of the seat's user data; none without user data.</summary>
    public int? Level;
}
