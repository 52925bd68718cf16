/*
 * Runs the safe box popup, where an entry of digits times a unit is moved between the carried
 * money or chips and the box. StartBase picks the tab, calls Init and may fill in an amount; the
 * keypad methods change assetString and unit, AssetLimitCheck caps the result and OBB_DepositBtn
 * sends it. OnRecvMove writes the answered balances to GameData_0.assetInfo and calls Init, which
 * copies them into the fields the caps use. Those fields are therefore only current after
 * SetSafeBoxTextLabel has run.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The safe box: moves money between the carried money and the box, typed on a keypad in units of
/// 1, 만 or 억 and held within what is there and the room each side has.
/// </summary>
public class OutGameSafe_0 : Game.Popup.SimpleBasePopup
{
    public enum SAFEBOX_TYPE
    {
        MONEY = 0,
        CHIPMARBLE = 1,
    }

    public enum UNIT_TYPE
    {
        UK = 0,
        MAN = 1,
    }

    public enum TAB
    {
        DEPOSITTAB = 0,
        WITHDRAWTAB = 1,
    }

    public const long UK = 100000000;
    public const long MAN = 10000;
    public const long IL = 1;

    public TextLabel? curAssetUI;
    public TextLabel? safeBoxAssetUI;
    public Image? classIcon;
    public EngineObject? classTimer;
    public TextLabel? safeBoxLimitAsset;
    public TextLabel? safeBoxLimitTime;
    public TextLabel? depositAsset;
    public TextLabel? depositBtnString;
    public EngineObject? depositTabText;
    public EngineObject? withdrawTabText;
    public Game.Popup.PopupButton? depositButton;
    public Zevuz.Engine.UI.Toggle? depositCheckBox;
    public Zevuz.Engine.UI.Toggle? withdrawCheckBox;
    public SAFEBOX_TYPE safeBoxType = SAFEBOX_TYPE.MONEY;
    public UNIT_TYPE unitType = UNIT_TYPE.UK;
    public TAB tab = TAB.DEPOSITTAB;
    /// <summary>
    /// The typed digits without their unit. An empty entry is exactly "0", which the keypad methods
    /// compare against.
    /// </summary>
    public string assetString = "0";
    /// <summary>
    /// What the typed number is multiplied by: "12" with MAN is 120000.
    /// </summary>
    public long unit = UK;
    public long curAsset;
    public long limitAsset;
    public long safeBoxAsset;
    public long limitSafeBoxAsset;
    public ChannelPopupList? channelPopupList;
    /// <summary>
    /// Set by a completed move; makes OBB_OnClose change to the channel scene.
    /// </summary>
    public bool isAssetChanged;
    /// <summary>
    /// Set by OBB_UnitBtn and used up by the next InitProcess, which then keeps the unit just
    /// chosen.
    /// </summary>
    public bool isUnitClicked;
    public int goodsDiv = 2;
    public RVTHandle rvtHandle = new();

    /// <summary>
    /// Holds back a second move until the first has been answered.
    /// </summary>
    private bool _requesting;

    public long EntryAmount => Digits(assetString) * unit;

    protected override void Awake()
    {
        // In place of the simple popup's creation: the safe box only finds the lobby's list.
        channelPopupList = ChannelPopupList.Instance;
        isAssetChanged = false;
    }

    /// <summary>The first frame's work after the opening; the game's safe box adds its animation around it.</summary>
    protected void StartBase()
    {
        var shared = ChannelShared.Instance;
        switch (shared.safeBoxTab)
        {
            case pConst.Move.SafeBoxOut:
                SetTab(TAB.WITHDRAWTAB);
                break;
            case pConst.Move.SafeBoxIn:
                // A deposit needs money to carry in, so with currMoney at 0 the withdraw tab opens
                // instead.
                SetTab(GameData_0.assetInfo.currMoney >= 1 ? TAB.DEPOSITTAB : TAB.WITHDRAWTAB);
                break;
        }
        // Runs after the tab is chosen, because Init sets up the unit and texts for it, and before
        // the fill-in below, because Init resets the entry.
        Init();
        if (shared.safeBoxMoney != 0)
        {
            var asset = GameData_0.assetInfo;
            var amount = shared.safeBoxMoney;
            if (tab == TAB.WITHDRAWTAB && asset.safeBoxMoney < amount)
                amount = asset.safeBoxMoney;
            // Cuts the deposit to the room left: with a limit of 1000, 900 in the box and 300
            // asked, 100 is filled in.
            if (tab == TAB.DEPOSITTAB && asset.limitSafeBoxMoney < amount + asset.safeBoxMoney)
                amount = asset.limitSafeBoxMoney - asset.safeBoxMoney;
            // Never a negative entry: a full box (or an empty one) fills in nothing.
            amount = Math.Max(0, amount);
            assetString = amount.ToString(CultureInfo.InvariantCulture);
            // The amount is already in single units, so any other unit would multiply it again in
            // EntryAmount.
            unit = IL;
            UpdateDepositAsset(amount);
            EnableDepositButton(amount != 0);
            // Used once; left in place it would fill in the next opening too.
            shared.safeBoxMoney = 0;
        }
        // Hooked up last, so setting IsOn in SetTab cannot reach these handlers, which would clear
        // the filled-in entry.
        depositCheckBox?.OnValueChanged.AddListener(on => DepositTab(on, true));
        withdrawCheckBox?.OnValueChanged.AddListener(on => WithDrawTab(on, true));
    }

    private void SetTab(TAB value)
    {
        tab = value;
        if (depositCheckBox != null)
            depositCheckBox.IsOn = value == TAB.DEPOSITTAB;
        if (withdrawCheckBox != null)
            withdrawCheckBox.IsOn = value == TAB.WITHDRAWTAB;
    }

    public virtual void Init()
    {
        isUnitClicked = false;
        var classType = GameData_0.userInfo.classType;
        var sprite = ClassIcon(classType);
        if (classIcon != null)
        {
            classIcon.Enabled = sprite != null;
            if (sprite != null)
                classIcon.Sprite = sprite;
        }
        // Without an icon the timer is hidden too; with one, its state is left alone.
        if (sprite == null)
            classTimer?.SetActive(false);
        // Balances come before the tabs, because InitProcess compares them with the unit.
        SetSafeBoxTextLabel();
        assetString = "0";
        unit = IL;
        // The tab turned on runs InitProcess, which sets the final unit. No sound is asked for, as
        // this is a refresh and not a tab press.
        if (tab == TAB.WITHDRAWTAB)
        {
            DepositTab(false, false);
            WithDrawTab(true, false);
        }
        else
        {
            DepositTab(true, false);
            WithDrawTab(false, false);
        }
        EnableDepositButton(false);
    }

    /// <summary>The class icon of a class type; none for a player without a class.</summary>
    public virtual UiSprite? ClassIcon(Definition_0.UserInfo_0.eCLASS_TYPE classType) => null;

    /// <summary>
    /// Copies the four balances of the chosen kind into the fields that Source and AssetLimitCheck
    /// read, then fills whichever labels exist. Call it again whenever assetInfo changes, or the
    /// caps work on old numbers.
    /// </summary>
    public virtual void SetSafeBoxTextLabel()
    {
        var asset = GameData_0.assetInfo;
        var chips = safeBoxType == SAFEBOX_TYPE.CHIPMARBLE;
        curAsset = chips ? asset.curChipMarble : asset.currMoney;
        limitAsset = chips ? asset.ownChipMarbleLimit : asset.limitMoney;
        safeBoxAsset = chips ? asset.safeChipMarble : asset.safeBoxMoney;
        limitSafeBoxAsset = chips ? asset.limitSafeChipMarble : asset.limitSafeBoxMoney;
        var kind = chips ? eSTRMONEY_TYPE.COUNT : eSTRMONEY_TYPE.GOLDMONEY;
        if (curAssetUI != null)
            curAssetUI.Text = GLK.Util.Instance.getDivMoneyString(curAsset, goodsDiv, true, kind);
        if (safeBoxAssetUI != null)
            safeBoxAssetUI.Text = GLK.Util.Instance.getDivMoneyString(safeBoxAsset, goodsDiv, true, kind);
        if (safeBoxLimitAsset != null)
            safeBoxLimitAsset.Text = "(한도: " + GLK.Util.Instance.getDivMoneyString(limitSafeBoxAsset, goodsDiv, true, kind) + ")";
        if (safeBoxLimitTime != null)
            safeBoxLimitTime.Text = asset.safeBoxRemainDate + " 남음";
    }

    /// <summary>
    /// Turning the tab on clears the entry; turning it off only hides its text and leaves tab
    /// alone. A pair of toggles may therefore report off and on in either order.
    /// </summary>
    public virtual void DepositTab(bool on, bool sound)
    {
        if (on)
        {
            tab = TAB.DEPOSITTAB;
            if (depositBtnString != null)
                depositBtnString.Text = "입금하기";
            depositTabText?.SetActive(true);
            InitProcess();
            if (sound)
                SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        }
        else
        {
            depositTabText?.SetActive(false);
        }
    }

    public virtual void WithDrawTab(bool on, bool sound)
    {
        if (on)
        {
            // Set before InitProcess, which picks the unit from the balance of the current tab.
            tab = TAB.WITHDRAWTAB;
            if (depositBtnString != null)
                depositBtnString.Text = "출금하기";
            withdrawTabText?.SetActive(true);
            InitProcess();
            if (sound)
                SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        }
        else
        {
            withdrawTabText?.SetActive(false);
        }
    }

    public void CheckBoxDepositTab(bool on) => DepositTab(on, true);

    public void CheckBoxWithDrawTab(bool on) => WithDrawTab(on, true);

    /// <summary>
    /// The balance the move takes from: the box when withdrawing, the carried amount when
    /// depositing.
    /// </summary>
    private long Source => tab == TAB.WITHDRAWTAB ? safeBoxAsset : curAsset;

    public void InitProcess()
    {
        if (isUnitClicked)
        {
            isUnitClicked = false;
        }
        else
        {
            var u = unitType == UNIT_TYPE.MAN ? MAN : UK;
            // A balance below the unit could not cover even 1 of it, so the unit drops to 1. With
            // 50000 held, UK falls back to IL while MAN stays.
            unit = Source < u ? IL : u;
        }
        assetString = "0";
        UpdateDepositAsset(0);
        EnableDepositButton(false);
    }

    public virtual void UpdateDepositAsset(long amount)
    {
        if (depositAsset == null)
            return;
        // A zero entry still shows its unit, so the player sees what the next digit will count.
        depositAsset.Text = amount != 0 ? GLK.Util.Instance.getDivMoneyString(amount, 4, true, eSTRMONEY_TYPE.GOLDMONEY)
            : unit == MAN ? "0만 골드" : unit == UK ? "0억 골드" : "0 골드";
    }

    public virtual void EnableDepositButton(bool on)
    {
        if (depositButton == null)
            return;
        depositButton.buttonEnabled = on;
        if (depositButton.label != null)
            depositButton.label.Color = on ? Rgba.White : Rgba.FromBytes(128, 128, 128);
    }

    public virtual void PlayButtonSafeBoxSFX() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);

    public void OBB_NumBtn(EngineObject key)
    {
        // The key object's name is the input: a key named "00" adds two zeros, and a name that is
        // not all digits adds nothing.
        Add(key?.Name ?? "");
        PlayButtonSafeBoxSFX();
    }

    public void Add(string digits)
    {
        if (digits.Length == 0 || !digits.All(char.IsAsciiDigit))
            return;
        if (assetString == "0" && digits.All(c => c == '0'))
            return;
        // The first digits replace the "0" and lose leading zeros, so "05" becomes "5". All-zero
        // input was refused above, so the result is not empty.
        assetString = assetString == "0" ? digits.TrimStart('0') : assetString + digits;
        // Runs before the amount is shown, as it may rewrite both the digits and the unit.
        AssetLimitCheck();
        UpdateDepositAsset(EntryAmount);
        if (assetString != "0")
            EnableDepositButton(true);
    }

    /// <summary>Holds the entry within what the source holds and the room the other side has (never below 0).</summary>
    public void AssetLimitCheck()
    {
        if (tab == TAB.WITHDRAWTAB)
        {
            if (safeBoxAsset < EntryAmount)
                SetEntry(safeBoxAsset);
            // Compares with the entry as already lowered, so the smaller cap wins: with 500 in the
            // box, room for 200 and 800 typed, the entry goes to 500 and then to 200.
            if (limitAsset - curAsset < EntryAmount)
                SetEntry(limitAsset - curAsset);
        }
        else
        {
            if (curAsset < EntryAmount)
                SetEntry(curAsset);
            // The box's room caps money only; a chip deposit is held here just to the chips
            // carried.
            if (safeBoxType == SAFEBOX_TYPE.MONEY && limitSafeBoxAsset - safeBoxAsset < EntryAmount)
                SetEntry(limitSafeBoxAsset - safeBoxAsset);
        }
    }

    /// <summary>
    /// Changes to single units because a cap need not be a whole multiple of the unit: 3 in UK
    /// against 250000000 becomes "250000000" with unit 1. Room below zero becomes "0".
    /// </summary>
    private void SetEntry(long amount)
    {
        assetString = Math.Max(0, amount).ToString(CultureInfo.InvariantCulture);
        unit = IL;
    }

    public void OBB_MaxBtn()
    {
        PlayButtonSafeBoxSFX();
        // Starts from the whole source and leaves it to AssetLimitCheck to bring it down to the
        // room on the other side.
        SetEntry(tab == TAB.WITHDRAWTAB ? safeBoxAsset : curAsset);
        AssetLimitCheck();
        UpdateDepositAsset(EntryAmount);
        if (assetString != "0")
            EnableDepositButton(true);
    }

    public void OBB_InitBtn()
    {
        PlayButtonSafeBoxSFX();
        InitProcess();
    }

    public void OBB_BackBtn()
    {
        PlayButtonSafeBoxSFX();
        if (assetString == "0")
            return;
        // Cutting the only digit would leave an empty string, so the entry is reset instead, which
        // also disables the button.
        if (assetString.Length == 1)
        {
            InitProcess();
            return;
        }
        assetString = assetString[..^1];
        UpdateDepositAsset(EntryAmount);
    }

    public void OBB_UnitBtn()
    {
        var u = safeBoxType == SAFEBOX_TYPE.CHIPMARBLE ? MAN : unitType == UNIT_TYPE.MAN ? MAN : UK;
        // Switches between 1 and the larger unit; a source smaller than that unit allows only 1.
        unit = Source < u ? IL : unit == IL ? u : IL;
        // Must be set before InitProcess, which would otherwise work the unit out again and lose
        // the choice.
        isUnitClicked = true;
        InitProcess();
        PlayButtonSafeBoxSFX();
    }

    public virtual void OBB_DepositBtn()
    {
        var amount = EntryAmount;
        if (amount == 0 || !RVTHandle_0.IsConnected || _requesting)
            return;
        // Kind, direction and amount are fixed now and handed to the callback, so changing tabs
        // while waiting does not alter how the answer is read.
        var chips = safeBoxType == SAFEBOX_TYPE.CHIPMARBLE;
        var deposit = tab == TAB.DEPOSITTAB;
        var (path, name) = (chips, deposit) switch
        {
            (false, true) => ("user/safebox_deposit", "deposit_money"),
            (false, false) => ("user/safebox_withdraw", "withdraw_money"),
            (true, true) => ("user/pokerchip_safebox_deposit", "deposit_pokerchip"),
            _ => ("user/pokerchip_safebox_withdraw", "withdraw_pokerchip"),
        };
        // Set before the request, so that an answer delivered at once still has the last word in
        // clearing it.
        _requesting = true;
        rvtHandle.ReqBusinessContentsJson(path, new JsonDictionary { [name] = amount }, (p, json) => OnRecvMove(chips, deposit, amount, json), true);
        PlayButtonSafeBoxSFX();
    }

    private void OnRecvMove(bool chips, bool deposit, long amount, string json)
    {
        // Cleared before the checks, so a refused answer does not leave the button locked.
        _requesting = false;
        var series = chips ? "SP" : "SG";
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, series + "001", "safe box answer is not an object");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") != 0, series + "002", "safe box answer failed");
        var (depositKey, withdrawKey, inner) = chips
            ? ("RES_POKERCHIP_SAFEBOX_DEPOSIT", "RES_POKERCHIP_SAFEBOX_WITHDRAW", deposit ? "pokerchip_safebox_deposit" : "pokerchip_safebox_withdraw")
            : ("RES_SAFEBOX_DEPOSIT", "RES_SAFEBOX_WITHDRAW", deposit ? "safebox_deposit" : "safebox_withdraw");
        var key = answer.GetString("key");
        GlobalPopup_0.AssertToChannel(key == depositKey || key == withdrawKey, series + "003", "safe box answer key");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, series + "004", "safe box answer has no value");
        // The balances may sit in a block named after the move or directly in the value.
        var block = value!.GetDictionary(inner) ?? value;
        GlobalPopup_0.AssertToChannel(block.ReadLong("result_code") == 1, series + "006", "safe box move refused");
        var asset = GameData_0.assetInfo;
        // The answered balances and limits replace the stored ones; the amount is not added or
        // subtracted locally.
        if (chips)
        {
            asset.curChipMarble = block.ReadLong("pokerchip_cnt");
            asset.ownChipMarbleLimit = block.ReadLong("own_pokerchip_limit");
            asset.safeChipMarble = block.ReadLong("safe_pokerchip");
            asset.limitSafeChipMarble = block.ReadLong("safe_pokerchip_limit");
        }
        else
        {
            asset.currMoney = block.ReadLong("cur_money");
            asset.limitMoney = block.ReadLong("own_money_limit");
            asset.safeBoxMoney = block.ReadLong("safe_money");
            asset.limitSafeBoxMoney = block.ReadLong("safe_money_limit");
        }
        isAssetChanged = true;
        var kind = (chips, deposit) switch
        {
            (false, true) => ePK_UI_SAFEALERT_TYPE.IN_MONEY,
            (false, false) => ePK_UI_SAFEALERT_TYPE.OUT_MONEY,
            (true, true) => ePK_UI_SAFEALERT_TYPE.IN_CHIPMARBLE,
            _ => ePK_UI_SAFEALERT_TYPE.OUT_CHIPMARBLE,
        };
        channelPopupList?.ShowSafeBoxNotify(amount, kind, null);
        // Copies the new balances into the popup and clears the entry, staying on the same tab.
        Init();
    }

    public void OBB_OnClose()
    {
        EnableDepositButton(false);
        PlayButtonSafeBoxSFX();
        if (channelPopupList != null)
            channelPopupList.manualPopup = pConst.Channel.ePOPUP_INDEX.kNone;
        ClosePopup();
        if (isAssetChanged)
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
    }

    public override void OnClickBackKey()
    {
        PlayButtonSafeBoxSFX();
        OBB_OnClose();
    }

    /// <summary>
    /// NumberStyles.None accepts plain digits only, so a sign, space or separator gives 0, as does
    /// a number too large for a long.
    /// </summary>
    private static long Digits(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
