namespace Zevuz.Client.Framework.Popup;

/// <summary>The price kind a priced button shows; only ruby-dia has an icon.</summary>
public enum eUI_PRICETYPE
{
    NONE = 0,
    RUBYDIA = 1,
}
