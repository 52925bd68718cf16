/*
 * Shows one star-shop product and starts its purchase when tapped. SetGoodsInfo stores the product
 * and passes it to the picture and to RankingGoodsItemContents; OnClick then builds a PurchaseItem
 * from the stored product. The cell passes itself as the purchase's callback, so the outcome
 * returns to OnPurchaseResult, which reloads the festival on success.
 */
using System.Globalization;
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One goods cell of the star shop; a tap exchanges stars for it through the store's purchase.</summary>
public class RankingGoodsItem : Behavior, IListItem, CallBackPurchaseResult
{
    public EngineObject? loadingBg;
    public ImageDownload? imageObj;
    public RankingGoodsItemContents? contents;
    public EngineObject? btnDetail;
    public StoreGoodsInfo? goodsInfo;

    public int index { get; set; }

    /// <summary>
    /// Left empty because the shop's list callback fills the cell through SetGoodsInfo.
    /// </summary>
    public void UpdateListItem(int index)
    {
    }

    public void SetGoodsInfo(StoreGoodsInfo pInfo)
    {
        ArgumentNullException.ThrowIfNull(pInfo);
        goodsInfo = pInfo;
        imageObj?.Load(pInfo.imageURL, null);
        contents?.SetContents(pInfo);
        FunctionUtil.SetSafeActive(btnDetail, false);
    }

    public void OnClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        SetPurchase(false);
    }

    public PurchaseItem? SetPurchase(bool isDetailPopup)
    {
        // A cell that has not been given a product yields null, and the tap does nothing beyond
        // its sound.
        if (goodsInfo is not { } g)
            return null;
        // The id is formatted with the invariant culture because it is an identifier, not a number
        // for display. The long argument list is positional, so neighbouring strings can be
        // swapped without a compile error.
        var purchase = new PurchaseItem(this, PurchaseBase.eBUY_PAGE.RANKINGFESTA, g.price, g.goodsID.ToString(CultureInfo.InvariantCulture), g.goodsName,
            PurchaseBase.eCURRENCY.STAR, PurchaseBase.eTYPE.NONE, g.detailDesc, g.rewardMoney, g.effPeriod, false, g.detailImageUrl, g.effCode,
            g.goodsDesc2, (PurchaseBase.eDETAIL_TYPE)g.detailImageType, "");
        purchase.CheckDetailPopup(isDetailPopup);
        return purchase;
    }

    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // The decision rests on the result code; the success flag is not consulted. Other results
        // leave the screen as it is.
        if (result == PurchaseBase.ePURCHASE_RESULT.SUCCESS)
            RankingFestaScene.Instance?.ReloadRankingFesta();
    }

    protected override void OnDestroy() => StopAllRoutines();
}
