using GLK;
using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>
/// Roads that cannot go on end at once, with exit 1 and one line naming where and why; a bound on
/// the whole run ends it in time; bad options exit 2 before anything runs.
/// </summary>
public class RoadStopTests : IClassFixture<RoadStopTests.SharedRuns>
{
    private const double Bound = 120;

    private static readonly (string reason, string[] options)[] s_stops =
    [
        ("login state PATCH: GOOGLE_VINTO signs in with its community account through the intro's own login hook", ["--edition", "GOOGLE_VINTO"]),
        ("login state PATCH: GOOGLE_SORIMO signs in with its messenger account", ["--edition", "GOOGLE_SORIMO", "--platform", "iOS"]),
        ("login state DEV: GOOGLE_PLAY on PC is a developer set-up", ["--platform", "PC"]),
        ("login state DEV: the PC portal edition's test build started without a launcher argument", ["--platform", "PC", "--edition", "LUMORA_STORE", "--test-build"]),
    ];

    // On real time: its point is a --timeout, wall time, that runs out on the road.
    private static readonly string[] s_boundStore = [AppOutput.RealTime, "--visit", "Store", "--timeout", "12"];

    /// <summary>Every row's run, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(s_stops.Select(s => Bounded(s.options)).Append(s_boundStore));

    private static string[] Bounded(string[] options) => [.. options, "--timeout", Bound.ToString(System.Globalization.CultureInfo.InvariantCulture)];

    public static TheoryData<string, string[]> StopRows()
    {
        var data = new TheoryData<string, string[]>();
        foreach (var (reason, options) in s_stops)
            data.Add(reason, options);
        return data;
    }

    [Theory]
    [MemberData(nameof(StopRows))]
    public void An_edition_that_stops_ends_at_once_with_where_and_why(string reason, string[] options)
    {
        var (code, text) = AppOutput.Run(Bounded(options));

        Assert.Equal(1, code);
        var last = Transcript.Lines(text)[^1];
        Assert.StartsWith("the run stopped at " + reason, last.text, StringComparison.Ordinal);
        // At once, not at the bound: the splash's 4 s and the intro's first steps.
        Assert.True(last.at < Bound / 4, text);
        Assert.Single(Transcript.Lines(text), l => l.text.StartsWith("the run stopped at ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_timeout_bounds_the_whole_run()
    {
        var (code, text) = AppOutput.Run(s_boundStore);

        Assert.Equal(1, code);
        var lines = Transcript.Lines(text);
        // The table trip, the lobby after it and the visit share the 12 s; the last line comes within a frame's slack of it.
        Assert.True(lines[^1].at < 12 + 3, text);
        Assert.DoesNotContain("lobby again: the road is done", text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--timeout", "NaN")]
    [InlineData("--timeout", "Infinity")]
    [InlineData("--timeout", "0")]
    [InlineData("--timeout", "1e400")]
    [InlineData("--data-dir", "--timings")]
    [InlineData("--fixtures", "--visit", "Store")]
    [InlineData("--edition", "UNKNOWN")]
    [InlineData("--edition", "3")]
    [InlineData("--launcher-arg", "pstk=1")]
    [InlineData("--launcher-arg", "pstk=1", "--platform", "PC")]
    [InlineData("--buy", "--visit", "Store")]
    [InlineData("--buy", "--edition", "GOOGLE_SORIMO")]
    [InlineData("--fault", "refund", "--platform", "PC", "--edition", "LUMORA_STORE", "--launcher-arg", "pstk=1")]
    public void Bad_options_exit_2_with_the_reason(params string[] args)
    {
        var (code, error) = MainRun.Run(args);

        Assert.Equal(2, code);
        Assert.Contains(args[0], error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_editions_taken_are_those_the_usage_lists()
    {
        foreach (var edition in Enum.GetValues<eSTORE_TYPE>())
        {
            var listed = AppOptions.Usage.Contains(edition.ToString(), StringComparison.Ordinal);
            Assert.Equal(listed, AppOptions.Parse(["--edition", edition.ToString()], out _) != null);
        }
        Assert.Equal(eSTORE_TYPE.LUMORA_STORE, AppOptions.Parse(["--launcher-arg", "pstk=1", "--platform", "PC", "--edition", "lumora_store"], out _)!.Edition);
    }
}
