using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.MyInfo.Friend;

/// <summary>The friend page of the my-info scene: start-up logic and tab switching in one, registered as the friend page while it lives.</summary>
public class FriendContents : Behavior
{
    public enum eADD_FRIEND_RESULT
    {
        SUCCESS = 0,
        OVER_FRIEND_COUNT_MAX = 1,
        ALREADY_FRIEND = 2,
        UNREGIST_USER = 3,
        BLOCKED_FRIEND = 4,
        UNKNOWN_ERROR = 5,
    }

    public FriendPopupList? popupList;
    public GLKTab? contentsTab;
    public EngineObject? tabLineObj;
    public FriendRankContents? rankContents;
    public FriendInviteContents? inviteContents;
    public FriendRecommendContents? recommendContents;
    public List<EngineObject?> contentList = new();
    public FriendPageFrame? page;

    public bool needEventInfo => page?.needEventInfo ?? true;

    public IFriendSceneContext? friendSceneContext => page?.friendSceneContext;

    public FriendConsent? friendConsent => page?.friendConsent;

    protected override void Awake()
    {
        page = new FriendPageFrame
        {
            popupList = popupList,
            contentsTab = contentsTab,
            tabLineObj = tabLineObj,
            contentList = contentList,
            rankContents = rankContents,
            inviteContents = inviteContents,
            recommendContents = recommendContents,
        };
        if (contentsTab != null)
            contentsTab.parentCallBack = item => SelectedTab(item.Index);
    }

    protected override void Start() => page?.FirstRun(true);

    protected override void OnDestroy()
    {
        if (page != null)
            FriendPageHost.Clear(page);
    }

    public FriendRankContents? GetRankContents() => rankContents;

    public FriendInviteContents? GetInviteContents() => inviteContents;

    public FriendRecommendContents? GetRecommendContents() => recommendContents;

    public void SelectedTab(int index) => page?.SelectedTab(index);

    public virtual void SelectedTab(ePK_FRIEND_TAB tab) => page?.SelectedTab(tab);

    public void RequestPrerequisites(Action? callback) => page?.RequestPrerequisites(callback);

    public void ReqInviteEventInfo(Action? callback) => page?.ReqInviteEventInfo(callback);

    public virtual void OnRecvFriendEventInfo(string path, string json, Action? callback) => page?.OnRecvFriendEventInfo(path, json, callback);

    public virtual void showConsentPopup(Action? callback) => page?.showConsentPopup(callback);

    public void OnFriendListChanged() => page?.OnFriendListChanged();

    public void OnFriendBlockChanged() => page?.OnFriendBlockChanged();

    public virtual void AddFriendRecommend(long gsn, string nickname, string profileUrl, Action<bool>? callback) =>
        page?.AddFriendRecommend(gsn, nickname, profileUrl, callback);

    public virtual void OpenRecommendFriendTab() => page?.OpenRecommendFriendTab();

    public static eADD_FRIEND_RESULT ParseAddFriendResult(bool success, string? json) => (eADD_FRIEND_RESULT)FriendPageFrame.ParseAddFriendResult(success, json);

    public void OBB_OnClickSearchMember()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        page?.popupList?.OpenMemberSearchPopup((_, _) => true);
    }
}
