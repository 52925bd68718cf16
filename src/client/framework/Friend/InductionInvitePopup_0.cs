/*
 * Runs an offer to invite contacts for a reward, from loading candidates to claiming the prize.
 * Begin hides the popup, starts a timeout and asks for the first page; OnRecvInviteList fills
 * friendInvList and NotifynUpdateList either reveals the popup or ends it. ClickItem builds
 * selectInvList, TrySend sends to one contact, and OnInviteResult moves a success to doneInvList
 * and calls TrySend again. When nothing is left to send and the target is met, TrySend requests
 * the reward. EndPopup sets ended, after which late list answers and further sends do nothing.
 */
using System.Collections;
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The invitation offer popup: invite a set number of contacts for a reward. It stays hidden until the
/// first page shows enough invitable contacts, and every way out hands the lobby's chain on.
/// </summary>
public abstract class InductionInvitePopup_0 : SimpleBasePopup, IExternFriend
{
    public const string CANDIDATES_PATH = "/contact/invitations/candidatesAll";
    public const string REWARD_PATH = "event/invite_popup_reward";

    /// <summary>Without a first page by then the popup ends itself, so the lobby's chain is not held.</summary>
    public const float FIRST_PAGE_TIMEOUT = 10f;
    public static class Const
    {
        /// <summary>
        /// Both the size asked for and the step by which invitePageStart advances, so the two must
        /// stay equal.
        /// </summary>
        public const int PAGE_SIZE = 200;
        public const int TARGET_INVITE = 3;
        public const string REWARD_STRING = "초대박복권";
        public const int MAX_INVITE_TODAY = 10;
        public const int MAX_INVITE_TOTAL = 40;
    }

    /// <summary>
    /// The defaults stand until other settings are assigned: target and reward text come from
    /// Const, and the empty image address keeps the existing picture.
    /// </summary>
    public sealed class InductionInviteData
    {
        public bool needShow;
        public string imgURL = "";

        /// <summary>Hours (minutes in test builds) between two showings.</summary>
        public long displayTerm;
        public int targetCount = Const.TARGET_INVITE;
        public string rewardString = Const.REWARD_STRING;
        public string startDate = "";
        public string endDate = "";
    }

    /// <summary>
    /// Shared by all instances of the popup; TargetCount reads it anew each time, so replacing it
    /// changes the target at once.
    /// </summary>
    public static InductionInviteData inductionInviteData = new();

    static InductionInvitePopup_0()
    {
        // The reset swaps in a new object instead of clearing fields, so a reference kept
        // elsewhere goes on pointing at the old settings.
        EngineHost.RegisterReset(() => inductionInviteData = new InductionInviteData());
    }

    /// <summary>When the offer may show again; a term beyond the calendar stops at its end (or start).</summary>
    public static DateTime ShownUntil(DateTime shown, long term, bool inHours)
    {
        // The cast comes before the multiplication, so a huge term cannot overflow a long. A term
        // of 2 gives 7200 seconds in hours and 120 in minutes.
        var seconds = (double)term * (inHours ? 3600 : 60);
        var ahead = (DateTime.MaxValue - shown).TotalSeconds;
        var back = (shown - DateTime.MinValue).TotalSeconds;
        // The limits are tested before AddSeconds, which throws when the result leaves the
        // DateTime range.
        return seconds >= ahead ? DateTime.MaxValue : seconds <= -back ? DateTime.MinValue : shown.AddSeconds(seconds);
    }

    public enum eINDUCTION_INVITE_POPUP
    {
        SMSWarning = 0,
        SorimoWarning = 1,
        Complete = 2,
        CloseConfirm = 3,
        ErrorOver = 4,
        ErrorNoWay = 5,
        ErrorUnknown = 6,
    }

