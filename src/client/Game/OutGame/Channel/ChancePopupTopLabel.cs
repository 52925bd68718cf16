using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's chance title label.</summary>
public class ChancePopupTopLabel : ChancePopupTopLabel_0
{
}
