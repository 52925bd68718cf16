/*
 * Covers the recommendations tab, which merges two sources: members the portal reports as knowing
 * the player, and the recent players kept on the client. Time texts and JSON entries are checked
 * directly on FriendRecommendInfo; the rest goes through OpenRecommendations, which fills both
 * sources, enters the page and opens the tab. Ignoring and adding are then judged by the entry
 * left in recommendList, by its row and by the calls the portal received.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Sim.Portal;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The recommendations tab: members who added the player and recent players, once each, with their time texts and the ignore button.</summary>
public sealed class FriendRecommendTests : FriendPageTest
{
    /// <summary>
    /// Named after the source each member is put into, with Both in the two at once to test the
    /// merging.
    /// </summary>
    private const long Both = 801, KnowsOnly = 802, RecentOnly = 803;

    /// <summary>
    /// A fixed noon keeps the cases free of the real clock: 23 hours earlier is 13:00 on the day
    /// before, hence 03/13.
    /// </summary>
    private static readonly DateTime s_now = new(2026, 3, 14, 12, 0, 0);

    /// <summary>
    /// Half a minute rounds up to 1 minute and 58.5 minutes to 59. From 59 minutes on the text
    /// changes to hours, so 60 minutes is not shown, and from 23 hours on it changes to the date. A
    /// time in the future, the negative case, shows its date too.
    /// </summary>
    [Theory]
    [InlineData(30, "1분 전")]
    [InlineData(58.5 * 60, "59분 전")]
    [InlineData(59 * 60, "1시간 전")]
    [InlineData(22.5 * 3600, "23시간 전")]
    [InlineData(23 * 3600, "03/13")]
    [InlineData(-60, "03/14")]
    public void Time_texts_round_up_to_minutes_then_hours_then_show_the_day(double secondsAgo, string text) =>
        Assert.Equal(text, FriendRecommendInfo_0.GetRoughPastDateTime(s_now.AddSeconds(-secondsAgo), s_now));

    /// <summary>
    /// The level arrives as text, and "abc" falls back to 1. Member id 0 makes SetAsKnowMe return
    /// false, but the level 3 is still read, so a false result does not mean the entry is
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("{\"member_id\":7,\"nickname\":\"a\",\"level\":\"12\",\"crt_dt\":0}", true, 12)]
    [InlineData("{\"member_id\":7,\"nickname\":\"a\",\"level\":\"abc\",\"crt_dt\":0}", true, 1)]
    [InlineData("{\"member_id\":0,\"nickname\":\"a\",\"level\":\"3\",\"crt_dt\":0}", false, 3)]
    public void A_know_me_entry_without_a_number_level_shows_level_1_and_one_without_a_member_is_dropped(string json, bool kept, int level)
    {
        var info = new FriendRecommendInfo();
        Assert.Equal(kept, info.SetAsKnowMe(GLK.Json.Deserialize(json)));
        Assert.Equal(level, info.level);
        Assert.Equal("나를 친구로 추가한 회원({0})", info.descFormat);
    }

    private FriendRecommendContents OpenRecommendations()
    {
        Portal.KnowsMe.Add(new FriendPortal.Member(Both, "둘다", "", 0, 7));
        Portal.KnowsMe.Add(new FriendPortal.Member(KnowsOnly, "아는이", "", 0, 8));
        var recent = RecentPlayerManager.Instance;
        // The manager is a shared instance, so players left from earlier use would otherwise
        // appear in the list.
        recent.ClearPlayers();
        recent.AddPlayer(Both, "둘다", "", 7, 0);
        // The empty nickname is deliberate: its row has to show the placeholder name.
        recent.AddPlayer(RecentOnly, "", "", 9, 0);
        Enter();
        Page.OpenRecommendFriendTab();
        Settle();
        return Page.recommendContents!;
    }

    /// <summary>
    /// Gives null when the list has no cells or no active cell shows the member, so callers that
    /// expect a row assert it with "!".
    /// </summary>
    private static FriendRecommendItem? Row(FriendRecommendContents tab, long gsn) =>
        tab.friendRecommendList!.cells?.FirstOrDefault(c => c.Owner.ActiveSelf && c.GetGsn() == gsn);

    [Fact]
    public void A_member_in_both_sources_is_listed_once_as_a_know_me_entry_with_the_ignore_button()
    {
        var tab = OpenRecommendations();

        Assert.Equal(1, PortalCalls("apps/friend/N/knows/me"));
        // Members who know the player come first, then the recent players not yet listed. Both
        // therefore keeps its first place and source 0, and the ignore button that goes with it.
        Assert.Equal([Both, KnowsOnly, RecentOnly], tab.recommendList.Select(i => i.gsn));
        Assert.Equal(0, tab.recommendList.Find(Both)!.source);
        Assert.False(tab.recommendlistEmpty!.ActiveSelf);
        Assert.True(Row(tab, Both)!.ignoreButtonRoot!.ActiveSelf);
        var recent = Row(tab, RecentOnly)!;
        Assert.False(recent.ignoreButtonRoot!.ActiveSelf);
        Assert.Equal("이름없음", recent.nickname!.Text);
        Assert.Equal("Lv.09", recent.level!.Text);
        Assert.StartsWith("<color=#9E3300>게임</color>에서 함께 플레이한 회원(", recent.desc!.Text, StringComparison.Ordinal);
        // Only the ending is compared, because the number of minutes depends on the time passed
        // since the player was added.
        Assert.EndsWith("분 전)", recent.desc.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Ignoring_refuses_the_member_on_the_portal_and_disables_the_row()
    {
        var tab = OpenRecommendations();
        // Starts as null so that a callback that never ran fails the test just as an answer of
        // false does.
        bool? answer = null;
        tab.IgnoreFriendRecommend(KnowsOnly, ok => answer = ok);
        Settle();

        Assert.True(answer);
        Assert.Equal(1, PortalCalls("apps/friend/N/refuse"));
        // An ignored member stays in the list with status 3, and the row remains visible with its
        // buttons out of use.
        Assert.Equal(3, tab.recommendList.Find(KnowsOnly)!.status);
        var row = Row(tab, KnowsOnly)!;
        Assert.False(row.ignoreButtonRoot!.ActiveSelf);
        Assert.False(row.addFriendButton!.Interactable);
    }

    /// <summary>
    /// Null lets the add succeed, while "205" makes the portal refuse it as already a friend. Only
    /// the success puts the member into FriendManager.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("205")]
    public void After_an_add_the_person_leaves_the_list_unless_the_friend_list_has_them(string? refusal)
    {
        var tab = OpenRecommendations();
        if (refusal != null)
            Portal.OneWayRefusals[RecentOnly] = refusal;
        Page.AddFriendRecommend(RecentOnly, "", "", null);
        Settle();
        // Refreshes the tab after the add, so the list is read in the state the player would see.
        tab.UpdateOnlyUi();

        // A success adds them to the friend list (the row leaves); "already a friend" marks an entry the friend list lacks, so it leaves too.
        Assert.Null(tab.recommendList.Find(RecentOnly));
        Assert.Equal(refusal == null, FriendManager.Instance.IsFriend(RecentOnly));
        Assert.Equal(2, tab.recommendList.Count);
    }
}
