using System.Collections.Immutable;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;

namespace Zevuz.TableWatches;

/// <summary>
/// Prints the round's cards as a player reads them: the dealer, each card as it comes to rest in a
/// deck, the open cards, the own hidden card with the peek's cover over it, and the showdown deck by
/// deck. It only looks at the decks and the cover; kept across scenes.
/// </summary>
public sealed class CardWatch : Behavior
{
    private Action<string> _print = _ => { };
    private InGameSceneSubject? _subject;
    // By reference: the cards are compared as objects, without a virtual Equals per lookup.
    private readonly Dictionary<Card, string> _shown = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Card> _openSeen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<int> _opened = new();
    private bool _showdown;
    private bool _selectDone;

    public static CardWatch Start(Action<string> print)
    {
        var obj = new EngineObject(nameof(CardWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<CardWatch>();
        watch._print = print;
        return watch;
    }

    private static InGameShared Shared => InGameShared.Instance;

    protected override void Update()
    {
        Attach();
        // The cover comes in as the own hidden card comes to rest under it (the slide's end): one look reads both,
        // so that a message the session's pump hands out between two watches' looks cannot part them.
        WatchPeek();
        if (InGameLayer<DealerLayer>.Instance is not { IsAlive: true } dealer)
            return;
        for (var i = 0; i < dealer.deckList.Count; i++)
            WatchDeck(dealer.deckList[i], i);
        ChooseOpenCard(dealer.myDeck);
    }

    private bool _openChosen;

    private HiddenHand? _hand;
    private int _peeksSeen;
    private bool _coverSeen;

    private void WatchPeek()
    {
        var hand = HiddenLayer.Instance?.hiddenHand;
        if (hand == null)
            return;
        // A hand already known with nothing new to tell is not asked whether it lives: a destroyed one tells nothing either.
        if (ReferenceEquals(hand, _hand) && (!hand.IsShow || _coverSeen) && hand.openCount <= _peeksSeen)
            return;
        if (!hand.IsAlive)
            return;
        if (!ReferenceEquals(hand, _hand))
        {
            _hand = hand;
            _peeksSeen = hand.openCount;
        }
        if (hand.IsShow && !_coverSeen)
        {
            _coverSeen = true;
            _print("result: peek: the cover is on the hidden card");
        }
        if (hand.openCount > _peeksSeen)
        {
            _peeksSeen = hand.openCount;
            _coverSeen = false;
            _print(hand.openedBy == "forced" ? "result: peek: forced open (4.5 s or a table event)" : $"result: peek: opened ({hand.openedBy})");
        }
    }


    // The 3-card open card: the player takes the first of its two cards once they can be clicked.
    private void ChooseOpenCard(MyDeck? mine)
    {
        if (_openChosen || mine?.choiceBg is not { isShowing: true } || mine.cardList.Count != 2 || mine.cardList.Any(c => c.Click == null))
            return;
        _openChosen = true;
        var first = mine.cardList[0];
        _print($"player opens its first card, {Month(first.id)}");
        first.Click!(first);
    }

    private void Attach()
    {
        var subject = Shared.roomSubject;
        // The subject already heard is not looked at again.
        if (subject == null || subject == _subject || !subject.IsAlive)
            return;
        _subject = subject;
        subject.AddObserver(InGameSceneSubject.NotifyMsg.RecvNtfFirstDealCard, this, OBB_RecvNtfFirstDealCard);
        subject.AddObserver(InGameSceneSubject.NotifyMsg.RecvNtfCardSelectCmp, this, OBB_RecvNtfCardSelectCmp);
        subject.AddObserver(InGameSceneSubject.NotifyMsg.RecvNtfShowOpenCard, this, OBB_RecvNtfShowOpenCard);
        subject.AddObserver(InGameSceneSubject.NotifyMsg.RecvNtfUserDataListUpdate, this, OBB_RecvNtfUserDataListUpdate);
    }

    private static string Who(int seat) => seat == 0 ? "me" : "seat " + seat;

    private static string Month(int id) => id is >= 0 and < 20 ? s_months[id % 10] : "back";

    // Made once: the watch reads every card every frame.
    private static readonly ImmutableArray<string> s_months = [.. Enumerable.Range(1, 10).Select(m => $"{m}월")];
    private static readonly ImmutableArray<string> s_faceUp = [.. s_months.Select(m => m + " (face up)")];

    private void WatchDeck(Deck deck, int place)
    {
        var cards = deck.cardList;
        // An empty seat's deck has nothing to read, nor to open at the showdown.
        if (cards.Count == 0)
            return;
        var row = Row(place, cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            var face = card.isBack ? "back" : card.hiddenEnabled || card.id is < 0 or >= 20 ? Month(card.id) + (card.hiddenEnabled ? "" : " (face up)") : s_faceUp[card.id % 10];
            if (card.hiddenEnabled && deck.seat == 0)
                face = "hidden card under the cover";
            ref var entry = ref row[i];
            if (entry.written != _written || !ReferenceEquals(entry.card, card))
                entry = (card, null, _written, false);
            var openNew = false;
            if (card.openCard && !card.isBack && !_showdown && !entry.openSeen)
            {
                if (_openSeen.Contains(card))
                    entry.openSeen = true;
                else
                    openNew = true;
            }
            // A card already read as it shows now has nothing to print, resting or not: its motion is not looked at.
            if (!openNew)
            {
                if (entry.face == face)
                    continue;
                if (_shown.TryGetValue(card, out var seen) && seen == face)
                {
                    entry.face = face;
                    continue;
                }
            }
            // A card is read once it rests: no motion left on it, fully shown.
            if (card.alpha < 1 || GLKTween.isTweening(card.Owner))
                continue;
            if (openNew)
            {
                _openSeen.Add(card);
                entry.openSeen = true;
                _print($"cards: {Who(deck.seat)}: open card {Month(card.id)}" + (deck.seat == 0 ? (_openChosen || !_selectDone ? " (chosen)" : " (the server's)") : ""));
            }
            if (_shown.TryGetValue(card, out var was) && was == face)
                continue;
            _shown[card] = face;
            _written++;
            if (_showdown)
                continue;
            var hidden = deck.seat == 0 && card.index == deck.cardList.Count - 1 && deck.cardList.Count > (IsThreeCards ? 2 : 1) && !card.isBack;
            _print($"cards: {Who(deck.seat)}: {(hidden ? "hidden card " : "")}{face}");
        }
        if (!_showdown || deck.cardList.Count < 2 || _opened.Contains(deck.seat))
            return;
        // A deck with a card still face down does not open: its cards were just read, its seat's record is not
        // looked up (a folded seat's deck waits so until the next deal).
        foreach (var c in deck.cardList)
            if (c.isBack)
                return;
        // The seat's record is looked up only at the showdown, where it is read, for a deck that can open.
        var player = deck.info;
        if (player == null || !player.IsLivePlayer())
            return;
        foreach (var c in deck.cardList)
            if (GLKTween.isTweening(c.Owner))
                return;
        _opened.Add(deck.seat);
        var text = player.rank.result_rankDeck.RankString ?? "";
        _print($"cards: {Who(deck.seat)} opens {string.Join(" ", deck.cardList.Select(c => Month(c.id)))}: {text}");
    }

    // What was last found of the card at each place of each deck, while nothing was written since (the face
    // it was read as, that its open card was told): a quiet frame compares a card with its place's entry
    // instead of looking it up.
    private (Card? card, string? face, int written, bool openSeen)[][] _places = [];
    private int _written;

    // The entries of a deck's places, room for its cards made once a deck rather than once a card.
    private (Card? card, string? face, int written, bool openSeen)[] Row(int place, int count)
    {
        if (place >= _places.Length)
            Array.Resize(ref _places, place + 1);
        ref var deck = ref _places[place];
        if (deck == null || count > deck.Length)
            Array.Resize(ref deck, Math.Max(count, 4));
        return deck;
    }

    private static bool IsThreeCards => Zevuz.Client.Framework.Session.GameData_0.categoryInfo.gameRule == 1;

    public void OBB_RecvNtfFirstDealCard()
    {
        _shown.Clear();
        _written++;
        _openSeen.Clear();
        _opened.Clear();
        _showdown = false;
        _selectDone = false;
        _openChosen = false;
        var dealer = Shared.GetPlayerByUSN(Shared.bossGSN);
        var seat = Shared.GetDisplaySeatByGSN(Shared.bossGSN);
        var skin = UIData.Instance?.cardSkinCode;
        _print($"cards: dealer {Who(seat)} {dealer?.userData.nickName}, cards {(string.IsNullOrEmpty(skin) ? "plain" : skin)}");
    }

    public void OBB_RecvNtfCardSelectCmp() => _selectDone = true;

    public void OBB_RecvNtfShowOpenCard()
    {
        _showdown = true;
        _print($"cards: showdown from {Who(UIData.Instance?.lastBetSeat ?? 0)}");
    }

    public void OBB_RecvNtfUserDataListUpdate()
    {
        _shown.Clear();
        _written++;
        _print("cards: the table is rebuilt");
    }
}
