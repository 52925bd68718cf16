using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>One carousel page: the cell of the entry's design, filled with a record of its own.</summary>
public class StoreMainGoods : Behavior
{
    public Framework.Store.StoreGoodsItem_0? goodsCell;
    public Framework.Store.StoreGoodsItem_0? currentMainGoodsItem;
    public StoreRecommendGoodsInfo? recommendGoodsInfo;

    public void ShowMainGoods(StoreRecommendGoodsInfo? entry)
    {
        recommendGoodsInfo = entry;
        GlobalPopup_0.AssertToChannel(entry != null, "SMG01", "a main page without its entry");
        currentMainGoodsItem = entry!.designType is >= 1 and <= 5 or (int)StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer ? goodsCell : null;
        currentMainGoodsItem?.Owner.SetActive(true);
        currentMainGoodsItem?.AddGoodsInfo(new StoreGoodsInfo
        {
            priceType = entry.priceType,
            price = entry.price,
            receiverType = entry.receiverType,
            storeGoodsID = entry.storeGoodsID,
            goodsName = entry.goodsName,
            rewardMoney = entry.rewardMoney,
            rewardRubyDia = entry.rewardRubyDia,
            rewardChipMarble = entry.rewardChipMarble,
            effValue = entry.effValue,
            effCode = entry.effCode,
            goodsID = entry.goodsID,
            categoryName = entry.categoryName,
        });
    }

    public void OnClick() => currentMainGoodsItem?.OnClick();
}
