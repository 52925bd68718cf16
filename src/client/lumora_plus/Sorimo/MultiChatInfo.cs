using GLK;

namespace Sorimo;

/// <summary>One messenger group chat, and whether an invitation went to it.</summary>
public class MultiChatInfo
{
    public long chatId;
    public string title = "";
    public string imageUrl = "";
    public int memberCount;
    public bool isSend;

    public JsonDictionary ToJsonObject() => new()
    {
        ["chatId"] = chatId,
        ["isSend"] = isSend,
    };
}
