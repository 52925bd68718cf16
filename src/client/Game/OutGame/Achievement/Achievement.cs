namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>Constants of the achievement pages.</summary>
public static class Achievement
{
    /// <summary>The reward kind of a task record's "icon_type" (no value 2).</summary>
    public enum EmoticonType
    {
        kMoney = 0,
        kDia = 1,
        kLottery = 3,
        kItem = 4,
        kPackage = 5,
        kRandom = 6,
        kTicket = 7,
        kTtakji = 8,
    }

    /// <summary>
    /// Splits a prize text at its first "+": the money part before it, the item part from the "+" on;
    /// without a "+" the whole text is the money part.
    /// </summary>
    public static (string gold, string item) SplitPrize(string? text)
    {
        text ??= "";
        var plus = text.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? (text, "") : (text[..plus], text[plus..]);
    }
}
