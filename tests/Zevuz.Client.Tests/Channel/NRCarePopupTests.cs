/*
 * Feeds attendance answers straight into the care popup and checks what they leave in the popup
 * and in NRCareShared. Answer builds the JSON, Popup builds a bare popup with hidden notices, and
 * ResponseNRCareInfo stores the days, picks the tab and sets the notice's status. The notice
 * itself appears later, so those tests move time with Host.Step. A broken answer ends in an
 * exception, with the shared skip flag set.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.glk;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The care popup's attendance answer, its notice and its landing.</summary>
[Collection(StaticStateCollection.Name)]
public class NRCarePopupTests : EngineRestartTest
{
    /// <summary>
    /// Yields the entries without outer braces, which Answer adds: Days(2) gives
    /// "1":{...},"2":{...}.
    /// </summary>
    private static string Days(int count) => string.Join(",", Enumerable.Range(1, count).Select(d =>
        $"\"{d}\":{{\"goods_desc\":\"d{d}\",\"goods_img\":\"img\",\"detail_desc\":\"x\",\"reward_type\":\"G\"}}"));

    private static string Answer(int days = 9, bool todayAttend = false) =>
        $"{{\"key\":\"RES_NEWBIE_ATTENDANCE\",\"value\":{{\"newbie_attendance_result\":{{\"today_attend\":{(todayAttend ? "true" : "false")}}}," +
        $"\"newbie_attendance_info\":{{\"cnt\":3,\"reward_list\":{{{Days(days)}}}}}}}}}";

    /// <summary>
    /// Both notices start hidden, so a visible one was switched on by the popup. The tabs can all
    /// be of one type because the tests look just at which of them is active.
    /// </summary>
    private (NRCarePopup popup, EngineObject reward, EngineObject error) Popup()
    {
        var popup = new EngineObject("NRCarePopup").AddComponent<NRCarePopup>();
        var reward = new EngineObject("Reward");
        var error = new EngineObject("Error");
        reward.SetActive(false);
        error.SetActive(false);
        popup.attendanceRewardObj = reward;
        popup.attendanceErrorObj = error;
        for (var i = 0; i < 5; i++)
            popup.tabContents.Add(new EngineObject("Tab" + i).AddComponent<NRCareGuideContents>());
        return (popup, reward, error);
    }

    [Fact]
    public void The_first_landing_of_a_day_is_the_game_tab_and_the_notice_waits_half_a_second()
    {
        // The flag starts true and must be false at the end, so handling the answer resets it.
        NRCareShared.Instance.TodayAttend = true;
        var (popup, reward, error) = Popup();

        popup.ResponseNRCareInfo("", Answer());

        Assert.Equal((int)pConst.NRCare.TAB.kGame, popup.currentTab);
        Assert.Equal([true, false, false, false, false], popup.tabContents.Select(t => t!.Owner.ActiveSelf));
        Assert.Equal(9, NRCareShared.Instance.Attendances.Count);
        Assert.Equal(NRCarePopup.AttendanceNotificationStatus.Rewarded, popup.notificationStatus);
        // 0.4 s is short of the half second and 0.4 + 0.2 = 0.6 s is past it, so the two checks
        // enclose the delay.
        Host.Step(0.4);
        Assert.False(reward.ActiveSelf);
        Host.Step(0.2);
        Assert.True(reward.ActiveSelf);
        Assert.False(error.ActiveSelf);
        Assert.True(NRCareShared.Instance.IsActivePopup);
        // Landing counts as a visit, which moves the next landing of the day on to another tab.
        Assert.Equal(1, NRCareShared.Instance.VisitedTodayCount);
        Assert.False(NRCareShared.Instance.TodayAttend);
    }

    [Fact]
    public void Fewer_than_nine_days_open_with_the_error_notice()
    {
        var (popup, _, error) = Popup();

        // Seven days are still stored and no exception is thrown; the shortfall shows in the
        // status and in the notice.
        popup.ResponseNRCareInfo("", Answer(days: 7));
        Host.Step(0.6);

        Assert.Equal(NRCarePopup.AttendanceNotificationStatus.Error, popup.notificationStatus);
        Assert.True(error.ActiveSelf);
        Assert.Equal(7, NRCareShared.Instance.Attendances.Count);
    }

    /// <summary>
    /// Each row gets one stage further than the one before: not JSON, a wrong key, no value, no
    /// attendance result, an empty result. The code in the log tells which stage refused it.
    /// </summary>
    [Theory]
    [InlineData("garbage", "NR001")]
    [InlineData("{\"key\":\"OTHER\",\"value\":{}}", "NR002")]
    [InlineData("{\"key\":\"RES_NEWBIE_ATTENDANCE\"}", "NR003")]
    [InlineData("{\"key\":\"RES_NEWBIE_ATTENDANCE\",\"value\":{}}", "NR004")]
    [InlineData("{\"key\":\"RES_NEWBIE_ATTENDANCE\",\"value\":{\"newbie_attendance_result\":{}}}", "NR005")]
    public void Broken_answers_go_back_to_the_lobby_and_skip_the_next_care_step(string answer, string code)
    {
        var (popup, _, _) = Popup();

        // The flag and the log entry are read after the throw, so the method must set both before
        // the exception leaves it.
        Assert.Throws<PopupAssertException>(() => popup.ResponseNRCareInfo("", answer));

        Assert.True(NRCareShared.Instance.SkipNRPopup);
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains(code, StringComparison.Ordinal));
    }

    [Fact]
    public void Dont_show_today_is_stored_and_clears_the_care_state()
    {
        var (popup, _, _) = Popup();
        // Set to true first, so that false afterwards proves the click cleared it.
        NRCareShared.Instance.IsActivePopup = true;

        popup.OBB_OnClickDontShowToday();

        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_NEW_REGISTERED_DONT_SHOW_ON));
        Assert.False(NRCareShared.Instance.IsActivePopup);
    }
}
