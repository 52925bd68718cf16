namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class FriendsResponse : ResponseBase
{
    public List<FriendInfo> friendInfoList = new();
}
