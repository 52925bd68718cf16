/*
 * Lets the player pick the final two cards out of the possible pairs. Show sorts the own player's
 * hands, fills the rows and slides the container in; OBB_SelectRank takes one tap, starts the
 * slide out, and records and sends that row's cards. Both Show and Hide replace the base versions
 * without calling them.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Tween;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The final-hand choice of the three-card game: one row a possible pair, worst first.</summary>
public class ChoiceRank : ChoiceOpenCard
{
    public Zevuz.Engine.Objects.EngineObject? container;
    public List<RankCard> rankList = new();
    public Vector3 OPEN_POSITION = new(0, 470, 0);
    public Vector3 CLOSE_POSITION = Vector3.Zero;

    // One pair a choice: a second tap during the slide-out sends nothing.
    private bool _chosen;

    /// <summary>The pairs sent, oldest first.</summary>
    public readonly List<(int card1, int card2)> sent = new();

    public override void Show(bool pHasAnim)
    {
        Owner.SetActive(true);
        _chosen = false;
        var player = InGameShared.Instance.GetPlayerBySeat(0);
        if (player == null)
            return;
        var hands = player.rank.rankDeck;
        if (hands != null)
        {
            // ToList has to run before Clear, because OrderBy is lazy and would otherwise read an
            // emptied list. The player's own rankDeck is reordered, not a copy. Without UIData
            // every key is 0 and the stable sort keeps the order.
            var ordered = hands.OrderBy(h => UIData.Instance?.GetRankOrder(h.Rank, false) ?? 0).ToList();
            hands.Clear();
            hands.AddRange(ordered);
            for (var i = 0; i < hands.Count && i < rankList.Count; i++)
                rankList[i].SetRank(hands[i]);
        }
        if (container == null)
            return;
        GLKTween.cancel(container, false);
        if (pHasAnim)
            GLKTween.moveLocal(container, OPEN_POSITION, 0.4f).SetEase(GLKTween.EaseType.easeOutExpo);
        else
            container.LocalPosition = OPEN_POSITION;
    }

    public override void Hide()
    {
        if (!Owner.ActiveSelf)
            return;
        if (container == null)
        {
            Owner.SetActive(false);
            return;
        }
        // Stops an opening slide that is still running, so that two moves do not pull the
        // container in opposite directions.
        GLKTween.cancel(container, false);
        GLKTween.moveLocal(container, CLOSE_POSITION, 0.2f).SetEase(GLKTween.EaseType.easeInExpo)
            .SetOnComplete(() => Owner.SetActive(false));
    }

    public void OBB_SelectRank(int index)
    {
        // Owner stays active during the 0.2 s slide out, so the active check alone would let a
        // second tap through.
        if (!Owner.ActiveSelf || _chosen || index < 0 || index >= rankList.Count)
            return;
        _chosen = true;
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxCardOpen);
        Hide();
        // The cards come from the tapped row itself, so the pair sent is the one that row holds.
        var card1 = rankList[index].GetCardId(0);
        var card2 = rankList[index].GetCardId(1);
        sent.Add((card1, card2));
        InGameShared.Instance.roomScene?.sendMsg.SendNtfAnsOpenRankSelect(card1, card2);
    }
}
