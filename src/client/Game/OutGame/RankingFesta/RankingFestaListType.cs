namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The menu list's table, and the kind of one of its rows.</summary>
public enum RankingFestaListType
{
    RANKING = 0,
    REWARD = 1,
    MAX = 2,
}
