using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>An invitation reward of this game.</summary>
public class FriendInvRewardInfo : FriendInvRewardInfo_0
{
}
