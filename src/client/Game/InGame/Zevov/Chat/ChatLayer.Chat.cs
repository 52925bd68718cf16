/*
 * Switches the emoticon slot or macro bubble of a seat on and passes the request to the component
 * on it. The seat is the index into both lists, so their order must match the display seats.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

// The five seats' emoticon slots and macro bubbles, in display-seat order.
public partial class ChatLayer
{
    public EngineObject? emoticonRoot;
    public List<EngineObject> emoticon = new();
    public List<EngineObject> macro = new();

    /// <summary>
    /// A seat of -1 or past the end gives null, which turns the callers below into no-ops.
    /// </summary>
    private static EngineObject? at(List<EngineObject> list, int seat) => seat >= 0 && seat < list.Count ? list[seat] : null;

    private void showEmoticon(int seat, string effectCode, int type)
    {
        var slot = at(emoticon, seat);
        if (slot == null)
            return;
        // IsPlayingEmoticon reads just this active flag, so whatever ends the emoticon has to
        // switch the slot off.
        slot.SetActive(true);
        slot.GetComponent<EmoticonPlays>()?.Show(effectCode, type);
    }

    private void showMacro(int seat, int type)
    {
        var bubble = at(macro, seat);
        if (bubble == null)
            return;
        bubble.SetActive(true);
        bubble.GetComponent<MacroMsg>()?.Show(type);
    }

    private void hideChat(int seat)
    {
        at(emoticon, seat)?.SetActive(false);
        at(macro, seat)?.SetActive(false);
    }

    public bool IsPlayingEmoticon(int seat) => at(emoticon, seat)?.ActiveSelf == true;

    public MacroMsg? GetMacro(int seat) => at(macro, seat)?.GetComponent<MacroMsg>();

    public EmoticonPlays? GetEmoticon(int seat) => at(emoticon, seat)?.GetComponent<EmoticonPlays>();
}
