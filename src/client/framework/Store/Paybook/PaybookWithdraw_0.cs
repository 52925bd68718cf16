/*
 * Takes a withdrawal from the keypad to the server's answer. The entry is held as typed digits and
 * a unit, and EntryAmount is their product. InitWithDrawContents copies the balance and limits,
 * and each key press extends the digits and holds them within those bounds. The withdraw button
 * fixes the amount in totalMoney and opens the check popup, whose button comes back through
 * PaybookPopupList_0 to OnCloseWithdrawCheckPopup. Confirming sends the request, and
 * OnRecvWithdraw updates the holdings and opens the result popup.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The withdrawal keypad: digits typed in units of 1 or 만, held within the passbook's balance and the
/// room the money limit leaves, a check popup, then "user/paybook_withdraw".
/// </summary>
public class PaybookWithdraw_0 : Behavior
{
    public enum ePAYBOOK_INFO_API_RESPONSE
    {
        FAIL = 0,
        SUCCESS = 1,
        EXCEEDMONEY = 2,
        EXPIRED = 3,
    }

    public const long UNIT_TEN_THOUSAND = 10000;
    public const long UNIT_ONE = 1;
    public const string PAYBOOK_WITHDRAW = "user/paybook_withdraw";
    public const string FailText = "출금에 실패했습니다.\n잠시 후 다시 시도해 주세요.";

    public PaybookPopupList_0? paybookPopupList;
    public TextLabel? withdrawMoney;
    public string payBookType = "";
    /// <summary>
    /// One-time flag from the unit button: the next InitData keeps the unit just chosen, clears the
    /// flag, and later resets pick the unit by balance again.
    /// </summary>
    public bool isUnitChange;
    public long curUnit = UNIT_TEN_THOUSAND;
    /// <summary>
    /// Digits without the unit. "0" stands for nothing typed, and the key handlers never leave the
    /// text empty.
    /// </summary>
    public string assetString = "0";
    /// <summary>
    /// Set when the withdraw button is pressed, so the check popup, the request and the success
    /// text all name the same amount.
    /// </summary>
    public long totalMoney;
    public long curMoney;
    public long limitMaxMoney;
    public long paybookMoney;
    public RVTHandle rvtHandle = new();

    /// <summary>The amount the entry stands for.</summary>
    public long EntryAmount => ParseDigits(assetString) * curUnit;

    public void InitWithDrawContents(PaybookPopup_0.ePAYBOOK_TYPE type)
    {
        var asset = GameData_0.assetInfo;
        if (type == PaybookPopup_0.ePAYBOOK_TYPE.CLASS)
        {
            paybookMoney = asset.classPaybookMoney;
            payBookType = asset.classPaybookType;
        }
        else
        {
            paybookMoney = asset.normalPaybookMoney;
            payBookType = PaybookUtil.NormalType;
        }
        limitMaxMoney = asset.limitMoney;
        curMoney = asset.currMoney;
        InitData();
    }

    public void InitData()
    {
        if (isUnitChange)
            isUnitChange = false;
        else
            curUnit = paybookMoney > 9999 ? UNIT_TEN_THOUSAND : UNIT_ONE;
        assetString = "0";
        UpdateWithdrawMoney(0);
        EnableWithdrawButton(false);
    }

    public virtual void UpdateWithdrawMoney(long amount)
    {
        if (withdrawMoney == null)
            return;
        withdrawMoney.Text = amount != 0 ? PaybookUtil.MoneyText(amount, 4)
            : curUnit == UNIT_TEN_THOUSAND ? "0만 골드" : "0 골드";
    }

    /// <summary>Switches the withdraw button; the game's keypad keeps it off while nothing is typed.</summary>
    public virtual void EnableWithdrawButton(bool enable)
    {
    }

    public void OBB_OnClickNumBtn(EngineObject key)
    {
        // The key object's name is the text it types, so a key named "00" turns "5" into "500".
        // Names with anything but ASCII digits are ignored.
        var digits = key?.Name ?? "";
        if (digits.Length == 0 || !digits.All(char.IsAsciiDigit))
            return;
        if (assetString == "0" && digits.All(c => c == '0'))
            return;
        // Leading zeros are cut from the first key only. The check above has ruled out all-zero
        // text, so something always remains.
        assetString = assetString == "0" ? digits.TrimStart('0') : assetString + digits;
        AssetLimitCheck();
        UpdateWithdrawMoney(EntryAmount);
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        EnableWithdrawButton(true);
    }

    /// <summary>Holds the entry within the balance and within the money limit's room (never below 0).</summary>
    public void AssetLimitCheck()
    {
        // Example: a balance of 25000 and "3" in units of 10000 gives 30000, so the entry becomes
        // "25000" in units of 1. With a limit of 100000, 70000 carried and 20000 in the safe box,
        // the room is 10000 and the entry drops to that. The smaller bound wins.
        if (EntryAmount > paybookMoney)
            SetEntry(paybookMoney);
        var room = Math.Max(0, limitMaxMoney - curMoney - GameData_0.assetInfo.safeBoxMoney);
        if (EntryAmount > room)
            SetEntry(room);
    }

    private void SetEntry(long amount)
    {
        assetString = Math.Max(0, amount).ToString(CultureInfo.InvariantCulture);
        // A held amount need not be a multiple of 10000, so the unit falls back to 1 and the
        // digits then spell out the exact amount.
        curUnit = UNIT_ONE;
    }

    public void OBB_OnClickUnitBtn()
    {
        // A balance below 10000 has no use for the larger unit and stays at 1. Either way InitData
        // drops the typed digits, so "5" never turns from 50000 into 5 unnoticed.
        if (paybookMoney >= UNIT_TEN_THOUSAND)
            curUnit = curUnit == UNIT_ONE ? UNIT_TEN_THOUSAND : UNIT_ONE;
        else
            curUnit = UNIT_ONE;
        isUnitChange = true;
        InitData();
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
    }

    public void OBB_OnClickBackBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (assetString == "0")
            return;
        // Deleting the last digit is a full reset: the unit is picked by balance again and the
        // withdraw button goes off.
        if (assetString.Length == 1)
        {
            InitData();
            return;
        }
        assetString = assetString[..^1];
        UpdateWithdrawMoney(EntryAmount);
    }

    public void OBB_OnClickInitBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        InitData();
    }

    public void OBB_OnClickMaxBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Starts from the whole balance and lets AssetLimitCheck cut it to the room: 50000 with
        // room for 20000 ends as 20000. The unit is 1 by then, so the digits are the amount
        // itself.
        SetEntry(paybookMoney);
        AssetLimitCheck();
        curUnit = UNIT_ONE;
        UpdateWithdrawMoney(ParseDigits(assetString));
        EnableWithdrawButton(true);
    }

    public void OBB_OnClickWithdrawBtn()
    {
        // Turned off before the check popup opens, so a second click cannot start another
        // withdrawal; cancelling the popup turns it on again.
        EnableWithdrawButton(false);
        totalMoney = EntryAmount;
        // The button can be on with an entry of 0, for instance after the max key when the limit
        // leaves no room, so zero stops here.
        if (totalMoney == 0)
            return;
        paybookPopupList?.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookWithdrawCheckPopup,
            ["출금 확인", "취소", "출금하기", "<color=#c50000>" + PaybookUtil.MoneyText(totalMoney) + "</color>을 출금하시겠습니까?", "", ""]);
    }

    public void OnCloseWithdrawCheckPopup(bool withdraw)
    {
        if (withdraw)
            ReqPaybookWithdraw(totalMoney);
        else
            EnableWithdrawButton(true);
    }

    public void ReqPaybookWithdraw(long money)
    {
        if (!RVTHandle_0.IsConnected)
            return;
        // The amount goes out as decimal text with the unit already applied: "3" in units of 10000
        // is sent as "30000".
        var param = new JsonDictionary
        {
            ["paybook_type"] = payBookType,
            ["withdraw_money"] = money.ToString(CultureInfo.InvariantCulture),
        };
        rvtHandle.ReqBusinessContentsJson(PAYBOOK_WITHDRAW, param, OnRecvWithdraw, true);
    }

    private void OnRecvWithdraw(string path, string json)
    {
        var answer = Json.Deserialize(json);
        PaybookUtil.PaybookAssert(answer != null, "PB011");
        PaybookUtil.PaybookAssert(answer!.ReadLong("result") == 1, "PB012");
        var value = answer.GetDictionary("value");
        PaybookUtil.PaybookAssert(value != null, "PB013");
        var block = value!.GetDictionary("paybook_withdraw");
        PaybookUtil.PaybookAssert(block != null, "PB014");
        // "result" only says that the request was answered; "result_code" tells how the withdrawal
        // itself ended. FAIL and unknown codes share the default branch.
        switch ((ePAYBOOK_INFO_API_RESPONSE)block!.ReadLong("result_code"))
        {
            case ePAYBOOK_INFO_API_RESPONSE.SUCCESS:
                // Must run before the popup opens, because PaybookSuccessPopup_0 reads the
                // remaining balance from the holdings. The type passed on is this component's own
                // copy, as parsing clears classPaybookType.
                PaybookUtil.ParsePaybookDetailData(block);
                paybookPopupList?.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookSuccessPopup, [payBookType, PaybookUtil.MoneyText(totalMoney)]);
                break;
            case ePAYBOOK_INFO_API_RESPONSE.EXCEEDMONEY:
                paybookPopupList?.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookOverMoneyPopup, ["출금 실패", FailText, "확인", "", ""]);
                break;
            case ePAYBOOK_INFO_API_RESPONSE.EXPIRED:
                paybookPopupList?.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookExpired,
                    ["출금 실패", "유효기간이 만료되어 출금에 실패했습니다.\n구매 후 다시 이용하실 수 있습니다.", "확인", "", ""]);
                break;
            default:
                paybookPopupList?.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookFailPopup, ["출금 실패", FailText, "확인", "", ""]);
                break;
        }
    }

    /// <summary>
    /// Gives 0 instead of throwing for text that is empty, holds other characters or exceeds the
    /// range of long.
    /// </summary>
    private static long ParseDigits(string digits) =>
        long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
