namespace Zevuz.Client.Framework.Popup;

/// <summary>A global popup asked for: its kind, its follow-up and its one text parameter.</summary>
public readonly record struct GlobalPopupRequest(eGLK_GLOBAL_POPUP type, eGLK_POPUP_GOTO where, string parameter);
