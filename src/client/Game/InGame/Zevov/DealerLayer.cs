using System.Numerics;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Game.Ads;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// Owns the table's 20 cards: deals them from the dealer's seat, starts the open-card choice once
/// the first deal has landed, opens the decks at the showdown from the last caller on, and rebuilds
/// every deck when the server sends the whole table again.
/// </summary>
public class DealerLayer : InGameLayer<DealerLayer>
{
    public Card? cardPrefab;
    public MainDeck? mainDeck;
    public List<Deck> deckList = new();
    public MyDeck? myDeck;
    public bool isFirstDeal;
    public bool isFirstDealComp = true;

    // When the first deal's last card comes to rest, on the engine's clock: a later deal waits for it.
    private double _firstDealLands = double.NegativeInfinity;

    // A frame or two past the landing, so that the first deal's own end runs before the next deal begins.
    private const double LandingMargin = 0.05;

    protected override void Awake()
    {
        base.Awake();
        if (cardPrefab == null || mainDeck == null)
            return;
        for (var i = 0; i < CardValue.TOTAL; i++)
        {
            var card = EngineObject.Instantiate(cardPrefab, mainDeck.Owner);
            card.Owner.LocalScale = Vector3.One;
            card.Owner.LocalPosition = Vector3.Zero;
            card.id = (int)eSD_CARD.SD_CARD_HIDDEN;
            mainDeck.Push(card);
        }
    }

    private static InGameShared shared => InGameShared.Instance;

    private Deck? DeckAt(int seat) => seat >= 0 && seat < deckList.Count ? deckList[seat] : null;

    // ----- notify-bus handlers -----

