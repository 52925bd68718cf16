/*
 * Sells one content of a chance offer in a currency fixed when the object is built. StartPurchase
 * and the detail popup both go through CheckPurchase, which either opens the money limit popup or
 * sends the request.
 */
using System.Globalization;
using GLK;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>One content of a chance offer; paid in portal cash on the PC portal edition.</summary>
public class PurchaseLuckyChance : PurchaseBase
{
    public string infoImageURL = "";

    public PurchaseLuckyChance(CallBackPurchaseResult? callback, eTYPE type, int value, string goodsID, string dispName, string url, bool firstBuy,
        bool isMarket, long rewardMoney, long rewardChipMarble, eBUY_PAGE buyPage)
    {
        // The PC portal edition wins over isMarket. Elsewhere true gives real money and false
        // gives ruby dia.
        var currency = GLK_Environment_0.isLumoraStorePC ? eCURRENCY.LUMORACASH : isMarket ? eCURRENCY.REALMONEY : eCURRENCY.RUBYDIA;
        initInfo(callback, buyPage, currency, type, goodsID, dispName, value, 1, firstBuy, url, rewardMoney, rewardChipMarble, "");
        infoImageURL = url ?? "";
    }

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, eDETAIL_TYPE.NONE);
    }

    public override void StartPurchase() => CheckPurchase(null);

    /// <summary>
    /// True means the request was made and false that the limit popup opened. The parent is null
    /// when no detail popup came first.
    /// </summary>
    public bool CheckPurchase(Game.Popup.Popup? parent)
    {
        if (IsWillOverMoeny(rewardMoney))
        {
            OpenMoneyLimitPopup(parent);
            return false;
        }
        ReqPurchase();
        return true;
    }

    /// <summary>
    /// A price of 1500 reads "1,500원" in real money and "1,500" otherwise, with the separator taken
    /// from the current culture.
    /// </summary>
    public override string[]? GetDetailPopupMsg() =>
        [infoImageURL, infoValue.ToString("N0", CultureInfo.CurrentCulture) + (infoCurrency == eCURRENCY.REALMONEY ? "원" : ""), infoDispName, ""];

    public override bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) => DetailButton(buttonType, () => CheckPurchase(popup));

    public override string ToString() => base.ToString() + "/infoImageURL=" + infoImageURL;
}
