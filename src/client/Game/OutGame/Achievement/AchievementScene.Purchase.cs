using System.Globalization;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The achievement page's side of a ruby-dia or portal-cash top-up for the lucky box.</summary>
public partial class AchievementScene : CallBackPurchaseResult
{
    /// <summary>Opens the ruby-dia charge list with the shortfall; a purchase there comes back to <see cref="OnPurchaseResult"/>.</summary>
    public void PurchaseRuby()
    {
        var charge = PurchasePopupListBefore_0.Instance?.OpenPopup<RubyChargePopup>(ePK_PURCHASE_BEFORE_POPUP.CHANCE_RUBYCHARGE);
        if (charge == null)
            return;
        var price = luckyBoxValueInfo.goods_price_disp;
        var shortfall = price - GameData_0.assetInfo.rubyDiaCnt;
        charge.SetPopup(OnClickPurchase, shortfall.ToString(CultureInfo.InvariantCulture), price.ToString(CultureInfo.InvariantCulture), "minigame");
        charge.eventPurchaseResult += OnEventPurchaseResult;
    }

    public bool OnClickPurchase(int buttonType, Popup.Popup popup) => true;

    public void OnEventPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase) =>
        OnPurchaseResult(false, result, purchase);

    /// <summary>Refreshes the holdings; after a successful purchase the flip confirmation comes back.</summary>
    /// <remarks>A purchase reported twice brings the confirmation back once.</remarks>
    public virtual void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        UpdateAssetUpdate();
        if (result != PurchaseBase.ePURCHASE_RESULT.SUCCESS || tabDaily == null || (purchase != null && ReferenceEquals(purchase, _confirmedPurchase)))
            return;
        _confirmedPurchase = purchase;
        tabDaily.DoEventTtakji();
    }

    private PurchaseBase? _confirmedPurchase;
}
