/*
 * Draws the invitation candidates row by row from the list that contents currently shows, filtered
 * or not, and ignores an index outside that list.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitation candidates' table; past the daily limit an invitable candidate is drawn disabled.</summary>
public class FriendInvList_0 : GLKTableViewVH<FriendInvItem>
{
    public FriendInviteContents_0? contents;

    public void Init() => TableViewInit(0, eGLK_TABLEVIEW_TYPE.V_H);

    public override void UpdateCell(int index, FriendInvItem cell)
    {
        var list = contents?.GetViewInviteList;
        if (list == null || cell == null || index < 0 || index >= list.Count)
            return;
        var info = list[index];
        var shared = FriendShared.Instance;
        // The state is written to the candidate itself, not just the cell, and nothing here
        // enables it again. With a limit of 20, a count of 20 already disables.
        if (info.inviteState == ePK_UI_FRIENDINV_STATE.ENABLE && shared.invitationTodayCount >= shared.inviteTodayLimit)
            info.inviteState = ePK_UI_FRIENDINV_STATE.DISABLE;
        cell.SetItemInfo(info);
    }

    public override void UpdateCellPart(int index, FriendInvItem cell)
    {
    }
}
