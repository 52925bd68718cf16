/*
 * Drives the settings page through real scene changes against a simulated web gateway and portal,
 * with time advanced by hand. Enter opens the page and waits for its option request, and Leave
 * goes to the channel scene, which is when a changed invitation option is sent. The tests then
 * read three places that must agree: the toggles on the panels, the values in UserDefault and the
 * calls recorded by the simulator. Answers have to be scripted before Enter, because the page asks
 * while it opens.
 */
using GLK;
using Zevuz.Client.Framework.GraphicOption;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Setting;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Setting;

/// <summary>The settings page against the simulator: the invitation option, the panels' switches, the graphic question.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SettingSceneTests : SimSessionTest
{
    private const string OptionPath = "user/option";
    private const string UpdatePath = "user/update_option";

    /// <summary>
    /// Returns a snapshot of the calls so far, so it must be called again after further steps.
    /// </summary>
    private WebCall[] CallsOf(string path) => Web.Calls.Where(c => c.Path == path).ToArray();

    private SettingScene Enter()
    {
        // The count is taken before the scene change, so an earlier request to the same path
        // cannot end the wait too soon.
        var asked = CallsOf(OptionPath).Length;
        RVTHandle.ChangeScene(pConst.Move.Setting, true, []);
        SettleUntil(() => SettingScene.Instance != null && CallsOf(OptionPath).Length > asked);
        Settle();
        return SettingScene.Instance!;
    }


    private void Leave()
    {
        // The option is sent on the way out, so callers look at the update calls after this has
        // settled.
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        SettleUntil(() => SettingScene.Instance == null);
        Settle();
    }

    /// <summary>
    /// Reads the saved choice rather than the toggles, so a test can tell a quality that is being
    /// tried from one that is kept.
    /// </summary>
    private static eGRAPHIC_EFFECT_OPTION Stored => (eGRAPHIC_EFFECT_OPTION)UserDefault.GetInt(UserDefault.eKEY_INT.GRAPHIC_EFFECT_OPTION);

    /// <summary>
    /// The server's flag means blocked and the local one means accept, so "1" gives false and "0"
    /// gives true. A wrong key, a user_option that is no object or a text that is no JSON leaves
    /// invitations accepted.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":\"1\"}}}", false)]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":\"0\"}}}", true)]
    [InlineData("{\"result\":1,\"key\":\"OTHER\",\"value\":{\"user_option\":{\"option_info\":\"1\"}}}", true)]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":\"1\"}}", true)]
    [InlineData("not json", true)]
    public void The_invitation_option_is_read_at_opening_and_fills_the_notices_panel(string answer, bool accept)
    {
        Web.Script(OptionPath, new WebAnswer(answer));

        var scene = Enter();

        // Last picks the request made by this opening.
        Assert.Contains("\"target_gsn\":", CallsOf(OptionPath).Last().Parameters, StringComparison.Ordinal);
        Assert.Equal(accept, UserDefault.GetBool(UserDefault.eKEY_BOOL.FRIEND_INVITE_ACCEPT));
        Assert.Equal(accept, scene.settingNoti!.friendInviteOn!.IsOn);
        Assert.Equal(!accept, scene.settingNoti.friendInviteOff!.IsOn);
    }

    /// <summary>
    /// The page starts with invitations accepted. One switch to false is a change and sends "1";
    /// false followed by true ends where it began and sends nothing, as does leaving without
    /// touching the switch.
    /// </summary>
    [Theory]
    [InlineData(new[] { false }, "1")]
    [InlineData(new[] { false, true }, null)]
    [InlineData(new bool[0], null)]
    public void The_option_goes_back_on_leaving_only_after_a_real_change(bool[] switches, string? sent)
    {
        var scene = Enter();
        foreach (var on in switches)
            scene.settingNoti!.OnFriendInvite(on);

        Leave();

        var updates = CallsOf(UpdatePath);
        if (sent == null)
            Assert.Empty(updates);
        else
            Assert.Contains("\"option_info\":\"" + sent + "\"", Assert.Single(updates).Parameters, StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_quality_is_applied_asked_about_and_reverted_after_8_seconds_without_answer()
    {
        // The test relies on HIGH being the stored quality at entry, which the next assertion
        // confirms.
        var graphic = Enter().settingGraphic!;
        Assert.True(graphic.highQuality!.IsOn);

        graphic.normalQuality!.IsOn = true;
        Assert.NotNull(graphic.PopupList!.graphicOptionPopup);
        // The popup is still there at 7.5 seconds and gone at 8.5, which brackets the 8 second
        // limit.
        Host.Step(7.5);
        Assert.NotNull(graphic.PopupList.graphicOptionPopup);
        Host.Step(1);

        Assert.Null(graphic.PopupList.graphicOptionPopup);
        Assert.Equal(eGRAPHIC_EFFECT_OPTION.HIGH, Stored);
        Assert.True(graphic.highQuality.IsOn);
        // The flag must be down again after the revert, or it would carry over into the next
        // choice.
        Assert.False(graphic.isCanceled);
    }

    [Fact]
    public void A_second_choice_reschedules_the_revert_and_the_blue_button_stores_it()
    {
        var graphic = Enter().settingGraphic!;

        graphic.normalQuality!.IsOn = true;
        var popup = graphic.PopupList!.graphicOptionPopup;
        // Five plus five seconds is past the limit counted from the first choice, but only five
        // seconds from the second. The popup surviving shows that the second choice restarted the
        // wait.
        Host.Step(5);
        graphic.lowQuality!.IsOn = true;
        Host.Step(5);

        // The second choice reuses the open popup; the list must hold a single living one made
        // from this prefab.
        Assert.Same(popup, graphic.PopupList.graphicOptionPopup);
        Assert.Single(PopupManager_0.Instance!.popupList, e => e.popupObj.IsAlive && $"{e.originPopupPrefab}" == SettingTemplates.GRAPHIC_OPTION_PATH);
        ScreenPopups.Press(popup!, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        // Ten more seconds would let any revert still pending fire, so LOW must survive them.
        Host.Step(10);

        Assert.Equal(eGRAPHIC_EFFECT_OPTION.LOW, Stored);
        Assert.True(graphic.lowQuality.IsOn);
    }

    [Fact]
    public void Refusing_restores_the_stored_quality_and_opens_no_second_popup()
    {
        var graphic = Enter().settingGraphic!;
        graphic.normalQuality!.IsOn = true;

        ScreenPopups.Press(graphic.PopupList!.graphicOptionPopup!, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        // Waiting past the 8 seconds shows that neither the old timer nor the toggle moving back
        // to HIGH brings the question up again.
        Host.Step(10);

        Assert.Equal(eGRAPHIC_EFFECT_OPTION.HIGH, Stored);
        Assert.True(graphic.highQuality!.IsOn);
        Assert.Null(graphic.PopupList.graphicOptionPopup);
        Assert.DoesNotContain(PopupManager_0.Instance!.popupList, e => e.popupObj.IsAlive && $"{e.originPopupPrefab}" == SettingTemplates.GRAPHIC_OPTION_PATH);
    }

    [Fact]
    public void Choosing_the_stored_quality_opens_no_popup()
    {
        var graphic = Enter().settingGraphic!;
        // Calls the handler directly, because setting a toggle that is already on would not be a
        // change.
        graphic.ChangeGraphicOption(eGRAPHIC_EFFECT_OPTION.HIGH);
        Assert.Null(graphic.PopupList!.graphicOptionPopup);
    }

    [Fact]
    public void Effects_switched_off_stay_on_while_the_option_sound_plays()
    {
        var sound = Enter().settingSound!;

        // The saved value is still true right after the call and turns false within the next 3
        // seconds, so code reading it immediately sees the old state.
        sound.OnEffect(false);
        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.EFFECT));
        Host.Step(3);

        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.EFFECT));
    }

    [Fact]
    public void The_music_switch_is_saved_to_disk_like_every_other_switch()
    {
        var sound = Enter().settingSound!;
        sound.OnBGM(false);
        sound.OnVoice(false);
        // Pending writes have to be flushed before the files on disk are searched.
        Host.Files.Flush();
        // The search goes through every file below the root folder for the BGM key. It proves that
        // the key was written, not which value it has.
        var file = Directory.GetFiles(Host.Options.RootFolder!, "*", SearchOption.AllDirectories)
            .Select(File.ReadAllText).FirstOrDefault(t => t.Contains(UserDefault.GetUniqueKey(UserDefault.eKEY_BOOL.BGM), StringComparison.Ordinal));

        Assert.NotNull(file);
    }

    [Fact]
    public void With_notifications_blocked_the_push_opens_the_device_settings_and_stays_off_when_still_blocked()
    {
        // The blocked status is scripted before the page opens, so it already holds when the
        // toggle asks for it.
        Host.Portal.Script("getNotificationStatus", PortalReply.Returns("NOTIFICATION_DISABLED"));
        var noti = Enter().settingNoti!;

        noti.eventPushOn!.IsOn = true;
        // The toggle's work runs on after the setter returns, so the test waits for the portal
        // call and then lets the rest settle.
        PumpUntil(() => Host.Portal.Calls.Any(c => c.Method == "openNotificationSetting"));
        Settle();

        Assert.False(SettingShared.Instance.isNoti_IsAdvertiseTerm);
        Assert.True(noti.eventPushOff!.IsOn);
        Assert.False(noti.eventPushOn.IsOn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_night_push_follows_the_advertising_push(bool on)
    {
        var noti = Enter().settingNoti!;
        // Night consent starts as true, so the false asserted below can come from nowhere but the
        // call.
        SettingShared.Instance.isNoti_IsAdvertiseNightTerm = true;

        noti.OnCompleteEventPush(on);

        // Either answer clears the night consent and shows it as off. The advertising answer
        // decides just whether the night toggle can be used and has a listener.
        Assert.False(SettingShared.Instance.isNoti_IsAdvertiseNightTerm);
        Assert.False(noti.eventPushNightOn!.IsOn);
        Assert.True(noti.eventPushNightOff!.IsOn);
        Assert.Equal(on, noti.eventPushNightOn.Interactable);
        Assert.Equal(on, noti.eventPushNightOn.OnValueChanged.ListenerCount > 0);
    }

    /// <summary>
    /// A release build shows major and minor alone; other builds add the TEST prefix and the code,
    /// so 3, 7 and 120 give "TEST Ver3.7, Code:120".
    /// </summary>
    [Theory]
    [InlineData(true, 3, 7, 120, "Ver3.7")]
    [InlineData(false, 3, 7, 120, "TEST Ver3.7, Code:120")]
    public void The_version_label_reads_the_build_numbers(bool release, int major, int minor, int code, string text) =>
        Assert.Equal(text, SettingContents.VersionText(release, major, minor, code));
}
