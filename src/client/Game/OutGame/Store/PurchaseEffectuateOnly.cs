/*
 * Confirms a stored market answer again through the purchase manager. The constructor gives the
 * base neutral values, since the goods are known only from the JSON; StartPurchase reads them
 * there and picks the subscription or the one-off request.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The re-confirmation of one stored market answer; made only by the purchase manager.</summary>
public class PurchaseEffectuateOnly : PurchaseBase
{
    public JsonDictionary? jsonDoc;

    public PurchaseEffectuateOnly(CallBackPurchaseResult? callback, JsonDictionary? jsonDoc)
    {
        initInfo(callback, eBUY_PAGE.CHANNEL_INCOMPLETE, eCURRENCY.REALMONEY, eTYPE.NONE, "", "", 0, 1, false, "", 0, 0, "");
        this.jsonDoc = jsonDoc;
    }

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, eDETAIL_TYPE.NONE);
    }

    public override void StartPurchase()
    {
        // A missing document and a document without "value" end alike: the callback gets ERROR and
        // no request is made.
        var value = jsonDoc?.GetDictionary("value");
        if (value == null)
        {
            CallBackResult(ePURCHASE_RESULT.ERROR);
            return;
        }
        var payload = value.GetString("developer_payload");
        var token = value.GetString("purchase_token");
        var orderId = value.GetString("order_id");
        var productType = value.GetString("product_type");
        infoGoodsID = value.GetString("product_id");
        var payId = value.GetString("pay_id");
        // Must follow the reading of product_id, as infoGoodsID is empty until then.
        UpdateTrackingCode();
        var manager = PurchaseManager.Instance;
        if (productType == "subs")
        {
            // Set before the request because the manager receives this object, which was built
            // with the CHANNEL_INCOMPLETE page.
            infoBuyPage = eBUY_PAGE.SHOP_CLASS_REGULAR;
            manager?.ReqRegularEffectuate(orderId, payId, payload, token, this);
        }
        else
        {
            manager?.ReqEffectuate(orderId, payId, payload, token, this);
        }
    }
}
