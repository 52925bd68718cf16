namespace Zevuz.Client.Framework.Friend;

/// <summary>State of the friend list's running or last update, handed to every friend-list callback.</summary>
public enum FRIEND_ERROR
{
    None = 0,
    Busy = 1,
    LuMoraUnknown = 2,
    LuMoraNoAgreement = 3,
    RvtBusy = 4,
    RvtError = 5,
    RvtDisconnect = 6,
}
