/*
 * Lets a player choose friends, posts the request to the server and then messages the chosen
 * friends one by one. Show stores the context and empties both lists; row clicks fill selectedList
 * up to SelectionLimit. The confirm click posts the names, and the callback of that post starts
 * SendSosMessage. That method and OnSosMessage call each other, taking friends off the end of
 * selectedList until it is empty, while refusals gather in rejectedList. The done popup then
 * depends on whether anyone refused, and its button closes this popup too.
 */
using System.Collections;
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The SOS money request popup: the friends a player short of money may ask for help.</summary>
public class SosRequestPopup_0 : SimpleBasePopup
{
    public const string RequestPath = "social/req";

    public static readonly StaticPopupPrefab popupPrefab = new("Popup/Sos/SosRequestPopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public static readonly StaticPopupPrefab requestDonePopupPrefab = new("Popup/Sos/SosRequestDonePopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public static readonly StaticPopupPrefab requestDoneRejectMsgPopupPrefab = new("Popup/Sos/SosRequestDoneRejectMsgPopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public static readonly StaticPopupPrefab rescuePopupPrefab = new("Popup/Sos/SosRescuePopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public static readonly StaticPopupPrefab succeedPopupPrefab = new("Popup/Sos/SosSucceedPopup", ePOPUP_TYPE.LOCAL_NORMAL);

    public SosRequestPopupFriendList? friendList;
    public SosRequestPopupList? popupList;
    public TextLabel? msgLabel;
    public readonly List<SosFriendInfo> selectedList = new();
    public readonly List<SosFriendInfo> rejectedList = new();

    private readonly RVTHandle rvtHandle = new();

    public SosRequestContext? context { get; private set; }

    /// <summary>Only the messenger edition asks friends for help, and only with the popup's template at hand.</summary>
    public static bool isSupport => GLK_Environment_0.isSorimo && popupPrefab.hasPrefab();

    /// <summary>The smaller of the names one request may carry and the requests left.</summary>
    public long SelectionLimit => context == null ? 0 : Math.Min(context.countPerOne, context.possibleCount);

    /// <summary>
    /// Must run before any click counts: without a context SelectionLimit is 0 and OnClickItem
    /// returns at once. The lists are emptied before the button and rows are refreshed, so a reused
    /// popup starts with no choice and a disabled confirm button.
    /// </summary>
    public virtual void Show(SosRequestContext request)
    {
        ArgumentNullException.ThrowIfNull(request);
        context = request;
        selectedList.Clear();
        rejectedList.Clear();
        UpdateConfirmButtonActive();
        if (friendList != null)
        {
            friendList.popup = this as SosRequestPopup;
            friendList.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V_H);
            friendList.UpdateCount(request.friendList.Count, true);
        }
        if (msgLabel != null)
            msgLabel.Text = MessageText(request);
    }

    public static string MessageText(SosRequestContext request)
    {
        ArgumentNullException.ThrowIfNull(request);
        // The sum is the reward times the number of friends: a reward of 1000 and a countPerOne of
        // 3 name 3 friends and the money text of 3000.
        return "친구에게 도움을<color=#f2343a> 요청해보세요!</color>\n"
            + string.Format(CultureInfo.CurrentCulture, "{0}명의 친구에게 <color=#f2343a>최대 {1}</color>을 받을 수 있어요.", request.countPerOne,
                Money(request.rewardValue * request.countPerOne, request.rewardType));
    }

    public static string Money(long value, eSTRMONEY_TYPE type) => GLK.Util.Instance.getDivMoneyString(value, 2, true, type);

    public virtual void UpdateConfirmButtonActive() => SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, selectedList.Count > 0);

    /// <summary>
    /// Not being requestable wins over being selected, so such a friend is DISABLED even if it is
    /// in selectedList.
    /// </summary>
    public eITEM_STATE StateOf(SosFriendInfo friend) =>
        !friend.isSosRequetable ? eITEM_STATE.DISABLED : selectedList.Contains(friend) ? eITEM_STATE.SELECTED : eITEM_STATE.NORMAL;

    public void OnClickItem(FriendSelectItem row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var list = context?.friendList;
        // A row can hold an index outside the current list; such a click is ignored.
        if (list == null || row.currentIDX < 0 || row.currentIDX >= list.Count)
            return;
        var friend = list[row.currentIDX];
        // Decides by the state the row shows. With a countPerOne of 5 and a possibleCount of 2 the
        // limit is 2, so a third NORMAL row matches no case and stays unselected; DISABLED rows
        // match none either.
        switch (row.currentState)
        {
            case eITEM_STATE.SELECTED:
                selectedList.Remove(friend);
                break;
            case eITEM_STATE.NORMAL when selectedList.Count < SelectionLimit:
                selectedList.Add(friend);
                break;
        }
        UpdateConfirmButtonActive();
        // Redraws only the clicked row, which takes its new state from the changed selection.
        friendList?.UpdateCell(row.currentIDX);
    }

