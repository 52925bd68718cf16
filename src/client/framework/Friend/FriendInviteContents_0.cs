/*
 * Runs the invitations tab from the day's counts to the drawn candidate rows. Refresh first lets
 * the current friend page fetch its prerequisites, then asks for the count, and AfterCount either
 * requests candidates or only redraws. Candidates live in FriendShared, while the filter and the
 * flags live here. isListOutOfDate steers two steps: GetInviteList requests more candidates when
 * it is set, and DrawCandidates rebuilds the table when it is set. Results of single invitations
 * come back through OnExternInviteSend and UpddatInviteItemState.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Components;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitations tab: incoming invitations counted against the reward steps, the share and incoming-list buttons.</summary>
public class FriendInviteContents_0 : Behavior, IExternFriend
{
    public const string COUNT_PATH = "/contact/invitations/count";

    /// <summary>
    /// Cleared once a count answer was read; later refreshes then go on with the counts in
    /// FriendShared.
    /// </summary>
    public bool needInviataionCount = true;
    public bool isListOutOfDate = true;
    public bool hasMoreList;
    public bool showList;
    public FriendInvCmp? friendInvCmp;
    public EngineObject? inviteListRoot;
    public EngineObject? InviteShareObj;
    public EngineObject? InviteShareObj_sorimo;
    public EngineObject? searchButtonObj;
    public string invFilter = "";
    public List<FriendInvInfo> viewInvList = new();
    public FriendInvList? friendInvList;
    public TextLabel? inviteOnlyRewardLabel;
    public FriendInviteNotification? inviteNoti;
    public GLKTouchScreenKeyboard? filterKeyboard;

    public const string NO_CANDIDATE_TEXT = "아직 함께하는 친구가 없습니다.\n친구를 초대해 보세요.";
    public const string NOT_FOUND_TEXT = "검색하신 이름의 친구를 찾을 수 없습니다.";
    public const string INVITE_ONLY_FORMAT = "※ 초대 시도만 해도 매번 <color=#{1}>{0}</color>";

    protected readonly LMHandle lmHandle = new();

    public virtual IReadOnlyList<(string Key, string Color)> GetColorRewardMap() => [];

    /// <summary>The colour of the first key the reward text contains; empty when none.</summary>
    public string ColorOf(string reward)
    {
        // The map's order decides: if a reward text contains two keys, the earlier one gives the
        // colour.
        foreach (var (key, color) in GetColorRewardMap())
            if (reward.Contains(key, StringComparison.Ordinal))
                return color;
        return "";
    }

    /// <summary>
    /// Without a filter this is the shared list itself, so changes to it show at once; with one it
    /// is the result of the last RebuildCandidates.
    /// </summary>
    public virtual List<FriendInvInfo> GetViewInviteList => string.IsNullOrEmpty(invFilter) ? FriendShared.Instance.friendInvList : viewInvList;

    public void GetInviteList()
    {
        if (!ExternFriendManager.Instance.UseExternFriendManager())
            return;
        // A current list needs no request, so callers that want more candidates must set the flag
        // first.
        if (isListOutOfDate)
            ReqExternInvList();
        else
            UpdateOnlyUI();
    }

    /// <summary>
    /// Passes the number of candidates already held, so ClearAndRefresh, which empties the list
    /// first, starts again from 0.
    /// </summary>
    public virtual void ReqExternInvList() =>
        ExternFriendManager.Instance.RequestInviteFriend(FriendShared.Instance.friendInvList.Count, 200, this);

    public void OnInviteDragFinished()
    {
        // The loading check keeps a second drag from starting another request while one is still
        // shown as loading.
        if (!showList || !hasMoreList || Loading_0.LoadingEnable)
            return;
        isListOutOfDate = true;
        GetInviteList();
    }

    /// <summary>
    /// The filter works on candidates already loaded, so a changed text rebuilds the table without
    /// a request.
    /// </summary>
    public void OBB_OnButtonSearchInvite() => filterKeyboard?.Run(invFilter, text =>
    {
        if (text == invFilter)
            return;
        invFilter = text;
        isListOutOfDate = true;
        UpdateOnlyUI();
    });

    public void Refresh()
    {
        // Must come before the count request, because AfterCount reads showList to choose between
        // listing and redrawing.
        SetInviteContents();
        if (FriendPageHost.Current is { } page)
            page.RequestPrerequisites(RequestInvitationCount);
        else
            RequestInvitationCount();
    }

    /// <summary>
    /// The base tab shows no candidates; a derived class overrides this to turn the list on.
    /// </summary>
    public virtual void SetInviteContents() => showList = false;

    public void ClearAndRefresh()
    {
        hasMoreList = false;
        isListOutOfDate = true;
        FriendShared.Instance.friendInvList.Clear();
        Refresh();
    }

    public void RequestInvitationCount()
    {
        if (needInviataionCount)
            lmHandle.ReqRequest(COUNT_PATH, pConst.LMPlus.LM_REQ_FRIEND_INVITE_LIST_PARAM(0, 200), LMHandle.eLM_REQUEST_METHOD.GET, true, OnInviteCount);
        else
            AfterCount();
    }

    private void AfterCount()
    {
        if (showList)
            GetInviteList();
        else
            UpdateOnlyUI();
    }

    public void OnInviteCount(string json, bool success)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FS050", "invitation count is not JSON");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "FS051", "invitation count without value");
        FriendShared.Instance.inComingCount = Json.ReadInt("incoming_cnt", value);
        FriendShared.Instance.invitationTodayCount = Json.ReadInt("today_cnt", value);
        // Reached only when both asserts passed, so an unreadable answer leaves the flag set and
        // the next Refresh asks again.
        needInviataionCount = false;
        AfterCount();
    }

    public void OnExternRecvInviteFriend(bool hasMoreList)
    {
        // Forces the table to be rebuilt with the received candidates; RebuildCandidates clears
        // the flag again.
        isListOutOfDate = true;
        this.hasMoreList = hasMoreList;
        UpdateOnlyUI();
    }

    public void OnExternInviteSend(FriendInvInfo friend, eFRIEND_INVITE_RESULT result)
    {
        ArgumentNullException.ThrowIfNull(friend);
        switch (result)
        {
            case eFRIEND_INVITE_RESULT.SUCCESS:
                friend.OnSendSuccess(true);
                break;
            case eFRIEND_INVITE_RESULT.SUCCESS_NO_GIFT:
                friend.OnSendSuccess(false);
                break;
            case eFRIEND_INVITE_RESULT.EXCEED_LIMIT:
                // Raising the count to the limit makes the comparison in
                // FriendInvList_0.UpdateCell true for rows drawn from now on.
                FriendShared.Instance.invitationTodayCount = FriendShared.Instance.inviteTodayLimit;
                UpdateOnlyUI();
                break;
            case eFRIEND_INVITE_RESULT.TEMPORARY_ERROR:
                friend.OnSendFail();
                break;
            default:
                // Only an enabled candidate is disabled, so any other state is kept. A temporary
                // error does not touch the state here.
                if (friend.inviteState == ePK_UI_FRIENDINV_STATE.ENABLE)
                    friend.inviteState = ePK_UI_FRIENDINV_STATE.DISABLE;
                friend.OnSendFail();
                break;
        }
    }

    /// <summary>Counts a sent invitation; a candidate whose row is not on screen goes to the end of the list.</summary>
    public virtual void UpddatInviteItemState(FriendInvInfo_0 info, bool success)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (success)
            FriendShared.Instance.invitationTodayCount++;
        // Compares by reference and skips inactive cells, since an inactive cell can still hold a
        // candidate's info.
        var row = friendInvList?.cells?.FirstOrDefault(c => c.Owner.ActiveSelf && ReferenceEquals(c.thisInfo, info));
        if (row != null)
        {
            row.UpdateState();
            if (success)
                row.PlaySentAnimation();
            return;
        }
        MoveToEndInvItem(info);
        UpdateOnlyUI();
    }

    public void MoveToEndInvItem(FriendInvInfo_0 info)
    {
        var list = FriendShared.Instance.friendInvList;
        // With A, B, C in the list, moving A gives B, C, A. A candidate not in the list is not
        // added.
        if (info is FriendInvInfo candidate && list.Remove(candidate))
        {
            list.Add(candidate);
            // The positions have shifted, so the index values must be assigned again.
            isListOutOfDate = true;
        }
    }

    public void OBB_OnClickInviteShareButton()
    {
        // This store sends an empty candidate through the messenger, with this tab as the
        // listener; other stores ask the portal to share.
        if (GLK_Environment_0.Instance.GetStoreType() == eSTORE_TYPE.GOOGLE_SORIMO)
        {
            ExternFriendManager.Instance.SendInviteMessage(new FriendInvInfo(), this);
            return;
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
            lmHandle.ReqShareInvitation(GLK_Environment_0.isReview, OnShareInvitation), false);
    }

    public void OnShareInvitation(string json, bool success)
    {
        var doc = success ? Json.Deserialize(json) : null;
        // The default of -1 makes an answer without response_code count as failed.
        var ok = doc != null && Json.ReadInt("response_code", doc, -1) == 0;
        GlobalPopup_0.AssertToChannel(ok, "", "invitation share failed");
    }

    public void OBB_OnButtonInvitation() =>
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
            FriendPageHost.Current?.popupList?.OpenFriendInvitationPopup()?.SetPopup((_, _) => true), false);

    public virtual void UpdateOnlyUI()
    {
        searchButtonObj?.SetActive(false);
        friendInvCmp?.Refresh();
        // Exactly one of the two share buttons is switched on, depending on the store.
        var messenger = GLK_Environment_0.Instance.GetStoreType() == eSTORE_TYPE.GOOGLE_SORIMO;
        InviteShareObj_sorimo?.SetActive(messenger);
        InviteShareObj?.SetActive(!messenger);
        inviteListRoot?.SetActive(showList);
        if (showList)
            DrawCandidates();
    }

    private void DrawCandidates()
    {
        var shared = FriendShared.Instance;
        // Tests the unfiltered list, so a search without a match does not bring up this notice.
        // isListOutOfDate stays as it is for the next draw.
        if (shared.friendInvList.Count == 0)
        {
            friendInvList?.Owner.SetActive(false);
            inviteOnlyRewardLabel?.Owner.SetActive(false);
            inviteNoti?.ShowNotification(ExternFriendManager.Instance.isContactAuthNeed()
                ? ExternFriendManager.Instance.ContactAuthNeedMessage() : NO_CANDIDATE_TEXT);
            return;
        }
        inviteNoti?.CloseNotification();
        friendInvList?.Owner.SetActive(true);
        if (isListOutOfDate)
            RebuildCandidates();
        if (inviteOnlyRewardLabel != null)
        {
            var reward = shared.RewardDisp(ePK_FRIEND_REWARD_TYPE.INV_ONLY);
            inviteOnlyRewardLabel.Owner.SetActive(true);
            inviteOnlyRewardLabel.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, INVITE_ONLY_FORMAT, reward, ColorOf(reward));
        }
    }

    private void RebuildCandidates()
    {
        // The table needs its rect before UpdateCount, so it is set up on the first rebuild.
        if (friendInvList is { tableViewRect: null })
            friendInvList.Init();
        if (!string.IsNullOrEmpty(invFilter))
        {
            // The match is case-sensitive and looks anywhere in the nickname.
            var found = FriendShared.Instance.friendInvList.Where(c => c.nickName.Contains(invFilter, StringComparison.Ordinal)).ToList();
            if (found.Count == 0)
            {
                GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CHECK, NOT_FOUND_TEXT, 2f, eGLK_POPUP_GOTO.NONE);
                // Dropping the filter makes GetViewInviteList below return the full list, so the
                // table does not end up empty.
                invFilter = "";
            }
            else
            {
                viewInvList = found;
                friendInvList?.Init();
            }
        }
        // Read after the search, which may have replaced viewInvList or cleared the filter.
        var view = GetViewInviteList;
        // Index is the position in the shown view: a candidate at 7 in the full list may become 0
        // in a search.
        for (var i = 0; i < view.Count; i++)
            view[i].index = i;
        friendInvList?.UpdateCount(view.Count, true);
        isListOutOfDate = false;
    }
}
