using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's event detail popup; it adds nothing to the framework's.</summary>
public class EventDetailPopup : EventDetailPopup_0
{
}
