/*
 * Exercises the table's three popup alerts (centre, bottom and top) and the achievement notifier
 * that feeds the top one. Alerts are built under a common parent, opened, and followed by stepping
 * the host's clock: they animate in, count down, clear their open flag, and go inactive only after
 * the closing animation. The achievement tests hand JSON answers to the notifier, which keeps a
 * pending list, passes tasks to the alert one at a time and saves their serials in the user
 * options.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.InGame.Ui;

public class AlertTests : ClientTest
{
    private EngineObject? _layerObj;

    /// <summary>
    /// Made on first use and then kept, so a test's alert and its PopupLayer component share one
    /// parent.
    /// </summary>
    private EngineObject Layer => _layerObj ??= new EngineObject("PopupLayer");

    [Fact]
    public void The_centre_alert_grows_in_stays_three_seconds_and_hides_line_two_when_empty()
    {
        var alert = TablePopupBuilder.BuildAlertCenter(Layer);
        alert.ShowAlertCenter("one", "two");
        Assert.True(alert.Owner.ActiveSelf);
        Assert.True(alert.msgText2!.Owner.ActiveSelf);
        // The alert is active at once but still fully transparent; the opening animation brings
        // alpha and scale to 1 within half a second.
        Assert.Equal(0f, alert.alpha);
        Host.Step(0.5);
        Assert.Equal(1f, alert.alpha, 3);
        Assert.Equal(1f, alert.container!.LocalScale.X, 3);
        Assert.Equal(1f, GraphicRenderer.Of(alert.msgText1!).Alpha, 3);
        Assert.Equal(Rgba.White, alert.msgText1!.Color);

        Host.Step(2.6); // 3.1 s after opening: closing
        Assert.True(alert.Owner.ActiveSelf);
        // The open flag falls when closing starts, while the object stays active until the closing
        // animation is done. The two are therefore checked separately.
        Assert.False(alert.isOpen);
        Host.Step(0.5);
        Assert.False(alert.Owner.ActiveSelf);

        alert.ShowAlertCenter("again", "");
        Assert.False(alert.msgText2.Owner.ActiveSelf);
        alert.ShowAlertCenter("again", "back");
        // An empty second line switched the text object off, so a later text has to switch it on
        // again.
        Assert.True(alert.msgText2.Owner.ActiveSelf);
        Assert.Equal("back", alert.msgText2.Text);
    }

    [Fact]
    public void Reopening_a_showing_alert_keeps_the_first_close_time()
    {
        var alert = TablePopupBuilder.BuildAlertCenter(Layer);
        alert.ShowAlertCenter("a", null);
        Host.Step(2.0);
        alert.ShowAlertCenter("b", null);
        Assert.Equal("b", alert.msgText1!.Text);
        // 3.5 seconds after the first opening but only 1.5 after the second: a restarted countdown
        // would still keep the alert open here.
        Host.Step(1.5); // the first routine closes at 3 s
        Assert.False(alert.isOpen);
        Host.Step(0.5);
        Assert.False(alert.Owner.ActiveSelf);
        Host.Step(2.0); // the second routine ended with the deactivation
        Assert.False(alert.Owner.ActiveSelf);
        Assert.False(alert.isOpen);
    }

    /// <summary>
    /// The three seconds count from the call to Open, so a delay of 1 leaves 2 seconds on screen.
    /// </summary>
    [Theory]
    [InlineData(0f, 3.0)]
    [InlineData(1f, 2.0)]
    public void The_bottom_alert_is_visible_three_seconds_less_its_delay(float delay, double visible)
    {
        var alert = TablePopupBuilder.BuildAlertBottom(Layer);
        alert.message = "limit";
        alert.Open(delay);
        // The delay holds for one opening only and is back at zero straight after the call.
        Assert.Equal(0f, alert.openDelay);
        var shownAt = -1.0;
        var t = 0.0;
        while (t < 3.0)
        {
            Host.StepFrame();
            t += 1 / 60.0;
            // The first frame above -119 counts as the moment of appearing, since the container
            // starts to rise only after the delay.
            if (shownAt < 0 && alert.container!.LocalPosition.Y > -119)
                shownAt = t;
        }
        Assert.False(alert.isOpen);
        Assert.Equal(visible, 3.0 - shownAt, 1);
        Host.Step(0.5);
        Assert.False(alert.Owner.ActiveSelf);
        // A listener left behind would run again at the end of a later animation, so none may
        // remain after closing.
        Assert.Equal(0, alert.tweener!.tweenComplete.ListenerCount);
    }

    [Fact]
    public void Close_on_an_inactive_popup_only_clears_the_flag_and_stops_tweens()
    {
        var alert = TablePopupBuilder.BuildAlertCenter(Layer);
        alert.Open();
        // One frame gets the opening animation going, so there is a tween for Close to stop.
        Host.StepFrame();
        alert.Owner.SetActive(false);
        // Deactivating the object does not end its tweens, so Close has to stop them itself.
        Assert.True(Host.Tweens.IsTweening(alert.container!));
        alert.Close();
        Assert.False(alert.isOpen);
        Assert.False(Host.Tweens.IsTweening(alert.container!));
    }

    [Fact]
    public void The_top_alert_shows_its_content_one_frame_late_the_first_time_only()
    {
        var alert = TablePopupBuilder.BuildAlertTop(Layer);
        alert.message = "notice";
        alert.Open();
        // On the first opening the content stays hidden until the next frame; the last check of
        // this test shows that a second opening has it at once.
        Assert.False(alert.container!.ActiveSelf);
        Host.StepFrame();
        Assert.True(alert.container.ActiveSelf);
        Assert.True(alert.icon!.ActiveSelf);
        Assert.False(alert.Icon_Achievement!.ActiveSelf);
        Host.Step(0.5);
        Assert.Equal(-140f, alert.container.LocalPosition.Y, 1);
        Host.Step(3.0);
        Assert.False(alert.Owner.ActiveSelf);
        Assert.Equal(0f, alert.container.LocalPosition.Y, 1);
        alert.Open();
        Assert.True(alert.container.ActiveSelf);
    }

    [Fact]
    public void Achievements_are_announced_one_after_another_and_stored_once_slid_in()
    {
        var alert = TablePopupBuilder.BuildAlertTop(Layer);
        // The notifier reaches the alert through the popup layer, so the layer needs this
        // reference before the answer arrives.
        Layer.AddComponent<PopupLayer>().alertTop = alert;
        var notify = new InGameNotify_Achievement();
        InGameShared.Instance.achievementNotify = notify;
        {
            alert.message = "plain";
            alert.Open();
            Host.StepFrame();
            notify.OnRecvAchievementList("ingame/attainment_notify", Answer((1, "첫 업적"), (2, "둘째 업적"), (3, "셋째 업적")));
            // a plain notice shows: the first achievement waits as the next one
            Assert.Equal(1, alert._nextData!.task_srl);
            alert.SetTaskData(notify.newOpenIngameAlertSeasonSet[1]);
            // The waiting place holds one task and is not overwritten; the second task has to stay
            // in the pending list.
            Assert.Equal(1, alert._nextData!.task_srl);

            Host.Step(3.5);
            Assert.True(alert.Owner.ActiveSelf);
            Assert.Equal("첫 업적 완료!", alert.msgText1!.Text);
            Assert.Equal("업적 탭에서 보상을 수령하세요.", alert.msgText2!.Text);
            Assert.True(alert.Icon_Achievement!.ActiveSelf);
            // The text is already showing, but the serial is saved only when the slide-in is
            // finished, so a notice cut short is not counted as seen.
            Assert.Equal("", UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON));
            Host.Step(0.45);
            Assert.Equal("1", UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON));

            var seen = new List<string>();
            // Eight seconds at 60 frames a second, long enough for the remaining announcements.
            for (var i = 0; i < 60 * 8; i++)
            {
                Host.StepFrame();
                // Records a text only when it differs from the last one, so the list shows the
                // order and would reveal a repeated announcement.
                if (alert.Owner.ActiveSelf && (seen.Count == 0 || seen[^1] != alert.msgText1.Text))
                    seen.Add(alert.msgText1.Text);
            }
            Assert.Equal(["첫 업적 완료!", "둘째 업적 완료!", "셋째 업적 완료!"], seen);
            Assert.Equal("1|2|3", UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON));
            Assert.Empty(notify.newOpenIngameAlertSeasonSet);

            // a later answer with the same tasks announces nothing
            notify.OnRecvAchievementList("ingame/attainment_notify", Answer((1, "첫 업적"), (2, "둘째 업적")));
            Assert.Empty(notify.newOpenIngameAlertSeasonSet);
            // Tasks already announced still count as completed; only the announcement is left out.
            Assert.Equal(2, notify.countCompleteSeason);
        }
    }

    [Fact]
    public void Tasks_sharing_a_serial_count_twice_and_announce_once()
    {
        var notify = new InGameNotify_Achievement();
        notify.ParseAchievementList(GLK.Json.Deserialize(Answer((7, "a"), (7, "b")))!.GetDictionary("value"), InGameNotify_Achievement.LIST_KEY);
        Assert.Equal(2, notify.countRewardSeason);
        // The reward count goes by entries and the completed count by distinct serials, so two
        // entries with serial 7 give 2 and 1. The first description is kept.
        Assert.Equal(1, notify.countCompleteSeason);
        Assert.Equal("a", Assert.Single(notify.newOpenIngameAlertSeasonSet).task_desc);
    }

    /// <summary>
    /// Text that is not JSON gives the first code. Readable JSON without an achievement list gives
    /// the second, whether the list or the whole value is missing.
    /// </summary>
    [Theory]
    [InlineData("not json", "ACH2001")]
    [InlineData("{\"value\":{}}", "ACH2002")]
    [InlineData("{\"result\":0}", "ACH2002")]
    public void A_bad_answer_raises_its_code_and_keeps_the_pending_list(string answer, string code)
    {
        var notify = new InGameNotify_Achievement();
        // One task is pending beforehand, so the last check can show that a failed answer leaves
        // the list alone.
        notify.ParseAchievementList(GLK.Json.Deserialize(Answer((5, "x")))!.GetDictionary("value"), InGameNotify_Achievement.LIST_KEY);

        Assert.Throws<Zevuz.Client.Framework.Popup.PopupAssertException>(() => notify.OnRecvAchievementList("ingame/attainment_notify", answer));

        Assert.Contains(Host.Log.Recent, e => e.Message.Contains(code));
        Assert.Single(notify.newOpenIngameAlertSeasonSet);
    }

    /// <summary>
    /// Builds an answer in which each task is complete and has a reward. Descriptions go in
    /// unescaped, so they must not contain quotes or backslashes.
    /// </summary>
    private static string Answer(params (int srl, string desc)[] tasks) =>
        "{\"result\":1,\"value\":{\"achievement_list\":[" +
        string.Join(",", tasks.Select(t => $"{{\"task_srl\":{t.srl},\"task_desc\":\"{t.desc}\",\"reward\":true,\"complete\":true}}")) +
        "]}}";
}
