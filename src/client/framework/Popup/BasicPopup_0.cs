namespace Zevuz.Client.Framework.Popup;

/// <summary>A framed popup of message lines; the frame's labels come with the popup framework.</summary>
public class BasicPopup_0 : Popup_0
{
    private readonly Dictionary<int, string> _forced = new();

    /// <summary>Texts put into message lines by index.</summary>
    public IReadOnlyDictionary<int, string> ForcedMessages => _forced;

    /// <summary>Puts the text into the message line of that index.</summary>
    public void SetForceMessage(int messageLine, string message)
    {
        if (messageLine >= 0)
            _forced[messageLine] = message;
    }
}