    public void OBB_RecvNtfFirstDealCard()
    {
        SetCardSkin();
        isFirstDeal = true;
        if (myDeck != null)
            myDeck.fdCount = 0;
        InGameLayer<UserInfoLayer>.Instance?.AntyBetting();
        SetDeckPosition();
        CancelInvoke(nameof(DealHeld));
        CancelInvoke(nameof(OBB_FirstDeal));
        Invoke(nameof(OBB_FirstDeal), 0.5);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PLAY);
    }

    public void OBB_FirstDeal()
    {
        Clear();
        DealCard();
    }

    public void OBB_RecvNtfDealCard()
    {
        // Messages that arrive together (a late frame, a slow link) can bring the next card before the first deal
        // has been laid or has landed: the first deal goes on with the hands as they were, and the new card follows
        // once it has landed, as it would have with the table's own pace.
        if (IsInvoking(nameof(OBB_FirstDeal)))
        {
            CancelInvoke(nameof(OBB_FirstDeal));
            Clear();
            DealCard(leaveOut: 1);
        }
        var wait = isFirstDeal ? _firstDealLands - Host.Time.Time : 0;
        if (wait > 0 && !IsInvoking(nameof(DealHeld)))
        {
            Invoke(nameof(DealHeld), wait + LandingMargin);
            return;
        }
        DealHeld();
    }

    /// <summary>The later deal, held until the first deal had landed, or laid at once.</summary>
    public void DealHeld()
    {
        CancelInvoke(nameof(DealHeld));
        isFirstDeal = false;
        DealCard();
    }

    public void OBB_RecvNtfCardSelectCmp()
    {
        LayWaitingDeals();
        foreach (var deck in deckList)
            deck.ShowSelectedCard();
    }

    public void OBB_RecvNtfShowOpenCard()
    {
        LayWaitingDeals();
        HiddenLayer.Instance?.HiddenForceOpen();
        myDeck?.ClearCardEffectAll();
        var start = UIData.Instance?.lastBetSeat ?? 0;
        var m = 0;
        for (var step = 0; step < deckList.Count; step++)
        {
            var seat = (start + step) % deckList.Count;
            var player = shared.GetPlayerBySeat(seat);
            if (player == null || !player.IsLivePlayer())
                continue;
            m++;
            deckList[seat].ShowOpenCard(CardSpeed.openCard.delay * m);
        }
    }

    public void OBB_RecvOpenGiveupCardResult()
    {
        if (shared.mGameState != (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT)
            return;
        foreach (var gsn in shared.resultInfo.winnerUSN?.ToArray() ?? [])
        {
            var player = shared.GetPlayerByUSN(gsn);
            if (player == null)
            {
                Host.Log.Warning($"Give-up hand of {gsn}: nobody of that id is seated.");
                continue;
            }
            if (!player.OpenGiveupCard)
                continue;
            DeckAt(shared.GetDisplaySeatByGSN(gsn))?.ShowOpenGiveupCard(0);
        }
    }

    // What a deal still holds back (the first deal's half second, a later deal waiting for it to land) is laid
    // before a later message acts on the decks: a fold, a seat left, the open-card choice or the showdown finds
    // every card (and none of them can stop the landing the held deal waits for).
    private void LayWaitingDeals()
    {
        if (IsInvoking(nameof(OBB_FirstDeal)))
        {
            CancelInvoke(nameof(OBB_FirstDeal));
            OBB_FirstDeal();
        }
        if (IsInvoking(nameof(DealHeld)))
            DealHeld();
    }

    public void OBB_RecvNtfUserDataListUpdate()
    {
        var data = UIData.Instance;
        if (data is { myFirstEntry: false })
        {
            SoundManager.Instance?.StopSfx(null, false);
            SoundManager.Instance?.StopVoice(null, false);
        }
        data?.OnChangedUserSetting();
        SetCardSkin();
        // A first deal still pending would clear the decks rebuilt below and deal them again.
        CancelInvoke(nameof(OBB_FirstDeal));
        CancelInvoke(nameof(DealHeld));
        StopOpenCard();
        Clear();

        var effects = InGameLayer<EffectLayer>.Instance;
        if (effects != null)
        {
            effects.StopAll();
            effects.StopRematchTop();
            effects.isLightRenderer = false;
        }
        InGameLayer<ResultLayer>.Instance?.StopAll();
        InGameLayer<EffectLayer2>.Instance?.HideAll();

        foreach (var deck in deckList)
            deck.UpdateDeck();

        InGameLayer<UserInfoLayer>.Instance?.UserDataListUpdate();
        // The room number's redraw belongs to the background, reached by name.
        InGameLayer<BackgroundLayer>.Instance?.Owner.SendMessage("SetRoomNo");
        var board = InGameLayer<PotBoardLayer>.Instance;
        board?.UpdatePotMoney(0);
        board?.UpdateStateMessage();
        if (shared.mGameState < (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT
            || (shared.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT && shared.resultInfo.IsRematch()))
        {
            var pot = InGameLayer<PotMoneyLayer>.Instance;
            pot?.Clear();
            pot?.BetMoney((int)Definition.DISPLAY_SEAT.Center, shared.potMoney, false);
        }
        HiddenLayer.Instance?.HiddenHide();
        var option = PopupLayer.Instance?.option;
        if (option is { isOpen: true })
            option.Close();
    }

    // ----- calls from the seat panels -----

    public void Die(int pSeat)
    {
        LayWaitingDeals();
        DeckAt(pSeat)?.Die();
        InGameLayer<EffectLayer>.Instance?.StopRankNoti(pSeat);
    }

    public void Clear(int pSeat)
    {
        LayWaitingDeals();
        DeckAt(pSeat)?.Clear();
    }

    public void Clear()
    {
        foreach (var deck in deckList)
            deck.Clear();
    }

    public void SetDeckPosition()
    {
        foreach (var deck in deckList)
            deck.SetDeckPosition();
    }

    public void StopOpenCard()
    {
        foreach (var deck in deckList)
            deck.StopOpenCard();
    }

    // ----- dealing -----

    /// <summary>Deals the hands from the dealer's seat on; <paramref name="leaveOut"/> newest cards of each hand stay for a later deal.</summary>
    public void DealCard(int leaveOut = 0)
    {
        isFirstDealComp = false;
        var a = shared.GetPlayerCnt(true);
        var bossSeat = shared.GetDisplaySeatByGSN(shared.bossGSN);
        if (bossSeat < 0 || mainDeck == null || a == 0)
        {
            Host.Log.Warning($"No deal: the dealer {shared.bossGSN} is not seated or nobody plays.");
            return;
        }
        var d = CardSpeed.dealCard.delay;
        var j = 0;
        var seats = deckList.Count;
        var lastDelay = -1f;
        for (var step = 0; step < seats; step++)
        {
            var seat = (bossSeat + step) % seats;
            var player = shared.GetPlayerBySeat(seat);
            if (player == null || !player.IsLivePlayer())
                continue;
            var deck = deckList[seat];
            var hand = player.GetDeck();
            var count = Math.Max(0, hand.Count - leaveOut);
            var ids = isFirstDeal ? hand.GetRange(0, count) : count > 0 ? hand.GetRange(count - 1, 1) : new List<int>();
            for (var k = 0; k < ids.Count; k++)
            {
                var card = mainDeck.Pop();
                if (card == null)
                {
                    Host.Log.Warning("The main deck ran out of cards while dealing.");
                    return;
                }
                card.id = ids[k];
                card.index = deck.cardList.Count;
                if (j == a - 1 && k == ids.Count - 1)
                {
                    deck.eventTarget = card;
                    deck.AddToComp = OnDealComp;
                }
                var delay = d * a * k + d * j;
                lastDelay = Math.Max(lastDelay, delay);
                deck.AddTo(card, delay, isFirstDeal);
            }
            j++;
        }
        if (isFirstDeal && lastDelay >= 0)
            _firstDealLands = Host.Time.Time + lastDelay + CardSpeed.dealCard.time;
    }

    public void OnDealComp(Card pCard)
    {
        if (!isFirstDeal)
            return;
        isFirstDealComp = true;
        foreach (var deck in deckList)
            deck.CardSelect();
        if (shared.isRematch && UserDefault.GetBool(UserDefault.eKEY_BOOL.SLIDE))
            return;
        myDeck?.UpdateRank(true);
    }

    private static void SetCardSkin()
    {
        var data = UIData.Instance;
        if (data != null)
            data.cardSkinCode = shared.GetCardType();
    }
}
