/*
 * Shows a server-sent picture and acts on its button. SetAutoPopupInfo has to store the entry
 * before Start, which sizes the popup and starts the image load; onImage then finishes the
 * display. A click is told apart by popup_type: purchase builds an attempt from goods_info, follow
 * opens the link, and other types close the popup. Purchases are given this object as their
 * callback, so the outcome comes back through OnPurchaseResult.
 */
using System.Globalization;
using System.Numerics;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>A server auto popup with a picture: its button follows the entry's link or sells its goods.</summary>
public class AutoPopup_0 : SimpleBasePopup, CallBackPurchaseResult
{
    public const int NORMAL_POPUP_IMAGE_WIDTH_LIMIT = 1160;
    public const int NORMAL_POPUP_IMAGE_HEIGHT_LIMIT = 650;

    public ImageOnline2? imageObj;
    public EngineObject? bg;
    public EngineObject? loading;
    public JsonDictionary? info;
    public string link = "";
    public eLINK_TYPE linkType = eLINK_TYPE.I;
    public string priceType = "M";
    public string itemGoodsID = "";

    private RVTHandle? _rvtHandle;

    /// <summary>
    /// Made on first use and kept; only the web-link branch of follow asks for it.
    /// </summary>
    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    public void SetAutoPopupInfo(JsonDictionary? data)
    {
        info = null;
        info = data;
    }

    protected override void Start()
    {
        // Size and picture both come from the entry, so without one Start reports AP001 and
        // returns before base.Start.
        if (info == null)
        {
            GlobalPopup_0.AssertToChannel(false, "AP001", "no auto popup entry");
            return;
        }
        // Width and height each get 8 added to the server's picture size: 600 by 400 gives a
        // rectangle of 608 by 408.
        Owner.GetOrAddComponent<UiRect>().SizeDelta = new Vector2(info.ReadInt("popup_img_width") + 8, info.ReadInt("popup_img_height") + 8);
        imageObj?.Load(info.GetString("popup_img_url"), onImage);
        base.Start();
    }

    /// <summary>
    /// Finishes the display once the load reports back. A null texture skips the native sizing and
    /// hides bg, but loading is switched off either way.
    /// </summary>
    private void onImage(UiTexture? texture)
    {
        if (texture != null && imageObj?.image != null)
            imageObj.image.SetNativeSize();
        // Both limits are inclusive and both must hold: 1160 by 650 shows bg, 1160 by 651 hides
        // it.
        bg?.SetActive(texture != null && texture.Width <= NORMAL_POPUP_IMAGE_WIDTH_LIMIT && texture.Height <= NORMAL_POPUP_IMAGE_HEIGHT_LIMIT);
        loading?.SetActive(false);
    }

