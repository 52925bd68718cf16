using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.TableView;

/// <summary>The base of every table view cell: the entry it shows, -1 (hidden) while it shows none.</summary>
public class GLKTableViewItem : Behavior
{
    public int itemIndex = -1;
}
