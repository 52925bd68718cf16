namespace Zevuz.Client.Framework.Invite;

/// <summary>What an invite row shows: a button, a countdown, or the reason the friend cannot be invited.</summary>
public enum eINGAME_INVITE_STATE
{
    INVITE = 0,
    PUSH = 1,
    TIMER_INVITE = 2,
    TIMER_PUSH = 3,
    TIMER_BUSY = 4,
    DISABLE_REJECT = 5,
    DISABLE_BLOCK = 6,
    DISABLE_MIN_MONEY = 7,
    DISABLE_MAX_MONEY = 8,
    DISABLE_NOWAY = 9,
    DISABLE_COMPLETE = 10,
}
