using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

/// <summary>
/// The base of every popup: its button receiver and the press of a button.
/// </summary>
/// <remarks>
/// The popup manager, the opening and closing animations and the button widgets come with the popup
/// framework; until then a popup has no manager and closing it destroys its object.
/// </remarks>
public class Popup_0 : Behavior
{
    /// <summary>A button's receiver: true lets the popup close, false keeps it open.</summary>
    public delegate bool OnPopupButtonClick(int buttonType, Popup_0 popup);

    private OnPopupButtonClick? _onClick;

    /// <summary>The marker receiver: handed to <see cref="SetPopup"/> it keeps the receiver already set.</summary>
    public static bool DontUpdate(int type, Popup_0 popup) => true;

    /// <summary>The texts of the last <see cref="SetPopup"/>.</summary>
    public IReadOnlyList<string> Parameters { get; private set; } = [];

    public bool IsOnClickNull => _onClick == null;

    /// <summary>Sets the receiver (the marker keeps the one already set) and the texts.</summary>
    public virtual void SetPopup(OnPopupButtonClick? receiver, params string[] texts)
    {
        Parameters = texts ?? [];
        if (receiver != null && receiver.Method.Name == nameof(DontUpdate) && receiver.Method.DeclaringType == typeof(Popup_0))
            return;
        _onClick = receiver;
    }

    /// <summary>Calls the receiver; true when none is set.</summary>
    public bool SendButtonClick(int type, Popup_0 popup) => _onClick?.Invoke(type, popup) ?? true;

    /// <summary>Presses a button of the kind: the receiver decides; true or a failing receiver closes the popup.</summary>
    public void PressButton(ePK_UI_POPUP_BUTTON_TYPE type)
    {
        bool close;
        try
        {
            close = SendButtonClick((int)type, this);
        }
        catch (Exception)
        {
            // A receiver that fails counts as having answered true.
            close = true;
        }
        if (close)
            ClosePopup();
    }

    /// <summary>Closes the popup; nothing when it is already gone.</summary>
    public void ClosePopup()
    {
        if (IsAlive)
            Owner.DestroyNow();
    }

    public virtual void OnClickBackKey() => ClosePopup();
}
