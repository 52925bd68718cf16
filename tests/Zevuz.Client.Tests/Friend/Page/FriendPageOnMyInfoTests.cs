/*
 * Opens the friend page the way a player reaches it, by a scene change to the my-info scene, and
 * checks which tabs each store edition shows. The store must be set before the scene change, as
 * the tabs are read once the page has come up.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.MyInfo;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The friend page hosted by the my-info scene's friend tab.</summary>
public sealed class FriendPageOnMyInfoTests : FriendPageTest
{
    /// <summary>
    /// The messenger edition is GOOGLE_SORIMO: with a single tab left, the line under the tabs is
    /// hidden as well.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, "내친구,친구 초대,추천친구", true)]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, "내친구", false)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, "내친구,추천친구", true)]
    public void The_page_shows_the_editions_tabs_and_the_messenger_edition_keeps_my_friends_alone_without_the_tab_line(eSTORE_TYPE store, string tabs, bool line)
    {
        SetStore(store);
        RVTHandle.ChangeScene(pConst.Move.Friend, true, []);
        // The scene comes up over several steps. Waiting for the page to be the current host and
        // for the tab to leave INIT keeps the test from reading tabs that are not set up yet.
        PumpUntil(() => MyInfoScene.Instance?.friendContents?.page is { } page && FriendPageHost.Current == page
            && FriendShared.Instance.currentTab != ePK_FRIEND_TAB.INIT);
        Settle();
        var contents = MyInfoScene.Instance!.friendContents!;
        var tab = contents.contentsTab!;

        // GetTabNames also lists tabs that are switched off, so only the active ones are joined.
        Assert.Equal(tabs, string.Join(",", tab.GetTabNames().Where(t => tab.IsTabActive(t.Key)).Select(t => t.Value)));
        Assert.Equal(line, contents.tabLineObj!.ActiveSelf);
        Assert.Equal(ePK_FRIEND_TAB.RANKING, FriendShared.Instance.currentTab);
        // The host must use the scene's own ranks object; a second one would be filled without
        // being seen.
        Assert.Same(contents.rankContents, FriendPageHost.Current!.rankContents);
    }
}
