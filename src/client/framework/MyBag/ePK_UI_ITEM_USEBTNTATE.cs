namespace Zevuz.Client.Framework.MyBag;

/// <summary>What an item row's button shows and does.</summary>
public enum ePK_UI_ITEM_USEBTNTATE
{
    NONE = 0,
    USE = 1,
    UNUSED = 2,
    EXTEND = 3,
    REGULAR = 4,
    CLASS_MONTH = 5,
    USING = 6,
    WITHDRAW = 7,
    WITHDRAW_DETAIL = 8,
    CLASS_DAILY_MONEY = 9,
}
