using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The SMS code popup of this game.</summary>
public class FriendInputSMSPopup : FriendInputSMSPopup_0
{
}
