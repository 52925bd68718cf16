namespace EndToEnd.Tests;

/// <summary>The app's side trips to the daily and season tabs, whose counts follow the road's games, collecting a waiting reward through the ledger, and the bag's gift rows before the bag takes its chips.</summary>
public class AchievementVisitTests : IClassFixture<AchievementVisitTests.SharedRuns>
{
    private const string Trips = "Mission,Mission2,MyBag";

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([["--seed", "2", "--visit", Trips], ["--visit", Trips]]);

    [Fact]
    public void The_trips_print_tabs_counts_rows_and_gift_rows_and_collect_what_waits_once_and_the_chips_stay_the_bags()
    {
        // Seed 2: the player wins its one game, so the season's first win waits for the season tab's collect;
        // the day's three wins and ten rematch wins are not reached, so nothing waits on the daily tab.
        var (code, text) = AppOutput.Run("--seed", "2", "--visit", Trips);

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "visit Mission",
            "achievement: tab 0",
            "achievement: \"달성현황 : 2/5\"",
            "achievement: lucky box 2, \"1억\" \"+행운복권\", \"루비 10개\"",
            "achievement row: \"[승수]\" [1/3] [바로가기]",
            "achievement row: \"[구사 재경기수]\" [0/1] [바로가기]",
            "achievement row: \"[구사 재경기 승수]\" [0/10] [바로가기]",
            "achievement row: \"[출석일수]\" [1/1] [완료]",
            "achievement: no reward waiting",
            "visit Mission2",
            "achievement: tab 1",
            "achievement: \"달성현황 : 1/4\"",
            "achievement row: \"[시즌 첫 승리]\" [1/1] [받기]",
            "achievement row: \"[승수]\" [1/50] [진행중]",
            "achievement row: \"[최고 승리금액]\" - [완료]",
            "achievement: collect \"[시즌 첫 승리]\" (10만 골드)",
            "achievement: collected \"[시즌 첫 승리]\": \"보상을 받았습니다.\", the row [1/1] [받기] now [1/1] [완료]",
            "ledger holdings: money 30,205,000",
            "achievement: \"달성현황 : 2/4\"",
            "achievement row: \"[시즌 첫 승리]\" [1/1] [완료]",
            "visit MyBag",
            "gift row: \"출석 보상\" \"500\" [받기]",
            "gift row: \"친구A님이 보낸 선물\" \"100\" [받기]",
            "gift row: \"지원님의 지원금\" \"행운복권 1장\" [받기]",
            "gift row: \"이벤트 선물\" \"100\" [받기]",
            "MyBag popup: 모두 받기 / 칩 700개를 받았습니다. / 확인",
        ]);
        var daily = text[text.IndexOf("visit Mission", StringComparison.Ordinal)..text.IndexOf("visit Mission2", StringComparison.Ordinal)];
        Assert.DoesNotContain("achievement: collect", daily, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
    }

    [Fact]
    public void After_the_lost_game_the_daily_and_season_tabs_count_no_win_and_say_no_reward_waits()
    {
        // The default seed 7: the player loses its one game.
        var (code, text) = AppOutput.Run("--visit", Trips);

        Assert.True(code == 0, text);
        var daily = text[text.IndexOf("visit Mission", StringComparison.Ordinal)..text.IndexOf("visit Mission2", StringComparison.Ordinal)];
        OutputOrder.AssertInOrder(daily,
        [
            "achievement: tab 0",
            "achievement row: \"[승수]\" [0/3] [바로가기]",
            "achievement row: \"[구사 재경기 승수]\" [0/10] [바로가기]",
            "achievement: no reward waiting",
        ]);
        Assert.DoesNotContain("achievement: collect", daily, StringComparison.Ordinal);
        var season = text[text.IndexOf("visit Mission2", StringComparison.Ordinal)..text.IndexOf("visit MyBag", StringComparison.Ordinal)];
        OutputOrder.AssertInOrder(season,
        [
            "achievement: tab 1",
            "achievement: \"달성현황 : 1/4\"",
            "achievement row: \"[시즌 첫 승리]\" [0/1] [진행중]",
            "achievement row: \"[승수]\" [0/50] [진행중]",
            "achievement: no reward waiting",
        ]);
        Assert.DoesNotContain("achievement: collect", season, StringComparison.Ordinal);
    }
}
