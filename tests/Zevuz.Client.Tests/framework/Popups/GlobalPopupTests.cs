/*
 * Exercises the static calls of GlobalPopup_0 from the request to the button press: a test asks
 * for a popup, reads the frame at the end of Manager.popupList, where the newest one stands, and
 * presses its buttons. A failed assert both shows its popup and throws PopupAssertException, so
 * the rest of the calling code does not run. What a press leads to is read from
 * RVTHandle.RequestedSceneChanges and from the connection's reset count. When no manager can show
 * the popup, the request ends up in GlobalPopup_0.PendingPopups instead.
 */
using GLK;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Alert;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Popups;

public class GlobalPopupTests : PopupTest
{
    /// <summary>
    /// Needs an open popup whose object carries a BasicPopup; on an empty list the index itself
    /// throws.
    /// </summary>
    private BasicPopup TopFrame() => Manager.popupList[^1].popupObj.GetComponent<BasicPopup>()!;

    private static void PressFirstButton(BasicPopup frame) => frame.btmBtnList[0].GetComponent<Button>()!.Press();

    [Fact]
    public void An_assert_inside_a_receiver_shows_its_code_and_ends_only_that_receiver()
    {
        var connection = Connect();
        var reached = new List<string>();
        // The assert throws before the path is added, so a path in the list proves that its
        // receiver ran to the end.
        void Receiver(string path, string json)
        {
            GlobalPopup_0.AssertToChannel(json.Contains("\"result\":1", StringComparison.Ordinal), "LB01", "bad lobby answer");
            reached.Add(path);
        }

        // The list doubles as the caller object of a 10 second wait. Nothing here hides that wait,
        // so IsLoading turning false below is the work of the failed assert.
        Loading_0.ShowLoading(reached, false, 10);
        Host.Post(() => Receiver("lobby", "{\"result\":0}"));
        Host.Post(() => Receiver("shop/list", "{\"result\":1}"));
        // One frame runs both posted receivers, and the exception of the first must not cost the
        // second its turn.
        Host.StepFrame();

        Assert.Equal(["shop/list"], reached);
        var frame = TopFrame();
        Assert.Equal("Code : LB01", frame.msgLabelList[2].Text);
        Assert.False(Loading_0.IsLoading());
        Assert.Equal(0, connection.Resets);

        // The target is chosen when the button is pressed: Channel while the connection is up,
        // Intro for the second press on the same frame once IsConnected is false.
        PressFirstButton(frame);
        Assert.Equal(pConst.Move.Channel, RVTHandle.RequestedSceneChanges[^1].sceneType);
        Assert.True(RVTHandle.RequestedSceneChanges[^1].forced);
        Assert.True(frame.IsAlive); // the go-to receivers leave the popup to go with its scene

        connection.IsConnected = false;
        PressFirstButton(frame);
        Assert.Equal(pConst.Move.Intro, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    [Fact]
    public void AssertToIntro_disconnects_at_once_shows_an_empty_code_and_a_press_goes_to_the_intro()
    {
        var connection = Connect();

        var error = Assert.Throws<PopupAssertException>(() => GlobalPopup_0.AssertToIntro(false, "", "developer note"));

        Assert.Equal(GlobalPopup_0.ASSERT_INTRO, error.Message);
        // This reset comes with the assert itself, before any press; AssertToChannel leaves the
        // count at 0.
        Assert.Equal(1, connection.Resets);
        var frame = TopFrame();
        Assert.Equal("", frame.msgLabelList[2].Text);
        Assert.Empty(GlobalPopup_0.PendingPopups);

        connection.IsConnected = true;
        PressFirstButton(frame);
        Assert.Equal(2, connection.Resets);
        var change = RVTHandle.RequestedSceneChanges[^1];
        Assert.Equal((pConst.Move.Intro, true), (change.sceneType, change.forced));
    }

    [Fact]
    public void A_true_condition_does_nothing_not_even_to_the_overlay()
    {
        var caller = new object();
        // A failed assert clears the overlay, so a wait that is still registered afterwards shows
        // that a true condition left it alone.
        Loading_0.ShowLoading(caller, false, 10);

        GlobalPopup_0.AssertToIntro(true, "X", "never");
        GlobalPopup_0.AssertToChannel(true, "X", "never");

        Assert.True(Loading_0.IsRegistered(caller));
        Assert.Empty(Manager.popupList);
        GC.KeepAlive(caller);
    }

    [Fact]
    public void A_message_box_without_follow_up_just_closes()
    {
        GlobalPopup_0.MessageBox("점검 중입니다.", eGLK_POPUP_GOTO.NONE);
        var frame = TopFrame();
        Assert.Equal("점검 중입니다.", frame.msgLabelList[0].Text);
        Settle();

        PressFirstButton(frame);
        // The popup closes through an animation, so its entry leaves the list some time after the
        // press.
        Host.Step(0.2);

        Assert.Empty(Manager.popupList);
        Assert.Empty(RVTHandle.RequestedSceneChanges);
    }

    [Fact]
    public void The_certification_request_opens_once_and_the_download_question_answers_the_loader()
    {
        GlobalPopup_0.OpenFriendCertPopup(null);
        GlobalPopup_0.OpenFriendCertPopup(null);
        Assert.Single(Manager.popupList);

        // The current scene name picks the template, so it has to be set before the question is
        // opened.
        RVTHandle_0.currentSceneName = "IntroAutoLogin";
        GlobalPopup_0.OpenAssetBundleDownloadPopup("12.5MB");
        var question = Manager.popupList[^1];
        Assert.Equal(Zevuz.Client.Game.Popup.PopupTemplates.BUNDLE_DOWNLOAD_INTRO_PATH, question.originPopupPrefab);
        var frame = question.popupObj.GetComponent<BasicPopup>()!;
        Assert.Equal("게임 실행에 필요한 리소스(12.5MB)를 다운로드합니다.", frame.msgLabelList[0].Text);

        frame.btmBtnList[1].GetComponent<Button>()!.Press(); // the blue one
        Assert.Equal(GLK.AssetBundle.DownloadSelectType.Download, GLK.AssetBundle.AssetBundleLoader.Instance!.DownloadSelect);
    }

    [Fact]
    public void The_centre_notice_shows_its_text_for_its_time_and_then_removes_itself()
    {
        GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CHECK, "저장되었습니다.", 1, eGLK_POPUP_GOTO.NONE);
        var notice = Manager.popupList[^1].popupObj.GetComponent<CenterNotify>()!;
        Assert.True(notice.open);
        Assert.Equal("저장되었습니다.", notice.label!.Text);
        Assert.Equal(notice.label.PreferredWidth + 162, notice.Owner.GetComponent<UiRect>()!.SizeDelta.X);

        Host.Input.PressBack();
        Host.Step(0.5);
        Assert.True(notice.IsAlive); // the back key never closes an alert

        // 0.5 + 1.0 = 1.5 in all, which covers the notice's time of 1 and its closing.
        Host.Step(1.0);
        Assert.False(notice.IsAlive);
        Assert.Empty(Manager.popupList);
    }

    [Fact]
    public void Without_a_popup_manager_the_asked_popup_is_kept_as_not_shown()
    {
        // With the manager gone the assert still throws, and the request is kept with its finished
        // text: CH9 is stored as "Code : CH9".
        Manager.Owner.DestroyNow();

        Assert.Throws<PopupAssertException>(() => GlobalPopup_0.AssertToChannel(false, "CH9", "no screen"));

        Assert.Equal(new GlobalPopupRequest(eGLK_GLOBAL_POPUP.TEMPORARY_ERROR, eGLK_POPUP_GOTO.CHANNEL, "Code : CH9"), Assert.Single(GlobalPopup_0.PendingPopups));
    }
}
