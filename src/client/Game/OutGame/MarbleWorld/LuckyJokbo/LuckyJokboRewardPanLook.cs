/*
 * Builds the child objects of the prize table in code and fills the lists that LuckyJokboRewardPan
 * reads by index. The order of entries is the contract between the two classes: the panel
 * backgrounds go by rule, the row sprites and colours by row status. Build appends to rewardItems,
 * so it is meant for a panel whose rows are not yet built.
 */
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>Builds the prize table's rows and its sprites and colours for the unmarked, normal-marked and chance-marked rows.</summary>
public static class LuckyJokboRewardPanLook
{
    /// <summary>The hand names of the rows, in group order; the last row is the once-more row.</summary>
    public static readonly string[] RowNames = ["알리·독사·세륙·끗", "1~9땡", "장땡", "13·18 광땡", "38 광땡", "구사 (한번 더)"];

    public static void Build(EngineObject pan, LuckyJokboRewardPan rewardPan)
    {
        rewardPan.rewardPanBg = pan.AddComponent<Image>();
        // Normal rule first, chance rule second, as SetRewardPanBg picks them.
        rewardPan.rewardPanBgs = [UiSprite.Sized("luckyjokbo_reward_bg", 400, 520), UiSprite.Sized("luckyjokbo_reward_bg_dia", 400, 520)];
        // This list and the four colour lists below share one order: unmarked, marked under the
        // normal rule, marked under the chance. A new status needs an entry in all five, or the
        // rows keep their old look for it.
        rewardPan.rewardItemBgs = [UiSprite.Sized("luckyjokbo_item_bg", 380, 70), UiSprite.Sized("luckyjokbo_item_bg_over", 380, 70), UiSprite.Sized("luckyjokbo_item_bg_dia", 380, 70)];
        rewardPan.rewardItemNameTextColors = [Rgba.FromBytes(0xE8, 0xDC, 0xC8), Rgba.FromBytes(0xFF, 0xF4, 0xC2), Rgba.FromBytes(0xFF, 0xFF, 0xFF)];
        rewardPan.rewardItemNameOutlineColors = [Rgba.FromBytes(0x3A, 0x22, 0x10), Rgba.FromBytes(0x7A, 0x3E, 0x00), Rgba.FromBytes(0x6A, 0x10, 0x8A)];
        rewardPan.rewardItemGoldTextColors = [Rgba.FromBytes(0xF9, 0xCC, 0x8C), Rgba.FromBytes(0xFF, 0xE6, 0x00), Rgba.FromBytes(0x9F, 0xF7, 0xFF)];
        rewardPan.rewardItemGoldOutlineColors = [Rgba.FromBytes(0x3A, 0x22, 0x10), Rgba.FromBytes(0x7A, 0x3E, 0x00), Rgba.FromBytes(0x6A, 0x10, 0x8A)];
        // The row's number is its hand group, so the count must match RowNames and the rows must
        // be added in this order. The lists above are filled first because each row starts with
        // their entry 0.
        for (var g = 0; g < 6; g++)
        {
            var row = new EngineObject("RewardItem" + g, pan);
            var item = row.AddComponent<LuckyJokboRewardItem>();
            item._background = row.AddComponent<Image>();
            item._background.Sprite = rewardPan.rewardItemBgs[0];
            item._anim = row.AddComponent<StateAnimator>();
            (item._jokboName, item._jokboNameOutline) = Text(row, "JokboName", rewardPan.rewardItemNameTextColors[0], rewardPan.rewardItemNameOutlineColors[0]);
            item._jokboName.Text = RowNames[g];
            (item._money, item._moneyOutline) = Text(row, "Money", rewardPan.rewardItemGoldTextColors[0], rewardPan.rewardItemGoldOutlineColors[0]);
            rewardPan.rewardItems.Add(item);
        }
    }

    /// <summary>
    /// Returns the label and its outline together, since the table recolours them separately when a
    /// row is marked.
    /// </summary>
    private static (TextLabel, ZQ7Outline) Text(EngineObject row, string name, Rgba color, Rgba outline)
    {
        var obj = new EngineObject(name, row);
        var label = obj.AddComponent<TextLabel>();
        label.Color = color;
        var effect = obj.AddComponent<ZQ7Outline>();
        effect.EffectColor = outline;
        return (label, effect);
    }
}
