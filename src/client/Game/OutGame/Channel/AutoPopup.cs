using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's server image popup.</summary>
public class AutoPopup : AutoPopup_0
{
}
