using GLK.AssetBundle;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Alert;
using Zevuz.Client.Game.Popup;

/// <summary>
/// Static entry for the popups any code may show without a catalogue of its own (message box,
/// centre notice, confirm box, error popups with their follow-ups), and the asserts that end an
/// operation on a state that must not happen.
/// </summary>
/// <remarks>
/// The popups open from the shared catalogue "GlobalPopup/GlobalPopupList" on the scene's current
/// popup manager. A popup that cannot be shown (no manager or no template in the scene) is dropped;
/// the last few stay in <see cref="PendingPopups"/>, so that a caller without a screen still leaves a trace.
/// </remarks>
public class GlobalPopup_0
{
    public const string ASSERT_INTRO = "AssertIntro";
    public const string ASSERT_CHANNEL = "AssertChannel";
    public const string LIST_PATH = "GlobalPopup/GlobalPopupList";
    public const string CODE_PREFIX = "Code : ";

    /// <summary>The button type of the blue button, the one that agrees.</summary>
    public const int BUTTON_COLOR_BLUE = (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;

    /// <summary>How many popups that could not be shown <see cref="PendingPopups"/> keeps.</summary>
    public const int PendingPopupsCapacity = 16;

    private static readonly GLK.RecentList<GlobalPopupRequest> s_pending = new(PendingPopupsCapacity);
    private static readonly List<AssetBundleDownloadRequest> s_bundlePrompts = new();

    public static PopupManager_0? currentPopupManager;
    protected static GlobalPopupList? _globalPopupList;

    static GlobalPopup_0()
    {
        EngineHost.RegisterReset(() =>
        {
            s_pending.Clear();
            s_bundlePrompts.Clear();
            currentPopupManager = null;
            _globalPopupList = null;
        });
    }

    protected GlobalPopup_0()
    {
    }

    /// <summary>The latest popups asked for that could not be shown, oldest first; they are not shown later.</summary>
    public static GLK.RecentList<GlobalPopupRequest> PendingPopups => s_pending;

    /// <summary>Asset-bundle download questions that could not be shown and are not answered yet, oldest first.</summary>
    public static IReadOnlyList<AssetBundleDownloadRequest> PendingAssetBundleDownloads => s_bundlePrompts;

    /// <summary>The shared catalogue; made from its template when there is none (or it went with its scene).</summary>
    public static GlobalPopupList? globalPopupList
    {
        get
        {
            if (Component.Exists(_globalPopupList))
                return _globalPopupList;
            _globalPopupList = null;
            if (!EngineHost.TryGetCurrent(out var host))
                return null;
            _globalPopupList = host.Assets.Instantiate(LIST_PATH)?.GetComponent<GlobalPopupList>();
            return _globalPopupList;
        }
    }

    public static bool IsReady() => Component.Exists(_globalPopupList) && Component.Exists(currentPopupManager);

    public static void SetPopupManager(PopupManager_0? mgr) => currentPopupManager = mgr;

    /// <summary>The one text parameter of an error popup: "Code : " and the code, or the empty text.</summary>
    public static string CodeText(string? errorCode) => string.IsNullOrEmpty(errorCode) ? "" : CODE_PREFIX + errorCode;

    /// <summary>Opens the popup of <paramref name="type"/> with the code as its text; <paramref name="errorMsg"/> is not shown.</summary>
    public static void OpenGlobalPopup(eGLK_GLOBAL_POPUP type, eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg) =>
        Open<Game.Popup.Popup>(type, where, CodeText(errorCode));

    public static void Temporary_Error(eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg) =>
        OpenGlobalPopup(eGLK_GLOBAL_POPUP.TEMPORARY_ERROR, where, errorCode, errorMsg);

    public static void GameInfo_Error(eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg) =>
        OpenGlobalPopup(eGLK_GLOBAL_POPUP.GAMEINFO_ERROR, where, errorCode, errorMsg);

    public static void Asset_Error(eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg) =>
        OpenGlobalPopup(eGLK_GLOBAL_POPUP.ASSET_ERROR, where, errorCode, errorMsg);

    /// <summary>
    /// Nothing when <paramref name="success"/> holds. Otherwise clears the loading overlay, shows the
    /// temporary-error popup that returns the player to the intro (disconnecting at once) and raises
    /// <see cref="PopupAssertException"/> ("AssertIntro"), so the caller never goes on past a failed check.
    /// </summary>
    /// <exception cref="PopupAssertException">The check failed.</exception>
    public static void AssertToIntro(bool success, string? errorCode, string? errorMsg)
    {
        if (success)
            return;
        Log.Error($"{ASSERT_INTRO} {CODE_PREFIX}{errorCode} {errorMsg}");
        Loading_0.Reset();
        Temporary_Error(eGLK_POPUP_GOTO.INTRO, errorCode, errorMsg);
        throw new PopupAssertException(ASSERT_INTRO);
    }

    /// <summary>As <see cref="AssertToIntro"/>, with the popup that returns to the lobby (to the intro when the connection is gone).</summary>
    /// <exception cref="PopupAssertException">The check failed.</exception>
    public static void AssertToChannel(bool success, string? errorCode, string? errorMsg)
    {
        if (success)
            return;
        Log.Error($"{ASSERT_CHANNEL} {CODE_PREFIX}{errorCode} {errorMsg}");
        Loading_0.Reset();
        Temporary_Error(eGLK_POPUP_GOTO.CHANNEL, errorCode, errorMsg);
        throw new PopupAssertException(ASSERT_CHANNEL);
    }

    public static void MessageBox(string msg, eGLK_POPUP_GOTO where) => Open<Game.Popup.Popup>(eGLK_GLOBAL_POPUP.MESSAGE_BOX, where, msg);

    /// <summary>The message box with a receiver of the caller's; shows nothing without a screen to show it on.</summary>
    public static void MessageBox(string msg, Popup_0.OnPopupButtonClick? onButtonClick) =>
        Open<Game.Popup.Popup>(eGLK_GLOBAL_POPUP.MESSAGE_BOX, eGLK_POPUP_GOTO.NONE, msg)?.SetPopup(onButtonClick, [msg]);

    /// <summary>The centre notice with an icon for <paramref name="showTime"/> seconds.</summary>
    public static void CenterNotify(CenterNotify_0.eICON icon, string msg, float showTime, eGLK_POPUP_GOTO where) =>
        Open<CenterNotify>(eGLK_GLOBAL_POPUP.CENTER_NOTIFY, where, msg)?.ShowAlert(icon, showTime);

    public static Game.Popup.Popup? ConfirmBox(string msg, Popup_0.OnPopupButtonClick? onButtonClick) =>
        globalPopupList?.OpenConfirmBox(currentPopupManager, onButtonClick, [msg]);

    public static void OpenFriendCertPopup(Popup_0.OnPopupButtonClick? closeCallback) =>
        globalPopupList?.OpenFriendCertPopup(currentPopupManager, closeCallback);

    /// <summary>
    /// Asks whether to download the asset update of <paramref name="bundleSize"/>: the blue button
    /// downloads, any other skips; the loader waits for the answer. The intro's variant shows while
    /// the current route is one of the login screen's.
    /// </summary>
    public static void OpenAssetBundleDownloadPopup(string bundleSize)
    {
        bundleSize ??= "";
        var list = globalPopupList;
        var popup = list?.OpenAssetBundleDownloadPopup(currentPopupManager, OnAssetBundleDownloadPopupButton, [bundleSize]);
        if (popup == null)
            s_bundlePrompts.Add(new AssetBundleDownloadRequest(bundleSize, GlobalPopupList_0.IsIntroRoute()));
    }

    /// <summary>The download question's answer: the blue button downloads, any other skips.</summary>
    public static void OnAssetBundleDownloadButton(int buttonType)
    {
        if (s_bundlePrompts.Count > 0)
            s_bundlePrompts.RemoveAt(0);
        var loader = AssetBundleLoader.Instance;
        if (loader != null)
            loader.DownloadSelect = buttonType == BUTTON_COLOR_BLUE ? DownloadSelectType.Download : DownloadSelectType.Ignore;
    }

    public static Game.Popup.Popup? OpenTwoButtonPopup(Popup_0.OnPopupButtonClick? onButtonClick, string[] msgs) =>
        globalPopupList?.OpenTwoButtonPopup(currentPopupManager, onButtonClick, msgs ?? []);

    public static void DebugNotify(string msg, float showTime)
    {
    }

    private static bool OnAssetBundleDownloadPopupButton(int buttonType, Game.Popup.Popup popup)
    {
        var loader = AssetBundleLoader.Instance;
        if (loader != null)
            loader.DownloadSelect = buttonType == BUTTON_COLOR_BLUE ? DownloadSelectType.Download : DownloadSelectType.Ignore;
        return true;
    }

    private static T? Open<T>(eGLK_GLOBAL_POPUP type, eGLK_POPUP_GOTO where, string parameter) where T : class
    {
        var list = globalPopupList;
        T? popup = null;
        if (list != null)
        {
            popup = list.OpenGlobalPopup<T>(currentPopupManager, type, where, [parameter]);
        }
        else if (where == eGLK_POPUP_GOTO.INTRO)
        {
            // The way back to the intro starts at once, before the popup is seen.
            RVTHandle_0.Disconnect();
        }
        if (popup == null)
            s_pending.Add(new GlobalPopupRequest(type, where, parameter));
        return popup;
    }
}
