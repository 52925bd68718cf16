using Zevuz.Client.Framework.Store;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A goods list of the store: the goods of one tab and sub-menu in ascending order numbers.</summary>
public class StoreGoodsList : Behavior
{
    public StoreScene? storeScene;

    /// <summary>The sign shown when the sub-menu has no goods.</summary>
    public EngineObject? emptySign;

    /// <summary>The cell template and the row that holds the cells.</summary>
    public StoreGoodsItem? cellPrefab;
    public EngineObject? content;

    /// <summary>The cells shown, one per goods, in order.</summary>
    public List<StoreGoodsItem> Cells { get; } = [];

    /// <summary>The goods shown, in order.</summary>
    public List<StoreGoodsInfo_0> Shown { get; } = [];

    public int ShownTab { get; private set; } = -1;

    public int ShownSubMenu { get; private set; }

    /// <summary>Shows or hides the list together with its scrolling.</summary>
    public void SetUse(bool use) => Owner.SetActive(use);

    public void SetList(int tab, int subMenu)
    {
        ShownTab = tab;
        ShownSubMenu = subMenu;
        Shown.Clear();
        var shared = StoreShared.Instance;
        if (shared.goodsInfo.TryGetValue(tab, out var subMenus) && subMenus.TryGetValue(subMenu, out var goods))
        {
            foreach (var record in goods.Values)
            {
                if (record.packageType == "P" && storeScene != null)
                    record.classMoney = storeScene.GetClassMoney(record.goodsID);
                Shown.Add(record);
            }
        }
        foreach (var cell in Cells)
            cell.Owner.DestroyNow();
        Cells.Clear();
        // The draw list ends with a cell without goods that shows what is coming.
        var made = Shown.Count + (tab == shared.drawTab && subMenus != null && subMenus.ContainsKey(subMenu) ? 1 : 0);
        if (cellPrefab != null)
        {
            for (var i = 0; i < made; i++)
            {
                var cell = EngineObject.Instantiate(cellPrefab, content ?? Owner);
                cell.Owner.SetActive(true);
                cell.AddGoodsInfo(i < Shown.Count ? Shown[i] : null);
                Cells.Add(cell);
            }
        }
        emptySign?.SetActive(made == 0);
    }
}
