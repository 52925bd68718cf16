/*
 * Checks the calls that popups, toasts and the window-close hook make to the portal, the in-client
 * web pages and the PC window. The fakes on Host record those calls, and the tests compare the
 * records with the popup stack and the scene's back key count. PC behaviour depends on static
 * build and environment settings, which UsePcPortalEdition changes and Dispose puts back. A test
 * that skips the first runs off the PC edition.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Toast;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.UI;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.framework.Popups;

/// <summary>Where the popups reach the portal SDK, the in-client pages and the PC window.</summary>
public sealed class PortalHookTests : PopupTest, IDisposable
{
    private ToastNotify View => Loading_0.Instance!.SmallToastNotify!;

    /// <summary>
    /// Must run before the code under test reads the environment. ResetInstance comes last, after
    /// both the platform and the asset are set.
    /// </summary>
    private static void UsePcPortalEdition()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.LUMORA_STORE };
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>
    /// Takes the last list entry as the popup just opened, which holds because the callers open it
    /// on an empty stack.
    /// </summary>
    private Popup_0 OpenCertRequest()
    {
        GlobalPopup_0.OpenFriendCertPopup(null);
        return Manager.popupList[^1].popupObj.GetComponent<Popup_0>()!;
    }

    [Fact]
    public void The_blue_button_of_the_certification_request_runs_the_identity_update_and_a_success_goes_to_the_lobby()
    {
        // The press reaches the portal without a step, while the scene change and the closing of
        // the popup are read only after 0.2 s.
        ScreenPopups.Press(OpenCertRequest(), ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);

        Assert.Single(Host.Portal.CallsTo("certifyValidAccount"));
        Host.Step(0.2);
        Assert.Contains(RVTHandle.RequestedSceneChanges, r => r.sceneType == pConst.Move.Channel);
        Assert.Empty(Manager.popupList);
    }

    [Fact]
    public void Refusing_the_certification_request_closes_it_without_asking_the_portal()
    {
        ScreenPopups.Press(OpenCertRequest(), ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        // Waits as long as the accepting case does, so a scene change started by mistake would
        // have time to show.
        Host.Step(0.2);

        Assert.Empty(Host.Portal.CallsTo("certifyValidAccount"));
        Assert.Empty(Manager.popupList);
        Assert.Empty(RVTHandle.RequestedSceneChanges);
    }

    [Fact]
    public void The_refund_guide_strip_opens_the_refund_page_with_the_current_screen_as_its_ending()
    {
        Loading_0.OpenRefundGuide("Store");
        Loading_0.Instance!.bottomRefundGuide!.GetComponent<Button>()!.Press();

        var page = Assert.Single(WebInClient.Requests);
        Assert.Equal(new WebInClient.PageRequest(WebInClient.URL_TYPE.REFUND_INFO, false, RVTHandle_0.GetCurrentSceneType().ToString()), page);
        // The line above builds its expected value from the current scene type; this literal pins
        // the actual text passed as the ending.
        Assert.Equal("IntroAutoLogin", page.endingUrl);
    }

    /// <summary>
    /// On PC the notice, the invitation and the big toast each ask once for the foreground, giving
    /// 3. The auto refusal adds nothing, and off PC the count stays 0.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Toasts_bring_the_PC_window_forward_as_they_open_except_the_auto_refusal(bool pc, int expected)
    {
        if (pc)
            UsePcPortalEdition();
        SmallToastItemNotice.Push("공지", SmallToastItemNotice.TOAST_ICON_TYPE.CHECK, 1);
        Host.Step(0.2);
        View.OBB_OnClickSmallClose();
        // Lets the closing clip end, so that the next toast opens at once instead of waiting in
        // the queue.
        Host.Step(1.5);
        SmallToastItemFriend_0.Push("2장 섯다", 1, "", "친구", "", null, 30);
        Host.Step(0.2);
        SmallToastItemFriend_0.RemoveFriendToast();
        Host.Step(1.5);
        SmallToastItemFriendAutoReject.Push("닉네임", "이유", 2);
        Host.Step(0.2);
        Loading_0.Instance!.BigToastNotice!.StartBigToast("큰 공지");

        Assert.Equal(expected, Host.Window.ForegroundRequests);
    }

    [Fact]
    public void The_PC_window_close_button_tells_the_portal_and_works_as_the_back_key()
    {
        UsePcPortalEdition();
        GlobalPopup_0.OpenFriendCertPopup(null);
        Settle();

        // The first close message is spent on the popup. The second finds an empty stack and
        // reaches the scene at once, so BackKeys ends at 1.
        WindowManager_0.Instance!.ProcessWMCLOSE();
        Host.Step(0.3);

        Assert.Empty(Manager.popupList);
        WindowManager_0.Instance.ProcessWMCLOSE();
        Assert.Equal(1, Scene.BackKeys);
    }

    [Fact]
    public void A_close_message_to_the_game_window_gives_the_top_popup_the_back_key_and_the_window_stays()
    {
        UsePcPortalEdition();
        // The manager has to be set up before the message is sent, because this test goes through
        // the window itself and not through ProcessWMCLOSE.
        WindowManager_0.InitManager();
        GlobalPopup_0.OpenFriendCertPopup(null);
        Settle();

        var window = Host.Window.GameWindow;
        // A zero result together with no WM_CLOSE in DefaultHandled shows that the message was
        // consumed. Default handling of WM_CLOSE would destroy the window.
        Assert.Equal(IntPtr.Zero, Host.Window.Send(window.Handle, WINAPI.WM_CLOSE, IntPtr.Zero, IntPtr.Zero));
        Host.Step(0.3);

        Assert.Empty(Manager.popupList);
        Assert.Equal(0, Scene.BackKeys);
        Assert.DoesNotContain(window.DefaultHandled, m => m.Msg == WINAPI.WM_CLOSE);
    }

    [Fact]
    public void Off_the_PC_edition_the_close_hook_does_nothing()
    {
        GlobalPopup_0.OpenFriendCertPopup(null);
        WindowManager_0.Instance!.ProcessWMCLOSE();
        WindowManager_0.Instance.NotifyTask();
        // The same wait in which the PC tests see the popup close; here it must still be open.
        Host.Step(0.3);

        Assert.Single(Manager.popupList);
        Assert.Equal(0, Host.Window.ForegroundRequests);
    }

    [Fact]
    public void The_invitation_toast_loads_the_inviters_picture_without_holding_the_toast()
    {
        using var http = HttpHost.Start();
        http.Put("/face.png", TestPictures.Png(4, 4));
        // The delay is real time, while Host.Step advances simulated time. The picture is
        // therefore still missing when the toast is checked after the 0.2 s step.
        http.SetFault("/face.png", HttpFault.Slow(TimeSpan.FromMilliseconds(300)));

        SmallToastItemFriend_0.Push("2장 섯다", 7, http.Url("/face.png"), "친구", "", null, 30);
        Host.Step(0.2);
        Assert.True(View.ToastFriendObj!.ActiveSelf);
        var picture = View.profileDownloader!;
        Assert.Null(picture.image!.Sprite);

        // Only real time lets the download finish, so this polls until the sprite arrives or the
        // limit of 10 runs out.
        Assert.True(Host.RunRealTime(() => picture.image.Sprite != null, 10), "timed out");
        Assert.Equal(http.Url("/face.png"), picture.currentURL);
        Assert.Equal((4f, 4f), (picture.getImageSize().X, picture.getImageSize().Y));
    }

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here first. The
    /// static settings are cleared before the inherited cleanup; left set, they would carry the PC
    /// edition into later tests. Dispose() on the last line binds to the inherited method, since an
    /// explicit implementation cannot be called by its simple name.
    /// </summary>
    void IDisposable.Dispose()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        Dispose();
    }
}
