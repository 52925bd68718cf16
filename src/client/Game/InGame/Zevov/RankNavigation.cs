using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The in-game list of hands, on which the own hands are marked.</summary>
public class RankNavigation : Behavior
{
    /// <summary>The own best hand marked last; none after a round's end.</summary>
    public RankDeck? markedRank { get; private set; }

    /// <summary>The own possible hands marked last.</summary>
    public List<RankDeck> markedRanks { get; } = new();

    public void OnUpdateRank(RankDeck? rankDeck, List<RankDeck>? rankDeckList)
    {
        markedRank = rankDeck;
        markedRanks.Clear();
        if (rankDeck != null && rankDeckList != null)
            markedRanks.AddRange(rankDeckList);
    }
}
