/*
 * Opens web pages for the PC portal edition and acts on what they report back. OpenWebView sizes
 * the window and, for a modal page, stores the request in the shell's modal fields, from which the
 * OpenModalWebView routine shows it. When the window closes, its result link goes to the opener's
 * callback, if there is one, and then to ActOnResult, which changes scene, opens a browser, exits
 * or starts another portal game. ReqGameStartUrl and ResGameStartUrl are the two halves of that
 * last step: the request for a launch address and the handling of its answer.
 */
using System.Collections;
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Routines;

namespace LumoraPlus;

// Pages in the browser windows, the modal pages' result links and the links to other portal games.
public partial class StandAloneWinManager
{
    /// <summary>
    /// The .0 matters: whole numbers would divide to 1 instead of about 1.78.
    /// </summary>
    private const double BoxRatio = 1280.0 / 720.0;

    /// <summary>A page asked of the shell.</summary>
    public sealed record WebViewRequest(string url, WEBPAGE_TYPE pageType, WEBURL_TYPE type, pConst.Move scene, string title, OnCallbackModalResult? callback);

    /// <summary>
    /// Static, so it does not belong to one shell; the reset registered in the static constructor
    /// empties it.
    /// </summary>
    private static readonly RecentList<WebViewRequest> s_asked = new(64);

    /// <summary>The latest pages asked of the shell, oldest first, whatever became of them.</summary>
    public static IReadOnlyList<WebViewRequest> PendingWebViews => s_asked;

    /// <summary>Opens a page: modal (its result link is read when it closes), modeless, or in the system browser.</summary>
    public void OpenWebView(string url, WEBPAGE_TYPE pageType, WEBURL_TYPE urlType, pConst.Move endScene, string title, OnCallbackModalResult? callback)
    {
        if (!GLK_Environment_0.isLumoraStorePC)
            return;
        // Recorded before the page type is looked at, so an address that is then refused is listed
        // too.
        s_asked.Add(new WebViewRequest(url, pageType, urlType, endScene, title, callback));
        // The third value tells whether the size already covers the whole window. If not, it is a
        // client size and AddClientSize converts it; the flag is also kept for NavigateModal.
        var (width, height, wholeWindow) = WindowSize(urlType, Host.Display.Width, Host.Display.Height);
        autoResize = false;
        clientArea = wholeWindow;
        if (!wholeWindow)
            (width, height) = WindowManager_0.AddClientSize(width, height);
        switch (pageType)
        {
            // The fields hold a single pending request. They are filled before the routine starts,
            // since the routine takes everything from them after its wait.
            case WEBPAGE_TYPE.MODAL:
                onCallbackModalResult = callback;
                modalTitle = title;
                modalUrl = url;
                modalWidth = width;
                modalHeight = height;
                modalMove = endScene;
                StartRoutine(OpenModalWebView());
                break;
            // A modeless page reports nothing back, so the callback and end scene are not used.
            case WEBPAGE_TYPE.MODALESS:
                Navigate(title, url, width, height);
                break;
            // Only web addresses are opened; any other is dropped silently, and the computed size
            // has no use here.
            default:
                if (IsWebAddress(url))
                    Host.App.OpenUrl(url);
                break;
        }
    }

    /// <summary>
    /// The window size of a page kind: fixed client sizes for the kinds 2 to 11 (the border is added
    /// by the caller), else a 16:9 box inside 70% of the screen, which is the whole window.
    /// </summary>
    public static (int Width, int Height, bool ClientArea) WindowSize(WEBURL_TYPE urlType, int screenWidth, int screenHeight)
    {
        switch (urlType)
        {
            case WEBURL_TYPE.LUMORA_CASH:
                return (468, 462, false);
            case WEBURL_TYPE.COUPON or WEBURL_TYPE.QUIZ:
                return (800, 630, false);
            case WEBURL_TYPE.FORTUNE:
                return (800, 464, false);
            case WEBURL_TYPE.JACKPOT_RANKING or WEBURL_TYPE.GAME_RULE or WEBURL_TYPE.CLASS or WEBURL_TYPE.SHOP_INFO
                or WEBURL_TYPE.REGULARCLASS_TERMS or WEBURL_TYPE.DELTAMONEY_INFO:
                return (800, 650, false);
        }
        // The tighter side decides. A 2560x1080 screen gives 1792x756, wider than 16:9, so the
        // height stays and the box is 1344x756. A 1920x1200 screen gives 1344x840, narrower than
        // 16:9, so the width stays and the box is again 1344x756.
        var w = 0.7 * screenWidth;
        var h = 0.7 * screenHeight;
        var (bw, bh) = w / h > BoxRatio ? (h * BoxRatio, h) : (w, w / BoxRatio);
        return ((int)Math.Round(bw, MidpointRounding.ToEven), (int)Math.Round(bh, MidpointRounding.ToEven), true);
    }

