/*
 * Lays out an opponent's cards in a row and turns them according to the seat's state. Sort is the
 * centre: it renumbers the cards, spaces them by whether the player has folded, and either slides
 * them or gives each its place, turn, scale and tint. CardSelect fans a two-card hand while the
 * player chooses, OBB_CardSelected gathers it again, and ShowSelectedCard turns up the last card
 * and re-sorts. Without a seat in info, Sort, CardSelect and ShowSelectedCard do nothing.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Another player's cards: backs until the server shows them, fanned while that player chooses the open card.</summary>
public class OtherDeck : Deck
{
    protected override void OnCreate()
    {
        deckWidth = CardValue.otherDeckWidth;
        mCardScale = CardValue.OTHER_CARD_SCALE;
    }

    public override void AddMoveComp(Card pCard, bool pFirstDeal)
    {
        // After the first deal of a three-card game each arriving card re-sorts the row; otherwise
        // it is only added.
        if (!isThreeCardGame || pFirstDeal)
            pCard.MoveComp = OnAddToComp;
        else
            pCard.MoveComp = OnAddToCompSort;
    }

    private void OnAddToCompSort(Card pCard)
    {
        OnAddToComp(pCard);
        Sort(true);
    }

    public override void Sort(bool pHasAnim)
    {
        var player = info;
        if (player == null)
            return;
        base.Sort(pHasAnim);
        var folded = player.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
        var rate = folded ? CardValue.SPACE_SMALL_RATE : CardValue.SPACE_LARGE_RATE;
        var tint = folded ? CardValue.DIE_COLOR : Rgba.White;
        var s = GetSpaceX(rate);
        // Once this player has chosen, while the table is still in the open-card step, the hand
        // stays packed with backs up, even for cards whose id is known.
        var gathered = isThreeCardGame
            && shared.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_SELECT_OPEN_CARD
            && player.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_OPEN
            && !shared.isRematch;
        for (var i = 0; i < cardList.Count; i++)
        {
            var card = cardList[i];
            // OBB_CardSelected places cards by this index, so it has to follow the list order.
            card.index = i;
            var x = s * i;
            if (pHasAnim)
            {
                card.MoveTo(new Vector3(x, 0, 0), CardSpeed.arrangeCard.time, 0, CardSpeed.arrangeCard.easeType);
                continue;
            }
            Vector3 position;
            Vector3 turn;
            if (gathered)
            {
                position = new Vector3(GetSpaceX(CardValue.SPACE_SMALL_RATE) * i, 0, 0);
                turn = CardValue.BACK_ROTATION;
            }
            else
            {
                position = new Vector3(x, 0, 0);
                // A face shows only for a player still in the game and a card whose id is known; a
                // folded hand lies face down.
                turn = player.IsLivePlayer() && card.id != (int)eSD_CARD.SD_CARD_HIDDEN ? CardValue.FRONT_ROTATION : CardValue.BACK_ROTATION;
            }
            card.To(position, cardScale, turn, tint, 1, 0, 0, GLKTween.EaseType.linear);
        }
        if (!pHasAnim && (eSD_GAMESTATE)shared.mGameState is eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK_CMP or eSD_GAMESTATE.SD_GAMESTATE_RESULT)
            UpdateRank(false);
    }

    public override void CardSelect()
    {
        var player = info;
        if (player == null || player.userState != (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN || cardList.Count != 2)
            return;
        // The two cards tilt to -8 and 6 degrees (14 * 0 - 8 and 14 * 1 - 8).
        for (var i = 0; i < cardList.Count; i++)
            cardList[i].RotateTo(new Vector3(0, 180, 14 * i - 8), 0.2f, 0, GLKTween.EaseType.easeInOutBack);
    }

    public void OBB_CardSelected()
    {
        var s = GetSpaceX(CardValue.SPACE_SMALL_RATE);
        var arrange = CardSpeed.arrangeCard;
        foreach (var card in cardList)
        {
            card.RotateTo(CardValue.BACK_ROTATION, arrange.time, 0, arrange.easeType);
            card.MoveTo(new Vector3(s * card.index, 0, 0), arrange.time, 0, arrange.easeType);
        }
        SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxCardTake);
    }

    public override void ShowSelectedCard()
    {
        var player = info;
        if (player == null || cardList.Count == 0)
            return;
        var last = cardList[^1];
        // The id is set before the turn, and a later Sort(false) needs it to keep this card face
        // up.
        last.id = player.openCard;
        last.openCard = true;
        var flip = CardSpeed.flipCard;
        // The flip waits for 80% of the arranging time, so the slide started by Sort below is
        // nearly done.
        var delay = CardSpeed.arrangeCard.time * 0.8f;
        foreach (var card in cardList)
            card.RotateTo(ReferenceEquals(card, last) ? CardValue.FRONT_ROTATION : CardValue.BACK_ROTATION, flip.time, delay, flip.easeType);
        Sort(true);
    }
}
