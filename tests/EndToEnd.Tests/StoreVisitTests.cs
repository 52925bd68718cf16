namespace EndToEnd.Tests;

/// <summary>The app's side trip to the store: tabs, goods, the carousel's first page, the class cards, one real-money purchase through a cell, the reload.</summary>
public class StoreVisitTests
{
    [Fact]
    public void The_store_visit_lists_tabs_buys_the_first_ruby_goods_and_reloads_on_that_tab()
    {
        var (code, text) = AppOutput.Run("--visit", "Store");

        Assert.Equal(0, code);
        var steps = new[]
        {
            "visit Store", "store: tabs 메인 | 루비 | 아이템 | 클래스, on 메인", "store tab 루비: 2 goods", "store main page: 2 entries, first \"오늘의 추천\" for 5,500원, page 1/2",
            "store class card 실버클래스: subscription 9,900원",
            "store: on 루비 (StoreRubyDia), buy 루비 100개 for 1,100원", "store: purchase SUCCESS", "store: reloaded on 루비",
            "ledger: orders 1, credited 1, refunded 0, pending 0, lost 0, credited twice 0", "route Channel", "lobby ready",
        };
        var at = 0;
        foreach (var step in steps)
        {
            var found = text.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing or out of order: " + step + "\n" + text);
            at = found;
        }
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
        // The table's routes end at the lobby: a side trip's are not the table's.
        Assert.Contains("] route Store\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain("table: route Store", text, StringComparison.Ordinal);
    }
}
