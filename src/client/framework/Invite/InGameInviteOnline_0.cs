/*
 * Swaps a row's online mark and its text together. SetOnline stops when the value equals
 * lastOnline; otherwise it turns the four mark objects off and switches on the one for the new
 * value, so at most one of them is left on. A subclass draws the text through SetLabel.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Invite;

/// <summary>A row's online mark; asked for the mark it shows already, it changes nothing.</summary>
public abstract class InGameInviteOnline_0 : Behavior
{
    public EngineObject? online_Lobby;
    public EngineObject? online_Room;
    public EngineObject? offline;
    public EngineObject? invite;
    public eINGAME_INVITE_ONLINE lastOnline = eINGAME_INVITE_ONLINE.INVITE;

    public abstract void SetLabel(string text);

    public void SetOnline(eINGAME_INVITE_ONLINE online)
    {
        if (online == lastOnline)
            return;
        lastOnline = online;
        online_Lobby?.SetActive(false);
        online_Room?.SetActive(false);
        offline?.SetActive(false);
        invite?.SetActive(false);
        var (label, mark) = online switch
        {
            eINGAME_INVITE_ONLINE.OFF => ("미접속", offline),
            eINGAME_INVITE_ONLINE.ON_ROOM => ("게임중", online_Room),
            eINGAME_INVITE_ONLINE.ON_LOBBY => ("접속중", online_Lobby),
            eINGAME_INVITE_ONLINE.INVITE => ("초대중", invite),
            _ => ((string?)null, (EngineObject?)null),
        };
        // A value outside the four leaves the old text standing, with no mark active.
        if (label != null)
            SetLabel(label);
        mark?.SetActive(true);
    }
}
