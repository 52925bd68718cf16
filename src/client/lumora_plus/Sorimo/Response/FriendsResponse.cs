namespace Sorimo.Response;

/// <summary>The messenger platform's answer listing the player's friends; filled by nobody in this build.</summary>
public class FriendsResponse : ResponseBase
{
    public List<FriendInfo> friendInfoList = new();
}
