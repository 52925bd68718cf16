using Zevuz.Client.Framework.CommonPopup;

namespace Zevuz.Client.Game.CommonPopup;

/// <summary>The game's usage-limit catalogue.</summary>
public class UCPPopupList : UCPPopupList_0
{
}
