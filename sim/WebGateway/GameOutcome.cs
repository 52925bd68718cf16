namespace Zevuz.Sim.WebGateway;

/// <summary>How a decided table game ended for one account, as its records count it.</summary>
public enum GameOutcome
{
    /// <summary>Won at the showdown, by the hand shown.</summary>
    Won,

    /// <summary>Won because every other player folded (기권승): no hand was compared.</summary>
    WonByGiveUp,

    /// <summary>Lost at the showdown, with the hand shown.</summary>
    Lost,

    /// <summary>Folded: a loss without a hand.</summary>
    Folded,

    /// <summary>
    /// A rematch nobody still in could join, whose pots held only the stakes of those it named: each got its own
    /// back, nobody won or lost. (Sharing a losing seat's stake, they won it: <see cref="Won"/>.)
    /// </summary>
    Shared,
}
