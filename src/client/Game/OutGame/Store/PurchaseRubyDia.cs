/*
 * Handles goods that give ruby-dia or are paid in it, including renewable "plus" products. A touch
 * enters through CheckDetailPopup; the detail popup's button or StartPurchase leads to
 * CheckPurchase, which runs its checks in a fixed order and stops at the first refusal. Only when
 * they pass does it call ReqPurchase, or else it opens the money limit popup. RubyChargePurchase
 * is the short way used by the charge popup and goes straight to the request. The state of held
 * plus products comes from GameData_0.userInfo.periodEffInfo, keyed by effectCode.
 */
using System.Globalization;
using System.Text;
using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>Ruby-dia goods, and goods paid in ruby-dia: plus products, passbooks and the money limit.</summary>
public class PurchaseRubyDia : PurchaseBase
{
    public const long paybookBaseAmount = 100000000000L;

    /// <summary>The gacha goods that count with a money bonus in the limit test (by the end of its id).</summary>
    public static string GachaBonusGoodsEnding = "210029";

    /// <summary>The same goods' catalogue id in the T store edition (a setting).</summary>
    public static string TStoreGachaBonusGoodsId = "0000210029";

    public const long GachaBonusMoney = 125000000000L;

    public string infoRubyDiaImageUrl = "";
    public string effectCode = "";
    public string infoItemDescrption = "";
    public string infoItemDescrption2 = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    public bool isPlusProduct;
    public int baseGoodsID;
    public bool splitgoods;

    public PurchaseRubyDia(CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName, string imageUrl,
        string effCode, string description, string description2, bool splitgoods, long rewardMoney, eDETAIL_TYPE pType, eTYPE type,
        string nimsTrackingCode, string? priceType)
    {
        // Only "R" and "D" mean payment in ruby-dia. Anything else, null included, is real money;
        // the charge popup passes null and so sells for real money.
        var currency = priceType is "R" or "D" ? eCURRENCY.RUBYDIA : eCURRENCY.REALMONEY;
        initInfo(callback, buyPage, currency, eTYPE.NONE, goodsID, dispName, value, 1, false, imageUrl, rewardMoney, 0, nimsTrackingCode);
        infoRubyDiaImageUrl = imageUrl ?? "";
        effectCode = effCode ?? "";
        infoItemDescrption = description ?? "";
        infoItemDescrption2 = description2 ?? "";
        this.splitgoods = splitgoods;
        popupType = pType;
        // The match is case-sensitive and may be anywhere in the code. This flag later switches
        // the detail texts, the renewal test and the extra checks in CheckPurchase.
        isPlusProduct = effectCode.Contains("plus", StringComparison.Ordinal);
    }

