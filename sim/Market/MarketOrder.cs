using System.Text.Json.Nodes;

namespace Zevuz.Sim.Market;

/// <summary>One order of a market store: its ids, the token the game server checks, the product and the account.</summary>
public sealed class MarketOrder
{
    internal MarketOrder(string store, string orderId, string payId, string token, string payload, string productId, string productType, long account)
    {
        Store = store;
        OrderId = orderId;
        PayId = payId;
        Token = token;
        Payload = payload;
        ProductId = productId;
        ProductType = productType;
        Account = account;
    }

    public string Store { get; }

    public string OrderId { get; }

    public string PayId { get; }

    public string Token { get; }

    public string Payload { get; }

    public string ProductId { get; }

    /// <summary>"inapp" for consumable goods, "subs" for subscriptions.</summary>
    public string ProductType { get; }

    public long Account { get; }

    public MarketOrderState State { get; internal set; }

    /// <summary>How often the game closed (consumed or acknowledged) the order; once is right.</summary>
    public int Consumed { get; internal set; }

    /// <summary>The ledger's step at the first close; 0 while open.</summary>
    public long ConsumedAt { get; internal set; }

    /// <summary>Paid and not closed: the SDK reports it again.</summary>
    public bool IsOpen => State == MarketOrderState.Paid && Consumed == 0;

    /// <summary>The purchase record the SDK hands to the game ("value" of its answers).</summary>
    public JsonObject ToValue() => new()
    {
        ["developer_payload"] = Payload,
        ["purchase_token"] = Token,
        ["pay_id"] = PayId,
        ["order_id"] = OrderId,
        ["product_type"] = ProductType,
        ["product_id"] = ProductId,
    };
}
