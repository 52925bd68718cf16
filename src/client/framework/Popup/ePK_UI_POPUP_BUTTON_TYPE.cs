namespace Zevuz.Client.Framework.Popup;

/// <summary>The kinds of popup button; a press tells the receiver which kind was pressed.</summary>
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
