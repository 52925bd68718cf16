/*
 * Runs the daily step event: it asks the server for the day's state, draws the tiles, checks taps,
 * requests rewards and buys what a king turn lacks. Start sends the info request and OnRecvInfo
 * fills the fields and calls Draw. A tap goes through OBB_OnClickEventButton to DoEventJoin,
 * directly or after a confirmation popup, and OnRecvReward then calls Flip, whose end opens the
 * result; closing that calls OnResultClosed. clickIdx carries the chosen tile through this whole
 * chain, and buttonState blocks taps while a tile is turning. Holdings live in
 * GameData_0.assetInfo, with copies here for the label and price checks.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.DailyEvent;

/// <summary>
/// The daily step event: four tiles turned one after another once the day's games reach each tile's
/// threshold; the server decides the states and pays the rewards. The fourth tile (the king) is the
/// game scene's and can be turned a few times a day for a price.
/// </summary>
public class DailyEventScene_0 : RVTScene<DailyEventScene_0>, CallBackPurchaseResult
{
    public const string SceneName = "DailyEvent";
    public const string InfoPath = "event/step_event_info";
    public const string RewardPath = "event/step_event_reward";
    public const string CashInfoPath = "lumoracash/info";
    /// <summary>
    /// Zero-based position of the king in isCanJoin; the server knows the same tile as step 4.
    /// </summary>
    public const int KING_INDEX = 3;

    public enum eButtonState
    {
        kEnable = 0,
        kDisable = 1,
    }

    /// <summary>
    /// The values are cast straight from the server's "status" number, so they must keep matching
    /// it.
    /// </summary>
    public enum eJoinState
    {
        kNotEnough = 1,
        kEnough = 2,
        kComplete = 3,
    }

    public static class Const
    {
        public static string ONE_ON_NAME = "Ddakji_20_on.png", ONE_OFF_NAME = "Ddakji_20_off.png";
        public static string TWO_ON_NAME = "Ddakji_50_on.png", TWO_OFF_NAME = "Ddakji_50_off.png";
        public static string THREE_ON_NAME = "Ddakji_80_on.png", THREE_OFF_NAME = "Ddakji_80_off.png";
        /// <summary>
        /// Empty until Fill picks the edition's pictures; Start calls it before any drawing.
        /// </summary>
        public static string KING_ON_NAME = "", KING_OFF_NAME = "", KING_AGAIN_NAME = "";
        public static string FOUR_ON_NAME = "", FOUR_OFF_NAME = "";

        /// <summary>The king's pictures differ on the PC portal edition.</summary>
        public static void Fill(bool pc)
        {
            var prefix = pc ? "Ddakji_PC_150_" : "Ddakji_150_";
            KING_ON_NAME = prefix + "on.png";
            KING_OFF_NAME = prefix + "off.png";
            KING_AGAIN_NAME = prefix + "again.png";
        }
    }

    public TextLabel? gameCountLabel;
    public TextLabel? diaLabel;
    public DailyPopupList? popupList;
    public ImageDownload? oneSprite, twoSprite, threeSprite;
    public ClipPlayer? oneOpenAni, twoOpenAni, threeOpenAni;
    public ClipPlayer? oneCompleteAni, twoCompleteAni, threeCompleteAni;

    /// <summary>
    /// Set to kDisable when a tile starts to turn and back to kEnable once its "taken" display is
    /// finished or cannot play.
    /// </summary>
    public eButtonState buttonState = eButtonState.kEnable;
    /// <summary>
    /// Index of the tile last tapped, 0 to 3, or -1 before the first tap. The purchase callbacks
    /// set it to the king themselves.
    /// </summary>
    public int clickIdx = -1;
    public eJoinState[] isCanJoin = [eJoinState.kNotEnough, eJoinState.kNotEnough, eJoinState.kNotEnough, eJoinState.kNotEnough];
    public long diaCount;
    public long lumoraCashCount;
    public int playCount;
    /// <summary>
    /// Base address of the tile pictures, sent by the server; file names are appended directly, so
    /// it has to end with its own separator.
    /// </summary>
    public string ftpPath = "";
    /// <summary>
    /// The ruby goods offered when the player cannot afford a king turn; filled only outside the PC
    /// portal edition.
    /// </summary>
    public Dictionary<string, string> goodsInfo = new(StringComparer.Ordinal);
    /// <summary>
    /// Price of one king turn, counted in portal cash on the PC portal edition and in rubies
    /// elsewhere.
    /// </summary>
    public long useRubyDia;
    /// <summary>
    /// Rubies the offered goods bring; added to the shown count after a successful purchase.
    /// </summary>
    public long rewardValue;
    public string rewardMoney = "";

    public readonly GenericChannelEventHandler channelEventHandler = new();

    private RVTHandle? _rvtHandle;

    protected RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    /// <summary>The purchase the scene started last.</summary>
    public PurchaseBase? LastPurchase { get; private set; }

    private static bool pc => GLK_Environment_0.isLumoraStorePC;

    /// <summary>King flips left today; the game scene holds them.</summary>
    public virtual int KingFlipsLeft { get => 0; set { } }

    protected override void Start()
    {
        Const.Fill(pc);
        if (pc)
        {
            if (gameCountLabel != null)
                gameCountLabel.Color = new Rgba(65 / 255f, 96 / 255f, 162 / 255f);
            if (diaLabel != null)
                diaLabel.Color = new Rgba(205 / 255f, 2 / 255f, 2 / 255f);
        }
        // The tiles are drawn only when this answer arrives; until then AssetUpdate below shows
        // the holdings already known.
        rvtHandle.ReqBusinessContentsJson(InfoPath, null, OnRecvInfo, true);
        AssetUpdate();
    }

    /// <summary>
    /// Copies the shared holdings into this scene and refreshes the label. Code that changes a
    /// balance must write assetInfo first, or the next call puts the old number back.
    /// </summary>
    public override void AssetUpdate()
    {
        base.AssetUpdate();
        diaCount = GameData_0.assetInfo.rubyDiaCnt;
        lumoraCashCount = GameData_0.assetInfo.lumoraCash;
        SetMoneyLabel();
    }

    protected void SetMoneyLabel()
    {
        if (diaLabel != null)
            diaLabel.Text = (pc ? lumoraCashCount : diaCount).ToString("N0", CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Takes in the event's full state. Each check has its own code, DE001 to DE007, which tells
    /// what part of the answer was missing. The lines after a check dereference what it tested, so
    /// they depend on a failed check leaving this method.
    /// </summary>
    public void OnRecvInfo(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "DE001", "");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") > 0, "DE002", "");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "DE003", "");
        SetRubyDiaInfo(value!);
        var info = value!.GetDictionary("step_event_info");
        GlobalPopup_0.AssertToChannel(info != null, "DE005", "");
        var steps = value.GetDictionary("user_step_info");
        GlobalPopup_0.AssertToChannel(steps != null, "DE006", "");
        var goods = value.GetDictionary("step_event_goods_info");
        GlobalPopup_0.AssertToChannel(goods != null, "DE007", "");
        // The server keys steps from "1" and the array starts at 0, so index 0 reads key "1" and
        // the king at index 3 reads key "4".
        for (var i = 0; i < isCanJoin.Length; i++)
            isCanJoin[i] = (eJoinState)(steps!.GetDictionary((i + 1).ToString(CultureInfo.InvariantCulture))?.ReadInt("status") ?? 0);
        playCount = info!.ReadInt("play_cnt");
        ftpPath = info.GetString("img_url");
        if (!pc)
        {
            goodsInfo["price"] = goods!.ReadLong("goods_price").ToString(CultureInfo.InvariantCulture);
            goodsInfo["name"] = goods.GetString("goods_name");
            goodsInfo["goodsId"] = goods.GetString("store_goods_id");
            goodsInfo["imgUrl"] = goods.GetString("detail_img_url");
        }
        useRubyDia = info.ReadLong("eff_value");
        rewardValue = goods!.ReadLong("reward_ruby");
        // The count is set before Draw, because the game scene's Draw shows the king by it.
        KingFlipsLeft = steps!.ReadInt("box_cnt");
        Draw();
    }

    /// <summary>The answer's holdings: portal cash on the PC portal edition, ruby-dia and tickets elsewhere.</summary>
    protected void SetRubyDiaInfo(JsonDictionary value)
    {
        var asset = GameData_0.assetInfo;
        if (pc)
        {
            var cash = value.GetDictionary("lumora_cash_info");
            GlobalPopup_0.AssertToChannel(cash != null, "DE004", "");
            // Shared and local totals are written together, before the AssetUpdate call below
            // re-reads the shared one.
            lumoraCashCount = asset.lumoraCash = cash!.ReadLong("amt_total");
        }
        else
        {
            var simple = value.GetDictionary("simple_asset_info");
            GlobalPopup_0.AssertToChannel(simple != null, "DE004", "");
            diaCount = asset.rubyDiaCnt = simple!.ReadLong("ruby_cnt");
            asset.ownTicket = simple.ReadLong("ticket");
        }
        RVTSceneBase.Instance?.AssetUpdate();
    }

    protected virtual void Draw()
    {
        if (gameCountLabel != null)
            gameCountLabel.Text = playCount.ToString(CultureInfo.CurrentCulture);
        SetMoneyLabel();
        drawTile(0, oneSprite, Const.ONE_ON_NAME, Const.ONE_OFF_NAME, oneOpenAni, oneCompleteAni);
        drawTile(1, twoSprite, Const.TWO_ON_NAME, Const.TWO_OFF_NAME, twoOpenAni, twoCompleteAni);
        drawTile(2, threeSprite, Const.THREE_ON_NAME, Const.THREE_OFF_NAME, threeOpenAni, threeCompleteAni);
    }

    /// <summary>
    /// Loads the "off" picture only for kNotEnough. For a taken tile the load's callback also puts
    /// both animations in their final pose, so a reopened screen shows it turned without replaying
    /// it.
    /// </summary>
    private void drawTile(int i, ImageDownload? sprite, string on, string off, ClipPlayer? open, ClipPlayer? complete)
    {
        var state = isCanJoin[i];
        sprite?.Load(ftpPath + (state == eJoinState.kNotEnough ? off : on), state != eJoinState.kComplete ? null : _ =>
        {
            ShowEnd(open, "Ddakj_open");
            // The builder leaves this object inactive, so it is switched on before its end pose is
            // set.
            complete?.Owner.SetActive(true);
            ShowEnd(complete, "Completepayment");
        });
    }

    /// <summary>An animation shown at its end: played from normalised time 1, sampled and stopped.</summary>
    protected static void ShowEnd(ClipPlayer? player, string clip)
    {
        // Covers a missing player and a player without this clip alike: nothing is shown.
        if (player?[clip] is not { } state)
            return;
        player.Play(clip);
        state.Speed = 1;
        state.NormalizedTime = 1;
        player.Sample();
        player.Stop();
    }

    /// <summary>A tile's tap; the index comes from its name "Ddakj01" to "Ddakj04".</summary>
    public void OBB_OnClickEventButton(EngineObject? tile)
    {
        // Drops taps while a flip or its result is still running, which would otherwise change
        // clickIdx under the reward being shown.
        if (buttonState == eButtonState.kDisable)
            return;
        clickIdx = (tile?.Name) switch
        {
            "Ddakj02" => 1,
            "Ddakj03" => 2,
            "Ddakj04" => 3,
            _ => 0,
        };
        if (isCanJoin[clickIdx] == eJoinState.kNotEnough)
        {
            popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kNotEnoughError);
            return;
        }
        // Gifts must be taken in order, and only an earlier tile that is ready but not taken
        // blocks. With states complete, enough, enough, a tap on the third tile stops at index 1
        // and opens kOrderError.
        for (var earlier = 0; earlier < clickIdx; earlier++)
        {
            if (isCanJoin[earlier] == eJoinState.kEnough)
            {
                popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kOrderError);
                return;
            }
        }
        // The king is handled before the check for taken tiles, since a king already turned may be
        // turned again while turns are left.
        if (clickIdx == KING_INDEX)
        {
            // No turns left outranks a lack of money. Otherwise the balance decides: at a price of
            // 10, holding 9 leads to the top-up popup and holding 10 to the confirmation, which
            // alone shows the price text.
            if (KingFlipsLeft <= 0)
                popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kExceedKingOpen);
            else if (pc)
                popupList?.OnOpenPopup(lumoraCashCount < useRubyDia ? DAILY_EVENT_POPUP_TYPE.kNotEnoughLumoraCashDdakji : DAILY_EVENT_POPUP_TYPE.kKingReverse,
                    "루모라캐쉬" + useRubyDia.ToString(CultureInfo.InvariantCulture) + "원이 소진됩니다.");
            else
                popupList?.OnOpenPopup(diaCount < useRubyDia ? DAILY_EVENT_POPUP_TYPE.kNotEnoughRubyDdakji : DAILY_EVENT_POPUP_TYPE.kKingReverse,
                    "루비" + useRubyDia.ToString(CultureInfo.InvariantCulture) + "개가 소진됩니다.");
            return;
        }
        if (isCanJoin[clickIdx] == eJoinState.kComplete)
        {
            popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kAlreadyJoinError);
            return;
        }
        DoEventJoin();
    }

    /// <summary>
    /// Sends the chosen tile as a step counted from 1, so clickIdx must be set first; index 3 goes
    /// out as step 4.
    /// </summary>
    public void DoEventJoin() =>
        rvtHandle.ReqBusinessContentsJson(RewardPath, new JsonDictionary { ["step"] = (long)(clickIdx + 1) }, OnRecvReward, true);

    /// <summary>
    /// Updates the holdings and king turns before looking at result_code, so a refusal also
    /// refreshes them. Only then does the tile flip or a refusal popup open.
    /// </summary>
    public void OnRecvReward(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "DE008", "");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") > 0, "DE009", "");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "DE010", "");
        var reward = value!.GetDictionary("step_event_reward");
        GlobalPopup_0.AssertToChannel(reward != null, "DE011", "");
        SetRubyDiaInfo(value);
        SetMoneyLabel();
        // The count is optional in this answer; when absent, the last known one stays.
        if (value.GetDictionary("user_step_info") is { } steps && steps.HasKey("box_cnt"))
            KingFlipsLeft = steps.ReadInt("box_cnt");
        // Several goods arrive joined by a bar: "A|B" becomes "A & B" in the result popup.
        rewardMoney = reward!.GetString("goods_text").Replace("|", " & ", StringComparison.Ordinal);
        // 1 means the reward was granted. The three negative codes repeat refusals the tap already
        // checks, for the case that the server's state differs from the one drawn here.
        switch (reward.ReadInt("result_code"))
        {
            case 1:
                Flip();
                break;
            case -1:
                popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kNotEnoughError);
                break;
            case -2:
                popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kOrderError);
                break;
            case -3:
                popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kAlreadyJoinError);
                break;
            default:
                popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kUnKnownError);
                break;
        }
    }

    /// <summary>The tapped tile turns; its animation's end opens the result.</summary>
    protected virtual void Flip()
    {
        // Marked as taken at once, without waiting for a new info answer, so a later tap meets the
        // already-taken popup.
        isCanJoin[clickIdx] = eJoinState.kComplete;
        buttonState = eButtonState.kDisable;
        var open = clickIdx switch { 0 => oneOpenAni, 1 => twoOpenAni, 2 => threeOpenAni, _ => null };
        // When no clip can play, no end event will follow, so the result opens right away.
        if (open == null || !open.Play("Ddakj_open"))
            OpenResultPopup();
    }

    public void OpenResultPopup() =>
        popupList?.OnOpenPopup(clickIdx == KING_INDEX ? DAILY_EVENT_POPUP_TYPE.kResultBig : DAILY_EVENT_POPUP_TYPE.kResultNormal);

    /// <summary>The result popup closed: the tile shows it was taken.</summary>
    public virtual void OnResultClosed()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var complete = clickIdx switch { 0 => oneCompleteAni, 1 => twoCompleteAni, 2 => threeCompleteAni, _ => null };
        // Without a "taken" animation nothing later would unlock the tiles, so they are unlocked
        // here.
        if (complete == null)
        {
            buttonState = eButtonState.kEnable;
            return;
        }
        complete.Owner.SetActive(true);
        // A clip that starts leaves the tiles locked, and its end event reports to AnimationEnd;
        // one that does not start unlocks them now.
        if (!complete.Play("Completepayment"))
            buttonState = eButtonState.kEnable;
    }

    /// <summary>
    /// Offers the ruby goods received with the event info, reached from the popup for too few
    /// rubies. This scene is passed as the callback, so the outcome comes back to OnPurchaseResult.
    /// </summary>
    public void PurchaseGoods()
    {
        // A missing or unreadable price leaves 0.
        _ = int.TryParse(goodsInfo.GetValueOrDefault("price"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var price);
        var item = new PurchaseRubyDia(this, PurchaseBase.eBUY_PAGE.DDAKJI_OPEN, price, goodsInfo.GetValueOrDefault("goodsId") ?? "",
            goodsInfo.GetValueOrDefault("name") ?? "", goodsInfo.GetValueOrDefault("imgUrl") ?? "", "", "", "", false, 0,
            PurchaseBase.eDETAIL_TYPE.NONE, PurchaseBase.eTYPE.RUBYDIA, "", null);
        LastPurchase = item;
        item.CheckDetailPopup(true);
    }

    /// <summary>
    /// Continues the king turn the player lacked money for. Any result but SUCCESS ends here and no
    /// turn is requested.
    /// </summary>
    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result != PurchaseBase.ePURCHASE_RESULT.SUCCESS)
            return;
        // A top-up does not tell the new cash total, so it is fetched first and OnRecvCashInfo
        // asks for the turn.
        if (pc)
        {
            rvtHandle.ReqBusinessContentsJson(CashInfoPath, null, OnRecvCashInfo, true);
            return;
        }
        diaCount += rewardValue;
        SetMoneyLabel();
        // Makes DoEventJoin send the king's step; the turn follows without a second confirmation.
        clickIdx = KING_INDEX;
        DoEventJoin();
        RVTSceneBase.Instance?.AssetUpdate();
    }

    /// <summary>
    /// Stores the cash total and its parts after a top-up, then requests the king turn. If the
    /// answer has no cash entry, the old totals stay and the turn is still requested, leaving the
    /// decision to the server.
    /// </summary>
    public void OnRecvCashInfo(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToIntro(answer != null && answer.ReadLong("result") > 0 && answer.GetDictionary("value") != null, "", "");
        if (answer!.GetDictionary("value", "lumora_cash_info") is { } cash)
        {
            var asset = GameData_0.assetInfo;
            asset.lumoraCash = cash.ReadLong("amt_total");
            asset.lumoraCashManual = cash.ReadLong("amt_manual");
            asset.lumoraCashBalance = cash.ReadLong("amt_balance");
            asset.lumoraCashTicket = cash.ReadLong("amt_ticket");
            asset.lumoraCashEvent = cash.ReadLong("amt_event");
            lumoraCashCount = asset.lumoraCash;
        }
        SetMoneyLabel();
        clickIdx = KING_INDEX;
        DoEventJoin();
        RVTSceneBase.Instance?.AssetUpdate();
    }

    public void OBB_OnClickNotice()
    {
        if (buttonState == eButtonState.kDisable)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupList?.OnOpenPopup(DAILY_EVENT_POPUP_TYPE.kNotice);
    }

    /// <summary>
    /// Works even while the tiles are locked, unlike the tiles and the notice button.
    /// </summary>
    public void OBB_OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        OnClickBackKey();
    }

    /// <summary>Back: an event popup reached again preselects the step event's banner.</summary>
    public override void OnClickBackKey()
    {
        // Set before leaving, so that the screen returned to can find it.
        EventShared.Instance.clickBannerID = EventShared.BANNER_ID_DDAKJ;
        RVTHandle.ChangeBackScene(false, pConst.Move.None);
    }

    public void OnEventClick(ChannelEventInfo info, string callbackUrl, bool isAgain) => channelEventHandler.OnEventClick(info, callbackUrl, isAgain);
}
