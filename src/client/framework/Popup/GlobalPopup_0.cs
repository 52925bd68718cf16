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

    private static readonly List<GlobalPopupRequest> s_pending = new();

    static GlobalPopup_0()
    {
        EngineHost.RegisterReset(() => s_pending.Clear());
    }

    protected GlobalPopup_0()
    {
    }

    /// <summary>Popups asked for and not yet opened, oldest first.</summary>
    public static IReadOnlyList<GlobalPopupRequest> PendingPopups => s_pending;

    /// <summary>Asks for the popup of <paramref name="type"/>; its parameter is "Code : " and the code, or empty text without a code.</summary>
    public static void OpenGlobalPopup(eGLK_GLOBAL_POPUP type, eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg)
    {
        var parameter = string.IsNullOrEmpty(errorCode) ? "" : "Code : " + errorCode;
        s_pending.Add(new GlobalPopupRequest(type, where, parameter));
    }

    public static void Temporary_Error(eGLK_POPUP_GOTO where, string? errorCode, string? errorMsg) =>
        OpenGlobalPopup(eGLK_GLOBAL_POPUP.TEMPORARY_ERROR, where, errorCode, errorMsg);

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
        Temporary_Error(eGLK_POPUP_GOTO.INTRO, errorCode, errorMsg);
        throw new PopupAssertException(ASSERT_INTRO);
    }
}
