using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's simple popup; most popups of the screens derive from it.</summary>
public class SimpleBasePopup : SimpleBasePopup_0
{
}
