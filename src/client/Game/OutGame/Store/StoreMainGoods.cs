using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's carousel page: it also shows special offers, in a cell of their own.</summary>
public class StoreMainGoods : StoreMainGoods_0
{
    public StoreMainGoodsItem? goodsTypeSpecialOffer;

    public override void CheckDesignType()
    {
        if (recommendGoodsInfo?.designType == (int)StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer)
            currentMainGoodsItem = goodsTypeSpecialOffer;
        else
            base.CheckDesignType();
    }
}
