/*
 * Sells store goods for portal cash, with extra rules for goods that carry a "plus" effect.
 * StartPurchase tests eligibility, paybook and money limit, then opens the confirm popup, or skips
 * it when the cash is too low. OnConfirmPopup tests the limit once more before ReqPurchase of the
 * base class asks for the pay addresses. For plus goods the detail popup's texts come from the
 * effects held in the session's periodEffInfo.
 */
using System.Globalization;
using System.Text;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>Store goods paid in portal cash.</summary>
public class PurchaseItemLumoraCash : PurchaseLumoraCash
{
    public string infoItemDescrption = "";
    public string infoItemDescrption2 = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    public long infoItemEffect;
    public int infoItemPeriod;
    public string effectCode = "";
    public bool isPlusProduct;
    public bool splitgoods;

    public PurchaseItemLumoraCash(CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName, eCURRENCY currency,
        eTYPE iconType, string description, long itemEffect, int period, string detailUrl, string effCode, string description2, eDETAIL_TYPE pType,
        long rewardMoney, long goodsBonus, bool splitgoods)
    {
        initInfo(callback, buyPage, currency, iconType, goodsID, dispName, value, 1, false, detailUrl, rewardMoney, 0, "");
        infoItemDescrption = description ?? "";
        infoItemEffect = itemEffect;
        infoItemPeriod = period;
        effectCode = effCode ?? "";
        infoItemDescrption2 = description2 ?? "";
        popupType = pType;
        this.goodsBonus = goodsBonus;
        this.splitgoods = splitgoods;
        // Case matters: "plus_30" counts and "Plus_30" does not. The flag is worked out only here,
        // so a later change of effectCode would not move it.
        isPlusProduct = effectCode.Contains("plus", StringComparison.Ordinal);
    }

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, popupType);
    }

    public override void StartPurchase()
    {
        AssertPortalCash("PIPC001", "PIPC002");
        if (!CheckGoldClassGoods())
            return;
        // A local copy, so the gacha bonus counts in the limit test alone and the confirm popup
        // still receives the plain rewardMoney.
        var expected = rewardMoney;
        if (infoBuyPage == eBUY_PAGE.SHOP_GACHA && PurchaseRubyDia.IsGachaBonusGoods(infoGoodsID))
            expected += PurchaseRubyDia.GachaBonusMoney;
        if (isPlusProduct)
        {
            // An anonymous user is sent to the join popup first, so CheckPlus runs only for joined
            // members.
            if (GameData_0.userInfo.isAnonymous)
            {
                PurchaseManager.Instance?.changeJoinPopup?.OnRegularChangeJoinPopup();
                return;
            }
            if (!CheckPlus(effectCode))
                return;
        }
        // Without a purchase manager the paybook check is skipped and the purchase goes on.
        if (PurchaseManager.Instance is { } manager && !manager.CheckPaybook(this, effectCode))
            return;
        // Split goods pass this test whatever their reward is.
        if (!splitgoods && IsWillOverMoeny(expected))
        {
            OpenMoneyLimitPopup(null);
            return;
        }
        // Too little cash skips the confirm popup: the request is sent at once, and the base class
        // opens the charge popup when the answer arrives.
        if (GameData_0.assetInfo.lumoraCash < infoValue)
        {
            ReqPurchase();
            return;
        }
        PurchasePopupListBefore.Instance?.OpenPopup<LumoraCashChargePurchasePopup>(ePK_PURCHASE_BEFORE_POPUP.ITEM_PURCHASE_CONFIRM_PC)
            ?.SetPopup(OnConfirmPopup, rewardMoney, goodsBonus, infoValue, this);
    }

    public override bool OnConfirmPopup(int buttonType, Game.Popup.Popup popup)
    {
        // Refusing is reported to the caller as a cancel by the user, whichever other button was
        // pressed.
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
        {
            CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
            return true;
        }
        var asset = GameData_0.assetInfo;
        // Tests the item effect here, not the rewardMoney used in StartPurchase, and leaves plus
        // goods out. With a limit of 100 and 60 + 30 held, an effect of 10 passes and 11 is
        // stopped.
        if (!isPlusProduct && infoItemEffect + asset.currMoney + asset.safeBoxMoney > asset.limitMoney)
        {
            OpenWillOverPopup(popup);
            return false;
        }
        ReqPurchase();
        return true;
    }

    public override string[]? GetDetailPopupMsg()
    {
        if (isPlusProduct)
        {
            var label = "구매하기";
            var term = "";
            // If the effect is not held, the buy label stays and the term text is empty.
            if (GameData_0.userInfo.periodEffInfo is { } map && map.TryGetValue(effectCode, out var held))
            {
                var remain = held.ReadInt("remain_day");
                // A remain_day of 0 means the effect ends today and gets its own sentence without
                // a number.
                term = remain != 0
                    ? infoDispName + " 만료까지 <color=#C50000>{0}</color>일 남았습니다.".Replace("{0}", remain.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                    : infoDispName + "가 <color=#C50000>오늘</color> 만료됩니다.";
                // The label turns into a plain confirm while renewal is not yet recommended. With
                // renew_recommend_day 3, 5 days left gives "확인" and 3 days left keeps "구매하기".
                if (held.ReadInt("renew_recommend_day") < remain)
                    label = "확인";
            }
            return [detailUrl, label, "상세 보기", term];
        }
        return popupType switch
        {
            eDETAIL_TYPE.NONE => null,
            eDETAIL_TYPE.IMAGE => base.GetDetailPopupMsg(),
            _ => [detailUrl, infoDispName, infoItemDescrption, infoItemDescrption2],
        };
    }

    /// <summary>
    /// The counterpart of the label test in GetDetailPopupMsg: true only for a held plus effect
    /// whose remaining days have come down to the recommended number, such as 3 left with 3
    /// recommended.
    /// </summary>
    public override bool CheckRemainDate() =>
        isPlusProduct && GameData_0.userInfo.periodEffInfo is { } map && map.TryGetValue(effectCode, out var held)
        && held.ReadInt("renew_recommend_day") >= held.ReadInt("remain_day");

    /// <summary>
    /// Buying from the detail popup runs the whole of StartPurchase, so none of its tests are
    /// bypassed.
    /// </summary>
    public override bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) => DetailButton(buttonType, () => Closing(StartPurchase));

    public override string ToString()
    {
        var sb = new StringBuilder(base.ToString());
        sb.Append("/itemDescrption=").Append(infoItemDescrption).Append("/itemEffect=").Append(infoItemEffect.ToString(CultureInfo.InvariantCulture))
            .Append("/period=").Append(infoItemPeriod.ToString(CultureInfo.InvariantCulture)).Append("/effCode=").Append(effectCode)
            .Append("/itemDescription2=").Append(infoItemDescrption2).Append("/popupType=").Append(popupType);
        return sb.ToString();
    }
}
