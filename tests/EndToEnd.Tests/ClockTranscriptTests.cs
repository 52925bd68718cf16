using GLK;
using Zevuz.Trips;

namespace EndToEnd.Tests;

/// <summary>
/// A seed plays the same on both clocks: the default road, three games, every route of <c>--help</c> (in short
/// lists, and each route alone) and each fixture folder print the same lines, in the same order, on simulated time as
/// on real time, but for what varies from run to run on either clock (docs/transcript.md, "What varies between runs
/// of one seed"): the data folder and the ports, the loading tips, the chat macro's text, the lucky-hand trip's drawn
/// cards, the marble tree's push notice, the time stamps, the order of lines printed within a frame of each other,
/// and the place of seven kinds of line (a dealt card's back, the player's own card turning face up, the friend's
/// answer to the refused invitation, the table's jackpot bar, the dealer's greeting, the pot board, the peek's cover
/// over the own hidden card), which are compared apart, as often each.
/// </summary>
public class ClockTranscriptTests : IClassFixture<ClockTranscriptTests.SharedRuns>
{
    // The routes --help lists that a side trip takes, each once, in short lists that each end within about 40 s on real
    // time (a road of about 20 s, then trips of about 19 s), so that all of them run side by side, as few as hold
    // every route. In each list the trips that change nothing a later trip shows come first, those that do (below)
    // last.
    private static readonly string[] s_lists =
    [
        "MyInfoTwoZevov,TongeBank,Ticket_Box,LumoraPlus,DailyEvent,CardDraw,LuckyJokbo",
        "Channel,Loading_Channel,MyBagItem,PiggyBank,CustomerCenter_UpdateGuide,NRCareGame,RankingFesta,Intro",
        "EventPopup,FriendInvite,WebView,AppLink,StoreCard,PlusMinus,MarbleExchange,IntroAutoLogin,IntroExternLogin",
        "SafeBoxIn,Lounge777,Coupon,FreeCharge,RgGame,NRCareAttendance,StoreGoldClass,StoreGacha,MarbleWorld,IntroAfterLogout",
        "Setting,FamilyGame,NewWebView,CustomerCenter,MyInfoVIP,FriendRank,StoreRubyDia,StoreSpecial,MarbleTree",
        "Attendance,MyInfoThreeZevov,Ticket_Today,OpenBrowser,Channel_3Card,MyBag,Mission,Store,StoreDia,StoreHotDeal",
        "SafeBoxOut,MyBagMsg,Ticket_Market,GoMarket,MyBagGift,Mission2,StoreClass,StoreMain,StoreDeco",
        "Channel_2Card,EventList,MyInfo,Quiz,Video_Event,NRCareGuide,MyInfoFriend,Friend,StoreItem,StoreVip,AppExit",
    ];

    // The trips that change what a later trip shows: the holdings every top bar shows (a purchase, a take-all, a
    // prize, an exchange, the VIP money), the gift box and the care reward, the friends' gifts, the marble tree, the
    // lobby's tab and its mission badge, the store's special offer, the event popup's banner at the next login.
    private static readonly string[] s_changing =
    [
        nameof(pConst.Move.NRCareGame), nameof(pConst.Move.NRCareAttendance), nameof(pConst.Move.NRCareGuide), nameof(pConst.Move.Channel_3Card),
        nameof(pConst.Move.MyInfoVIP), nameof(pConst.Move.MyInfoFriend), nameof(pConst.Move.Friend), nameof(pConst.Move.FriendRank),
        nameof(pConst.Move.MyBag), nameof(pConst.Move.MyBagGift), nameof(pConst.Move.Mission), nameof(pConst.Move.Mission2),
        nameof(pConst.Move.DailyEvent), .. VisitRoutes.Kinds.Single(k => k.Name == "store").Routes.Select(r => r.ToString()),
        nameof(pConst.Move.LuckyJokbo), nameof(pConst.Move.PlusMinus), nameof(pConst.Move.MarbleWorld), nameof(pConst.Move.MarbleTree),
        nameof(pConst.Move.MarbleExchange), nameof(pConst.Move.RankingFesta), .. VisitRoutes.Kinds.Single(k => k.Name == "intro routes").Routes.Select(r => r.ToString()),
    ];

