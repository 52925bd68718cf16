/*
 * Fills each visible cell from the friend list popup's entry at the same index, handing the cell
 * the popup so that it can write its gift state back.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Channel;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The lobby friend list's vertical table over the sorted friends.</summary>
public class ChannelFriendListTableView_0 : GLKTableView<ChannelFriendItem>
{
    public ChannelFriendList? popup;

    public override void UpdateCell(int index, ChannelFriendItem cell)
    {
        var list = popup?.friendInfoList;
        // The index may not fit the current list; the cell then keeps its content.
        if (list == null || cell == null || index < 0 || index >= list.Count)
            return;
        var entry = list[index];
        cell.channelFriendList = popup;
        cell.SetChannelFriendItemInfo(index, entry.info, entry.state, entry.isSendMarbleEnable);
    }

    public override void UpdateCellPart(int index, ChannelFriendItem cell)
    {
    }
}
