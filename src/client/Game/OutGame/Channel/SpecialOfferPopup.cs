/*
 * Shows one special offer from a JSON answer and leads it to a purchase or a close. SetInfo reads
 * the offer, fills the labels through SetObjects and takes over the trigger from ChannelShared;
 * OnButtonClick then either starts PurchaseSpecialOffer or leaves the popup according to that
 * trigger. The price type decides the price label, the confirmation step and the goods id, while
 * img_type decides the layout. The popup passes itself to the purchase as the callback, and a
 * successful result reloads the channel scene through OnPurchaseResult.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The special offer that a trigger earned: one goods item with its picture, price and reward. Its
/// close resumes the lobby's chain, or ends the application when the offer came from leaving it.
/// </summary>
public class SpecialOfferPopup : SimpleBasePopup, CallBackPurchaseResult
{
    public const string PRICE_TYPE_RUBY = "R";

    public EngineObject? timerObject;
    public ImageOnline2? downloadImage;
    public TextLabel? itemName;
    public TextLabel? offerPrice;
    public EngineObject? downArrow;
    public EngineObject? bonusObject;
    public TextLabel? bonusPrice;
    public TextLabel? bonusMoney;
    public TextLabel? buttonPrice;
    public EngineObject? prevObject;
    public TextLabel? prevPrice;
    public TextLabel? rubyPrice;
    public JsonDictionary? offerInfo;
    /// <summary>
    /// Trigger that brought up this offer, kept here because SetInfo clears the shared one. Value 5
    /// makes the close button exit the application; starting a purchase resets it to 0.
    /// </summary>
    public int oldTrigger;

    /// <summary>
    /// False as well while no offer is loaded, since a null price type does not equal the constant.
    /// </summary>
    private bool isRuby => offerInfo?.GetString("price_type") == PRICE_TYPE_RUBY;

    public void SetInfo(string jsonString)
    {
        var answer = string.IsNullOrEmpty(jsonString) ? null : Json.Deserialize(jsonString);
        var value = answer?.GetDictionary("value");
        offerInfo = value?.GetDictionary("channel_offer_info");
        if (offerInfo != null)
            SetObjects();
        var shared = ChannelShared.Instance;
        // The trigger is taken and cleared before the assertions below, because a failed assertion
        // throws and would otherwise leave it set for the lobby.
        oldTrigger = shared.getSpecialOfferTrigger;
        shared.setSpecialOfferTrigger(0);
        if (answer == null)
            GlobalPopup_0.AssertToChannel(false, "CSO001", "no offer answer");
        else if (value == null)
            GlobalPopup_0.AssertToChannel(false, "CSO002", "no value");
        else if (offerInfo == null)
            GlobalPopup_0.AssertToChannel(false, "CSO003", "no offer");
    }

    private void SetObjects()
    {
        var offer = offerInfo!;
        // Sent on each fill, so calling SetInfo again with an offer reports another impression.
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, new Dictionary<string, string>
        {
            ["which"] = "special_offer",
            ["location"] = "lobby",
            ["what"] = offer.GetString("store_goods_id"),
        });
        var image = offer.GetString("goods_img_url");
        if (image.Length > 0)
            downloadImage?.Load(image);
        timerObject?.SetActive(false);
        SetPopup(OnButtonClick);
        // Grouped by the current culture: 5000 becomes "5,000" where the comma groups digits, and
        // a cash offer then shows "5,000원".
        var price = offer.ReadLong("goods_price").ToString("N0", CultureInfo.CurrentCulture);
        if (isRuby)
        {
            show(rubyPrice, price);
            buttonPrice?.Owner.SetActive(false);
        }
        else
        {
            rubyPrice?.Owner.SetActive(false);
            show(buttonPrice, price + "원");
        }
        show(itemName, offer.GetString("goods_name"));
        var reward = GLK.Util.Instance.getDivMoneyString(offer.ReadLong("reward_money"), 2, false, eSTRMONEY_TYPE.NONE);
        var descr = offer.GetString("goods_descr");
        // Layout 1 shows the reward as the bonus price and splits the description at its break:
        // "100<br>20" puts 100 in the faded offer price and 20 in the bonus money. An empty
        // description splits into one empty part, so both show "0".
        if (offer.ReadInt("img_type") == 1)
        {
            downArrow?.SetActive(true);
            bonusObject?.SetActive(true);
            show(bonusPrice, reward);
            var parts = descr.Split("<br>");
            show(bonusMoney, parts.Length > 1 ? parts[1] : "0");
            show(offerPrice, parts[0].Length > 0 ? parts[0] : "0");
            setAlpha(offerPrice, 0.4f);
            prevObject?.SetActive(false);
            return;
        }
        downArrow?.SetActive(false);
        bonusObject?.SetActive(false);
        show(offerPrice, reward);
        // Undoes the fading that layout 1 leaves on the same label if the popup is filled again.
        setAlpha(offerPrice, 1f);
        if (offer.ReadInt("img_type") == 2)
        {
            prevObject?.SetActive(true);
            show(prevPrice, descr);
        }
        else
        {
            prevObject?.SetActive(false);
        }
    }

    private static void show(TextLabel? label, string text)
    {
        if (label == null)
            return;
        label.Owner.SetActive(true);
        label.Text = text;
    }

    private static void setAlpha(TextLabel? label, float alpha)
    {
        if (label != null)
            label.Color = label.Color with { A = alpha };
    }

    /// <summary>
    /// Orange buys, and returns false; any other button leaves the offer, and returns true. A ruby
    /// offer asks for confirmation in a second popup first, and nothing is bought unless its orange
    /// button is pressed.
    /// </summary>
    public bool OnButtonClick(int buttonType, Popup.Popup popup)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if ((ePK_UI_POPUP_BUTTON_TYPE)buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
        {
            if (isRuby)
            {
                PurchasePopupListBefore_0.Instance?.OpenPopup<Popup.Popup>(ePK_PURCHASE_BEFORE_POPUP.ITEM_PURCHASE_CONFIRM)?.SetPopup((button, _) =>
                {
                    if ((ePK_UI_POPUP_BUTTON_TYPE)button == ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
                    {
                        PurchaseSpecialOffer();
                        // Once a purchase has been started, a later close continues the lobby's
                        // popup chain instead of exiting the application.
                        oldTrigger = 0;
                    }
                    return true;
                });
            }
            else
            {
                PurchaseSpecialOffer();
                oldTrigger = 0;
            }
            return false;
        }
        if (oldTrigger == 5)
            FunctionUtil.OnAppExit();
        else
            ChannelScene.Instance?.OnNextAutoChannelPopup();
        return true;
    }

    public void PurchaseSpecialOffer()
    {
        if (offerInfo is not { } offer)
            return;
        var name = offer.GetString("goods_name");
        // This branch comes before the price type is looked at, so on the PC store both kinds of
        // offer are bought by the numeric goods id.
        if (GLK_Environment_0.isLumoraStorePC)
        {
            var record = new StoreGoodsInfo
            {
                goodsID = offer.ReadInt("goods_id"),
                goodsName = name,
                effCode = offer.GetString("eff_code"),
                price = offer.ReadInt("goods_price"),
                rewardMoney = offer.ReadLong("reward_money"),
            };
            LumoraCashManager.Instance?.PurchaseGoods(this, PurchaseBase.eBUY_PAGE.CHANNEL_SPECIAL_OFFER_POPUP, record, true);
            return;
        }
        // A ruby offer never goes to the market: its goods id is the numeric one.
        var goodsId = isRuby ? offer.ReadInt("goods_id").ToString(CultureInfo.InvariantCulture) : offer.GetString("store_goods_id");
        new PurchaseRubyDia(this, PurchaseBase.eBUY_PAGE.CHANNEL_SPECIAL_OFFER_POPUP, offer.ReadInt("goods_price"), goodsId, name, offer.GetString("goods_img_url"),
            offer.GetString("eff_code"), offer.GetString("goods_descr"), "", false, offer.ReadLong("reward_money"), PurchaseBase.eDETAIL_TYPE.NONE,
            PurchaseBase.eTYPE.NONE, "", offer.GetString("price_type")).CheckDetailPopup(false);
    }

    public virtual void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // The result code decides, not the success flag. Entering the channel scene again follows
        // only a success; other results change nothing here.
        if (result == PurchaseBase.ePURCHASE_RESULT.SUCCESS)
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
    }

    public void SetButtonPriceType(string InPriceType, string InPrice)
    {
    }
}
