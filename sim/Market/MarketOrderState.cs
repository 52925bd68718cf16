namespace Zevuz.Sim.Market;

/// <summary>Where a market order stands.</summary>
public enum MarketOrderState
{
    /// <summary>Paid: the game may credit it.</summary>
    Paid,

    /// <summary>Payment not through yet: nothing may be credited.</summary>
    Pending,

    /// <summary>Paid back: nothing may be credited, and it is no longer reported.</summary>
    Refunded,
}
