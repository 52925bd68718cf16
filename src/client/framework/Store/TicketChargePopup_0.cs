/*
 * Offers a channel ticket and starts its purchase. SetPopup takes the ticket kind and the texts
 * and requests the step event; OnRecv checks the answer and fills both goods records; the buy
 * button purchases the record that matches curType, and OnPurchaseResult refreshes the holdings
 * after a success. curType carries the choice through these steps, and its start value max means
 * that none was made.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.Store.PurchaseBase;

namespace Zevuz.Client.Framework.Store;

/// <summary>The ticket charge popup: buys the pro or master channel ticket offered by the step event.</summary>
public class TicketChargePopup_0 : Game.Popup.SimpleBasePopup, CallBackPurchaseResult
{
    public enum TicketType
    {
        pro = 0,
        master = 1,
        max = 2,
    }

    public TextLabel? descTop;
    public TextLabel? descTicket;
    public TextLabel? price;
    public RVTHandle rvtHandle = new();
    public TicketType curType = TicketType.max;
    public string apiUrl = "event/step_event_info";
    public StoreGoodsInfo proGoodsInfo = new();
    public StoreGoodsInfo masterGoodsInfo = new();

    /// <summary>The attempt the buy button made; none before.</summary>
    public PurchaseBase? LastPurchase { get; private set; }

    /// <summary>Exactly four texts: "pro" or "master", the top line, the ticket line and the price.</summary>
    public override void SetPopup(Popup_0.OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, []);
        // A wrong number of texts or an unknown kind ends the method before the request, leaving
        // curType and the labels as they were.
        if (pParams is not { Length: 4 })
            return;
        switch (pParams[0])
        {
            case "pro":
                curType = TicketType.pro;
                break;
            case "master":
                curType = TicketType.master;
                break;
            default:
                return;
        }
        SetText(descTop, pParams[1]);
        SetText(descTicket, pParams[2]);
        SetText(price, pParams[3]);
        rvtHandle.ReqBusinessContentsJson(apiUrl, null, OnRecv, true);
    }

    private static void SetText(TextLabel? label, string? text)
    {
        if (label != null)
            label.Text = text ?? "";
    }

    public void OnRecv(string path, string text)
    {
        // The answer must hold both tickets whichever one is offered; each level is checked before
        // the next is read, and each check has its own code, which tells the failures apart.
        var answer = Json.Deserialize(text);
        GlobalPopup_0.AssertToChannel(answer != null, "DE091", "step event answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") > 0, "DE092", "step event answer refused");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "DE093", "step event answer without value");
        var pro = value!.GetDictionary("pro_channel_ticket");
        GlobalPopup_0.AssertToChannel(pro != null, "DE094", "no pro_channel_ticket");
        var master = value.GetDictionary("master_channel_ticket");
        GlobalPopup_0.AssertToChannel(master != null, "DE095", "no master_channel_ticket");
        Fill(proGoodsInfo, pro!);
        Fill(masterGoodsInfo, master!);
        // The view event carries the chosen ticket's store id, so it can be sent only after the
        // records are filled.
        var chosen = curType == TicketType.master ? masterGoodsInfo : proGoodsInfo;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP,
            new Dictionary<string, string> { ["which"] = "ticket", ["location"] = "ddakji", ["goods_id"] = chosen.storeGoodsID });
    }

    private static void Fill(StoreGoodsInfo record, JsonDictionary goods)
    {
        // Writes into the record the popup already holds instead of making a new one, so
        // references to it see the new values.
        record.goodsID = StoreGoodsInfo_0.Low32(goods, "goods_id");
        record.goodsName = goods.GetString("goods_name");
        record.detailImageUrl = goods.GetString("detail_img_url");
        record.effCode = goods.GetString("eff_code");
        record.price = StoreGoodsInfo_0.Low32(goods, "goods_price");
        record.storeGoodsID = goods.GetString("store_goods_id");
        record.rewardMoney = goods.ReadLong("reward_money");
        record.autoPaymentGoods = false;
    }

    public void OBB_OnPurchase(EngineObject? button)
    {
        Game.Sound.SFXPlayer.PlaySound(Sound.SFX_OUTGAME.BUTTON);
        // Still max means that SetPopup accepted no kind, so there is nothing to buy.
        if (curType == TicketType.max)
            return;
        var goods = curType == TicketType.pro ? proGoodsInfo : masterGoodsInfo;
        // One build buys through the cash manager, which takes the goods record; the other makes a
        // PurchaseItem from the single values. Both get this popup as the receiver of the result,
        // and both attempts are kept in LastPurchase.
        if (GLK_Environment_0.isLumoraStorePC)
            LastPurchase = LumoraCashManager.Instance.PurchaseGoods(this, eBUY_PAGE.TICKET, goods, true);
        else
        {
            var item = new PurchaseItem(this, eBUY_PAGE.TICKET, goods.price, goods.storeGoodsID, goods.goodsName, eCURRENCY.REALMONEY, eTYPE.NONE, "",
                goods.rewardMoney, 0, false, "", "", "", eDETAIL_TYPE.NONE, "");
            LastPurchase = item;
            item.CheckDetailPopup(false);
        }
        ClosePopup();
    }

    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (success)
            RVTSceneBase.Instance?.AssetUpdate();
        // The buy button closes the popup at once, so the result may arrive when it is already
        // gone; the check avoids closing a destroyed object.
        if (IsAlive)
            ClosePopup();
    }
}
