using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's anonymous profile change popup.</summary>
public class AnonymousProfileChangePopup : AnonymousProfileChangePopup_0
{
}
