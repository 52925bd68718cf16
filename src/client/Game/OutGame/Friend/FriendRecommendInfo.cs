using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's proposed person; it adds nothing.</summary>
public class FriendRecommendInfo : FriendRecommendInfo_0
{
}
