using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;
using Zevuz.Screens;

namespace Zevuz.Purchases;

/// <summary>
/// Plays the player's part in purchases: the receiver of their reports, and the finger on the popups, which
/// it reads through the run's one screen reader (each box printed once, by the reader, as "popup KIND: TEXT / TEXT").
/// </summary>
public sealed class PurchaseDriver : CallBackPurchaseResult
{
    private readonly Action<string> _print;
    private readonly ScreenReader _screens;
    private bool _fresh;

    public PurchaseDriver(Action<string> print, ScreenReader screens)
    {
        this._print = print ?? throw new ArgumentNullException(nameof(print));
        _screens = screens ?? throw new ArgumentNullException(nameof(screens));
        screens.Printed += (_, line) =>
        {
            Popups.Add(line);
            _fresh = true;
        };
    }

    /// <summary>Every report heard: (result, the attempt).</summary>
    public List<(PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)> Reports { get; } = [];

    /// <summary>Every box the reader printed since the driver began, as printed (without "popup ").</summary>
    public List<string> Popups { get; } = [];

    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        Reports.Add((result, purchase));
        _print($"purchase report {result}" + (purchase.infoDispName.Length > 0 ? ": " + purchase.infoDispName : ""));
    }

    /// <summary>The boxes open now, oldest first, as the reader sees them.</summary>
    public IReadOnlyList<Popup_0> OpenPopups()
    {
        _screens.Look();
        return _screens.OpenBoxes();
    }

    /// <summary>A look through the reader; true when it printed a box since the driver's last look.</summary>
    public bool Look()
    {
        _screens.Look();
        var fresh = _fresh;
        _fresh = false;
        return fresh;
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
