namespace Zevuz.Sim.Market;

/// <summary>How the market spoils the next purchase.</summary>
public enum MarketFault
{
    None,

    /// <summary>A refusal with the market result code of <see cref="MarketLedger.FailureCode"/> (response 400).</summary>
    FailureCode,

    /// <summary>The player cancels (response 500).</summary>
    Cancel,

    /// <summary>Paid, and the answer comes twice.</summary>
    TwoAnswers,

    /// <summary>Paid, and the answer never comes.</summary>
    NoAnswer,

    /// <summary>The answer comes, but the payment is still pending.</summary>
    Pending,

    /// <summary>Paid and answered, then paid back at once (before any crediting).</summary>
    Refund,
}
