/*
 * Keeps the prize table in step with the shared rule and marks the won row. DiamondChance redraws
 * the ribbon, background and amounts whenever the rule is switched or the table is reset. EndGame
 * works out the row, keeps it in resultIdx and paints it; ResetRewardPan uses that index to undo
 * the marking. The sprite and colour lists are indexed by the row's status, and an index outside a
 * list leaves the look as it is.
 */
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The prize table: one row a hand group, the amounts of the current rule's game, the won row marked.</summary>
public class LuckyJokboRewardPan : Behavior
{
    public EngineObject? diaRibbonObj;
    public TextLabel? diaRibbonText;
    public Image? rewardPanBg;
    public List<UiSprite?> rewardPanBgs = [];
    public List<LuckyJokboRewardItem?> rewardItems = [];
    public List<UiSprite?> rewardItemBgs = [];
    public List<Rgba> rewardItemNameTextColors = [];
    public List<Rgba> rewardItemNameOutlineColors = [];
    public List<Rgba> rewardItemGoldTextColors = [];
    public List<Rgba> rewardItemGoldOutlineColors = [];
    public int resultIdx;

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    protected override void Awake()
    {
        if (diaRibbonText != null)
            diaRibbonText.Text = GLK_Environment_0.isLumoraStorePC ? "캐쉬\n찬스" : "루비\n찬스";
    }

    public void DiamondChance()
    {
        // Only the two known rules have a look; with another value the table stays unchanged.
        if ((int)Shared.luckyJokboRule is not (0 or 1))
            return;
        diaRibbonObj?.SetActive(Shared.luckyJokboRule == eSD_LUCKYJOKBO_RULE.DIA_CHANCE);
        SetRewardPanBg();
        SetRewardItemsMoney();
    }

    public void SetRewardPanBg()
    {
        var i = Shared.luckyJokboRule == eSD_LUCKYJOKBO_RULE.DIA_CHANCE ? 1 : 0;
        if (rewardPanBg != null && i < rewardPanBgs.Count)
            rewardPanBg.Sprite = rewardPanBgs[i];
    }

    /// <summary>Every row but the once-more row shows its group's plain win; a missing amount stays as laid out.</summary>
    public void SetRewardItemsMoney()
    {
        var shared = Shared;
        // Writes nothing until both games are loaded, so the laid-out texts stay in place before
        // the info answer.
        if (shared.miniGameInfoList.Count < 2 || (int)shared.luckyJokboRule >= shared.miniGameInfoList.Count)
            return;
        var rows = shared.miniGameInfoList[(int)shared.luckyJokboRule].miniGameDinfo;
        // Stops before the last row, which is the once-more row and has no amount of its own.
        for (var j = 0; j < rewardItems.Count - 1; j++)
        {
            // Prize rows come in pairs per group, the plain win first and the win after a rematch
            // second. Table row 2 thus shows rows[4], while rows[5] is skipped.
            if (rewardItems[j]?.money is { } label && 2 * j < rows.Count)
                label.Text = GLK.Util.Instance.getDivMoneyString(rows[2 * j].money, 1, false, eSTRMONEY_TYPE.NONE);
        }
    }

    public void EndGame()
    {
        // In the first round of a rematch play the once-more row is marked, not the won group; the
        // second round, with the count at ZERO, marks the group itself.
        resultIdx = Shared.rematchCount == eSD_LUCKYJOKBO_REMATCH_COUNT.ONE ? (int)eSD_LUCKYJOKBO_WINTYPE.REMATCH : Shared.rewardDSrlIdx;
        ChangeBackground(resultIdx);
        ChanceJokboNameFontColor(resultIdx);
        ChanceGoldFontColor(resultIdx);
        Row(resultIdx)?.anim?.SetTrigger("Highlight");
    }

    // The marked row's look under the current rule; another rule changes nothing.
    private eSD_REWARD_ITEM_STATUS? OverStatus => Shared.luckyJokboRule switch
    {
        eSD_LUCKYJOKBO_RULE.DIA_CHANCE => eSD_REWARD_ITEM_STATUS.DIA_OVER,
        eSD_LUCKYJOKBO_RULE.NORMAL => eSD_REWARD_ITEM_STATUS.NORMAL_OVER,
        _ => null,
    };

    public void ChangeBackground(int index)
    {
        if (OverStatus is { } status)
            SetBackground(index, status);
    }

    public void ChanceJokboNameFontColor(int index)
    {
        if (OverStatus is { } status)
            SetNameColor(index, status);
    }

    public void ChanceGoldFontColor(int index)
    {
        if (OverStatus is { } status)
            SetGoldColor(index, status);
    }

    /// <summary>
    /// Gives null for an index outside the table, so the callers can pass an unchecked index and
    /// simply paint nothing.
    /// </summary>
    private LuckyJokboRewardItem? Row(int index) => index >= 0 && index < rewardItems.Count ? rewardItems[index] : null;

    private void SetBackground(int index, eSD_REWARD_ITEM_STATUS status)
    {
        if (Row(index)?.background is { } bg && (int)status < rewardItemBgs.Count)
            bg.Sprite = rewardItemBgs[(int)status];
    }

    private void SetNameColor(int index, eSD_REWARD_ITEM_STATUS status)
    {
        var row = Row(index);
        Paint(row?.jokboName, rewardItemNameTextColors, status);
        if (row?.jokboNameOutline is { } outline && (int)status < rewardItemNameOutlineColors.Count)
            outline.EffectColor = rewardItemNameOutlineColors[(int)status];
    }

    private void SetGoldColor(int index, eSD_REWARD_ITEM_STATUS status)
    {
        var row = Row(index);
        Paint(row?.money, rewardItemGoldTextColors, status);
        if (row?.moneyOutline is { } outline && (int)status < rewardItemGoldOutlineColors.Count)
            outline.EffectColor = rewardItemGoldOutlineColors[(int)status];
    }

    private static void Paint(TextLabel? text, List<Rgba> colors, eSD_REWARD_ITEM_STATUS status)
    {
        if (text != null && (int)status < colors.Count)
            text.Color = colors[(int)status];
    }

    public void ResetRewardPan()
    {
        DiamondChance();
        // Relies on resultIdx from the last EndGame; before the first one it is 0, and the top row
        // gets the trigger.
        Row(resultIdx)?.anim?.SetTrigger("Enter");
        // Passes NORMAL directly, not through OverStatus, which yields only the marked looks. The
        // row returns to its plain look whichever rule is now set.
        SetBackground(resultIdx, eSD_REWARD_ITEM_STATUS.NORMAL);
        SetNameColor(resultIdx, eSD_REWARD_ITEM_STATUS.NORMAL);
        SetGoldColor(resultIdx, eSD_REWARD_ITEM_STATUS.NORMAL);
    }
}
