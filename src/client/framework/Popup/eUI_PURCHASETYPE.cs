namespace Zevuz.Client.Framework.Popup;

/// <summary>The kind of a purchase as its completion popup shows it; only ruby-dia has an icon.</summary>
public enum eUI_PURCHASETYPE
{
    NONE = 0,
    RUBYDIA = 2,
}
