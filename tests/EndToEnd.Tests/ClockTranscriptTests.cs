using GLK;
using Zevuz.Trips;

namespace EndToEnd.Tests;

/// <summary>
/// A seed plays the same on both clocks: the default road, three games, a long list of side trips, every route of
/// <c>--help</c> (a run for a few kinds each, and all of them in one list) and each fixture folder print the same
/// lines, in the same order, on simulated time as on real time, but for what varies from run to run on either
/// clock (docs/transcript.md, "What varies between runs of one seed"): the data folder and the ports, the loading
/// tips, the chat macro's text, the lucky-hand trip's drawn cards, the marble tree's push notice, the time stamps,
/// the order of two lines printed in one frame, and the place of six kinds of line (a dealt card's back, the
/// player's own card turning face up, the friend's answer to the refused invitation, the attendance popup's close,
/// the table's jackpot bar, the dealer's greeting), which are compared apart, as often each.
/// </summary>
public class ClockTranscriptTests : IClassFixture<ClockTranscriptTests.SharedRuns>
{
    // The long list of side trips in two halves run side by side: on real time the whole list takes over a minute,
    // longer than the rest of the suite, and each half is a list of its own (a trip after trips, back to the lobby).
    private const string Visits = "Store,MyBag,MyBagItem,MyBagMsg,Setting,MyInfo";

    private const string MoreVisits = "FriendRank,Friend,RankingFesta,PlusMinus,FreeCharge,LuckyJokbo";

    // A second take-all of the gift box has nothing left to take, which ends the run: a list takes one of them.
    private static readonly pConst.Move[] s_takeAll = [pConst.Move.MyBag, pConst.Move.MyBagGift];

    private static readonly string[][] s_roads =
    [
        [], ["--rounds", "3"], ["--visit", Visits], ["--visit", MoreVisits], ["--visit", "Coupon"],
        .. RouteLists().Select(routes => (string[])["--timeout", "600", "--visit", string.Join(',', routes)]),
        .. VisitRoutes.Refused.Select(route => (string[])["--visit", route.ToString()]),
        .. FixtureFolders().Select(folder => (string[])["--fixtures", folder, "--visit", "Coupon,Store"]),
    ];

    /// <summary>Every road on both clocks, begun side by side when the class's first chosen test is about to run.</summary>
    public sealed class SharedRuns() : ClassRuns(s_roads.SelectMany(road => (string[][])[road, [AppOutput.RealTime, .. road]]));

    // The routes --help lists that a side trip takes: all of them in one list, and the kinds in a few lists (a run
    // on real time costs a road of about 20 s, so the small kinds share one), the run's end last.
    private static IEnumerable<IReadOnlyList<pConst.Move>> RouteLists()
    {
        var kinds = VisitRoutes.Kinds.Where(k => !k.Refused).ToDictionary(k => k.Name, k => k.Routes);
        var all = kinds.Values.SelectMany(r => r).Where(r => r != pConst.Move.AppExit).ToList();
        yield return [.. all.Where(r => r != s_takeAll[1]), pConst.Move.AppExit];
        string[][] shared =
        [
            ["lobby popups"], ["the lobby", "no screen in this edition"], ["pages"], ["store"], ["mini-games", "festival"], ["web pages"],
            ["outside the game"], ["intro routes", "ending the run"],
        ];
        Assert.Equal(kinds.Keys.Order(), shared.SelectMany(k => k).Order());
        foreach (var names in shared)
        {
            var routes = names.SelectMany(n => kinds[n]).ToList();
            yield return [.. routes.Where(r => r != s_takeAll[1])];
            if (routes.Contains(s_takeAll[1]))
                yield return [s_takeAll[1]];
        }
    }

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
        var visited = s_roads.SelectMany(r => r.SkipWhile(a => a != "--visit").Skip(1).Take(1)).SelectMany(l => l.Split(',')).ToHashSet();
        Assert.Equal(VisitRoutes.Kinds.SelectMany(k => k.Routes).Select(r => r.ToString()).Order(), visited.Order());
        // The one list: every route a side trip takes but the second take-all, the run's end last.
        var one = RouteLists().First();
        Assert.Equal(VisitRoutes.Kinds.Where(k => !k.Refused).SelectMany(k => k.Routes).Except([s_takeAll[1]]).Order(), one.Order());
        Assert.Equal(pConst.Move.AppExit, one[^1]);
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

