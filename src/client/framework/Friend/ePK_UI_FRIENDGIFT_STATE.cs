namespace Zevuz.Client.Framework.Friend;

/// <summary>The ranks row's gift button.</summary>
public enum ePK_UI_FRIENDGIFT_STATE
{
    SEND = 0,
    SENT = 1,
    ME = 2,
    SENDING = 3,
    DISABLE = 4,
}
