using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's recommendations table; it adds nothing.</summary>
public class FriendRecommendList : FriendRecommendList_0
{
}
