using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGameTop;

/// <summary>A popup button with the savings book's art, blue from its creation.</summary>
public class PaybookButton : PopupButton
{
    protected override void Awake()
    {
        base.Awake();
        _buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    }
}
