namespace EndToEnd.Tests;

/// <summary>
/// A seed plays the same on both clocks: the default road, three games and a long list of side trips print the
/// same lines, in the same order, on simulated time as on real time, but for what varies from run to run on either
/// clock (docs/transcript.md, "What varies between runs of one seed"): the data folder and the ports, the loading
/// tips, the chat macro's text, the lucky-hand trip's drawn cards, the time stamps, the order of two lines printed
/// in one frame, and the place of four kinds of line (a dealt card's back, the friend's answer to the refused
/// invitation, the attendance popup's close, the table's jackpot bar), which are compared apart, as often each.
/// </summary>
public class ClockTranscriptTests
{
    // The long list of side trips in two halves run side by side: on real time the whole list takes over a minute,
    // longer than the rest of the suite, and each half is a list of its own (a trip after trips, back to the lobby).
    private const string Visits = "Store,MyBag,MyBagItem,MyBagMsg,Setting,MyInfo";

    private const string MoreVisits = "FriendRank,Friend,RankingFesta,PlusMinus,FreeCharge,LuckyJokbo";

    private static readonly string[][] s_roads = [[], ["--rounds", "3"], ["--visit", Visits], ["--visit", MoreVisits]];

    static ClockTranscriptTests()
    {
        foreach (var road in s_roads)
        {
            AppOutput.Begin(road);
            AppOutput.Begin([AppOutput.RealTime, .. road]);
        }
    }

    public static TheoryData<string[]> Roads() => new(s_roads);

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_seed_prints_the_same_lines_on_simulated_time_as_on_real_time(string[] road)
    {
        var (simulatedCode, simulated) = AppOutput.Run(road);
        var (realCode, real) = AppOutput.Run([AppOutput.RealTime, .. road]);

        Assert.Equal(0, realCode);
        Assert.Equal(0, simulatedCode);
        var difference = FirstDifference(real, simulated);
        Assert.True(difference == null, difference);
    }

    [Fact]
    public void Two_lines_of_one_frame_may_swap_and_no_others()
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

    // Null when the transcripts agree line for line, but for what varies between runs; else the first difference.
    private static string? FirstDifference(string real, string simulated)
    {
        var (realLines, realFloating) = Masked(real);
        var (simulatedLines, simulatedFloating) = Masked(simulated);
        var count = Math.Min(realLines.Count, simulatedLines.Count);
        for (var i = 0; i < count; i++)
        {
            if (realLines[i].Text == simulatedLines[i].Text)
                continue;
            // Two lines printed in one frame on simulated time may come in either order.
            var swapped = i + 1 < count && simulatedLines[i].At == simulatedLines[i + 1].At
                && realLines[i].Text == simulatedLines[i + 1].Text && realLines[i + 1].Text == simulatedLines[i].Text;
            if (!swapped)
                return $"line {i + 1}: real time \"{realLines[i].Text}\", simulated time \"{simulatedLines[i].Text}\"";
            i++;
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
            [  5.000s] table: 루모라0001 call 1000, money 3009만8000, pot 5000
            [  6.000s] chat bubble: seat 0 루모라0001 "땡큐 땡큐!"
            [  6.000s] chat bubble: seat 2 루모라0002 "안녕"
            [  7.000s]   LuckyJokbo: cards 4·9 "멍텅구리구사"
            [  7.000s]   LuckyJokbo: "3000만 당첨!!"
            """;

        var (lines, floating) = Masked(Text);

        Assert.Equal(["loading: TIP. …", "popup AttendancePopup (IsAttendance, auto): \"출석 체크\" | buttons [X]", "cards: seat 1: 3",
            "table: 루모라0001 call 1000, money 3009만8000, pot 5000", "chat bubble: seat 0 루모라0001 \"…\"", "chat bubble: seat 2 루모라0002 \"안녕\"",
            "LuckyJokbo: cards …", "LuckyJokbo: \"3000만 당첨!!\""], lines.Select(l => l.Text));
        Assert.Equal(["cards: seat 1: back", "friend fight: REJECT to 친구A", "popup AttendancePopup (IsAttendance, auto) closed: chain resumes",
            "result: jackpot bar 1,234,567,890"], floating);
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
            if (line.StartsWith("cards: ", StringComparison.Ordinal) && line.EndsWith(": back", StringComparison.Ordinal)
                || line.StartsWith("friend fight: ", StringComparison.Ordinal)
                || line.StartsWith("result: jackpot bar ", StringComparison.Ordinal)
                || line.StartsWith("popup AttendancePopup ", StringComparison.Ordinal) && line.EndsWith(" closed: chain resumes", StringComparison.Ordinal))
                floating.Add(line);
            else if (line.StartsWith("loading: TIP.", StringComparison.Ordinal))
                lines.Add((at, "loading: TIP. …"));
            else if (line.StartsWith("chat bubble: seat 0 루모라0001 \"", StringComparison.Ordinal))
                lines.Add((at, "chat bubble: seat 0 루모라0001 \"…\""));
            else if (line.StartsWith("LuckyJokbo: cards ", StringComparison.Ordinal))
                lines.Add((at, "LuckyJokbo: cards …"));
            else
                lines.Add((at, line));
        }
        floating.Sort(StringComparer.Ordinal);
        return (lines, floating);
    }
}
