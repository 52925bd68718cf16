/*
 * Runs the piggy bank from entry to break, with the pot's values in PiggyBankShared and the
 * holdings in GameData_0.assetInfo. Awake clears the shared values, Start asks for the view, and
 * ResPiggyBankInfo fills both, redraws and starts the show-up animation, whose end picks the idle
 * state. A break goes from OnClickBreak through a confirm popup to ReqPiggyBankBreak; its answer
 * starts the break animation, whose end opens the result popup. The animation-end methods are
 * called from outside this class, and the flow stops at that step if a call does not come.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>
/// The piggy bank: asks "pigbank/view", shows the pot, and breaks it for its price once the saved
/// amount reaches the minimum; the scene loads again after a break to show the new pot.
/// </summary>
public abstract class PiggyBankScene_0<T> : RVTScene<T>, IPiggyBankActions where T : PiggyBankScene_0<T>
{
    public const string ViewPath = "pigbank/view";
    public const string BreakPath = "pigbank/break";

    public PiggyBankContents? contents;
    public PiggyBankStateController? stateController;
    public RVTHandle rvtHandle = new();

    private static PiggyBankShared Shared => PiggyBankShared.Instance;

    private static bool IsPcStore => GLK_Environment_0.isLumoraStorePC;

    public long BreakMinMoney => Shared.PiggyBankBreakMinMoney;

    /// <summary>A receiver that only lets its popup close.</summary>
    public static bool CloseOnly(int buttonType, Game.Popup.Popup popup) => true;

    protected override void Awake()
    {
        base.Awake();
        // Drops what an earlier visit left in the shared object, before the request in Start
        // brings new values.
        Shared.Clear();
        // The contents reach the scene only through this field; without it the break click does
        // nothing and the minimum mark stays at 0.
        if (contents != null)
            contents.scene = this;
    }

    protected override void Start()
    {
        // Holds the picture in its waiting state until the answer moves it to SHOWUP.
        if (stateController != null)
            stateController.State = PiggyBankState.BEFORE_IDLE;
        rvtHandle.ReqBusinessContentsJson(ViewPath, new JsonDictionary(), ResPiggyBankInfo, false);
    }

    public override void AssetUpdate() => Redraw();

    private void Redraw() => contents?.UpdateUI(Shared.CanOpenPiggyBank, Shared.IsPiggyPointMax, Shared.PiggyBankBreakGoodsPrice);

    public void ResPiggyBankInfo(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "PBI001", "piggybank api res is null");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "PBI002", "value is null");
        // The holdings are stored before the pot's details are read, so they are current even when
        // the details cannot be parsed.
        ReadAssets(value!);
        string? failure = null;
        // A missing section is thrown on purpose, to take the same path as a malformed one. The
        // listed exceptions become a text that the check below reports as PBI003; other exception
        // types pass through.
        try
        {
            if (value!.GetDictionary("pigbank_detail_info") is not { } detail)
                throw new InvalidDataException("pigbank_detail_info is missing");
            Shared.Parse(detail);
        }
        catch (Exception e) when (e is InvalidDataException or InvalidCastException or FormatException or OverflowException)
        {
            failure = "pigbank_detail_info cannot be read (" + e.GetType().Name + ")";
        }
        GlobalPopup_0.AssertToChannel(failure == null, "PBI003", failure);
        // The screen is filled before the show-up animation starts, so it opens on the values just
        // read.
        Redraw();
        if (stateController != null)
            stateController.State = PiggyBankState.SHOWUP;
        SFXPlayer.PlaySound(SFX_OUTGAME.PB_ENTER);
    }

    /// <summary>
    /// Copies an answer's holdings into the player's record. A missing section, or a missing
    /// "star", leaves the old values in place. With tickets false, as for the break answer,
    /// ownTicket is not touched. The saved piggyPoint is not written here, and OnAnimationEndBreak
    /// relies on that.
    /// </summary>
    private static void ReadAssets(JsonDictionary value, bool tickets = true)
    {
        var asset = GameData_0.assetInfo;
        if (value.GetDictionary("simple_asset_info") is { } simple)
        {
            asset.currMoney = simple.ReadLong("cur_money");
            asset.curChipMarble = simple.ReadLong("marble_cnt");
            asset.rubyDiaCnt = simple.ReadLong("dia_cnt");
            if (tickets)
                asset.ownTicket = simple.ReadLong("ticket");
            if (simple.HasKey("star"))
                asset.curStar = simple.ReadLong("star");
        }
        if (IsPcStore && value.GetDictionary("lumora_cash_info") is { } cash)
        {
            asset.lumoraCash = cash.ReadLong("amt_total");
            asset.lumoraCashManual = cash.ReadLong("amt_manual");
            asset.lumoraCashBalance = cash.ReadLong("amt_balance");
            asset.lumoraCashTicket = cash.ReadLong("amt_ticket");
            asset.lumoraCashEvent = cash.ReadLong("amt_event");
        }
    }

    public void OnAnimationEndShowup()
    {
        if (stateController == null)
            return;
        // Full is tested first, so a pot that is both full and breakable gets IDLE_MAX and not
        // IDLE_MID.
        stateController.State = Shared.IsPiggyPointMax ? PiggyBankState.IDLE_MAX
            : Shared.CanOpenPiggyBank ? PiggyBankState.IDLE_MID : PiggyBankState.IDLE;
        if (Shared.IsPiggyPointMax || Shared.CanOpenPiggyBank)
            SFXPlayer.PlaySound(SFX_OUTGAME.PB_LIGHT);
    }

    public void OnAnimationIdle() => SFXPlayer.PlaySound(SFX_OUTGAME.PB_LOOP);

    private static void Track(string which, string? what, string location)
    {
        var data = new Dictionary<string, string> { ["which"] = which, ["location"] = location };
        // Without a value the key is left out of the event instead of being sent empty.
        if (what != null)
            data["what"] = what;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PG_BANK, data);
    }

    public void OnClickBreak()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Track("break", null, "main");
        // The click has been tracked by now, so presses on a pot that cannot be broken yet are
        // counted too.
        if (!Shared.CanOpenPiggyBank)
            return;
        var asset = GameData_0.assetInfo;
        var price = Shared.PiggyBankBreakGoodsPrice;
        var held = IsPcStore ? asset.lumoraCash : asset.rubyDiaCnt;
        // Too little of the edition's currency ends the click here, before any request. With a
        // price of 100 and 30 held, the ruby-dia popup gets the shortfall 70 and the price 100;
        // the PC popup gets no amounts.
        if (held < price)
        {
            if (IsPcStore)
            {
                PiggyBankPopupList_0.instance?.OpenLumoracashLackPopup(CloseOnly, [""]);
            }
            else
            {
                PurchasePopupListBefore.Instance?.OpenPopup<Game.Popup.Popup>(ePK_PURCHASE_BEFORE_POPUP.CHANCE_RUBYCHARGE)?.SetPopup(CloseOnly,
                    (price - held).ToString(CultureInfo.InvariantCulture), price.ToString(CultureInfo.InvariantCulture), "minigame");
            }
            return;
        }
        // Both confirm popups show the pot's maximum as {0} and the price as {1}; a full pot
        // changes only the template used.
        var max = GLK.Util.Instance.getDivMoneyString(asset.piggyPointMax, 1, false, eSTRMONEY_TYPE.GOLDMONEY);
        var cost = GLK.Util.Instance.getDivMoneyString(price, 1, false, IsPcStore ? eSTRMONEY_TYPE.LUMORACASH : eSTRMONEY_TYPE.COUNT);
        if (Shared.IsPiggyPointMax)
            PiggyBankPopupList_0.instance?.OpenBreakFullConfirmPopup(OnClickBreakConfirmPopup, [max, cost]);
        else
            PiggyBankPopupList_0.instance?.OpenBreakConfirmPopup(OnClickBreakConfirmPopup, [max, cost]);
    }

    /// <summary>
    /// Blue asks for the break, and any other button is only tracked as a cancel. True lets the
    /// popup close in both cases.
    /// </summary>
    public bool OnClickBreakConfirmPopup(int buttonType, Game.Popup.Popup popup)
    {
        var what = Shared.PiggyBankBreakGoodsId.ToString(CultureInfo.InvariantCulture);
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
        {
            Track("ok", what, "popup");
            Instance?.ReqPiggyBankBreak();
            // The countdown disappears as soon as the break is requested, without waiting for the
            // answer; the next redraw decides again whether it shows.
            contents?.resetRemainUI?.SetActive(false);
        }
        else
        {
            Track("cancel", what, "popup");
        }
        return true;
    }

    public void ReqPiggyBankBreak() => rvtHandle.ReqBusinessContentsJson(BreakPath, new JsonDictionary(), ResPiggyBankBreak, true);

    public void ResPiggyBankBreak(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "PBB001", "piggybank api res is null");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "PBB002", "value is null");
        // Only 1 counts as a success. Anything else opens the fail popup and leaves the holdings
        // and the animation state as they were.
        if (value!.ReadLong("pigbank_break_info") != 1)
        {
            PiggyBankPopupList_0.instance?.OpenBreakFailPopup(CloseOnly, [""]);
            return;
        }
        ReadAssets(value, tickets: false);
        // The break answer does not update the shared values, so they still describe the pot as
        // the view reported it. They pick the animation below, and a success for a pot neither
        // full nor breakable is reported as PBB003.
        GlobalPopup_0.AssertToChannel(Shared.IsPiggyPointMax || Shared.CanOpenPiggyBank, "PBB003", "깨기 API 성공 했으나 깰 수 있는 상태 아님");
        if (stateController != null)
            stateController.State = Shared.IsPiggyPointMax ? PiggyBankState.BREAK_MAX : PiggyBankState.BREAK_MID;
        SFXPlayer.PlaySound(SFX_OUTGAME.PB_BREAK);
    }

    public void OnAnimationEndBreak()
    {
        // Still the amount saved before the break, since the break answer changes the holdings but
        // not piggyPoint.
        var saved = GameData_0.assetInfo.piggyPoint.ToString("N0", CultureInfo.CurrentCulture);
        PiggyBankPopupList_0.instance?.OpenBreakResultPopup(OnBreakResultClosed, saved);
    }

    private bool OnBreakResultClosed(int buttonType, Game.Popup.Popup popup)
    {
        // Shows the new holdings at once; the pot's own values change only when the reloaded scene
        // asks for the view again.
        Redraw();
        RVTHandle.ChangeScene(pConst.Move.PiggyBank, true, []);
        return true;
    }

    public void OnClickNotice()
    {
        var s = Shared;
        string money(long m) => GLK.Util.Instance.getDivMoneyString(m, 2, false, eSTRMONEY_TYPE.GOLDMONEY);
        // Passed in the order of the notice's placeholders {0} to {4}. The rates are divided by
        // 100 and shown with one decimal, so 250 becomes 2.5.
        PiggyBankPopupList_0.instance?.OpenNoticePopup(CloseOnly,
            money(s.PiggyBankBreakMinMoney),
            s.PiggyPointResetDay.ToString(CultureInfo.InvariantCulture),
            (s.WinPiggyPointRate / 100.0).ToString("N1", CultureInfo.CurrentCulture),
            (s.LosePiggyPointRate / 100.0).ToString("N1", CultureInfo.CurrentCulture),
            money(s.OneTimeMaxPoint));
    }
}
