namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class ChatInfo
{
    public long chatId;
    public string title = "";
    public string imageUrl = "";
    public int memberCount;
    public string chatType = "";
}
