using Zevuz.Client.Framework.PopupFrame;

namespace Zevuz.Client.Game.PopupFrame;

/// <summary>The game's basic message frame.</summary>
public class BasicPopup : BasicPopup_0
{
}
