using Zevuz.Protocol;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// How an account's games of one kind were won and lost: the give-up wins, the folds, the seats it took all
/// from, and the showdowns won and lost by the hand shown.
/// </summary>
public sealed record PlayedHands(int GiveUpWins, int Dies, int AllIns, IReadOnlyDictionary<eSD_RANK, int> Wins, IReadOnlyDictionary<eSD_RANK, int> Losses)
{
    public static readonly PlayedHands None = new(0, 0, 0, new Dictionary<eSD_RANK, int>(), new Dictionary<eSD_RANK, int>());
}
