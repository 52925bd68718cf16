namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class FriendInfo
{
    public string uuid = "";
    public long userId;
    public long serviceUserId;
    public bool isAppRegistred;
    public string profileNickname = "";
    public string profileThumbnailImage = "";
    public string talkOs = "";
    public bool isAllowedMsg;
    public bool isTalkFriend;
    public bool isStoryFriend;
}
