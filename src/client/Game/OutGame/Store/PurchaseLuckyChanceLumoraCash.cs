/*
 * Sells a chance offer's content for portal cash. StartPurchase and the detail popup share
 * CheckStep, which tests the money limit, then the cash balance, and opens a confirm popup only if
 * both suffice.
 */
using System.Globalization;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A chance offer's content paid in portal cash.</summary>
public class PurchaseLuckyChanceLumoraCash : PurchaseLumoraCash
{
    public string infoImageURL = "";

    public PurchaseLuckyChanceLumoraCash(CallBackPurchaseResult? callback, eTYPE type, int value, string goodsID, string dispName, string url,
        bool firstBuy, long rewardMoney, long rewardChipMarble, eBUY_PAGE buyPage)
    {
        initInfo(callback, buyPage, eCURRENCY.LUMORACASH, eTYPE.NONE, goodsID, dispName, value, 1, firstBuy, url, rewardMoney, rewardChipMarble, "");
        infoImageURL = url ?? "";
    }

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, eDETAIL_TYPE.NONE);
    }

    public override void StartPurchase() => CheckStep(null);

    private void CheckStep(Game.Popup.Popup? parent)
    {
        AssertPortalCash("PLPC001", "PLPC002");
        var asset = GameData_0.assetInfo;
        // Goods without a money reward skip the test, so a player already at the limit can buy
        // them. With a limit of 1000 and 700 + 200 held, a reward of 100 passes and 101 is
        // stopped.
        if (rewardMoney > 0 && asset.currMoney + asset.safeBoxMoney + rewardMoney > asset.limitMoney)
        {
            OpenWillOverPopup(parent);
            return;
        }
        // With too little cash there is nothing to confirm yet: the request goes out and the base
        // class opens the charge popup on its answer.
        if (asset.lumoraCash < infoValue)
        {
            ReqPurchase();
            return;
        }
        OpenBefore(ePK_PURCHASE_BEFORE_POPUP.ITEM_PURCHASE_CONFIRM, (button, _) =>
        {
            // Only the orange button sends the request; the others just end the popup's handler.
            if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
                ReqPurchase();
            return true;
        }, []);
    }

    public override string[]? GetDetailPopupMsg() => [infoImageURL, infoValue.ToString("N0", CultureInfo.CurrentCulture) + "원", infoDispName, ""];

    public override bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) => DetailButton(buttonType, () => Closing(() => CheckStep(popup)));

    public override string ToString() => base.ToString() + "/infoImageURL=" + infoImageURL;
}
