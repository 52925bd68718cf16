/*
 * Fills the grid cells from the popup's friendInvList and tells the popup when paging happens. The
 * table holds no contacts itself, so popup must be set before a cell can show anything.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.TableView;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The free-refill popup's contact grid.</summary>
public class FreeRefillFriendInvitePopupList : GLKTableViewVH<FriendSelectItem>
{
    public FreeRefillFriendInvitePopup? popup;

    public override void UpdateCell(int index, FriendSelectItem cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var list = popup?.friendInvList;
        // An index outside the list leaves the cell's present content untouched.
        if (list == null || index < 0 || index >= list.Count)
            return;
        var contact = list[index];
        cell.SetItem(index, contact.imageUrl, contact.nickName, popup!.StateOf(contact), popup.OnClickItem);
    }

    public override void UpdateCellPart(int index, FriendSelectItem cell)
    {
    }

    public override void OnPaging() => popup?.OnInviteDragFinished();
}
