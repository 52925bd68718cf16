/*
 * Dresses one tab by its name in tabNames and returns the width for it, with any unlisted name
 * used as its own label.
 */
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's tab bar: its own labels for the main, draw and gold-class tabs.</summary>
public class StoreTab : StoreTab_0
{
    public override int SetTabDesign(StoreTabItem item, int index)
    {
        ArgumentNullException.ThrowIfNull(item);
        switch (tabNames[index])
        {
            case "메인":
                item.SetLabel("메인");
                return Const.TAB_STORE_WIDTH;
            case "핫딜":
            // Both names share the hot-deal width and skip SetLabel, so the item's label text
            // stays as it was.
            case "뽑기":
                return Const.TAB_STORE_HOTDEAL_WIDTH;
            case "G전용":
                item.SetLabel("전용");
                item.IsStoreGoldClassTab(true);
                return Const.TAB_STORE_WIDTH;
            default:
                item.SetLabel(tabNames[index]);
                return Const.TAB_STORE_WIDTH;
        }
    }
}
