/*
 * Keeps one seat's cards in cardList and turns table events into tweens on them. AddTo takes in a
 * dealt card and sends it to its place, Die tints and folds the row, and UpdateDeck rebuilds the
 * list from the player's record with cards popped from the main deck. At the showdown ShowOpenCard
 * or ShowOpenGiveupCard starts a routine that waits for flying cards, copies the hand's ids onto
 * the cards, orders them and turns them over. The fold and showdown moves place a card by its
 * index, not by its place in cardList, so code that reorders the list must mind both.
 */
using System.Collections;
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The row of cards in front of one seat: dealt cards fly in, the row spaces itself within its
/// width, folds, gathers and opens at the showdown, and gives its cards back to the main deck.
/// </summary>
public abstract class Deck : Behavior
{
    public List<Card> cardList = new();
    /// <summary>
    /// Largest x the layout gives a card before the first-deal offsets; it is measured between card
    /// positions and leaves out the last card's own width.
    /// </summary>
    public float deckWidth;
    protected float mCardScale = 1;
    public int seat = -1;
    /// <summary>
    /// One-shot callback for the landing of eventTarget: OnAddToComp clears both fields when that
    /// card arrives, so they have to be set again for each card to be watched.
    /// </summary>
    public Action<Card>? AddToComp;
    public Card? eventTarget;
    protected PlayerInfo? mInfo;

    public Vector3 cardScale => new(mCardScale, mCardScale, mCardScale);

    public PlayerInfo? info
    {
        get
        {
            // A seat's record is kept once found; a player who left is dropped so the next one is found.
            if (mInfo != null && !ReferenceEquals(InGameShared.Instance.GetPlayerBySeat(seat), mInfo))
                mInfo = null;
            return mInfo ??= InGameShared.Instance.GetPlayerBySeat(seat);
        }
    }

    public bool IsMyDeck => seat == 0;

    protected static bool isThreeCardGame => GameData_0.categoryInfo.gameRule == (int)eSD_GAME_RULE.SD_GAME_RULE_3CARD;

    protected static InGameShared shared => InGameShared.Instance;

    protected override void Awake() => OnCreate();

    /// <summary>The creation hook of the subclasses.</summary>
    protected virtual void OnCreate()
    {
    }

    // ----- dealing -----

    public void AddTo(Card pCard, float pDelay, bool pFirstDeal)
    {
        // Stops whatever tween the card still runs before the deal's own tweens start. The parent
        // comes next, because the target worked out below is a position local to this deck.
        pCard.StopTween();
        pCard.SetParent(Owner);
        // The card joins the list before GetPosition runs, as the squeezed step there is worked
        // out from a count that includes the new card.
        cardList.Add(pCard);
        // The landing handler is in place before MoveTo starts, so even a move without delay finds
        // it.
        AddMoveComp(pCard, pFirstDeal);
        var position = GetPosition(pCard, CardValue.SPACE_LARGE_RATE, true);
        if (pFirstDeal && isThreeCardGame && !shared.isRematch && seat == 0)
        {
            // On the own seat's first deal of a 3-card game the row is shifted by MY_FD_OFFSET_X,
            // and the card with index 1 gets MY_FD_SPACE_X on top, which opens a gap after the
            // first card.
            position.X += CardValue.MY_FD_OFFSET_X;
            if (pCard.index == 1)
                position.X += CardValue.MY_FD_SPACE_X;
        }
        var deal = CardSpeed.dealCard;
        pCard.AlphaTo(1, deal.alphaTime, pDelay, deal.easeType);
        pCard.ScaleTo(cardScale, deal.time, pDelay, deal.easeType);
        pCard.RotateTo(CardValue.BACK_ROTATION, deal.time, pDelay, deal.easeType);
        pCard.MoveTo(position, deal.time, pDelay, deal.easeType);
    }

    public virtual void AddMoveComp(Card pCard, bool pFirstDeal) => pCard.MoveComp = OnAddToComp;

