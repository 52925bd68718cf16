using System.Globalization;
using System.Text;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>Class goods for real money: a 30-day class (page 11) or a subscription (page 12), under the class rules.</summary>
public class PurchaseClass : PurchaseBase
{
    public enum eCLASS_TYPE
    {
        kNone = 0,
        kSilver = 1,
        kGold = 2,
        kRoyal = 3,
    }

    public static class Const
    {
        /// <summary>The held class can be extended with this many days or fewer left.</summary>
        public const int maxRaminTerm = 5;
    }

    public const string RegularThirtyDayText = "정기결제 이용시 30일권을 추가 구매를 할 수 없습니다.";
    public const string RegularOtherClassText = "{0} 정기결제 구독 취소 후\n이용기간이 만료되면 구매할 수 있습니다.";

    public eCLASS_TYPE infoClass;
    public int infoClassRemainTerm;
    public bool infoClassUseDetail;
    public string infoClassDetailImageUrl = "";
    public long classMoney;
    public string descString = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    public string linkButtonName = "";
    public string linkButtonUrl = "";

    public PurchaseClass(CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName, eCLASS_TYPE isClass,
        bool useDetail, string detailImageUrl, long rewardMoney, long cMoney, long rewardChipMarble, bool isRegular, string dummy, eDETAIL_TYPE pType,
        string linkButtonName, string linkButtonUrl)
    {
        initInfo(callback, buyPage, eCURRENCY.REALMONEY, eTYPE.NONE, goodsID, dispName, value, 1, false, detailImageUrl, rewardMoney, rewardChipMarble, "");
        infoClass = isClass;
        infoClassRemainTerm = GameData_0.userInfo.classRemainDate;
        infoClassUseDetail = useDetail;
        infoClassDetailImageUrl = detailImageUrl ?? "";
        classMoney = cMoney;
        descString = dummy ?? "";
        popupType = pType;
        this.linkButtonName = linkButtonName ?? "";
        this.linkButtonUrl = linkButtonUrl ?? "";
    }

    private static int Held => (int)GameData_0.userInfo.classType;

    public override void StartPurchase() => CheckStep();

