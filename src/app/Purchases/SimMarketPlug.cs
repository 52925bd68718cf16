/*
 * Answers the portal's purchase calls from a MarketLedger. A purchase records an order in the
 * current store, a finish call consumes it by its id, and the two retry methods report what that
 * store still holds open. The ledger is handed in, so its orders and next fault are shared with
 * whoever else holds it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Platform.Portal;
using Zevuz.Sim.Market;

namespace Zevuz.Purchases;

/// <summary>The simulator's market behind the portal stand-in: purchases pay into the edition's store of orders.</summary>
public sealed class SimMarketPlug : IPortalMarket
{
    private readonly Func<string> _storeCode;
    private readonly Func<long> _account;

    public SimMarketPlug(MarketLedger ledger, Func<string> storeCode, Func<long> account)
    {
        Ledger = ledger ?? throw new ArgumentNullException(nameof(ledger));
        this._storeCode = storeCode ?? throw new ArgumentNullException(nameof(storeCode));
        this._account = account ?? throw new ArgumentNullException(nameof(account));
    }

    public MarketLedger Ledger { get; }

    /// <summary>Seconds between the purchase call and the market's answer.</summary>
    public double AnswerDelay { get; set; } = 0.2;

    /// <summary>
    /// Asks for the store code on each use, so a changed code takes effect at the next call.
    /// </summary>
    private MarketStore Store => Ledger.Store(_storeCode());

    public PortalReply Purchase(PortalCall call)
    {
        ArgumentNullException.ThrowIfNull(call);
        var product = call.Args.Count > 0 ? call.Args[0] as string ?? "" : "";
        var fault = Ledger.TakeFault();
        switch (fault)
        {
            // Both refusals return before Pay, so they leave no order behind.
            case MarketFault.FailureCode:
                var value = new JsonObject
                {
                    ["result_code"] = Ledger.FailureCode.ToString(CultureInfo.InvariantCulture),
                    ["error_message"] = "market refused",
                    ["pay_remaining_amount"] = 30000,
                };
                return PortalReply.Fail(PortalReply.AnswerJson(400, value.ToJsonString())).After(AnswerDelay);
            case MarketFault.Cancel:
                return PortalReply.Fail(PortalReply.AnswerJson(500, "{}")).After(AnswerDelay);
        }
        // Paid before the answer is chosen: under NoAnswer the order stays in the ledger though
        // the caller hears nothing. An id such as "a.class.b" is paid as "subs", one without
        // ".class." as "inapp".
        var order = Store.Pay(product, _account(), pending: fault == MarketFault.Pending, productType: product.Contains(".class.", StringComparison.Ordinal) ? "subs" : "inapp");
        if (fault == MarketFault.Refund)
            Store.Refund(order.OrderId);
        var answer = PortalReply.Ok(order.ToValue().ToJsonString()).After(AnswerDelay);
        return fault switch
        {
            MarketFault.NoAnswer => PortalReply.None,
            // The second comes to the SDK's own key, as a payment the SDK reports on its own.
            MarketFault.TwoAnswers => answer.Then(PortalReply.Ok(order.ToValue().ToJsonString()).WithKey("main").After(AnswerDelay)),
            _ => answer,
        };
    }

    public PortalReply FinishPurchase(PortalCall call)
    {
        ArgumentNullException.ThrowIfNull(call);
        var payId = call.Args.Count > 0 ? call.Args[0] as string ?? "" : "";
        // The call's first argument gives only the pay id, so stores are tried until one consumes
        // it; an unknown id still gets Ok.
        foreach (var store in Ledger.Stores)
            if (store.Consume(payId) != null)
                break;
        return PortalReply.Ok();
    }

    public PortalReply RetryUnfinishedPurchase(PortalCall call) => PortalReply.Ok(Store.OpenValues().ToJsonString()).After(AnswerDelay);

    /// <summary>
    /// Null when nothing is open; otherwise the list RetryUnfinishedPurchase sends, as plain answer
    /// text without the delay.
    /// </summary>
    public string? RetryReport()
    {
        var open = Store.OpenValues();
        return open.Count == 0 ? null : PortalReply.AnswerJson(0, open.ToJsonString());
    }
}
