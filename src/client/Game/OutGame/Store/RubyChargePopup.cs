/*
 * Offers ruby-dia goods to a user who is short of them and passes the choice on to a purchase.
 * SetPopup reads the texts from the opener and requests the goods; OnRecvKlp turns the answer into
 * PurchaseRubyDia objects, and MakeList shows a row for each. A touched row goes through
 * OBB_OnPurchase to its purchase, which reports back to OnPurchaseResult, and that closes the
 * popup. apiUrl is set before the request and read again on the answer to tell which context
 * asked.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// The ruby-dia charge popup: lists the ruby-dia goods the server offers for the shortfall and buys the
/// chosen one with real money; every outcome closes it.
/// </summary>
public class RubyChargePopup : SimpleBasePopup, CallBackPurchaseResult
{
    public const string chanceApi = "shop/chance_popup";
    public const string minigameApi = "shop/mini_game_popup";

    public delegate void EventPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase);

    public EngineObject? gridObj;
    public RubyListItem? itemPrefab;
    public TextLabel? labelRuby;
    public ScrollView? scrollRect;
    /// <summary>
    /// Runs parallel to Rows: a row's index is its position in this list, so the list must not be
    /// reordered without making the rows again.
    /// </summary>
    public readonly List<PurchaseRubyDia> itemList = [];
    public RVTHandle rvtHandle = new();
    /// <summary>
    /// The total needed, not the shortfall; what the user already holds is subtracted when the
    /// answer arrives.
    /// </summary>
    public int qty;
    public string goodsApi = "shop/ruby_popup";
    public string apiUrl = "";
    /// <summary>
    /// A subscriber replaces the default handling: the asset refresh after a success is then left
    /// to it.
    /// </summary>
    public event EventPurchaseResult? eventPurchaseResult;

    /// <summary>The rows made, in order.</summary>
    public List<RubyListItem> Rows { get; } = [];

    /// <summary>
    /// The texts go by position: the missing amount as shown, the total needed as a number, and the
    /// context, "chance" or "minigame".
    /// </summary>
    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver);
        var texts = pParams ?? [];
        if (texts.Length >= 1 && labelRuby != null)
            labelRuby.Text = "<color=#f21e35>" + texts[0] + "개</color>가 추가로 필요합니다.";
        // A missing, empty or unreadable number leaves 0, which makes the shortfall zero or less,
        // so no goods with a non-negative reward are filtered out.
        qty = 0;
        if (texts.Length >= 2 && texts[1].Length > 0)
            qty = int.TryParse(texts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var needed) ? needed : 0;
        apiUrl = goodsApi;
        // The context is read only when there are exactly three texts; any other count keeps the
        // general goods list.
        if (texts.Length == 3)
        {
            apiUrl = texts[2] switch
            {
                "chance" => chanceApi,
                "minigame" => minigameApi,
                _ => goodsApi,
            };
        }
        rvtHandle.ReqBusinessContentsJson(apiUrl, null, OnRecvKlp, true);
    }

    public void OnRecvKlp(string path, string text)
    {
        var answer = Json.Deserialize(text);
        var goods = answer?.GetDictionary("value")?.GetList("goods_popup_info");
        GlobalPopup_0.AssertToChannel(goods != null, "", "charge popup answer without goods_popup_info");
        // The receiver is handed the call's whole address; the path asked for picks the context.
        var (page, location) = apiUrl switch
        {
            chanceApi => (PurchaseBase.eBUY_PAGE.CHANCE_RUBYDIA_CHARGE_POPUP, "lobby"),
            minigameApi => (PurchaseBase.eBUY_PAGE.MINIGAME_RUBYDIA_CHARGE_POPUP, "marble"),
            _ => (PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA_CHARGER, "shop"),
        };
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP,
            new Dictionary<string, string> { ["which"] = "charge_dia", ["location"] = location });
        itemList.Clear();
        // Needing 50 with 20 held gives 30. Goods of 10, 20 and 40 in that order then leave 10,
        // kept as the first, and 40; the 20 is dropped.
        var shortfall = qty - GameData_0.assetInfo.rubyDiaCnt;
        foreach (var entry in goods!)
        {
            if (entry is not JsonDictionary item)
                continue;
            // The ruby reward wins when its key is present, and the dia reward is read only in its
            // absence.
            var amount = item.HasKey("reward_ruby") ? item.ReadLong("reward_ruby") : item.ReadLong("reward_dia");
            // The first goods is always offered; a later one only when it alone covers the shortfall.
            if (itemList.Count > 0 && amount < shortfall)
                continue;
            // This popup is the callback, so the result comes back to OnPurchaseResult. The null
            // price type selects real money.
            itemList.Add(new PurchaseRubyDia(this, page, unchecked((int)item.ReadLong("goods_price")), item.GetString("store_goods_id"), item.GetString("goods_name"),
                item.GetString("pop_img_url"), "", "", "", false, 0, PurchaseBase.eDETAIL_TYPE.NONE, PurchaseBase.eTYPE.NONE, "", null));
        }
        MakeList();
    }

    private void MakeList()
    {
        // Rows of an earlier answer are destroyed first, so that they do not stay in the grid
        // beside the new ones.
        foreach (var row in Rows)
            row.Owner.DestroyNow();
        Rows.Clear();
        for (var k = 0; k < itemList.Count && itemPrefab != null; k++)
        {
            var row = EngineObject.Instantiate(itemPrefab, gridObj ?? Owner);
            row.Owner.LocalScale = System.Numerics.Vector3.One;
            row.Owner.LocalPosition = System.Numerics.Vector3.Zero;
            // The row prefab is kept inactive in the template, so each copy has to be switched on.
            row.Owner.SetActive(true);
            row.purchaseTarget = this;
            row.index = k;
            row.price = string.Format(CultureInfo.CurrentCulture, "{0:N0}원", itemList[k].infoValue);
            row.rubyDiaImage = itemList[k].infoRubyDiaImageUrl;
            Rows.Add(row);
        }
        // One or two rows stay fixed; scrolling starts with the third.
        if (scrollRect != null)
            scrollRect.Enabled = Rows.Count > 2;
    }

    public void OBB_OnPurchase(RubyListItem row)
    {
        ArgumentNullException.ThrowIfNull(row);
        SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        // An index outside the list is ignored after the click sound, and the popup stays open.
        if (row.index >= 0 && row.index < itemList.Count)
            itemList[row.index].RubyChargePurchase();
    }

    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // With no subscriber, only a success refreshes the shown assets. A failure or cancellation
        // just closes the popup.
        if (eventPurchaseResult != null)
            eventPurchaseResult(success, result, purchase);
        else if (success)
            RVTSceneBase.Instance?.AssetUpdate();
        ClosePopup();
    }
}
