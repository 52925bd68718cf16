/*
 * Lets the simulated gateway send logouts and notices to a connected client and checks the popups,
 * toasts and session state that follow. Messages go through the gateway and the pump, so the tests
 * send first and then use PumpUntil on a visible effect before they assert. The second half covers
 * pauses, which go the other way: RVTHandle_0.Pause or the app's own pause sets
 * Manager.CurrentPauseType, and the server session records the seconds it was told. The last tests
 * cover disconnecting and loading scenes without a connection.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Client.Game.Session;
using static GLK.pConst;

namespace Zevuz.Client.Tests.Session;

/// <summary>
/// The tests read and change static state such as RVTPopup_0.History and
/// RVTManager.OnNoticeState555. Tests of one xUnit collection do not run in parallel, so they
/// cannot disturb each other there.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class LogoutNoticePauseTests : SimSessionTest
{
    /// <summary>
    /// Reasons 1001 and 1002 open the same kind of popup and differ in what its button does: the
    /// first leads to the intro, the second ends the app.
    /// </summary>
    [Theory]
    [InlineData(2, eGLK_RVT_POPUP.DISCONNECT_TIMEOUT, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO_AUTO_LOGIN)]
    [InlineData(6, eGLK_RVT_POPUP.DUPLICATION_DISCONNECT, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO)]
    [InlineData(1001, eGLK_RVT_POPUP.POLICE_NOTICE, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO)]
    [InlineData(1002, eGLK_RVT_POPUP.POLICE_NOTICE, RVTPopup_0.eRVT_POPUP_PROC.EXIT)]
    [InlineData(3, eGLK_RVT_POPUP.DISCONNECT, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO)]
    public void Each_logout_reason_opens_its_popup_resets_the_session_and_its_button_follows_up(int reason, eGLK_RVT_POPUP kind, RVTPopup_0.eRVT_POPUP_PROC proc)
    {
        ScreenPopups.AddPopupManager();
        var handle = new RVTHandle();
        // Gives the handle a record to lose, as the count of 0 after the logout would otherwise
        // prove nothing.
        handle.RegistNotify((_, _) => { });

        Gateway.SendLogout(reason);
        PumpUntil(() => RVTPopup_0.History.Count > 0);

        var opened = Assert.Single(RVTPopup_0.History);
        Assert.Equal((kind, proc), (opened.kind, opened.proc));
        Assert.False(RVTHandle_0.IsConnected);
        Assert.Null(RVTManager.RVTHelper.Client);
        Assert.Equal(0, handle.HeldRecordCount);

        ScreenPopups.Press(opened.popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        FinishLoads();
        switch (proc)
        {
            case RVTPopup_0.eRVT_POPUP_PROC.EXIT:
                Assert.True(Host.App.QuitRequested);
                break;
            case RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO_AUTO_LOGIN:
                // Both ways to the intro load the scene "Intro", so the scene type is what tells
                // automatic login from the plain intro.
                Assert.Equal((Move.IntroAutoLogin, "Intro"), (RVTHandle_0.GetCurrentSceneType(), Host.Scenes.Active.Name));
                break;
            default:
                Assert.Equal((Move.Intro, "Intro"), (RVTHandle_0.GetCurrentSceneType(), Host.Scenes.Active.Name));
                break;
        }
    }

    [Fact]
    public void The_withdrawal_logout_shows_its_texts_and_the_forced_line()
    {
        ScreenPopups.AddPopupManager();
        Gateway.SendLogout(1002);
        PumpUntil(() => RVTPopup_0.History.Count > 0);

        var popup = (BasicPopup)RVTPopup_0.History[0].popup;
        // The parameters hold the title, the message and the button text. The line about the
        // forced end is not among them and shows up just in the second message label.
        Assert.Equal(["계정 탈퇴", "접속 하신 계정이 탈퇴 처리되었습니다.", "확인"], popup.paremeters);
        Assert.Equal(("계정 탈퇴", "접속 하신 계정이 탈퇴 처리되었습니다.", "확인 버튼 클릭 시 이용 중인 게임이 종료됩니다.", "확인"),
            (popup.labelTitle!.Text, popup.msgLabelList[0].Text, popup.msgLabelList[1].Text, popup.btmBtnList[0].label!.Text));
    }

    [Fact]
    public void The_555_notice_shows_two_lines_and_refuses_joins_until_000()
    {
        var handle = new RVTHandle();
        // The parts after the code 555 become the lines of the toast: "a" and "b" are joined by a
        // line break.
        Gateway.SendNotice("S00$555$a$b");
        PumpUntil(() => RVTManager.OnNoticeState555);

        Assert.Equal("a\nb", ScreenPopups.BigToastText);
        // While the 555 state holds, the join is refused in the client. The request list at the
        // end has one entry, so this first call did not get as far as the gateway.
        handle.ReqRandomJoinRoom(1, "{}", "", "{}", true, _ => { });
        var refusal = Assert.Single(GlobalPopup_0.PendingPopups);
        Assert.Equal(("점검으로 인해 게임방 입장이 제한됩니다.", eGLK_POPUP_GOTO.CHANNEL), (refusal.parameter, refusal.where));

        Gateway.SendNotice("000$");
        PumpUntil(() => !RVTManager.OnNoticeState555);
        var joined = false;
        handle.ReqRandomJoinRoom(1, "{}", "", "{}", true, _ => joined = true);
        PumpUntil(() => joined);

        Assert.Equal(["random:1"], Gateway.RoomJoin!.Requests);
    }

    [Fact]
    public void A_reconnect_ends_the_555_state()
    {
        // This form has no slot part in front of the code and is accepted as well.
        Gateway.SendNotice("555$점검");
        PumpUntil(() => RVTManager.OnNoticeState555);

        // The state is static and would outlive the old connection unless connecting again cleared
        // it; otherwise joins would stay refused.
        RVTHandle_0.Disconnect();
        Manager.Initialize();
        ConnectToGateway();

        Assert.False(RVTManager.OnNoticeState555);
    }

    [Theory]
    [InlineData("S07$555$x")]
    [InlineData("55$x")]
    [InlineData("S00")]
    [InlineData("999$x")]
    public void Notices_of_another_slot_or_form_are_ignored(string text)
    {
        // With slot 1 set, "S07" addresses another slot. The other three texts fail by their form
        // or by an unknown code.
        RVTManager.serverSlot = 1;
        Gateway.SendNotice(text);
        // An ignored notice gives no sign to wait for. This valid one is sent behind it, and once
        // its toast shows, the notice before it has been dealt with.
        Gateway.SendNotice("111$done");
        PumpUntil(() => ScreenPopups.SmallToastTexts.Count > 0);

        Assert.Null(ScreenPopups.BigToastText);
        Assert.False(RVTManager.OnNoticeState555);
        Assert.Equal(["done"], ScreenPopups.SmallToastTexts);
    }

    [Fact]
    public void The_simulator_sees_the_pause_notices_with_60_600_and_900_seconds()
    {
        var session = ServerSession;

        // The home key pause is the first notice, 60 seconds. The return sets the type back to
        // NONE and adds no entry to the list.
        Host.App.Pause(true);
        Host.StepFrame();
        Assert.Equal(eRVT_PAUSE_TYPE.ALIVE_HOMEKEY, Manager.CurrentPauseType);
        Host.App.Pause(false);
        Host.StepFrame();
        Assert.Equal(eRVT_PAUSE_TYPE.NONE, Manager.CurrentPauseType);

        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_PURCHASE);
        // A home key pause does not replace a running purchase pause. The entries are thus 60 for
        // the home key, 600 for the web view and 900 for the purchase, with no second 60.
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_HOMEKEY);
        Assert.Equal(eRVT_PAUSE_TYPE.ALIVE_PURCHASE, Manager.CurrentPauseType);

        PumpUntil(() => session.Pauses.Count == 3);
        Assert.Equal([60, 600, 900], session.Pauses);
    }

    [Fact]
    public void The_home_key_while_a_purchase_runs_changes_nothing_and_the_return_keeps_the_purchase_pause()
    {
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_PURCHASE);
        Host.App.Pause(true);
        Host.StepFrame();
        // The return must not reset the type to NONE here, because the pause it would end is the
        // purchase and not the home key.
        Host.App.Pause(false);
        Host.StepFrame();

        Assert.Equal(eRVT_PAUSE_TYPE.ALIVE_PURCHASE, Manager.CurrentPauseType);
    }

    [Fact]
    public void A_pause_in_the_lobby_reports_where_the_player_was()
    {
        // The event's location comes from where the player is, so the lobby has to be loaded
        // completely before the pause.
        RVTHandle.ChangeScene(Move.Channel, false, []);
        FinishLoads();
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_HOMEKEY);

        // The lobby reports its own entry; the pause adds one event.
        var (name, data) = Assert.Single(Game.Ads.AppTrackingSDKManager.Instance.SentEvents, e => e.Item1 != Ads.Tracking.eAPP_TRACKING_EVENT_NAME.LOBBY);
        Assert.Equal(Ads.Tracking.eAPP_TRACKING_EVENT_NAME.DISCONNECT, name);
        Assert.Equal(["what", "location"], data.Keys);
        Assert.Equal(("home", "lobby"), (data["what"], data["location"]));
    }

    [Fact]
    public void Disconnect_while_not_connected_leaves_the_receivers_registered()
    {
        // Ends the fixture's connection, so that the second call meets a client already
        // disconnected. A real disconnect drops the receivers, but this repeated one must leave
        // the new registration alone.
        RVTHandle_0.Disconnect();
        var handle = new RVTHandle();
        handle.RegistNotify((_, _) => { });

        RVTHandle_0.Disconnect();

        Assert.Equal(1, handle.HeldRecordCount);
    }

    [Fact]
    public void Loading_the_lobby_while_disconnected_opens_the_disconnect_popup_but_the_intro_does_not()
    {
        // Both scenes are registered with popups, so a disconnect popup could open in either; its
        // absence in the intro is then a decision and not a lack of means.
        ScreenPopups.RegisterSceneWithPopups(Host, "Intro");
        ScreenPopups.RegisterSceneWithPopups(Host, "Channel");
        RVTHandle_0.Disconnect();
        RVTManager.ReplaceScene("Intro", false, false);
        FinishLoads();
        Assert.Empty(RVTPopup_0.History);

        // The history was still empty after the intro, so the single entry found below belongs to
        // this load.
        RVTManager.ReplaceScene("Channel", false, false);
        FinishLoads();
        var opened = Assert.Single(RVTPopup_0.History);
        Assert.Equal((eGLK_RVT_POPUP.DISCONNECT, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO), (opened.kind, opened.proc));
    }
}
