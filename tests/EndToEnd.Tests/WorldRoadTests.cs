using System.Globalization;
using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// The app on the simulator's one world: every holding a screen prints agrees with the account's
/// ledger at that moment, the day's attendance is paid once and asked for once, the jackpot reaches
/// the lobby, and a fixture folder answers before the servers that keep state.
/// </summary>
public partial class WorldRoadTests
{
    [Fact]
    public void Every_screens_holdings_agree_with_the_ledger_and_the_days_attendance_is_paid_once()
    {
        var (code, text) = AppOutput.Run("--visit", "Store,PlusMinus", "--timeout", "120");

        Assert.True(code == 0, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        var compared = 0;
        for (var i = 0; i + 1 < lines.Count; i++)
        {
            // Each top bar and each mini-game reading is followed by the ledger's line of the same moment.
            var bar = TopBar().Match(lines[i]);
            var play = PlayHoldings().Match(lines[i]);
            if (!bar.Success && !play.Success)
                continue;
            var ledger = Transcript.Ledger(lines[i + 1]);
            Assert.True(ledger != null, "no ledger line after: " + lines[i] + "\n" + text);
            var (money, marbles, rubies, tickets, level) = ledger!.Value;
            if (bar.Success)
            {
                Assert.Equal((money, marbles, rubies, tickets),
                    (Transcript.Won(bar.Groups["money"].Value), long.Parse(bar.Groups["marbles"].Value, CultureInfo.InvariantCulture), long.Parse(bar.Groups["rubies"].Value, CultureInfo.InvariantCulture), long.Parse(bar.Groups["tickets"].Value, CultureInfo.InvariantCulture)));
                if (bar.Groups["level"].Success)
                    Assert.Equal(level, int.Parse(bar.Groups["level"].Value, CultureInfo.InvariantCulture));
            }
            else
            {
                Assert.Equal((money, rubies, tickets), (Transcript.Won(play.Groups["money"].Value), long.Parse(play.Groups["rubies"].Value, CultureInfo.InvariantCulture), long.Parse(play.Groups["tickets"].Value, CultureInfo.InvariantCulture)));
            }
            compared++;
        }
        // The lobby four times (the first load, after the event gift, after the table, after each trip), the store's and the game's bars, the game before and after.
        Assert.True(compared >= 8, $"{compared} readings compared\n{text}");

        // Attendance: asked for on the first lobby load only; its reward is in the next reading of the money.
        Assert.Single(lines, l => l == "lobby popup: IsAttendance");
        Assert.Contains("lobby step: IsAttendance, not due", lines);
        var popup = lines.Single(l => l.StartsWith("popup AttendancePopup (IsAttendance, auto): ", StringComparison.Ordinal));
        // Printed once, in the lobby watch's form only: the box's texts appear on no other line.
        Assert.Single(lines, l => l.Contains("출석 체크", StringComparison.Ordinal));
        var bars = lines.Where(l => l.StartsWith("lobby top bar: ", StringComparison.Ordinal)).Select(l => Transcript.Won(TopBar().Match(l).Groups["money"].Value)).ToList();
        var paid = Regex.Match(popup, @"(\d+)일차 출석보너스 즉시 지급 완료 \| (\d+)만 골드이\(가\) 지급되었습니다\.");
        if (paid.Success)
            Assert.Equal(long.Parse(paid.Groups[2].Value, CultureInfo.InvariantCulture) * 10_000, bars[1] - bars[0]);
        else
            Assert.Matches(@"\d+일차 출석보너스 선물함 지급 완료", popup);

        // The cost the mini-game names is what it takes.
        Assert.Contains("  PlusMinus: \"티켓1개 차감\"", lines);
        var before = PlayHoldings().Match(lines.First(l => l.StartsWith("  PlusMinus: before: ", StringComparison.Ordinal)));
        var after = PlayHoldings().Match(lines.First(l => l.StartsWith("  PlusMinus: after: ", StringComparison.Ordinal)));
        Assert.Equal(long.Parse(before.Groups["tickets"].Value, CultureInfo.InvariantCulture) - 1, long.Parse(after.Groups["tickets"].Value, CultureInfo.InvariantCulture));

        AssertCleanRoad(lines, text);
    }

    [Fact]
    public void A_fixture_answers_before_the_attendance_server_and_the_invite_page_shows()
    {
        var folder = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "event"));
            File.WriteAllText(Path.Combine(folder, "event", "attendance.json"),
                "{\"result\":1,\"key\":\"RES_ATTENDANCE\",\"value\":{\"attendance_info\":{\"length_of_month\":30,\"cnt\":2,\"reward_list\":{"
                + "\"1\":{\"goods_desc\":\"첫날\",\"goods_img\":\"attend_money\",\"detail_descr\":\"첫날 선물\",\"reward_type\":\"D\"},"
                + "\"2\":{\"goods_desc\":\"둘째 날\",\"goods_img\":\"attend_money\",\"detail_descr\":\"폴더의 보상\",\"reward_type\":\"D\"}}}}}");

            var (code, text) = AppOutput.Run("--fixtures", folder, "--visit", "FriendInvite", "--timeout", "120");

            Assert.True(code == 0, text);
            var lines = Transcript.Lines(text).Select(l => l.text).ToList();
            var popups = lines.Where(l => l.StartsWith("popup AttendancePopup (IsAttendance, auto): ", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(popups);
            Assert.All(popups, p => Assert.Contains("2일차 출석보너스 즉시 지급 완료 | 폴더의 보상이(가) 지급되었습니다. | 30 days, 2 attended", p, StringComparison.Ordinal));
            // The server's own attendance never ran: the day was neither attended nor paid, and the lobby asks again.
            Assert.True(popups.Count >= 2, text);
            var ledgers = lines.Select(Transcript.Ledger).OfType<(long money, long marbles, long rubies, long tickets, int level)>().ToList();
            Assert.Equal(30_000_000, ledgers[1].money);

            OutputOrder.AssertInOrder(text, ["visit FriendInvite", "friend tabs: 내친구, 친구 초대, 추천친구 (open: INVITE)", "friend invite page: shown", "lobby again: the road is done"]);
            AssertCleanRoad(lines, text);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Both roads: the jackpot the game server pushed at login is in the lobby, and nothing warns.
    private static void AssertCleanRoad(List<string> lines, string text)
    {
        Assert.Contains("lobby: jackpot (2장) 1,234,567,890 open", lines);
        Assert.DoesNotContain(lines, l => l.StartsWith("log Warning", StringComparison.Ordinal) || l.StartsWith("log Error", StringComparison.Ordinal));
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
    }

    [GeneratedRegex(@"^(?:lobby top bar: \S+ Lv\.(?<level>\d+) |  \S+ top bar: )money (?<money>[^,]+), marbles (?<marbles>\d+), ruby-dia (?<rubies>\d+), tickets (?<tickets>\d+)$")]
    private static partial Regex TopBar();

    [GeneratedRegex(@"^  \S+: (?:before|after): money (?<money>[\d,]+), tickets (?<tickets>\d+), ruby (?<rubies>\d+)")]
    private static partial Regex PlayHoldings();
}