    public void OBB_OnButtonClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (info == null)
            return;
        // The first event goes out whatever the popup type, even with an empty code. The second,
        // from clickTracking, is sent for PURCHASE and IMAGE and needs a code.
        var tracking = info.GetString("tracking_code");
        AppTrackingSDKManager.Instance.SendAppTrackingEvent_Pop_Autopopup(tracking);
        switch (info.ReadInt("popup_type"))
        {
            case (int)pConst.Channel.eAUTOPOPUP_TYPE.PURCHASE:
                clickTracking(tracking);
                purchase(tracking);
                break;
            case (int)pConst.Channel.eAUTOPOPUP_TYPE.IMAGE:
                clickTracking(tracking);
                follow();
                break;
            default:
                ClosePopup();
                break;
        }
    }

    private static void clickTracking(string tracking)
    {
        if (tracking.Length > 0)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.AUTOPOPUP_TRACKING_CLICK, new List<string> { tracking, "CLICK" });
    }

    private void purchase(string tracking)
    {
        // Without goods_info no purchase starts and the popup is left open.
        if (info?.GetDictionary("goods_info") is not { } goods)
            return;
        priceType = goods.GetString("price_type");
        var name = goods.GetString("goods_name");
        var effCode = goods.GetString("eff_code");
        var price = goods.ReadInt("goods_price");
        var descr = goods.GetString("detail_descr").Replace("<br>", "\n", StringComparison.Ordinal);
        var descr2 = goods.GetString("goods_descr_2").Replace("<br>", "\n", StringComparison.Ordinal);
        PurchaseBase attempt;
        // Price type M has two ways. On the PC store the goods record goes to the cash manager and
        // the method returns here; elsewhere M becomes a PurchaseRubyDia. Other price types become
        // a PurchaseItem.
        if (priceType == "M" && GLK_Environment_0.isLumoraStorePC)
        {
            var record = new StoreGoodsInfo
            {
                goodsID = goods.ReadInt("goods_id"),
                storeGoodsID = goods.GetString("store_goods_id"),
                goodsName = name,
                effCode = effCode,
                price = price,
            };
            LumoraCashManager.Instance?.PurchaseGoods(this, PurchaseBase.eBUY_PAGE.CHANNEL_AUTOPOPUP_PURCHASE, record, true);
            return;
        }
        if (priceType == "M")
        {
            attempt = new PurchaseRubyDia(this, PurchaseBase.eBUY_PAGE.CHANNEL_AUTOPOPUP_PURCHASE, price, goods.GetString("store_goods_id"), name, "",
                effCode, descr, descr2, false, 0, PurchaseBase.eDETAIL_TYPE.NONE, effCode.Length == 0 ? PurchaseBase.eTYPE.RUBYDIA : PurchaseBase.eTYPE.NONE,
                tracking, "");
        }
        else
        {
            // R and D both pay with RUBYDIA; what is left, M being handled above, pays with
            // CHIPMARBLE.
            var currency = priceType is "R" or "D" ? PurchaseBase.eCURRENCY.RUBYDIA : PurchaseBase.eCURRENCY.CHIPMARBLE;
            long effect;
            int period;
            // When eff_type is present, eff_value has one meaning at a time: "amount" with 500
            // gives effect 500 and period 1, "period" with 7 gives effect 0 and period 7, and
            // another kind gives 0 and 1. Without eff_type, effect and period are read from fields
            // of their own.
            if (goods.HasKey("eff_type"))
            {
                var kind = goods.GetString("eff_type");
                effect = kind == "amount" ? goods.ReadLong("eff_value") : 0;
                period = kind == "period" ? goods.ReadInt("eff_value") : 1;
            }
            else
            {
                effect = goods.ReadLong("eff_value");
                period = goods.ReadInt("eff_period");
            }
            itemGoodsID = goods.ReadInt("goods_id").ToString(CultureInfo.InvariantCulture);
            attempt = new PurchaseItem(this, PurchaseBase.eBUY_PAGE.CHANNEL_AUTOPOPUP_PURCHASE, price, itemGoodsID, name, currency, PurchaseBase.eTYPE.NONE,
                descr, effect, period, true, "", effCode, descr2, PurchaseBase.eDETAIL_TYPE.NONE, "");
        }
        attempt.CheckDetailPopup(false);
    }

    private void follow()
    {
        if (info == null)
            return;
        // Enum.TryParse also accepts numbers as text, so IsDefined is needed to turn away a number
        // with no matching member. Failed parses fall back to I, and letter case has to match.
        linkType = Enum.TryParse<eLINK_TYPE>(info.GetString("link_type"), false, out var kind) && Enum.IsDefined(kind) ? kind : eLINK_TYPE.I;
        link = info.GetString("link");
        if (link.Length == 0)
            return;
        switch (linkType)
        {
            case eLINK_TYPE.CMD:
                CommandLinkExec.Instance.RequestCommandLink(link, code =>
                {
                    // A null or empty code is success: the popup closes and the lobby's popup
                    // chain moves on. Another code is reported as an error, without closing the
                    // popup or moving the chain from here.
                    if (!string.IsNullOrEmpty(code))
                    {
                        GlobalPopup_0.AssertToChannel(false, code, "command link");
                        return;
                    }
                    ClosePopup();
                    ChannelScene.Instance?.OnNextAutoChannelPopup();
                });
                break;
            case eLINK_TYPE.OA:
                RVTHandle.ChangeScene(pConst.Move.AppLink, false, [info.GetString("game_package_name"), link]);
                break;
            case eLINK_TYPE.I:
                // Only an exact route name moves.
                if (EventLinks.TryRoute(link, out var route))
                    RVTHandle.ChangeScene(route, false, []);
                ClosePopup();
                break;
            default:
                // The kind is copied to a local because linkType is a mutable field and the
                // address arrives in a callback. When WebRoute has no route for the kind, no scene
                // change follows; the popup closes without waiting for the address.
                var target = linkType;
                rvtHandle.ReqWebURLWithHashCode(link, address =>
                {
                    if (ChanceInfo_0.WebRoute(target, address) is { } to)
                        RVTHandle.ChangeScene(to.route, false, to.param);
                }, FunctionUtil.eGAME_HASH.kSD);
                ClosePopup();
                break;
        }
    }

    /// <summary>Closes the popup and lets the catalogue show the next server popup.</summary>
    public void OnCloseAutoPopup()
    {
        ClosePopup();
        ChannelPopupList.Instance?.CheckAutoPopupAgain();
    }

    public virtual void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // The decision rests on result, not on the success flag: SUCCESS and ERROR_FIRST_BUY both
        // go to the channel scene, and other results do nothing here.
        if (result is PurchaseBase.ePURCHASE_RESULT.SUCCESS or PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY)
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
    }
}
