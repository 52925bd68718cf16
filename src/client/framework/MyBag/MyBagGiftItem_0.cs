/*
 * Draws one gift as a list row and carries its button from state to state. SetItemInfo binds a
 * record and its list index, and AddItemInfo draws the texts, button, icon and picture. A press
 * enters OBB_ReceiveGift, which checks the holding limits, and ReqGift then branches on
 * recvButtonType. The handlers of successful answers mark the gift received, or sent back, and
 * UpdateButtonType picks the next state and plays the message. _pending covers the server and
 * video paths from the press to the answer, and the record is also marked in the shared list, from
 * which the badge is counted.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using B = Zevuz.Client.Framework.MyBag.MyBagGiftInfo_0.eBUTTON_TYPE;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;
using R = GLK.eGLK_UI_REWARDTYPE;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>
/// One row of the gift list: draws its record and does what its button says (receive, watch a video
/// first, send a gift back, open a ddakji, go to the card draw). A press while an answer is awaited sends nothing.
/// </summary>
public abstract class MyBagGiftItem_0 : GLKTableViewItem
{
    public enum eBUTTON_ANIMATION
    {
        RECEIVE_ANI = 0,
        SEND_ANI = 1,
    }

    public const int GIFT_SEND_ID = 21;

    public Image? imageSprObj;
    public EngineObject? imageTexObj;
    public ImageDownload? imageObj;
    public EngineObject? levelObj;
    public Image? sprLevelBG;
    public TextLabel? levelLabel;
    public TextLabel? giftNameLabel;
    public TextLabel? rewardLabel;
    public TextLabel? remainLabel;
    public Image? rewardSprite;
    public MyBagUIButton? receiveBtn;
    public MyBagUIButton? watchingBtn;
    public Rgba colorGold = Rgba.White;
    public Rgba colorChip = Rgba.White;
    public Rgba colorRuby = Rgba.White;
    public Rgba colorCard = Rgba.White;
    public Rgba colorSafe = Rgba.White;
    public Rgba colorLotteryBasic = Rgba.White;
    public Rgba colorLotterySilver = Rgba.White;
    public Rgba colorLotteryGold = Rgba.White;
    public Rgba colorRewardDisable = Rgba.White;
    public Rgba colorRandombox = Rgba.White;
    public Rgba colorStar = Rgba.White;
    public Rgba colorRemain = Rgba.White;
    public Rgba colorRemainDisable = Rgba.White;
    public Image? recvGiftMsgSprite;
    public StateAnimator? aniRecvGiftMsg;
    public EngineObject? recvGiftMsg;
    public MyBagGiftInfo? giftInfo;
    /// <summary>
    /// A value of -1 means no list position; MarkReceived then changes only the row's own record.
    /// </summary>
    public int listIndex = -1;
    /// <summary>
    /// Set before ReceiveReward is called, which picks the "send" or "take" picture from it.
    /// </summary>
    public eBUTTON_ANIMATION recvButtonAni;
    protected readonly RVTHandle rvtHandle = new();
    protected readonly LMHandle lmHandle = new();
    /// <summary>
    /// Raised just before a request or video starts and lowered first thing in the answer handlers.
    /// The card draw and ddakji branches do not use it.
    /// </summary>
    private bool _pending;

    private static MyBagShared Shared => MyBagShared.Instance;

    /// <summary>
    /// The index must be the record's place in Shared.giftInfo, because MarkReceived later writes
    /// to that list by position.
    /// </summary>
    public void SetItemInfo(MyBagGiftInfo record, int index)
    {
        giftInfo = record;
        listIndex = index;
        AddItemInfo(record, false);
        MyBagScene.Instance?.myBagContent?.SetPost((int)ePK_MYBAG_TAB.kGiftBox);
    }

    /// <summary>
    /// Hides the message with the row, so it is not still showing when the row comes back.
    /// </summary>
    protected override void OnDisable() => recvGiftMsg?.SetActive(false);

    /// <summary>The title: a sender beyond 4 characters is cut to 4 and "...".</summary>
    public static string Title(MyBagGiftInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var sender = info.sender.Length > 4 ? info.sender[..4] + "..." : info.sender;
        // Only relayed and friend gifts are titled by sender; the others show the gift's own name.
        // A sender of exactly four characters stays whole.
        return info.giftType switch
        {
            MyBagGiftInfo_0.GiftType.SYSTEM_RELAYED_GIFT => sender + "님의 지원금",
            MyBagGiftInfo_0.GiftType.FRIEND_GIFT => sender + "님이 보낸 선물",
            _ => info.giftName,
        };
    }

    public virtual void AddItemInfo(MyBagGiftInfo info, bool bGiftRecvAni)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (recvGiftMsg != null && recvGiftMsg.ActiveSelf)
            recvGiftMsg.SetActive(false);
        giftInfo = info;
        if (levelObj != null)
            levelObj.SetActive(!string.IsNullOrEmpty(info.level));
        if (levelLabel != null)
            levelLabel.Text = info.level ?? "";
        if (giftNameLabel != null)
            giftNameLabel.Text = Title(info);
        if (rewardLabel != null)
            rewardLabel.Text = info.reward;
        if (remainLabel != null)
            remainLabel.Text = info.remain;
        // Before receipt, only a friend's gift is left open for a gift in return; true here keeps
        // UpdateButtonType from offering one. A gift already received keeps the flag it has.
        if (!info.receive)
            info.isRepayGift = info.giftType != MyBagGiftInfo_0.GiftType.FRIEND_GIFT;
        // The button goes first because it may grey the reward label. SetRewardSprite then
        // recolours that label only when the icon is not dimmed.
        SetRecvButton();
        SetRewardSprite(info.rewardType, info.receive);
        UpdatePicture(info.photoURL);
    }

    public void UpdatePicture(string? url)
    {
        if (giftInfo == null)
            return;
        url ??= "";
        // A relayed gift without an address is treated like a friend's. For these, reqProfileURL
        // decides on the download; for the rest, having an address does. A system gift with no
        // address therefore shows "thumb_administrator", and a friend's gift with reqProfileURL
        // false shows "thumb_gift".
        var friendLike = giftInfo.giftType == MyBagGiftInfo_0.GiftType.FRIEND_GIFT
            || (giftInfo.giftType == MyBagGiftInfo_0.GiftType.SYSTEM_RELAYED_GIFT && url.Length == 0);
        var download = friendLike ? giftInfo.reqProfileURL : url.Length > 0;
        // The downloaded picture and the built-in sprite take turns: one is switched on as the
        // other goes off.
        imageTexObj?.SetActive(download);
        imageSprObj?.Owner.SetActive(!download);
        if (download)
            imageObj?.Load(url, null);
        else if (imageSprObj != null)
            imageSprObj.Sprite = UiSprite.Sized(friendLike ? "thumb_gift" : "thumb_administrator", 80, 80);
    }

    /// <summary>
    /// The random box is left out, so it dims as soon as it is received and never leads to a gift
    /// in return.
    /// </summary>
    private static bool IsLottery(R type) => type is R.BASIC_LOTTERY or R.SILVER_LOTTERY or R.GOLD_LOTTERY;

    public void SetRewardSprite(R type, bool receive)
    {
        // Types without an arm, tickets among them, get the "present" icon and the card colour.
        var (icon, color) = type switch
        {
            R.CHIPMARBLE => ("icon_marble", colorChip),
            R.GOLDMONEY => ("icon_gold", colorGold),
            R.RUBYDIA => ("icon_dia", colorRuby),
            R.BASIC_LOTTERY => ("icon_lottery_basic", colorLotteryBasic),
            R.SILVER_LOTTERY => ("icon_lottery_silver", colorLotterySilver),
            R.GOLD_LOTTERY => ("icon_lottery_gold", colorLotteryGold),
            R.RANDOMBOX => ("icon_lottery_RandomBox", colorRandombox),
            R.STAR => ("icon_star", colorStar),
            R.TTAKJI => ("icon_ttakji", colorGold),
            _ => ("present", colorCard),
        };
        // A received lottery waiting for a gift in return stays bright.
        var dim = receive && (!IsLottery(type) || giftInfo?.recvButtonType == B.COMPLETE_REWARD);
        if (rewardSprite != null)
        {
            // The dimmed picture's name is the normal one plus a suffix: "icon_star" becomes
            // "icon_star_dim".
            rewardSprite.Sprite = UiSprite.Sized(dim ? icon + "_dim" : icon, 40, 40);
            rewardSprite.SetNativeSize();
        }
        // When dimmed, the label keeps the colour SetRecvButton gave it.
        if (!dim && rewardLabel != null)
            rewardLabel.Color = color;
    }

    /// <summary>
    /// Draws the button purely from recvButtonType and receive, so both must be up to date before
    /// the call.
    /// </summary>
    public void SetRecvButton()
    {
        if (giftInfo == null)
            return;
        var type = giftInfo.recvButtonType;
        var video = type is B.WATCHING_AD or B.COMPLETE_WATCHING_AD;
        MyBagUIButton? button;
        // The video states use watchingBtn and the others receiveBtn. The one not in use is
        // disabled as well as hidden.
        if (video)
        {
            if (receiveBtn != null)
            {
                receiveBtn.buttonEnabled = false;
                receiveBtn.Owner.SetActive(false);
            }
            // Without a video button the method ends here and the labels keep their colours. A
            // missing receiveBtn does not stop it, as SetButton accepts null.
            if (watchingBtn == null)
                return;
            watchingBtn.Owner.SetActive(true);
            button = watchingBtn;
        }
        else
        {
            receiveBtn?.Owner.SetActive(true);
            if (watchingBtn != null)
            {
                watchingBtn.buttonEnabled = false;
                watchingBtn.Owner.SetActive(false);
            }
            button = receiveBtn;
        }
        switch (type)
        {
            case B.RECEIVE_REWARD or B.WATCHING_AD:
                Open(button, "받기");
                break;
            case B.REPAY_REWARD:
                Open(button, "선물");
                break;
            case B.USE_DRAW_TICKET:
                SetButton(button, true, "사용");
                break;
            // This type does not change once the ddakji is opened, so receive tells the two states
            // apart. A received one falls through to the default arm and reads as done.
            case B.USE_DRAW_TTAKJI when !giftInfo.receive:
                SetButton(button, true, "받기");
                if (rewardLabel != null)
                    rewardLabel.Color = colorGold;
                if (remainLabel != null)
                    remainLabel.Color = colorGold;
                break;
            // Reached by both completed states and by a received ddakji: the button is disabled
            // and both labels are greyed.
            default:
                SetButton(button, false, "완료");
                if (rewardLabel != null)
                    rewardLabel.Color = colorRewardDisable;
                if (remainLabel != null)
                    remainLabel.Color = colorRemainDisable;
                break;
        }
    }

    /// <summary>
    /// Also resets the remain label's colour, which an earlier, completed record may have left
    /// grey.
    /// </summary>
    private void Open(MyBagUIButton? button, string text)
    {
        SetButton(button, true, text);
        if (remainLabel != null)
            remainLabel.Color = colorRemain;
    }

    private static void SetButton(MyBagUIButton? button, bool enabled, string text)
    {
        if (button == null)
            return;
        button.buttonEnabled = enabled;
        if (button.textLabel != null)
            button.textLabel.Text = text;
    }

    /// <summary>The holding a gift would push over its limit ("칩", "머니", "스타", "티켓"); none when it fits.</summary>
    public static string? OverLimit(MyBagGiftInfo info, Definition_0.AssetInfo_0 asset)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(asset);
        // Each test is strict, so filling a holding exactly to its limit is allowed: 90 stars plus
        // 10 fit a limit of 100, and 11 give "스타". Chips and money also count what lies in the
        // safe; stars and tickets have no such part. Other reward types are not limited here.
        return info.rewardType switch
        {
            R.CHIPMARBLE when asset.curChipMarble + asset.safeChipMarble + info.rewardChipMarble > asset.ownChipMarbleLimit => "칩",
            R.GOLDMONEY when asset.currMoney + asset.safeBoxMoney + info.rewardMoney > asset.limitMoney => "머니",
            R.STAR when asset.curStar + info.rewardStar > asset.ownStarLimit => "스타",
            R.TICKET when asset.ownTicket + info.rewardTicket > asset.ownTicketLimit => "티켓",
            _ => null,
        };
    }

    public void OBB_ReceiveGift()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (giftInfo == null || _pending)
            return;
        // The limit is tested before the button's state is looked at, so it stands in front of
        // each branch of ReqGift. When the bag's contents are absent, the popup opens without a
        // callback.
        if (OverLimit(giftInfo, GameData_0.assetInfo) is { } holding)
        {
            var contents = MyBagScene.Instance?.myBagContent;
            MyBagScene.Instance?.myBagBoxPopup?.OpenBasicPopup(MyBagPopup_0.ePK_MYBAG_POPUP_ID.kGiftBoxAssetLimit, contents == null ? null : contents.OnAssetLimitPopupStopClick, holding);
            return;
        }
        ReqGift();
    }

    /// <summary>
    /// Expects a bound record and no request under way; OBB_ReceiveGift checks both.
    /// </summary>
    private void ReqGift()
    {
        var info = giftInfo!;
        switch (info.recvButtonType)
        {
            case B.RECEIVE_REWARD:
                if (!RVTHandle_0.IsConnected)
                    return;
                _pending = true;
                var param = new JsonDictionary { ["giftbox_srl"] = info.giftBoxSrl, ["box_type"] = info.giftBoxType };
                // Lotteries and random boxes go to OnRecvLottery, because their answer carries a
                // prize text that a popup has to show.
                rvtHandle.ReqBusinessContentsJson("giftbox/receive", param,
                    info.rewardType is R.BASIC_LOTTERY or R.SILVER_LOTTERY or R.GOLD_LOTTERY or R.RANDOMBOX ? OnRecvLottery : OnRecvGift, true);
                break;
            case B.REPAY_REWARD:
                _pending = true;
                lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_GIFT_SEND(info.gifterGSN, GIFT_SEND_ID), pConst.LMPlus.LM_REQ_GIFT_SEND_PARAM("N"),
                    LMHandle.eLM_REQUEST_METHOD.GET, true, OnRecvGiftSend);
                break;
            case B.WATCHING_AD:
                // Stays raised through the video and the request that follows it, until
                // OnRecvAdBefore.
                _pending = true;
                GLK_RewardedVideo.Show(RewardedVideoUnit.GiftBox, "", OnCompleteVideo);
                break;
            case B.USE_DRAW_TICKET:
                RVTHandle.ChangeScene(pConst.Move.CardDraw, true, []);
                break;
            case B.USE_DRAW_TTAKJI:
                // Nothing is configured unless the popup really opened as a TtakjiOpenPopup. The
                // outcome comes back later through callBackTtakji.
                if (MyBagScene.Instance?.myBagBoxPopup?.OpenPopupPrefab(TtakjiOpenPopup.TEMPLATE_PATH) is TtakjiOpenPopup popup)
                {
                    popup.SetPopup(popup.OnClosePopup);
                    // The unchecked cast keeps the low 32 bits and does not throw on a large
                    // value: 4294967297 would become 1.
                    popup.SetData(unchecked((int)info.eff_value), info, callBackTtakji);
                }
                break;
        }
    }

    /// <summary>
    /// Shared opening of both receive handlers. It frees the button before any check, so a bad
    /// answer does not block the next press, then requires readable JSON, a result of 1 and a
    /// "value" object, which it returns.
    /// </summary>
    private JsonDictionary GiftAnswer(string json, string resultCode)
    {
        _pending = false;
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") == 1, resultCode, "");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "", "");
        return value!;
    }

    private static void MarkNewItem(JsonDictionary result)
    {
        // Only an answer with is_effect set announces a new item. The item tab's badge then reads
        // "N", and newItemListRequest makes MyBagContents_0 fetch the items instead of redrawing
        // the old ones.
        if (!result.ReadBool("is_effect"))
            return;
        ChannelShared.Instance.isNewItem = true;
        Shared.newItemListRequest = true;
        MyBagScene.Instance?.myBagContent?.SetPost((int)ePK_MYBAG_TAB.kItemBox);
    }

    public void OnRecvGift(string url, string json)
    {
        var value = GiftAnswer(json, "IP003");
        // The gift's fields may sit in "gift_recv" or directly in "value"; both forms are read the
        // same way from here.
        var result = value.GetDictionary("gift_recv") ?? value;
        // Codes 0, 3 and 99 end the handler before assets, badge or row are touched. Other codes
        // go on.
        switch (result.ReadLong("result_code"))
        {
            case 0:
                GlobalPopup_0.AssertToChannel(false, "IP002", "");
                return;
            case 3 or 99:
                GlobalPopup_0.GameInfo_Error(eGLK_POPUP_GOTO.CHANNEL, "", "");
                return;
        }
        GlobalPopup_0.AssertToChannel(value.HasKey("simple_asset_info") && Game.OutGameTop.OutGameTop.Instance != null, "", "");
        // The assets are read from the outer value, not from the gift part.
        Game.OutGameTop.OutGameTop.Instance!.setSimpleAssetInfo(value);
        MarkNewItem(result);
        UpdateReceiveGift();
    }

    public void OnRecvLottery(string url, string json)
    {
        var value = GiftAnswer(json, "IP004");
        var result = value.GetDictionary("gift_recv") ?? value;
        var won = result.GetString("goods_descr");
        // A prize text is required before the gift is marked received.
        GlobalPopup_0.AssertToChannel(won.Length > 0, "RLT001", "");
        var top = result.GetString("max_descr");
        MarkNewItem(result);
        var newEffect = result.ReadBool("new_effect");
        // The row is finished before the popup opens, so it already shows its next state
        // underneath.
        UpdateReceiveGift();
        GlobalPopup_0.AssertToChannel(MyBagScene.Instance != null, "", "");
        var code = giftInfo!.eff_code;
        // Card type and subtype both come from eff_code. The whole value goes along as the popup's
        // asset data; unlike OnRecvGift, this handler does not apply the assets itself.
        LotteryPopupList_0.Instance?.OpenLotteryPopup(Lottery.GetLotteryTypeFromCode(code), Lottery.GetLotterySubTypeFromCode(code), top, won, newEffect, value);
    }

    public void OnRecvGiftSend(string json, bool success)
    {
        _pending = false;
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "BI0001", "");
        // The default of -1 keeps an answer without a response_code from passing as success, which
        // is 0.
        var sent = doc!.ReadLong("response_code", -1) == 0;
        GlobalPopup_0.AssertToIntro(doc.HasKey("value"), sent ? "BI0002" : "BI0003", "");
        if (sent)
            ChannelShared.Instance.sendFriendGiftCount++;
        giftInfo!.isRepayGift = true;
        // Must precede SetRewardSprite: it moves REPAY_REWARD to COMPLETE_REWARD, and only then is
        // a received lottery's icon dimmed.
        UpdateButtonType(true);
        SetRewardSprite(giftInfo.rewardType, giftInfo.receive);
    }

    /// <summary>Called only after a completed video: the reward is asked then, once.</summary>
    public void OnCompleteVideo(bool success)
    {
        // A video that did not succeed sends no request and frees the button, so the player can
        // press again.
        if (!success || giftInfo == null)
        {
            _pending = false;
            return;
        }
        // The id is sent as text here, whereas ReqGift sends the same key as a number.
        var param = new JsonDictionary { ["giftbox_srl"] = giftInfo.giftBoxSrl.ToString(CultureInfo.InvariantCulture) };
        rvtHandle.ReqBusinessContentsJson("ad/before", param, OnRecvAdBefore, true);
    }

    public void OnRecvAdBefore(string url, string json)
    {
        _pending = false;
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "GB001", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") == 1, "GB002", "");
        UpdateReceiveGift();
    }

    /// <summary>
    /// Any code but 1 leaves the gift as it was. MarkReceived must come before the button update,
    /// because for a ddakji receive alone makes the button read as done.
    /// </summary>
    public void callBackTtakji(long resultCode)
    {
        if (resultCode != 1 || giftInfo == null)
            return;
        MarkReceived();
        UpdateButtonType(true);
        SetRewardSprite(giftInfo.rewardType, true);
        MyBagScene.Instance?.myBagContent?.SetPost((int)ePK_MYBAG_TAB.kGiftBox);
    }

    private void MarkReceived()
    {
        giftInfo!.receive = true;
        // The shared list's entry is marked too, since the badge is counted from it. The range
        // check covers a row without a position and a list that has become shorter.
        if (listIndex >= 0 && listIndex < Shared.giftInfo.Count)
            Shared.giftInfo[listIndex].receive = true;
    }

    /// <summary>
    /// Common ending of the receive and video handlers. The order matters: the button's new state
    /// decides whether the icon dims, and the badge is counted after the gift is marked.
    /// </summary>
    public void UpdateReceiveGift()
    {
        if (giftInfo == null)
            return;
        MarkReceived();
        UpdateButtonType(true);
        SetRewardSprite(giftInfo.rewardType, true);
        MyBagScene.Instance?.myBagContent?.SetPost((int)ePK_MYBAG_TAB.kGiftBox);
    }

    public void UpdateButtonType(bool play)
    {
        var info = giftInfo!;
        switch (info.recvButtonType)
        {
            case B.RECEIVE_REWARD:
                // A gift in return is offered only for a lottery whose record has a level and is
                // not yet flagged as repaid, and while sends remain. With a maximum of 5, it is
                // offered after 4 sends but not after 5; the button then goes straight to done.
                var repay = IsLottery(info.rewardType) && ChannelShared.Instance.sendFriendGiftCount < ChannelShared.Instance.MaxSendFriendGiftCount
                    && !info.isRepayGift && !string.IsNullOrEmpty(info.level);
                // The new state is stored before ReceiveReward, which redraws the button from the
                // record.
                info.recvButtonType = repay ? B.REPAY_REWARD : B.COMPLETE_REWARD;
                recvButtonAni = eBUTTON_ANIMATION.RECEIVE_ANI;
                ReceiveReward(play);
                break;
            case B.REPAY_REWARD:
                info.recvButtonType = B.COMPLETE_REWARD;
                recvButtonAni = eBUTTON_ANIMATION.SEND_ANI;
                ReceiveReward(play);
                break;
            case B.WATCHING_AD:
                info.recvButtonType = B.COMPLETE_WATCHING_AD;
                recvButtonAni = eBUTTON_ANIMATION.RECEIVE_ANI;
                ReceiveReward(play);
                break;
            // The state stays the same here; only the redraw and the message follow.
            case B.USE_DRAW_TTAKJI:
                recvButtonAni = eBUTTON_ANIMATION.RECEIVE_ANI;
                ReceiveReward(play);
                break;
            // States without a next step are just redrawn, with no message even when play is true.
            default:
                SetRecvButton();
                break;
        }
    }

    /// <summary>
    /// The button is redrawn in either case; play decides only about the message, whose picture is
    /// set before it is shown and animated.
    /// </summary>
    public void ReceiveReward(bool play)
    {
        SetRecvButton();
        if (!play)
            return;
        if (recvGiftMsgSprite != null)
            recvGiftMsgSprite.Sprite = UiSprite.Sized(recvButtonAni == eBUTTON_ANIMATION.SEND_ANI ? "get_popup_send" : "get_popup_take", 200, 60);
        recvGiftMsg?.SetActive(true);
        aniRecvGiftMsg?.Play("recv");
    }
}