    // The trip a route follows, on simulated time, where its list holds it first or after a trip that changes
    // something: a page of its own that changes nothing (after one of the lobby's own trips, Channel or RgGame, a
    // first page still reads as a first trip).
    private const string Before = nameof(pConst.Move.MyInfo);

    // A second take-all of the gift box has nothing left to take, which ends the run: a list takes one of them.
    private static readonly pConst.Move[] s_takeAll = [pConst.Move.MyBag, pConst.Move.MyBagGift];

    // The roads compared on both clocks.
    private static readonly string[][] s_roads =
    [
        [], ["--rounds", "3"],
        .. s_lists.Select(list => (string[])["--visit", list]),
        .. VisitRoutes.Refused.Select(route => (string[])["--visit", route.ToString()]),
        .. FixtureFolders().Select(folder => (string[])["--fixtures", folder, "--visit", "Coupon,Store"]),
    ];

    // Every route a side trip takes in one list, but the second take-all, the run's end last: on simulated time only,
    // where its 160 s of trips take a few seconds (on real time its three minutes would outlast the rest of the
    // suite).
    private static readonly string[] s_oneList =
    [
        "--timeout", "600", "--visit",
        string.Join(',', Routes().Where(r => r != s_takeAll[1].ToString() && r != nameof(pConst.Move.AppExit)).Append(nameof(pConst.Move.AppExit))),
    ];

    // Each route alone is compared, route for route, with the same route after other trips, both on simulated time:
    // a trip reads its labels the same alone as after other trips, on either clock, and each list is compared whole
    // across the clocks, so a route alone that prints what it prints in its list prints, but for the docs' list, what
    // it prints there on real time. (Against the real-time list itself, a trip's edge lines, which at times land a
    // frame across the next trip's start, would need the whole list's frames.) The trips before it change nothing
    // it shows: a route is compared in its list where that holds, else after the trip below, those that change
    // nothing in one run, each that changes something in a run of its own. This runs no road on real time beyond
    // the lists.
    private static IEnumerable<string[]> AfterOthers()
    {
        var lists = s_lists.Select(l => l.Split(',')).ToList();
        var rest = Routes().Where(r => !lists.Any(l => Follows(l, r))).ToList();
        foreach (var list in lists)
            yield return list;
        yield return [Before, .. rest.Where(r => !s_changing.Contains(r) && r != Before).OrderBy(r => r == nameof(pConst.Move.AppExit))];
        foreach (var route in rest.Where(r => s_changing.Contains(r)))
            yield return [Before, route];
    }

    // The run in which a route follows only trips that change nothing, and at least one.
    private static string[]? After(string route) => AfterOthers().FirstOrDefault(l => Follows(l, route));

    private static bool Follows(string[] list, string route) =>
        Array.IndexOf(list, route) is > 0 and var at && list.Take(at).All(b => !s_changing.Contains(b));

    private static string[] Alone(string route) => ["--visit", route];

    private static string[] Visits(string[] list) => ["--visit", string.Join(',', list)];

    /// <summary>Every run the class reads (on both clocks where it compares them), for a fixture to begin.</summary>
    internal static IEnumerable<string[]> Runs() =>
        s_roads.SelectMany(road => (string[][])[[AppOutput.RealTime, .. road], road])
            .Concat(Routes().Select(Alone))
            .Concat(AfterOthers().Select(Visits))
            .Append(s_oneList)
            .DistinctBy(run => string.Join('\0', run), StringComparer.Ordinal);

    /// <summary>Every run the class reads, begun side by side when the first of its chosen tests reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(Runs());

