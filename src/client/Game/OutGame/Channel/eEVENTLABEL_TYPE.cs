namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The label drawn on an event banner.</summary>
public enum eEVENTLABEL_TYPE
{
    NONE = 0,
    EVENT = 1,
    NOTICE = 2,
    BUSINESS = 3,
    HOTDEAL = 4,
}
