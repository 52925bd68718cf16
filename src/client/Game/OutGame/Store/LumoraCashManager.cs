using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's portal-cash manager.</summary>
public sealed class LumoraCashManager : LumoraCashManager_0<LumoraCashManager>
{
    private LumoraCashManager()
    {
    }

    /// <summary>Buys class goods with their own detail view; the subscription flag follows the goods.</summary>
    public PurchaseLumoraCash PurchaseClass(CallBackPurchaseResult? callback, PurchaseBase.eBUY_PAGE buyPage, StoreGoodsInfo goods, bool isDetailPopup)
    {
        ArgumentNullException.ThrowIfNull(goods);
        return Run(MakeClass(callback, buyPage, goods, goods.autoPaymentGoods, isDetailPopup, goods.detailImageUrl, (PurchaseBase.eDETAIL_TYPE)goods.detailImageType,
            goods.linkButtonName, goods.linkButtonURL), isDetailPopup);
    }
}
