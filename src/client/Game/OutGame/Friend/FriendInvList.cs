using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's candidate table; it adds nothing.</summary>
public class FriendInvList : FriendInvList_0
{
}
