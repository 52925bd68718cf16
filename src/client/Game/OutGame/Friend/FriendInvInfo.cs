using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's invitation candidate; it adds nothing.</summary>
public class FriendInvInfo : FriendInvInfo_0
{
}
