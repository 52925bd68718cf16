using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's server text notice.</summary>
public class AutoPopupText : AutoPopupText_0
{
}
