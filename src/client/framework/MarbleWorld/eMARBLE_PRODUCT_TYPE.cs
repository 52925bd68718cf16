namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The kinds of the hub's cells.</summary>
public enum eMARBLE_PRODUCT_TYPE
{
    FORTUNE = 0,
    MARBLE_TREE = 1,
    MARBLE_EXCHANGE = 2,
    LUCKY_JOKBO = 3,
    PLUS_MINUS = 4,
    COMING_SOON = 5,
}
