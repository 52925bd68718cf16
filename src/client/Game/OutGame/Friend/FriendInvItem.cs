/*
 * Recolours the button and reward labels, with their outlines, whenever the base class sets the
 * button state. Both labels share one pair of text colours and one pair of outline colours.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's candidate row: the button and reward labels coloured on or off with the state.</summary>
public class FriendInvItem : FriendInvItem_0
{
    public Rgba invRewardLabelOnColor = Rgba.White;
    public Rgba invRewardLabelOffColor = Rgba.White;
    public Rgba invRewardOutlineOnColor = Rgba.White;
    public Rgba invRewardOutlineOffColor = Rgba.White;

    public override void SetButtonState()
    {
        base.SetButtonState();
        // A row without thisInfo compares null with ENABLE and so takes the off colours.
        var on = thisInfo?.inviteState == ePK_UI_FRIENDINV_STATE.ENABLE;
        foreach (var label in new[] { inviteButtonLabel, inviteRewardLabel })
        {
            if (label == null)
                continue;
            label.Color = on ? invRewardLabelOnColor : invRewardLabelOffColor;
            // The outline is optional: a label without an OutlineEffect still gets its text
            // colour.
            if (label.Owner.GetComponent<OutlineEffect>() is { } outline)
                outline.EffectColor = on ? invRewardOutlineOnColor : invRewardOutlineOffColor;
        }
    }
}
