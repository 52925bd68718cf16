/*
 * Fills the contact cells of the fortune share from its popup. The popup owns the contacts, their
 * selection state and the click handler; this table only reads them per index and reports paging
 * back.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.TableView;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>The fortune share's contact grid.</summary>
public class FortuneSharePopupList : GLKTableViewVH<FriendSelectItem>
{
    public FortuneSharePopup? popup;

    public void Init() => TableViewInit(0, eGLK_TABLEVIEW_TYPE.V_H);

    public override void UpdateCell(int index, FriendSelectItem cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var list = popup?.friendInvList;
        // A missing popup, a missing list or an index outside it leaves the cell unchanged.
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
