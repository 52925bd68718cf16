/*
 * Fills in the goods name, then fits the name box and the popup to the texts. The order matters:
 * the name is set before it is measured, and the box's size goes into the popup's.
 */
using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The star-exchange complete popup: the goods name in its box under the message, sized around both.</summary>
public class ChangedCompletePopup : BasePopup
{
    public const float BoxPadWidth = 110;
    public const float BoxPadHeight = 20;
    public const float BoxMinWidth = 530;
    public const float BoxMinHeight = 80;
    public const float SidePad = 220;
    public const float MinWidth = 744;
    public const float ExtraHeight = 334;

    public TextLabel? messageLabel;
    public TextLabel? nameLabel;
    public UiRect? nameLabelBox;

    public override void SetPopup(Popup_0.OnPopupButtonClick? clickReceiver, string[] pParams)
    {
        SetButtonReceiver(clickReceiver);
        // Without a usable name the label keeps its text, and the sizes below are measured from
        // that.
        if (pParams is { Length: > 0 } && !string.IsNullOrEmpty(pParams[0]) && nameLabel != null)
            nameLabel.Text = pParams[0];
        // A name 300 wide gives 410, raised to 530; one 500 wide gives 610.
        var boxWidth = Math.Max((nameLabel?.PreferredWidth ?? 0) + BoxPadWidth, BoxMinWidth);
        var boxHeight = Math.Max((nameLabel?.PreferredHeight ?? 0) + BoxPadHeight, BoxMinHeight);
        if (nameLabelBox != null)
            nameLabelBox.SizeDelta = new Vector2(boxWidth, boxHeight);
        var messageWidth = messageLabel?.PreferredWidth ?? 0;
        // With a box of 530 and a message of 600 this is the largest of 750, 820 and 744, so 820.
        var width = Math.Max(Math.Max(boxWidth + SidePad, messageWidth + SidePad), MinWidth);
        Resize(width, boxHeight + (messageLabel?.PreferredHeight ?? 0) + ExtraHeight);
    }
}
