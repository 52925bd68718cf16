using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's recommender-code entry.</summary>
public class ChannelRecommendUser : ChannelRecommendUser_0
{
}
