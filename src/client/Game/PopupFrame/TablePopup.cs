using Zevuz.Client.Framework.PopupFrame;

namespace Zevuz.Client.Game.PopupFrame;

/// <summary>The game's table frame.</summary>
public class TablePopup : TablePopup_0
{
}
