using GLK;

namespace Zevuz.Client.Framework.Store;

/// <summary>The store state that outlives the store scene: the parsed goods by tab and the tabs' positions.</summary>
public abstract class StoreShared_0<T> : Singleton<T> where T : StoreShared_0<T>
{
    /// <summary>Tab index → sub-menu number → order number → goods.</summary>
    public readonly Dictionary<int, Dictionary<int, SortedDictionary<int, StoreGoodsInfo_0>>> goodsInfo = [];

    // Positions of the store's tabs in the current list; -1 when the list has no such tab.
    public int mainTab = -1;
    public int classTab = -1;
    public int goldClassTab = -1;
    public int rubyDiaCateID = -1;
    public int hotDealTab = -1;
    public int itemTab = -1;
    public int decoTab = -1;
    public int drawTab = -1;
    public int vipTab = -1;

    /// <summary>No category sets it.</summary>
    public int cardTab = -1;

    /// <summary>The store's last tab; -1 for none. It survives a new list so that a reload returns to it.</summary>
    public int selectedTabIdx = -1;

    public readonly List<Game.OutGame.Store.StoreRecommendGoodsInfo> recommendGoodsInfoList = [];

    /// <summary>Forgets the tabs and goods of the last list; the remembered tab and the main page's lists stay.</summary>
    public void Clear()
    {
        mainTab = classTab = goldClassTab = rubyDiaCateID = hotDealTab = cardTab = itemTab = decoTab = drawTab = vipTab = -1;
        goodsInfo.Clear();
    }
}
