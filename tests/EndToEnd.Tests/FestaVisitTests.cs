namespace EndToEnd.Tests;

/// <summary>The app's side trip to the ranking festival: the season tab and its popups, the ranking tab, the hall of fame's season winners and picker, a star exchange.</summary>
public class FestaVisitTests
{
    [Fact]
    public void The_festival_visit_reads_the_tabs_picks_a_season_and_exchanges_stars_through_the_ledger()
    {
        var (code, text) = AppOutput.Run("--visit", "RankingFesta");

        Assert.Equal(0, code);
        OutputOrder.AssertInOrder(text,
        [
            "visit RankingFesta", "festa league: 페스타Ⅱ 리그", "festa term: ", "festa reward: ", "popup RankingFestaRecordPopup: 랭킹 페스타 기록",
            "popup RankingFestaRewardPopup: 시즌 보상", "ranking: 20 rows",
            "festa season winner 1/3: 2026 5월 시즌 | 시즌왕1 | 250,000", "festa season winner 2/3: 2026 5월 시즌 | 시즌왕2",
            "festa seasons: 2026 5월 시즌 (shown) | 2026 4월 시즌 | 2026 3월 시즌 | 2026 2월 시즌 (closed) | 2026 1월 시즌",
            "festa season chosen: 2026 4월 시즌", "festa season winner 1/3: 2026 4월 시즌",
            "festa shop: stars 7", "festa shop 캐릭터: 토끼 캐릭터 1000", "festa shop: exchange 티켓 1장 for 5 stars",
            "popup BasicPopup: 교환 확인", "popup ChangedCompletePopup: 교환 완료", "festa shop: on tab 3, stars 2", "ledger: stars 2, tickets 3",
            "route Channel", "lobby ready",
        ]);
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
    }
}
