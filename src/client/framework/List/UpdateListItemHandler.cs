namespace Zevuz.Client.Framework.List;

/// <summary>Fills a scroll-list item for an entry in place of the item's own refill.</summary>
public delegate void UpdateListItemHandler(IListItem item, int index);