    public IEnumerator OpenModalWebView()
    {
        yield return new WaitSeconds(0.1f);
        // Null and -1 are the marks ClearModal leaves, so a routine that wakes with nothing
        // pending ends without showing a window.
        if (modalTitle == null || modalUrl == null || modalWidth == -1 || modalHeight == -1)
        {
            yield return null;
            yield break;
        }
        var result = NavigateModal(modalTitle, modalUrl, modalWidth, modalHeight, autoResize, clientArea);
        // Copied now because ClearModal resets modalMove before ActOnResult needs it.
        var endMove = modalMove;
        if (onCallbackModalResult != null)
        {
            // The callback is copied out and the fields cleared first, so PendingModalUrl and
            // PendingModalSize already report nothing pending while it runs. It does not replace
            // the standard handling: ActOnResult still gets the same result one step later.
            var callback = onCallbackModalResult;
            ClearModal();
            callback(result);
            yield return null;
        }
        ActOnResult(result, endMove);
        ClearModal();
        yield return null;
    }

    /// <summary>A modal page's result link read as a command and its value; no command when it is none.</summary>
    public static (string? Command, string? Value) ReadResultLink(string? result)
    {
        if (string.IsNullOrEmpty(result) || !result.Contains(CommandScheme, StringComparison.Ordinal))
            return (null, null);
        if (!Uri.TryCreate(result, UriKind.Absolute, out var uri))
            return (null, null);
        string host;
        string query;
        try
        {
            host = uri.Host;
            query = uri.Query;
        }
        catch (InvalidOperationException)
        {
            return (null, null);
        }
        return host switch
        {
            "onwebviewclose" => (host, QueryValue(query, "reload")),
            "onopenbrowser" => (host, SplitValue(query, "?url=", "url")),
            "onmovegame" => (host, SplitValue(query, "?ssn=", "ssn")),
            "onappexit" or "onopenbrowserappexit" => (host, null),
            _ => (null, null),
        };
    }

    // Either the one piece left after cutting at the marker, or the named query value.
    private static string? SplitValue(string query, string marker, string key)
    {
        // Cutting at the marker keeps all that follows it, further parameters included:
        // "?url=A&b=1" gives "A&b=1". With nothing after the marker, or with text on both sides of
        // a second one, the result is null. A key that is not first in the query, as in
        // "?a=1&url=X", goes to QueryValue.
        if (!query.Contains(marker, StringComparison.Ordinal))
            return QueryValue(query, key);
        var pieces = query.Split(marker, StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length == 1 ? pieces[0] : null;
    }

    private static string? QueryValue(string query, string key) =>
        FunctionUtil.TryParseQuery(query, out var pairs) && pairs!.TryGetValue(key, out var value) ? value : null;

    /// <summary>
    /// Branches that return have handled the link fully; whatever leaves the switch gets the scene
    /// handling for a page that closed without a command.
    /// </summary>
    private void ActOnResult(string result, pConst.Move endMove)
    {
        var (command, value) = ReadResultLink(result);
        // The link comes from a web page: only http and https addresses reach a browser.
        if (command == "onopenbrowser" && !IsWebAddress(value))
            command = null;
        // ReadResultLink gives no value for this command, so the address is taken from the raw
        // link. A missing address still lets the exit go ahead, but one that is not a web address
        // cancels the whole command, exit included.
        var exitAddress = command == "onopenbrowserappexit" ? ExitAddress(result) : null;
        if (command == "onopenbrowserappexit" && exitAddress != null && !IsWebAddress(exitAddress))
            command = null;
        var connected = RVTHandle_0.IsConnected;
        switch (command)
        {
            // Without a value the guard fails and the default scene handling below runs; a value
            // that is not a number ends here with nothing done.
            case "onmovegame" when value != null:
                if (connected && int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var ssn))
                    ReqGameStartUrl(ssn);
                return;
            case "onwebviewclose":
                if (!connected)
                    return;
                var endScene = pConst.Move.None;
                // The value must be the exact, case-sensitive name of a scene. Enum.TryParse also
                // accepts bare numbers, even ones with no member, so IsDefined is needed to turn
                // those away.
                if (string.IsNullOrEmpty(value) || value == nameof(pConst.Move.None) || !Enum.TryParse(value, false, out endScene) || !Enum.IsDefined(endScene))
                {
                    // TryParse may have left an undefined number in the variable, so it is set
                    // back.
                    endScene = pConst.Move.None;
                    RVTHandle.UpdateEndSceneType(pConst.Move.WebView, true);
                }
                RVTHandle.ChangeBackScene(true, endScene);
                return;
            case "onopenbrowser":
                if (connected)
                    RVTHandle.ChangeScene(pConst.Move.OpenBrowser, false, [value!]);
                return;
            case "onappexit":
                FunctionUtil.OnAppExit();
                return;
            case "onopenbrowserappexit":
                if (exitAddress != null)
                    RVTHandle.ChangeScene(pConst.Move.OpenBrowser, false, [exitAddress]);
                FunctionUtil.OnAppExit();
                return;
        }
        if (!connected)
            return;
        // The scene chosen by whoever opened the page comes before the handling based on the
        // current scene.
        if (endMove != pConst.Move.None)
        {
            RVTHandle.ChangeBackScene(true, endMove);
            return;
        }
        if (RVTHandle_0.GetCurrentSceneType() == pConst.Move.Channel)
        {
            RVTHandle.ChangeScene(pConst.Move.Channel, true, null);
            return;
        }
        if (RVTHandle_0.EndSceneTypes.Count > 0)
            RVTHandle_0.RemoveEndSceneType();
        RVTHandle_0.ClearBackSceneMark();
        RVTHandle.ReqSimpleAssetInfo(false);
    }

