/*
 * Shows the start button, the chance switch and the play counter of the game, from the state in
 * LuckyJokboShared. InitLuckyJokboButton builds the price texts, DiamondChance shows the current
 * rule, and SetPlayCountText shows the remaining plays. Clicks are only passed on to gameManager,
 * which holds the decisions. The tip is hidden by a routine that HideDiaToolTip restarts.
 */
using System.Collections;
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The start button with its cost line, the chance switch with its texts and tip, and the day's play counter.</summary>
public class LuckyJokboButton : Behavior
{
    public LuckyJokboGame? gameManager;
    public TextLabel? diaChanceBtnText;
    public EngineObject? diaChanceCheckObj;
    public EngineObject? diaChanceTipObj;
    public TextLabel? diaBtnDiaCntTxt;
    public TextLabel? diaBtnDiaMultipleTxt;
    public TextLabel? diaBtnDiaMultipleTxtOnRibbon;
    public Rgba32[] diaBtnDiscriptionColors = [new(255, 222, 0), new(255, 222, 0)];
    public TextLabel? startBtnDiscriptionTxt;
    /// <summary>
    /// Index 0 is the normal text and index 1 the chance text. It stays empty until
    /// InitLuckyJokboButton runs, hence the Count checks in DiamondChance.
    /// </summary>
    public List<string> startBtnDiscriptions = [];
    public EngineObject? playCount;
    public TextLabel? playCountText;
    public UiRect? playCountBg;

    public bool DiaUIActivation { get; set; } = true;

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    protected override void Start()
    {
        InitLuckyJokboButton();
        StartRoutine(DiaToolTipTimer());
    }

    public void InitLuckyJokboButton()
    {
        var shared = Shared;
        var pc = GLK_Environment_0.isLumoraStorePC;
        var valid = shared.HasValidGameInfo();
        var word = pc ? "캐쉬" : "루비";
        var unit = pc ? "원" : "개";
        if (diaChanceBtnText != null)
            diaChanceBtnText.Text = pc ? "캐쉬 찬스" : "루비 찬스";
        // Without valid game info a fallback applies: under DIA_CHANCE 100 for the PC store and 1
        // elsewhere, and 0 under any other rule. The ticket counts below fall back to 20.
        var price = valid ? shared.rubyDiaChanceCost
            : shared.luckyJokboRule == eSD_LUCKYJOKBO_RULE.DIA_CHANCE ? pc ? 100 : 1 : 0;
        var ic = CultureInfo.InvariantCulture;
        if (diaBtnDiaCntTxt != null)
            diaBtnDiaCntTxt.Text = $"<color=#{LuckyJokboShared.ToHexStringRGB(diaBtnDiscriptionColors[0])}>{word}{price.ToString(ic)}{unit}</color> 추가시";
        if (diaBtnDiaMultipleTxt != null)
            diaBtnDiaMultipleTxt.Text = $"당첨금 x <color=#{LuckyJokboShared.ToHexStringRGB(diaBtnDiscriptionColors[1])}>{shared.rubyDiaChanceMultiple.ToString(ic)}배</color>";
        if (diaBtnDiaMultipleTxtOnRibbon != null)
            diaBtnDiaMultipleTxtOnRibbon.Text = shared.rubyDiaChanceMultiple.ToString(ic) + "배";
        var normalTickets = valid ? shared.miniGameInfoList[0].ticketCnt : 20;
        var chanceTickets = valid ? shared.miniGameInfoList[1].ticketCnt : 20;
        startBtnDiscriptions = [$"(티켓{normalTickets.ToString(ic)}개 차감)", $"({word}{price.ToString(ic)}{unit}+티켓 {chanceTickets.ToString(ic)}개 차감)"];
        // "is 0 or 1" is a single pattern, so the null check covers both values, and the rule's
        // number can then index the two texts.
        if (startBtnDiscriptionTxt != null && (int)shared.luckyJokboRule is 0 or 1)
            startBtnDiscriptionTxt.Text = startBtnDiscriptions[(int)shared.luckyJokboRule];
    }

    private IEnumerator DiaToolTipTimer()
    {
        yield return new WaitSeconds(LuckyJokboConst.TIP_TIME);
        diaChanceTipObj?.SetActive(false);
    }

    public void OnStartGameClick()
    {
        // Clicks during loading are dropped before the tip, the sound or the game is touched.
        if (Loading_0.IsLoading())
            return;
        diaChanceTipObj?.SetActive(false);
        LuckyJokboSoundPlayer.PlayCommonSound(eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_BUTTON_CLICK);
        gameManager?.CanStartLuckyJokbo();
    }

    public void OnDiamondChanceClick()
    {
        if (Loading_0.IsLoading())
            return;
        gameManager?.DiaChance(true);
    }

    /// <summary>
    /// Only displays the rule already stored in LuckyJokboShared; it does not change it.
    /// </summary>
    public void DiamondChance()
    {
        switch (Shared.luckyJokboRule)
        {
            case eSD_LUCKYJOKBO_RULE.DIA_CHANCE:
                diaChanceTipObj?.SetActive(false);
                diaChanceCheckObj?.SetActive(true);
                if (startBtnDiscriptionTxt != null && startBtnDiscriptions.Count > 1)
                    startBtnDiscriptionTxt.Text = startBtnDiscriptions[1];
                break;
            case eSD_LUCKYJOKBO_RULE.NORMAL:
                // With DiaUIActivation off, the tip and the check mark stay as they are, while the
                // cost text still switches to normal.
                if (DiaUIActivation)
                {
                    diaChanceTipObj?.SetActive(true);
                    diaChanceCheckObj?.SetActive(false);
                }
                if (startBtnDiscriptionTxt != null && startBtnDiscriptions.Count > 0)
                    startBtnDiscriptionTxt.Text = startBtnDiscriptions[0];
                HideDiaToolTip();
                break;
        }
    }

    public void HideDiaToolTip()
    {
        // Stops the earlier timer, which would otherwise hide a newly shown tip before its full
        // TIP_TIME. It ends every routine of this component, so another routine started here would
        // stop too.
        StopAllRoutines();
        StartRoutine(DiaToolTipTimer());
    }

    public void Reset()
    {
        DiamondChance();
        if (Shared.luckyJokboRule == eSD_LUCKYJOKBO_RULE.NORMAL)
        {
            if (DiaUIActivation)
                diaChanceTipObj?.SetActive(true);
            HideDiaToolTip();
        }
    }

    public void SetPlayCountText()
    {
        if (playCount == null || playCountText == null || playCountBg == null)
            return;
        playCount.SetActive(true);
        var before = playCountText.Text;
        // Measured before the text changes, because the background grows by the difference. If the
        // text goes from 120 to 135 wide, the background gains 15 and its margin around the text
        // stays the same.
        var beforeWidth = playCountText.PreferredWidth;
        var ic = CultureInfo.InvariantCulture;
        playCountText.Text = $"<color=#f9cc8c>오늘 남은 횟수</color> {Shared.remainCnt.ToString(ic)}/{Shared.maxCnt.ToString(ic)}";
        // An unchanged text needs no resize.
        if (playCountText.Text != before)
        {
            var size = playCountBg.SizeDelta;
            playCountBg.SizeDelta = size with { X = size.X + playCountText.PreferredWidth - beforeWidth };
        }
    }
}
