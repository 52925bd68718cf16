/*
 * Switches a row's button between its invite and push looks by swapping the sprite and the label.
 */
using Zevuz.Client.Framework.Invite;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The invite button (online friend) or push button (offline friend) of a row.</summary>
public class InGameInviteButton : InGameInviteButton_0
{
    public Image? image;
    public UiSprite? spriteButtonInvite;
    public UiSprite? spriteButtonPush;
    public EngineObject? textButtonInvite;
    public EngineObject? textButtonPush;

    public override void SetButon(eINGAME_INVITE_STATE state)
    {
        // Other states return early and keep the look set last.
        if (state is not (eINGAME_INVITE_STATE.INVITE or eINGAME_INVITE_STATE.PUSH))
            return;
        var invite = state == eINGAME_INVITE_STATE.INVITE;
        if (image != null)
            image.Sprite = invite ? spriteButtonInvite : spriteButtonPush;
        // Opposite values keep exactly one of the two labels active when both are assigned.
        textButtonInvite?.SetActive(invite);
        textButtonPush?.SetActive(!invite);
    }
}
