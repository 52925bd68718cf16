/*
 * Shows one recommended entry of the store's main page. ShowMainGoods hides the design cells,
 * stores the entry, lets CheckDesignType pick the cell for its design, then activates and fills
 * that cell; clicks on the page go to the picked cell. A page whose design has no cell stays blank
 * and ignores clicks.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using DESIGN = Zevuz.Client.Game.OutGame.Store.StoreRecommendGoodsInfo.eDESIGN_TYPE;

namespace Zevuz.Client.Framework.Store;

/// <summary>One carousel page: the cell of the entry's design, shown and filled; the other designs' cells hidden.</summary>
public class StoreMainGoods_0 : Behavior
{
    public StoreMainGoodsItem? goodsTypeA;
    public StoreMainGoodsItem? goodsTypeB;
    public StoreMainGoodsItem? goodsTypeC;
    public StoreMainGoodsItem? goodsTypeD;
    public StoreMainGoodsItem? goodsTypeDownload;
    public StoreMainGoodsItem? currentMainGoodsItem;
    public StoreRecommendGoodsInfo? recommendGoodsInfo;

    public void ShowMainGoods(StoreRecommendGoodsInfo? entry)
    {
        // The page may still show the cell of an earlier entry with another design, so the cells
        // are hidden before a new one is picked.
        foreach (var cell in new[] { goodsTypeA, goodsTypeB, goodsTypeC, goodsTypeD, goodsTypeDownload })
            cell?.Owner.SetActive(false);
        recommendGoodsInfo = entry;
        GlobalPopup_0.AssertToChannel(entry != null, "SMG01", "a main page without its entry");
        CheckDesignType();
        if (currentMainGoodsItem == null)
            return;
        currentMainGoodsItem.Owner.SetActive(true);
        currentMainGoodsItem.AddMainGoodsInfo(entry!);
    }

    /// <summary>
    /// The nullable cast lets a null entry reach the default arm, just as an unknown design number
    /// does; an unassigned cell gives null too.
    /// </summary>
    public virtual void CheckDesignType() => currentMainGoodsItem = (DESIGN?)recommendGoodsInfo?.designType switch
    {
        DESIGN.A => goodsTypeA,
        DESIGN.B => goodsTypeB,
        DESIGN.C => goodsTypeC,
        DESIGN.D => goodsTypeD,
        DESIGN.Image => goodsTypeDownload,
        _ => null,
    };

    public void OnClick() => currentMainGoodsItem?.OnClick();
}
