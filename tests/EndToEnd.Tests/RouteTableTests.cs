namespace EndToEnd.Tests;

/// <summary>
/// Side trips in any order and as often as asked: one run walks a list of routes, repeated ones and lobby popup
/// routes straight after each other included, and each trip prints its own screen and ends in a ready lobby; a
/// refused step of a trip ends the run there with the client's popup quoted. The docs' quoted lines of these
/// trips (docs/side-trips.md, docs/transcript.md) are what the runs print.
/// </summary>
public class RouteTableTests : IClassFixture<RouteTableTests.SharedRuns>
{
    // Each trip of the list, in order, with a line only its own screen prints.
    private static readonly (string Route, string Shows)[] s_trips =
    [
        ("SafeBoxIn", "popup OutGameSafe (kSafeBox, manual): \"금고\""),
        ("SafeBoxOut", "popup OutGameSafe (kSafeBox, manual): \"금고\""),
        ("Attendance", "popup AttendancePopup (IsAttendance, manual): \"출석 체크\""),
        ("Attendance", "popup AttendancePopup (IsAttendance, manual): \"출석 체크\""),
        ("Store", "store: reloaded on 루비, ruby-dia 150"),
        ("StoreItem", "store: reloaded on 루비, ruby-dia 250"),
        ("Loading_Channel", "Loading_Channel: back in the lobby"),
        ("Setting", "Setting version:"),
        ("Setting", "Setting version:"),
        ("Friend", "friend gift: 친구1 SENT, sent today 1"),
        ("MyInfoFriend", "friend gift: 친구2 SENT, sent today 2"),
        ("Coupon", "web view: NewWebView http://127.0.0.1/lumora-member/zevov/coupon, layout kEvent"),
        ("Video_Event", "web view: WebView http://127.0.0.1/lumora-member/zevov/promotions/reward-video, layout kNoTopView"),
        ("Lounge777", LoungeCards),
        ("Lounge777", LoungeCards),
        ("Channel_3Card", "Channel_3Card: back in the lobby"),
        ("RgGame", "RgGame: no screen in this edition"),
        ("Intro", "Intro: the new login led back to the lobby"),
    ];

