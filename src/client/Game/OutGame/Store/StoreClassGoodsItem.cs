/*
 * Drives one class card through a cycle of clearing, filling and display. Clear hides the card and
 * drops both records, SetGoodsInfo stores the monthly or the subscription record, and UpdateUI
 * shows the card with what was stored, so the three belong in that order. A press on a price
 * button reads the matching record and starts a purchase, either through LumoraCashManager or
 * through OnPurchaseClass. The card passes itself as the callback, and a successful result reloads
 * the store.
 */
using System.Globalization;
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.Store.PurchaseBase;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A class card: the monthly and the subscription price buttons over the class picture; it starts the class purchases.</summary>
public class StoreClassGoodsItem : Behavior, CallBackPurchaseResult
{
    /// <summary>
    /// The place of the remaining button when the card has just one kind of goods.
    /// </summary>
    public static readonly Vector2 SingleButtonPosition = new(0, -152);

    public EngineObject? uiObj;
    public ImageLoader? imageLoader;
    public EngineObject? imageLoading;
    public Button? btnMonth;
    public TextLabel? priceMonth;
    public Button? btnRegular;
    public TextLabel? priceRegular;
    public StoreGoodsInfo? goodsInfo;
    public StoreGoodsInfo? regularInfo;

    /// <summary>The attempt the last press made; none before.</summary>
    public PurchaseBase? LastPurchase { get; private set; }

    /// <summary>
    /// Each enabling starts in the loading state; the image callback in UpdateUI reverses it once
    /// the picture has arrived.
    /// </summary>
    protected override void OnEnable()
    {
        uiObj?.SetActive(false);
        imageLoading?.SetActive(true);
    }

    /// <summary>Hidden, with no goods.</summary>
    public void Clear()
    {
        Owner.SetActive(false);
        goodsInfo = regularInfo = null;
    }

    /// <summary>
    /// Only stores the record, replacing an earlier one of the same kind; nothing changes on screen
    /// until UpdateUI runs.
    /// </summary>
    public void SetGoodsInfo(StoreGoodsInfo info, bool regular)
    {
        if (regular)
            regularInfo = info;
        else
            goodsInfo = info;
    }

    public void UpdateUI()
    {
        // Activation comes before the image request, so the loading state set on enabling does not
        // cover a picture that has already been delivered.
        Owner.SetActive(true);
        if (goodsInfo != null && priceMonth != null)
            priceMonth.Text = Won(goodsInfo.price);
        if (regularInfo != null && priceRegular != null)
            priceRegular.Text = Won(regularInfo.price);
        // The subscription's picture wins when both records are present; the monthly one serves
        // only when there is no subscription.
        var url = (regularInfo ?? goodsInfo)?.imageURL;
        if (!string.IsNullOrWhiteSpace(url))
            imageLoader?.Load(url, _ =>
            {
                imageLoading?.SetActive(false);
                uiObj?.SetActive(true);
            });
        // Equal null tests mean both kinds or neither, and then the buttons keep their layout.
        // With monthly goods alone the test is false == true, so the code goes on to centre that
        // button and hide the other.
        if ((goodsInfo == null) == (regularInfo == null))
            return;
        var (shown, other) = goodsInfo != null ? (btnMonth, btnRegular) : (btnRegular, btnMonth);
        if (shown?.Owner.GetComponent<UiRect>() is { } rect)
            rect.AnchoredPosition = SingleButtonPosition;
        other?.Owner.SetActive(false);
    }

    /// <summary>
    /// Groups thousands by the current culture: 9900 becomes "9,900원" where the separator is a
    /// comma.
    /// </summary>
    private static string Won(int price) => price.ToString("N0", CultureInfo.CurrentCulture) + "원";

    public void OBB_OnClickMonth()
    {
        SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        if (goodsInfo == null)
            return;
        // On the PC store, monthly goods go through LumoraCashManager unless their price type is
        // "R"; those take the common path below, as on the other editions.
        if (GLK_Environment_0.isLumoraStorePC && goodsInfo.priceType != "R")
        {
            LastPurchase = LumoraCashManager.Instance.PurchaseClass(this, goodsInfo, false);
            return;
        }
        OnPurchaseClass(goodsInfo, false, eBUY_PAGE.SHOP_CLASS, "");
    }

    public void OBB_OnClickRegular()
    {
        SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        if (regularInfo == null)
            return;
        if (GLK_Environment_0.isLumoraStorePC)
        {
            LastPurchase = LumoraCashManager.Instance.PurchaseClass(this, regularInfo, true);
            return;
        }
        // The coloured description reuses the text already on the price label, so it shows the
        // amount UpdateUI wrote there.
        OnPurchaseClass(regularInfo, true, eBUY_PAGE.SHOP_CLASS_REGULAR, "<color=#FF9425>" + priceRegular?.Text + "</color>");
    }

    public void OBB_OnClickDetailView()
    {
        SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        LumoraPlus.WebInClient.SetWebPageUrl(LumoraPlus.WebInClient.URL_TYPE.CLASS_INFO, false, "");
    }

    public void OnPurchaseClass(StoreGoodsInfo info, bool regular, eBUY_PAGE buyPage, string description)
    {
        ArgumentNullException.ThrowIfNull(info);
        // Monthly goods priced in "R" are identified by their own number, so goodsID 1234 gives
        // "1234"; subscriptions and other price types use the market's product id.
        var id = !regular && info.priceType == "R" ? info.goodsID.ToString(CultureInfo.InvariantCulture) : info.storeGoodsID;
        var purchase = new PurchaseClass(this, buyPage, info.price, id, info.goodsName, (PurchaseClass.eCLASS_TYPE)info.classType, false, "",
            info.rewardMoney, info.classMoney, info.rewardChipMarble, regular, description, eDETAIL_TYPE.NONE, "", "");
        // Stored before the popup check, so a result arriving during that call already finds the
        // attempt in LastPurchase.
        LastPurchase = purchase;
        purchase.CheckDetailPopup(false);
    }

    /// <summary>
    /// The decision rests on result alone; the success flag is not consulted.
    /// </summary>
    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == ePURCHASE_RESULT.SUCCESS)
            StoreScene.ReloadStore();
    }
}
