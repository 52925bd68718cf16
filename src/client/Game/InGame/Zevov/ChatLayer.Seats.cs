using GLK;

namespace Zevuz.Client.Game.InGame.Zevov;

// What the seat panels ask of the chat layer, recorded as asked (the app and tests read it).
public partial class ChatLayer
{
    /// <summary>The calls held in <see cref="shown"/>: a table can sit for hours, so only the latest are kept.</summary>
    public const int ShownCapacity = 32;

    /// <summary>The latest calls, oldest first ("macro 2 50", "emoticon 4 1", "hide 3").</summary>
    public readonly RecentList<string> shown = new(ShownCapacity);

    /// <summary>Calls made since the layer was made, never reset (clearing <see cref="shown"/> leaves it): unchanged, no seat was asked anything.</summary>
    public long askedCount { get; private set; }

    public void ShowEmoticon(int seat, string effectCode, int type)
    {
        Asked($"emoticon {seat} {type}");
        showEmoticon(seat, effectCode, type);
    }

    public void ShowMacro(int seat, int type)
    {
        Asked($"macro {seat} {type}");
        showMacro(seat, type);
    }

    public void HideChat(int seat)
    {
        Asked($"hide {seat}");
        hideChat(seat);
    }

    private void Asked(string call)
    {
        askedCount++;
        shown.Add(call);
    }
}
