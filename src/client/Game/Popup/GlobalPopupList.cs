using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's shared catalogue of global popups.</summary>
public class GlobalPopupList : GlobalPopupList_0
{
}
