/*
 * Runs the app end to end and checks, from the exit code and the transcript, how boxes are
 * printed, answered and, when the road cannot go on, quoted in the stop line. Most tests start it
 * through AppOutput.Run; those that need a box the app does not know go through ChildRuns, which
 * starts this assembly with UntaughtBoxChild.Command. Where a test needs a special server answer,
 * it writes a fixture into a temporary folder, passes that by --fixtures and deletes it in a
 * finally. Code 0 goes with a finished road, code 1 with a last line that says where it stopped.
 */
using System.Text.Json.Nodes;

namespace EndToEnd.Tests;

/// <summary>
/// Every box the client opens is printed and answered as a player would, or ends the road at once quoting it:
/// no run waits out its bound behind a box nobody was taught.
/// </summary>
public class ScreenReaderRoadTests
{
    /// <summary>
    /// Key=value pairs joined by "&amp;", handed over whole as the one value of --launcher-arg.
    /// </summary>
    private const string PcLauncher = "pstk=abcdef&ups1=1.2.3.4&ups2=5.6.7.8&usn=7001&env=real&lrscode=1000";

    // Seconds from the first line that says the text to the last line of the run.
    private static double FromTo(string text, string from)
    {
        // Both times are the transcript's own stamps, so what the process does before its first
        // line is not counted: a match stamped 12.0 and a last line stamped 16.5 give 4.5. First
        // throws when no line holds the text, so a missing step fails the test instead of passing
        // as a short time.
        var lines = Transcript.Lines(text);
        var start = lines.First(l => l.text.Contains(from, StringComparison.Ordinal)).at;
        return lines[^1].at - start;
    }

    /// <summary>
    /// The outcome of a run stands in its last line, so comparing this text whole also shows that
    /// nothing was printed after it.
    /// </summary>
    private static string Last(string text) => Transcript.Lines(text)[^1].text;

    /// <summary>
    /// The 90 s given as --timeout only bounds the run; the limit that matters is the 15 s counted
    /// from the visit's line.
    /// </summary>
    [Fact]
    public void FamilyGame_on_the_PC_portal_edition_prints_its_box_presses_it_and_ends_at_once_quoting_it()
    {
        var (code, text) = AppOutput.Run("--edition", "LUMORA_STORE", "--platform", "PC", "--launcher-arg", PcLauncher,
            "--visit", "FamilyGame", "--timeout", "90");

        Assert.Equal(1, code);
        OutputOrder.AssertInOrder(text, [
            "visit FamilyGame",
            "popup MESSAGE_BOX: 알림 / 추후 지원 예정인 기능입니다. / 확인",
            "popup MESSAGE_BOX: the player presses 확인"]);
        // The stop line quotes the box's title and text but not its button, which is named apart
        // as the one pressed.
        Assert.Equal("the run stopped at the visit FamilyGame: its screen did not come: the client showed \"알림 / 추후 지원 예정인 기능입니다.\" (the player pressed 확인)",
            Last(text));
        // The box's answer and a few seconds more, never the screen's 30 s.
        Assert.True(FromTo(text, "visit FamilyGame") < 15, text);
    }