    public TextLabel? nickName;
    public EngineObject? root;
    public InductionInvitePopupFriendList? friendList;
    public InductionInvitePopupList? popupList;
    public UrlImage.ImageOnline2? rewardImage;
    /// <summary>
    /// The same list object that FriendShared holds, so clearing or filling it here changes it for
    /// other users of FriendShared too.
    /// </summary>
    public List<FriendInvInfo> friendInvList = FriendShared.Instance.friendInvList;
    /// <summary>
    /// Holds matches only while invFilter is set, and is rebuilt by NotifynUpdateList; setting
    /// invFilter alone does not refresh it.
    /// </summary>
    public List<FriendInvInfo> viewInvList = new();
    public readonly HashSet<FriendInvInfo> selectInvList = new();
    public readonly HashSet<FriendInvInfo> doneInvList = new();
    /// <summary>
    /// Offset of the next page to request; 0 marks the answer being handled as the first page.
    /// </summary>
    public int invitePageStart;
    public bool hasMoreList;
    public string invFilter = "";

    /// <summary>The small popups asked for, newest last (the popup list opens their templates).</summary>
    public readonly List<eINDUCTION_INVITE_POPUP> openedPopups = new();

    /// <summary>The centre notices shown, newest last.</summary>
    public readonly List<string> notices = new();

    public bool ended { get; private set; }

    /// <summary>
    /// Set once enough invitable contacts were found; the timeout routine reads it to decide
    /// whether to end the popup.
    /// </summary>
    public bool firstPageShown { get; private set; }

    protected readonly LMHandle lmHandle = new();
    protected readonly RVTHandle rvtHandle = new();

    public List<FriendInvInfo> ViewInvList => string.IsNullOrEmpty(invFilter) ? friendInvList : viewInvList;

    private static int TargetCount => inductionInviteData.targetCount;

    /// <summary>
    /// Invited contacts keep using up places: with a target of 3 and one already invited, only two
    /// more can be chosen.
    /// </summary>
    public int ChosenAndInvited => selectInvList.Count + doneInvList.Count;

    protected override void Start()
    {
        base.Start();
        Begin();
    }

    public void Begin()
    {
        SetNickName();
        // Addresses of four characters or fewer count as no image, and the old reward image then
        // stays.
        if (inductionInviteData.imgURL.Length > 4)
        {
            DisableOldRewardImage();
            rewardImage?.Load(inductionInviteData.imgURL, (UrlImage.ImageOnline2.OnDownloadComplete?)null);
        }
        // Emptying the list also makes the GetInviteList(false) call below start from the first
        // page, since that method restarts whenever the list is empty.
        friendInvList.Clear();
        if (friendList != null)
        {
            friendList.popup = this;
            friendList.TableViewInit(0, TableView.eGLK_TABLEVIEW_TYPE.V_H);
        }
        if (popupList != null)
            popupList.invitePopup = this;
        UpdateButton(false);
        SetPopup(OnPopupButton);
        root?.SetActive(false);
        // Started before the request, so a request that gets no answer is covered as well.
        StartRoutine(EndWithoutFirstPage());
        GetInviteList(false);
    }

    private IEnumerator EndWithoutFirstPage()
    {
        yield return new WaitSeconds(FIRST_PAGE_TIMEOUT);
        // If the popup has already ended by now, EndPopup returns at once.
        if (!firstPageShown)
            EndPopup();
    }

    public abstract void DisableOldRewardImage();

    /// <summary>
    /// Does nothing here; GetInviteList relies on an override to load contacts when isSorimo is
    /// set.
    /// </summary>
    public virtual void ReqExternInvList()
    {
    }

    public abstract void SetNickName();

    /// <summary>
    /// Called after the list, the selection or an invite result changes, so an override can redraw
    /// the send button from ChosenAndInvited.
    /// </summary>
    public virtual void UpdateButton(bool animation)
    {
    }

