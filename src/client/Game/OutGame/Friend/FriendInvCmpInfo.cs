using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>A reward step of this game.</summary>
public class FriendInvCmpInfo : FriendInvCmpInfo_0
{
}