    // The other routes, two runs of them beside the first (a route's labels line, "ROUTE: \"…\"", where its screen shows only them).
    private static readonly (string Route, string Shows)[] s_moreTrips =
    [
        ("FreeCharge", "offerwall: unit TQB_OFFERWALL, hiding CPI,CPE"),
        ("FriendRank", "friend tabs: 내친구, 친구 초대, 추천친구 (open: RANKING)"),
        ("FriendInvite", "friend invite page: shown"),
        ("EventList", "EventList: \""),
        ("EventPopup", "event popup: 3 banners"),
        ("MyInfo", "MyInfo level: Lv.25"),
        ("MyInfoVIP", "MyInfoVIP grade: 퍼플"),
        ("MyBag", "MyBag popup: 모두 받기 / 칩 700개를 받았습니다."),
        ("MyBagItem", "MyBagItem item: "),
        ("MyBagMsg", "MyBagMsg message: "),
        ("LumoraPlus", "LumoraPlus: \""),
        ("StoreRubyDia", StoreTabs + ", on 루비"),
        ("StoreDia", "store: StoreDia has no tab of its own, on 메인"),
        ("StoreClass", StoreTabs + ", on 클래스"),
        ("StoreGoldClass", StoreTabs + ", on G전용"),
        ("StoreCard", StoreTabs + ", on 꾸미기"),
        ("StoreHotDeal", StoreTabs + ", on 핫딜"),
        ("GoMarket", "GoMarket: \""),
        ("Channel", "Channel: back in the lobby"),
        ("IntroAutoLogin", "IntroAutoLogin: the new login led back to the lobby"),
        ("MarbleWorld", "MarbleWorld: cell MARBLE_TREE"),
        ("RankingFesta", "festa shop: exchange 티켓 1장 for 5 stars"),
        ("LuckyJokbo", "LuckyJokbo: plays left 9/10"),
        ("Mission", "achievement: tab 0"),
        ("WebView", "WebView: back from the web view"),
        ("DailyEvent", "achievement: tab 0"),
        ("OpenBrowser", "OpenBrowser: \""),
        ("|", ""),
        ("StoreMain", StoreTabs + ", on 메인"),
        ("StoreDeco", StoreTabs + ", on 꾸미기"),
        ("StoreSpecial", "store: StoreSpecial has no tab of its own, on 메인"),
        ("StoreGacha", StoreTabs + ", on 뽑기"),
        ("StoreVip", StoreTabs + ", on VIP 전용"),
        ("IntroExternLogin", "IntroExternLogin: the new login led back to the lobby"),
        ("IntroAfterLogout", "IntroAfterLogout: the new login led back to the lobby"),
        ("MarbleTree", "MarbleTree: \""),
        ("PlusMinus", "PlusMinus: plays left"),
        ("NewWebView", "NewWebView: back from the web view"),
        ("MarbleExchange", "MarbleExchange: exchanged once for"),
        ("AppLink", "AppLink: \""),
        ("FamilyGame", "FamilyGame: \""),
        ("CustomerCenter", "CustomerCenter: \""),
        ("CustomerCenter_UpdateGuide", "CustomerCenter_UpdateGuide: \""),
        ("Quiz", "web view: NewWebView http://127.0.0.1/lumora-member/zevov/quiz, layout kEvent"),
        ("PiggyBank", "PiggyBank: \""),
        ("NRCareGame", "care popup: kGame tab"),
        ("NRCareAttendance", "care popup: kAttendance tab"),
        ("NRCareGuide", "care popup: kGuide tab"),
        ("Ticket_Market", "web view: WebView http://127.0.0.1/webboard/events/ticket-market/live/index.html"),
        ("Ticket_Today", "web view: NewWebView http://127.0.0.1/lumora-member/zevov/fortune"),
        ("Ticket_Box", "web view: WebView http://127.0.0.1/lumora-member/zevov/promotions/ticket-box"),
        ("Channel_2Card", "Channel_2Card: back in the lobby"),
        ("CardDraw", "CardDraw popup: 0 / 응모권 부족"),
        ("TongeBank", "TongeBank: \""),
        ("Mission2", "achievement: tab 1"),
        ("MyInfoTwoZevov", "MyInfoTwoZevov 2장 record: "),
        ("MyInfoThreeZevov", "MyInfoThreeZevov 3장 record: "),
        ("MyBagGift", "MyBagGift popup: 모두 받기 / 칩 700개를 받았습니다."),
    ];

    private static (string Route, string Shows)[] Part(int part) => part switch
    {
        0 => s_trips,
        1 => s_moreTrips.TakeWhile(t => t.Route != "|").ToArray(),
        _ => s_moreTrips.SkipWhile(t => t.Route != "|").Skip(1).ToArray(),
    };

    private static string[] List(int part) => ["--visit", string.Join(',', Part(part).Select(t => t.Route))];

    private const string StoreTabs = "store: tabs 메인 | 루비 | 아이템 | 클래스 | 핫딜 | G전용 | 꾸미기 | 뽑기 | VIP 전용";

    private const string LoungeCards = "Lounge777: cards 오늘의 운세, 플러스 마이너스, 행운의 족보 (front), 티켓 마켓, 티켓 상자";

    private const string Stop = "the run stopped at ";

    private const string FestaRefused = "the visit RankingFesta: the exchange of 티켓 1장 for 5 stars was refused, the client's popup says \"스타 부족 안내 / 보유 스타가 부족합니다.↵";

    private const string PlayRefused = "the visit LuckyJokbo: the play was refused, the client's popup says \"티켓 부족 / 보유 티켓이 부족합니다.\"";

    private static readonly string[] s_list = List(0);
    private static readonly string[] s_festaTwice = ["--visit", "RankingFesta,RankingFesta"];
    // Three tickets pay for three plays: the fourth is refused.
    private static readonly string[] s_playsPastTheTickets = ["--visit", "LuckyJokbo,LuckyJokbo,LuckyJokbo,LuckyJokbo"];

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([s_list, List(1), List(2), s_playsPastTheTickets, s_festaTwice]);

