/*
 * Checks how the reward table marks the winning row after a game and clears the mark again. The
 * rule, rematch count and won index are put into LuckyJokboShared first, since the pan reads them
 * from there. DiamondChance then sets the background, EndGame marks a row and ResetRewardPan
 * restores it.
 */
using Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.MiniGame;

[Collection(StaticStateCollection.Name)]
public sealed class LuckyJokboRewardPanTests : MiniGameTest
{
    /// <summary>
    /// Status 0 is an unmarked row, 1 a win under NORMAL and 2 a win under DIA_CHANCE. With no
    /// rematch the row equals the won index; in a rematch row 5 is marked although the index is 1.
    /// </summary>
    [Theory]
    [InlineData(eSD_LUCKYJOKBO_RULE.NORMAL, eSD_LUCKYJOKBO_REMATCH_COUNT.ZERO, 2, 2, 1)]
    [InlineData(eSD_LUCKYJOKBO_RULE.DIA_CHANCE, eSD_LUCKYJOKBO_REMATCH_COUNT.ZERO, 3, 3, 2)]
    [InlineData(eSD_LUCKYJOKBO_RULE.DIA_CHANCE, eSD_LUCKYJOKBO_REMATCH_COUNT.ONE, 1, 5, 2)]
    public void The_marked_row_takes_the_rule_s_status_and_the_reset_puts_it_back(eSD_LUCKYJOKBO_RULE rule, eSD_LUCKYJOKBO_REMATCH_COUNT rematch, int won, int row, int status)
    {
        var obj = new EngineObject("Pan");
        // The object stays inactive until Build has filled the pan, so activation finds its parts
        // in place.
        obj.SetActive(false);
        var pan = obj.AddComponent<LuckyJokboRewardPan>();
        LuckyJokboRewardPanLook.Build(obj, pan);
        obj.SetActive(true);
        var shared = LuckyJokboShared.Instance;
        (shared.luckyJokboRule, shared.rematchCount, shared.rewardDSrlIdx) = (rule, rematch, won);

        pan.DiamondChance();
        Assert.Same(pan.rewardPanBgs[(int)rule], pan.rewardPanBg!.Sprite);
        pan.EndGame();
        var item = pan.rewardItems[row]!;
        Assert.Equal(row, pan.resultIdx);
        Assert.Same(pan.rewardItemBgs[status], item.background!.Sprite);
        Assert.Equal((pan.rewardItemNameTextColors[status], pan.rewardItemNameOutlineColors[status]), (item.jokboName!.Color, item.jokboNameOutline!.EffectColor));
        Assert.Equal((pan.rewardItemGoldTextColors[status], pan.rewardItemGoldOutlineColors[status]), (item.money!.Color, item.moneyOutline!.EffectColor));
        Assert.True(item.anim!.IsTriggerSet("Highlight"));
        Assert.All(pan.rewardItems.Where(r => r != item), r => Assert.Same(pan.rewardItemBgs[0], r!.background!.Sprite));

        pan.ResetRewardPan();
        Assert.Same(pan.rewardItemBgs[0], item.background.Sprite);
        Assert.Equal((pan.rewardItemNameTextColors[0], pan.rewardItemGoldOutlineColors[0]), (item.jokboName.Color, item.moneyOutline.EffectColor));
        Assert.True(item.anim.IsTriggerSet("Enter"));
    }
}
