namespace Zevuz.Client.Framework.Popup;

/// <summary>A popup button's type: what the receiver is told, which art it wears.</summary>
public enum ePK_UI_POPUP_BUTTON_TYPE
{
    NONE = 0,
    CLOSE = 1,
    COLOR_GRAY = 2,
    COLOR_BLUE = 3,
    COLOR_ORANGE = 4,
    IMAGE = 5,
    LINK = 6,
}
