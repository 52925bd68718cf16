namespace Zevuz.Client.Framework.List;

/// <summary>What every scroll-list item template carries: the entry it shows and its refill.</summary>
public interface IListItem
{
    int index { get; set; }

    void UpdateListItem(int index);
}