    public void GetInviteList(bool forced)
    {
        // An empty list or a forced call starts over at offset 0; otherwise the next page is
        // loaded, and only if the last answer said there is one.
        if (friendInvList.Count == 0 || forced)
        {
            friendInvList.Clear();
            invitePageStart = 0;
        }
        else if (!hasMoreList)
            return;
        if (GLK_Environment_0.isSorimo)
        {
            ReqExternInvList();
            return;
        }
        var param = Json.Serialize(new JsonDictionary { ["start"] = invitePageStart, ["size"] = Const.PAGE_SIZE });
        lmHandle.ReqRequest(CANDIDATES_PATH, param, LMHandle.eLM_REQUEST_METHOD.GET, true, OnRecvInviteList);
    }

    public void OnRecvInviteList(string json, bool success)
    {
        if (ended)
            return;
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FS050", "");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "FS051", "");
        var total = value!.ReadLong("total");
        var today = value.ReadLong("today");
        // The whole target must still fit into today's limit: with a target of 3, 7 invitations
        // today pass (10 is not above 10) and 8 end the popup. The total is compared by itself, so
        // 40 ends it.
        if (total >= Const.MAX_INVITE_TOTAL || today + TargetCount > Const.MAX_INVITE_TODAY)
        {
            EndPopup();
            return;
        }
        var more = value.GetDictionary("morelist");
        // Without a page nothing is shown; on the first load the popup stays hidden until the
        // timeout ends it.
        if (more == null)
            return;
        // Read before invitePageStart moves on at the end of this method.
        var firstPage = invitePageStart == 0;
        hasMoreList = more.ReadBool("more");
        var list = more.GetList("list") ?? new JsonList();
        foreach (var item in list)
        {
            if (item is not JsonDictionary entry)
                continue;
            // The index is taken before the entry is added, so it equals the entry's zero-based
            // position. Anything but "Y" in invite_enabled, including a missing value, makes the
            // contact DISABLE.
            friendInvList.Add(new FriendInvInfo
            {
                user_srl = entry.ReadLong("id").ToString(CultureInfo.InvariantCulture),
                nickName = entry.GetString("name"),
                imageUrl = entry.GetString("profile_img_url"),
                inviteState = entry.GetString("invite_enabled") == "Y" ? ePK_UI_FRIENDINV_STATE.ENABLE : ePK_UI_FRIENDINV_STATE.DISABLE,
                isMember = entry.GetString("member_yn") == "Y",
                phoneNumber = entry.GetString("phone_number"),
                index = friendInvList.Count,
            });
        }
        // A cheap early exit on the raw entry count; NotifynUpdateList then counts only the
        // contacts that can really be invited.
        if (firstPage && list.Count < TargetCount)
        {
            EndPopup();
            return;
        }
        UpdateButton(false);
        NotifynUpdateList(firstPage);
        // After the last page the offset stays put, and hasMoreList stops further unforced loads.
        if (hasMoreList)
            invitePageStart += Const.PAGE_SIZE;
    }

    public virtual void NotifynUpdateList(bool firstPage)
    {
        if (firstPage)
        {
            // Take ends the scan as soon as enough are found. With a target of 3, three ENABLE
            // contacts reveal the popup and two end it.
            var invitable = friendInvList.Where(f => f.inviteState == ePK_UI_FRIENDINV_STATE.ENABLE).Take(TargetCount).Count();
            if (invitable < TargetCount)
            {
                EndPopup();
                return;
            }
            firstPageShown = true;
            root?.SetActive(true);
            if (inductionInviteData.imgURL.Length > 4)
                rewardImage?.Load(inductionInviteData.imgURL, (UrlImage.ImageOnline2.OnDownloadComplete?)null);
        }
        if (!string.IsNullOrEmpty(invFilter))
        {
            viewInvList = friendInvList.Where(f => f.nickName.Contains(invFilter, StringComparison.CurrentCulture)).ToList();
            // Rows are renumbered to their filtered positions. The objects are shared with
            // friendInvList, so their index there changes too.
            for (var i = 0; i < viewInvList.Count; i++)
                viewInvList[i].index = i;
        }
        friendList?.UpdateCount(ViewInvList.Count, true);
    }

