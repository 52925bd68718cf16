using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.List;

/// <summary>One live or spare item of a scroll list.</summary>
public sealed class ScrollListItem
{
    public ScrollListItem(IListItem listItem, UiRect transform)
    {
        this.listItem = listItem;
        this.transform = transform;
    }

    public IListItem listItem { get; }

    public UiRect transform { get; }
}
