using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGameTop;

/// <summary>A popup button with the vault's art; it takes its layout type again whenever it is enabled or disabled.</summary>
public class SafeboxButton : PopupButton
{
    public new ePK_UI_POPUP_BUTTON_TYPE buttonType;

    public override bool buttonEnabled
    {
        set
        {
            _buttonType = buttonType;
            base.buttonEnabled = value;
        }
    }
}
