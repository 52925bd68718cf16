using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitations tab: incoming invitations counted against the reward steps, the share and incoming-list buttons.</summary>
public class FriendInviteContents_0 : Behavior, IExternFriend
{
    public const string COUNT_PATH = "/contact/invitations/count";

    public bool needInviataionCount = true;
    public bool isListOutOfDate = true;
    public bool hasMoreList;
    public bool showList;
    public FriendInvCmp? friendInvCmp;
    public EngineObject? inviteListRoot;
    public EngineObject? InviteShareObj;
    public EngineObject? InviteShareObj_sorimo;
    public EngineObject? searchButtonObj;

    protected readonly LMHandle lmHandle = new();

    public void Refresh()
    {
        SetInviteContents();
        if (FriendPageHost.Current is { } page)
            page.RequestPrerequisites(RequestInvitationCount);
        else
            RequestInvitationCount();
    }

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
            UpdateOnlyUI();
    }

    public void OnInviteCount(string json, bool success)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FS050", "invitation count is not JSON");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "FS051", "invitation count without value");
        FriendShared.Instance.inComingCount = Json.GetInt("incoming_cnt", value);
        FriendShared.Instance.invitationTodayCount = Json.GetInt("today_cnt", value);
        needInviataionCount = false;
        UpdateOnlyUI();
    }

    public void OnExternRecvInviteFriend(bool hasMoreList)
    {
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
                FriendShared.Instance.invitationTodayCount = FriendShared.Instance.inviteTodayLimit;
                UpdateOnlyUI();
                break;
            case eFRIEND_INVITE_RESULT.TEMPORARY_ERROR:
                friend.OnSendFail();
                break;
            default:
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
        MoveToEndInvItem(info);
        UpdateOnlyUI();
    }

    public void MoveToEndInvItem(FriendInvInfo_0 info)
    {
        var list = FriendShared.Instance.friendInvList;
        if (info is FriendInvInfo candidate && list.Remove(candidate))
        {
            list.Add(candidate);
            isListOutOfDate = true;
        }
    }

    public void OBB_OnClickInviteShareButton()
    {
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
        var ok = doc != null && doc.ContainsKey("response_code") && Json.GetInt("response_code", doc) == 0;
        GlobalPopup_0.AssertToChannel(ok, "", "invitation share failed");
    }

    public void OBB_OnButtonInvitation() =>
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
            FriendPageHost.Current?.popupList?.OpenFriendInvitationPopup()?.SetPopup((_, _) => true), false);

    public virtual void UpdateOnlyUI()
    {
        searchButtonObj?.SetActive(false);
        friendInvCmp?.Refresh();
        var messenger = GLK_Environment_0.Instance.GetStoreType() == eSTORE_TYPE.GOOGLE_SORIMO;
        InviteShareObj_sorimo?.SetActive(messenger);
        InviteShareObj?.SetActive(!messenger);
        inviteListRoot?.SetActive(showList);
    }
}
