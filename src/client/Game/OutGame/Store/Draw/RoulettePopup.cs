/*
 * Runs one wheel spin from the start button to the reward popup. The button sends a request, the
 * answer is turned into a slot and a spin, and the wheel calls back into a delayed routine that
 * opens the reward. Two flags steer this: isStartMovePlayer blocks starting or leaving from the
 * tap until the reward opens or the request fails, and isResultPopup says that leaving needs no
 * question. In test mode the server is left out and the given slot number is spun directly.
 */
using System.Collections;
using System.Globalization;
using RouletteFW;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>
/// The roulette: one spin a purchase. The server draws the prize, the wheel stops on the prize's
/// slot and the reward popup credits the answer's prize money.
/// </summary>
public class RoulettePopup : DrawGamePopup
{
    public const string RewardPath = "RouletteReward";

    public RouletteController? rouletteController;
    public EngineObject? objTooltip_Popup;
    public EngineObject? objTooltip_Guide;
    public EngineObject? objTooltip_Probability;
    public float delayTimeResult = 0.5f;
    public StorePopupList? popupList;
    public bool isStartMovePlayer;
    public bool isResultPopup;

    /// <summary>The answer's prize money when the wheel cannot show its slot; none when the stopped sector's coins are the prize.</summary>
    private long? answerMoney;

    protected override void OnEnable()
    {
        objTooltip_Popup?.SetActive(false);
        popupList ??= DrawConfirm.FindCatalogue();
    }

    /// <summary>The slot of a prize name, first match; anything else is the fortune cookie's slot.</summary>
    public static int SlotOf(string goodsName)
    {
        // A null name is treated as one without a match, so it gives slot 4.
        goodsName ??= "";
        // Entries are tested in this order, so a name holding both 포춘쿠키 and 600억 gives 4, not 0;
        // 450억 alone gives 1.
        foreach (var (text, slot) in new[] { ("포춘쿠키", 4), ("600억", 0), ("450억", 1), ("300억", 2), ("150억", 3) })
        {
            if (goodsName.Contains(text, StringComparison.Ordinal))
                return slot;
        }
        return 4;
    }

    public void ButtonClick_BtnStart(int resultNum)
    {
        if (isStartMovePlayer)
            return;
        objTooltip_Popup?.SetActive(false);
        isStartMovePlayer = true;
        isResultPopup = false;
        if (IsTestPopupDebug)
        {
            // Cleared so that an amount kept from an earlier spin cannot replace the coins the
            // wheel reports.
            answerMoney = null;
            rouletteController?.StartButton(resultNum, CompleteSpin);
            return;
        }
        // Without a connection no answer will come to release the flag, so it is released at once
        // and the button works again.
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson("event/gacha/lucky_card_202311", null, OnRecvGhostApply, true);
        else
            isStartMovePlayer = false;
    }

    public void OnRecvGhostApply(string url, string json)
    {
        var result = DrawReward.ReadResult(json);
        var code = result.ReadInt("result");
        if (code < 1)
        {
            // Both flags are set before the box's button can call Close: the first lets Close run,
            // the second makes CheckResult pass without asking.
            isStartMovePlayer = false;
            isResultPopup = true;
            GlobalPopup_0.MessageBox(string.Format(CultureInfo.InvariantCulture, "도전 룰렛에 실패했습니다. [{0}]", code), (_, _) =>
            {
                Close();
                return true;
            });
            return;
        }
        var slot = SlotOf(result.GetString("goods_name"));
        // A slot the wheel does not have lands on a random sector, whose coins are not the prize:
        // the answer's prize money is credited then.
        answerMoney = rouletteController != null && slot < rouletteController.sectors.Length ? null : result.ReadLong("reward_money");
        rouletteController?.StartButton(slot, CompleteSpin);
    }

    /// <summary>
    /// A stored amount wins over the wheel's, and a stored 0 still counts as set: with 4 sectors,
    /// slot 4 is out of range, so an answer of 0 reaches the reward as 0.
    /// </summary>
    public void CompleteSpin(int rewardSector, long rewardMoney) => StartRoutine(OpenReward(answerMoney ?? rewardMoney));

    private IEnumerator OpenReward(long money)
    {
        yield return new WaitSeconds(delayTimeResult);
        isStartMovePlayer = false;
        var reward = popupList?.OpenPopup<RouletteReward>(new PopupPrefab(RewardPath, ePOPUP_TYPE.LOCAL_NORMAL));
        reward?.SetPopup(OnRewardButton);
        reward?.SetUI(money);
    }

    public bool OnRewardButton(int buttonType, Popup.Popup popup)
    {
        if (!DrawConfirm.InTestScene)
        {
            // Set before Close, because CheckResult would otherwise ask whether to give up a spin
            // that is already over.
            isResultPopup = true;
            Close();
        }
        return true;
    }

    public void ButtonClick_Guide() => ShowTooltip(true);

    public void ButtonClick_Probability() => ShowTooltip(false);

    public void ButtonClick_ToolTipClose() => objTooltip_Popup?.SetActive(false);

    private void ShowTooltip(bool guide)
    {
        objTooltip_Popup?.SetActive(true);
        objTooltip_Guide?.SetActive(guide);
        objTooltip_Probability?.SetActive(!guide);
    }

    public void Close()
    {
        if (isStartMovePlayer || !CheckResult())
            return;
        DrawConfirm.CloseAndReload(this);
    }

    /// <summary>
    /// The give-up question is only opened here, not waited for, so the false returned with it
    /// keeps the caller from closing the popup.
    /// </summary>
    public bool CheckResult()
    {
        if (isResultPopup)
            return true;
        if (popupList != null)
            DrawConfirm.AskToGiveUp(popupList, this, "룰렛 취소 안내", "룰렛을 취소 하시겠습니까?", "룰렛 취소시 보너스 지급 상품을 받을 수 없으며\n응모기회는 소멸됩니다.");
        return false;
    }

    /// <summary>
    /// The key first closes an open tooltip, does nothing while a spin runs, and only then goes
    /// through the same result check as Close.
    /// </summary>
    public override void OnClickBackKey()
    {
        if (objTooltip_Popup is { ActiveSelf: true })
        {
            objTooltip_Popup.SetActive(false);
            return;
        }
        if (isStartMovePlayer)
            return;
        if (CheckResult())
            base.OnClickBackKey();
    }
}
