using Zevuz.Client.Framework.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;

/// <summary>
/// The base of every out-game popup: the manager that opened it, the button receiver, the press of
/// a button and the default back key (button sound, close).
/// </summary>
public class Popup_0 : Behavior
{
    /// <summary>A button's receiver: true lets the popup close after the press, false keeps it open.</summary>
    public delegate bool OnPopupButtonClick(int buttonType, Game.Popup.Popup popup);

    /// <summary>The manager that opened the popup; none for a popup no manager opened.</summary>
    public PopupManager? popupManager;

    /// <summary>The receivers; a press calls each in the order added and the last answer counts.</summary>
    public event OnPopupButtonClick? OnClick;

    /// <summary>The marker receiver: handed to <see cref="SetPopup"/>, it keeps the receiver already set.</summary>
    public static bool DontUpdate(int type, Game.Popup.Popup popup) => true;

    public bool IsOnClickNull => OnClick == null;

    public void SetManager(PopupManager manager) => popupManager = manager;

    /// <summary>Sets the receiver (the marker keeps the one set, none clears it); the texts are the derived popups' business.</summary>
    public virtual void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        if (IsMarker(receiver))
            return;
        OnClick = receiver;
    }

    /// <summary>Calls the receivers and returns the last answer; true when none is set.</summary>
    public bool SendButtonClick(int type, Game.Popup.Popup popup) => OnClick?.Invoke(type, popup) ?? true;

    /// <summary>The handler popup buttons' clicks are bound to, with the button's object.</summary>
    public void OBB_OnClickButton(EngineObject button)
    {
        if (IsOnClickNull)
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
            ClosePopup();
            return;
        }
        var popupButton = button?.GetComponent<PopupButton_0>();
        if (popupButton != null && !popupButton.Enabled)
            return;
        var type = popupButton?.buttonType ?? ePK_UI_POPUP_BUTTON_TYPE.NONE;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        bool close;
        try
        {
            close = SendButtonClick((int)type, (Game.Popup.Popup)this);
        }
        catch (Exception ex)
        {
            // A failing receiver counts as having answered true; the failure is still worth a line in the log.
            Host.Log.Error($"Popup {Owner.Name}: the receiver of {type} failed: {ex}");
            close = true;
        }
        if (close)
            ClosePopup();
    }

    /// <summary>Asks the manager to close the popup (with its closing animation); nothing without a manager or once destroyed.</summary>
    public void ClosePopup()
    {
        if (IsAlive && popupManager != null && popupManager.IsAlive)
            popupManager.ClosePopup(Owner);
    }

    public virtual void OnClickBackKey()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    private static bool IsMarker(OnPopupButtonClick? receiver) =>
        receiver != null && receiver.Target == null && receiver.Method.Name == nameof(DontUpdate) && receiver.Method.DeclaringType == typeof(Popup_0);
}
