/*
 * Hosts the friend page as a scene. Awake copies the scene's references into a new FriendPageFrame
 * and links it with the contents and the tab bar; Start then begins the page's first run. The
 * remaining page methods only forward to that frame, and OnDestroy withdraws it from
 * FriendPageHost.
 */
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The scene "Friend": the friend page of its own, with the start-up logic; the panel switches the tabs.</summary>
public class FriendScene_0<T> : RVTScene<T> where T : FriendScene_0<T>
{
    public readonly RVTHandle rvtHandle = new();
    public FriendPopupList? popupList;
    public GLKTab? contentsTab;
    public FriendContents? contents;
    public FriendPageFrame? page;

    /// <summary>
    /// Null until Awake has built the page; the same holds for friendConsent.
    /// </summary>
    public IFriendSceneContext? friendSceneContext => page?.friendSceneContext;

    public FriendConsent? friendConsent => page?.friendConsent;

    protected override void Awake()
    {
        base.Awake();
        // Missing contents give an empty content list and null tab contents, so the page is built
        // either way.
        page = new FriendPageFrame
        {
            popupList = popupList,
            contentsTab = contentsTab,
            contentList = contents?.contentList ?? new(),
            rankContents = contents?.rankContents,
            inviteContents = contents?.inviteContents,
            recommendContents = contents?.recommendContents,
        };
        if (contents != null)
            contents.page = page;
        // The tab bar reports the chosen item, and its index picks the content to show.
        if (contentsTab != null)
            contentsTab.parentCallBack = item => contents?.SelectedTab(item.Index);
    }

    protected override void Start() => page?.FirstRun(false);

    protected override void OnDestroy()
    {
        if (page != null)
            FriendPageHost.Clear(page);
        base.OnDestroy();
    }

    /// <summary>
    /// Before Awake there is no page, and the callback is then not invoked; the forwarding methods
    /// below that take a callback share this.
    /// </summary>
    public void RequestPrerequisites(Action? callback) => page?.RequestPrerequisites(callback);

    public void ReqInviteEventInfo(Action? callback) => page?.ReqInviteEventInfo(callback);

    public virtual void OnRecvFriendEventInfo(string path, string json, Action? callback) => page?.OnRecvFriendEventInfo(path, json, callback);

    public virtual void showConsentPopup(Action? callback) => page?.showConsentPopup(callback);

    public virtual void OpenRecommendFriendTab() => page?.OpenRecommendFriendTab();

    /// <summary>Test operation: one fixed sample player among the recent players.</summary>
    public void AddRecentPlayer() => RecentPlayerManager.Instance.AddPlayer(1000001, "최근친구", "", 4, 1);

    public void ClearRecentPlayers() => RecentPlayerManager.Instance.ClearPlayers();
}
