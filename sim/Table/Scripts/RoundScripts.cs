using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>
/// Whole rounds: start, ante and first deal, betting, the last card, (3 cards: the open card and the
/// pair choice), showdown, settlement and game end, each state announced between.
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
        .PairChoice()
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2)
        .Closing();

    /// <summary>The start (the boss's start button answered), the players' states, the ante and the first cards.</summary>
    public static TableScript Opening(this TableScript script, int cards) => script
        .Do(t =>
        {
            t.Send(Message(SC_MsgType.kNtfStartBtnEnable, m => m.NtfStartBtnEnable = new NtfStartBtnEnable { Usn = t.BossGsn }));
            t.Send(Message(SC_MsgType.kAnsGameStart, m => m.AnsGameStart = new AnsGameStart { Usn = t.BossGsn }));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_START));
            foreach (var seat in t.Seats)
            {
                seat.Cards.Clear();
                seat.Folded = false;
                seat.GameBet = 0;
                // In the 3-card game everyone is first dealt in to choose the open card.
                seat.UserState = (int)(cards == 2 ? eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN : eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING);
            }
            t.Send(Message(SC_MsgType.kNtfGameStart, m => m.NtfGameStart = new NtfGameStart { PlayerState = t.States() }));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_ANTE));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_FIRST_CARD_DEALING));
            // The ante leaves the seats with the first deal, which reports it.
            foreach (var seat in t.Seats)
            {
                var ante = Math.Min(t.Options.AnteMoney, seat.CMoney);
                seat.CMoney -= ante;
                seat.GameBet += ante;
                t.Pot += ante;
            }
            t.Deal(cards);
            var client = t.Client;
            t.Send(Message(SC_MsgType.kNtfFirstDealCard, m => m.NtfFirstDealCard = new NtfFirstDealCard
            {
                DeckList = t.Seats.Select(s => new PlayerDeck { Usn = s.Gsn, Deck = t.CardsSeenBy(s) }).ToList(),
                PlayerCMoney = t.Seats.Select(s => new PlayerCMoney { Usn = s.Gsn, CMoney = s.CMoney, SMoney = s.SMoney }).ToList(),
                PlayerState = t.States(),
                PotMoney = t.Pot,
                RematchGame = 0,
                BossUSN = t.BossGsn,
                RankDeckList = client == null ? [] : t.Hands(client),
            }));
        });

    public static TableScript Betting(this TableScript script, eSD_GAMESTATE state, BettingStep? step = null) => script
        .Do(t => t.Send(t.RoomState(state)))
        .Add(step ?? new BettingStep());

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
        });

    /// <summary>3 cards: every player shows a pair; the client's choice is awaited.</summary>
    public static TableScript PairChoice(this TableScript script) => script
        .Do(t =>
        {
            if (t.Live.Count < 2)
                return;
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK));
            var client = t.Client!;
            t.Send(Message(SC_MsgType.kNtfOpenRankSelect, m => m.NtfOpenRankSelect = new NtfOpenRankSelect
            {
                OpenPlayerList = t.Live.Select(s => new PlayerState { Usn = s.Gsn, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTING_RANK }).ToList(),
                Deck = client.Cards.ToList(),
                RankDeck = t.Hands(client),
            }));
        })
        .Add(new AwaitStep(CS_MsgType.kNtfAnsOpenRankSelect, (t, message) =>
        {
            foreach (var seat in t.Live)
            {
                var best = BestHand(seat.Cards);
                var pair = seat.IsClient && message.NtfAnsOpenRankSelect is { } chosen && seat.Cards.Contains(chosen.Card1) && seat.Cards.Contains(chosen.Card2) && chosen.Card1 != chosen.Card2
                    ? (chosen.Card1, chosen.Card2)
                    : (best.card1, best.card2);
                t.ShownPairs[seat.Gsn] = pair;
                var (rank, text) = Hand(pair.Item1, pair.Item2);
                t.Send(Message(SC_MsgType.kNtfOpenRankSelected, m => m.NtfOpenRankSelected = new NtfOpenRankSelected
                {
                    RankSelectedPlayer = new PlayerState { Usn = seat.Gsn, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_RANK },
                    RankDeck = new RankDeck { Rank = rank, RankString = text, Deck = [pair.Item1, pair.Item2] },
                }));
            }
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK_CMP));
        }));

    /// <summary>Showdown (when more than one plays), settlement and game end.</summary>
    public static TableScript Closing(this TableScript script) => script
        .Do(t =>
        {
            var live = t.Live;
            if (live.Count > 1)
            {
                t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_BETTING_END));
                t.Send(Message(SC_MsgType.kNtfShowOpenCard, m => m.NtfShowOpenCard = new NtfShowOpenCard
                {
                    ShowOpenCardDataList = live.Select(s => new ShowOpenCardData { Usn = s.Gsn, Deck = s.Cards.ToList(), RankDeck = t.ShownHand(s) }).ToList(),
                    LastBettingUSN = t.BossGsn,
                }));
            }
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_RESULT));
            t.Send(t.Settle());
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_WAIT_GAME_CLEAR));
            t.Send(t.GameEnd());
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_PLAY));
        });

    public static List<PlayerState> States(this TableServer t) =>
        t.Seats.Select(s => new PlayerState { Usn = s.Gsn, UserState = (eSD_PLAYERSTATE)s.UserState }).ToList();

    /// <summary>The cards a seat's own client sees of it; the bots' cards stay face down for everybody else.</summary>
    public static List<int> CardsSeenBy(this TableServer t, TableSeat seat) =>
        seat.IsClient ? seat.Cards.ToList() : seat.Cards.Select(c => t.OpenCards.TryGetValue(seat.Gsn, out var open) && open == c ? c : 20).ToList();

    public static RankDeck ShownHand(this TableServer t, TableSeat seat)
    {
        if (seat.Cards.Count < 2)
            return new RankDeck { Rank = eSD_RANK.RANK_DIE, RankString = "", Deck = [] };
        var (c1, c2) = t.ShownPairs.TryGetValue(seat.Gsn, out var pair) ? pair : (BestHand(seat.Cards).card1, BestHand(seat.Cards).card2);
        var (rank, text) = Hand(c1, c2);
        return new RankDeck { Rank = rank, RankString = text, Deck = [c1, c2] };
    }

    /// <summary>The best shown hand takes the pot (the first in seat order on a tie); a lone player takes it by the others' folds.</summary>
    public static SC_Message Settle(this TableServer t)
    {
        var live = t.Live;
        var winner = live.OrderByDescending(s => t.ShownHand(s).Rank).ThenBy(s => s.LogicSeat).First();
        var giveUp = live.Count == 1;
        var pot = t.Pot;
        winner.CMoney += pot;
        t.BookClientMoney();
        var results = t.Seats.Select(s =>
        {
            var hand = t.ShownHand(s);
            return new PlayerResult
            {
                Usn = s.Gsn,
                RoomProfileInfo = new RoomProfileInfo(),
                Money = Money(s),
                GameTakeMoney = s == winner ? pot - s.GameBet : -s.GameBet,
                Rank = s.Folded ? eSD_RANK.RANK_DIE : hand.Rank,
                RankString = s.Folded ? "" : hand.RankString,
                RankCard1 = hand.Deck is { Count: > 0 } d1 ? d1[0] : 20,
                RankCard2 = hand.Deck is { Count: > 1 } d2 ? d2[1] : 20,
                ResultDeck = s.Cards.ToList(),
                GameResult = s == winner ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN
                    : s.Folded ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP : eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE,
                Level = 12,
                RandomBoxList = [],
            };
        }).ToList();
        return Message(SC_MsgType.kNtfResult, m => m.NtfResult = new NtfResult
        {
            Winner_usn = [winner.Gsn],
            PlayerResult = results,
            ResultType = giveUp ? (int)eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP : (int)eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD,
            GameRoomInfo = new GameRoomInfo { TotalPlayCnt = 1, TotalPlayerCnt = t.Seats.Count, AvgPotMoney = pot, GameResultHistory = [winner.Nickname] },
            OwnerUSN = t.OwnerGsn,
        });
    }

    public static SC_Message GameEnd(this TableServer t)
    {
        // Scripted results move seat money themselves; what they left is booked here.
        t.BookClientMoney();
        t.Pot = 0;
        t.OpenCards.Clear();
        t.ShownPairs.Clear();
        foreach (var seat in t.Seats)
        {
            seat.GameBet = 0;
            seat.RoundBet = 0;
            seat.Folded = false;
            seat.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT;
        }
        return Message(SC_MsgType.kNtfGameEnd, m => m.NtfGameEnd = new NtfGameEnd { RematchGame = 0, PMoney = t.AllMoney() });
    }
}
