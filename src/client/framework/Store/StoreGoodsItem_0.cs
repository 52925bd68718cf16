/*
 * Runs a goods cell from display to purchase. AddGoodsInfo stores a record and passes it to the
 * contents, hot-deal and image parts. A press goes through OnClick, which sends ordinary goods
 * straight to SetPurchase and hot deals first through a local check and a server query.
 * SetPurchase builds the purchase object that fits the record's price, receiver and class types,
 * with this cell as its receiver. The result comes back to OnPurchaseResult, which reloads the
 * store, changes scene or opens a popup.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.Store.PurchaseBase;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// A goods cell: shows one goods record and turns a press into one purchase attempt of the right kind;
/// as the attempt's receiver it decides what the store does after the purchase.
/// </summary>
public class StoreGoodsItem_0 : Behavior, CallBackPurchaseResult
{
    public const string ENDED_TITLE = "이벤트 종료 안내";
    public const string ENDED_TEXT = "해당 이벤트는 종료 되었습니다.";

    public const float CELL_WIDTH = 324;
    public const float FRAMED_IMAGE_HEIGHT = 290;
    public const float FULL_IMAGE_HEIGHT = 468;

    public EngineObject? bgObj;
    public Image? normalBg;
    public UrlImage.ImageDownload? imageObj;
    public EngineObject? imageEffect;
    public EngineObject? detailBtn;
    public StoreGoodsItemContents_0? contents;
    public StoreGoodsItemHotDeal_0? hotDeal;
    public EngineObject? loadingBg;
    public TextLabel? loadingTxt;
    public Image? buttonBg;
    /// <summary>
    /// Null until AddGoodsInfo runs, and for the closing cell of the draw list; a press then plays
    /// its sound and does nothing more.
    /// </summary>
    public StoreGoodsInfo_0? goodsInfo;
    public RVTHandle rvtHandle = new();

    /// <summary>The attempt the last press made; none before.</summary>
    public PurchaseBase? LastPurchase { get; protected set; }

    protected override void Awake() => Owner.GetComponent<Button>()?.OnClick.AddListener(OnClick);

    protected override void OnDestroy() => StopAllRoutines();

    public virtual bool GetEnabled() => true;

    /// <summary>
    /// A null record only replaces goodsInfo and leaves the visuals as they are.
    /// </summary>
    public virtual void AddGoodsInfo(StoreGoodsInfo_0? info)
    {
        goodsInfo = info;
        if (info == null)
            return;
        SetDesignType(info.designType);
        contents?.SetContents(info);
        detailBtn?.SetActive(info.detailImageType is 2 or 3 or 4);
        hotDeal?.SetHotDeal(info);
        imageObj?.Load(info.imageURL, null);
    }

    /// <summary>Designs 1 to 3 frame a smaller picture over a background (2 and 3 the special one, 3 with its effect); any other shows the picture alone.</summary>
    public virtual void SetDesignType(int designType)
    {
        // The effect is switched off first because a pooled cell may come from a design 3 record;
        // only design 3 turns it on again.
        imageEffect?.SetActive(false);
        var art = StoreUIData.Instance;
        var image = imageObj?.Owner.GetComponent<UiRect>();
        if (designType is >= 1 and <= 3)
        {
            if (normalBg != null)
                normalBg.Sprite = designType == 1 ? art?.goods_bg_normal : art?.goods_bg_special;
            if (designType == 3)
                imageEffect?.SetActive(true);
            if (image != null)
            {
                image.SizeDelta = new System.Numerics.Vector2(CELL_WIDTH, FRAMED_IMAGE_HEIGHT);
                image.AnchoredPosition = System.Numerics.Vector2.Zero;
            }
            bgObj?.SetActive(true);
            loadingBg?.SetActive(false);
            if (buttonBg != null)
            {
                buttonBg.Owner.SetActive(true);
                buttonBg.Sprite = art?.goods_button_bg_special;
            }
            return;
        }
        if (image != null)
            image.SizeDelta = new System.Numerics.Vector2(CELL_WIDTH, FULL_IMAGE_HEIGHT);
        bgObj?.SetActive(false);
        loadingBg?.SetActive(true);
        buttonBg?.Owner.SetActive(false);
    }

    /// <summary>
    /// The true travels through SetPurchase to CheckDetailPopup, or to LumoraCashManager on the PC
    /// store.
    /// </summary>
    public void OnDetailView() => SetPurchase(true);

    public void OnClick()
    {
        SFXPlayer.PlaySound(Sound.SFX_OUTGAME.BUTTON);
        if (goodsInfo is not { } info)
            return;
        if (!IsHotDeal(info))
        {
            SetPurchase(false);
            return;
        }
        // A deal the record already shows as over ends here with a popup, which saves the server
        // query.
        if (HotDealOver(info, GlkUtil.FunctionUtil.GetDateTime("yyyyMMddHHmmss")))
        {
            OpenFailed(ENDED_TITLE, ENDED_TEXT);
            return;
        }
        // The purchase does not start here: ResponseHotDeal starts it once the server confirms the
        // deal is still open.
        rvtHandle.ReqBusinessContentsJson("shop/hotdeal_state", new JsonDictionary { ["goods_id"] = info.goodsID }, ResponseHotDeal, true);
    }

    /// <summary>
    /// A deal needs an ID of at least 1 and at least one date. This holds for stock deals as well,
    /// so a ready count alone does not make one.
    /// </summary>
    public static bool IsHotDeal(StoreGoodsInfo_0 info) =>
        info.hotDealID >= 1 && (info.hotDealStartDate.Length > 0 || info.hotDealEndDate.Length > 0);

    /// <summary>
    /// A stock deal is over when nothing is left; a timed deal outside its window. A deal whose dates cannot
    /// both be read counts as over, so that it never starts a purchase.
    /// </summary>
    public static bool HotDealOver(StoreGoodsInfo_0 info, long now)
    {
        ArgumentNullException.ThrowIfNull(info);
        // For stock deals the dates play no part: 10 ready and 10 sold leaves 0, which is over.
        if (info.hotDealReadyCnt != 0)
            return info.hotDealReadyCnt - info.hotDealSellCnt < 1;
        // NumberStyles.None accepts digits only, so an empty date, a sign or a space fails the
        // parse and the deal counts as over.
        if (!long.TryParse(info.hotDealStartDate, NumberStyles.None, CultureInfo.InvariantCulture, out var start)
            || !long.TryParse(info.hotDealEndDate, NumberStyles.None, CultureInfo.InvariantCulture, out var end))
            return true;
        // With the year first and the seconds last, these numbers sort in time order and can be
        // compared without date parsing. Both the start and the end second still count as inside
        // the window.
        return now < start || end < now;
    }

    /// <summary>
    /// Unwraps the answer level by level, value and then hotdeal_state_info. Each null-forgiving
    /// access relies on the assert before it having passed.
    /// </summary>
    public void ResponseHotDeal(string path, string text)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup_0.AssertToChannel(answer != null && answer.ReadLong("result") > 0, "", "hot-deal answer refused or not JSON");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "", "hot-deal answer without value");
        var state = value!.GetDictionary("hotdeal_state_info");
        GlobalPopup_0.AssertToChannel(state != null, "", "hot-deal answer without hotdeal_state_info");
        // Only code 1 goes on to the purchase. Code 0 reports the sale as ended and other codes
        // report invalid goods, both through a popup whose callback reloads the store.
        switch (state!.ReadLong("result_code"))
        {
            case 1:
                SetPurchase(false);
                break;
            case 0:
                OpenFailed("구매 실패", "해당 상품은 판매가 종료되었습니다.");
                break;
            default:
                OpenFailed("구매 실패", "유효하지 않은 상품 정보입니다.");
                break;
        }
    }

    private static void OpenFailed(string title, string text)
    {
        var popup = PurchasePopupListAfter.Instance?.OpenPopup<Game.Popup.Popup>(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED);
        // The reload waits for the popup's callback, so the user can read the message before the
        // cells are rebuilt. With no popup list there is neither message nor reload.
        popup?.SetPopup((_, _) =>
        {
            StoreScene.ReloadStore();
            return true;
        }, [title, text, "", ""]);
    }

    /// <summary>The main page's dispatch: class goods, real-money ruby-dia, else an item.</summary>
    public virtual void SetPurchase(bool isDetailPopup)
    {
        if (goodsInfo is not { } info)
            return;
        // The type test matters: "C" or "M" goods take this route only if the record is a
        // StoreGoodsInfo; a plain StoreGoodsInfo_0 falls through to the branches below. The
        // manager returns the attempt itself, so Start is not used.
        if (GLK_Environment_0.isLumoraStorePC && info.priceType is "C" or "M" && info is StoreGoodsInfo goods)
        {
            LastPurchase = LumoraCashManager.Instance.PurchaseGoods(this, PageOf(info, eBUY_PAGE.UNKNOWN), goods, isDetailPopup);
            return;
        }
        if (info.priceType == "M" && info.receiverType == "M")
        {
            // Class goods must be picked out before the ruby-dia case, since both have "M" as
            // price and receiver type.
            if (info.classType != 0)
            {
                Start(new PurchaseClass(this, eBUY_PAGE.SHOP_CLASS, info.price, info.storeGoodsID, info.goodsName, (PurchaseClass.eCLASS_TYPE)info.classType,
                    false, "", info.rewardMoney, info.classMoney, info.rewardChipMarble, false, "", eDETAIL_TYPE.NONE, "", ""), isDetailPopup);
                return;
            }
            Start(MakeRubyDia(info), isDetailPopup);
            return;
        }
        // Takes what is left, including goods priced "M" whose receiver type is not "M".
        Start(MakeItem(info), isDetailPopup);
    }

    protected void Start(PurchaseBase purchase, bool isDetailPopup)
    {
        // Stored before the check runs, so LastPurchase already names this attempt if a result
        // arrives during the call.
        LastPurchase = purchase;
        purchase.CheckDetailPopup(isDetailPopup);
    }

    /// <summary>
    /// The record's category decides the page; the fallback counts only when the category maps to
    /// none. OnPurchaseResult later branches on the page.
    /// </summary>
    protected static eBUY_PAGE PageOf(StoreGoodsInfo_0 info, eBUY_PAGE fallback) =>
        StoreGoodsInfoUtil.GetBuyPage(info.categoryName, out var page) ? page : fallback;

    protected PurchaseRubyDia MakeRubyDia(StoreGoodsInfo_0 info) =>
        new(this, PageOf(info, eBUY_PAGE.SHOP_RUBYDIA), info.price, info.storeGoodsID, info.goodsName, info.detailImageUrl, info.effCode,
            info.detailDesc, info.goodsDesc2, info.splitgoods, info.rewardMoney, (eDETAIL_TYPE)info.detailImageType, eTYPE.NONE, "", null);

    protected PurchaseItem MakeItem(StoreGoodsInfo_0 info)
    {
        // Unlisted price types, the empty one included, are charged as chip or marble. For real
        // money the icon depends on the reward: ruby-dia if rewardRubyDia is above 0, else none.
        var (currency, icon) = info.priceType switch
        {
            "R" or "D" => (eCURRENCY.RUBYDIA, eTYPE.RUBYDIA),
            "C" => (eCURRENCY.LUMORACASH, eTYPE.LUMORACASH),
            "M" => (eCURRENCY.REALMONEY, info.rewardRubyDia > 0 ? eTYPE.RUBYDIA : eTYPE.NONE),
            "S" => (eCURRENCY.STAR, eTYPE.NONE),
            _ => (eCURRENCY.CHIPMARBLE, eTYPE.NONE),
        };
        // Real-money goods are identified by their store ID, others by the goods ID as text: price
        // type "R" with goodsID 41 gives "41".
        var id = info.priceType == "M" ? info.storeGoodsID : info.goodsID.ToString(CultureInfo.InvariantCulture);
        return new PurchaseItem(this, PageOf(info, eBUY_PAGE.SHOP_ITEM), info.price, id, info.goodsName, currency, icon, info.detailDesc,
            info.rewardMoney, info.effPeriod, info.hotDealID > 0 || info.priceType == "M", info.detailImageUrl, info.effCode, info.goodsDesc2,
            (eDETAIL_TYPE)info.detailImageType, "");
    }

    public virtual void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        // Tested before the general failure check, because this error has to leave for the
        // channel, while other failures leave the store as it is.
        if (result == ePURCHASE_RESULT.ERROR_FIRST_BUY)
        {
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
            return;
        }
        if (result != ePURCHASE_RESULT.SUCCESS)
            return;
        // Compensation takes precedence over the page: the popup's callback then decides where to
        // go, and the switch below is skipped.
        if (purchase.infoCompensation)
        {
            var popup = PurchasePopupListAfter.Instance?.OpenPopup<Game.Popup.Popup>(ePK_PURCHASE_AFTER_POPUP.PLUS_MIN_REWARD);
            popup?.SetPopup(OnCompensationClosePopup, [purchase.infoDispName, purchase.infoDispName]);
            return;
        }
        // A gacha purchase triggers no reload here, a regular item moves to the channel, and other
        // pages reload the store so that its goods are fetched again.
        switch (purchase.infoBuyPage)
        {
            case eBUY_PAGE.SHOP_GACHA:
                break;
            case eBUY_PAGE.SHOP_ITEM_REGULAR:
                RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
                break;
            default:
                StoreScene.ReloadStore();
                break;
        }
    }

    public bool OnCompensationClosePopup(int buttonType, Game.Popup.Popup popup)
    {
        // The blue button leads to the gift bag; any other way of closing reloads the store.
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            RVTHandle.ChangeScene(pConst.Move.MyBagGift, false, []);
        else
            StoreScene.ReloadStore();
        return true;
    }
}
