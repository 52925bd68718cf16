using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The ranks table of this game.</summary>
public class FriendRankList : FriendRankList_0
{
}
