/*
 * Fills a message frame from its form and sizes it around the texts. SetPopup writes the lines,
 * GetSize measures the widest text and has SetMessagePosition stack the lines and work out the
 * height, and Resize applies both.
 */
using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>The basic message frame: up to three lines, sized around its texts.</summary>
public class BasicPopup_0 : Game.Popup.BasePopup
{
    public const float cBtmHeight = 187;
    public const float cMsgMarginX = 110;
    public const float cMsgMarginY = 38;
    public const float cMsgSpaceY = 20;

    public UiRect? msgCon;
    public List<TextLabel> msgLabelList = new();
    public float cMinWidth = BasePopupConst.cMinPopupWidth;
    public float cMinHeight = BasePopupConst.cMinPopupHeight;

    public override void SetPopup(Popup_0.OnPopupButtonClick? clcikReceiver, string[] pParams)
    {
        base.SetPopup(clcikReceiver, pParams);
        // A form of another type gives null here, and the lines are then filled with null instead
        // of failing.
        var form = basePopupForm as BasicPopupForm_0;
        string?[] lines = [form?.messageLine_1st, form?.messageLine_2nd, form?.messageLine_3rd];
        for (var i = 0; i < msgLabelList.Count && i < lines.Length; i++)
            SetMessageText(msgLabelList[i], lines[i]);
        // Has to follow the loop above, since the size is measured from the texts now in the
        // labels.
        var (width, height) = GetSize();
        Resize(width, height);
    }

    /// <summary>Puts a text into a line without sizing again.</summary>
    public void SetForceMessage(int messageLine, string message)
    {
        if (messageLine >= 0 && messageLine < msgLabelList.Count)
            SetMessageText(msgLabelList[messageLine], message);
    }

    /// <summary>The widest text plus the borders (at least the minimum), and the height of the placed lines.</summary>
    public (float width, float height) GetSize()
    {
        var widest = labelTitle?.PreferredWidth ?? 0;
        foreach (var label in msgLabelList)
            widest = Math.Max(widest, label.PreferredWidth);
        var width = Math.Max(widest + 2 * BasePopupConst.cBorderWidth, cMinWidth);
        // Asking for the size also moves the labels and msgCon, so GetSize is not a pure query.
        return (width, SetMessagePosition());
    }

    /// <summary>Stacks the non-empty lines 20 apart, centres short content, and answers the popup's height.</summary>
    public float SetMessagePosition()
    {
        var shown = msgLabelList.Where(l => !string.IsNullOrEmpty(l.Text)).ToList();
        // Without any text the labels and msgCon stay where they were.
        if (shown.Count == 0)
            return cMinHeight;
        shown[0].Rect.AnchoredPosition = Vector2.Zero;
        for (var i = 1; i < shown.Count; i++)
            UIUtil_0.SetNextLabelPositionY(shown[i - 1], shown[i].Rect, cMsgSpaceY);
        var last = shown[^1];
        // The first line sits at 0, so the last line's distance from it plus its own height is the
        // height of the whole stack.
        var content = Math.Abs(last.Rect.AnchoredPosition.Y) + last.PreferredHeight;
        var top = -(BasePopupConst.cTitleHeight + BasePopupConst.cBorderHeight);
        if (msgCon != null)
        {
            // Y grows more negative downwards and top is -(90 + 38) = -128. Content 58 high is 60
            // short of 118, so it starts 30 lower, at -158.
            var y = content < BasePopupConst.cMinBasicPopupInnerHeight
                ? top - (BasePopupConst.cMinBasicPopupInnerHeight - content) / 2
                : top;
            msgCon.AnchoredPosition = msgCon.AnchoredPosition with { Y = y };
        }
        // Content 200 high gives 200 + 90 + 76 + 187 + 3 = 556; content of 118 or less ends at the
        // default minimum of 474.
        var height = content + BasePopupConst.cTitleHeight + 2 * BasePopupConst.cBorderHeight + BasePopupConst.cButtonContainerHeight + BasePopupConst.cLineHeight;
        return Math.Max(height, cMinHeight);
    }
}
