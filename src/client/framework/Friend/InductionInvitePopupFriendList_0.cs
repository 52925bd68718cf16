/*
 * Binds the popup's view list to the contact rows and asks the popup for more contacts when paging
 * is called for.
 */
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitation offer's contact table: rows of the view list; its end fetches the next page.</summary>
public class InductionInvitePopupFriendList_0 : GLKTableViewVH<InductionInviteItem>
{
    public InductionInvitePopup_0? popup;

    public override void UpdateCell(int index, InductionInviteItem cell)
    {
        var list = popup?.ViewInvList;
        if (list == null || cell == null || index < 0 || index >= list.Count)
            return;
        cell.popBase = popup;
        // The state is asked from the popup by contact, so a reused row takes the state of the
        // contact it now shows.
        cell.SetItem(index, list[index], popup!.StateOf(list[index]));
    }

    public override void UpdateCellPart(int index, InductionInviteItem cell)
    {
    }

    public override void OnPaging()
    {
        // No page is requested while the loading display is on, so reaching the end again during a
        // load adds no second request.
        if (!Loading_0.IsLoading())
            popup?.GetInviteList(false);
    }
}
