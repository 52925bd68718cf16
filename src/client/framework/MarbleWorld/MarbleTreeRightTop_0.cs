/*
 * Shows the tree's level and the time left in the right-top panel. UpdateMarbleTreeRightTop writes
 * the time first, then turns the state in MarbleTreeShared into two numbers, one for the level
 * label and one for the level named in the waiting text. SetRemainTime can also run alone, as it
 * reads nothing but the shared seconds.
 */
using System.Globalization;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using S = Zevuz.Client.Framework.MarbleWorld.eMG_MARBLE_TREE_STATE;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The right-top panel: the level label and the time left to the next level.</summary>
public abstract class MarbleTreeRightTop_0 : Behavior
{
    public TextLabel? mainLevel;
    public TextLabel? levelText;
    public TextLabel? remainTimeHourText;
    public TextLabel? remainTimeMinText;
    public TextLabel? remainTimeSecText;

    public void UpdateMarbleTreeRightTop()
    {
        SetRemainTime();
        (int sprite, int n)? look = MarbleTreeShared.Instance.marbleTreeState switch
        {
            S.START or S.LEVEL1_COMPLETE_ANIMATION_START or S.HARVEST_ANIMATION_END => (0, 1),
            S.LEVEL1_COMPLETE_ANIMATION_END or S.LEVEL1 => (1, 1),
            S.LEVEL1_WATER_START or S.LEVEL1_WATER_ING or S.LEVEL2_COMPLETE_ANIMATION_START => (1, 2),
            S.LEVEL2_COMPLETE_ANIMATION_END or S.LEVEL2 => (2, 2),
            S.LEVEL2_WATER_START or S.LEVEL2_WATER_ING or S.LEVEL3_COMPLETE_ANIMATION_START => (2, 3),
            S.LEVEL3_COMPLETE_ANIMATION_END or S.LEVEL3 => (3, 3),
            _ => null,
        };
        // HARVEST_ANIMATION_START has no arm, so during that animation both labels keep their text
        // while the time is still refreshed.
        if (look is not { } l)
            return;
        // The waiting text moves to the next level when watering starts, the label when the growth
        // is complete: LEVEL1 gives 1 and 1, LEVEL1_WATER_START 1 and 2.
        SetLevelSprite(l.sprite);
        SetLevelText(l.n);
    }

    public void SetRemainTime()
    {
        // Whole seconds, split by division and remainder: 3725 shows 01, 02 and 05. Hours don't
        // wrap at a day, so 90000 shows 25 hours.
        var t = MarbleTreeShared.Instance.remainTime;
        var ic = CultureInfo.InvariantCulture;
        if (remainTimeHourText != null)
            remainTimeHourText.Text = string.Format(ic, "{0:D2}", t / 3600);
        if (remainTimeMinText != null)
            remainTimeMinText.Text = string.Format(ic, "{0:D2}", t % 3600 / 60);
        if (remainTimeSecText != null)
            remainTimeSecText.Text = string.Format(ic, "{0:D2}", t % 60);
    }

    public void SetLevelSprite(int level)
    {
        if (mainLevel != null)
            mainLevel.Text = level == 0 ? "START" : level.ToString(CultureInfo.InvariantCulture) + "단계";
    }

    public void SetLevelText(int level)
    {
        if (levelText != null)
            levelText.Text = level.ToString(CultureInfo.InvariantCulture) + "단계까지 남은 시간";
    }
}
