namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class ChatListResponse : ResponseBase
{
    public List<ChatInfo> chatInfoList = new();
}