    /// <summary>
    /// Each case gives the result code the fixture answers with and the lines that must follow the
    /// banner's tap, in order.
    /// </summary>
    [Theory]
    // Answered already: the box is read and pressed, the event popup closed with no gift.
    [InlineData(2, new[]
    {
        "popup MESSAGE_BOX: 알림 / 이미 참여하셨습니다.↵참여해 주셔서 감사합니다. / 확인",
        "popup MESSAGE_BOX: the player presses 확인",
        "event popup: no gift, the client said \"알림 / 이미 참여하셨습니다.↵참여해 주셔서 감사합니다.\"; closed",
    })]
    // Answered as given before the simulator's own handler could book it: the box says so, the ledger does not.
    [InlineData(1, new[]
    {
        "popup MESSAGE_BOX: 알림 / 선물이 지급되었습니다.",
        "event popup: gift received, yet the ledger's gift box has no new row; back to the lobby",
    })]
    public void A_gift_claim_a_fixture_answers_prints_its_box_and_what_the_ledger_took_and_the_road_goes_on(int resultCode, string[] lines)
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(fixtures, "banner"));
            // The outer result stays 1 in both cases, and only the inner code varies: for 2 the
            // file reads {"result":1,"value":{"result_code":2}}.
            File.WriteAllText(Path.Combine(fixtures, "banner", "reward_event.json"), "{\"result\":1,\"value\":{\"result_code\":" + resultCode + "}}");

            var (code, text) = AppOutput.Run("--fixtures", fixtures, "--timeout", "90");

            Assert.True(code == 0, text);
            // The case's lines are spread between the tap and "lobby ready", so the box must be
            // dealt with before the road moves on to the table.
            OutputOrder.AssertInOrder(text, ["event popup: tap banner 2 선물 이벤트", .. lines, "lobby ready", "at the table's door", "lobby again: the road is done"]);
            // The fixture answers the claim, so the ledger books nothing and no gift box row may
            // be reported, not even for code 1.
            Assert.DoesNotContain("gift box + ", text, StringComparison.Ordinal);
            // Code 1 prints "gift received, yet the ledger's gift box has no new row" itself, so
            // this check can hold only for the other code.
            if (resultCode != 1)
                Assert.DoesNotContain("gift received", text, StringComparison.Ordinal);
            Assert.True(Transcript.Lines(text)[^1].at < 60, text);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }

    [Fact]
    public void The_short_of_money_road_takes_over_only_its_own_safe_box_and_the_trips_read_and_close_theirs()
    {
        // The same safe box opens four times in this run: once for the withdrawal the channel
        // calls for, then once for each of the three trips, which may only read and close it.
        var (code, text) = AppOutput.Run("--player", "short-of-money", "--visit", "SafeBoxIn,SafeBoxOut,SafeBoxIn", "--timeout", "120");

        Assert.True(code == 0, text);
        // A trip mistaken for the withdrawal would print this line again, so the count of one
        // guards the later visits.
        Assert.Single(text.Split('\n'), l => l.Contains("safe box: withdraw 2990만", StringComparison.Ordinal));
        // The first trip must read back the 4010만 the withdrawal left stored, which shows that
        // nothing more was moved. The later two are matched only by the start of their line,
        // without amounts.
        OutputOrder.AssertInOrder(text, [
            "safe box: withdraw 2990만 골드, carried 5000만, stored 4010만",
            "visit SafeBoxIn",
            "popup OutGameSafe (kSafeBox, manual): \"금고\" | 4970만 골드 | 4010만 골드",
            "popup OutGameSafe (kSafeBox, manual) closed",
            "visit SafeBoxOut",
            "popup OutGameSafe (kSafeBox, manual): \"금고\"",
            "popup OutGameSafe (kSafeBox, manual) closed",
            "visit SafeBoxIn",
            "popup OutGameSafe (kSafeBox, manual): \"금고\"",
            "popup OutGameSafe (kSafeBox, manual) closed",
            "lobby again: the road is done"]);
    }

    [Fact]
    public void A_channel_tap_that_changes_nothing_is_said_within_seconds_with_what_the_lobby_shows()
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            // The fixture is a copy of the lobby answer found beside the test assembly with only
            // the level changed, so the lobby still loads and the tap is the step that fails.
            var lobby = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby.json")))!;
            lobby["value"]!["level_info"]!["lev"] = -1;
            File.WriteAllText(Path.Combine(fixtures, "lobby.json"), lobby.ToJsonString());

            var (code, text) = AppOutput.Run("--fixtures", fixtures, "--timeout", "90");

            Assert.Equal(1, code);
            // The -1 from the fixture comes back as "Lv.-01", which ties the quoted level to what
            // the lobby displays. The app gives up after 5 s, and the 15 s limit below leaves some
            // slack around that.
            Assert.Equal("the run stopped at the lobby's tap on channel 초보 채널: nothing came of it within 5 s, the lobby still shows its channel row and the player's level \"Lv.-01\"",
                Last(text));
            Assert.True(FromTo(text, "tap channel 초보 채널") < 15, text);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }

    /// <summary>
    /// The first value says where the child opens its box, the second which line must follow the
    /// press there; the trip's line starts with two spaces and has to be matched with them.
    /// </summary>
    [Theory]
    [InlineData("lobby", "lobby ready")]
    [InlineData("trip", "  Channel_3Card: back in the lobby")]
    public async Task A_box_of_a_text_the_app_was_never_taught_is_printed_and_answered_and_the_road_goes_on(string where, string after)
    {
        var (code, text) = await ChildRuns.RunOfThisAssembly(UntaughtBoxChild.Command, where);

        Assert.True(code == 0, text);
        var box = $"popup MESSAGE_BOX: 알림 / {UntaughtBoxChild.Text} / 확인";
        // The "] " closes the time stamp, so the box must fill the rest of the line: a line that
        // indents it, or quotes it within other words, is not counted.
        Assert.Single(text.Split('\n'), l => l.EndsWith("] " + box, StringComparison.Ordinal));
        OutputOrder.AssertInOrder(text, [box, "popup MESSAGE_BOX: the player presses 확인", after, "lobby again: the road is done"]);
        Assert.True(FromTo(text, box) < 60, text);
    }

    [Fact]
    public void The_default_road_prints_the_attendance_box_once_in_the_lobby_watchs_form()
    {
        // No arguments at all, so this is the road as it runs with its defaults.
        var (code, text) = AppOutput.Run();

        Assert.Equal(0, code);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        // Single fails on no match as well as on two, so a second print of the popup in another
        // form would be caught here. The line it returns is then used whole in the order check.
        var box = Assert.Single(lines, l => l.Contains("출석 체크", StringComparison.Ordinal));
        Assert.StartsWith("popup AttendancePopup (IsAttendance, auto): \"출석 체크\" | 매일 출석하고 보상을 받으세요! | ", box, StringComparison.Ordinal);
        OutputOrder.AssertInOrder(text, ["lobby popup: IsAttendance", box, "popup AttendancePopup (IsAttendance, auto) closed: chain resumes", "lobby ready"]);
        Assert.DoesNotContain(lines, l => l.StartsWith("popup Popup/Channel/", StringComparison.Ordinal));
        Assert.Equal("lobby again: the road is done", lines[^1]);
    }

    [Fact]
    public void An_error_box_that_found_no_screen_is_printed_once_and_the_stop_says_so()
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            // An answer of a failed result: the achievement check at the table asks for its error popup there.
            Directory.CreateDirectory(Path.Combine(fixtures, "achievement"));
            File.WriteAllText(Path.Combine(fixtures, "achievement", "list.json"), """{"result":0,"value":{}}""");

            var (code, text) = AppOutput.Run("--fixtures", fixtures, "--timeout", "90");

            Assert.Equal(1, code);
            var lines = Transcript.Lines(text).Select(l => l.text).ToList();
            // The prefix fits both the shown and the "not shown" form, so the popup may appear in
            // one of them, once.
            Assert.Single(lines, l => l.StartsWith("popup TEMPORARY_ERROR", StringComparison.Ordinal));
            // The popup's line has to stand directly before the stop line, with nothing between
            // them.
            Assert.Equal("popup TEMPORARY_ERROR (not shown): Code : ACH2002", lines[^2]);
            Assert.Equal("the run stopped at the table: the client raised its TEMPORARY_ERROR popup, which found no screen to show on (Code : ACH2002)",
                lines[^1]);
            // "showed its" is the wording for a popup that reached the screen; here the stop must
            // say "raised its" instead.
            Assert.DoesNotContain("showed its TEMPORARY_ERROR", text, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }

    // Of several buttons the player presses the one that closes the box without buying, leaving or quitting; a box whose
    // every button would do one of those ends the road at once, quoting it.
    [Theory]
    [InlineData("취소", "구매하기", "취소")]
    [InlineData("확인", "닫기", "닫기")]
    [InlineData("구매하기", "나가기", null)]
    public async Task A_box_of_several_buttons_is_closed_by_the_one_that_changes_nothing_or_ends_the_road(string left, string right, string? pressed)
    {
        var (code, text) = await RunChild("buttons", left, right);

        var kind = "popup GlobalPopup/TwoButtonPopup";
        var box = $"{kind}: {UntaughtBoxChild.Title} / {UntaughtBoxChild.Line} / {left} / {right}";
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        // Printed once, by the reader, with its texts.
        Assert.Single(lines, l => l.Contains(UntaughtBoxChild.Line, StringComparison.Ordinal) && l != lines[^1]);
        // On a list, Contains compares whole lines, so the title, the text and both buttons, left
        // before right, must match with nothing added.
        Assert.Contains(box, lines);
        // A null stands for a box with no harmless button, such as 구매하기 beside 나가기. Where both
        // could close it, as with 확인 and 닫기, the expected press is 닫기.
        if (pressed != null)
        {
            Assert.True(code == 0, text);
            OutputOrder.AssertInOrder(text, [box, $"{kind}: the player presses {pressed}", "at the table's door", "lobby again: the road is done"]);
            // One press has to be enough; a second would mean the box was still open or was
            // answered twice.
            Assert.Single(lines, l => l.StartsWith(kind + ": the player presses ", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(1, code);
            Assert.Equal($"the run stopped at the lobby, before the table: the client showed \"{UntaughtBoxChild.Title} / {UntaughtBoxChild.Line}\", "
                + $"with no button that closes it without buying, leaving or quitting ({left}, {right})", lines[^1]);
            Assert.DoesNotContain(lines, l => l.Contains("the player presses", StringComparison.Ordinal));
            Assert.True(FromTo(text, box) < 15, text);
        }
    }

    // The test assembly's own entry runs the app's road with the box opened where asked.
    private static Task<(int code, string text)> RunChild(params string[] where) => ChildRuns.RunOfThisAssembly([UntaughtBoxChild.Command, .. where]);
}