    // The routes a side trip takes, in the order --help lists them.
    private static IEnumerable<string> Routes() =>
        VisitRoutes.Kinds.Where(k => !k.Refused).SelectMany(k => k.Routes).Select(r => r.ToString());

    // The fixture folders a run takes whole: those below the simulator's own whose answers stand in for its own
    // (a lobby, a login, a user's holdings), not the folders of its paths.
    private static IEnumerable<string> FixtureFolders()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures");
        bool Own(string folder, string file) => File.Exists(Path.Combine(root, Path.GetRelativePath(folder, file)));
        return Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories)
            .Where(folder => Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories).Any(file => Own(folder, file))
                && Directory.EnumerateFiles(folder, "*.json").All(file => Own(folder, file)))
            .Order(StringComparer.Ordinal);
    }

    [Fact]
    public void The_runs_take_every_route_of_the_help_and_every_fixture_folder()
    {
        // On both clocks: each route a side trip takes in one list, the refused ones alone; MyBag and MyBagGift apart.
        var lists = s_lists.Select(l => l.Split(',')).ToList();
        Assert.Equal(Routes().Order(), lists.SelectMany(l => l).Order());
        Assert.Equal(VisitRoutes.Kinds.SelectMany(k => k.Routes).Select(r => r.ToString()).Order(),
            s_roads.Where(r => !r.Contains("--fixtures")).SelectMany(r => r.SkipWhile(a => a != "--visit").Skip(1).Take(1)).SelectMany(l => l.Split(',')).Order());
        Assert.All(lists, l => Assert.True(l.Count(r => s_takeAll.Any(t => t.ToString() == r)) <= 1, string.Join(',', l)));
        Assert.All(lists.Where(l => l.Contains(nameof(pConst.Move.AppExit))), l => Assert.Equal(nameof(pConst.Move.AppExit), l[^1]));
        // Each route has its place after trips that change nothing, and the trip it follows otherwise changes nothing.
        Assert.DoesNotContain(Before, s_changing);
        Assert.All(Routes(), r => Assert.True(After(r) != null, r));
        // The one list: every route a side trip takes but the second take-all, the run's end last.
        var one = s_oneList[^1].Split(',');
        Assert.Equal(Routes().Except([s_takeAll[1].ToString()]).Order(), one.Order());
        Assert.Equal(nameof(pConst.Move.AppExit), one[^1]);
        Assert.Equal(["asset_info_shapes/no_cash", "asset_info_shapes/no_simple", "asset_info_shapes/no_star", "lobby_due", "lobby_offers"],
            FixtureFolders().Select(f => Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures"), f).Replace('\\', '/')));
    }

    public static TheoryData<string[]> Roads() => new(s_roads);

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_seed_prints_the_same_lines_on_simulated_time_as_on_real_time(string[] road)
    {
        var (simulatedCode, simulated) = AppOutput.Run(road);
        var (realCode, real) = AppOutput.Run([AppOutput.RealTime, .. road]);

        var exit = Exit(road);
        Assert.True(realCode == exit, real);
        Assert.True(simulatedCode == exit, simulated);
        var difference = FirstDifference(Transcript.Lines(real).Skip(2), Transcript.Lines(simulated).Skip(2));
        Assert.True(difference == null, difference);
    }

    // A refused route stops the run at its options, the app's end at its trip; every other road plays through.
    private static int Exit(string[] road) =>
        road.Any(a => VisitRoutes.Named(a) is { } route && VisitRoutes.Refused.Contains(route)) ? 2
        : road.Any(a => a.EndsWith(nameof(pConst.Move.AppExit), StringComparison.Ordinal)) ? 1 : 0;

    public static TheoryData<string> RoutesAlone() => new(Routes());

    [Theory]
    [MemberData(nameof(RoutesAlone))]
    public void A_route_alone_prints_the_lines_it_prints_after_other_trips(string route)
    {
        var (aloneCode, aloneText) = AppOutput.Run(Alone(route));
        var before = After(route)!;
        var (afterCode, afterText) = AppOutput.Run(Visits(before));

        Assert.True(aloneCode == Exit(Alone(route)), aloneText);
        Assert.True(afterCode == Exit(Visits(before)), afterText);
        var alone = Trip(aloneText, route);
        var after = Trip(afterText, route);
        var difference = FirstDifference(after, alone, "after " + string.Join(',', before[..Array.IndexOf(before, route)]), "alone");
        Assert.True(difference == null, difference);
    }

    // A trip's lines: from its "visit" line up to the next trip's or the road's end.
    private static List<(double At, string Text)> Trip(string text, string route)
    {
        var lines = Transcript.Lines(text);
        var start = lines.FindIndex(l => l.text == "visit " + route);
        Assert.True(start >= 0, text);
        var end = lines.FindIndex(start + 1, l => l.text.StartsWith("visit ", StringComparison.Ordinal) || l.text.StartsWith("lobby again: ", StringComparison.Ordinal));
        return lines[start..(end < 0 ? lines.Count : end)];
    }

    [Fact]
    public void Every_route_plays_after_every_other_in_one_list()
    {
        var (code, text) = AppOutput.Run(s_oneList);

        Assert.True(code == 1, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        Assert.Equal(s_oneList[^1].Split(',').Select(r => "visit " + r), lines.Where(l => l.StartsWith("visit ", StringComparison.Ordinal)));
        Assert.Equal("the run stopped at the visit AppExit: the route quits the application", lines[^1]);
    }

    [Fact]
    public void The_lobby_a_web_page_goes_back_to_runs_its_chain_with_its_due_popup_on_both_clocks()
    {
        string[] road = ["--fixtures", FixtureFolders().Single(f => f.EndsWith("lobby_due", StringComparison.Ordinal)), "--visit", "Coupon,Store"];
        foreach (var (code, text) in new[] { AppOutput.Run(road), AppOutput.Run([AppOutput.RealTime, .. road]) })
        {
            Assert.True(code == 0, text);
            var lines = Transcript.Lines(text).Select(l => l.text).ToList();
            var trip = lines[lines.IndexOf("visit Coupon")..lines.IndexOf("visit Store")];
            Assert.Single(trip, "route Channel");
            Assert.Single(trip, l => l.StartsWith("popup AttendancePopup (IsAttendance, auto): \"출석 체크\"", StringComparison.Ordinal));
            Assert.Single(trip, "popup AttendancePopup (IsAttendance, auto) closed: chain resumes");
            Assert.Equal(["lobby chain end: kUiFinish", "lobby ready"], trip[^4..^2]);
            Assert.Equal("  Coupon: back from the web view", trip[^1]);
        }
    }

    [Fact]
    public void Lines_within_a_frame_may_swap_and_no_others()
    {
        const string Real = """
            [  0.100s] engine started
            [  0.101s] simulator
            [  5.000s] table: turn of 루모라0002
            [  5.001s] sound SfxChip1
            [  5.017s] panel 3: 루모라0002 199만8000 bet 1000
            [  5.033s] lobby ready
            """;
        const string OneFrame = """
            [  0.100s] engine started
            [  0.101s] simulator
            [  5.000s] sound SfxChip1
            [  5.000s] table: turn of 루모라0002
            [  5.017s] panel 3: 루모라0002 199만8000 bet 1000
            [  5.033s] lobby ready
            """;
        const string TwoFrames = """
            [  0.100s] engine started
            [  0.101s] simulator
            [  5.000s] table: turn of 루모라0002
            [  5.000s] sound SfxChip1
            [  5.017s] lobby ready
            [  5.033s] panel 3: 루모라0002 199만8000 bet 1000
            """;

        Assert.Null(FirstDifference(Real, OneFrame));
        Assert.Equal("line 3: real time \"panel 3: 루모라0002 199만8000 bet 1000\", simulated time \"lobby ready\"", FirstDifference(Real, TwoFrames));
    }

    // A frame at 60 frames a second, as the time stamps give it (to the millisecond).
    private const double FrameSeconds = 0.0175;

    // Null when the transcripts agree line for line, but for what varies between runs; else the first difference.
    private static string? FirstDifference(string real, string simulated) =>
        FirstDifference(Transcript.Lines(real).Skip(2), Transcript.Lines(simulated).Skip(2));

    // The same for two runs' lines (their first two taken off), the second's frames grouping both.
    private static string? FirstDifference(IEnumerable<(double, string)> first, IEnumerable<(double, string)> second,
        string firstName = "real time", string secondName = "simulated time")
    {
        var (firstLines, firstFloating) = Masked(first);
        var (secondLines, secondFloating) = Masked(second);
        var count = Math.Min(firstLines.Count, secondLines.Count);
        for (var i = 0; i < count;)
        {
            // The lines printed within a frame of each other on simulated time may come in any order: on real time a
            // frame's polls and the answers' events part by what the machine ran in between.
            var end = i + 1;
            while (end < count && secondLines[end].At - secondLines[i].At <= FrameSeconds)
                end++;
            var firstGroup = firstLines[i..end].Select(l => l.Text).Order(StringComparer.Ordinal);
            var secondGroup = secondLines[i..end].Select(l => l.Text).Order(StringComparer.Ordinal);
            if (!firstGroup.SequenceEqual(secondGroup, StringComparer.Ordinal))
            {
                var k = Enumerable.Range(i, end - i).FirstOrDefault(j => firstLines[j].Text != secondLines[j].Text, i);
                return $"line {k + 1}: {firstName} \"{firstLines[k].Text}\", {secondName} \"{secondLines[k].Text}\"";
            }
            i = end;
        }
        if (firstLines.Count != secondLines.Count)
            return $"{firstName}: {firstLines.Count} lines, {secondName}: {secondLines.Count}";
        return firstFloating.SequenceEqual(secondFloating, StringComparer.Ordinal) ? null
            : $"the lines whose place varies: {firstName} " + string.Join(" | ", firstFloating) + $"; {secondName} " + string.Join(" | ", secondFloating);
    }

    [Fact]
    public void The_mask_takes_out_only_what_varies_from_run_to_run()
    {
        const string Text = """
            [  0.100s] engine started: Android release build, edition GOOGLE_PLAY (GooglePlay), data in /tmp/a
            [  0.101s] simulator: version file at http://127.0.0.1:1/appversion/tqb.txt, gateway at tcp://127.0.0.1:2
            [  4.000s] loading: TIP. 앗, 뒤를 보세요!
            [  4.100s] friend fight: REJECT to 친구A
            [  4.200s] popup AttendancePopup (IsAttendance, auto): "출석 체크" | buttons [X]
            [  4.300s] popup AttendancePopup (IsAttendance, auto) closed: chain resumes
            [  4.400s] result: jackpot bar 1,234,567,890
            [  5.000s] cards: seat 1: back
            [  5.000s] cards: seat 1: 3
            [  5.000s] cards: me: 7월 (face up)
            [  5.000s] cards: me: 7월
            [  5.000s] result: peek: the cover is on the hidden card
            [  5.000s] cards: me: hidden card under the cover
            [  5.000s] result: peek: forced open (4.5 s or a table event)
            [  5.000s] table: 루모라0001 call 1000, money 3009만8000, pot 5000
            [  5.100s] voice VoiceDealerJoinEntry(-1)
            [  5.100s] pot board: pot 5000, call 0
            [  5.100s] voice VoicePlayerJoin(3)
            [  6.000s] chat bubble: seat 0 루모라0001 "땡큐 땡큐!"
            [  6.000s] chat bubble: seat 2 루모라0002 "안녕"
            [  7.000s]   LuckyJokbo: cards 4·9 "멍텅구리구사"
            [  7.000s]   LuckyJokbo: "3000만 당첨!!"
            [  8.000s]   MarbleTree: push notice scheduled for 08:01
            [  8.000s]   MarbleTree: "나무보기"
            """;

        var (lines, floating) = Masked(Transcript.Lines(Text).Skip(2));

        Assert.Equal(["loading: TIP. …", "popup AttendancePopup (IsAttendance, auto): \"출석 체크\" | buttons [X]",
            "popup AttendancePopup (IsAttendance, auto) closed: chain resumes", "cards: seat 1: 3", "cards: me: 7월", "result: peek: forced open (4.5 s or a table event)",
            "table: 루모라0001 call 1000, money 3009만8000, pot 5000", "voice VoicePlayerJoin(3)", "chat bubble: seat 0 루모라0001 \"…\"", "chat bubble: seat 2 루모라0002 \"안녕\"",
            "LuckyJokbo: cards …", "LuckyJokbo: \"3000만 당첨!!\"", "MarbleTree: push notice …", "MarbleTree: \"나무보기\""], lines.Select(l => l.Text));
        Assert.Equal(["cards: me: 7월 (face up)", "cards: me: hidden card under the cover", "cards: seat 1: back", "friend fight: REJECT to 친구A",
            "pot board: pot 5000, call 0", "result: jackpot bar 1,234,567,890", "result: peek: the cover is on the hidden card",
            "voice VoiceDealerJoinEntry(-1)"], floating);
    }

    // The lines drawn at random or read off the time of day, by their start, and what stands for them.
    private static readonly (string Start, string Masked)[] s_drawn =
    [
        ("loading: TIP.", "loading: TIP. …"), ("chat bubble: seat 0 루모라0001 \"", "chat bubble: seat 0 루모라0001 \"…\""),
        ("LuckyJokbo: cards ", "LuckyJokbo: cards …"), ("MarbleTree: push notice ", "MarbleTree: push notice …"),
    ];

    // The lines whose place varies, by their start and end.
    private static readonly (string Start, string End)[] s_floating =
    [
        ("cards: ", ": back"), ("cards: me: ", " (face up)"), ("friend fight: ", ""), ("result: jackpot bar ", ""),
        ("voice VoiceDealerJoinEntry", ""), ("pot board: ", ""), ("result: peek: the cover", ""),
        ("cards: me: hidden card under the cover", ""),
    ];

    [Fact]
    public void The_mask_is_the_list_of_what_varies_the_docs_give()
    {
        var docs = File.ReadAllText(RepositoryRoot.Below("docs", "transcript.md"));
        var start = docs.IndexOf("## What varies between runs of one seed", StringComparison.Ordinal);
        // The section's words, each line break and indent one space.
        var list = string.Join(' ', docs[start..docs.IndexOf("\n## ", start + 1, StringComparison.Ordinal)]
            .Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

        Assert.All(s_drawn, d => Assert.Contains(d.Masked.Replace("\"…\"", "", StringComparison.Ordinal), list, StringComparison.Ordinal));
        Assert.All(s_floating, f => Assert.Contains("\"" + f.Start, list, StringComparison.Ordinal));
        Assert.All(s_floating.Where(f => f.End.Length > 0), f => Assert.Contains(f.End.TrimStart(':', ' '), list, StringComparison.Ordinal));
    }

    // The lines with their stamps, the drawn texts masked; the lines whose place varies apart, sorted, without their
    // stamps.
    private static (List<(double At, string Text)> Lines, List<string> Floating) Masked(IEnumerable<(double, string)> text)
    {
        var lines = new List<(double At, string Text)>();
        var floating = new List<string>();
        foreach (var (at, stamped) in text)
        {
            var line = stamped.Trim();
            if (s_floating.Any(f => line.StartsWith(f.Start, StringComparison.Ordinal) && line.EndsWith(f.End, StringComparison.Ordinal)))
                floating.Add(line);
            else
                lines.Add((at, s_drawn.FirstOrDefault(d => line.StartsWith(d.Start, StringComparison.Ordinal)).Masked ?? line));
        }
        floating.Sort(StringComparer.Ordinal);
        return (lines, floating);
    }
}
