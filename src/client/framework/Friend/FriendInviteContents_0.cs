using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitations tab: incoming invitations counted against the reward steps, the share and incoming-list buttons.</summary>
public class FriendInviteContents_0 : Behavior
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
