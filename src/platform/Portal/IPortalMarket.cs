namespace Zevuz.Platform.Portal;

/// <summary>
/// A market plugged into the portal SDK stand-in: it answers the facade's "purchase",
/// "finishPurchase" and "retryUnfinishedPurchase" calls, and has its open paid purchases re-reported
/// ("onRetryPurchase" to the key "main") after every login.
/// </summary>
public interface IPortalMarket
{
    /// <summary>The answer to "purchase" (product id, the first-pay flag where given, the key).</summary>
    PortalReply Purchase(PortalCall call);

    /// <summary>The answer to "finishPurchase" (pay id, key): the transaction is closed.</summary>
    PortalReply FinishPurchase(PortalCall call);

    /// <summary>The answer to "retryUnfinishedPurchase": the open paid purchases.</summary>
    PortalReply RetryUnfinishedPurchase(PortalCall call);

    /// <summary>The text re-reported after a login ({"response_code":0,"value":[…]}); none when nothing is open.</summary>
    string? RetryReport();
}
