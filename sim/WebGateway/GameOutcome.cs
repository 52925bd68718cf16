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

    /// <summary>A rematch nobody still in could join: the pot went back by what each matched, nobody won or lost.</summary>
    Shared,
}
