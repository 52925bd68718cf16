/*
 * Shows one of three buttons for the beginner goods and starts their purchase or opens the reward
 * page. UpdateUI either requests the sales record or redraws from the one held in NRCareShared;
 * OnRecvSalesInfo stores a new answer there and redraws. A purchase takes its price, name and
 * goods id from that same record, so the record has to be filled before the button is pressed. The
 * result comes back through OnPurchaseResult, because the tab passes itself as the receiver.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The care popup's offer tab: the one-time beginner goods, its state asked at most once per <see cref="NRCareContents.delayTime"/>.</summary>
public sealed class NRCareOfferContents : NRCareContents, CallBackPurchaseResult
{
    public const string SalesPath = "newbie/sales/info";
    public const string BadGoodsText = "상품 정보가 올바르지 않습니다.";

    /// <summary>
    /// The values are the status numbers of the sales answer, which SetButtons casts without a
    /// check. Any other number, such as the 0 of a record not yet filled, matches no state and
    /// hides all three buttons.
    /// </summary>
    public enum eSTATE
    {
        CanPurchase = 1,
        CannotPurchase = 2,
        Purchased = 3,
    }

    public EngineObject? unusedButtonObject;
    public EngineObject? purchaseButton;
    public EngineObject? rewardButton;

    private RVTHandle? _rvtHandle;

    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    /// <summary>The purchase the tab started last.</summary>
    public PurchaseBase? LastPurchase { get; private set; }

    public override void UpdateUI(float interval)
    {
        if (TakeRequestTurn())
            rvtHandle.ReqBusinessContentsJson(SalesPath, null, OnRecvSalesInfo, true);
        else
            SetButtons();
    }

    public void OnRecvSalesInfo(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "NRSALES001", "신규유저케어 상품 json is null");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "NRSALES002", "신규유저케어 상품 value is null");
        // An answer without the sales record leaves both the stored record and the buttons as they
        // were.
        if (value!.GetDictionary("newbie_sales_info") is not { } info)
            return;
        NRCareShared.Instance.salesData.Parse(info);
        SetButtons();
    }

    private void SetButtons() => SetButtons((eSTATE)NRCareShared.Instance.salesData.status);

    private void SetButtons(eSTATE state)
    {
        purchaseButton?.SetActive(state == eSTATE.CanPurchase);
        unusedButtonObject?.SetActive(state == eSTATE.CannotPurchase);
        rewardButton?.SetActive(state == eSTATE.Purchased);
    }

    public void OBB_ClickPurchaseItem()
    {
        var sales = NRCareShared.Instance.salesData;
        // The PC store and the other platforms take different purchase objects: the first needs an
        // int goods id, the second takes the id as text, so only this branch parses it.
        if (GLK_Environment_0.isLumoraStorePC)
        {
            // The portal sells by a numeric goods id; a text that is none fails here, not later.
            if (!int.TryParse(sales.storeGoodsID, NumberStyles.Integer, CultureInfo.InvariantCulture, out var goodsId))
            {
                GlobalPopup_0.MessageBox(BadGoodsText, eGLK_POPUP_GOTO.NONE);
                return;
            }
            var goods = new StoreGoodsInfo { goodsID = goodsId, goodsName = sales.goodsName, effCode = "", price = sales.goodsPrice };
            LastPurchase = LumoraCashManager.Instance.PurchaseGoods(this, PurchaseBase.eBUY_PAGE.CHANNEL_AUTOPOPUP_PURCHASE, goods, true);
            return;
        }
        var item = new PurchaseItem(this, PurchaseBase.eBUY_PAGE.CHANNEL_AUTOPOPUP_PURCHASE, sales.goodsPrice, sales.storeGoodsID, sales.goodsName,
            PurchaseBase.eCURRENCY.REALMONEY, PurchaseBase.eTYPE.NONE, "", 0, 0, true, "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, "");
        LastPurchase = item;
        item.CheckDetailPopup(false);
    }

    /// <summary>
    /// Goes by the result code and not by success. ERROR_FIRST_BUY loads the channel scene again,
    /// SUCCESS swaps the purchase button for the reward button at once without a new request, and
    /// other results change nothing.
    /// </summary>
    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY)
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        else if (result == PurchaseBase.ePURCHASE_RESULT.SUCCESS)
            SetButtons(eSTATE.Purchased);
    }

    public void OBB_ClickReward() => WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.NRCARE_SHOP, true, "");
}
