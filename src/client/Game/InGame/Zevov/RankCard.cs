/*
 * Shows one candidate hand on its rank notice and cards, and keeps it for later reading.
 */
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One candidate pair of the final-hand choice: its rank notice and its two cards.</summary>
public class RankCard : Behavior
{
    public RankNoti? rankNoti;
    public EngineObject? openRankSelect;
    public EngineObject? openRankSelectBig;
    public List<Card> cardList = new();
    public int rank = -1;
    public string rankString = "";

    /// <summary>The hand shown last.</summary>
    public RankDeck? shownHand { get; private set; }

    public void SetRank(RankDeck rankDeck)
    {
        shownHand = rankDeck;
        rankNoti?.ShowRank(rankDeck.Rank, rankDeck.RankString ?? "", false);
        var ids = rankDeck.Deck;
        // Cards and ids are paired by position. With two cards and one id, the second card keeps
        // its earlier id.
        for (var i = 0; i < cardList.Count; i++)
            if (ids != null && i < ids.Count)
                cardList[i].id = ids[i];
        // The two selection objects are switched oppositely, so the big-pot game shows one and a
        // normal game the other.
        var big = InGameShared.Instance.isBigPotGame;
        openRankSelect?.SetActive(!big);
        openRankSelectBig?.SetActive(big);
    }

    /// <summary>
    /// Gives -1 for an index out of range or an empty card slot, so callers need no check of their
    /// own.
    /// </summary>
    public int GetCardId(int index) => index >= 0 && index < cardList.Count && cardList[index] != null ? cardList[index].id : -1;
}
