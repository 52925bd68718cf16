/*
 * Checks the PC web windows: their size, how the link a modal page returns is read, and what the
 * shell then does. A test scripts the modal result on the fake browser, opens a page through
 * Shell.OpenWebView and steps the host, because the modal page is handled on a later frame and not
 * inside the call. Outcomes are read from RVTHandle.RequestedSceneChanges, the quit flag and the
 * opened addresses.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using static LumoraPlus.StandAloneWinManager;

namespace Zevuz.Client.Tests.Portal;

public class PcWebPageTests : PcShellTest
{
    [Theory]
    [InlineData(1920, 1080, 1344, 756)]
    [InlineData(2560, 1080, 1344, 756)]
    [InlineData(1000, 1000, 700, 394)]
    [InlineData(1280, 720, 896, 504)]
    public void Proportional_pages_get_a_16_to_9_box_inside_70_percent_of_the_screen(int screenW, int screenH, int w, int h)
    {
        // The box is the largest 16:9 one within 70 percent of both sides. For 2560x1080 the
        // limits are 1792 and 756, so height decides and the width is 756 * 16 / 9 = 1344. For
        // 1000x1000 width decides: 700 * 9 / 16 = 393.75, rounded to 394.
        foreach (var kind in new[] { WEBURL_TYPE.DEFAULT, WEBURL_TYPE.GAMEGUIDE_INFO, WEBURL_TYPE.EVENT, WEBURL_TYPE.EVENT_DEFAULT })
            Assert.Equal((w, h, true), WindowSize(kind, screenW, screenH));
    }

    [Theory]
    [InlineData(WEBURL_TYPE.LUMORA_CASH, 468, 462)]
    [InlineData(WEBURL_TYPE.COUPON, 800, 630)]
    [InlineData(WEBURL_TYPE.QUIZ, 800, 630)]
    [InlineData(WEBURL_TYPE.FORTUNE, 800, 464)]
    [InlineData(WEBURL_TYPE.JACKPOT_RANKING, 800, 650)]
    [InlineData(WEBURL_TYPE.DELTAMONEY_INFO, 800, 650)]
    public void Fixed_pages_get_their_client_size_plus_the_windows_border(WEBURL_TYPE kind, int w, int h)
    {
        WindowManager_0.InitManager();
        Shell.OpenWebView("https://p.example/", WEBPAGE_TYPE.MODALESS, kind, pConst.Move.None, "t", null);
        var window = Host.Window.Browser.Windows.Single();
        // The table holds client sizes, and the window adds 16 across and 39 down for its border,
        // so the 468x462 cash page opens at 484x501.
        Assert.Equal((w + 16, h + 39), (window.Width, window.Height));
    }

    /// <summary>
    /// A known command without a usable value keeps its name and gets a null value, as with
    /// onappexit or a doubled url=. An unknown command, another scheme or an empty link gives null
    /// for both. The value need not be the first pair, as the x=1 row shows.
    /// </summary>
    [Theory]
    [InlineData("vdtglk://onopenbrowser?url=https://a.example/x", "onopenbrowser", "https://a.example/x")]
    [InlineData("vdtglk://onopenbrowser?url=https://a.example/x?url=https://b.example", "onopenbrowser", null)]
    [InlineData("vdtglk://onopenbrowser?x=1&url=https://c.example", "onopenbrowser", "https://c.example")]
    [InlineData("vdtglk://onwebviewclose?reload=Store", "onwebviewclose", "Store")]
    [InlineData("vdtglk://onmovegame?ssn=180", "onmovegame", "180")]
    [InlineData("vdtglk://onappexit", "onappexit", null)]
    [InlineData("vdtglk://elsewhere?url=x", null, null)]
    [InlineData("https://a.example/?url=x", null, null)]
    [InlineData("", null, null)]
    public void A_result_link_is_read_as_a_command_and_its_value(string link, string? command, string? value) =>
        Assert.Equal((command, value), ReadResultLink(link));

    /// <summary>
    /// Opens a modal page that answers with the given link and returns the first scene change it
    /// caused, or null if there was none. The end scene is set to Channel beforehand, so going back
    /// means the lobby.
    /// </summary>
    private SceneChangeRequest? RunModal(string result, pConst.Move endScene = pConst.Move.None)
    {
        Connect();
        RVTHandle.UpdateEndSceneType(pConst.Move.Channel, false);
        Host.Window.Browser.ScriptModalResult(result);
        // Counted after the setup, so that scene changes requested while connecting are not taken
        // for the page's own.
        var before = RVTHandle.RequestedSceneChanges.Count;
        Shell.OpenWebView("https://p.example/", WEBPAGE_TYPE.MODAL, WEBURL_TYPE.DEFAULT, endScene, "t", null);
        Host.Step(0.3);
        // A pending size of (-1, -1) shows that the modal page has been dealt with and nothing is
        // left waiting.
        Assert.Equal((-1, -1), Shell.PendingModalSize);
        return RVTHandle.RequestedSceneChanges.Count > before ? RVTHandle.RequestedSceneChanges[before] : null;
    }

    [Fact]
    public void An_empty_result_in_the_lobby_reloads_the_lobby()
    {
        var change = RunModal("");
        Assert.Equal((pConst.Move.Channel, true), (change?.sceneType, change?.forced));
    }

    [Fact]
    public void Open_browser_hands_one_web_address_to_the_system_browser()
    {
        var change = RunModal("vdtglk://onopenbrowser?url=https://a.example/x");
        Assert.Equal(pConst.Move.OpenBrowser, change?.sceneType);
        Assert.Equal(["https://a.example/x"], change?.param);
    }

    /// <summary>
    /// Script and file addresses and a doubled url= are refused. The shell then acts as it does for
    /// an empty result and returns to the lobby, and no OpenBrowser request may appear anywhere in
    /// the list.
    /// </summary>
    [Theory]
    [InlineData("vdtglk://onopenbrowser?url=javascript:alert(1)")]
    [InlineData("vdtglk://onopenbrowser?url=file:///c:/windows")]
    [InlineData("vdtglk://onopenbrowser?url=https://a.example?url=https://b.example")]
    public void Anything_but_one_web_address_counts_as_no_command(string link)
    {
        var change = RunModal(link);
        Assert.Equal(pConst.Move.Channel, change?.sceneType);
        Assert.DoesNotContain(RVTHandle.RequestedSceneChanges, r => r.sceneType == pConst.Move.OpenBrowser);
    }

    [Fact]
    public void Open_browser_and_exit_quits_and_opens_only_web_addresses()
    {
        RunModal("vdtglk://onopenbrowserappexit?url=https://a.example/bye");
        Assert.True(Host.App.QuitRequested);
        Assert.Contains(RVTHandle.RequestedSceneChanges, r => r.sceneType == pConst.Move.OpenBrowser && r.param[0] == "https://a.example/bye");
    }

    [Fact]
    public void A_callback_hears_the_result_once_and_the_pending_page_is_cleared()
    {
        var results = new List<string>();
        Host.Window.Browser.ScriptModalResult("vdtglk://onwebviewclose?reload=None");
        Shell.OpenWebView("https://cash.example/", WEBPAGE_TYPE.MODAL, WEBURL_TYPE.LUMORA_CASH, pConst.Move.Store, "t", results.Add);
        // Before the host steps, the address is only stored and no result has arrived. After the
        // step the callback has run once and the address is null again.
        Assert.Equal("https://cash.example/", Shell.PendingModalUrl);
        Host.Step(0.3);
        Assert.Equal(["vdtglk://onwebviewclose?reload=None"], results);
        Assert.Null(Shell.PendingModalUrl);
    }

    /// <summary>
    /// The link must begin with lumora:games in either case, and the inner code must be 1. So
    /// lumora:game fails for one missing letter, and code 2 fails even with a good link.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":1,\"value\":{\"launch_game_info\":{\"code\":1,\"uri\":\"LUMORA:GAMES/start?ssn=5\"}}}", true)]
    [InlineData("{\"result\":1,\"value\":{\"launch_game_info\":{\"code\":1,\"uri\":\"lumora:games\"}}}", true)]
    [InlineData("{\"result\":1,\"value\":{\"launch_game_info\":{\"code\":1,\"uri\":\"\"}}}", false)]
    [InlineData("{\"result\":1,\"value\":{\"launch_game_info\":{\"code\":1,\"uri\":\"lumora:game\"}}}", false)]
    [InlineData("{\"result\":1,\"value\":{\"launch_game_info\":{\"code\":2,\"uri\":\"lumora:games/x\"}}}", false)]
    [InlineData("not json", false)]
    public void A_launch_link_of_the_launchers_scheme_starts_the_game_and_quits(string json, bool accepted)
    {
        Shell.ResGameStartUrl("user/launch_game_string", json);
        Assert.Equal(accepted, Host.App.QuitRequested);
        Assert.Equal(accepted ? 1 : 0, Host.App.OpenedUrls.Count);
        // Exactly one of two outcomes is allowed: the link is opened and the game quits, or one
        // TEMPORARY_ERROR popup is queued and the game keeps running.
        Assert.Equal(accepted ? 0 : 1, GlobalPopup_0.PendingPopups.Count(p => p.type == eGLK_GLOBAL_POPUP.TEMPORARY_ERROR));
    }
}
