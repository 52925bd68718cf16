using Zevuz.Client.Framework.CommonPopup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's event notice.</summary>
public class EventNoticePopup : EventNoticePopup_0
{
}
