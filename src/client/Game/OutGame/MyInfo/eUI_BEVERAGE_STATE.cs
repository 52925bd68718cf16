namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>A drink row's state; the DEFAULT ones belong to the no-drink row.</summary>
public enum eUI_BEVERAGE_STATE
{
    ENABLED = 0,
    SELECTED = 1,
    USED = 2,
    LOCKED = 3,
    DEFAULT = 4,
    DEFAULT_SELECTED = 5,
    DEFAULT_USED = 6,
}
