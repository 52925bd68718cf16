namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>Where the pinned own row stands: hidden, at the top edge or at the bottom edge.</summary>
public enum MyRankItemStatus
{
    HIDE = 0,
    SHOWTOP = 1,
    SHOWBOTTOM = 2,
}
