namespace Zevuz.Client.Framework.Friend;

/// <summary>Whether the friend list must be fetched from the portal; <see cref="Updated"/>: a fetch was started.</summary>
public enum FRIEND_DIRTY
{
    Clean = 0,
    Dirty = 1,
    Updated = 2,
}
