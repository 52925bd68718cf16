using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>A reward step widget of this game.</summary>
public class FriendInvCmpItem : FriendInvCmpItem_0
{
}