    /// <summary>
    /// The order matters: an invited contact still has inviteState ENABLE, so doneInvList must be
    /// checked before that state.
    /// </summary>
    public eITEM_STATE StateOf(FriendInvInfo contact) =>
        selectInvList.Contains(contact) ? eITEM_STATE.SELECTED
        : doneInvList.Contains(contact) ? eITEM_STATE.DONE
        : contact.inviteState != ePK_UI_FRIENDINV_STATE.ENABLE ? eITEM_STATE.DISABLED
        : eITEM_STATE.NORMAL;

    /// <summary>A contact joins the chosen set only while chosen and invited stay below the target.</summary>
    public void ClickItem(FriendInvInfo contact, int index, eITEM_STATE state)
    {
        ArgumentNullException.ThrowIfNull(contact);
        // The state is the one passed in by the caller. DONE, DISABLED, or a NORMAL contact when
        // the target is already filled, changes nothing and redraws nothing.
        if (state == eITEM_STATE.SELECTED)
            selectInvList.Remove(contact);
        else if (state == eITEM_STATE.NORMAL && ChosenAndInvited < TargetCount)
            selectInvList.Add(contact);
        else
            return;
        UpdateButton(true);
        friendList?.UpdateCell(index);
    }

    /// <summary>Sends to the first chosen contact; with none chosen and the target met, asks the reward.</summary>
    public void TrySend()
    {
        if (ended)
            return;
        // Picks by position in friendInvList, not by the order of clicks. One contact is sent per
        // call; the next waits for this one's result.
        var next = friendInvList.FirstOrDefault(selectInvList.Contains);
        if (next != null)
        {
            ExternFriendManager.Instance.SendInviteMessage(next, this);
            return;
        }
        // Nothing is left to send but the target is missed, for example 2 invited of 3, so no
        // reward is requested.
        if (doneInvList.Count != TargetCount)
        {
            OpenPopup(eINDUCTION_INVITE_POPUP.ErrorUnknown);
            return;
        }
        rvtHandle.ReqBusinessContentsJson(REWARD_PATH, null, OnRecvReward, true);
    }

    public void OnRecvReward(string url, string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToIntro(doc != null, "FP_1", "친구초대 유도팝업 보상 지급 API");
        // The block is searched for at any depth, so the nesting around it in the answer does not
        // matter.
        var reward = Find(doc, "invite_popup_reward");
        GlobalPopup_0.AssertToIntro(reward != null, "FP_2", "invite_popup_reward = null");
        var code = reward!.ReadLong("result_code");
        // Only result code 1 leads to the Complete popup; any other code goes to the error with
        // the number in its text.
        if (code != 1)
        {
            GlobalPopup_0.Temporary_Error(eGLK_POPUP_GOTO.CHANNEL, "중복지급:" + code.ToString(CultureInfo.InvariantCulture), "resultCode = 1");
            return;
        }
        OpenPopup(eINDUCTION_INVITE_POPUP.Complete);
    }

    /// <summary>
    /// Depth-first search for a dictionary stored under the key. A match whose value is not a
    /// dictionary is not returned, and the search goes on. {"value":{"a":{"key":{}}}} yields the
    /// inner dictionary; null or plain values yield null.
    /// </summary>
    private static JsonDictionary? Find(object? node, string key)
    {
        switch (node)
        {
            case JsonDictionary dict:
                foreach (var (name, child) in dict)
                {
                    if (key.Equals(name) && child is JsonDictionary found)
                        return found;
                    if (Find(child, key) is { } deeper)
                        return deeper;
                }
                return null;
            case JsonList list:
                foreach (var child in list)
                    if (Find(child, key) is { } deeper)
                        return deeper;
                return null;
            default:
                return null;
        }
    }

    public void OnExternRecvInviteFriend(bool hasMoreList)
    {
    }

    public void OnExternInviteSend(FriendInvInfo friend, eFRIEND_INVITE_RESULT result) => OnInviteResult(friend, result);

