using Zevuz.Client.Framework.Components;
using Zevuz.Client.Framework.Pool;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// A horizontal goods list of the store: pooled cells, one per goods of a tab and sub-menu in ascending order
/// numbers, the scroll position remembered per tab and sub-menu, an empty sign when nothing is shown.
/// </summary>
public class StoreGoodsList_0 : Behavior
{
    public const int POOL_SIZE = 5;

    public EngineObject? listDragger;
    public StoreGoodsItem? itemPref;
    public StoreScene? storeScene;
    public ScrollView? scrollRect;
    public ePK_POOLTYPE poolType = ePK_POOLTYPE.STORE;
    public readonly List<EngineObject> itemList = [];
    public EngineObject? emptyGoods;
    public readonly Dictionary<int, float> lastPosition = [];
    public int lastPositionKey = -1;

    private bool registered;

    /// <summary>The cells shown, in order.</summary>
    public IReadOnlyList<StoreGoodsItem> Cells => itemList.Select(o => o.GetComponent<StoreGoodsItem>()).OfType<StoreGoodsItem>().ToList();

    /// <summary>The goods shown, in order (the draw list's closing cell has none).</summary>
    public List<StoreGoodsInfo_0> Shown { get; } = [];

    public int ShownTab { get; private set; } = -1;

    public int ShownSubMenu { get; private set; }

    protected override void Awake()
    {
        scrollRect ??= GetComponent<ScrollView>();
        Register();
    }

    private void Register()
    {
        if (registered || itemPref == null)
            return;
        registered = Spawner.Register(poolType, scrollRect?.Content?.Owner ?? Owner, itemPref.Owner, POOL_SIZE, ePK_CACHETYPE.UNLIMIT);
    }

    /// <summary>Shows or hides the list, its drag handle and its scrolling together.</summary>
    public void UseList(bool use)
    {
        Owner.SetActive(use);
        listDragger?.SetActive(use);
        if (scrollRect != null)
            scrollRect.Enabled = use;
    }

    public void SetList(int mainTabKey, int subTabKey)
    {
        Register();
        SetLastPosition(scrollRect?.HorizontalNormalizedPosition ?? 0);
        RemoveList();
        ShownTab = mainTabKey;
        ShownSubMenu = subTabKey;
        var shared = StoreShared.Instance;
        var found = shared.goodsInfo.TryGetValue(mainTabKey, out var subMenus) && subMenus.TryGetValue(subTabKey, out _);
        if (found)
        {
            var goods = subMenus![subTabKey];
            foreach (var number in goods.Keys.Order())
                Shown.Add(goods[number]);
            // The draw list ends with a cell without goods that shows what is coming.
            var count = Shown.Count + (mainTabKey == shared.drawTab ? 1 : 0);
            for (var i = 0; i < count; i++)
            {
                if (Spawner.Get(poolType) is not { } obj)
                    break;
                itemList.Add(obj);
                obj.LocalPosition = System.Numerics.Vector3.Zero;
                var record = i < Shown.Count ? Shown[i] : null;
                if (record is { packageType: "P" } && storeScene != null)
                    record.classMoney = storeScene.GetClassMoney(record.goodsID);
                obj.GetComponent<StoreGoodsItem>()?.AddGoodsInfo(record);
            }
            if (scrollRect?.Content is { } content)
                LayoutPass.ForceRebuildLayoutImmediate(content);
        }
        emptyGoods?.SetActive(itemList.Count < 1);
        if (scrollRect != null)
            scrollRect.HorizontalNormalizedPosition = 0;
        SetLastPositionMove(subTabKey + mainTabKey * 10);
        if (scrollRect != null)
            scrollRect.Enabled = scrollRect.ContentBounds.Width > scrollRect.ViewBounds.Width;
    }

    /// <summary>Every cell goes back to the pool.</summary>
    public void RemoveList()
    {
        Spawner.Remove(poolType, itemList);
        itemList.Clear();
        Shown.Clear();
    }

    public void SetLastPosition(float position)
    {
        if (lastPositionKey != -1)
            lastPosition[lastPositionKey] = position;
    }

    public void SetLastPositionMove(int key)
    {
        if (lastPosition.TryGetValue(key, out var position) && scrollRect != null)
            scrollRect.HorizontalNormalizedPosition = position;
        lastPositionKey = key;
    }
}