    public virtual void CheckStep()
    {
        var user = GameData_0.userInfo;
        if (user.isSetEff)
        {
            OpenSetEffectRefusal(this);
            return;
        }
        if (infoBuyPage is eBUY_PAGE.SHOP_CLASS or eBUY_PAGE.SHOP_CLASS_REGULAR && IsSubscriptionOnHold())
        {
            OpenBefore(user.IsEqualPaymentLoc() ? ePK_PURCHASE_BEFORE_POPUP.CLASS_SUBSCRIPTION_GRACE : ePK_PURCHASE_BEFORE_POPUP.CLASS_SUBSCRIPTION_GRACE_FOR_OTHER,
                OnGoogleSubscriptionPopup, []);
            return;
        }
        if (RefusedByHeldClass(this, infoClass, infoClassRemainTerm))
            return;
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS && user.isAutoPayment)
        {
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_REGULAR_USING_ERROR, OnRegularErrorPopup,
                [user.autoPaymentClassName, user.autoPaymentClassName, RegularThirtyDayText]);
            return;
        }
        ConfirmStep();
    }

    /// <summary>
    /// A monthly class bought while a class is held without subscription: refused for a lower class, and for the
    /// same class while more than five days are left. True when a refusal opened.
    /// </summary>
    internal static bool RefusedByHeldClass(PurchaseBase attempt, eCLASS_TYPE wanted, int remainTerm)
    {
        var user = GameData_0.userInfo;
        if (attempt.infoBuyPage != eBUY_PAGE.SHOP_CLASS || Held == 0 || user.isAutoPayment)
            return false;
        if ((int)wanted < Held)
        {
            attempt.lastResult = ePURCHASE_RESULT.CANCEL_CANTBUYSILVER;
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_CANTBUYLOWERCLASS, attempt.OnDefaultResulPopup, [user.className, attempt.infoDispName]);
            return true;
        }
        if ((int)wanted != Held || remainTerm <= Const.maxRaminTerm)
            return false;
        attempt.lastResult = ePURCHASE_RESULT.CANCEL_REMAINTERM;
        OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_REMAINTERM, attempt.OnDefaultResulPopup,
            [Const.maxRaminTerm.ToString(CultureInfo.InvariantCulture), remainTerm.ToString(CultureInfo.InvariantCulture)]);
        return true;
    }

    /// <summary>Grace on Google Play or hold on the App Store: the player is sent to the store's subscription page.</summary>
    public static bool IsSubscriptionOnHold()
    {
        var user = GameData_0.userInfo;
        return (user.isSubscriptionGrace && user.autoPaymentLoc == eSTORE_TYPE.GOOGLE_PLAY)
            || (user.isSubscriptionHold && user.autoPaymentLoc == eSTORE_TYPE.APPLE_STORE);
    }

    /// <summary>A set effect excludes class purchases ("everythingset", "cheapset"); another set effect opens nothing.</summary>
    public static void OpenSetEffectRefusal(PurchaseBase attempt)
    {
        var setEff = GameData_0.userInfo.setEff;
        if (setEff.Contains("everythingset", StringComparison.Ordinal))
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_PURCHASE_FAIL_EVERYEFF, attempt.OnDefaultResulPopup, []);
        else if (setEff.Contains("cheapset", StringComparison.Ordinal))
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_PURCHASE_FAIL_CHEAPEFF, attempt.OnDefaultResulPopup, []);
    }

    private void ConfirmStep()
    {
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR)
        {
            PurchasePopupListBefore.Instance?.OpenPopup<RegularPurchasePopup>(ePK_PURCHASE_BEFORE_POPUP.CLASS_REGULAR_PURCHASE)
                ?.SetPopup(OnConfirmPopup, descString, infoDispName, 0);
            return;
        }
        var held = Held;
        if (held != 0 && held == (int)infoClass)
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_TERMEXTENTION, OnConfirmPopup, [infoDispName]);
        else if (held != 0 && held < (int)infoClass)
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_UPGRADETO, OnConfirmPopup, [GameData_0.userInfo.className, infoDispName]);
        else
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_CONFIRM, OnConfirmPopup, [infoDispName]);
    }

    public override bool OnConfirmPopup(int buttonType, Game.Popup.Popup popup)
    {
        if (ConfirmAnswer(this, buttonType) is { } answer)
            return answer;
        var user = GameData_0.userInfo;
        var sum = HeldMoneyWith(rewardMoney);
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR && user.isAutoPayment)
        {
            OpenRegularUsingError(infoClass, OnRegularErrorPopup);
            return true;
        }
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR && (int)infoClass < Held && classMoney < sum)
        {
            OpenOverLimitMoneyPopup(null);
            return true;
        }
        if (classMoney >= sum)
            return ReqPurchase();
        OpenWillOverPopup(popup);
        return true;
    }

    /// <summary>
    /// The class confirmation's answer before its money checks, whatever pays: the image button keeps the popup
    /// open, any button but the orange one cancels, and an anonymous player buying a class is offered to join
    /// first. None when the purchase goes on.
    /// </summary>
    internal static bool? ConfirmAnswer(PurchaseBase attempt, int buttonType)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.IMAGE)
            return false;
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
        {
            attempt.CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
            return true;
        }
        if (GameData_0.userInfo.isAnonymous && attempt.infoBuyPage is eBUY_PAGE.SHOP_CLASS or eBUY_PAGE.SHOP_CLASS_REGULAR)
        {
            PurchaseManager.Instance?.changeJoinPopup?.OnRegularChangeJoinPopup();
            return true;
        }
        return null;
    }

    /// <summary>The money held, carried and in the safe box, with what the goods give.</summary>
    internal static long HeldMoneyWith(long rewardMoney) => GameData_0.assetInfo.currMoney + GameData_0.assetInfo.safeBoxMoney + rewardMoney;

    /// <summary>A subscription held refuses another: no text for the same class, the cancel-first text for another.</summary>
    internal static void OpenRegularUsingError(eCLASS_TYPE wanted, Popup_0.OnPopupButtonClick receiver)
    {
        var user = GameData_0.userInfo;
        var text = (int)wanted == Held ? "" : RegularOtherClassText.Replace("{0}", user.autoPaymentClassName, StringComparison.Ordinal);
        OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_REGULAR_USING_ERROR, receiver, [user.autoPaymentClassName, user.autoPaymentClassName, text]);
    }

    public bool OnRegularErrorPopup(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            RVTHandle.ChangeScene(pConst.Move.MyBagItem, false, []);
        return true;
    }

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, popupType);
    }

    public override string[]? GetDetailPopupMsg() => PurchaseClass.ClassDetailTexts(detailUrl, linkButtonName, linkButtonUrl);

    public override bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) => ClassDetailButton(this, buttonType, linkButtonUrl, CheckStep);

    /// <summary>The class detail view's texts: with the link button's name when it has a name and an address.</summary>
    internal static string[] ClassDetailTexts(string detailUrl, string linkButtonName, string linkButtonUrl) =>
        linkButtonName.Length > 0 && linkButtonUrl.Length > 0
            ? [detailUrl, "구매하기", "상세 보기", "", linkButtonName]
            : [detailUrl, "구매하기", "상세 보기", ""];

    /// <summary>The class detail view's buttons: the link opens its page over the view, the others as every detail view.</summary>
    internal static bool ClassDetailButton(PurchaseBase attempt, int buttonType, string linkButtonUrl, Action buy)
    {
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
            return attempt.DetailButton(buttonType, () => Closing(buy));
        RVTHandle.ChangeScene(pConst.Move.WebView, false, [linkButtonUrl, "kGuide", "", "MODALESS", "CLASS"]);
        return false;
    }

    public override string ToString()
    {
        var sb = new StringBuilder(base.ToString());
        sb.Append("/isClass=").Append(infoClass).Append("/remainTerm=").Append(infoClassRemainTerm.ToString(CultureInfo.InvariantCulture))
            .Append("/useDetail").Append(infoClassUseDetail).Append("/ImageUrl").Append(infoClassDetailImageUrl)
            .Append("/rewardMoney ").Append(rewardMoney.ToString(CultureInfo.InvariantCulture)).Append("/classMoney ").Append(classMoney.ToString(CultureInfo.InvariantCulture))
            .Append("/descString ").Append(descString).Append("/popupType=").Append(popupType).Append("/linkButtonName=").Append(linkButtonName)
            .Append("/linkButtonUrl=").Append(linkButtonUrl);
        return sb.ToString();
    }
}
