using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The phone-number popup of this game.</summary>
public class FriendInputPhonePopup : FriendInputPhonePopup_0
{
}
