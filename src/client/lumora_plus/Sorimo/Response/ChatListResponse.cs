namespace Sorimo.Response;

/// <summary>The messenger platform's answer listing the player's chats; filled by nobody in this build.</summary>
public class ChatListResponse : ResponseBase
{
    public List<ChatInfo> chatInfoList = new();
}
