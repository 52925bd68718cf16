/*
 * Sends the app on side trips that cannot be finished and checks that it exits with 1 and that its
 * last line names the trip and quotes the client's popup. One test breaks the server's answer with
 * a fixture; the other uses up the gifts by visiting the same screen twice in one run.
 */
namespace EndToEnd.Tests;

/// <summary>
/// A side trip whose main action fails ends the run with where and why (exit 1): a claim with nothing left
/// to take is refused by the world, which the client shows as its own popup, and the run stops there.
/// </summary>
public class SideTripStopTests
{
    /// <summary>
    /// The first answer is not JSON at all; the second parses but holds nothing except a total of
    /// 0. Only the first failure carries a code, LJ008, into the stop line.
    /// </summary>
    [Theory]
    [InlineData("LuckyJokbo", "minigame/play", "not json", "popup TEMPORARY_ERROR: 알림 / 일시적인 오류가 발생했습니다.",
        "the visit LuckyJokbo: the client showed its TEMPORARY_ERROR popup (Code : LJ008), \"알림 / 일시적인 오류가 발생했습니다. / 잠시 후 다시 시도해 주세요.\"")]
    [InlineData("MyBag", "giftbox/receive_all", "{\"result\":1,\"key\":\"RES_GIFT_RECVS\",\"value\":{\"gift_recvs\":{\"total_cnt\":0}}}",
        "popup TEMPORARY_ERROR: 알림 / 일시적인 오류가 발생했습니다.",
        "the visit MyBag: the client showed its TEMPORARY_ERROR popup, \"알림 / 일시적인 오류가 발생했습니다. / 잠시 후 다시 시도해 주세요.\"")]
    public void A_trip_whose_answer_breaks_the_screen_stops_the_run_where_it_broke(string route, string path, string answer, string shown, string stop)
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            // The path may hold folders: "minigame/play" becomes play.json under minigame, and
            // that folder must exist before the file is written.
            var file = Path.Combine(fixtures, path + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, answer);

            var (code, text) = AppOutput.Run("--fixtures", fixtures, "--visit", route);

            Assert.True(code == 1, text);
            // The popup is matched by its start only, since its further text is checked in the
            // stop line, which must match whole.
            Assert.Contains(Transcript.Lines(text), l => l.text.StartsWith(shown, StringComparison.Ordinal));
            Assert.Equal("the run stopped at " + stop, Transcript.Lines(text)[^1].text);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }

    [Fact]
    public void A_second_claim_with_no_chip_gifts_left_is_refused_pays_nothing_and_stops_the_run_quoting_the_popup()
    {
        // Both visits share one run, so the second finds the gifts as the first left them. The
        // marbles stand at 820 before and after the refused claim, which shows that it paid
        // nothing.
        var (code, text) = AppOutput.Run("--visit", "MyBag,MyBag");

        Assert.True(code == 1, text);
        OutputOrder.AssertInOrder(text,
        [
            "visit MyBag",
            "MyBag popup: 모두 받기 / 칩 700개를 받았습니다. / 확인",
            "MyBag marbles now 820",
            "visit MyBag",
            "MyBag gifts: 2, marbles 820",
            "MyBag popup: 모두 받기 / 칩을 받는 중 문제가 생겼습니다. / 로비로 이동합니다. / 확인",
            "MyBag marbles now 820",
        ]);
        Assert.DoesNotContain("AssertChannel", text, StringComparison.Ordinal);
        Assert.Equal("the run stopped at the visit MyBag: the take-all of the chip gifts failed, the client's popup says "
            + "\"모두 받기 / 칩을 받는 중 문제가 생겼습니다. / 로비로 이동합니다.\"", Transcript.Lines(text)[^1].text);
    }
}
