namespace EndToEnd.Tests;

/// <summary>
/// A trip's step that cannot be done says why and the trip goes on, as the watering of a tree still growing does:
/// the VIP money taken on the first visit, a friend list whose every friend has had a gift today, a day's gifts sent.
/// </summary>
public class SilentStepTests
{
    private const string LeaderboardPath = "portal/apps/N/leaderboards/N/@default/@default/friendsAll.json";

    [Theory]
    [InlineData("N", 2, "Friend: no friend left to gift")]
    [InlineData("Y", 10, "Friend: no gift left today (10 sent, 10 a day)")]
    public void A_step_with_nothing_to_do_says_why_and_the_trip_goes_on(string giftEnabled, int sentToday, string friendLine)
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            // The portal's friend ranks as the simulator words them: two friends, the gifts of the day as given.
            var file = Path.Combine(fixtures, LeaderboardPath);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "{\"total\":2,\"send_count\":" + sentToday + ",\"list\":["
                + Friend(900001, 1, "친구1", giftEnabled) + "," + Friend(900002, 2, "친구2", giftEnabled) + "]}");

            var (code, text) = AppOutput.Run("--fixtures", fixtures, "--visit", "MyInfoVIP,MyInfoVIP,Friend");

            Assert.True(code == 0, text);
            OutputOrder.AssertInOrder(text,
            [
                "visit MyInfoVIP",
                "MyInfoVIP popup: VIP 머니 / VIP 머니 10억 골드 / 지급되었습니다.",
                "lobby top bar: 루모라0001 Lv.25 money 10억 3009만,",
                "visit MyInfoVIP",
                "MyInfoVIP grade: 퍼플",
                "MyInfoVIP: the VIP money is already taken",
                "MyInfoVIP top bar: money 10억 3009만,",
                "lobby top bar: 루모라0001 Lv.25 money 10억 3009만,",
                "visit Friend",
                "friend ranks: 2 of 2",
                friendLine,
                "Friend top bar: ",
                "lobby again: the road is done",
            ]);
            // Nothing was taken or sent a second time: the question opened once, printed once, by the trip that took it over.
            var asked = Transcript.Lines(text).Where(l => l.text.Contains("지금 받으시겠습니까?", StringComparison.Ordinal)).ToList();
            Assert.Single(asked, l => l.text.StartsWith("  MyInfoVIP popup: ", StringComparison.Ordinal));
            Assert.Single(asked);
            Assert.DoesNotContain("friend gift: ", text, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }

    private static string Friend(long id, int rank, string nickname, string giftEnabled) =>
        $"{{\"member_id\":{id},\"member_extern_srl\":\"\",\"ranking\":{rank},\"item_title\":10,\"score\":{5_000_000_000L - rank},"
        + $"\"nickname\":\"{nickname}\",\"name\":\"\",\"profile_img_url\":\"\",\"gift_enabled\":\"{giftEnabled}\",\"new_friend\":\"N\"}}";
}