    public void OBB_OnClickConfirm()
    {
        // Checked again here because the button state covers only the empty selection, not the
        // upper limit.
        if (selectedList.Count < 1 || selectedList.Count > SelectionLimit)
            return;
        // A friend without its record cannot be named: the request goes without it, and with nobody left
        // nothing is sent and the popup stays, never the done popup of a request that did not go.
        var unnamed = selectedList.RemoveAll(f => f.info is null);
        if (unnamed > 0)
        {
            Host.Log.Warning("SOS request: " + unnamed.ToString(CultureInfo.InvariantCulture) + " chosen friend(s) without a record left out");
            UpdateConfirmButtonActive();
            if (selectedList.Count == 0)
                return;
        }
        // Each friend goes as Gsn and nickname joined by a bar, with commas between friends, such
        // as "12|Kim,34|Lee". The info records are read without a null check, which the removal
        // above makes possible.
        var param = new JsonDictionary
        {
            ["friends"] = string.Join(",", selectedList.Select(f => string.Format(CultureInfo.InvariantCulture, "{0}|{1}", f.info.Gsn, f.info.NickName))),
            ["gifter_nick"] = GameData_0.userInfo.nickNameFull,
        };
        // Messages start from the callback, so none goes out before the server has dealt with the
        // request.
        rvtHandle.ReqBusinessContentsJson(RequestPath, param, (_, _) => SendSosMessage(), true);
    }

    /// <summary>One friend at a time from the end of the chosen list; friends without a messenger id are dropped.</summary>
    public void SendSosMessage()
    {
        // Only the end of the list is cleaned, up to the first friend with an id; friends further
        // down are checked when their turn comes.
        while (selectedList.Count > 0 && string.IsNullOrEmpty(selectedList[^1].info.Email))
            selectedList.RemoveAt(selectedList.Count - 1);
        if (selectedList.Count == 0)
        {
            ShowRequestDonePopup();
            return;
        }
        var friend = selectedList[^1];
        // The friend is captured here, so the result is booked to the one it was sent to, whatever
        // the list holds by then.
        ExternFriendManager.Instance.SendSosMessage(friend.info.Email, result => OnSosMessage(friend, result));
    }

    /// <summary>
    /// Takes the friend off the list whatever the result, which is what makes the chain end. Only
    /// REJECT is remembered; the other results just move on to the next friend.
    /// </summary>
    public void OnSosMessage(SosFriendInfo friend, eGAME_MESSAGE_RESULT result)
    {
        if (result == eGAME_MESSAGE_RESULT.REJECT)
            rejectedList.Add(friend);
        selectedList.Remove(friend);
        if (selectedList.Count == 0)
            ShowRequestDonePopup();
        else
            SendSosMessage();
    }

    /// <summary>The refusing friends' nicknames, each cut to the player's limit, quoted, joined by ", ".</summary>
    public static string RejectText(IEnumerable<SosFriendInfo> rejected)
    {
        // A negative limit would break the cut below, so it counts as 0. With a limit of 4,
        // "abcdef" becomes "abcd..." and "abcd" stays whole.
        var limit = Math.Max(0, GameData_0.userInfo.nickNameLimit);
        return string.Join(", ", rejected.Select(f =>
        {
            var nick = f.info.NickName ?? "";
            return "\"" + (nick.Length > limit ? nick[..limit] + "..." : nick) + "\"";
        }));
    }

    public void ShowRequestDonePopup()
    {
        if (rejectedList.Count > 0)
            popupList?.OpenRequestDoneRejectMsgPopup(OnDonePopupClosed, RejectText(rejectedList));
        else
            popupList?.OpenRequestDonePopup(OnDonePopupClosed, Money(context?.rewardValue ?? 0, context?.rewardType ?? eSTRMONEY_TYPE.GOLDMONEY));
    }

    private bool OnDonePopupClosed(int buttonType, Game.Popup.Popup popup)
    {
        StartRoutine(CloseAfterDone());
        return true;
    }

    private IEnumerator CloseAfterDone()
    {
        // The refusal text was built as a string when the done popup opened, so the list can be
        // emptied now.
        rejectedList.Clear();
        yield return new WaitSeconds(0.1f);
        // The blue button is reported while this popup is still open; closing comes last.
        SendButtonClick((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, this);
        ClosePopup();
    }
}
