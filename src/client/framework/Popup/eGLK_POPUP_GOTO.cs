namespace Zevuz.Client.Framework.Popup;

/// <summary>Where a global popup's buttons send the player.</summary>
public enum eGLK_POPUP_GOTO
{
    INTRO = 0,
    CHANNEL = 1,
    EXIT = 2,
    INTRO_EXTERN_LOGIN = 3,
    INTRO_AUTO_LOGIN = 4,
    MYBAG_ITEM = 5,
    NONE = 6,
}
