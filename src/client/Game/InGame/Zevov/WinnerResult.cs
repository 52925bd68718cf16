/*
 * Shows the result of a winning hand on one of two panels, and a folded hand's rank on a third.
 * Play picks the panel from the rank, fills in its texts and starts its animator chain. When
 * animated, just the first animator is started, and the following ones are opened by index through
 * OBB_CompleteHigh or OBB_CompleteNormal. Stop hides the panels and the chain's child objects, so
 * a later Play begins from a hidden state.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Particles;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A seat's winner panel: high hands get the big panel, others the plain one, a give-up open its own.</summary>
public class WinnerResult : Behavior
{
    public EngineObject? highWinner;
    public List<StateAnimator> highList = new();
    public ParticleSystem? bgParticle;
    public ParticleSystem? rankParticle;
    public TextLabel? highMoney;
    public TextLabel? highRank;
    public EngineObject? normalWinner;
    public List<StateAnimator> normalList = new();
    public TextLabel? normalMoney;
    public TextLabel? normalRank;
    public EngineObject? giveupWinner;
    public TextLabel? giveupRank;

    /// <summary>Money in Korean units, two at most, no spaces: 125,000,000 reads "1억2500만".</summary>
    public static string MoneyText(long money) => GLK.Util.Instance.getDivMoneyString(money, 2, false, GLK.eSTRMONEY_TYPE.NONE);

    public void Play(RankDeck? rankDeck, long money, bool hasAnim)
    {
        // A null deck means a win without a shown hand; it takes the plain panel and the give-up
        // text in place of a rank.
        var isHigh = rankDeck != null && (UIData.IsHighRank(rankDeck.Rank) || UIData.IsSpecialRank(rankDeck.Rank));
        var kwang = rankDeck != null && UIData.IsKwangRank(rankDeck.Rank);
        highWinner?.SetActive(isHigh);
        normalWinner?.SetActive(!isHigh);
        var moneyText = MoneyText(money);
        if (isHigh)
        {
            if (highRank != null)
                highRank.Text = rankDeck!.RankString ?? "";
            if (highMoney != null)
                highMoney.Text = moneyText;
            // The particles belong to the kwang ranks, so another high hand switches them off on
            // the same big panel.
            bgParticle?.Owner.SetActive(kwang);
            rankParticle?.Owner.SetActive(kwang);
            Fire(highList, hasAnim);
        }
        else
        {
            if (normalRank != null)
                normalRank.Text = rankDeck?.RankString ?? "기권승";
            if (normalMoney != null)
                normalMoney.Text = moneyText;
            Fire(normalList, hasAnim);
        }
    }

    private static void Fire(List<StateAnimator> chain, bool hasAnim)
    {
        // Animated play triggers element 0 alone, and the OBB_Complete methods continue the chain.
        // Without animation nothing would continue it, so the whole list is put in its open state
        // at once.
        if (hasAnim)
        {
            if (chain.Count > 0)
                chain[0]?.SetTrigger("open");
            return;
        }
        foreach (var animator in chain)
            animator?.SetTrigger("open_noAnim");
    }

    public void PlayGiveupCard(RankDeck? rankDeck, bool hasAnim)
    {
        // A missing deck, a dead hand or an empty rank name leaves the panel as it was, so no
        // blank give-up panel appears.
        if (rankDeck == null || rankDeck.Rank == eSD_RANK.RANK_DIE || string.IsNullOrEmpty(rankDeck.RankString))
            return;
        giveupWinner?.SetActive(true);
        if (giveupRank != null)
            giveupRank.Text = rankDeck.RankString;
    }

    public void Stop()
    {
        // The children are hidden one by one, as hiding the parent panel alone would leave them
        // active and visible when it is next shown.
        foreach (var animator in highList.Concat(normalList))
            if (animator != null)
                foreach (var child in animator.Owner.Children)
                    child.SetActive(false);
        highWinner?.SetActive(false);
        normalWinner?.SetActive(false);
        giveupWinner?.SetActive(false);
    }

    public void OBB_CompleteHigh(int next)
    {
        // An index past the end closes the chain: with three animators, 0 to 2 trigger and 3 does
        // nothing.
        if (next >= 0 && next < highList.Count)
            highList[next]?.SetTrigger("open");
    }

    public void OBB_CompleteNormal(int next)
    {
        if (next >= 0 && next < normalList.Count)
            normalList[next]?.SetTrigger("open");
    }
}
