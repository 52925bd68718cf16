using Zevuz.Sim.WebGateway;

namespace EndToEnd.Tests;

/// <summary>The app's side trip to the ranking festival: the season tab and its popups, the ranking tab, the hall of fame's season winners and picker, a star exchange.</summary>
public class FestaVisitTests
{
    [Fact]
    public void The_festival_visit_reads_the_tabs_picks_a_season_and_exchanges_stars_through_the_ledger()
    {
        var (code, text) = AppOutput.Run("--visit", "RankingFesta");

        Assert.Equal(0, code);
        // The running season is the month of the run's day; the last season, the player's logs and the hall of
        // fame's five ended seasons (newest first, the fourth closed) are the months before it.
        var day = RunDays.Of(text, d => "festa season: " + Season(d, 0));
        var end = new DateTime(day.Year, day.Month, 1).AddMonths(1).AddDays(-1);
        OutputOrder.AssertInOrder(text,
        [
            "visit RankingFesta", $"popup RankingFestaFinishPopup: {Name(day, 1)} | {Season(day, 1)} 성적", "festa league: 페스타Ⅱ 리그",
            "festa season: " + Season(day, 0), $"festa term: {day:MM}-01 00:00 ~ {end:MM-dd} 23:59", $"festa reward: {Season(day, 1)} 보상",
            $"popup RankingFestaStartPopup: 새 시즌 시작 | {Name(day, 0)} |",
            $"popup RankingFestaRecordPopup: 랭킹 페스타 기록 | {Name(day, 1)} | 페스타Ⅱ", $" | {Name(day, 2)} | 0 | 3위",
            // What the reward button took, as the ledger booked it: before + prize = after.
            "popup RankingFestaRewardPopup: 시즌 보상", "festa reward taken: 3000억 골드 and 황금 호랑이 캐릭터",
            "ledger: money 30,097,000 + 300,000,000,000 = 300,030,097,000, character_tiger 0 + 1 = 1", "ranking: 20 rows",
            $"festa season winner 1/3: {Season(day, 1)} | 시즌왕1 | 250,000", $"festa season winner 2/3: {Season(day, 1)} | 시즌왕2",
            $"festa seasons: {Season(day, 1)} (shown) | {Season(day, 2)} | {Season(day, 3)} | {Season(day, 4)} (closed) | {Season(day, 5)}",
            $"festa season chosen: {Season(day, 2)}", $"festa season winner 1/3: {Season(day, 2)}",
            "festa shop: stars 7", "festa shop 캐릭터: 토끼 캐릭터 1000", "festa shop: exchange 티켓 1장 for 5 stars",
            "popup RankingFestaPopup/RankingFestaTwoButtonPopup: 교환 확인", "popup ChangedCompletePopup: 교환 완료", "festa shop: on tab 3, stars 2",
            "ledger: stars 7 - 5 = 2, tickets 3, gift box + 1 row \"티켓 1장\"",
            "route Channel", "lobby top bar: 루모라0001 Lv.25 money 3000억 3009만", "ledger holdings: money 300,030,097,000,", "lobby ready",
        ]);
        Assert.Single(text.Split('\n'), l => l.Contains("festa reward taken:", StringComparison.Ordinal));
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
        // Each box printed once: the trip's own form of the season's popups and the exchange's result, the reader's of the confirmation.
        var lines = Transcript.Lines(text).Select(l => l.text.Trim()).ToList();
        foreach (var title in new[] { Season(day, 1) + " 성적", "새 시즌 시작", "랭킹 페스타 기록", "시즌 보상 |", "교환 확인", "교환 완료" })
            Assert.Single(lines, l => l.StartsWith("popup ", StringComparison.Ordinal) && l.Contains(title, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.StartsWith("popup Popup/RankingFestaPopup/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_season_reward_its_popup_shows_but_the_ledger_never_booked_ends_the_run_saying_so()
    {
        // The folder's answer wins over the world's handler, so the popup announces a prize nobody credits.
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(fixtures, "festa"));
            File.Copy(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "festa", "reward.json"), Path.Combine(fixtures, "festa", "reward.json"));

            var (code, text) = AppOutput.Run("--visit", "RankingFesta", "--fixtures", fixtures);

            Assert.True(code == 1, text);
            OutputOrder.AssertInOrder(text, ["visit RankingFesta", "popup RankingFestaRewardPopup: 시즌 보상 | 3000억", "festa reward taken: 3000억 골드 and 황금 호랑이 캐릭터"]);
            Assert.DoesNotContain("ledger: money 30,097,000 +", text, StringComparison.Ordinal);
            Assert.StartsWith("the run stopped at the visit RankingFesta: the season reward of 3000억 골드 was not credited as its popup says: "
                + "ledger money 30,097,000 before it, 30,097,000 after, character_tiger 0 before, 0 after", Transcript.Lines(text)[^1].text, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }

    private static string Name(DateTime day, int monthsBefore) => FestaSeasonHandler.Name(new DateTime(day.Year, day.Month, 1).AddMonths(-monthsBefore));

    private static string Season(DateTime day, int monthsBefore) => Name(day, monthsBefore) + " 시즌";
}
