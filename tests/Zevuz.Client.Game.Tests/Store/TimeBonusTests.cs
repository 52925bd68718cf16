/*
 * Drives the lottery widget through its countdown, a claim, an early refusal and the answers that
 * send the player elsewhere. Widget writes the remaining seconds into the shared
 * GameData_0.gameInfo before it builds the prefab, so one number picks the starting look, and -1
 * makes it receivable at once. The claim tests click, pump the host until a popup path or an
 * asserted scene appears, then press that popup's buttons. The simulator keeps its own timer, so
 * rewriting the client's number changes what the widget shows but not what the server grants.
 */
using GLK;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Sim.Events;
using Zevuz.Sim.WebGateway;
using S = Zevuz.Client.Framework.Channel.TimeBonusUnlimitLottery_0.UNLIMIT_LOTTERY_STATUS;

namespace Zevuz.Client.Tests.Store;

/// <summary>The time bonus widget on the virtual clock, against the simulator's per-account timer.</summary>
public sealed class TimeBonusTests : StoreTest
{
    private TimeBonusUnlimitLottery Widget(int remaining)
    {
        GameData_0.gameInfo.unlimitLotteryRemainingTime = remaining;
        var widget = TimeBonusTemplates.BuildWidget().GetComponent<TimeBonusUnlimitLottery>()!;
        Host.StepFrame();
        return widget;
    }

    private static TimeBonusUnlimitLottery_0 Base() => new Zevuz.Engine.Objects.EngineObject("TimeBonus").AddComponent<TimeBonusUnlimitLottery_0>();

    /// <summary>
    /// The number counts down before the look is chosen: 601 becomes 600 after one second and is
    /// still Step1, while 600 becomes 599 and is Step2. So exactly ten minutes belongs to Step1.
    /// From an hour up the text drops the seconds, as 3601 shows.
    /// </summary>
    [Theory]
    [InlineData(601, S.Step1, "10분 0초")]
    [InlineData(600, S.Step2, "9분 59초")]
    [InlineData(3601, S.Step1, "1시간 0분")]
    public void The_look_follows_the_time_left_second_by_second(int remaining, S after1s, string text)
    {
        var widget = Widget(remaining);
        Host.Step(1.0);
        Assert.Equal(after1s, widget.nowStatus);
        var label = after1s == S.Step1 ? widget.step1TimerLabel! : widget.step2TimerLabel!;
        Assert.Equal(text, label.Text);
        Assert.True((after1s == S.Step1 ? widget.step1 : widget.step2)!.ActiveSelf);
        Assert.True(widget.receiveBtnOff!.ActiveSelf);
    }

    [Fact]
    public void No_time_left_is_receivable_at_once_and_the_base_texts_say_left()
    {
        var widget = Widget(-1);
        Assert.Equal(S.Step3, widget.nowStatus);
        Assert.True(widget.step3!.ActiveSelf && widget.receiveBtnOn!.ActiveSelf);
        // The base class adds a suffix that the widget's own labels lack. A value under 60 gives
        // seconds alone, while 60 itself already gives minutes and seconds.
        Assert.Equal(["1시간 0분 남음", "59초 남음", "1분 0초 남음"], new[] { 3600, 59, 60 }.Select(s => Base().GetRemainTimeString(s)));
    }

    [Fact]
    public void A_ticket_once_per_interval_then_the_video_offer_and_early_the_wait_notice()
    {
        var server = World.TimeBonus;
        var widget = Widget(-1);

        widget.OnReceiveClick();
        PumpUntil(() => OpenPaths().Contains(LotteryPopupList_0.UNLIMIT_PATH));
        // The grant replaces the -1 with a full interval, which is why the widget is back at Step1
        // below.
        Assert.Equal(3600, GameData_0.gameInfo.unlimitLotteryRemainingTime);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.Contains(RewardedVideoPopupList.TIMEBONUS_CHANCE_PATH, OpenPaths());
        Assert.Equal(S.Step1, widget.nowStatus);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);

        // Declined in the lobby, the lobby reloads. Asked again early (a widget made receivable): the server says not yet.
        FinishLoads();
        // Only the client's copy is reset to -1. The server's interval from the first grant is
        // still running, so this click reaches it and is refused.
        widget = Widget(-1);
        Assert.Equal(S.Step3, widget.nowStatus);
        widget.OnReceiveClick();
        // The count covers both claims, the granted one and this one, so the wait cannot end on
        // the first call alone.
        PumpUntil(() => WebCalls(TimeBonusHandler.Path).Count == 2 && OpenPaths().Contains(LotteryPopupList_0.WAIT_NOTICE_PATH));
        Assert.Equal(1, server.Granted);
        // The refusal brings the server's own remainder back over the -1. It may be a few seconds
        // short of 3600, because the clock moved on between the claims.
        Assert.InRange(GameData_0.gameInfo.unlimitLotteryRemainingTime, 3590, 3600);
    }

    [Fact]
    public void A_unit_that_is_not_live_gets_no_video_offer()
    {
        // The unit must be switched off before the ad manager is prepared and initialised, so that
        // the later click already meets it as not live.
        Host.Ads.SetLive(GLK_RewardedVideo.ConvertUnitToUnitId(RewardedVideoUnit.Timebonus, ""), false);
        Zevuz.Client.Ads.Pexora.PexoraManager.Prepare();
        PumpUntil(() => Zevuz.Client.Ads.Pexora.PexoraManager.IsInitialized);
        var widget = Widget(-1);

        widget.OnReceiveClick();
        PumpUntil(() => OpenPaths().Contains(LotteryPopupList_0.UNLIMIT_PATH));
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);

        Assert.DoesNotContain(RewardedVideoPopupList.TIMEBONUS_CHANCE_PATH, OpenPaths());
    }

    [Fact]
    public void A_blocked_account_ends_at_the_intro()
    {
        World.TimeBonus.Blocked[ServerSession.Gsn] = true;
        Widget(-1).OnReceiveClick();
        PumpUntil(() => AssertedToIntro);
    }

    [Fact]
    public void An_answer_without_the_reward_block_returns_to_the_lobby()
    {
        // The result is 1, so it is the empty value block that sends the player back, not a
        // failure code.
        Web.Script(TimeBonusHandler.Path, new WebAnswer("{\"result\":1,\"value\":{}}"));
        Widget(-1).OnReceiveClick();
        PumpUntil(() => AssertedToChannel);
    }

    /// <summary>
    /// The alarm falls three hours after the set time and is stored as hour times 100 plus minute.
    /// 9:00 gives 12:00, stored as 1200; 19:00 gives 22:00, outside the window, and the stored
    /// value is 0.
    /// </summary>
    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(19, 0, false)]
    public void The_push_is_registered_only_when_it_fires_between_8_and_21(int hour, int minute, bool registered)
    {
        Host.Wall.Set(new DateTimeOffset(2026, 5, 1, hour, minute, 0, TimeSpan.FromHours(9)));
        // Permission is on in both cases, so the hour alone decides the outcome.
        Host.Portal.LocalPushAllow = true;
        Base().CheckLocalAlarm();
        Assert.Equal(registered ? (hour + 3) * 100 + minute : 0, UserDefault.GetInt(UserDefault.eKEY_INT.UNLIMIT_LOTTERY_LOCAL_ALARM_TIME));
    }
}
