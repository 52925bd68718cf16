namespace Zevuz.Client.Framework.Friend;

/// <summary>A friend's online state as the friends server last reported it.</summary>
public enum FRIEND_STATE
{
    OnLine = 0,
    OnLineInRoom = 1,
    OffLine = 2,
}
