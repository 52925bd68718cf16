using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;

namespace Zevuz.Client.Game.PopupFrame;

/// <summary>The game's table form; the template's own values apply.</summary>
public class TablePopupForm : TablePopupForm_0
{
    public TablePopupForm()
        : base(null, null, null, null, null, null, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, ePK_UI_POPUP_BUTTON_TYPE.NONE, null, null, true, true, true)
    {
    }
}
