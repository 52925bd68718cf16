namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class LoginResponse : ResponseBase
{
    public int id;
    public string serviceUserId = "";
    public string nickname = "";
    public string profileImagePath = "";
    public string thumbnailImagePath = "";
    public string uuid = "";
    public int remainingInviteCount;
    public int remainingGroupMsgCount;
}
