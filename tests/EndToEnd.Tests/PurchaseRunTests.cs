/*
 * Runs the app with purchase options and checks its exit code and printed transcript, where
 * popups, purchase reports and the closing ledger must come in a set order. One test covers a
 * plain purchase, a theory covers two faults with their recovery, and the last calls the option
 * parser directly without a run.
 */
using Zevuz.Options;

namespace EndToEnd.Tests;

public class PurchaseRunTests : IClassFixture<PurchaseRunTests.SharedRuns>
{
    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(
    [
        ["--buy"],
        ["--fault", "pending"],
        ["--fault", "drop-credit-answer"],
    ]);

    /// <summary>
    /// The arguments passed here match the lists in SharedRuns; change both together.
    /// </summary>
    private static (int code, string text) RunApp(params string[] args) => AppOutput.Run(args);

    [Fact]
    public void Buy_pays_a_real_money_goods_and_a_ruby_item_at_the_lobby_door_and_the_ledgers_agree()
    {
        var (code, text) = RunApp("--buy");

        Assert.Equal(0, code);
        OutputOrder.AssertInOrder(text,
            "at the lobby's door",
            "popup Store/Purchase/COMPLETE: 구매 완료 / 루비 100개 / 확인",
            "purchase report SUCCESS: 루비 100개",
            "popup Store/Purchase/ITEM_PURCHASE_CONFIRM: 구매 확인 / 상품을 구매하시겠습니까? / 취소 / 구매하기",
            "popup Store/Purchase/COMPLETE_GO_ITEM: 구매 완료 / 황금 카드 덱",
            "purchase report SUCCESS: 황금 카드 덱",
            "ledger: orders 1, credited 1, refunded 0, pending 0, lost 0, credited twice 0");
        // Each of the three boxes printed once, as the reader reads it.
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        // The ordered check above would let a repeated popup through, so each is counted here. Two
        // share the title 구매 완료, so the goods name tells them apart.
        foreach (var says in new[] { "구매 완료 / 루비 100개", "구매 확인 / ", "구매 완료 / 황금 카드 덱" })
            Assert.Single(lines, l => l.StartsWith("popup ", StringComparison.Ordinal) && l.Contains(says, StringComparison.Ordinal));
        // A popup line must carry its key before the title.
        Assert.DoesNotContain(lines, l => l.StartsWith("popup 구매", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first string binds to fault, the other three are gathered into steps.
    /// </summary>
    [Theory]
    [InlineData("pending", "popup Store/Purchase/PURCHASE_FAILED_INCOMPLETE: 상품 지급 실패 / 상품 지급에 실패했습니다.", "popup Store/Purchase/INCOMPLETE: 미지급 상품 안내 / ", "popup Store/Purchase/COMPLETE: 구매 완료 / 루비 100개 / 확인")]
    [InlineData("drop-credit-answer", "app: stopped between pay and credit", "popup Store/Purchase/INCOMPLETE: 미지급 상품 안내 / ", "popup Store/Purchase/PURCHASE_FAILED: 중복지급 안내 / 이미 지급되었습니다. / 확인")]
    public void A_fault_and_its_recovery_end_with_the_purchase_credited_once(string fault, params string[] steps)
    {
        var (code, text) = RunApp("--fault", fault);

        Assert.Equal(0, code);
        // Appending the ledger line last demands that it follow the recovery popups.
        OutputOrder.AssertInOrder(text, [.. steps, "ledger: orders 1, credited 1, refunded 0, pending 0, lost 0, credited twice 0"]);
    }

    [Fact]
    public void An_unknown_fault_name_is_a_bad_option()
    {
        Assert.Null(AppOptions.Parse(["--fault", "nonsense"], out var error));
        // The message must name a valid fault, one absent from the arguments.
        Assert.Contains("drop-market-answer", error);
    }
}
