using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.Ads;

namespace Zevuz.Client.Game.OutGame.Store;

// Paid but uncredited market purchases, and the purchases of in-app web pages.
public partial class PurchaseManager
{
    // The offer still on screen: a second check while it is open would stack a copy over it.
    private Game.Popup.Popup? incompleteOffer;

    /// <summary>The lobby's end-of-chain check: the offer to credit what was paid but not credited, once while it is open.</summary>
    public void CheckIncompletePurchase()
    {
        DropSettledIncomplete();
        if (!LMHandle.HasIncomplete() || incompleteOffer is { IsAlive: true })
            return;
        var popup = PurchasePopupListBefore.Instance?.OpenPopup<Game.Popup.Popup>(ePK_PURCHASE_BEFORE_POPUP.INCOMPLETE);
        incompleteOffer = popup;
        popup?.SetPopup((button, _) =>
        {
            if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
                EffacutateIncompleteItem();
            return true;
        }, []);
    }

    /// <summary>Takes one stored answer out and re-confirms it; nothing when none is left.</summary>
    public void EffacutateIncompleteItem()
    {
        DropSettledIncomplete();
        var answer = LMHandle.PopIncomplete();
        if (answer == null)
            return;
        new PurchaseEffectuateOnly(this, answer).CheckDetailPopup(false);
    }

    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        DropSettledIncomplete();
        if (LMHandle.HasIncomplete())
        {
            EffacutateIncompleteItem();
            return;
        }
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PURCHASE,
            new List<string> { purchase.infoValue.ToString(CultureInfo.InvariantCulture) });
        RVTHandle.ChangeScene(RVTHandle_0.GetCurrentSceneType(), true, []);
    }

    /// <summary>After a market refusal for an unfinished purchase: the SDK's unfinished purchases are credited.</summary>
    public void RequestUnfinishedPurchase() => lmHandle.ReqUnfinishedPurchaseInfo(OnUnfinishedPurchaseInfo);

    private void OnUnfinishedPurchaseInfo(string text, bool success)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup_0.AssertToIntro(answer != null, "", "unfinished purchase answer is not JSON");
        if (success)
            LMHandle.AddIncomplete(text);
        DropSettledIncomplete();
        if (success && LMHandle.HasIncomplete())
        {
            EffacutateIncompleteItem();
            return;
        }
        PurchasePopupListAfter.Instance?.OpenPopup<Game.Popup.Popup>(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_INCOMPLETE)?.SetPopup(null, []);
    }

    // A stored answer whose transaction this run already closed would only be found credited again.
    private void DropSettledIncomplete()
    {
        var store = LumoraPlusObj.Instance?.incompleteList;
        if (store == null)
            return;
        foreach (var pay in store.Keys.Where(k => IsSettled(k) || confirming.Contains(k)).ToArray())
            store.Remove(pay);
    }

    // ----- in-app web pages -----

    /// <summary>A purchase an in-app page asks for: the answer goes back to the page, uncredited and unkept.</summary>
    public void ReqWebViewPurchase(string goodsID) =>
        lmHandle.ReqPurchase(goodsID ?? "", GameData_0.userInfo.isFirstBuy, (text, kind) =>
        {
            var value = Json.Deserialize(text)?.GetDictionary("value");
            var json = value == null ? "null" : Json.Serialize(value);
            if (BuildEnv.isIOS)
                return;
            AndroidManager_0.GetInstance().CallJavaFunc("onWebViewPurchaseResult", json,
                kind == LMHandle.eLM_PURCHASE_CALLBACK_TYPE.onPurchase ? "true" : "false");
        });

    /// <summary>
    /// A page's "order|pay": closes that transaction. Only two non-empty parts count, and never a pay
    /// id the game still has to credit (closing it would lose the purchase).
    /// </summary>
    public void FinishWebViewPurchase(string text)
    {
        var parts = (text ?? "").Split('|');
        if (parts.Length != 2 || parts[0].Length == 0 || parts[1].Length == 0)
        {
            Host.Log.Warning("Purchase: a page's purchase close is not \"order|pay\"; ignored");
            return;
        }
        var store = LumoraPlusObj.Instance?.incompleteList;
        if ((store != null && store.ContainsKey(parts[1])) || confirming.Contains(parts[1]))
        {
            Host.Log.Warning("Purchase: a page asked to close a purchase still to be credited; ignored");
            return;
        }
        lmHandle.FinishPurchase(parts[0], parts[1]);
    }

    /// <summary>The market's subscription-management page in the in-app web view.</summary>
    public void OpenRegularWebView() => WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.SUBSCRIPTIONS_MANAGER, false, "");
}
