namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The result layer: winners and pair losers.</summary>
public partial class ResultLayer : InGameLayer<ResultLayer>
{
    /// <summary>The seats whose give-up hand panel is showing, in the order they opened.</summary>
    public readonly List<int> giveupRankSeats = new();

    /// <summary>Shows the give-up hand panel of a seat whose hidden hand was opened.</summary>
    public void PlayGiveupRank(int seat, bool hasAnim)
    {
        if (!giveupRankSeats.Contains(seat))
            giveupRankSeats.Add(seat);
    }
}
