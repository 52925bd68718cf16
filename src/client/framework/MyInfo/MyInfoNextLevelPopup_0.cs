/*
 * Shows a title and description and fits the bubble's background and dividing line to them.
 * SetText must do the sizing last, because Resize measures the labels' current texts.
 */
using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>The next-level reward bubble, sized to its two texts.</summary>
public class MyInfoNextLevelPopup_0 : Game.Popup.Popup
{
    public Image? popupImage;
    public TextLabel? nextLevelTitle;
    public TextLabel? nextLevelDesc;
    public Image? lineImage;
    public UiRect? objUI;
    public int borderX;
    public int disY;

    public void SetText(string title, string description)
    {
        if (nextLevelTitle != null)
            nextLevelTitle.Text = title;
        if (nextLevelDesc != null)
            nextLevelDesc.Text = description;
        Resize();
    }

    public void Resize()
    {
        var titleW = nextLevelTitle?.PreferredWidth ?? 0;
        var titleH = nextLevelTitle?.PreferredHeight ?? 0;
        var descW = nextLevelDesc?.PreferredWidth ?? 0;
        var descH = nextLevelDesc?.PreferredHeight ?? 0;
        // With a title of 120 by 20, a description of 200 by 40, borderX 10 and disY 15, the
        // bubble becomes 220 by 75. A missing label counts as zero.
        if (popupImage?.Owner.GetComponent<UiRect>() is { } bubble)
            bubble.SizeDelta = new Vector2(Math.Max(titleW, descW) + 2 * borderX, titleH + descH + disY);
        // The line follows the description's width only and keeps its own height.
        if (lineImage?.Owner.GetComponent<UiRect>() is { } line)
            line.SizeDelta = new Vector2(descW, line.SizeDelta.Y);
    }

    public void SetUIDistance(float y)
    {
        // The offset is added to the current position, so repeated calls on one instance add up.
        if (objUI != null)
            objUI.AnchoredPosition += new Vector2(0, y);
    }

    public void OBB_OnCloseNextLevel() => ClosePopup();
}
