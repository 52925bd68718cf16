namespace EndToEnd.Tests;

/// <summary>
/// A run that cannot do what it set out to do ends with exit 1 and its last line in the one form, "the run
/// stopped at WHERE: WHY", at once: a side trip's purchase not credited, the client's error popup on any
/// phase (named with its code), the portal's launcher quitting, the bound run out at the table.
/// </summary>
public class StopLineRoadTests : IClassFixture<StopLineRoadTests.SharedRuns>
{
    private const string Stop = "the run stopped at ";

    // An error popup's stop comes in the frame it is seen: far less than this, on any machine.
    private const double Soon = 3;

    private static readonly string[] s_storeNotCredited = ["--visit", "Store", "--fixtures", Fixtures("store-not-credited", "buy/im_goods.json", "{\"result\":0}")];
    private static readonly string[] s_portalTestBuildShortArgument =
        ["--edition", "LUMORA_STORE", "--platform", "PC", "--test-build", "--launcher-arg", "pstk=abc123&usn=7001"];
    private static readonly string[] s_portalWithoutArgument = ["--platform", "PC", "--edition", "LUMORA_STORE"];
    // On real time: its point is a --timeout, wall time, that runs out at the table.
    private static readonly string[] s_manyGames = [AppOutput.RealTime, "--rounds", "100", "--timeout", "45"];

    private static readonly (string where, string kind, string code, string[] args)[] s_errorPopups =
    [
        ("the road to the lobby", "TEMPORARY_ERROR", "IN010", ["--fixtures", Fixtures("intro-not-json", "intro.json", "not json")]),
        ("the lobby, before the table", "TEMPORARY_ERROR", "CS001", ["--fixtures", Fixtures("lobby-not-json", "lobby.json", "not json")]),
        ("the road to the lobby", "CONNECTION_ERROR", "CON02", ["--version-url", "http://127.0.0.1:1/appversion/tqb.txt"]),
    ];

    /// <summary>Every run of the class, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(
        new[] { s_storeNotCredited, s_portalTestBuildShortArgument, s_portalWithoutArgument, s_manyGames }.Concat(s_errorPopups.Select(e => e.args)));

    // A fixtures folder of one answer, in the test's own output folder (every run of the tests writes the same).
    private static string Fixtures(string name, string path, string answer)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "stop-fixtures", name);
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, answer);
        return folder;
    }

    private static (double at, string text) LastLine(int code, string text)
    {
        Assert.True(code == 1, text);
        var lines = Transcript.Lines(text);
        Assert.Single(lines, l => l.text.StartsWith(Stop, StringComparison.Ordinal));
        return lines[^1];
    }

    private static (double at, string text) Line(string text, string start) =>
        Transcript.Lines(text).First(l => l.text.StartsWith(start, StringComparison.Ordinal));

    [Fact]
    public void A_store_visit_whose_purchase_is_not_credited_ends_the_run_with_exit_1()
    {
        var (code, text) = AppOutput.Run(s_storeNotCredited);

        var last = LastLine(code, text);
        Assert.StartsWith(Stop + "the visit Store: the purchase of 루비 100개 ended in ERROR_FAILED_INCOMPLETE, not credited (ledger: orders 1, credited 0", last.text, StringComparison.Ordinal);
        Assert.True(Line(text, "store: purchase ERROR_FAILED_INCOMPLETE").at <= last.at, text);
        Assert.DoesNotContain("lobby again: the road is done", text, StringComparison.Ordinal);
    }

    public static TheoryData<string, string, string, string[]> ErrorPopupRows()
    {
        var data = new TheoryData<string, string, string, string[]>();
        foreach (var (where, kind, code, args) in s_errorPopups)
            data.Add(where, kind, code, args);
        return data;
    }

    [Theory]
    [MemberData(nameof(ErrorPopupRows))]
    public void The_clients_error_popup_stops_the_run_at_once_naming_it_and_its_code(string where, string kind, string errorCode, string[] args)
    {
        var (code, text) = AppOutput.Run(args);

        var last = LastLine(code, text);
        Assert.StartsWith($"{Stop}{where}: the client showed its {kind} popup (Code : {errorCode})", last.text, StringComparison.Ordinal);
        var popup = Line(text, $"popup {kind}:");
        Assert.Contains("Code : " + errorCode, popup.text, StringComparison.Ordinal);
        // Printed times of the same run, not the test's wall clock.
        Assert.InRange(last.at - popup.at, 0, Soon);
    }

    [Fact]
    public void The_portal_test_build_with_a_short_launcher_argument_leaves_as_the_release_build_does()
    {
        var (code, text) = AppOutput.Run(s_portalTestBuildShortArgument);

        var last = LastLine(code, text);
        Assert.Equal(Stop + "the PC portal launcher: the application quit after the popup \"게임을 실행 할 수 없습니다.↵(code : AWT099)\"", last.text);
        // The reading of the launcher's keys stops at the first missing one: usn was never read.
        Line(text, "launcher: keys read pstk=***(6) (ups1 missing: the reading stops there), channel code 1000");
        Assert.InRange(last.at - Line(text, "popup MESSAGE_BOX: 알림 / 게임을 실행 할 수 없습니다.").at, 0, Soon);
    }

    [Fact]
    public void The_portal_release_build_without_an_argument_says_why_it_quit_in_the_stop_line()
    {
        var (code, text) = AppOutput.Run(s_portalWithoutArgument);

        var last = LastLine(code, text);
        Assert.Equal(Stop + "the PC portal launcher: the application quit after the message box \"루모라 섯다\": \"게임 홈페이지에서 실행해 주세요.\"", last.text);
    }

    [Fact]
    public void A_bound_that_runs_out_at_the_table_is_said_in_the_stop_line_with_the_games_dealt()
    {
        var (code, text) = AppOutput.Run(s_manyGames);

        var last = LastLine(code, text);
        Assert.Matches(@"^the run stopped at the table: the run's --timeout of 45 s ran out, \d+ of 100 games dealt$", last.text);
        Assert.InRange(last.at, 45, 45 + Soon);
        Assert.DoesNotContain("did not end within", text, StringComparison.Ordinal);
    }
}
