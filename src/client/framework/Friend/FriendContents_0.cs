/*
 * Passes tab changes, list changes and friend requests from the scene's panel on to the registered
 * page. While no page is set these calls do nothing, without an error. The selected tab itself
 * lives in FriendShared, which Awake resets to INIT.
 */
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The panel of the scene "Friend": tab switching and the tabs' requests, on the scene's friend page.</summary>
public class FriendContents_0 : Behavior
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

    public List<EngineObject?> contentList = new();
    public FriendRankContents? rankContents;
    public FriendInviteContents? inviteContents;
    public FriendRecommendContents? recommendContents;

    /// <summary>The page the scene registered; the panel's operations act on it.</summary>
    public FriendPageFrame? page;

    protected override void Awake() => FriendShared.Instance.currentTab = ePK_FRIEND_TAB.INIT;

    public FriendRankContents? GetRankContents() => rankContents;

    public FriendInviteContents? GetInviteContents() => inviteContents;

    public FriendRecommendContents? GetRecommendContents() => recommendContents;

    public void SelectedTab(int index) => page?.SelectedTab(index);

    public virtual void SelectedTab(ePK_FRIEND_TAB tab) => page?.SelectedTab(tab);

    public void OnFriendListChanged() => page?.OnFriendListChanged();

    public void OnFriendBlockChanged() => page?.OnFriendBlockChanged();

    /// <summary>
    /// Without a page the callback is not invoked either, so a caller must not wait on it before
    /// the page is registered.
    /// </summary>
    public virtual void AddFriendRecommend(long gsn, string nickname, string profileUrl, Action<bool>? callback) =>
        page?.AddFriendRecommend(gsn, nickname, profileUrl, callback);

    /// <summary>
    /// Unlike the forwarding methods, this takes the popup list from FriendPageHost.Current, not
    /// from the page field, and opens nothing when either is missing.
    /// </summary>
    public void OBB_OnClickSearchMember()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        FriendPageHost.Current?.popupList?.OpenMemberSearchPopup((_, _) => true);
    }
}
