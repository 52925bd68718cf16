using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Framework.Popup;

/// <summary>
/// Static entry for the popups any code may show without a catalogue of its own, and the asserts
/// that end an operation on a state that must not happen.
/// </summary>
/// <remarks>
/// Until the shared popup catalogue and popup managers exist, an asked-for popup waits in
/// <see cref="PendingPopups"/>; the catalogue opens them and runs their follow-ups (the disconnect
/// of <see cref="eGLK_POPUP_GOTO.INTRO"/>, the overlay reset of the asserts).
/// </remarks>
public class GlobalPopup_0
{
    public const string ASSERT_INTRO = "AssertIntro";

    /// <summary>The button type of the blue button, the one that agrees.</summary>
    public const int BUTTON_COLOR_BLUE = 3;

    private static readonly List<GlobalPopupRequest> s_pending = new();
    private static readonly List<AssetBundleDownloadRequest> s_bundlePrompts = new();

    static GlobalPopup_0()
    {
        EngineHost.RegisterReset(() =>
        {
            s_pending.Clear();
            s_bundlePrompts.Clear();
        });
    }

    protected GlobalPopup_0()
    {
    }

    /// <summary>Popups asked for and not yet opened, oldest first.</summary>
    public static IReadOnlyList<GlobalPopupRequest> PendingPopups => s_pending;

    /// <summary>Asks for the popup of <paramref name="type"/>; its parameter is "Code : " and the code, or empty text without a code.</summary>
    public static void OpenGlobalPopup(eGLK_GLOBAL_POPUP type, eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg)
    {
        // The way back to the intro starts at once, before the popup is seen.
        if (where == eGLK_POPUP_GOTO.INTRO)
            Zevuz.Client.Framework.Session.RVTHandle_0.Disconnect();
        var parameter = string.IsNullOrEmpty(errorCode) ? "" : "Code : " + errorCode;
        s_pending.Add(new GlobalPopupRequest(type, where, parameter));
    }

    /// <summary>Asset-bundle download prompts asked for and not yet answered, oldest first.</summary>
    public static IReadOnlyList<AssetBundleDownloadRequest> PendingAssetBundleDownloads => s_bundlePrompts;

    /// <summary>
    /// Asks the player whether to download <paramref name="size"/> of bundles on mobile data: the intro
    /// variant while the intro is the current scene, else the scene variant. Never fails towards the caller.
    /// </summary>
    public static void OpenAssetBundleDownloadPopup(string size)
    {
        var intro = Session.RVTHandle_0.currentSceneName.Contains("Intro", StringComparison.Ordinal);
        s_bundlePrompts.Add(new AssetBundleDownloadRequest(size ?? "", intro));
    }

    /// <summary>The prompt's button receiver: the blue button downloads, any other skips; the prompt closes.</summary>
    public static void OnAssetBundleDownloadButton(int buttonType)
    {
        if (s_bundlePrompts.Count > 0)
            s_bundlePrompts.RemoveAt(0);
        var loader = GLK.AssetBundle.AssetBundleLoader.Instance;
        if (loader != null)
            loader.DownloadSelect = buttonType == BUTTON_COLOR_BLUE
                ? GLK.AssetBundle.DownloadSelectType.Download
                : GLK.AssetBundle.DownloadSelectType.Ignore;
    }

    public static void Temporary_Error(eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg) =>
        OpenGlobalPopup(eGLK_GLOBAL_POPUP.TEMPORARY_ERROR, where, errorCode, errorMsg);

    public static void GameInfo_Error(eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg) =>
        OpenGlobalPopup(eGLK_GLOBAL_POPUP.GAMEINFO_ERROR, where, errorCode, errorMsg);

    /// <summary>Asks for the message box with one text; its button does what <paramref name="where"/> names.</summary>
    public static void MessageBox(string msg, eGLK_POPUP_GOTO where)
    {
        if (where == eGLK_POPUP_GOTO.INTRO)
            Zevuz.Client.Framework.Session.RVTHandle_0.Disconnect();
        s_pending.Add(new GlobalPopupRequest(eGLK_GLOBAL_POPUP.MESSAGE_BOX, where, msg));
    }

    /// <summary>Takes the oldest popup asked for and presses its button: runs its follow-up.</summary>
    /// <returns>The popup pressed, or none when none waits.</returns>
    public static GlobalPopupRequest? PressOldest()
    {
        if (s_pending.Count == 0)
            return null;
        var request = s_pending[0];
        s_pending.RemoveAt(0);
        PopupGoto.Run(request.where);
        return request;
    }

    /// <summary>
    /// Nothing when <paramref name="success"/> holds. Otherwise clears the loading overlay, asks for
    /// the temporary-error popup that returns the player to the lobby and raises
    /// <see cref="PopupAssertException"/>.
    /// </summary>
    /// <exception cref="PopupAssertException">The check failed.</exception>
    public static void AssertToChannel(bool success, string? errorCode, string? errorMsg)
    {
        if (success)
            return;
        Log.Error($"AssertChannel Code : {errorCode} {errorMsg}");
        Zevuz.Client.Framework.Loading.Loading_0.Reset();
        Temporary_Error(eGLK_POPUP_GOTO.CHANNEL, errorCode, errorMsg);
        throw new PopupAssertException("AssertChannel");
    }

    /// <summary>
    /// Nothing when <paramref name="success"/> holds. Otherwise asks for the temporary-error popup
    /// that returns the player to the intro and raises <see cref="PopupAssertException"/> ("AssertIntro"),
    /// so the caller never goes on past a failed check. <paramref name="errorMsg"/> is for developers only.
    /// </summary>
    /// <exception cref="PopupAssertException">The check failed.</exception>
    public static void AssertToIntro(bool success, string? errorCode, string? errorMsg)
    {
        if (success)
            return;
        Log.Error($"{ASSERT_INTRO} Code : {errorCode} {errorMsg}");
        Zevuz.Client.Framework.Loading.Loading_0.Reset();
        Temporary_Error(eGLK_POPUP_GOTO.INTRO, errorCode, errorMsg);
        throw new PopupAssertException(ASSERT_INTRO);
    }
}
