/*
 * Drives a subscription purchase paid in portal cash, from the touch on the goods to the purchase
 * request. CheckDetailPopup leads to the detail popup, whose button continues with StartPurchase;
 * that applies the passbook check and opens the confirmation popup. OnConfirmPopup then cancels,
 * warns about the money limit or sends the request. The constructor fills the fields these steps
 * read, so they can run as soon as the object exists.
 */
using System.Globalization;
using System.Text;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A subscription item paid in portal cash (buy page 13): straight to the portal's buy-now page.</summary>
public class PurchaseRegularLumoraCash : PurchaseLumoraCash
{
    public string infoItemDescrption = "";
    public string infoItemDescrption2 = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    public long infoItemEffect;
    public string effectCode = "";
    public string descString = "";

    public PurchaseRegularLumoraCash(CallBackPurchaseResult? callback, int value, string goodsID, string dispName, string description, long itemEffect,
        string detailUrl, string effCode, string description2, eDETAIL_TYPE pType)
    {
        initInfo(callback, eBUY_PAGE.SHOP_ITEM_REGULAR, eCURRENCY.LUMORACASH, eTYPE.LUMORACASH, goodsID, dispName, value, 1, false, detailUrl, 0, 0, "");
        infoItemDescrption = description ?? "";
        infoItemEffect = itemEffect;
        effectCode = effCode ?? "";
        infoItemDescrption2 = description2 ?? "";
        popupType = pType;
        // Formatted once here and later shown by the confirmation popup. A value of 9900 becomes a
        // red "9,900원" in a culture that groups thousands with commas.
        descString = "<color=#C50000>{0}원</color> ".Replace("{0}", value.ToString("N0", CultureInfo.CurrentCulture), StringComparison.Ordinal);
    }

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, popupType);
    }

    public override void StartPurchase()
    {
        AssertPortalCash("PIPC001", "PIPC002");
        // Without a manager the pattern does not match, so the passbook check is skipped and the
        // confirmation popup is still requested.
        if (PurchaseManager.Instance is { } manager && !manager.CheckPaybook(this, effectCode))
            return;
        PurchasePopupListBefore.Instance?.OpenPopup<RegularPurchasePopup>(ePK_PURCHASE_BEFORE_POPUP.CLASS_REGULAR_PURCHASE)
            ?.SetPopup(OnConfirmPopup, descString, infoDispName, 0);
    }

    public override bool OnConfirmPopup(int buttonType, Game.Popup.Popup popup)
    {
        // Every button type other than orange counts as a cancellation by the user and is reported
        // as such.
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
        {
            CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
            return true;
        }
        var asset = GameData_0.assetInfo;
        // Money in the safe box counts towards the limit too, and reaching the limit exactly is
        // allowed. With a limit of 100, 60 held and 30 in the safe box, an effect of 10 passes and
        // 11 opens the warning.
        if (infoItemEffect + asset.currMoney + asset.safeBoxMoney > asset.limitMoney)
        {
            OpenWillOverPopup(popup);
            return false;
        }
        ReqRegularPurchase();
        return true;
    }

    /// <summary>
    /// NONE yields no texts and IMAGE uses the base's; the other types get four texts, which the
    /// popup's form picks by position, so their order matters.
    /// </summary>
    public override string[]? GetDetailPopupMsg() => popupType switch
    {
        eDETAIL_TYPE.NONE => null,
        eDETAIL_TYPE.IMAGE => base.GetDetailPopupMsg(),
        _ => [detailUrl, infoDispName, infoItemDescrption, infoItemDescrption2],
    };

    public override bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) => DetailButton(buttonType, () => Closing(StartPurchase));

    public override string ToString()
    {
        var sb = new StringBuilder(base.ToString());
        sb.Append("/itemDescrption=").Append(infoItemDescrption).Append("/itemEffect=").Append(infoItemEffect.ToString(CultureInfo.InvariantCulture))
            .Append("/effCode=").Append(effectCode).Append("/itemDescription2=").Append(infoItemDescrption2).Append("/popupType=").Append(popupType)
            .Append("/descString=").Append(descString);
        return sb.ToString();
    }
}
