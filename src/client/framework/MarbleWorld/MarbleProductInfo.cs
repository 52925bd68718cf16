/*
 * Carries one product of the hub's list as plain fields, and TypeOf turns its product number into
 * the kind of cell to show. A number with no case, such as 11, becomes COMING_SOON instead of
 * failing.
 */
namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>One product of the hub's list.</summary>
public sealed class MarbleProductInfo
{
    public int miniGameSrl;
    public string giveType = "";
    public int minLev;
    public int maxLev;
    public int marbleCnt;
    public long money;
    public eMARBLE_PRODUCT_MENU_LABEL_TYPE labelType;
    public eMARBLE_PRODUCT_BORDER_DESIGN_TYPE design;

    /// <summary>The cell kind of a product number.</summary>
    public static eMARBLE_PRODUCT_TYPE TypeOf(int miniGameSrl) => miniGameSrl switch
    {
        6 or 7 => eMARBLE_PRODUCT_TYPE.LUCKY_JOKBO,
        8 or 9 => eMARBLE_PRODUCT_TYPE.PLUS_MINUS,
        10 => eMARBLE_PRODUCT_TYPE.FORTUNE,
        15 => eMARBLE_PRODUCT_TYPE.MARBLE_TREE,
        16 => eMARBLE_PRODUCT_TYPE.MARBLE_EXCHANGE,
        _ => eMARBLE_PRODUCT_TYPE.COMING_SOON,
    };
}
