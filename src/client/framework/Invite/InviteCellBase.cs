using Zevuz.Client.Framework.TableView;

namespace Zevuz.Client.Framework.Invite;

/// <summary>The table-view cell of one invite row.</summary>
public class InviteCellBase : GLKTableViewItem
{
}
