/*
 * Shows what a portal-cash purchase gives and costs, and compares the price with the cash held.
 * The long SetPopup overload must be used, since it stores the purchase that both buttons need;
 * without one they only close the popup. Each button hands that purchase to LumoraCashManager with
 * the page type it stands for.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>The charge-and-buy popup: the reward, the price, the portal cash short or left, and the two cash pages.</summary>
public class LumoraCashChargePurchasePopup_0 : Game.Popup.SimpleBasePopup
{
    public TextLabel? labelRewardMoney;
    public TextLabel? labelItemPrice;
    public TextLabel? labelMoreHeader;
    public TextLabel? labelMorePrice;
    public EngineObject? btnPurchase;
    public PurchaseLumoraCash? purchaseLumoraCash;

    public void SetPopup(Popup.Popup_0.OnPopupButtonClick? receiver, long reward, long bonus, int price, PurchaseLumoraCash purchase)
    {
        SetPopup(receiver, []);
        purchaseLumoraCash = purchase;
        if (labelRewardMoney != null)
            labelRewardMoney.Text = "<color=#ab491b>" + GLK.Util.Instance.getDivMoneyString(reward, 2, true, eSTRMONEY_TYPE.NONE) + "</color> 골드";
        if (labelItemPrice != null)
            labelItemPrice.Text = "<color=#c50000>" + price.ToString("N0", CultureInfo.CurrentCulture) + "</color>원";
        var held = GameData_0.assetInfo.lumoraCash;
        // Cash equal to the price is not short, so the popup then shows 0 as the remainder.
        var shortOf = held < price;
        if (labelMoreHeader != null)
            labelMoreHeader.Text = shortOf ? "부족한 루모라캐쉬 :" : "잔여 루모라캐쉬 :";
        if (labelMorePrice != null)
            labelMorePrice.Text = "<color=#c50000>" + (shortOf ? price - held : held - price).ToString("N0", CultureInfo.CurrentCulture) + "</color>원";
        // The buy button is hidden when cash is short and either the price is at most 5000 or no
        // cash is held. With 3000 held, a price of 12000 keeps the button and shows 9000 missing,
        // a price of 5000 hides it, and a price of 3000 keeps it because nothing is short.
        btnPurchase?.SetActive(!(shortOf && (price <= 5000 || held <= 0)));
    }

    public void OBB_OnClickChargeAndPurchase()
    {
        ClosePopup();
        if (purchaseLumoraCash != null)
            LumoraCashManager.Instance.OpenLumoraCashItemModal(purchaseLumoraCash, LumoraCashManager.LUMORACASH_URL_TYPE.LUMORACASH_CHARGEANDBUY);
    }

    public void OBB_OnClickNowPurchase()
    {
        ClosePopup();
        if (purchaseLumoraCash != null)
            LumoraCashManager.Instance.OpenLumoraCashItemModal(purchaseLumoraCash, LumoraCashManager.LUMORACASH_URL_TYPE.LUMORACASH_NOWBUY);
    }
}
