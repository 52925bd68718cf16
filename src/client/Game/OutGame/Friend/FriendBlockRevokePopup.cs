using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The blocked-friends popup of this game.</summary>
public class FriendBlockRevokePopup : FriendBlockRevokePopup0
{
}
