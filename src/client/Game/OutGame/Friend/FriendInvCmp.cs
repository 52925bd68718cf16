using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The invitations counter of this game.</summary>
public class FriendInvCmp : FriendInvCmp_0
{
}
