namespace Zevuz.Client.Framework.Popup;

/// <summary>The kinds of global popup.</summary>
public enum eGLK_GLOBAL_POPUP
{
    TEMPORARY_ERROR = 0,
    ASSET_ERROR = 1,
    GAMEINFO_ERROR = 2,
    MESSAGE_BOX = 3,
    CENTER_NOTIFY = 4,
}
