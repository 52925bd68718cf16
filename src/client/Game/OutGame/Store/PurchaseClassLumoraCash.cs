/*
 * Sells a class for portal cash, either once or as a subscription, depending on the shop page.
 * StartPurchase runs its refusals in a fixed order (set effect, subscription on hold, held class,
 * running auto payment) and then opens one confirm popup. OnConfirmPopup judges the auto payment
 * and the money limit, and only then calls ReqRegularPurchase of the base class, which asks for
 * the pay addresses. The held class is read from the session each time, while the remaining term
 * is a copy made when the object is built.
 */
using System.Globalization;
using System.Text;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>Class goods paid in portal cash (PC portal edition), under the class rules.</summary>
public class PurchaseClassLumoraCash : PurchaseLumoraCash
{
    public static class Const
    {
        public const int maxRaminTerm = 5;
    }

    public PurchaseClass.eCLASS_TYPE infoClass;
    public int infoClassRemainTerm;
    public bool infoClassUseDetail;
    public long classMoney;
    public string descString = "";
    public eDETAIL_TYPE popupType = eDETAIL_TYPE.NONE;
    public string linkButtonName = "";
    public string linkButtonUrl = "";

    public PurchaseClassLumoraCash(CallBackPurchaseResult? callback, eBUY_PAGE buyPage, int value, string goodsID, string dispName,
        PurchaseClass.eCLASS_TYPE isClass, bool useDetail, string detailImageUrl, long rewardMoney, long cMoney, long rewardChipMarble, long goodsBonus,
        string descString, eDETAIL_TYPE pType, string linkButtonName, string linkButtonUrl)
    {
        initInfo(callback, buyPage, eCURRENCY.LUMORACASH, eTYPE.NONE, goodsID, dispName, value, 1, false, detailImageUrl, rewardMoney, rewardChipMarble, "");
        infoClass = isClass;
        // Copied once here and later handed to RefusedByHeldClass, so a term that changes while
        // this object lives is not noticed.
        infoClassRemainTerm = GameData_0.userInfo.classRemainDate;
        infoClassUseDetail = useDetail;
        classMoney = cMoney;
        this.goodsBonus = goodsBonus;
        this.descString = descString ?? "";
        popupType = pType;
        this.linkButtonName = linkButtonName ?? "";
        this.linkButtonUrl = linkButtonUrl ?? "";
    }

    /// <summary>
    /// Read from the session on each use, so both StartPurchase and OnConfirmPopup compare with the
    /// class held at that moment. StartPurchase treats 0 as holding no class.
    /// </summary>
    private static int Held => (int)GameData_0.userInfo.classType;

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, popupType);
    }

    public override void StartPurchase()
    {
        AssertPortalCash("PCPC001", "PCPC002");
        var user = GameData_0.userInfo;
        if (user.isSetEff)
        {
            PurchaseClass.OpenSetEffectRefusal(this);
            return;
        }
        // These refusals apply to the two class pages only; goods from another page go straight to
        // the confirm popups at the end.
        if (infoBuyPage is eBUY_PAGE.SHOP_CLASS or eBUY_PAGE.SHOP_CLASS_REGULAR)
        {
            if (PurchaseClass.IsSubscriptionOnHold())
            {
                OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_SUBSCRIPTION_GRACE_FOR_OTHER, OnGoogleSubscriptionPopup, []);
                return;
            }
            if (PurchaseClass.RefusedByHeldClass(this, infoClass, infoClassRemainTerm))
                return;
            // A running auto payment blocks a one-off purchase already here. A subscription
            // passes, because OnConfirmPopup judges it later and may still let it move up.
            if (infoBuyPage == eBUY_PAGE.SHOP_CLASS && user.isAutoPayment)
            {
                OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_REGULAR_USING_ERROR, OnRegularErrorPopup,
                    [user.autoPaymentClassName, user.autoPaymentClassName, PurchaseClass.RegularThirtyDayText]);
                return;
            }
        }
        // Subscriptions have a popup of their own and return here, so the upgrade and extension
        // popups below serve the other pages.
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR)
        {
            PurchasePopupListBefore.Instance?.OpenPopup<RegularPurchasePopup>(ePK_PURCHASE_BEFORE_POPUP.CLASS_REGULAR_PURCHASE)
                ?.SetPopup(OnConfirmPopup, descString, infoDispName, goodsBonus);
            return;
        }
        // The class types are compared as numbers. With class 2 held, goods of class 3 are an
        // upgrade and goods of class 2 an extension; goods of class 1, or no held class at all,
        // get the plain confirm popup.
        if (Held != 0 && Held < (int)infoClass)
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_UPGRADETO, OnConfirmPopup, [user.className, infoDispName]);
        else if (Held != 0 && Held == (int)infoClass)
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_TERMEXTENTION, OnConfirmPopup, [infoDispName]);
        else
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_CONFIRM, OnConfirmPopup, [infoDispName]);
    }

    public override bool OnConfirmPopup(int buttonType, Game.Popup.Popup popup)
    {
        // A null answer means the purchase goes on; any other value is already the result of this
        // handler.
        if (PurchaseClass.ConfirmAnswer(this, buttonType) is { } answer)
            return answer;
        var user = GameData_0.userInfo;
        var sum = PurchaseClass.HeldMoneyWith(rewardMoney);
        // The portal's own subscription may move up to a higher class.
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR && user.isAutoPayment && !(user.pcAutopayStatus == "Y" && (int)infoClass > Held))
        {
            // With status "Y" and class 2 held, goods of class 3 skip this branch, while class 2
            // or 1 ends here, as does any other status.
            PurchaseClass.OpenRegularUsingError(infoClass, OnRegularErrorPopup);
            return true;
        }
        // A new subscription below the held class gets the over-limit popup when the money exceeds
        // that class's limit. In the remaining cases the same excess opens the will-over popup
        // instead.
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR && !user.isAutoPayment && (int)infoClass < Held && classMoney < sum)
        {
            OpenOverLimitMoneyPopup(null);
            return true;
        }
        // Money equal to the limit still passes. One-off goods take ReqRegularPurchase too; the
        // base class tells them from subscriptions by infoBuyPage once the pay addresses arrive.
        if (classMoney < sum)
            OpenWillOverPopup(null);
        else
            ReqRegularPurchase();
        return true;
    }

    public bool OnRegularErrorPopup(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            RVTHandle.ChangeScene(pConst.Move.MyBagItem, false, []);
        return true;
    }

    public override string[]? GetDetailPopupMsg() => PurchaseClass.ClassDetailTexts(detailUrl, linkButtonName, linkButtonUrl);

    public override bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) =>
        PurchaseClass.ClassDetailButton(this, buttonType, linkButtonUrl, StartPurchase);

    public override string ToString()
    {
        var sb = new StringBuilder(base.ToString());
        sb.Append("/isClass=").Append(infoClass).Append("/remainTerm=").Append(infoClassRemainTerm.ToString(CultureInfo.InvariantCulture))
            .Append("/useDetail").Append(infoClassUseDetail).Append("/rewardMoney ").Append(rewardMoney.ToString(CultureInfo.InvariantCulture))
            .Append("/classMoney ").Append(classMoney.ToString(CultureInfo.InvariantCulture)).Append("/descString ").Append(descString)
            .Append("/popupType=").Append(popupType).Append("/linkButtonName=").Append(linkButtonName).Append("/linkButtonUrl=").Append(linkButtonUrl);
        return sb.ToString();
    }
}
