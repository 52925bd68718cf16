using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The prize table: one row a hand group, the amounts of the current rule's game, the won row marked.</summary>
public class LuckyJokboRewardPan : Behavior
{
    public EngineObject? diaRibbonObj;
    public TextLabel? diaRibbonText;
    public List<TextLabel?> rewardItemMoney = [];
    public List<EngineObject?> rewardItemMarks = [];
    public int resultIdx;

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    protected override void Awake()
    {
        if (diaRibbonText != null)
            diaRibbonText.Text = GLK_Environment_0.isLumoraStorePC ? "캐쉬\n찬스" : "루비\n찬스";
    }

    public void DiamondChance()
    {
        if ((int)Shared.luckyJokboRule is not (0 or 1))
            return;
        diaRibbonObj?.SetActive(Shared.luckyJokboRule == eSD_LUCKYJOKBO_RULE.DIA_CHANCE);
        SetRewardItemsMoney();
    }

    /// <summary>Every row but the once-more row shows its group's plain win; a missing amount stays as laid out.</summary>
    public void SetRewardItemsMoney()
    {
        var shared = Shared;
        if (shared.miniGameInfoList.Count < 2 || (int)shared.luckyJokboRule >= shared.miniGameInfoList.Count)
            return;
        var rows = shared.miniGameInfoList[(int)shared.luckyJokboRule].miniGameDinfo;
        for (var j = 0; j < rewardItemMoney.Count - 1; j++)
        {
            if (rewardItemMoney[j] is { } label && 2 * j < rows.Count)
                label.Text = GLK.Util.Instance.getDivMoneyString(rows[2 * j].money, 1, false, eSTRMONEY_TYPE.NONE);
        }
    }

    public void EndGame()
    {
        resultIdx = Shared.rematchCount == eSD_LUCKYJOKBO_REMATCH_COUNT.ONE ? (int)eSD_LUCKYJOKBO_WINTYPE.REMATCH : Shared.rewardDSrlIdx;
        rewardItemMarks.ElementAtOrDefault(resultIdx)?.SetActive(true);
    }

    public void ResetRewardPan()
    {
        DiamondChance();
        rewardItemMarks.ElementAtOrDefault(resultIdx)?.SetActive(false);
    }
}
