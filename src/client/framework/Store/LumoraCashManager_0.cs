using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Ads.Tracking;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// Purchases with the portal's cash. Here the plain top-up's first step: the charge address is
/// checked, the goods impression reported and the charge's detail popup asked for; the purchase
/// itself, its page and its crediting belong to the store.
/// </summary>
public abstract class LumoraCashManager_0<T> : Singleton<T> where T : LumoraCashManager_0<T>
{
    /// <summary>Called when a purchase ends; a top-up without one reports to the manager.</summary>
    public delegate void PurchaseResult(bool success);

    /// <summary>One opened top-up detail: the charge address and who hears the outcome.</summary>
    public sealed record ChargeRequest(string chargeUrl, PurchaseResult receiver);

    private readonly List<ChargeRequest> _charges = new();

    /// <summary>The top-up details opened so far.</summary>
    public IReadOnlyList<ChargeRequest> OpenedCharges => _charges;

    /// <summary>Starts a plain portal-cash top-up; without a charge address the player goes back to the intro ("PCC000").</summary>
    public void ProcessLumoraCashCharge(PurchaseResult? callback)
    {
        var url = GameData_0.lumoraCashChargeUrl;
        GlobalPopup_0.AssertToIntro(!string.IsNullOrEmpty(url), "PCC000", "");
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP,
            new Dictionary<string, string> { ["which"] = "charge_cash", ["location"] = "null" });
        _charges.Add(new ChargeRequest(url!, callback ?? OnPurchaseResult));
    }

    /// <summary>The outcome of a purchase that had no receiver of its own.</summary>
    public virtual void OnPurchaseResult(bool success)
    {
    }
}
