namespace EndToEnd.Tests;

public class DamagedCreditRunTests
{
    [Fact]
    public void A_credit_answer_that_cannot_be_read_leaves_the_purchase_to_the_next_check_which_credits_it_once()
    {
        var (code, text) = AppOutput.Run("--fault", "damage-credit-answer", "--log-level", "Info");

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text, [
            "purchase: 루비 100개 for real money through the fault damage-credit-answer",
            "popup Store/Purchase/PURCHASE_FAILED_INCOMPLETE: 상품 지급 실패 / 상품 지급에 실패했습니다.",
            "purchase report ERROR_FAILED_INCOMPLETE: 루비 100개",
            "lobby: unfinished purchases are offered",
            "popup Store/Purchase/INCOMPLETE: 미지급 상품 안내 / ",
            "popup Store/Purchase/PURCHASE_FAILED: 중복지급 안내 / 이미 지급되었습니다. / 확인",
            "ledger: orders 1, credited 1, refunded 0, pending 0, lost 0, credited twice 0",
            "purchases: done"]);
        // The damaged answer took the handler's own path: no receiver raised.
        Assert.DoesNotContain("the receiver raised", text);
        // Nothing of the market's or the crediting answer's values is printed, at the Info level either.
        foreach (var value in new[] { "tok-g-", "payload-", "G-PAY-", "ORD-", "\"purchase_token\"", "\"im_goods_purchase\"", "\"result\":{" })
            Assert.DoesNotContain(value, text);
    }
}
