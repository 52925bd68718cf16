using Zevuz.Client.Framework.Invite;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The game's label of the table's invite panel (its own text on the PC portal edition); it adds nothing.</summary>
public class InviteText : InviteText_0
{
}
