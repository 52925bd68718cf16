/*
 * Fills the tip slots of a money popup from the order that ChanceInfo works out, and writes each
 * tip's route into the caller's moveList so that its buttons know where to go.
 */
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The up to three charge tips of the money popups: icon, label and route of each chosen tip.</summary>
public static class ChargeTipButtons
{
    public static void Apply(ChanceInfo cInfo, IReadOnlyList<Image?> iconList, IReadOnlyList<TextLabel?> labelList, IReadOnlyList<EngineObject?> btnList,
        EngineObject? layout, pConst.Move[] moveList)
    {
        cInfo.SetBtnMsgOrder();
        var order = cInfo._btnMsgIndex;
        // Stops at the shorter of the icon list and the order, so neither is read past its end.
        for (var i = 0; i < iconList.Count && i < order.Length; i++)
        {
            var tip = (int)order[i];
            // Tips 0 to 6 index the tables below; a higher value means an empty slot, whose button
            // is hidden and whose moveList entry stays untouched.
            if (tip > 6)
            {
                btnList.ElementAtOrDefault(i)?.SetActive(false);
                // Rebuilding at once lets the layout account for the hidden button without waiting
                // for a later pass.
                if (layout?.GetComponent<UiRect>() is { } rect)
                    LayoutPass.ForceRebuildLayoutImmediate(rect);
                continue;
            }
            if (iconList[i] is { } icon)
                icon.Sprite = AutoRefillPopupUIData.Instance?.SpriteOf(ChanceInfo.BTN_ICON_LIST[tip]);
            // A label list shorter than the icon list gives null here, and the slot simply gets no
            // text.
            if (labelList.ElementAtOrDefault(i) is { } label)
                label.Text = ChanceInfo.BTN_MSG_LIST[tip];
            if (i < moveList.Length)
                moveList[i] = ChanceInfo.BTN_MOVE_LIST[tip];
        }
    }
}
