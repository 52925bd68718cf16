using Zevuz.Client.Framework.Invite;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The game's part of the invite panel; it adds nothing.</summary>
public class InviteNoFriend : InviteNoFriend_0
{
}
