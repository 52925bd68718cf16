using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The recommendations tab of this game.</summary>
public class FriendRecommendContents : FriendRecommendContents_0
{
}
