using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;

namespace Zevuz.Client.Game.PopupFrame;

/// <summary>The game's image form; the template's own values apply.</summary>
public class ImagePopupForm : ImagePopupForm_0
{
    public ImagePopupForm()
        : base(null, null, null, 0, 0, 0, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, ePK_UI_POPUP_BUTTON_TYPE.NONE, null, null, true, true, true)
    {
    }
}
