namespace EndToEnd.Tests;

/// <summary>
/// A seed plays the same on both clocks: the default road, three games and a long list of side trips print the
/// same lines on simulated time as on real time, but for the lines that vary from run to run on either clock
/// (the data folder and the ports, the loading tips, the chat macro's text, a dealt card's back drawn a frame
/// earlier or later) and the time stamps.
/// </summary>
public class ClockTranscriptTests
{
    // Not FreeCharge and LuckyJokbo: their screens print a drawn number and a drawn hand.
    private const string Visits = "Store,MyBag,MyBagItem,MyBagMsg,Setting,MyInfo,FriendRank,Friend,RankingFesta,PlusMinus";

    private static readonly string[][] s_roads = [[], ["--rounds", "3"], ["--visit", Visits]];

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
        var (realLines, realBacks) = Masked(real);
        var (simulatedLines, simulatedBacks) = Masked(simulated);
        Assert.Equal(realBacks, simulatedBacks);
        // What the seed decides, line for line in order: the table's events.
        var realTable = realLines.Where(l => l.StartsWith("table: ", StringComparison.Ordinal)).ToList();
        var simulatedTable = simulatedLines.Where(l => l.StartsWith("table: ", StringComparison.Ordinal)).ToList();
        for (var i = 0; i < Math.Min(realTable.Count, simulatedTable.Count); i++)
            Assert.True(realTable[i] == simulatedTable[i], $"table line {i + 1}: real time \"{realTable[i]}\", simulated time \"{simulatedTable[i]}\"");
        Assert.Equal(realTable.Count, simulatedTable.Count);
        // Every other line too, each as often; a server's push (a friend's toast) and the lobby's own steps may meet
        // in either order on a busy machine, on either clock.
        var missing = realLines.Order(StringComparer.Ordinal).Except(simulatedLines, StringComparer.Ordinal).ToList();
        var extra = simulatedLines.Except(realLines, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0 && extra.Count == 0, "only on real time: " + string.Join(" | ", missing) + "; only on simulated time: " + string.Join(" | ", extra));
        Assert.Equal(realLines.Order(StringComparer.Ordinal), simulatedLines.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_mask_takes_out_only_what_varies_from_run_to_run()
    {
        const string Text = """
            [  0.100s] engine started: Android release build, edition GOOGLE_PLAY (GooglePlay), data in /tmp/a
            [  0.101s] simulator: version file at http://127.0.0.1:1/appversion/tqb.txt, gateway at tcp://127.0.0.1:2
            [  4.000s] loading: TIP. 앗, 뒤를 보세요!
            [  5.000s] cards: seat 1: back
            [  5.000s] table: 루모라0001 call 1000, money 3009만8000, pot 5000
            [  6.000s] chat bubble: seat 0 루모라0001 "땡큐 땡큐!"
            [  6.000s] chat bubble: seat 2 루모라0002 "안녕"
            """;

        var (lines, backs) = Masked(Text);

        Assert.Equal(["loading: TIP. …", "table: 루모라0001 call 1000, money 3009만8000, pot 5000", "chat bubble: seat 0 루모라0001 \"…\"",
            "chat bubble: seat 2 루모라0002 \"안녕\""], lines);
        Assert.Equal(["cards: seat 1: back"], backs);
    }

    // The transcript's texts, stamps and the first two lines taken off, the random texts masked; the card backs
    // apart, sorted, as their frame may differ.
    private static (List<string> Lines, List<string> Backs) Masked(string text)
    {
        var lines = new List<string>();
        var backs = new List<string>();
        foreach (var line in Transcript.Lines(text).Select(l => l.text.Trim()).Skip(2))
        {
            if (line.StartsWith("cards: ", StringComparison.Ordinal) && line.EndsWith(": back", StringComparison.Ordinal))
                backs.Add(line);
            else if (line.StartsWith("loading: TIP.", StringComparison.Ordinal))
                lines.Add("loading: TIP. …");
            else if (line.StartsWith("chat bubble: seat 0 루모라0001 \"", StringComparison.Ordinal))
                lines.Add("chat bubble: seat 0 루모라0001 \"…\"");
            else
                lines.Add(line);
        }
        backs.Sort(StringComparer.Ordinal);
        return (lines, backs);
    }
}
