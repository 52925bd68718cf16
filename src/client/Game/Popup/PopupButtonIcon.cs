using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's priced popup button.</summary>
public class PopupButtonIcon : PopupButtonIcon_0
{
}
