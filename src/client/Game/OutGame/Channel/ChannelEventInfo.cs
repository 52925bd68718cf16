using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's lobby event record; it adds nothing to the framework's.</summary>
public class ChannelEventInfo : ChannelEventInfo_0
{
}
