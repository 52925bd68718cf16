using GLK;

namespace EndToEnd.Tests;

/// <summary>
/// The texts a player reads on every side trip: each route that comes back to the lobby, in a few
/// runs (the lists of the other trips' tests, and five more), scanned for particles left open,
/// placeholder titles, labels without a value and Latin words on Korean screens.
/// </summary>
public class TextScanTests : IClassFixture<TextScanTests.SharedRuns>
{
    /// <summary>Every list's run, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(s_lists.Select(Args));

    // A long list outlasts the default 30 s; the lists the other tests share run as they do.
    private static string[] Args(string routes) =>
        routes.Split(',').Length > 4 ? ["--timeout", "300", "--visit", routes] : ["--visit", routes];

    // The other side-trip tests' lists first, so that a run they share costs nothing more; the rest in lists of at
    // most 14 routes.
    private static readonly string[] s_lists =
    [
        "Mission,Mission2,MyBag",
        "FreeCharge",
        "MyBag,MyBagItem,MyBagMsg,Setting",
        "RankingFesta",
        "FriendRank,Friend",
        "MarbleWorld,MarbleExchange",
        "MyInfo,MyInfoVIP",
        "Store,StoreRubyDia,StoreDia,StoreItem,StoreClass,StoreGoldClass,StoreCard,StoreHotDeal,StoreMain,StoreDeco,StoreSpecial,StoreGacha,StoreVip,CardDraw",
        "RgGame,Lounge777,MarbleTree,LuckyJokbo,PlusMinus,DailyEvent,FamilyGame,PiggyBank",
        "TongeBank,MyInfoFriend,MyInfoTwoZevov,MyInfoThreeZevov,SafeBoxIn,SafeBoxOut,MyBagGift",
        "FriendInvite,EventList,EventPopup,Coupon,Quiz,NRCareGame,NRCareAttendance,NRCareGuide,Attendance,Ticket_Market,Ticket_Today,Ticket_Box",
        "Video_Event,Channel_2Card,Channel_3Card,LumoraPlus,GoMarket,Channel,WebView,NewWebView,OpenBrowser,AppLink,CustomerCenter,"
            + "CustomerCenter_UpdateGuide",
    ];

    // Routes that leave the lobby's session for good: the table, the intro's logins, the loading scene's joins, the app's end.
    private static readonly pConst.Move[] s_notSideTrips =
    [
        pConst.Move.None, pConst.Move.Zevov, pConst.Move.Intro, pConst.Move.IntroAutoLogin, pConst.Move.IntroExternLogin,
        pConst.Move.IntroAfterLogout, pConst.Move.Loading_InGame, pConst.Move.Loading_InGameDirect, pConst.Move.Loading_InGameInvite,
        pConst.Move.Loading_Channel, pConst.Move.AppExit,
    ];

    public static TheoryData<string> Runs()
    {
        var data = new TheoryData<string>();
        foreach (var list in s_lists)
            data.Add(list);
        return data;
    }

    [Fact]
    public void The_runs_take_every_route_that_comes_back_to_the_lobby()
    {
        var taken = s_lists.SelectMany(l => l.Split(',')).Select(Enum.Parse<pConst.Move>).ToHashSet();
        Assert.Equal(Enum.GetValues<pConst.Move>().Except(s_notSideTrips).Order(), taken.Order());
    }

    [Fact]
    public void A_page_in_the_phones_web_view_is_read_and_closed_by_the_back_key_and_the_trip_ends_in_the_lobby()
    {
        var routes = s_lists.Single(l => l.Split(',').Contains("Coupon"));
        var (code, text) = AppOutput.Run("--timeout", "300", "--visit", routes);

        Assert.True(code == 0, text);
        var trip = text[text.IndexOf("] visit Coupon\n", StringComparison.Ordinal)..];
        const string Back = "  Coupon: back from the web view\n";
        trip = trip[..(trip.IndexOf(Back, StringComparison.Ordinal) + Back.Length)];
        // The back key leads to the lobby once: the trip ends in that lobby, its chain run to the end.
        Assert.Single(Transcript.Lines(trip), l => l.text == "route Channel");
        foreach (var step in new[]
                 {
                     "route NewWebView", "web view: NewWebView http://127.0.0.1/lumora-member/zevov/coupon, layout kEvent",
                     "web view: the player closes it (back key)", "route Channel", "lobby chain end: kUiFinish", "lobby ready", Back,
                 })
        {
            Assert.Contains(step, trip, StringComparison.Ordinal);
            trip = trip[(trip.IndexOf(step, StringComparison.Ordinal) + step.Length)..];
        }
        // The address is printed without its query, which carries the player's keys.
        Assert.All(text.Split('\n').Where(l => l.Contains("web view: ", StringComparison.Ordinal)), l => Assert.DoesNotContain("?", l, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_player_reads_no_open_particle_placeholder_empty_value_or_stray_latin_word(string routes)
    {
        var (code, text) = AppOutput.Run(Args(routes));

        Assert.True(code == 0, text);
        foreach (var route in routes.Split(','))
            Assert.Contains($"] visit {route}\n", text, StringComparison.Ordinal);
        // A route without a screen is named so, not walked into the router's invalid-route box.
        if (routes.Contains("RgGame", StringComparison.Ordinal))
            Assert.Contains("  RgGame: no screen in this edition", text, StringComparison.Ordinal);
        Assert.DoesNotContain("잘못된 씬전환 요청", text, StringComparison.Ordinal);
        var problems = TranscriptScan.Problems(text);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [InlineData("[ 1.000s]   Store: \"입장하려면 5000만 골드이(가) 필요합니다.\"", true)]
    [InlineData("[ 1.000s]   Store: \"실버클래스(으로) 업그레이드하시겠습니까?\"", true)]
    [InlineData("[ 1.000s] popup AttendancePopup (IsAttendance, auto): \"출석 체크\" | 19일차 출석보너스 즉시 지급 완료 | 190만 골드이(가) 지급되었습니다.", false)]
    [InlineData("[ 1.000s]   TongeBank: \"10개 루비(이)가 소진됩니다.\"", false)]
    [InlineData("[ 1.000s]   MarbleWorld: \"타이틀\"", true)]
    [InlineData("[ 1.000s]   Friend level: ", true)]
    [InlineData("[ 1.000s]   SafeBoxIn: \" 남음\"", true)]
    [InlineData("[ 1.000s]   achievement row: \"\" [1/1] [받기]", true)]
    [InlineData("[ 1.000s]   PlusMinus: \"START\"", true)]
    [InlineData("[ 1.000s]   MarbleTree: \"START\"", false)]
    [InlineData("[ 1.000s]   FamilyGame: \"Coming Soon\"", true)]
    [InlineData("[ 1.000s]   MyBag: \"친구A님이 보낸 선물\"", false)]
    [InlineData("[ 1.000s]   MyInfo: \"player@example.invalid\"", false)]
    [InlineData("[ 1.000s]   MyInfo: \"레벨업까지 100 exp 남음\"", false)]
    [InlineData("[ 1.000s]   Lounge777: \"LV.1\"", false)]
    [InlineData("[ 1.000s]   MyInfo 2장 record hands: 38 1승 0패  (100.00%)", false)]
    public void The_scan_tells_a_line_a_player_must_not_read(string line, bool flagged)
    {
        var problems = TranscriptScan.Problems("[ 0.500s] visit Store\n" + line + "\n");
        Assert.Equal(flagged, problems.Count > 0);
    }
}
