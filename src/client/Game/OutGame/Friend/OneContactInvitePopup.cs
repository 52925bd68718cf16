/*
 * Lets the player pick one contact and send one invitation, while subclasses supply the table, the
 * sending and the final step. Start clears the shared contact list and asks for the messenger
 * profile; if invitations remain, contacts are fetched page by page and UpdateList shows them. A
 * click moves a contact in or out of selectInvList, and the blue button starts TrySend. Each
 * result returns through OnExternInviteSend, which retries, disables the contact or closes the
 * popup.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>
/// A messenger popup that picks one contact of the invitable friends and sends them one message;
/// the messenger of this build answers none of its requests, so the list stays empty unless a friend source fills it.
/// </summary>
public abstract class OneContactInvitePopup : SimpleBasePopup, IExternFriend
{
    public const int PAGE_SIZE = 200;
    public const int TARGET_INVITE = 1;

    /// <summary>The contact table of the popup's layout.</summary>
    protected abstract GLKTableViewVH<FriendSelectItem>? Table { get; }

    public EngineObject? friendNoneObj;
    public List<FriendInvInfo> friendInvList = FriendShared.Instance.friendInvList;
    /// <summary>
    /// A contact enters this list by a click and leaves it by a second click or a result; only a
    /// successful send moves it on to doneInvList.
    /// </summary>
    public readonly List<FriendInvInfo> selectInvList = [];
    public readonly List<FriendInvInfo> doneInvList = [];
    public int invitePageStart;
    public bool hasMoreList;
    public SorimoHandle sorimoHandle = new();

    protected override void Awake()
    {
        base.Awake();
        // The shared list itself: a template's copy would carry a list of its own.
        friendInvList = FriendShared.Instance.friendInvList;
    }

    protected override void Start()
    {
        base.Start();
        SetPopup(OnButtonClick);
        // Sending stays disabled until a contact is chosen, because TrySend treats an empty
        // selection as finished and closes the popup.
        SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, false);
        Table?.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V_H);
        // This empties the list shared through FriendShared, so other holders see it empty too. It
        // has to happen before the request, since RequestInviteList fetches the first page only
        // when the list is empty.
        friendInvList.Clear();
        sorimoHandle.RequestMe((_, _) => OnRecvMe());
    }

    /// <summary>The messenger's own profile answered: contacts are asked only while invitations are left.</summary>
    public void OnRecvMe()
    {
        // The pattern also fails when there is no profile at all, so a missing answer ends in the
        // same notice as zero invitations left.
        if (SorimoHandle.userInfo is { remainingInviteCount: > 0 })
        {
            RequestInviteList();
            return;
        }
        friendNoneObj?.SetActive(true);
        Table?.Owner.SetActive(false);
    }

    /// <summary>
    /// Asks for the next page while more are announced, otherwise for the first page if nothing has
    /// been loaded. A complete, filled list causes no request.
    /// </summary>
    public void RequestInviteList()
    {
        if (hasMoreList)
            ExternFriendManager.Instance.RequestInviteFriend(invitePageStart, PAGE_SIZE, this);
        else if (friendInvList.Count == 0)
            ExternFriendManager.Instance.RequestInviteFriend(0, PAGE_SIZE, this);
    }

    public void OnExternRecvInviteFriend(bool hasMoreList)
    {
        this.hasMoreList = hasMoreList;
        // The start advances only when another page exists: 0, then 200, then 400.
        if (hasMoreList)
            invitePageStart += PAGE_SIZE;
        UpdateList();
    }

    public void UpdateList()
    {
        // Only the first entry's state is examined, so the table appears when the list begins with
        // an invitable contact.
        var none = friendInvList.Count == 0 || friendInvList[0].inviteState != ePK_UI_FRIENDINV_STATE.ENABLE;
        friendNoneObj?.SetActive(none);
        Table?.Owner.SetActive(!none);
        if (!none && Table?.scrollViewRect != null)
            Table.UpdateCount(friendInvList.Count, false);
    }

    public void OnInviteDragFinished()
    {
        // A drag during loading is ignored, which keeps the same page from being requested twice.
        if (!Loading_0.IsLoading())
            RequestInviteList();
    }

    /// <summary>
    /// The order decides: a selected contact shows as selected whatever its invite state, and a
    /// sent one as done before it could count as disabled.
    /// </summary>
    public eITEM_STATE StateOf(FriendInvInfo contact) =>
        selectInvList.Contains(contact) ? eITEM_STATE.SELECTED
        : doneInvList.Contains(contact) ? eITEM_STATE.DONE
        : contact.inviteState != ePK_UI_FRIENDINV_STATE.ENABLE ? eITEM_STATE.DISABLED
        : eITEM_STATE.NORMAL;

    public void OnClickItem(FriendSelectItem cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        // Ignores a cell whose index no longer fits the list, for example after it was cleared.
        if (cell.itemIndex < 0 || cell.itemIndex >= friendInvList.Count)
            return;
        var contact = friendInvList[cell.itemIndex];
        switch (StateOf(contact))
        {
            case eITEM_STATE.SELECTED:
                selectInvList.Remove(contact);
                if (selectInvList.Count == 0)
                    SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, false);
                break;
            // With a target of one, a second contact is ignored until the first is deselected.
            // Sent contacts count as well, so nothing can be picked after a success.
            case eITEM_STATE.NORMAL when selectInvList.Count + doneInvList.Count < TARGET_INVITE:
                selectInvList.Add(contact);
                SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, true);
                break;
        }
        if (Table?.scrollViewRect != null)
            Table.UpdateCell(cell.itemIndex);
    }

    /// <summary>
    /// The blue button returns false and leaves closing to TrySend, which does so only when no
    /// contact remains selected.
    /// </summary>
    public bool OnButtonClick(int buttonType, Popup.Popup popup)
    {
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            return true;
        TrySend();
        return false;
    }

    /// <summary>
    /// Sends one contact per call; the success result calls it again until the selection is empty,
    /// and then the popup closes before OnAllSent runs.
    /// </summary>
    public void TrySend()
    {
        if (selectInvList.Count > 0)
        {
            SendTo(selectInvList[0]);
            return;
        }
        ClosePopup();
        OnAllSent();
    }

    /// <summary>Hands one chosen contact to the messenger; its result comes back to <see cref="OnExternInviteSend"/>.</summary>
    protected abstract void SendTo(FriendInvInfo contact);

    /// <summary>After the popup closed with every chosen contact sent.</summary>
    protected abstract void OnAllSent();

    public void OnExternInviteSend(FriendInvInfo contact, eFRIEND_INVITE_RESULT result)
    {
        ArgumentNullException.ThrowIfNull(contact);
        switch (result)
        {
            case eFRIEND_INVITE_RESULT.SUCCESS or eFRIEND_INVITE_RESULT.SUCCESS_NO_GIFT:
                selectInvList.Remove(contact);
                doneInvList.Add(contact);
                TrySend();
                return;
            // The popup stays open and the contact becomes unselectable. As it is not counted as
            // done, the player can choose another one.
            case eFRIEND_INVITE_RESULT.FAIL or eFRIEND_INVITE_RESULT.ALREADY_INVITE or eFRIEND_INVITE_RESULT.REJECT:
                selectInvList.Remove(contact);
                contact.inviteState = ePK_UI_FRIENDINV_STATE.DISABLE;
                SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, false);
                break;
            // These results close the popup without calling OnAllSent, since the invitation was
            // not sent.
            case eFRIEND_INVITE_RESULT.EXCEED_LIMIT or eFRIEND_INVITE_RESULT.UNKNOWN:
                ClosePopup();
                break;
        }
        if (Table?.scrollViewRect != null)
            Table.UpdateAllCell();
    }
}
