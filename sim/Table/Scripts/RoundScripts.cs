using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>
/// Whole rounds: start, ante and first deal, betting, the last card, betting (3 cards: the open card
/// first, the pair choice last), showdown, settlement and game end, each state announced between.
/// </summary>
public static class RoundScripts
{
    public static TableScript Round2Card(this TableScript script) => script
        .Opening(1)
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1)
        .HiddenDeal()
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2)
        .Closing();

    public static TableScript Round3Card(this TableScript script) => script
        .Opening(2)
        .OpenCardChoice()
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1)
        .HiddenDeal()
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2)
        .PairChoice()
        .Closing();

    /// <summary>The start (the boss's start button answered), the players' states, the ante and the first cards.</summary>
    public static TableScript Opening(this TableScript script, int cards) => script
        .Do(t =>
        {
            t.Send(Message(SC_MsgType.kNtfStartBtnEnable, m => m.NtfStartBtnEnable = new NtfStartBtnEnable { Usn = t.BossGsn }));
            t.Send(Message(SC_MsgType.kAnsGameStart, m => m.AnsGameStart = new AnsGameStart { Usn = t.BossGsn }));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_START));
            // The last game's winner leads this one.
            if (t.GamesPlayed > 0)
                t.Send(Message(SC_MsgType.kNtfSetBoss, m => m.NtfSetBoss = new NtfSetBoss { Usn = t.BossGsn }));
            t.InGame = true;
            t.RematchCount = 0;
            t.LastCallerGsn = null;
            foreach (var seat in t.Seats)
            {
                seat.Cards.Clear();
                seat.Lost = false;
                seat.AllIn = false;
                seat.SideMoney = 0;
                seat.GameBet = 0;
                seat.MarksTold = default;
                // A seat that cannot pay the ante is not dealt in.
                seat.SitsOut = !t.CanPayAnte(seat);
                seat.Folded = seat.SitsOut;
                // In the 3-card game everyone is first dealt in to choose the open card.
                seat.UserState = (int)(seat.SitsOut ? eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT
                    : cards == 2 ? eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN : eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING);
            }
            t.Send(Message(SC_MsgType.kNtfGameStart, m => m.NtfGameStart = new NtfGameStart { PlayerState = t.States() }));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_ANTE));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_FIRST_CARD_DEALING));
            // The ante leaves the seats with the first deal, which reports it.
            foreach (var seat in t.Live)
            {
                var ante = Math.Min(t.Options.AnteMoney, seat.CMoney);
                seat.CMoney -= ante;
                seat.GameBet += ante;
                t.Pot += ante;
                // The ante took its last money.
                seat.AllIn = ante > 0 && seat.CMoney == 0;
            }
            t.Deal(cards);
            var client = t.Client is { SitsOut: false } dealt ? dealt : null;
            t.Send(Message(SC_MsgType.kNtfFirstDealCard, m => m.NtfFirstDealCard = new NtfFirstDealCard
            {
                DeckList = t.Live.Select(s => new PlayerDeck { Usn = s.Gsn, Deck = t.CardsSeenBy(s) }).ToList(),
                PlayerCMoney = t.Seats.Select(s => new PlayerCMoney { Usn = s.Gsn, CMoney = s.CMoney, SMoney = s.SMoney }).ToList(),
                PlayerState = t.States(),
                PotMoney = t.Pot,
                RematchGame = 0,
                BossUSN = t.BossGsn,
                RankDeckList = client == null ? [] : t.Hands(client),
            }));
            // A seat the ante left with nothing is all-in from the start. Its marks come with a betting notice,
            // which makes the seat a bettor on every client: in the 3-card game that would end its open-card
            // choice before it is made, so they are told once the open cards are known.
            t.MarkSideMoney();
            if (cards != 2)
                t.TellMarks();
        });

    /// <summary>A betting cycle announced as <paramref name="state"/>; not announced when fewer than two seats could bet.</summary>
    public static TableScript Betting(this TableScript script, eSD_GAMESTATE state, BettingStep? step = null)
    {
        step ??= new BettingStep();
        step.State = state;
        return script.Add(step);
    }

    public static TableScript HiddenDeal(this TableScript script) => script
        .Do(t =>
        {
            if (t.Live.Count < 2)
                return;
            t.Deal(1);
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_HIDDEN_CARD_DEALING));
            t.Send(Message(SC_MsgType.kNtfHiddenDealCard, m => m.NtfHiddenDealCard = new NtfHiddenDealCard
            {
                DealcardList = t.Live.Select(s => new DealCard { Usn = s.Gsn, Deck = t.CardsSeenBy(s), RankDeck = s.IsClient ? t.Hands(s) : [] }).ToList(),
                BossUSN = t.BossGsn,
            }));
        });

    /// <summary>3 cards: every player opens one card; the client's choice is awaited.</summary>
    public static TableScript OpenCardChoice(this TableScript script) => script
        .Do(t =>
        {
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_SELECT_OPEN_CARD));
            foreach (var bot in t.Live.Where(s => !s.IsClient))
                t.Send(Message(SC_MsgType.kNtfCardSelect, m => m.NtfCardSelect = new NtfCardSelect { Usn = bot.Gsn }));
        })
        .Await(CS_MsgType.kReqCardSelect, (t, message) =>
        {
            var client = t.Client!;
            var open = message.ReqCardSelect?.Opencard ?? client.Cards[0];
            t.OpenCards[client.Gsn] = client.Cards.Contains(open) ? open : client.Cards[0];
            foreach (var bot in t.Live.Where(s => !s.IsClient))
                t.OpenCards[bot.Gsn] = bot.Cards[0];
            t.Send(Message(SC_MsgType.kNtfCardSelect, m => m.NtfCardSelect = new NtfCardSelect { Usn = client.Gsn }));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_SELECT_OPEN_CARD_CMP));
            t.Send(Message(SC_MsgType.kNtfCardSelectCmp, m => m.NtfCardSelectCmp = new NtfCardSelectCmp
            {
                CardSelectInfoList = t.Live.Select(s => new CardSelectInfo { Usn = s.Gsn, Deck = t.CardsSeenBy(s), OpenCard = t.OpenCards[s.Gsn] }).ToList(),
                BossUSN = t.BossGsn,
            }));
            // The seats the ante left with nothing are all-in: told now that nobody is choosing any more.
            t.TellMarks();
        });

    /// <summary>
    /// 3 cards, after the last betting: every player shows a pair. The client is offered its three pairs
    /// and its choice is awaited (a pair it does not hold gets it its best); the bots show their best pair.
    /// </summary>
    public static TableScript PairChoice(this TableScript script) => script
        .Do(t =>
        {
            if (t.Live.Count < 2)
                return;
            t.EndBetting();
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK));
            var client = t.Client;
            t.Send(Message(SC_MsgType.kNtfOpenRankSelect, m => m.NtfOpenRankSelect = new NtfOpenRankSelect
            {
                OpenPlayerList = t.Live.Select(s => new PlayerState { Usn = s.Gsn, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTING_RANK }).ToList(),
                Deck = client?.Cards.ToList() ?? [],
                RankDeck = client == null ? [] : t.Hands(client),
            }));
            t.InsertNext(client is { Folded: false }
                ? new TableScript().Add(new AwaitStep(CS_MsgType.kNtfAnsOpenRankSelect, (t2, message) => t2.ShowPairs(message.NtfAnsOpenRankSelect)))
                : new TableScript().Do(t2 => t2.ShowPairs(null)));
        });

    /// <summary>Every live seat's pair is fixed and shown: the client's choice when it holds both cards, else the best.</summary>
    public static void ShowPairs(this TableServer t, NtfAnsOpenRankSelect? chosen)
    {
        foreach (var seat in t.Live)
        {
            var pair = seat.IsClient && chosen != null && chosen.Card1 != chosen.Card2 && seat.Cards.Contains(chosen.Card1) && seat.Cards.Contains(chosen.Card2)
                ? SeotdaHand.Of(chosen.Card1, chosen.Card2)
                : SeotdaHand.Best(seat.Cards)!.Value;
            t.ShownPairs[seat.Gsn] = (pair.Card1, pair.Card2);
            t.Send(Message(SC_MsgType.kNtfOpenRankSelected, m => m.NtfOpenRankSelected = new NtfOpenRankSelected
            {
                RankSelectedPlayer = new PlayerState { Usn = seat.Gsn, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_RANK },
                RankDeck = Deck(pair),
            }));
        }
        t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK_CMP));
    }

    /// <summary>Showdown (when more than one plays), settlement (and a rematch it calls) and game end.</summary>
    public static TableScript Closing(this TableScript script) => script.Showdown().Settlement();

    public static List<PlayerState> States(this TableServer t) =>
        t.Seats.Select(s => new PlayerState { Usn = s.Gsn, UserState = (eSD_PLAYERSTATE)s.UserState }).ToList();

    /// <summary>The cards a seat's own client sees of it; the bots' cards stay face down for everybody else.</summary>
    public static List<int> CardsSeenBy(this TableServer t, TableSeat seat) =>
        seat.IsClient ? seat.Cards.ToList() : seat.Cards.Select(c => t.OpenCards.TryGetValue(seat.Gsn, out var open) && open == c ? c : 20).ToList();

    public static RankDeck ShownHand(this TableServer t, TableSeat seat) =>
        t.ShownPair(seat) is { } pair ? Deck(pair) : new RankDeck { Rank = eSD_RANK.RANK_DIE, RankString = "", Deck = [] };

    public static SC_Message GameEnd(this TableServer t)
    {
        // Scripted results move seat money themselves; what they left is booked here.
        t.BookClientMoney();
        t.Pot = 0;
        t.InGame = false;
        t.RematchCount = 0;
        t.OpenCards.Clear();
        t.ShownPairs.Clear();
        t.Seats.RemoveAll(s => s.Left);
        foreach (var seat in t.Seats)
        {
            seat.GameBet = 0;
            seat.RoundBet = 0;
            seat.Folded = false;
            seat.Lost = false;
            seat.AllIn = false;
            seat.SitsOut = false;
            seat.SideMoney = 0;
            seat.MarksTold = default;
            seat.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT;
        }
        return Message(SC_MsgType.kNtfGameEnd, m => m.NtfGameEnd = new NtfGameEnd { RematchGame = 0, PMoney = t.AllMoney() });
    }
}
