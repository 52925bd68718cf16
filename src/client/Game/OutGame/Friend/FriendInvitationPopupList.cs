/*
 * Draws one row per entry of the popup's friendInvList, which stays null until a good reply
 * arrives. Init starts the table with 0 rows; the popup raises the count later through
 * UpdateCount.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.TableView;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The incoming-invitations popup's table.</summary>
public class FriendInvitationPopupList : GLKTableViewVH<FriendSelectItem>
{
    public FriendInvitationPopup? popup;

    public void Init() => TableViewInit(0, eGLK_TABLEVIEW_TYPE.V_H);

    public override void UpdateCell(int index, FriendSelectItem cell)
    {
        var list = popup?.friendInvList;
        if (list == null || index < 0 || index >= list.Count || cell == null)
            return;
        var entry = list[index] as JsonDictionary;
        // Rows are for display: the state is fixed at NORMAL and no click callback is passed.
        cell.SetItem(index, Json.GetString("profile_img_url", entry), Json.GetString("nickname", entry), eITEM_STATE.NORMAL, null);
    }

    public override void UpdateCellPart(int index, FriendSelectItem cell)
    {
    }
}
