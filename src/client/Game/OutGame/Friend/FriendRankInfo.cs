using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>A ranks entry of this game.</summary>
public class FriendRankInfo : FriendRankInfo_0
{
}
