using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's recommendation row; it adds nothing.</summary>
public class FriendRecommendItem : FriendRecommendItem_0
{
}
