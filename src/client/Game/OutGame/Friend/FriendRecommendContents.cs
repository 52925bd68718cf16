using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The recommendations tab of this game: it writes no recent-player cache when it goes away.</summary>
public class FriendRecommendContents : FriendRecommendContents_0
{
    protected override void OnDestroy()
    {
    }
}
