namespace Zevuz.Platform.Portal;

// The plugged-in market: purchase calls go to it unless a test scripted them.
public sealed partial class PortalSdk
{
    private static readonly HashSet<string> s_loginMethods = new(StringComparer.Ordinal)
    {
        "login", "autoLogin", "loginBySorimo", "globalAutoLogin", "globalLogin", "loginAsGuestForTest",
    };

    /// <summary>The market that answers purchases; none leaves them to scripts and the defaults.</summary>
    public IPortalMarket? Market { get; set; }

    private PortalReply? MarketReply(PortalCall call)
    {
        var market = Market;
        if (market == null)
            return null;
        return call.Method switch
        {
            "purchase" => market.Purchase(call),
            "finishPurchase" => market.FinishPurchase(call),
            "retryUnfinishedPurchase" => market.RetryUnfinishedPurchase(call),
            _ => null,
        };
    }

    // After the login's own answer: the market's open paid purchases, as the SDK retries them itself.
    private void AfterCall(PortalCall call, PortalReply reply)
    {
        if (Market == null || !s_loginMethods.Contains(call.Method))
            return;
        var report = Market.RetryReport();
        if (report == null)
            return;
        var delay = reply.Steps.Sum(s => Math.Max(0, s.Delay));
        Enqueue("main", "onRetryPurchase", PortalReply.Success(report).After(delay));
    }
}
