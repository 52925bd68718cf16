/*
 * Checks which animation state the bet badge enters for a bet and how it closes again. Badge()
 * builds a bare object with an animator and a BetNoti; a test then calls Play or Stop and steps
 * the host before it reads the animator. The opening variant also depends on the static
 * InGameShared, which the theory sets first and puts back at its end.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Ui;

public class BetNotiTests : ClientTest
{
    private BetNoti Badge()
    {
        var obj = new EngineObject("BetNoti");
        var animator = obj.AddComponent<StateAnimator>();
        animator.Table = BetNoti.BuildAnimatorTable();
        var badge = obj.AddComponent<BetNoti>();
        badge.animator = animator;
        return badge;
    }

    /// <summary>
    /// ReRaise takes a big pot, an earlier half in the round and a half now; a quarter in the same
    /// spot gives Raise, and a call stays at Open.
    /// </summary>
    [Theory]
    [InlineData(false, false, eSD_BET_MASK.BET_HALF, "Open")]
    [InlineData(true, false, eSD_BET_MASK.BET_HALF, "Raise")]
    [InlineData(true, true, eSD_BET_MASK.BET_HALF, "ReRaise")]
    [InlineData(true, true, eSD_BET_MASK.BET_QUARTER, "Raise")]
    [InlineData(true, true, eSD_BET_MASK.BET_CALL, "Open")]
    public void The_badge_opens_plain_raised_or_re_raised(bool bigPot, bool halfBefore, eSD_BET_MASK bet, string state)
    {
        InGameShared.Instance.isBigPotGame = bigPot;
        InGameShared.Instance.betInfo.roundHalfBetting = halfBefore;
        var badge = Badge();
        Host.StepFrame();
        badge.Play((int)bet);
        Host.StepFrame();
        Assert.Equal(state, badge.animator!.CurrentStateName);
        InGameShared.Instance.isBigPotGame = false;
        InGameShared.Instance.betInfo.roundHalfBetting = false;
    }

    [Fact]
    public void The_badge_waits_after_opening_and_closes_when_stopped_also_during_its_opening()
    {
        var badge = Badge();
        Host.StepFrame();
        badge.Play((int)eSD_BET_MASK.BET_CALL);
        Host.Step(0.5);
        Assert.Equal(BetNoti.BETNOTI_STATE.WAIT, badge.mState);
        Assert.Equal("Waiting", badge.animator!.CurrentStateName);
        badge.Stop();
        Host.StepFrame();
        Assert.Equal("Close", badge.animator.CurrentStateName);
        Host.Step(0.5);
        Assert.Equal("Idle", badge.animator.CurrentStateName);

        badge.Play((int)eSD_BET_MASK.BET_CALL);
        Host.StepFrame();
        badge.Stop(); // during the opening
        // mState turns to STOP at once, with no frame in between; the animator's pass through
        // Close is read from History, because by then it is back at Idle.
        Assert.Equal(BetNoti.BETNOTI_STATE.STOP, badge.mState);
        Host.Step(0.5);
        Assert.Contains("Close", badge.animator.History);
        Assert.Equal("Idle", badge.animator.CurrentStateName);
    }
}