    /// <summary>The transcript cut at each "visit ROUTE" line: each trip's own lines, up to the next trip or the road's end.</summary>
    private static List<(string Route, List<string> Lines)> Trips(string text)
    {
        var trips = new List<(string, List<string>)>();
        foreach (var line in Transcript.Lines(text).Select(l => l.text.Trim()))
        {
            if (line.StartsWith("visit ", StringComparison.Ordinal))
                trips.Add((line["visit ".Length..], []));
            else if (line.StartsWith("lobby again: ", StringComparison.Ordinal) || line.StartsWith(Stop, StringComparison.Ordinal))
                break;
            else if (trips.Count > 0)
                trips[^1].Item2.Add(line);
        }
        return trips;
    }

    [Fact]
    public void Every_route_but_the_one_that_quits_is_in_a_table()
    {
        var tabled = s_trips.Concat(s_moreTrips).Select(t => t.Route).ToHashSet();
        var routes = Enum.GetValues<GLK.pConst.Move>()
            .Where(r => r is not (GLK.pConst.Move.None or GLK.pConst.Move.AppExit) && !Zevuz.Trips.VisitRoutes.Refused.Contains(r))
            .Select(r => r.ToString());
        Assert.Equal([], routes.Except(tabled));
    }

    /// <summary>The first list repeats routes and puts lobby popup routes back to back; the other two walk every other route once.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_trip_of_a_list_prints_its_own_screen_and_ends_in_a_ready_lobby(int part)
    {
        var expected = Part(part);
        var (code, text) = AppOutput.Run(List(part));

        Assert.True(code == 0, text);
        Assert.Equal("lobby again: the road is done", Transcript.Lines(text)[^1].text);
        var trips = Trips(text);
        Assert.Equal(expected.Select(t => t.Route), trips.Select(t => t.Route));
        for (var i = 0; i < expected.Length; i++)
        {
            var (route, lines) = trips[i];
            var own = lines.FindIndex(l => l.StartsWith(expected[i].Shows, StringComparison.Ordinal));
            Assert.True(own >= 0, $"trip {i + 1} ({route}) did not print \"{expected[i].Shows}\":\n{string.Join('\n', lines)}");
            // A trip with a screen ends once a new lobby is ready: after its screen, or, where the route leads to the lobby, as the
            // trip's last word says so.
            if (route == "RgGame")
                continue;
            var ready = lines.LastIndexOf("lobby ready");
            Assert.True(ready >= 0 && (ready > own || own == lines.Count - 1),
                $"trip {i + 1} ({route}) did not end in a ready lobby:\n{string.Join('\n', lines)}");
        }
    }

