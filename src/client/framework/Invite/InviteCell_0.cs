using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Framework.Invite;

/// <summary>One invite row: its online mark, and either the button or the state panel.</summary>
public class InviteCell_0 : InviteCellBase
{
    public InGameInviteOnline? online;
    public InGameInviteButton? button;
    public InGameInviteState? state;

    public void SetButtonState(eINGAME_INVITE_STATE pState)
    {
        button?.Owner.SetActive(true);
        state?.Owner.SetActive(false);
        button?.SetButon(pState);
    }

    public void SetTimerState(eINGAME_INVITE_STATE pState, DateTime timeOut)
    {
        button?.Owner.SetActive(false);
        state?.Owner.SetActive(true);
        state?.SetTimerState(pState, timeOut);
    }

    public void SetDisableState(eINGAME_INVITE_STATE pState)
    {
        button?.Owner.SetActive(false);
        state?.Owner.SetActive(true);
        state?.SetDisableState(pState);
    }

    /// <summary>A pending invitation shows the "inviting" mark whatever the friend's whereabouts.</summary>
    public void SetOnline(eINGAME_INVITE_ONLINE pOnline, eINGAME_INVITE_STATE pState) =>
        online?.SetOnline(pState == eINGAME_INVITE_STATE.TIMER_INVITE ? eINGAME_INVITE_ONLINE.INVITE : pOnline);
}
