/*
 * Buys goods with portal cash in one server call and turns the answer into a success or a worded
 * failure on the attempt. The request method picks one of two endpoints by whether the attempt
 * carries payment details, and the response method applies the returned holdings before it looks
 * at the purchase code. Chance offer fields travel with the request, so they are reset first for
 * pages that have no such offer.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Store;

// The portal-cash buy of the PC portal edition.
public partial class PurchaseManager
{
    public void ReqPurchaseLumoraCash(PurchaseLumoraCash attempt)
    {
        ArgumentNullException.ThrowIfNull(attempt);
        ResetChanceUnlessChancePage(attempt);
        // Both payment fields must be filled to take the "now" endpoint; with only one of them the
        // plain endpoint is used and neither field is sent.
        var now = attempt.pay_cdl.Length > 0 && attempt.pay_type.Length > 0;
        var param = ChanceParams(new JsonDictionary
        {
            ["goods_id"] = int.TryParse(attempt.infoGoodsID, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id) ? (long)id : 0L,
            ["amount"] = (long)attempt.infoCount,
            ["tracking_code"] = attempt.webTrackingCode,
        });
        if (now)
        {
            param["pay_cdl"] = attempt.pay_cdl;
            param["pay_type"] = attempt.pay_type;
        }
        rvtHandle.ReqBusinessContentsJson(now ? "buy/lumora_cash_now" : "buy/lumora_cash", param,
            (path, text) => ResponseStorePurchaseLumoraCash(path, text, attempt), true);
    }

    private void ResponseStorePurchaseLumoraCash(string path, string text, PurchaseLumoraCash attempt)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup_0.AssertToChannel(answer != null, "", "portal-cash answer is not JSON");
        var failure = "구매에 실패했습니다.";
        // A result below 1 skips this block and ends in the general failure text.
        if (answer!.ReadLong("result") >= 1)
        {
            var value = answer.GetDictionary("value");
            GlobalPopup_0.AssertToChannel(value != null, "", "portal-cash answer without value");
            // Applied before the code is read, so a refusal refreshes the shown balances too.
            UpdateAssetInfo(value!.GetDictionary("asset_info"), value.GetDictionary("lumora_cash_info"));
            if (value.GetDictionary("lumora_cash_purchase") is not { } purchase)
                return;
            switch (purchase.ReadLong("code"))
            {
                case 1:
                    SetClassDailyMoneyPopup(value.GetDictionary("compensation_info"));
                    attempt.SuccessStorePurchase(value);
                    return;
                case -98:
                    // The msg field carries the remaining limit as digits: "50000" is shown as
                    // "50,000" under a culture that groups by commas, and unreadable text as 0.
                    var remain = long.TryParse(purchase.GetString("msg"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var r) ? r : 0;
                    attempt.FailedStorePurchase(answer, "한도 초과 안내",
                        "구매 한도가 초과 되어 구매할 수 없습니다.\n(잔여한도: " + remain.ToString("N0", CultureInfo.CurrentCulture) + "원 남음)", "", "");
                    return;
                case -97:
                    failure = "루모라 캐쉬 잔액이 부족합니다.";
                    break;
                case -96:
                    failure = "존재하지 않는 상품입니다.";
                    break;
            }
        }
        attempt.FailedStorePurchase(answer, "구매 실패", failure, "", "");
    }
}
