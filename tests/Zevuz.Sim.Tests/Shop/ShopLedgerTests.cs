/*
 * Checks that money paid in a simulated market turns into rubies exactly when it should. A test
 * pays an order in the market, posts the order's token to the shop handler, then reads the
 * answer's result code, the handler's ledger and an audit that compares market with ledger. The
 * handler is built on the same market object the tests pay into, so an order must exist there
 * before its token is sent. xUnit makes a new instance for each test case, so orders and balances
 * never carry over between them.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Market;
using Zevuz.Sim.Shop;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.Shop;

public class ShopLedgerTests
{
    private readonly MarketLedger _market = new();
    private readonly ShopHandler _shop;

    public ShopLedgerTests() => _shop = new ShopHandler(_market);

    /// <summary>
    /// Sends the order's token as a purchase call and returns the result code: 1 for a new credit,
    /// 2 for an order already credited, NotCredited otherwise. It needs an answer with JSON in it,
    /// so tests of spoiled answers call the handler directly.
    /// </summary>
    private int Credit(MarketOrder order, string store = "g", long account = 7)
    {
        var call = new WebCall("http://x/api/buy/im_goods#1", "buy/im_goods",
            new JsonObject { ["store_type"] = store, ["purchaseToken"] = order.Token }.ToJsonString(), false);
        var answer = _shop.Answer(call, account)!;
        return (int)JsonNode.Parse(answer.Json!)!["value"]!["im_goods_purchase"]!["result_code"]!;
    }

    [Fact]
    public void An_order_is_credited_once_then_found_credited_and_pending_refunded_or_foreign_orders_are_not_credited()
    {
        var paid = _market.Store("g").Pay(ShopCatalog.Ruby100, 7);
        Assert.Equal(1, Credit(paid));
        Assert.Equal(2, Credit(paid));
        // Read after both calls, so a second credit of the same order would show as a larger
        // balance.
        Assert.Equal(150, _shop.Ledger.Account(7).Rubies);

        var pending = _market.Store("g").Pay(ShopCatalog.Ruby100, 7, pending: true);
        Assert.Equal(ShopHandler.NotCredited, Credit(pending));
        _market.Store("g").Complete(pending.OrderId);
        Assert.Equal(1, Credit(pending));

        var refunded = _market.Store("g").Pay(ShopCatalog.Ruby100, 7);
        _market.Store("g").Refund(refunded.OrderId);
        Assert.Equal(ShopHandler.NotCredited, Credit(refunded));
        Assert.DoesNotContain(_market.Store("g").OpenValues(), v => (string?)v!["order_id"] == refunded.OrderId);

        var other = _market.Store("g").Pay(ShopCatalog.Ruby100, 8);
        Assert.Equal(ShopHandler.NotCredited, Credit(other));
        // The token of one store means nothing in another.
        Assert.Equal(ShopHandler.NotCredited, Credit(paid, "i"));

        var audit = PurchaseAudit.Of(_market, _shop.Ledger);
        // The four orders are the first paid one, the pending one completed later, the refunded
        // one and account 8's. The first two are credited, and account 8's counts as lost because
        // it was paid but never credited.
        Assert.Equal((4, 2, 1, 0, 1, 0), (audit.Orders, audit.Credited, audit.Refunded, audit.Pending, audit.Lost, audit.CreditedTwice));
    }

    [Fact]
    public void A_paid_order_of_a_product_the_shop_does_not_sell_is_not_said_to_be_credited()
    {
        var order = _market.Store("g").Pay("no.such.product", 7);
        // Taken after the payment, so the comparison below isolates what the credit call does.
        var rubies = _shop.Ledger.Account(7).Rubies;

        Assert.Equal(ShopHandler.NotCredited, Credit(order));
        Assert.Equal(rubies, _shop.Ledger.Account(7).Rubies);
        Assert.Equal(0, _shop.Ledger.Credits("g", order.OrderId));
    }

    [Fact]
    public void A_close_before_the_credit_is_counted()
    {
        var order = _market.Store("g").Pay(ShopCatalog.Ruby100, 7);
        _market.Store("g").Consume(order.PayId);
        // The result code is ignored here; only the order of consuming and crediting matters to
        // the audit.
        Credit(order);
        Assert.Equal(1, PurchaseAudit.Of(_market, _shop.Ledger).ConsumedBeforeCredit);
    }

    /// <summary>
    /// The first two rows look the same to the caller, no answer at all, and only the ledger tells
    /// whether the rubies were given.
    /// </summary>
    [Theory]
    [InlineData(ShopFault.DropAfterCredit, WebFault.NoAnswer, 1)]
    [InlineData(ShopFault.NoAnswer, WebFault.NoAnswer, 0)]
    [InlineData(ShopFault.DropConnection, WebFault.DropConnection, 0)]
    [InlineData(ShopFault.NotJson, WebFault.NotJson, 0)]
    public void Crediting_faults_spoil_the_answer_with_or_without_the_credit(ShopFault fault, WebFault spoiled, int credits)
    {
        var order = _market.Store("g").Pay(ShopCatalog.Ruby100, 7);
        _shop.NextFault = fault;
        var call = new WebCall("u", "buy/im_goods", new JsonObject { ["store_type"] = "g", ["purchaseToken"] = order.Token }.ToJsonString(), false);
        Assert.Equal(spoiled, _shop.Answer(call, 7)!.Fault);
        Assert.Equal(credits, _shop.Ledger.Credits("g", order.OrderId));
        // A fault serves one call and then resets itself, so a retry would be answered normally.
        Assert.Equal(ShopFault.None, _shop.NextFault);
    }

    [Fact]
    public void A_ruby_item_is_paid_from_the_account_and_refused_when_too_dear()
    {
        var call = new WebCall("u", "buy/goods", new JsonObject { ["goods_id"] = ShopCatalog.GoldenDeck }.ToJsonString(), false);
        Assert.Equal(1, (int)JsonNode.Parse(_shop.Answer(call, 7)!.Json!)!["value"]!["goods_purchase"]!["result_code"]!);
        // The first purchase leaves 20 rubies, too few for a second deck, so the same call then
        // answers 0.
        Assert.Equal(20, _shop.Ledger.Account(7).Rubies);
        Assert.Equal(0, (int)JsonNode.Parse(_shop.Answer(call, 7)!.Json!)!["value"]!["goods_purchase"]!["result_code"]!);
        // A path the shop does not handle yields null rather than an error answer.
        Assert.Null(_shop.Answer(new WebCall("u", "user/asset_info", "{}", false), 7));
    }
}
