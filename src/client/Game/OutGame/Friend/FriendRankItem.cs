/*
 * Adds the level badge and the gift labels' outline colours to the base row. Each override lets
 * the base class do its work first and then applies its own look.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>A ranks row of this game: the level badge and the labels' outlines.</summary>
public class FriendRankItem : FriendRankItem_0
{
    public Image? levelBG;
    public Rgba giftRewardOutlineOnColor = Rgba.Clear;
    public Rgba giftRewardOutlineOffColor = Rgba.Clear;
    public Rgba giftStateOutlineOnColor = Rgba.Clear;
    public Rgba giftStateOutlineOffColor = Rgba.Clear;

    public override void SetItemInfo(FriendRankInfo info)
    {
        base.SetItemInfo(info);
        // The badge image and the label's outline are passed together; either may be null when the
        // row lacks that part.
        GLK.Util.Instance.setLevelSprite(info.level, levelBG, levelLabel?.Owner.GetComponent<OutlineEffect>());
    }

    public override void SetGiftState(ePK_UI_FRIENDGIFT_STATE state)
    {
        base.SetGiftState(state);
        // For ME the outlines keep the colours they had before.
        if (state == ePK_UI_FRIENDGIFT_STATE.ME)
            return;
        // SEND and SENDING share the on colours, so the outline does not change while a gift is on
        // its way; the remaining states take the off colours.
        var on = state is ePK_UI_FRIENDGIFT_STATE.SEND or ePK_UI_FRIENDGIFT_STATE.SENDING;
        SetOutline(giftRewardLabel, on ? giftRewardOutlineOnColor : giftRewardOutlineOffColor);
        SetOutline(giftStateLabel, on ? giftStateOutlineOnColor : giftStateOutlineOffColor);
    }

    private static void SetOutline(TextLabel? label, Rgba color)
    {
        if (label?.Owner.GetComponent<OutlineEffect>() is { } outline)
            outline.EffectColor = color;
    }
}
