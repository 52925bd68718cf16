/*
 * Tops up portal cash on the portal's page. StartPurchase requires the page address and calls the
 * overridden ReqPurchase, which opens the charge modal instead of asking for pay addresses as the
 * base class does. The two result handlers record the outcome and open a popup for it.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A plain top-up of portal cash on the portal's page.</summary>
public class PurchaseLumoraCashCharge : PurchaseLumoraCash
{
    public string lumoraCashUrl = "";

    public PurchaseLumoraCashCharge(string url, CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName,
        string detailUrl, eTYPE type)
    {
        // Real money would fail the currency assertion in the base ReqPurchase, so the override
        // below must not call it.
        initInfo(callback, buyPage, eCURRENCY.REALMONEY, type, goodsID, dispName, value, 1, false, detailUrl, 0, 0, "");
        lumoraCashUrl = url ?? "";
    }

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, eDETAIL_TYPE.NONE);
    }

    public override void StartPurchase()
    {
        GlobalPopup_0.AssertToIntro(lumoraCashUrl.Length > 0, "PPC001", "no top-up page address");
        ReqPurchase();
    }

    public override bool ReqPurchase()
    {
        LumoraCashManager.Instance.OpenLumoraCashChargeModal(this);
        return true;
    }

    public override void SuccessMarketEffectuate(JsonDictionary? answer)
    {
        // Both result handlers assert the top-up page before they set a result.
        GlobalPopup_0.AssertToIntro(infoBuyPage == eBUY_PAGE.LUMORACASH_CHARGE, "PPCC001", "top-up on another page");
        lastResult = ePURCHASE_RESULT.SUCCESS;
        // The texts passed here turn the PURCHASE_FAILED popup into the success notice: title,
        // message and two empty strings.
        OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, ["구매 완료", "루모라 캐쉬가\n충전되었습니다.", "", ""]);
    }

    public override void FailedMarketPurchase(JsonDictionary? answer)
    {
        GlobalPopup_0.AssertToIntro(infoBuyPage == eBUY_PAGE.LUMORACASH_CHARGE, "PPCC002", "top-up on another page");
        // Set before the popup opens, in the same order as on success.
        lastResult = ePURCHASE_RESULT.ERROR;
        OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_GUIDE, OnFailedPopup, [""]);
    }

    public override string ToString() => base.ToString() + "/lumoraCashUrl=" + lumoraCashUrl;
}