    [Fact]
    public void Each_store_trip_lists_the_store_and_buys_and_the_friend_routes_print_the_record_block_once()
    {
        var trips = Trips(AppOutput.Run(s_list).text);

        foreach (var (route, lines) in trips.Where(t => t.Route.StartsWith("Store", StringComparison.Ordinal)))
        {
            Assert.Single(lines, l => l.StartsWith(StoreTabs + ", on ", StringComparison.Ordinal));
            Assert.Single(lines, l => l == "store: on 루비 (StoreRubyDia), buy 루비 100개 for 1,100원");
            Assert.Single(lines, l => l == "store: purchase SUCCESS");
        }
        foreach (var (route, lines) in trips.Where(t => t.Route is "Friend" or "MyInfoFriend"))
        {
            Assert.Single(lines, l => l.StartsWith(route + " 2장 record: ", StringComparison.Ordinal));
            Assert.Single(lines, l => l.StartsWith("friend ranks: ", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(1, "WebView")]
    [InlineData(2, "NewWebView")]
    public void A_web_view_route_of_its_own_names_its_kind_and_that_it_has_no_address(int part, string route)
    {
        var trip = Trips(AppOutput.Run(List(part)).text).Single(t => t.Route == route).Lines;

        // The route as the client asks for it, then the view it opens.
        Assert.Equal([$"route {route}", $"web view: {route} with no address (the route names no page)"], trip[..2]);
        Assert.Contains($"{route}: back from the web view", trip);
    }

    [Fact]
    public void The_transcript_keeps_one_line_a_step_with_the_line_breaks_of_a_text_marked()
    {
        var (_, text) = AppOutput.Run(s_list);

        // A line that is not a time-stamped step would be a text's own line break.
        Assert.All(text.Split('\n').Where(l => l.Length > 0), l => Assert.Matches(@"^\[\s*\d+\.\d{3}s\] ", l));
        Assert.Contains(Transcript.Lines(text), l => l.text == "popup MESSAGE_BOX: 알림 / 선물이 지급되었습니다.↵참여해 주셔서 감사합니다. / 확인");
    }

    [Theory]
    [InlineData("festa", 1, FestaRefused)]
    [InlineData("plays", 1, PlayRefused)]
    public void A_refused_step_of_a_trip_ends_the_run_there_quoting_the_clients_popup(string run, int exit, string stop)
    {
        var args = run == "festa" ? s_festaTwice : s_playsPastTheTickets;
        var (code, text) = AppOutput.Run(args);

        Assert.True(code == exit, text);
        var last = Transcript.Lines(text)[^1].text;
        Assert.StartsWith(Stop + stop, last, StringComparison.Ordinal);
        // Every trip before the refused one did its main action.
        var trips = Trips(text);
        Assert.Equal(args[1].Split(',').Length, trips.Count);
        if (run == "festa")
            Assert.Single(trips[0].Lines, l => l.StartsWith("popup ChangedCompletePopup: 교환 완료", StringComparison.Ordinal));
        else
            Assert.All(trips.Take(3), t => Assert.Single(t.Lines, l => l.StartsWith("LuckyJokbo: plays left ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_docs_quoted_lines_of_these_trips_are_what_they_print()
    {
        var docs = File.ReadAllText(RepositoryRoot.Below("docs", "side-trips.md")) + File.ReadAllText(RepositoryRoot.Below("docs", "transcript.md"));
        var printed = Transcript.Lines(AppOutput.Run(s_list).text).Select(l => l.text.Trim()).ToList();

        foreach (var line in new[] { LoungeCards, "Loading_Channel: back in the lobby", "popup MESSAGE_BOX: 알림 / 선물이 지급되었습니다.↵참여해 주셔서 감사합니다. / 확인" })
        {
            Assert.Contains(line, docs, StringComparison.Ordinal);
            Assert.Contains(line, printed);
        }
        Assert.Contains("\"" + Stop + PlayRefused + "\"", docs, StringComparison.Ordinal);
        Assert.Contains("\"" + Stop + FestaRefused, docs, StringComparison.Ordinal);
        Assert.Contains("\"the run stopped at the visit MyBag: the take-all of the chip gifts failed, the client's popup says "
            + "\"모두 받기 / 칩을 받는 중 문제가 생겼습니다. / 로비로 이동합니다.\"\"", docs, StringComparison.Ordinal);
    }

    [Fact]
    public void The_route_table_names_every_route_once_under_the_kind_help_lists_it_by()
    {
        var page = File.ReadAllLines(RepositoryRoot.Below("docs", "side-trips.md"));
        var start = Array.IndexOf(page, "# Side trips (`--visit`)");
        Assert.True(start >= 0, "docs/side-trips.md has no side trips title");
        var tabled = new List<(string Kind, string Route)>();
        string? kind = null;
        foreach (var row in page.Skip(start + 1).TakeWhile(l => !l.StartsWith("## ", StringComparison.Ordinal)).Where(l => l.StartsWith("| ", StringComparison.Ordinal)))
        {
            var first = row.Split(" | ")[0][2..];
            if (first.StartsWith("**", StringComparison.Ordinal))
                kind = first.Trim('*');
            else if (kind != null)
                tabled.AddRange(first.Split(", ").Select(r => (kind, r.Trim('`'))));
        }

        var kinds = Zevuz.Trips.VisitRoutes.Kinds.SelectMany(k => k.Routes.Select(r => (k.Name, r.ToString())));
        Assert.Equal(kinds.Order(), tabled.Order());
    }
}