    public virtual void OnAddToComp(Card pCard)
    {
        // Without a watched card a landing does nothing, not even the deal sound.
        if (eventTarget == null)
            return;
        if (ReferenceEquals(eventTarget, pCard))
        {
            // Both fields are emptied before the call, so a callback that sets the next target and
            // callback does not have them wiped afterwards. The watched card returns early when no
            // callback is set; with one, it is called and the deal sound follows.
            var call = AddToComp;
            AddToComp = null;
            eventTarget = null;
            if (call == null)
                return;
            call(pCard);
        }
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxCardDeal);
    }

    // ----- layout -----

    public float GetSpaceX(float pSpaceRate)
    {
        // The natural step is the scaled card width times the rate plus a fixed gap. With a step
        // of 100 and a deckWidth of 300, four cards keep 100 (3 * 100 just fits), while five get
        // 300 / 4 = 75. The n > 1 test also keeps the division from a zero divisor.
        var s = mCardScale * CardValue.CARD_SIZE_X * pSpaceRate + CardValue.MY_CARD_SPACE;
        var n = cardList.Count;
        if (n > 1 && deckWidth < s * (n - 1))
            return deckWidth / (n - 1);
        return s;
    }

    /// <summary>
    /// Finds where a card lands and, when its natural x passes deckWidth, also moves the cards
    /// already in the row closer together. With seven cards and a deckWidth of 300 the step is 50:
    /// cards 1 to 5 slide to 50 through 250 and the caller's card gets 300.
    /// </summary>
    public Vector3 GetPosition(Card pCard, float pSpaceRate, bool pHasAnim)
    {
        var x = (mCardScale * CardValue.CARD_SIZE_X * pSpaceRate + CardValue.MY_CARD_SPACE) * pCard.index;
        if (x <= deckWidth)
            return new Vector3(x, 0, 0);
        var n = cardList.Count;
        if (n >= 3)
        {
            var step = deckWidth / (n - 1);
            // The first card stays at 0 and the last is the one the caller moves, so only those
            // between them are shifted here.
            for (var i = 1; i <= n - 2; i++)
            {
                var card = cardList[i];
                var target = new Vector3(step * i, 0, 0);
                if (pHasAnim)
                {
                    card.MoveTo(target, CardSpeed.arrangeCard.time, 0, CardSpeed.arrangeCard.easeType);
                    card.ScaleTo(cardScale, CardSpeed.arrangeCard.time, 0, CardSpeed.arrangeCard.easeType);
                }
                else
                {
                    // A zero time keeps the same path through the tweens but leaves no visible
                    // slide.
                    card.MoveTo(target, 0, 0, GLKTween.EaseType.linear);
                    card.ScaleTo(cardScale, 0, 0, GLKTween.EaseType.linear);
                }
            }
        }
        return new Vector3(deckWidth, 0, 0);
    }

    public void SetDeckPosition() => Owner.LocalPosition = Owner.LocalPosition with { X = CardValue.GetDeckX(seat) };

    /// <summary>The open card last; the others keep their order (a stable sort).</summary>
    public virtual void Sort(bool pHasAnim)
    {
        // Only the order of the list changes here; index and position of the cards are left as
        // they are.
        var sorted = cardList.OrderBy(c => c.openCard ? 1 : 0).ToList();
        cardList.Clear();
        cardList.AddRange(sorted);
    }

    /// <summary>
    /// Brings the card that is not part of the final hand to the front by swapping it with the
    /// first. If the third of three cards is left out, the first and third change places and take
    /// indexes 0 and 2. The card ids must already be those of the hand, so the showdown routines
    /// call TakeHandIds before this.
    /// </summary>
    public void SortByRank()
    {
        var player = info;
        if (player == null || !isThreeCardGame)
            return;
        var hand = player.rank.result_rankDeck.Deck;
        if (hand == null)
            return;
        for (var i = 0; i < cardList.Count; i++)
        {
            if (hand.Contains(cardList[i].id))
                continue;
            (cardList[0], cardList[i]) = (cardList[i], cardList[0]);
            cardList[0].index = 0;
            cardList[i].index = i;
        }
    }

    // ----- ranks -----

    public RankDeck? UpdateRank(bool pHasAnim)
    {
        // A notice needs a live player and at least two cards; otherwise null tells the caller
        // that no hand was shown.
        var player = info;
        if (player == null || !player.IsLivePlayer() || cardList.Count < 2)
            return null;
        RankDeck? hand;
        // From rank selection to the result the chosen hand counts; before that it is the best of
        // the hands the cards allow.
        if ((eSD_GAMESTATE)shared.mGameState is eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK or eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK_CMP or eSD_GAMESTATE.SD_GAMESTATE_RESULT)
        {
            hand = player.rank.result_rankDeck;
        }
        else
        {
            var list = player.rank.rankDeck;
            if (list == null || list.Count == 0)
                return null;
            var data = UIData.Instance;
            if (data != null)
            {
                // Sorts the player's own list in place, highest rank order first, so the
                // navigation below receives it in the same order. Without UIData the list keeps
                // its order and its first hand is taken.
                var ordered = list.OrderByDescending(h => data.GetRankOrder(h.Rank, true)).ToList();
                list.Clear();
                list.AddRange(ordered);
            }
            hand = list[0];
        }
        if (hand == null)
            return null;
        InGameLayer<EffectLayer>.Instance?.PlayRankNoti(seat, hand.Rank, hand.RankString ?? string.Empty, pHasAnim);
        if (seat == 0)
            InGameLayer<UILayer>.Instance?.rankNavigation?.OnUpdateRank(hand, player.rank.rankDeck);
        return hand;
    }

    // ----- fold -----

    public virtual void Die()
    {
        var s = GetSpaceX(CardValue.SPACE_LARGE_RATE);
        var n = cardList.Count;
        var die = CardSpeed.dieCard;
        for (var i = 0; i < n; i++)
        {
            var card = cardList[i];
            // The last card starts at once and each earlier one a step later: three cards wait 0,
            // 1 and 2 delays counted from the end. The first card is thus the last to finish,
            // which is why it carries the completion handler.
            var delay = die.delay * (n - 1 - i);
            card.StopTween();
            card.hiddenEnabled = false;
            if (i == 0)
                card.MoveComp = OnDieFlipComplete;
            card.ScaleTo(cardScale, die.flipTime, delay, die.easeType);
            card.RotateTo(CardValue.BACK_ROTATION, die.flipTime, delay, die.easeType);
            card.ColorTo(CardValue.DIE_COLOR, die.flipTime, delay, die.easeType);
            card.MoveTo(new Vector3(s * card.index, 0, 0), die.flipTime, delay, die.easeType);
        }
    }

    /// <summary>
    /// Runs when the first card's move ends and closes the whole row to the small spacing.
    /// </summary>
    private void OnDieFlipComplete(Card pCard)
    {
        var s = GetSpaceX(CardValue.SPACE_SMALL_RATE);
        foreach (var card in cardList)
            card.MoveTo(new Vector3(s * card.index, 0, 0), CardSpeed.dieCard.flipTime, 0, CardSpeed.dieCard.easeType);
    }

    // ----- resynchronisation -----

    public virtual void UpdateDeck()
    {
        // The old cards go back before new ones are popped, so the main deck can hand them out
        // again. The deck is cleared and positioned even when the seat has no joined player.
        Clear();
        SetDeckPosition();
        var player = info;
        if (player == null || !player.IsJoinedPlayer())
            return;
        var main = InGameLayer<DealerLayer>.Instance?.mainDeck;
        foreach (var cardId in player.GetDeck())
        {
            var card = main?.Pop();
            // With no main deck, or an empty one, the row stays shorter than the hand instead of
            // failing.
            if (card == null)
                break;
            card.SetParent(Owner);
            // Taken before the card is added, so the indexes run 0, 1, 2 in the order of the
            // player's hand.
            card.index = cardList.Count;
            cardList.Add(card);
            card.id = cardId;
            if (card.IsOpenCard(player.openCard))
                card.openCard = true;
        }
        Sort(false);
    }

    /// <summary>
    /// Hands each card to the main deck and empties the list; without a dealer layer the cards are
    /// only dropped from the list.
    /// </summary>
    public virtual void Clear()
    {
        var main = InGameLayer<DealerLayer>.Instance?.mainDeck;
        foreach (var card in cardList)
            main?.Push(card);
        cardList.Clear();
    }

    public abstract void CardSelect();

    public abstract void ShowSelectedCard();

    // ----- showdown -----

    public void ShowOpenCard(float pDelay)
    {
        // One showdown per deck: a second one beside a running one would fight over the cards.
        StopOpenCard();
        StartRoutine(nameof(StartOpenCard), pDelay);
    }

    public void StopOpenCard() => StopRoutine(nameof(StartOpenCard));

    public void ShowOpenGiveupCard(float pDelay)
    {
        StopOpenGiveupCard();
        StartRoutine(nameof(StartOpenGiveupCard), pDelay);
    }

    public void StopOpenGiveupCard() => StopRoutine(nameof(StartOpenGiveupCard));

    /// <summary>Gives the cards the ids of the player's hand; false (and a log line) when the hand is short.</summary>
    private bool TakeHandIds(PlayerInfo player)
    {
        var ids = player.GetDeck();
        // The count is checked before any id is written, so a short hand leaves the cards
        // untouched. Surplus ids are ignored: with four ids for three cards the first three are
        // used.
        if (ids.Count < cardList.Count)
        {
            Host.Log.Warning($"Deck {seat}: the hand names {ids.Count} cards for {cardList.Count}; not opened.");
            return false;
        }
        for (var i = 0; i < cardList.Count; i++)
            cardList[i].id = ids[i];
        return true;
    }

    /// <summary>The card left out of a 3-card final hand stays grey, unless the round is replayed.</summary>
    private static bool IsLeftOutDimmed(int position, bool pThreeCards) =>
        position == 0 && pThreeCards && !shared.resultInfo.IsRematch();

    // Messages that come together can open a hand whose cards still fly from a deal: the open waits for them to
    // land (bounded, as a card's own effect may run on), or the deal's later landing would undo the open's moves.
    private const double LandingWaitSeconds = 2.0;

    private bool AnyCardMoving()
    {
        foreach (var card in cardList)
        {
            if (GLKTween.isTweening(card.Owner))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Folds the row face down, then opens all cards together at the large spacing and announces
    /// the hand. Ids are taken after the waits, so they come from the player's record as it stands
    /// when the cards have landed.
    /// </summary>
    public IEnumerator StartOpenCard(float delay)
    {
        yield return new WaitSeconds(delay);
        // Looks again each frame until nothing moves or LandingWaitSeconds have passed, whichever
        // comes first.
        for (var until = Host.Time.Time + LandingWaitSeconds; Host.Time.Time < until && AnyCardMoving();)
            yield return null;
        var player = info;
        if (player == null || !TakeHandIds(player))
            yield break;
        SortByRank();

        var fold = CardSpeed.foldCard;
        var s = GetSpaceX(CardValue.SPACE_SMALL_RATE);
        var n = cardList.Count;
        for (var j = 0; j < n; j++)
        {
            var card = cardList[j];
            var d = fold.delay * (n - 1 - j);
            card.ColorTo(Rgba.White, fold.time, d, fold.easeType);
            card.RotateTo(CardValue.BACK_ROTATION, fold.time, d, fold.easeType);
            card.ScaleTo(cardScale, fold.time, d, fold.easeType);
            card.MoveTo(new Vector3(s * card.index, 0, 0), fold.time, d, fold.easeType);
        }
        // Covers the card that starts last: with three cards, a delay of 0.1 and a time of 0.3 it
        // starts at 0.2 and ends at 0.5.
        yield return new WaitSeconds(fold.delay * (n - 1) + fold.time);

        var open = CardSpeed.openCard;
        s = GetSpaceX(CardValue.SPACE_LARGE_RATE);
        for (var i = 0; i < cardList.Count; i++)
        {
            var card = cardList[i];
            // The dimmed place is 0 because SortByRank has just put the left-out card there.
            var tint = IsLeftOutDimmed(i, isThreeCardGame) ? CardValue.MY_HIDDEN_COLOR : Rgba.White;
            card.hiddenEnabled = false;
            card.MoveTo(new Vector3(s * card.index, 0, 0), open.time, 0, open.easeType);
            card.RotateTo(CardValue.FRONT_ROTATION, open.time, 0, open.easeType);
            card.ColorTo(tint, open.time, 0, open.easeType);
            card.ScaleTo(cardScale, open.time, 0, open.easeType);
        }
        var hand = UpdateRank(true);
        if (hand != null)
        {
            SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxResultOpen);
            SoundManager.Instance?.PlayVoice(ZevovAudioClips.VoicePlayerZevovRank(player.voiceType, hand.Rank));
        }
    }

    /// <summary>
    /// Opens a hand that was given up, card by card from the last to the first, and then shows its
    /// rank on the result layer. Unlike StartOpenCard, it goes by a count of three cards and not by
    /// the game rule when it sorts and dims.
    /// </summary>
    public IEnumerator StartOpenGiveupCard(float delay)
    {
        yield return new WaitSeconds(delay);
        for (var until = Host.Time.Time + LandingWaitSeconds; Host.Time.Time < until && AnyCardMoving();)
            yield return null;
        var player = info;
        if (player == null || !TakeHandIds(player))
            yield break;
        var s = GetSpaceX(CardValue.SPACE_LARGE_RATE);
        if (cardList.Count == 3)
        {
            SortByRank();
            var fold = CardSpeed.ogcFoldCard;
            foreach (var card in cardList)
            {
                card.ColorTo(Rgba.White, fold.time, 0, fold.easeType);
                card.RotateTo(CardValue.BACK_ROTATION, fold.time, 0, fold.easeType);
                card.ScaleTo(cardScale, fold.time, 0, fold.easeType);
                card.MoveTo(new Vector3(s * card.index, 0, 0), fold.time, 0, fold.easeType);
            }
            yield return new WaitSeconds(fold.delay);
        }
        var open = CardSpeed.ogcOpenCard;
        for (var i = cardList.Count - 1; i >= 0; i--)
        {
            var card = cardList[i];
            // Worked out anew for each card, as the routine pauses between cards and the spacing
            // depends on the current count.
            s = GetSpaceX(CardValue.SPACE_LARGE_RATE);
            var tint = IsLeftOutDimmed(i, cardList.Count == 3) ? CardValue.MY_HIDDEN_COLOR : Rgba.White;
            card.hiddenEnabled = false;
            card.MoveTo(new Vector3(s * card.index, 30, 0), open.time, 0, open.easeType);
            card.RotateTo(CardValue.FRONT_ROTATION, open.time, 0, open.easeType);
            card.ColorTo(tint, open.time, 0, open.easeType);
            card.ScaleTo(cardScale, open.time, 0, open.easeType);
            yield return new WaitSeconds(open.delay);
        }
        InGameLayer<ResultLayer>.Instance?.PlayGiveupRank(seat, false);
    }
}
