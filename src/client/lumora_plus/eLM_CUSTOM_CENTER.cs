namespace LumoraPlus;

/// <summary>Pages of the portal's customer centre.</summary>
public enum eLM_CUSTOM_CENTER
{
    INQ_GAME = 0,
    INQ_PAY = 1,
    FAQ_PAY = 2,
    NOTICE = 3,
    UPDATE_GUIDE = 4,
    DEFAULT = 5,
}
