using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Screens;

namespace Zevuz.Purchases;

/// <summary>
/// Plays the player's part in purchases: the receiver of their reports, and the eyes and finger on the
/// popups (each new popup printed once as "popup TITLE: TEXT / TEXT", its button pressed).
/// </summary>
public sealed class PurchaseDriver : CallBackPurchaseResult
{
    private readonly Action<string> _print;
    private readonly HashSet<EngineObject> _seen = [];

    public PurchaseDriver(Action<string> print) => this._print = print ?? throw new ArgumentNullException(nameof(print));

    /// <summary>Every report heard: (result, the attempt).</summary>
    public List<(PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)> Reports { get; } = [];

    /// <summary>Every popup printed, as printed (without "popup ").</summary>
    public List<string> Popups { get; } = [];

    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        Reports.Add((result, purchase));
        _print($"purchase report {result}" + (purchase.infoDispName.Length > 0 ? ": " + purchase.infoDispName : ""));
    }

    /// <summary>The popups open now, oldest first.</summary>
    public static IReadOnlyList<Popup_0> OpenPopups() =>
        PopupManager_0.Instance?.popupList.Where(e => e.popupObj.IsAlive).Select(e => e.popupObj.GetComponent<Popup_0>()).OfType<Popup_0>().ToList() ?? [];

    /// <summary>Prints the popups not printed yet; true when one was new.</summary>
    public bool Look()
    {
        var any = false;
        foreach (var popup in OpenPopups())
        {
            if (!_seen.Add(popup.Owner))
                continue;
            var line = Describe(popup);
            Popups.Add(line);
            _print("popup " + line);
            any = true;
        }
        return any;
    }

    /// <summary>"TITLE: TEXT / TEXT" of what the popup shows, without rich-text tags and button labels.</summary>
    public static string Describe(Popup_0 popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        var title = (popup as BasePopup)?.labelTitle;
        var texts = popup.Owner.GetComponentsInChildren<TextLabel>()
            .Where(l => l != title && l.Owner.ActiveInHierarchy && l.Owner.GetComponentInParent<PopupButton>() == null)
            .Select(l => ShownText.OneLine(l.Text).Trim())
            .Where(t => t.Length > 0)
            .ToList();
        var head = title != null ? ShownText.OneLine(title.Text) : popup.Owner.Name;
        return texts.Count > 0 ? head + ": " + string.Join(" / ", texts) : head;
    }

    /// <summary>Presses a button of the newest popup: blue, else orange, else gray, else any; false when none is open.</summary>
    public bool PressNewest() => OpenPopups().LastOrDefault() is { } popup && Press(popup, null);

    /// <summary>Presses the button of the type (or by preference) on the popup.</summary>
    public static bool Press(Popup_0 popup, ePK_UI_POPUP_BUTTON_TYPE? type)
    {
        ArgumentNullException.ThrowIfNull(popup);
        var buttons = popup.Owner.GetComponentsInChildren<PopupButton>()
            .Where(b => b.Owner.ActiveInHierarchy && b.buttonType != ePK_UI_POPUP_BUTTON_TYPE.CLOSE && b.buttonType != ePK_UI_POPUP_BUTTON_TYPE.NONE)
            .ToList();
        ePK_UI_POPUP_BUTTON_TYPE[] order = type is { } t ? [t]
            : [ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY];
        // A popup with only its close mark (a lobby popup at the door) is closed by it.
        var button = order.Select(o => buttons.FirstOrDefault(b => b.buttonType == o)).FirstOrDefault(b => b != null)
            ?? (type == null ? buttons.FirstOrDefault() : null)
            ?? (type == null ? popup.Owner.GetComponentsInChildren<PopupButton>().FirstOrDefault(b => b.Owner.ActiveInHierarchy && b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.CLOSE) : null);
        if (button?.GetComponent<Button>() is not { } clickable)
            return false;
        clickable.Press();
        return true;
    }

}
