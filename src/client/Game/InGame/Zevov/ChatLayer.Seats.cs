namespace Zevuz.Client.Game.InGame.Zevov;

// What the seat panels ask of the chat layer, recorded as asked (the app and tests read it).
public partial class ChatLayer
{
    public readonly List<string> shown = new();

    public void ShowEmoticon(int seat, string effectCode, int type)
    {
        shown.Add($"emoticon {seat} {type}");
        showEmoticon(seat, effectCode, type);
    }

    public void ShowMacro(int seat, int type)
    {
        shown.Add($"macro {seat} {type}");
        showMacro(seat, type);
    }

    public void HideChat(int seat)
    {
        shown.Add($"hide {seat}");
        hideChat(seat);
    }
}
