using System.Text.RegularExpressions;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz;

/// <summary>A label's text as the player reads it: the rich-text tags the UI renders are left out.</summary>
internal static partial class ShownText
{
    /// <summary>What a line break inside a text prints as: the transcript keeps one line a step.</summary>
    public const string LineBreak = "↵";

    public static string Plain(string text) => RichTextTag().Replace(text, "");

    /// <summary>As <see cref="Plain"/>, on one line: each line break inside the text shows as <see cref="LineBreak"/>.</summary>
    public static string OneLine(string text) => Flat(Plain(text));

    /// <summary>The text on one line, its tags kept: each line break shows as <see cref="LineBreak"/>.</summary>
    public static string Flat(string text) =>
        text.Contains('\n', StringComparison.Ordinal) || text.Contains('\r', StringComparison.Ordinal)
            ? text.Replace("\r\n", LineBreak, StringComparison.Ordinal).Replace('\r', '\n').Replace("\n", LineBreak, StringComparison.Ordinal)
            : text;

    /// <summary>What the newest open popup says, its title first and its buttons left out ("티켓 부족 / 보유 티켓이 부족합니다."); none when none is open.</summary>
    public static string? NewestPopup()
    {
        var popup = PopupManager_0.Instance?.popupList.LastOrDefault(e => e.popupObj.IsAlive)?.popupObj;
        return popup == null ? null : Says(popup);
    }

    /// <summary>The popup's shown labels, outside its buttons, each on one line, joined by " / ".</summary>
    public static string Says(EngineObject popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        var texts = popup.GetComponentsInChildren<TextLabel>()
            .Where(l => l.Owner.ActiveInHierarchy && l.Owner.GetComponentInParent<Button>() == null)
            .Select(l => OneLine(l.Text).Trim())
            .Where(t => t.Length > 0);
        return string.Join(" / ", texts);
    }

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex RichTextTag();
}
