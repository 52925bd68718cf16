/*
 * SetButtonState picks the sprite, caption and colours for a state and applies them to whichever
 * widgets are assigned.
 */
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.FamilyGame;

/// <summary>An app's bottom button: reward, install or play.</summary>
public class FamilyGameMenuItemBtn_0 : Behavior
{
    public enum eFAMILY_GAME_MENU_ITEM_BTN_STATE
    {
        NONE = 0,
        REWARD = 1,
        INSTALL = 2,
        PLAY = 3,
    }

    public Image? bottomBtnImage;
    public UiSprite? rewardBtnSprite;
    public UiSprite? installBtnSprite;
    public UiSprite? playBtnSprite;
    public TextLabel? btnText;
    public ZQ7Outline? btnTextOutline;
    public Rgba rewardTextColor;
    public Rgba rewardTextOutlineColor;
    public Rgba installTextColor;
    public Rgba installTextOutlineColor;
    public Rgba playTextColor;
    public Rgba playTextOutlineColor;

    public void SetButtonState(eFAMILY_GAME_MENU_ITEM_BTN_STATE state, string text)
    {
        // Clears and hides the label only; the button's own object keeps its active state, and
        // FamilyGameMenuItem_0.ResetItem switches that off itself.
        if (state == eFAMILY_GAME_MENU_ITEM_BTN_STATE.NONE)
        {
            if (btnText != null)
            {
                btnText.Text = "";
                btnText.Owner.SetActive(false);
            }
            return;
        }
        Owner.SetActive(true);
        // Only REWARD shows the caller's text. INSTALL and PLAY have fixed captions, which is why
        // callers pass "" for them: INSTALL with "" shows "설치하기". A value outside the enum is
        // drawn as PLAY.
        var (sprite, label, color, outline) = state switch
        {
            eFAMILY_GAME_MENU_ITEM_BTN_STATE.REWARD => (rewardBtnSprite, text, rewardTextColor, rewardTextOutlineColor),
            eFAMILY_GAME_MENU_ITEM_BTN_STATE.INSTALL => (installBtnSprite, "설치하기", installTextColor, installTextOutlineColor),
            _ => (playBtnSprite, "게임하기", playTextColor, playTextOutlineColor),
        };
        if (bottomBtnImage != null)
            bottomBtnImage.Sprite = sprite;
        SetBtnText(label);
        if (btnText != null)
            btnText.Color = color;
        if (btnTextOutline != null)
            btnTextOutline.EffectColor = outline;
    }

    /// <summary>
    /// Switches the label back on as well, since NONE may have hidden it.
    /// </summary>
    public void SetBtnText(string text)
    {
        if (btnText == null)
            return;
        btnText.Text = text;
        btnText.Owner.SetActive(true);
    }
}