    private static bool IsPlusExtensionPage(eBUY_PAGE page) =>
        page is eBUY_PAGE.CHANNEL_RUBYDIAPLUS_EXTENSION or eBUY_PAGE.CHANNEL_LUCKYPLUS_EXTENSION or eBUY_PAGE.CHANNEL_MONEYPLUS_EXTENSION;

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        // On the three extension pages the touch is tracked in OnDetailPopup instead, once the
        // user goes on from the popup. The two conditions are opposites, so keep them in step or a
        // touch is counted twice or not at all.
        if (!IsPlusExtensionPage(infoBuyPage))
            GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, popupType);
    }

    public override bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) => DetailButton(buttonType, () =>
    {
        if (IsPlusExtensionPage(infoBuyPage))
            GoodsTouchEventTracking();
        CheckPurchase();
        return true;
    });

    public override string[]? GetDetailPopupMsg()
    {
        if (!isPlusProduct)
            return popupType == eDETAIL_TYPE.TEMPLATE
                ? [infoRubyDiaImageUrl, infoDispName, infoItemDescrption, infoItemDescrption2]
                : base.GetDetailPopupMsg();
        // These defaults stay for a plus product the user does not hold: a buy label and no expiry
        // text.
        var label = "구매하기";
        var term = "";
        if (GameData_0.userInfo.periodEffInfo is { } map && map.TryGetValue(effectCode, out var held))
        {
            var remain = held.ReadInt("remain_day");
            var recommend = held.ReadInt("renew_recommend_day");
            // Zero days left means it expires today. Replace applies to the literal alone, before
            // the name is joined on, so a "{0}" in the goods' name would stay as it is.
            term = remain != 0
                ? infoDispName + " 만료까지 <color=#C50000>{0}</color>일 남았습니다.".Replace("{0}", remain.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                : infoDispName + "가 <color=#C50000>오늘</color> 만료됩니다.";
            // More days left than the renewal window means there is nothing to buy yet, so the
            // button only confirms. With a window of 7, 10 days left gives "확인" and 7 gives
            // "구매하기".
            if (recommend < remain)
                label = "확인";
        }
        return [infoRubyDiaImageUrl, label, "상세 보기", term];
    }

    /// <summary>
    /// True only for a held plus product inside its renewal window, by the same threshold as the
    /// button label above: window 7 with 7 days left is true, with 8 it is false.
    /// </summary>
    public override bool CheckRemainDate() =>
        isPlusProduct && GameData_0.userInfo.periodEffInfo is { } map && map.TryGetValue(effectCode, out var held)
        && held.ReadInt("renew_recommend_day") >= held.ReadInt("remain_day");

    public override void StartPurchase() => CheckPurchase();

    public void CheckPurchase()
    {
        // The constructor leaves baseGoodsID at 0, so this gate works only for objects whose
        // creator sets it afterwards. Both ends of the range are included.
        if (baseGoodsID is >= 210085 and <= 210089 && GameData_0.userInfo.vipInfo.grade == Definition.VIPInfo.Grade.Normal)
        {
            PurchaseItem.OpenVipOnlyBox();
            return;
        }
        // The bonus is added to a local copy, so running the check again for the same purchase
        // does not add it twice.
        var amount = rewardMoney;
        if (infoBuyPage == eBUY_PAGE.SHOP_GACHA && IsGachaBonusGoods(infoGoodsID))
            amount += GachaBonusMoney;
        if (isPlusProduct)
        {
            // An anonymous user is sent to account conversion before buying a plus product, except
            // on the Apple store, and the purchase ends here.
            if (GameData_0.userInfo.isAnonymous && !GLK_Environment_0.isAppleStore)
            {
                PurchaseManager.Instance?.changeJoinPopup?.OnRegularChangeJoinPopup();
                return;
            }
            if (!CheckPlus(effectCode))
                return;
        }
        // The passbook check comes first, and its refusal skips the safe box check. Without a
        // manager neither one runs.
        var manager = PurchaseManager.Instance;
        if (manager != null && (!manager.CheckPaybook(this, effectCode) || !manager.CheckEventSafebox(effectCode)))
            return;
        // Split goods skip the limit test altogether; the others are requested only when the
        // amount, bonus included, does not go over the limit.
        if (splitgoods || !IsWillOverMoeny(amount))
        {
            ReqPurchase();
            return;
        }
        OpenMoneyLimitPopup(null);
    }

    /// <summary>The gacha goods whose money bonus counts in the limit test.</summary>
    public static bool IsGachaBonusGoods(string goodsId) => GLK_Environment_0.Instance.storeType == eSTORE_TYPE.T_STORE
        ? goodsId.EndsWith(TStoreGachaBonusGoodsId, StringComparison.Ordinal)
        : goodsId.EndsWith(GachaBonusGoodsEnding, StringComparison.Ordinal);

    /// <summary>The charge popup's buy buttons: no further checks.</summary>
    public void RubyChargePurchase()
    {
        GoodsTouchEventTracking();
        ReqPurchase();
    }

    public override string ToString()
    {
        var sb = new StringBuilder(base.ToString());
        sb.Append("/infoRubyImageUrl=").Append(infoRubyDiaImageUrl).Append("/effectCode=").Append(effectCode)
            .Append("/infoItemDescrption=").Append(infoItemDescrption).Append("/infoItemDescrption2=").Append(infoItemDescrption2)
            .Append("/popupType=").Append(popupType).Append("/baseGoodsID=").Append(baseGoodsID.ToString(CultureInfo.InvariantCulture));
        return sb.ToString();
    }
}
