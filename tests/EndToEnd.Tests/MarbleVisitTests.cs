namespace EndToEnd.Tests;

/// <summary>The app's side trips to the marble hub (its cells, the tree and a watering) and the marble exchange (one exchange).</summary>
public class MarbleVisitTests
{
    [Fact]
    public void The_marble_visits_print_the_cells_the_tree_a_watering_and_one_exchange_with_the_ledger_s_holdings()
    {
        var (code, text) = AppOutput.Run("--visit", "MarbleWorld,MarbleExchange");

        Assert.Equal(0, code);
        var steps = new[]
        {
            "visit MarbleWorld", "MarbleWorld: money ", ", marbles 120, ruby 50",
            "MarbleWorld: cell FORTUNE \"운세보기\", 5 marbles", "MarbleWorld: cell MARBLE_TREE \"나무보기\", 5 marbles",
            "MarbleWorld: cell MARBLE_EXCHANGE \"입장하기\", 5 marbles", "MarbleWorld: cell COMING_SOON, no entry",
            "MarbleWorld: enter the tree", "scene MarbleTree loaded",
            "MarbleTree: state LEVEL1_COMPLETE_ANIMATION_END, level 1, \"1단계\", 00:00:00 left", "MarbleTree: water",
            "MarbleTree: state LEVEL1_WATER_START, level 1, \"1단계\", 00:02:00 left, 0%", "MarbleTree: push notice ",
            "visit MarbleExchange", "MarbleExchange: before: money ", ", marbles 120, ruby 50",
            "MarbleExchange: brackets Lv.10 20만 골드, Lv.25 30만 골드 (mine), Lv.30 50만 골드, Lv.40 100만 골드; 10 marbles an exchange",
            "MarbleExchange: exchanged once for 300,000 money", "MarbleExchange: after: money ", ", marbles 110, ruby 50",
            "popup MarbleExchange/PopupExchangeComplete: 교환 완료 / 교환 머니 30만 골드 / 보유 머니에 추가되었습니다. / 확인", "route Channel", "lobby ready",
        };
        OutputOrder.AssertInOrder(text, steps);
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);

        // The exchange's money is the ledger's: after is before plus the exchange.
        long Money(string label) => long.Parse(System.Text.RegularExpressions.Regex.Match(text, "MarbleExchange: " + label + ": money ([0-9,]+)").Groups[1].Value
            .Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Money("before") + 300_000, Money("after"));
    }
}
