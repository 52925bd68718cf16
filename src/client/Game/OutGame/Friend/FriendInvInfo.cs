namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>An invitable messenger contact.</summary>
public sealed class FriendInvInfo
{
    public string nickName = "";
    public string imageUrl = "";

    /// <summary>0 while not invited; 1 once invited.</summary>
    public int inviteState;
}
