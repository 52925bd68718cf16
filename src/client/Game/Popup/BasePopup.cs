using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's framed popup; the form frames derive from it.</summary>
public class BasePopup : BasePopup_0
{
}
