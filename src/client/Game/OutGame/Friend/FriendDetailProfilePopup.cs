using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The detail profile popup of this game.</summary>
public class FriendDetailProfilePopup : FriendDetailProfilePopup_0
{
}
