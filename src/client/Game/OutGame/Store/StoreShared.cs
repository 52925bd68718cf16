using GLK;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The store's shared state.</summary>
public sealed class StoreShared : Singleton<StoreShared>
{
    private StoreShared()
    {
    }

    /// <summary>The store's last tab; -1 for none.</summary>
    public int selectedTabIdx = -1;

    // Positions of the store's tabs in the current list; -1 when the list has no such tab.
    public int mainTab = -1;
    public int itemTab = -1;
    public int rubyDiaCateID = -1;

    /// <summary>The store opens the card-draw popup when it opens.</summary>
    public bool showDrawPopup;

    /// <summary>The index of the store's gold-class tab; -1 when the store has none.</summary>
    public int goldClassTab = -1;

    /// <summary>The index of the store's class tab.</summary>
    public int classTab;
}
