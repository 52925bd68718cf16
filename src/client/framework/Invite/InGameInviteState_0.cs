/*
 * Draws a row's state panel in one of two modes that switch each other off. SetTimerState
 * activates the matching countdown's owner object, deactivates the other two, writes the time left
 * and turns the label off; SetDisableState turns the countdowns off and the label on, with a
 * reason text. A subclass supplies the label drawing and the currency name that starts the two
 * money reasons.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Invite;

/// <summary>A row's state panel: one of three countdowns, or the reason the friend cannot be invited.</summary>
public abstract class InGameInviteState_0 : Behavior
{
    public InGameInviteStateTimer? textTimer_Invite;
    public InGameInviteStateTimer? textTimer_Push;
    public InGameInviteStateTimer? textTimer_Busy;

    public abstract string GetCurrencyName();

    public abstract void SetLabel(string text);

    public abstract void SetLabelEnable(bool on);

    public void SetTimerState(eINGAME_INVITE_STATE state, DateTime timeOut)
    {
        var shown = state switch
        {
            eINGAME_INVITE_STATE.TIMER_INVITE => textTimer_Invite,
            eINGAME_INVITE_STATE.TIMER_PUSH => textTimer_Push,
            eINGAME_INVITE_STATE.TIMER_BUSY => textTimer_Busy,
            _ => null,
        };
        // Covers both a state that is no countdown and a timer field left unset; the panel then
        // stays as it was.
        if (shown == null)
            return;
        foreach (var timer in new[] { textTimer_Invite, textTimer_Push, textTimer_Busy })
            timer?.Owner.SetActive(timer == shown);
        shown.SetTimer(timeOut);
        SetLabelEnable(false);
    }

    public void SetDisableState(eINGAME_INVITE_STATE state)
    {
        foreach (var timer in new[] { textTimer_Invite, textTimer_Push, textTimer_Busy })
            timer?.Owner.SetActive(false);
        SetLabelEnable(true);
        var text = state switch
        {
            eINGAME_INVITE_STATE.DISABLE_REJECT => "초대거절",
            eINGAME_INVITE_STATE.DISABLE_BLOCK => "초대차단",
            eINGAME_INVITE_STATE.DISABLE_MIN_MONEY => GetCurrencyName() + "부족",
            eINGAME_INVITE_STATE.DISABLE_MAX_MONEY => GetCurrencyName() + "초과",
            eINGAME_INVITE_STATE.DISABLE_NOWAY => "입장불가",
            eINGAME_INVITE_STATE.DISABLE_COMPLETE => "입장완료",
            _ => null,
        };
        if (text != null)
            SetLabel(text);
    }
}
