/*
 * Fills the SOS popup's friend rows, taking the data from the popup's list and the selection state
 * from its StateOf.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.TableView;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The SOS popup's friends: the not-yet-asked ones selectable, the others disabled.</summary>
public class SosRequestPopupFriendList : GLKTableViewVH<FriendSelectItem>
{
    public SosRequestPopup? popup;

    public override void UpdateCell(int index, FriendSelectItem cell)
    {
        var list = popup?.context?.friendList;
        // Without a popup, list or cell, or with an index outside the list, the cell stays
        // untouched.
        if (list == null || cell == null || index < 0 || index >= list.Count)
            return;
        var friend = list[index];
        cell.SetItem(index, friend.info.ProfileURL, friend.info.NickName, popup!.StateOf(friend), popup.OnClickItem);
    }

    public override void UpdateCellPart(int index, FriendSelectItem cell)
    {
    }
}