    // The first piece after "?url=" in the link's query; none when the query has no "?url=".
    private static string? ExitAddress(string result)
    {
        // Works on the link's text and takes the first piece: "?url=A?url=B" gives A, where
        // SplitValue would give null. A bare "?url=" gives null, so the game exits without opening
        // a page.
        var mark = result.IndexOf('?');
        var query = mark < 0 ? "" : result.Substring(mark);
        return query.Contains("?url=", StringComparison.Ordinal)
            ? query.Split("?url=", StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            : null;
    }

    /// <summary>Only http and https addresses go to a browser: a page's result link is outside input.</summary>
    public static bool IsWebAddress(string? url) => Zevuz.Engine.Web.HttpFetch.IsWebAddress(url);

    /// <summary>
    /// Restores the marks for "nothing pending" that OpenModalWebView tests. The two window flags
    /// are left alone, since OpenWebView sets them anew for each page.
    /// </summary>
    private void ClearModal()
    {
        onCallbackModalResult = null;
        modalTitle = null;
        modalUrl = null;
        modalWidth = -1;
        modalHeight = -1;
        modalMove = pConst.Move.None;
    }

    // ----- other portal games -----

    public void ReqGameStartUrl(int ssn)
    {
        // The answer arrives later in ResGameStartUrl, so nothing has been launched when this
        // method returns.
        var param = new JsonDictionary { ["target_ssn"] = (long)ssn };
        RVTHandle_0.rvtHandle.ReqBusinessContentsJson("user/launch_game_string", param, ResGameStartUrl, true);
    }

    public void ResGameStartUrl(string url, string json)
    {
        var answer = Json.Deserialize(json);
        var info = answer?.GetDictionary("value")?.GetDictionary("launch_game_info");
        var uri = info?.GetString("uri") ?? "";
        // Both the outer result and the inner code must be 1 and the address must begin with the
        // launch scheme, in any letter case. Only then does this game exit; otherwise the player
        // sees an error and the game stays open.
        if (answer != null && IsOne(answer, "result") && info != null && IsOne(info, "code")
            && uri.StartsWith(LaunchScheme, StringComparison.OrdinalIgnoreCase))
        {
            Host.App.OpenUrl(uri);
            FunctionUtil.OnAppExit();
            return;
        }
        GlobalPopup_0.Temporary_Error(eGLK_POPUP_GOTO.NONE, "", "");
    }

    /// <summary>
    /// Accepts 1 as a long, int or double, so 1.0 passes, but the text "1" and the value true do
    /// not.
    /// </summary>
    private static bool IsOne(JsonDictionary d, string key) => d.TryGetValue(key, out var raw) && raw is long or int or double && Convert.ToDouble(raw, CultureInfo.InvariantCulture) == 1;

    // ----- window operations of the web-browser plug-in -----

    public bool InitWebBrowser() => BuildEnv.isSTANDALONE_WIN && LumoraSDK.WebBrowserPlugin.Init();

    /// <summary>
    /// Does nothing outside a standalone Windows build, so callers must not count on the player
    /// having seen the message.
    /// </summary>
    public void MessageBox(string message, string title)
    {
        if (BuildEnv.isSTANDALONE_WIN)
            LumoraSDK.WebBrowserPlugin.MessageBox(message, title);
    }

    public void Navigate(string title, string url, int width, int height)
    {
        if (BuildEnv.isSTANDALONE_WIN)
            LumoraSDK.WebBrowserPlugin.Navigate(title, url, width, height, true, true, false);
    }

    /// <summary>Shows the modal window until it closes; the result link its page reported, empty when none.</summary>
    public string NavigateModal(string title, string url, int width, int height, bool autoResize, bool clientArea) =>
        BuildEnv.isSTANDALONE_WIN ? LumoraSDK.WebBrowserPlugin.NavigateModal(title, url, width, height, autoResize, clientArea) ?? "" : "";
}
