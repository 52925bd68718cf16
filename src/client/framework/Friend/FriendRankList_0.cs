/*
 * Fills the rows of the ranks table from the view list of its contents object, putting the contact
 * strip in row 0 when it is due.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The ranks table: an optional contact-authentication strip on top, then one row per shown entry.</summary>
public class FriendRankList_0 : GLKTableView<FriendRankItem>
{
    public FriendRankContents? contents;
    public Action? onPaging;

    public void InitFriendRankList()
    {
        TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        onPaging = null;
    }

    public override void UpdateCell(int index, FriendRankItem cell)
    {
        if (contents == null)
            return;
        var view = contents.GetViewRankList;
        // The strip takes a row only when the list has at least two entries.
        var strip = contents.friendSceneContext.isContactAuthNeed() && view.Count > 1;
        if (index == 0 && strip)
        {
            cell.contactAuth?.SetActive(true);
            return;
        }
        cell.contactAuth?.SetActive(false);
        // With the strip shown, rows shift by one: row 1 shows entry 0, and for 5 entries row 6
        // gives entry 5 and is hidden.
        var entry = strip ? index - 1 : index;
        if (entry < 0 || entry >= view.Count)
        {
            cell.Owner.SetActive(false);
            return;
        }
        cell.Owner.SetActive(true);
        var info = view[entry];
        // This writes to the list entry itself, so the disabled gift state outlasts the cell.
        if (FriendShared.Instance.sendGiftCount >= FriendRankContents_0.MAX_GIFT_COUNT && info.giftState == ePK_UI_FRIENDGIFT_STATE.SEND)
            info.giftState = ePK_UI_FRIENDGIFT_STATE.DISABLE;
        cell.SetItemInfo(info);
        cell.onShowDisablePopup ??= contents.ShowGiftDisablePopup;
    }

    public override void UpdateCellPart(int index, FriendRankItem cell)
    {
    }

    public override void OnPaging() => onPaging?.Invoke();
}
