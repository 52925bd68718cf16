using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's catalogue base; every screen area's catalogue derives from it.</summary>
public class PopupList : PopupList_0
{
}
