namespace EndToEnd.Tests;

/// <summary>
/// `--buy` through each fault: exit 0 only when both purchases ended as they should (the real-money
/// one credited once, or under the refund fault refunded and never credited; the item bought), and
/// exit 1 with the step named when one is refused.
/// </summary>
public class PurchaseOutcomeTests : IClassFixture<PurchaseOutcomeTests.SharedRuns>
{
    private static readonly (string fault, string ledger)[] s_faults =
    [
        ("drop-market-answer", "credited 1, refunded 0"),
        ("drop-credit-answer", "credited 1, refunded 0"),
        ("restart-after-pay", "credited 1, refunded 0"),
        ("duplicate-answer", "credited 1, refunded 0"),
        ("pending", "credited 1, refunded 0"),
        ("refund", "credited 0, refunded 1"),
    ];

    /// <summary>Every fault's run, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(s_faults.Select(f => FaultRun(f.fault)));

    private static string[] FaultRun(string fault) => ["--buy", "--fault", fault, "--timeout", "90"];

    public static TheoryData<string, string> FaultRows()
    {
        var data = new TheoryData<string, string>();
        foreach (var (fault, ledger) in s_faults)
            data.Add(fault, ledger);
        return data;
    }

    [Theory]
    [MemberData(nameof(FaultRows))]
    public void Each_fault_run_ends_with_both_purchases_done(string fault, string ledger)
    {
        var (code, text) = AppOutput.Run(FaultRun(fault));

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "purchase: 루비 100개 for real money through the fault " + fault,
            "purchase: 황금 카드 덱 for 30 루비",
            "popup Store/Purchase/COMPLETE_GO_ITEM: 구매 완료 / 황금 카드 덱",
            "purchase report SUCCESS: 황금 카드 덱",
            "ledger: orders 1, " + ledger + ", pending 0, lost 0, credited twice 0",
            "purchases: done",
        ]);
        Assert.DoesNotContain("추가로 필요합니다", text, StringComparison.Ordinal);
        if (fault == "restart-after-pay")
        {
            OutputOrder.AssertInOrder(text, ["app: stopped between pay and credit", "lobby: holdings reloaded: money 30,000,000, ruby-dia 150", "purchase: 황금 카드 덱"]);
            // The restarted app runs on the run's one clock: its frames move the transcript's time on.
            var lines = Transcript.Lines(text);
            Assert.True(lines.Single(l => l.text == "purchases: done").at > lines.Single(l => l.text.StartsWith("app: stopped between pay and credit", StringComparison.Ordinal)).at, text);
        }
        if (fault == "refund")
            Assert.Contains("the market refunded 루비 100개 before it was credited", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_refused_item_purchase_ends_the_run_with_the_step_named()
    {
        var folder = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "buy"));
            File.WriteAllText(Path.Combine(folder, "buy", "goods.json"), "{\"result\":1,\"key\":\"SUCCESS\",\"value\":{\"goods_purchase\":{\"result_code\":0}}}");

            var (code, text) = AppOutput.Run("--buy", "--fixtures", folder, "--timeout", "90");

            Assert.True(code == 1, text);
            Assert.Contains("purchase report SUCCESS: 루비 100개", text, StringComparison.Ordinal);
            Assert.Matches(@"the run stopped at the purchase of 황금 카드 덱 for 30 루비: it ended in \w+", text);
            Assert.DoesNotContain("purchases: done", text, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
