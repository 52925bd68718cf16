using Zevuz.Client.Framework.Store;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The class goods panel: the class tab's goods, all sub-menus.</summary>
public class StoreClassGoods : Behavior
{
    public StoreScene? storeScene;

    public List<StoreGoodsInfo_0> Shown { get; } = [];

    public void Show(int tab)
    {
        Owner.SetActive(true);
        Shown.Clear();
        if (StoreShared.Instance.goodsInfo.TryGetValue(tab, out var subMenus) && subMenus.TryGetValue(0, out var goods))
        {
            foreach (var record in goods.Values)
            {
                if (storeScene != null)
                    record.classMoney = storeScene.GetClassMoney(record.goodsID);
                Shown.Add(record);
            }
        }
    }
}
