using GLK;
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// The routes, scenes and UI elements that the chosen version entry declares unsupported (with a
/// message) or hidden (the marker "#hide"), read from its option text "key:message|key:message".
/// </summary>
public sealed class SceneGateway
{
    public const string hideMessage = "#hide";

    private Dictionary<string, string>? m_unsupportedScens;

    /// <summary>The entries read, or none before the first option text.</summary>
    public IReadOnlyDictionary<string, string>? Entries => m_unsupportedScens;

    public void RefreshByPatchOption(string? option)
    {
        m_unsupportedScens?.Clear();
        foreach (var piece in (option ?? "").Split('|'))
        {
            m_unsupportedScens ??= new Dictionary<string, string>(StringComparer.Ordinal);
            var parts = piece.Split(':');
            if (parts.Length == 2)
                m_unsupportedScens[parts[0]] = CheckMessage(parts[1]);
        }
    }

    /// <summary>The marker for any spelling of "#hide" between blanks; any other message unchanged.</summary>
    public static string CheckMessage(string message) =>
        string.Equals(message.Trim(), hideMessage, StringComparison.OrdinalIgnoreCase) ? hideMessage : message;

    /// <summary>Shows the key's message in a message box; false when the key has none.</summary>
    public bool ShowMessageBoxIfUnsupoortedScene(string key)
    {
        if (m_unsupportedScens == null || !m_unsupportedScens.TryGetValue(key, out var message))
            return false;
        GlobalPopup_0.MessageBox(message, eGLK_POPUP_GOTO.NONE);
        return true;
    }

    public bool IsHiddenScene(pConst.Move scene)
    {
        if (scene == pConst.Move.Quiz)
            scene = pConst.Move.Coupon;
        return IsHiddenUI(scene.ToString());
    }

    public bool IsHiddenUI(string uiName) =>
        m_unsupportedScens != null && m_unsupportedScens.TryGetValue(uiName, out var message) && message == hideMessage;
}
