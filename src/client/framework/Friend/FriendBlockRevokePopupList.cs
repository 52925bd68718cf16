/*
 * Fills the cells of the blocked-friends table from the owning popup's block list and chosen ids.
 * Both are read afresh at each update, so a changed choice shows once its cell is updated. Init
 * starts with zero rows; the popup sets the count afterwards.
 */
using GLK;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The blocked-friends popup's table.</summary>
public class FriendBlockRevokePopupList : GLKTableViewVH<BlockedFriendSelectItem>
{
    public FriendBlockRevokePopup? popup;

    public void Init() => TableViewInit(0, eGLK_TABLEVIEW_TYPE.V_H);

    public override void UpdateCell(int index, BlockedFriendSelectItem cell)
    {
        var list = popup?.m_blockList;
        if (list == null || index < 0 || index >= list.Count || cell == null)
            return;
        var entry = list[index] as JsonDictionary;
        // A list that is not null proves that popup is not null either.
        var state = popup!.m_revokeList.Contains(Json.ReadLong("member_id", entry)) ? eITEM_STATE.SELECTED : eITEM_STATE.NORMAL;
        cell.SetItem(index, Json.GetString("profile_img_url", entry), Json.GetString("nickname", entry), state, popup.OnClickItem);
    }

    public override void UpdateCellPart(int index, BlockedFriendSelectItem cell)
    {
    }
}
