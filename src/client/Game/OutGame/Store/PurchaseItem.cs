/*
 * Sells items in whatever currency the caller names. StartPurchase sends tickets off at once and
 * leads other goods through ConfirmPopup, whose tests either stop the purchase or open a popup
 * answered by OnConfirmPopup. That handler tests the star balance or the money limit and then
 * calls ReqPurchase. The detail popup is a second way in, and for portal cash and real money it
 * skips the confirm popup.
 */
using System.Globalization;
using System.Text;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.RankingFesta;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>Item goods in any currency, the festival's star exchange and tickets among them.</summary>
public class PurchaseItem : PurchaseBase
{
    public const string VipOnlyText = "<color=#FF9600>VIP</color> 회원만\n구매할 수 있는 상품입니다.";

    /// <summary>Goods whose effect counts 4 % more in the confirm popup's limit test (by the end of the id).</summary>
    public const string BonusEffectGoodsEnding = "210091";

    public string infoItemDescrption = "";
    public string infoItemDescrption2 = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    /// <summary>
    /// The amount that the limit tests count as money to be received.
    /// </summary>
    public long infoItemEffect;
    public int infoItemPeriod;
    public bool infoItemOnlyOne;
    public string effectCode = "";

    public PurchaseItem(CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName, eCURRENCY currency,
        eTYPE iconType, string description, long itemEffect, int period, bool onlyOne, string detailUrl, string effCode, string description2,
        eDETAIL_TYPE pType, string nimsTrackingCode)
    {
        initInfo(callback, buyPage, currency, iconType, goodsID, dispName, value, 1, false, detailUrl, 0, 0, nimsTrackingCode);
        infoItemDescrption = description ?? "";
        infoItemEffect = itemEffect;
        infoItemPeriod = period;
        infoItemOnlyOne = onlyOne;
        effectCode = effCode ?? "";
        infoItemDescrption2 = description2 ?? "";
        popupType = pType;
    }

    /// <summary>The message box of goods for VIP members only.</summary>
    public static void OpenVipOnlyBox() => GlobalPopup_0.MessageBox(VipOnlyText, eGLK_POPUP_GOTO.NONE);

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, popupType);
    }

    /// <summary>
    /// The last case serves the remaining detail types with four texts in a fixed order: image
    /// address, name and the two descriptions.
    /// </summary>
    public override string[]? GetDetailPopupMsg() => popupType switch
    {
        eDETAIL_TYPE.NONE => null,
        eDETAIL_TYPE.IMAGE => base.GetDetailPopupMsg(),
        _ => [detailUrl, infoDispName, infoItemDescrption, infoItemDescrption2],
    };

    public override void StartPurchase()
    {
        // Tickets are requested without a confirm popup and without the balance and limit tests of
        // this class.
        if (infoBuyPage == eBUY_PAGE.TICKET)
        {
            ReqPurchase();
            return;
        }
        ConfirmPopup();
    }

    public void ConfirmPopup()
    {
        // Comes before the currency tests, so a member of Normal grade sees the VIP message
        // whatever the goods cost.
        if (infoBuyPage == eBUY_PAGE.SHOP_VIP && GameData_0.userInfo.vipInfo.grade == Definition.VIPInfo.Grade.Normal)
        {
            OpenVipOnlyBox();
            return;
        }
        if (infoCurrency == eCURRENCY.STAR)
        {
            // The star balance is not tested yet; OnConfirmPopup does that after the player
            // agrees.
            RankingFestaPopupList.Instance?.OpenChangedPopup(OnConfirmPopup, []);
            return;
        }
        if (infoCurrency == eCURRENCY.CHIPMARBLE && GameData_0.assetInfo.curChipMarble < infoValue)
        {
            // Set before the popup opens, because its handler is given only a button and a popup,
            // not a result. A price of 100 with 99 chips held stops here; with 100 held it goes
            // on.
            lastResult = ePURCHASE_RESULT.CANCEL_NEEDMORECHIP;
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.ITEM_NEEDMORECHIP, OnDefaultResulPopup, []);
            return;
        }
        OpenPurchaseBeforePopup(ePK_PURCHASE_BEFORE_POPUP.ITEM_PURCHASE_CONFIRM);
    }

    public void OpenPurchaseBeforePopup(ePK_PURCHASE_BEFORE_POPUP id) => OpenBefore(id, OnConfirmPopup, []);

    public override bool OnConfirmPopup(int buttonType, Game.Popup.Popup popup)
    {
        // Any button but the orange one ends here with no request sent.
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
            return true;
        bool opened;
        if (infoCurrency == eCURRENCY.STAR)
        {
            opened = CheckIsWillOverStar(popup);
        }
        else
        {
            // An effect of 1,000,000 counts as 1,040,000 for the bonus goods. The cast drops the
            // fraction, so 99 becomes 102.96 and then 102.
            var amount = infoGoodsID.EndsWith(BonusEffectGoodsEnding, StringComparison.Ordinal) ? (long)(infoItemEffect * 1.04m) : infoItemEffect;
            opened = CheckIsWillOver(amount, popup);
        }
        // The result is false when a test has put another popup in place, and true once the
        // request is made.
        if (opened)
            return false;
        ReqPurchase();
        return true;
    }

    /// <summary>
    /// True means the purchase is blocked and the limit popup has been opened, so callers must go
    /// on only with false.
    /// </summary>
    public bool CheckIsWillOver(long amount, Game.Popup.Popup? parent)
    {
        if (!IsWillOverMoeny(amount))
            return false;
        OpenMoneyLimitPopup(parent);
        return true;
    }

    /// <summary>
    /// True means blocked, as in CheckIsWillOver. Stars equal to the price are enough; with fewer,
    /// the parent popup is closed before the guide to the festival opens.
    /// </summary>
    public bool CheckIsWillOverStar(Game.Popup.Popup? parent)
    {
        if (GameData_0.assetInfo.curStar >= infoValue)
            return false;
        parent?.ClosePopup();
        RankingFestaPopupList.Instance?.OpenFailedGuidePopup(RankingFestaScene.TabIndex.SHOP);
        return true;
    }

    public override bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) => DetailButton(buttonType, () =>
    {
        // These two currencies go from the detail popup straight to the request. The limit is
        // tested with the plain effect, and a blocked purchase returns false.
        if (infoCurrency is eCURRENCY.LUMORACASH or eCURRENCY.REALMONEY)
            return !CheckIsWillOver(infoItemEffect, popup) && ReqPurchase();
        // Other currencies still need the confirm popup, so the tests of ConfirmPopup and
        // OnConfirmPopup follow.
        ConfirmPopup();
        return true;
    });

    public override string ToString()
    {
        var sb = new StringBuilder(base.ToString());
        sb.Append("/itemDescrption=").Append(infoItemDescrption).Append("/itemEffect=").Append(infoItemEffect.ToString(CultureInfo.InvariantCulture))
            .Append("/period=").Append(infoItemPeriod.ToString(CultureInfo.InvariantCulture)).Append("/OnlyOne=").Append(infoItemOnlyOne)
            .Append("/itemDescrption2=").Append(infoItemDescrption2).Append("/popupType=").Append(popupType).Append("/effectCode").Append(effectCode);
        return sb.ToString();
    }
}