        // A refused route stops the run at its options, the app's end at its trip; every other road plays through.
        var refused = road.Any(a => VisitRoutes.Named(a) is { } route && VisitRoutes.Refused.Contains(route));
        var exit = refused ? 2 : road.Any(a => a.EndsWith(nameof(pConst.Move.AppExit), StringComparison.Ordinal)) ? 1 : 0;
        Assert.True(realCode == exit, real);
        Assert.True(simulatedCode == exit, simulated);
        var difference = FirstDifference(real, simulated);
        Assert.True(difference == null, difference);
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
    private static string? FirstDifference(string real, string simulated)
    {
        var (realLines, realFloating) = Masked(real);
        var (simulatedLines, simulatedFloating) = Masked(simulated);
        var count = Math.Min(realLines.Count, simulatedLines.Count);
        for (var i = 0; i < count;)
        {
            // The lines printed within a frame of each other on simulated time may come in any order: on real time a
            // frame's polls and the answers' events part by what the machine ran in between.
            var end = i + 1;
            while (end < count && simulatedLines[end].At - simulatedLines[i].At <= FrameSeconds)
                end++;
            var realGroup = realLines[i..end].Select(l => l.Text).Order(StringComparer.Ordinal);
            var simulatedGroup = simulatedLines[i..end].Select(l => l.Text).Order(StringComparer.Ordinal);
            if (!realGroup.SequenceEqual(simulatedGroup, StringComparer.Ordinal))
            {
                var k = Enumerable.Range(i, end - i).FirstOrDefault(j => realLines[j].Text != simulatedLines[j].Text, i);
                return $"line {k + 1}: real time \"{realLines[k].Text}\", simulated time \"{simulatedLines[k].Text}\"";
            }
            i = end;
        }
        if (realLines.Count != simulatedLines.Count)
            return $"{realLines.Count} lines on real time, {simulatedLines.Count} on simulated time";
        return realFloating.SequenceEqual(simulatedFloating, StringComparer.Ordinal) ? null
            : "the lines whose place varies: real time " + string.Join(" | ", realFloating) + "; simulated time " + string.Join(" | ", simulatedFloating);
    }

    [Fact]
    public void The_mask_takes_out_only_what_varies_from_run_to_run()
    {
        const string Text = """
            [  0.100s] engine started: Android release build, edition GOOGLE_PLAY (GooglePlay), data in /tmp/a
            [  0.101s] simulator: version file at http://127.0.0.1:1/appversion/tqb.txt, gateway at tcp://127.0.0.1:2
            [  4.000s] loading: TIP. 앗, 뒤를 보세요!
            [  4.100s] friend fight: REJECT to 친구A
            [  4.200s] popup AttendancePopup (IsAttendance, auto) closed: chain resumes
            [  4.300s] popup AttendancePopup (IsAttendance, auto): "출석 체크" | buttons [X]
            [  4.400s] result: jackpot bar 1,234,567,890
            [  5.000s] cards: seat 1: back
            [  5.000s] cards: seat 1: 3
            [  5.000s] cards: me: 7월 (face up)
            [  5.000s] cards: me: 7월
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

        var (lines, floating) = Masked(Text);

        Assert.Equal(["loading: TIP. …", "popup AttendancePopup (IsAttendance, auto): \"출석 체크\" | buttons [X]", "cards: seat 1: 3", "cards: me: 7월",
            "table: 루모라0001 call 1000, money 3009만8000, pot 5000", "voice VoicePlayerJoin(3)", "chat bubble: seat 0 루모라0001 \"…\"", "chat bubble: seat 2 루모라0002 \"안녕\"",
            "LuckyJokbo: cards …", "LuckyJokbo: \"3000만 당첨!!\"", "MarbleTree: push notice …", "MarbleTree: \"나무보기\""], lines.Select(l => l.Text));
        Assert.Equal(["cards: me: 7월 (face up)", "cards: seat 1: back", "friend fight: REJECT to 친구A",
            "popup AttendancePopup (IsAttendance, auto) closed: chain resumes", "pot board: pot 5000, call 0", "result: jackpot bar 1,234,567,890", "voice VoiceDealerJoinEntry(-1)"], floating);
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
        ("cards: ", ": back"), ("cards: me: ", " (face up)"), ("friend fight: ", ""), ("result: jackpot bar ", ""), ("popup AttendancePopup ", " closed: chain resumes"),
        ("voice VoiceDealerJoinEntry", ""), ("pot board: ", ""),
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

    // The transcript's lines with their stamps, the first two taken off, the drawn texts masked; the lines whose
    // place varies apart, sorted, without their stamps.
    private static (List<(double At, string Text)> Lines, List<string> Floating) Masked(string text)
    {
        var lines = new List<(double At, string Text)>();
        var floating = new List<string>();
        foreach (var (at, stamped) in Transcript.Lines(text).Skip(2))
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
