/*
 * Drives the player's own cards by chaining callbacks on each Card: a step sets MoveComp,
 * RotateComp or HiddenComp, then starts the tween whose end runs it. AddMoveComp picks the chain
 * for a dealt card: plain, counted toward the open-card choice, or hidden. The choice runs from
 * CardSelect through a click to CardSelected, which sends it, and on to Sort. A hidden card ends
 * in OnHiddenOpenComplete, which refreshes the rank and raises the best hand. Highlight effects
 * are made once and moved between cards, and ClearCardEffectAll brings them back to the deck.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The own cards: face up as they land, the open-card choice of the 3-card game (sent from here),
/// the hidden card turned up at once or slid under the peek cover, the best hand raised.
/// </summary>
public class MyDeck : Deck
{
    public ChoiceOpenCard? choiceBg;
    public EngineObject? openCardSelect;
    public EngineObject? openCardSelected;
    public EngineObject? openRankSelected;
    public List<EngineObject> openCardSelectList = new();
    public List<EngineObject> openCardSelectedList = new();
    public List<EngineObject> openRankSelectedList = new();
    public float openCardSelectStartX = -6;
    public float openCardSelectStartY = 20;
    public float openCardSelectSpaceX = 165;
    /// <summary>
    /// Counts cards of the first deal that have finished turning face up; the choice needs two.
    /// </summary>
    public int fdCount;

    private const float CHOICE_TIME = 0.25f;
    private const float CHOICE_TIME_OFFSET = 1.6f;
    private const float CHOICE_VISIBLE_TIME = 5f;

    protected override void OnCreate()
    {
        deckWidth = CardValue.MY_DECK_WIDTH;
        mCardScale = CardValue.MY_CARD_SCALE;
        // The counts bound later use: two cards to choose from, one chosen card, and two marked
        // cards in the final hand.
        MakeEffects(openCardSelect, openCardSelectList, 2);
        MakeEffects(openCardSelected, openCardSelectedList, 1);
        MakeEffects(openRankSelected, openRankSelectedList, 2);
    }

    private void MakeEffects(EngineObject? template, List<EngineObject> list, int count)
    {
        list.Clear();
        // With no template the list stays empty, which is why users of the lists check the count
        // before indexing.
        if (template == null)
            return;
        for (var i = 0; i < count; i++)
        {
            var effect = EngineObject.Instantiate(template, Owner);
            ResetEffect(effect);
            list.Add(effect);
        }
    }

    private void ResetEffect(EngineObject effect)
    {
        // Brings an effect back from whichever card holds it, inactive and with neutral position,
        // scale and rotation, ready for reuse.
        effect.SetParent(Owner);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalScale = Vector3.One;
        effect.LocalEulerAngles = Vector3.Zero;
        effect.SetActive(false);
    }

    /// <summary>
    /// Read from the settings for each card, so a change applies from the next card dealt.
    /// </summary>
    private static bool slideOn => UserDefault.GetBool(UserDefault.eKEY_BOOL.SLIDE);

    /// <summary>The own hidden card while it is still covered, if any.</summary>
    public Card? hiddenCard => cardList.FirstOrDefault(c => c.hiddenEnabled);

    // ----- landing -----

    public override void AddMoveComp(Card pCard, bool pFirstDeal)
    {
        // In a normal first deal the cards open at once; in the 3-card game their turns are also
        // counted, to start the choice.
        if (pFirstDeal && !shared.isRematch)
        {
            pCard.MoveComp = isThreeCardGame ? OnAddToCompEvent : OnAddToComp;
            return;
        }
        // In a rematch only the first card opens plainly. Its other cards, and cards dealt after
        // the first deal, fall through to the hidden handling below.
        if (pFirstDeal && pCard.index == 0)
        {
            pCard.MoveComp = OnAddToComp;
            return;
        }
        if (slideOn)
        {
            // Set before the card lands, so hiddenCard finds it during the whole slide and peek.
            pCard.hiddenEnabled = true;
            pCard.MoveComp = OnAddToCompHiddenSlide;
        }
        else
        {
            pCard.MoveComp = OnAddToCompHidden;
        }
    }

    public override void OnAddToComp(Card pCard)
    {
        base.OnAddToComp(pCard);
        pCard.RotateTo(CardValue.FRONT_ROTATION, CardSpeed.flipCard.time, 0, CardSpeed.flipCard.easeType);
    }

    private void OnAddToCompEvent(Card pCard)
    {
        pCard.RotateComp = _ =>
        {
            // A value of 1 before counting means this is the second card to finish. If the
            // dealer's first deal is not complete yet, the turn is only counted and the choice
            // does not start here.
            var before = fdCount;
            fdCount++;
            if (before == 1 && InGameLayer<DealerLayer>.Instance is { isFirstDealComp: true })
                CardSelect();
        };
        OnAddToComp(pCard);
    }

    private void OnAddToCompHidden(Card pCard)
    {
        // Set before OnAddToComp, which starts the turn whose end runs it.
        pCard.RotateComp = OnHiddenOpenComplete;
        OnAddToComp(pCard);
    }

    private void OnAddToCompHiddenSlide(Card pCard)
    {
        // Calls the base directly, because this class's own OnAddToComp would turn the card face
        // up and reveal it.
        base.OnAddToComp(pCard);
        pCard.MoveComp = card =>
        {
            var player = info;
            // Checked when the slide ends, since the player may have folded or the round reached
            // its result meanwhile; the peek cover then stays away.
            if (player == null || !player.IsLivePlayer() || shared.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT)
                return;
            card.HiddenComp = OnHiddenOpenComplete;
            HiddenLayer.Instance?.HiddenShow();
        };
        var at = pCard.Owner.LocalPosition;
        // Slides the card 500 units down from where it landed; the callback set above brings up
        // the peek cover.
        pCard.MoveTo(at with { Y = at.Y - 500 }, CardSpeed.hiddenCard.hideTime, 0, CardSpeed.hiddenCard.hideEaseType);
        var sound = SoundManager.Instance;
        if (shared.isBigPotGame)
        {
            sound?.PlaySfx(ZevovAudioClips.SfxBigHidden);
            var voice = info?.voiceType ?? (int)eSD_VOICE_TYPE.MALE;
            sound?.PlayVoice(ZevovAudioClips.VoicePlayerBigHidden(voice));
        }
        else
        {
            sound?.PlaySfx(ZevovAudioClips.SfxHidden);
        }
        InGameLayer<EffectLayer>.Instance?.StopRankNoti(0);
    }

    // ----- open-card choice -----

    public override void CardSelect()
    {
        // Both first cards must have finished turning, so an early call does nothing.
        if (fdCount < 2)
            return;
        ShowChoiceBg(true);
        // The countdown gets 1.6 seconds less than the table's limit: a limit of 10 shows as 8.4.
        StartChoiceTime(shared.limitTime - CHOICE_TIME_OFFSET);
        for (var i = 0; i < cardList.Count; i++)
        {
            var card = cardList[i];
            // Only the last card's arrival enables clicks, so no card can be chosen while the
            // cards are still moving. With the default values they stop at X -6 and 159.
            if (i == cardList.Count - 1)
                card.MoveComp = _ => SetClickEvent(true);
            card.MoveTo(new Vector3(openCardSelectStartX + openCardSelectSpaceX * i, openCardSelectStartY, 0), CHOICE_TIME, 0, GLKTween.EaseType.easeOutExpo);
            card.ScaleTo(new Vector3(CardValue.MY_CARD_SELECT_SCALE), CHOICE_TIME, 0, GLKTween.EaseType.easeOutExpo);
        }
    }

    private void ShowChoiceBg(bool pHasAnim)
    {
        if (choiceBg == null)
            return;
        // The background shows only while the player still has a card to choose; otherwise, or
        // without a player, it is hidden.
        if (info?.IsDealCardOpen() == true)
            choiceBg.Show(pHasAnim);
        else
            choiceBg.Hide();
    }

    private void StartChoiceTime(float pCountTime)
    {
        if (choiceBg != null && info?.IsDealCardOpen() == true)
            choiceBg.SetTime(pCountTime, CHOICE_VISIBLE_TIME);
    }

    public void SetClickEvent(bool pClickable)
    {
        for (var a = 0; a < cardList.Count; a++)
        {
            var card = cardList[a];
            if (!pClickable)
            {
                card.Click = null;
                continue;
            }
            if (card.Click != ClickOpenCard)
                card.Click = ClickOpenCard;
            // Just two highlights exist, so a card beyond the second gets the click handler but no
            // effect.
            if (a < 2 && a < openCardSelectList.Count)
                card.AddEffect(openCardSelectList[a], 0);
        }
    }

    public void ClickOpenCard(Card pCard)
    {
        if (!CardSelected(pCard))
            return;
        CardSelectedArrange();
    }

    /// <summary>Sends and marks the open card; false when the deck does not hold the two cards of the choice.</summary>
    private bool CardSelected(Card pCard)
    {
        if (cardList.Count != 2)
            return false;
        // Clicks go off before the request is sent, so a second click cannot send another choice.
        SetClickEvent(false);
        shared.roomScene?.sendMsg.SendReqCardSelect(pCard.id);
        pCard.openCard = true;
        var player = info;
        if (player != null)
            player.openCard = pCard.id;
        choiceBg?.Hide();
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxCardTake);
        return true;
    }

    private void CardSelectedArrange()
    {
        var s = GetSpaceX(CardValue.SPACE_LARGE_RATE);
        foreach (var card in cardList)
        {
            // Only the open card carries the callback, so each stage runs once rather than once
            // per card. The stages are spread wide, fold together, then Sort.
            if (card.openCard)
                card.MoveComp = CardSelectedFold;
            card.ScaleTo(cardScale, CHOICE_TIME, 0, GLKTween.EaseType.easeOutExpo);
            card.MoveTo(new Vector3(s * card.index, 0, 0), CHOICE_TIME, 0, GLKTween.EaseType.easeOutExpo);
        }
    }

    private void CardSelectedFold(Card pCard)
    {
        // The smaller spacing closes the cards up for a moment before Sort spreads them again.
        var s = GetSpaceX(CardValue.SPACE_SMALL_RATE);
        foreach (var card in cardList)
        {
            if (card.openCard)
                card.MoveComp = CardSelectedSort;
            card.MoveTo(new Vector3(s * card.index, 0, 0), CHOICE_TIME, 0, GLKTween.EaseType.easeOutExpo);
        }
    }

    private void CardSelectedSort(Card pCard)
    {
        Sort(true);
        // Takes off the choice highlights first; after the next step it would remove the new mark
        // as well.
        ClearCardEffectAll();
        if (openCardSelectedList.Count > 0)
            pCard.AddEffect(openCardSelectedList[0], 0.15f);
    }

    public override void ShowSelectedCard()
    {
        var player = info;
        // Acts only while no card is marked yet, so a choice already made by click is not sent
        // again. The card recorded in player.openCard takes the same path as a clicked one, but
        // without the spread and fold moves.
        if (player == null || cardList.Count != 2 || cardList.Any(c => c.openCard))
            return;
        var card = cardList.FirstOrDefault(c => c.id == player.openCard);
        if (card == null || !CardSelected(card))
            return;
        CardSelectedSort(card);
    }

    // ----- layout -----

    public override void Sort(bool pHasAnim)
    {
        var player = info;
        if (player == null)
            return;
        base.Sort(pHasAnim);
        var state = (eSD_GAMESTATE)shared.mGameState;
        // Has to come before the loop, which takes positions and indexes from the list's order.
        if (state is eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK_CMP or eSD_GAMESTATE.SD_GAMESTATE_RESULT
            && player.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_RANK && !pHasAnim)
            SortByRank();
        var folded = player.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
        var turn = folded ? CardValue.BACK_ROTATION : CardValue.FRONT_ROTATION;
        var s = GetSpaceX(folded ? CardValue.SPACE_SMALL_RATE : CardValue.SPACE_LARGE_RATE);
        // While the choice is open, a layout without animation puts the cards at the enlarged
        // choice positions, as CardSelect does.
        var choosing = player.IsDealCardOpen() && !player.hasOpenCard;
        for (var i = 0; i < cardList.Count; i++)
        {
            var card = cardList[i];
            // Set before the tint, because GetCardColor treats index 0 in its own way.
            card.index = i;
            var tint = GetCardColor(card);
            var x = s * i;
            if (pHasAnim)
            {
                var arrange = CardSpeed.arrangeCard;
                card.MoveTo(new Vector3(x, 0, 0), arrange.time, 0, arrange.easeType);
                card.ColorTo(tint, arrange.time, 0, arrange.easeType);
                card.ScaleTo(cardScale, arrange.time, 0, arrange.easeType);
            }
            else if (choosing)
            {
                var at = new Vector3(openCardSelectStartX + openCardSelectSpaceX * i, openCardSelectStartY, 0);
                card.To(at, new Vector3(CardValue.MY_CARD_SELECT_SCALE), turn, tint, 1, 0, 0, GLKTween.EaseType.linear);
            }
            else
            {
                card.To(new Vector3(x, 0, 0), cardScale, turn, tint, 1, 0, 0, GLKTween.EaseType.linear);
            }
        }
        UpdateRank(pHasAnim);
        // Follows the loop, whose normal layout puts cards at Y 0 and would lower the raised ones
        // again.
        PeekRankCard(pHasAnim, false);
    }

    public Rgba GetCardColor(Card pCard)
    {
        var player = info;
        if (player == null)
            return Rgba.White;
        // Tested first, so a folded player's first card gets the folded colour and not the hidden
        // one.
        if (player.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE)
            return CardValue.DIE_COLOR;
        // Once the open card is chosen in a 3-card game, the card at index 0 is tinted as hidden;
        // a rematch leaves it white.
        if (pCard.index == 0 && isThreeCardGame && player.IsLivePlayer() && player.hasOpenCard && !shared.isRematch)
            return CardValue.MY_HIDDEN_COLOR;
        return Rgba.White;
    }

    public void PeekRankCard(bool pHasAnim, bool pOpenRankSelected)
    {
        var player = info;
        // Raising a hand only applies from three cards on, for a player still in the round.
        if (player == null || !player.IsLivePlayer() || cardList.Count <= 2)
            return;
        if (pOpenRankSelected)
            ClearCardEffectAll();
        if ((eSD_PLAYERSTATE)player.userState is not (eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING or eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_RANK))
            return;
        // After the player has selected a hand that one is raised; while still playing, the first
        // hand in rankDeck is. With no hand, ids is null and the cards all go down to Y 0.
        var hand = player.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_RANK
            ? player.rank.result_rankDeck
            : player.rank.rankDeck?.FirstOrDefault();
        var ids = hand?.Deck;
        var given = 0;
        foreach (var card in cardList)
        {
            float y = 0;
            if (ids != null && ids.Contains(card.id))
            {
                y = CardValue.MY_PEEK_Y;
                // Hands out the effects in turn; a matching card beyond the supply is raised
                // without one.
                if (pOpenRankSelected && given < openRankSelectedList.Count)
                    card.AddEffect(openRankSelectedList[given++], 0);
            }
            var at = card.Owner.LocalPosition with { Y = y };
            if (pHasAnim)
            {
                card.MoveTo(at, CardSpeed.peekCard.time, 0, CardSpeed.peekCard.easeType);
                card.ScaleTo(cardScale, CardSpeed.peekCard.time, 0, CardSpeed.peekCard.easeType);
            }
            else
            {
                card.MoveTo(at, 0, 0, GLKTween.EaseType.linear);
                card.ScaleTo(cardScale, 0, 0, GLKTween.EaseType.linear);
            }
        }
    }

    // ----- hidden card -----

    public void SetHidden()
    {
        var card = hiddenCard;
        if (card == null)
            return;
        // One store edition places the card 50 units higher.
        var y = GLK_Environment_0.Instance.storeType == eSTORE_TYPE.LUMORA_STORE ? 50 : 0;
        // Zero durations set the card enlarged and face up in its own slot without a visible move.
        card.MoveTo(new Vector3(GetSpaceX(CardValue.SPACE_LARGE_RATE) * card.index, y, 0), 0, 0, GLKTween.EaseType.linear);
        card.ScaleTo(CardValue.MY_HIDDEN_SCALE, 0, 0, GLKTween.EaseType.linear);
        card.RotateTo(CardValue.FRONT_ROTATION, 0, 0, GLKTween.EaseType.linear);
    }

    public void HiddenArrange(float pTime, GLKTween.EaseType pEaseType)
    {
        var card = hiddenCard;
        if (card == null)
            return;
        // Stops moves still running, so they cannot pull the card away from the targets set below.
        card.StopTween();
        var live = info?.IsLivePlayer() == true;
        var rate = live ? CardValue.SPACE_LARGE_RATE : CardValue.SPACE_SMALL_RATE;
        var turn = live ? CardValue.FRONT_ROTATION : CardValue.BACK_ROTATION;
        if (!live)
            card.ColorTo(CardValue.DIE_COLOR, pTime, 0, pEaseType);
        card.HiddenComp = OnHiddenOpenComplete;
        // On arrival the card's OnHiddenComp runs, which is why HiddenComp is set first. For a
        // folded player OnHiddenOpenComplete returns early, with no sound and no raised hand.
        card.MoveComp = c => c.OnHiddenComp();
        card.MoveTo(new Vector3(GetSpaceX(rate) * card.index, 0, 0), pTime, 0, pEaseType);
        card.ScaleTo(cardScale, pTime, 0, pEaseType);
        card.RotateTo(turn, pTime, 0, pEaseType);
    }

    private void OnHiddenOpenComplete(Card pCard)
    {
        var player = info;
        if (player == null || !player.IsLivePlayer() || shared.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT)
            return;
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxCardHidden);
        // From here hiddenCard no longer finds this card, so SetHidden and HiddenArrange leave it
        // alone.
        pCard.hiddenEnabled = false;
        pCard.showMonth = true;
        if (openRankSelectedList.Count > 0)
            pCard.AddEffect(openRankSelectedList[0], 0);
        UpdateRank(true);
        // Passing false for the second argument keeps the effect just added; true would clear it
        // first.
        PeekRankCard(true, false);
    }

    // ----- the final hand -----

    public void OBB_OpenRankSelected() => Invoke(nameof(OBB_UpdateRank), 0.5);

    public void OBB_UpdateRank()
    {
        // Drops a delayed call still waiting, so calling this directly does not make it run again
        // half a second later.
        CancelInvoke(nameof(OBB_UpdateRank));
        UpdateRank(true);
        // Here true clears the older effects and marks the cards of the final hand.
        PeekRankCard(true, true);
    }

    // ----- overrides -----

    public override void UpdateDeck()
    {
        base.UpdateDeck();
        // The rest restores an open choice: clicks at once, the background without animation, and
        // the current timer instead of the full limit.
        if (info?.IsDealCardOpen() != true)
            return;
        SetClickEvent(true);
        ShowChoiceBg(false);
        StartChoiceTime(shared.roomOption.curTimerSec);
    }

    public override void Die()
    {
        // The peek cover is forced open before the base class handles the fold.
        HiddenLayer.Instance?.HiddenForceOpen();
        base.Die();
    }

    public override void Clear()
    {
        base.Clear();
        ClearCardEffectAll();
    }

    public void ClearCardEffectAll()
    {
        // Goes through the effect lists rather than the cards, so effects return to the deck even
        // if their cards have already left cardList.
        foreach (var effect in openCardSelectList.Concat(openCardSelectedList).Concat(openRankSelectedList))
            ResetEffect(effect);
        foreach (var card in cardList)
            card.RemoveEffect();
    }
}
