using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's lobby floating banner.</summary>
public class ChannelFloatingBanner : ChannelFloatingBanner_0<ChannelFloatingBanner>
{
}
