namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>One bracket of the exchange: its lowest player level and the money one exchange pays there.</summary>
public sealed class LevelMarbleExchangeInfo
{
    public int level;
    public long changeMoney;
}