    public void OnInviteResult(FriendInvInfo contact, eFRIEND_INVITE_RESULT result)
    {
        ArgumentNullException.ThrowIfNull(contact);
        switch (result)
        {
            case eFRIEND_INVITE_RESULT.SUCCESS or eFRIEND_INVITE_RESULT.SUCCESS_NO_GIFT:
                // The contact must leave the selection before TrySend runs, or TrySend would pick
                // it again.
                selectInvList.Remove(contact);
                doneInvList.Add(contact);
                friendList?.UpdateAllCell();
                TrySend();
                return;
            // The contact stays chosen and the chain of sends stops here; a later TrySend would
            // start with it again. UNKNOWN behaves the same.
            case eFRIEND_INVITE_RESULT.EXCEED_LIMIT:
                OpenPopup(eINDUCTION_INVITE_POPUP.ErrorOver);
                friendList?.UpdateAllCell();
                UpdateButton(true);
                return;
            case eFRIEND_INVITE_RESULT.UNKNOWN:
                OpenPopup(eINDUCTION_INVITE_POPUP.ErrorUnknown);
                friendList?.UpdateAllCell();
                UpdateButton(true);
                return;
            case eFRIEND_INVITE_RESULT.FAIL:
                Refuse(contact, " 초대 실패했습니다.");
                break;
            case eFRIEND_INVITE_RESULT.ALREADY_INVITE:
                Refuse(contact, " 이미 초대한 유저 입니다.");
                break;
            case eFRIEND_INVITE_RESULT.REJECT:
                Refuse(contact, " 초대 거부 상태입니다.");
                break;
            // Unlike the refusals above, this keeps the contact chosen and enabled, so it can be
            // tried again.
            case eFRIEND_INVITE_RESULT.TEMPORARY_ERROR:
                Notice(contact, " 일시적인 문제가 발생했습니다.");
                break;
        }
        friendList?.UpdateAllCell();
        UpdateButton(true);
    }

    private void Refuse(FriendInvInfo contact, string text)
    {
        Notice(contact, text);
        // Leaving the selection frees a place under the target, and DISABLE makes StateOf report
        // the contact as not selectable.
        selectInvList.Remove(contact);
        contact.inviteState = ePK_UI_FRIENDINV_STATE.DISABLE;
    }

    // The centre notice with the check mark, two seconds; the messenger edition tells nothing.
    private void Notice(FriendInvInfo contact, string text)
    {
        if (GLK_Environment_0.isSorimo)
            return;
        notices.Add(contact.nickName + text);
        GlobalPopup_0.CenterNotify(Alert.CenterNotify_0.eICON.CHECK, contact.nickName + text, 2f, eGLK_POPUP_GOTO.NONE);
    }

    /// <summary>The close button asks first.</summary>
    public void OBB_ClickClose() => OpenPopup(eINDUCTION_INVITE_POPUP.CloseConfirm);

    // The popup's own receiver: its close (and the back key) asks for the confirmation and keeps it open.
    private bool OnPopupButton(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.CLOSE)
            OBB_ClickClose();
        return false;
    }

    /// <summary>
    /// Only opens the warning; no invitation goes out until TrySend is called.
    /// </summary>
    public void OBB_ClickSendButton() =>
        OpenPopup(GLK_Environment_0.isSorimo ? eINDUCTION_INVITE_POPUP.SorimoWarning : eINDUCTION_INVITE_POPUP.SMSWarning);

    public virtual void OpenPopup(eINDUCTION_INVITE_POPUP type)
    {
        // Recorded even when there is no popupList to open the template.
        openedPopups.Add(type);
        popupList?.OpenPopup(type);
    }

    /// <summary>Every way out: resumes the lobby's chain once and closes.</summary>
    public void EndPopup()
    {
        if (ended)
            return;
        // Set before the calls below, so if either leads back to EndPopup the chain is not resumed
        // twice.
        ended = true;
        ChannelScene.Instance?.OnNextAutoChannelPopup();
        ClosePopup();
    }
}
