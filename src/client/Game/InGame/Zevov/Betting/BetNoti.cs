using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The badge that shows what a seat bet: it opens (plain, raise or re-raise), waits, and closes
/// when stopped; stopped during its opening it closes as soon as the opening ends.
/// </summary>
public class BetNoti : Behavior
{
    public enum BETNOTI_STATE
    {
        PLAY = 0,
        WAIT = 1,
        STOP = 2,
    }

    public Image? icon;
    public Image? outline;
    public Image? raiseIcon;
    public StateAnimator? animator;
    public BETNOTI_STATE mState = BETNOTI_STATE.STOP;

    /// <summary>A bet's badge sprites from the table's sprites (open, wait, raise); none keeps the image.</summary>
    public static Func<string, int, UiSprite?> BetNotiSprite = (_, _) => null;

    public void Play(int pBetType)
    {
        mState = BETNOTI_STATE.PLAY;
        SetSprite(icon, "open", pBetType);
        SetSprite(outline, "wait", pBetType);
        var shared = InGameShared.Instance;
        var bet = (eSD_BET_MASK)pBetType;
        if (!shared.IsBigPotGame || bet is not (eSD_BET_MASK.BET_HALF or eSD_BET_MASK.BET_QUARTER))
        {
            animator?.SetTrigger("Open");
        }
        else if (bet == eSD_BET_MASK.BET_HALF && shared.betInfo.roundHalfBetting)
        {
            animator?.SetTrigger("ReRaise");
        }
        else
        {
            SetSprite(raiseIcon, "raise", pBetType);
            animator?.SetTrigger("Raise");
        }
    }

    public void Stop()
    {
        switch (mState)
        {
            case BETNOTI_STATE.PLAY:
                mState = BETNOTI_STATE.STOP;
                break;
            case BETNOTI_STATE.WAIT:
                mState = BETNOTI_STATE.STOP;
                animator?.SetTrigger("CloseFromWait");
                break;
        }
    }

    /// <summary>Called by the opening animation at its end.</summary>
    public void OBB_PlayComplete()
    {
        switch (mState)
        {
            case BETNOTI_STATE.STOP:
                animator?.SetTrigger("CloseFromOpen");
                break;
            case BETNOTI_STATE.PLAY:
                mState = BETNOTI_STATE.WAIT;
                animator?.SetTrigger("Wait");
                break;
        }
    }

    private static void SetSprite(Image? image, string kind, int betType)
    {
        if (image != null && BetNotiSprite(kind, betType) is { } sprite)
            image.Sprite = sprite;
    }

    /// <summary>The badge's states: each opening ends in "Opened", which reports the end of the opening.</summary>
    public static AnimatorTable BuildAnimatorTable()
    {
        var table = new AnimatorTable("BetNoti") { DefaultState = "Idle" };
        var idle = table.Add(new AnimatorState("Idle", 0, loop: true));
        foreach (var open in new[] { "Open", "Raise", "ReRaise" })
        {
            idle.To(AnimatorTransition.On(open, AnimatorCondition.Trigger(open)));
            table.Add(new AnimatorState(open, 0.3f)).To(AnimatorTransition.AtEnd("Opened"));
        }
        table.Add(new AnimatorState("Opened", 0, loop: true).With(new PlayCompleteHook()))
            .To(AnimatorTransition.On("Waiting", AnimatorCondition.Trigger("Wait")))
            .To(AnimatorTransition.On("Close", AnimatorCondition.Trigger("CloseFromOpen")));
        table.Add(new AnimatorState("Waiting", 0, loop: true)).To(AnimatorTransition.On("Close", AnimatorCondition.Trigger("CloseFromWait")));
        table.Add(new AnimatorState("Close", 0.2f)).To(AnimatorTransition.AtEnd("Idle"));
        return table;
    }

    private sealed class PlayCompleteHook : StateHook
    {
        public override void OnStateEnter(StateAnimator animator, string stateName) => animator.Owner.SendMessage(nameof(OBB_PlayComplete));
    }
}
