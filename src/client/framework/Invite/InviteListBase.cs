using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Framework.Invite;

/// <summary>The vertical table of invite rows.</summary>
public abstract class InviteListBase : GLKTableView<InviteCell>
{
}
