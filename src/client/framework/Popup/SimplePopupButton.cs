namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>A button of a simple popup with the type it takes when the popup is made (layout data).</summary>
[Serializable]
public sealed class SimplePopupButton
{
    public PopupButton? button;
    public ePK_UI_POPUP_BUTTON_TYPE buttonType;
}
