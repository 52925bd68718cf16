namespace EndToEnd.Tests;

/// <summary>The app's side trips to the daily and season tabs collecting one reward each through the ledger, and the bag's gift rows before the bag takes its chips.</summary>
public class AchievementVisitTests
{
    [Fact]
    public void The_trips_print_tabs_counts_rows_and_gift_rows_and_collect_once_each_and_the_chips_stay_the_bags()
    {
        var (code, text) = AppOutput.Run("--visit", "Mission,Mission2,MyBag");

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "visit Mission",
            "achievement: tab 0",
            "achievement: \"달성현황 : 2/5\"",
            "achievement: lucky box 2, \"1억\" \"+행운복권\", \"루비 10개\"",
            "achievement row: \"[승수]\" [3/3] [받기]",
            "achievement row: \"[출석일수]\" [1/1] [완료]",
            "achievement: after collecting",
            "achievement: \"달성현황 : 3/5\"",
            "achievement row: \"[승수]\" [3/3] [완료]",
            "visit Mission2",
            "achievement: tab 1",
            "achievement: \"달성현황 : 1/4\"",
            "achievement row: \"[최고 승리금액]\" - [완료]",
            "achievement: \"달성현황 : 2/4\"",
            "visit MyBag",
            "gift row: \"출석 보상\" \"500\" [받기]",
            "gift row: \"친구A님이 보낸 선물\" \"100\" [받기]",
            "gift row: \"지원님의 지원금\" \"행운복권 1장\" [받기]",
            "gift row: \"이벤트 선물\" \"100\" [받기]",
            "MyBag popup: 모두 받기 / 칩 700개를 받았습니다. / 확인",
        ]);
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
    }
}
