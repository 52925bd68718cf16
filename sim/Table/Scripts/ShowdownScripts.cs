using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>
/// The end of a game by the rules: the showdown, the result the hands give (<see cref="Showdown.Judge"/>)
/// and, after a 9·4 call or equal best hands, the rematch: the offer, the answers, a new deal of two cards
/// to those who join, its betting, its showdown and its own result, which may call another.
/// </summary>
public static class ShowdownScripts
{
    /// <summary>Every live hand shown, the showdown starting after the last caller (the boss when nobody called).</summary>
    public static TableScript Showdown(this TableScript script) => script.Do(t => t.ShowCards(t.LastCallerGsn ?? t.BossGsn));

    /// <summary>The showdown, in the result state: every live seat's cards and the pair it plays.</summary>
    public static void ShowCards(this TableServer t, long lastCaller)
    {
        var live = t.Live;
        if (live.Count < 2)
            return;
        t.EndBetting();
        t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_RESULT));
        t.Send(Message(SC_MsgType.kNtfShowOpenCard, m => m.NtfShowOpenCard = new NtfShowOpenCard
        {
            ShowOpenCardDataList = live.Select(s => new ShowOpenCardData { Usn = s.Gsn, Deck = s.Cards.ToList(), RankDeck = t.ShownHand(s) }).ToList(),
            LastBettingUSN = lastCaller,
        }));
    }

    /// <summary>The last betting is over: its end is announced once.</summary>
    public static void EndBetting(this TableServer t)
    {
        if (t.State is eSD_GAMESTATE.SD_GAMESTATE_BETTING_2 or eSD_GAMESTATE.SD_GAMESTATE_BETTING_LAST_2
            or eSD_GAMESTATE.SD_GAMESTATE_REMATCH_BETTING_1 or eSD_GAMESTATE.SD_GAMESTATE_REMATCH_BETTING_LAST_1)
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_BETTING_END));
    }

    /// <summary>The result and the game's end; a rematch the result calls is played in between.</summary>
    public static TableScript Settlement(this TableScript script, RoundPace? pace = null) => script.Decide(pace).GameOver();

    /// <summary>The result the hands still in give; a rematch result is followed by the rematch, paced by <paramref name="pace"/>.</summary>
    public static TableScript Decide(this TableScript script, RoundPace? pace = null) => script.Do(t =>
    {
        if (t.State != eSD_GAMESTATE.SD_GAMESTATE_RESULT)
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_RESULT));
        var outcome = t.Judge();
        t.Send(t.Settle(outcome));
        if (outcome.IsRematch)
            t.InsertNext(new TableScript().RematchAfter(outcome, pace ?? RoundPace.None));
    });

    /// <summary>
    /// How the hands still in end the game; nobody left in: the last rematch's askers that were still in share
    /// the pots they matched (the cards were compared: a showdown's result), winning them together when the pots
    /// held a stake of another seat (<see cref="Table.Settlement.Split"/>).
    /// </summary>
    public static ShowdownOutcome Judge(this TableServer t)
    {
        var live = t.Live;
        if (live.Count == 0)
        {
            var sharing = t.RematchAsked.Where(g => !t.RematchBuyBacks.ContainsKey(g) && t.Seats.Any(s => s.Gsn == g)).ToList();
            return new ShowdownOutcome(eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, [], [], sharing);
        }
        // A seat without two cards (a script that ends a game early) cannot win it.
        var hands = live.Where(s => t.ShownPair(s) != null).Select(s => (s.Gsn, t.ShownPair(s)!.Value)).ToList();
        if (live.Count == 1 || hands.Count == 0)
        {
            // The last seat in wins by giving up when every other seat of the deal it plays gave up (folded, or
            // refused the rematch). One of them put out by its hand (unable to join the rematch its showdown
            // called, so that the last seat plays it alone with the hand it showed there) makes it a win by that
            // hand. A rematch dealt to two or more is a deal of its own: once its other players fold, the seats
            // put out before it (beaten, or unable to join, all-in ones among them) count for neither, and the
            // winner's new hand was never shown.
            var contenders = t.RematchCount > 0 ? t.Seats.Where(s => t.RematchAsked.Contains(s.Gsn)) : t.Seats;
            var rematchDealt = t.RematchCount > 0 && t.RematchJoiners().Count >= 2;
            var byHand = live.Count == 1 && hands.Count == 1 && !rematchDealt && contenders.Any(s => s.Lost && s != live[0]);
            return new ShowdownOutcome(byHand ? eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD : eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP, [live[0].Gsn], []);
        }
        return Table.Showdown.Judge(hands);
    }

    /// <summary>
    /// The result message of <paramref name="outcome"/>. A decided game pays the pot by <see cref="Table.Settlement"/>:
    /// main and side pots by what each seat put in, each to the best hand that matched it; when nobody is left
    /// in (a rematch that nobody joined) those asked share what they matched. Sharing a losing seat's stake, they
    /// won the game together, as the main pot's takers; sharing only their own stakes back, it is a draw for each:
    /// the result names no winner, no record counts a win and the leader stays. The game is won by the main pot's
    /// takers (the best hand of all still in, or the hands that shared it): each counts a win in its record (with
    /// the seats it left with nothing), the first of them in seat order leads the next game, while a side pot's
    /// taker gets its money and counts a loss. Every player dealt in has its
    /// take, what it was paid less what it put in, so the takes add up to 0; a seat not dealt in has no result
    /// (none, 0). A rematch result moves no money: the pot stays for the rematch and every take is 0.
    /// </summary>
    public static SC_Message Settle(this TableServer t, ShowdownOutcome outcome)
    {
        ArgumentNullException.ThrowIfNull(outcome);
        var pot = t.Pot;
        var won = new Dictionary<long, long>();
        var winners = new List<TableSeat>();
        t.Settled = SettlementResult.None;
        var sharing = outcome.Sharing ?? [];
        var nobodyIn = !outcome.IsRematch && t.Live.Count == 0 && sharing.Count > 0;
        if (!outcome.IsRematch)
        {
            var split = Table.Settlement.Split(t.Seats.Select(s => new SettlementSeat(s.Gsn, s.LogicSeat, s.GameBet,
                nobodyIn ? sharing.Contains(s.Gsn) : !s.Folded, s.Folded ? null : t.ShownPair(s))).ToList(), share: nobodyIn);
            foreach (var (gsn, paid) in split.Paid)
            {
                if (paid > 0)
                    won[gsn] = paid;
            }
            winners = split.Winners.Select(t.SeatOf).OrderBy(s => s.LogicSeat).ToList();
            t.Settled = split;
        }
        // The pot shows until the game's end clears it.
        foreach (var (gsn, paid) in won)
            t.SeatOf(gsn).CMoney += paid;
        if (winners.Count > 0)
            t.BossGsn = winners[0].Gsn;
        if (outcome.IsRematch)
        {
            foreach (var seat in t.Live.Where(s => !outcome.Rematch.Contains(s.Gsn)))
                seat.Lost = true;
        }
        // The winner took all that an all-in loser held.
        var emptied = winners.Count == 0 ? 0 : t.Seats.Count(s => s.GameBet > 0 && s.AllIn && s.TotalMoney == 0 && !winners.Contains(s));
        var results = t.Seats.Select(s =>
        {
            // A seat sharing the pots shows the hand it shared them with.
            var shares = nobodyIn && sharing.Contains(s.Gsn);
            // A win by giving up shows no hand: the winner's cards were never opened.
            var unshown = (s.Folded && !s.Lost && !shares) || (outcome.Kind == eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP && !s.Folded);
            var hand = unshown ? null : t.ShownPair(s);
            var take = outcome.IsRematch ? 0 : won.GetValueOrDefault(s.Gsn) - s.GameBet;
            var result = s.SitsOut ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_NONE
                : outcome.IsRematch
                ? outcome.Rematch.Contains(s.Gsn) ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW
                : s.Lost ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE : eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP
                : winners.Contains(s) ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN
                : shares ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW
                : s.Folded && !s.Lost ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP : eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE;
            if (!outcome.IsRematch && s.GameBet > 0)
            {
                if (shares && winners.Count == 0)
                    s.Record.AddShared(take);
                else
                    s.Record.Add(winners.Contains(s), take, hand is { IsMade: true }, winners.Contains(s) ? emptied : 0);
            }
            return new PlayerResult
            {
                Usn = s.Gsn,
                RoomProfileInfo = s.Record.Profile(),
                Money = Money(s),
                GameTakeMoney = take,
                Rank = hand?.Rank ?? eSD_RANK.RANK_DIE,
                RankString = hand?.Text ?? "",
                RankCard1 = hand?.Card1 ?? 20,
                RankCard2 = hand?.Card2 ?? 20,
                ResultDeck = s.Cards.ToList(),
                GameResult = result,
                Allin = s.AllIn,
                // An all-in that lost everything earns the all-in offer.
                ChanceType = s.AllIn && !outcome.IsRematch && s.CMoney == 0 ? eSD_CHANCE_TYPE.SD_CHACNE_TYPE_ALLIN : eSD_CHANCE_TYPE.SD_CHANCE_TYPE_NONE,
                Level = 12,
                RandomBoxList = [],
            };
        }).ToList();
        if (!outcome.IsRematch)
        {
            t.GamesPlayed++;
            t.History.Add(winners.Count > 0 ? string.Join(", ", winners.Select(w => w.Nickname)) + " 승" : "무승부");
            if (t.History.Count > 10)
                t.History.RemoveAt(0);
        }
        t.BookClientMoney();
        return Message(SC_MsgType.kNtfResult, m => m.NtfResult = new NtfResult
        {
            Winner_usn = outcome.IsRematch ? [] : winners.Select(w => w.Gsn).ToList(),
            PlayerResult = results,
            ResultType = (int)outcome.Kind,
            GameRoomInfo = new GameRoomInfo
            {
                GameRule = t.Options.GameRule,
                AnteMoney = t.Options.AnteMoney,
                TotalPlayCnt = t.GamesPlayed,
                TotalPlayerCnt = t.Seats.Count,
                AvgPotMoney = pot,
                GameResultHistory = t.History.ToList(),
            },
            OwnerUSN = t.OwnerGsn,
        });
    }

    /// <summary>What a seat pays to join a rematch: the call (the ante) and the penalty (none for a seat still in).</summary>
    public static (long call, long penalty) RematchCost(this TableServer t) => (t.Options.AnteMoney, 0);

    /// <summary>
    /// What a seat that folded pays on top of the call to buy back into a 9·4 rematch: what brings its stake up
    /// to the most a seat still in has put in this game, so the pot it rejoins is matched (never below 0).
    /// </summary>
    public static long RematchPenalty(this TableServer t, TableSeat seat)
    {
        ArgumentNullException.ThrowIfNull(seat);
        var most = t.Live.Select(s => s.GameBet).DefaultIfEmpty(0).Max();
        return Math.Max(0, most - seat.GameBet);
    }

    /// <summary>What a seat is asked to pay to join the rematch: the fee, or all it holds when that is less (it then joins all-in).</summary>
    public static long RematchCall(this TableServer t, TableSeat seat)
    {
        ArgumentNullException.ThrowIfNull(seat);
        var (call, penalty) = t.RematchCost();
        return Math.Min(call + penalty, seat.CMoney);
    }

    /// <summary>
    /// Whether a seat asked may join: it has money to pay with, and what it put in this game and the call stay
    /// below the room's bet limit (the client refuses the offer itself at the limit).
    /// </summary>
    public static bool CanJoinRematch(this TableServer t, TableSeat seat)
    {
        ArgumentNullException.ThrowIfNull(seat);
        var call = t.RematchCall(seat);
        return call > 0 && !seat.Left && (t.Options.TableMoneyLimit <= 0 || seat.GameBet + call < t.Options.TableMoneyLimit);
    }

    /// <summary>The seats a 9·4 rematch asks back: those that folded in this game after being dealt in and are still at the table.</summary>
    public static List<TableSeat> BuyBackSeats(this TableServer t) =>
        t.Seats.Where(s => s.Folded && !s.Lost && !s.SitsOut && !s.Left && s.GameBet > 0).ToList();

    // A seat that folded is offered the ante as the call and its penalty on top; it joins only paying both in
    // full (no buying back all-in), within the bet limit.
    private static (TableSeat seat, long call, long penalty, long pay, bool joinable) BuyBackOffer(this TableServer t, TableSeat seat)
    {
        var (call, _) = t.RematchCost();
        var penalty = t.RematchPenalty(seat);
        var joinable = !seat.Left && seat.CMoney >= call + penalty
            && (t.Options.TableMoneyLimit <= 0 || seat.GameBet + penalty + call < t.Options.TableMoneyLimit);
        return (seat, Math.Min(call, seat.CMoney), Math.Min(penalty, Math.Max(0, seat.CMoney - call)), call + penalty, joinable);
    }

    // A bot buys back when the penalty is at most a quarter of what it holds.
    private static bool BuysBack(long penalty, long money) => penalty * 4 <= money;

    // The rematch a result called: the offer to those it names, their answers, then the rematch itself.
    // Each seat is asked what it can pay (one offer a call amount); a seat that cannot join is asked in a state
    // other than the joinable one, or at its bet limit, so its client shows its own refusal, and the table
    // answers for it. Nobody is asked and then left out, and nobody joins without paying. A 9·4 also asks back
    // the seats that folded, for the call and a penalty that matches the pot they rejoin.
    private static TableScript RematchAfter(this TableScript script, ShowdownOutcome outcome, RoundPace pace) => script
        .Do(t =>
        {
            t.RematchCount++;
            t.RematchAsked.Clear();
            t.RematchAsked.AddRange(outcome.Rematch);
            t.RematchJoins.Clear();
            t.RematchCalls.Clear();
            t.RematchBuyBacks.Clear();
            foreach (var seat in t.Seats)
                seat.MarksTold = default;
            t.Send(Message(SC_MsgType.kNtfGameEnd, m => m.NtfGameEnd = new NtfGameEnd { RematchGame = t.RematchCount, PMoney = t.AllMoney() }));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_ASK_JOIN_REMATCH));
            var offers = outcome.Rematch.Select(t.SeatOf)
                .Select(s => (seat: s, call: t.RematchCall(s), penalty: 0L, pay: t.RematchCall(s), joinable: t.CanJoinRematch(s))).ToList();
            // A seat still in that cannot join is out of the game with the hand it showed: a loss, not a fold.
            foreach (var offer in offers.Where(o => !o.joinable && !o.seat.Left))
                offer.seat.Lost = true;
            if (outcome.Kind == eSD_GAMERESULT.SD_GAMERESULT_DRAW_94)
            {
                foreach (var offer in t.BuyBackSeats().Select(t.BuyBackOffer))
                {
                    offers.Add(offer);
                    t.RematchAsked.Add(offer.seat.Gsn);
                    t.RematchBuyBacks[offer.seat.Gsn] = offer.penalty;
                }
            }
            foreach (var group in offers.GroupBy(o => (o.call, o.penalty, o.joinable)))
            {
                var state = group.Key.joinable ? eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER : eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT;
                foreach (var (seat, _, _, pay, _) in group)
                {
                    seat.UserState = (int)state;
                    t.RematchCalls[seat.Gsn] = pay;
                }
                t.Send(Message(SC_MsgType.kNtfAskJoinRematch, m => m.NtfAskJoinRematch = new NtfAskJoinRematch
                {
                    Ask_usn = group.Select(o => o.seat.Gsn).ToList(),
                    CallMoney = group.Key.call,
                    UserState = (int)state,
                    PenaltyMoney = group.Key.penalty,
                }));
            }
            // The bots still in join whenever they may, those buying back by the penalty; for a seat that may not, the table answers.
            foreach (var (seat, _, penalty, _, joinable) in offers.Where(o => !o.seat.IsClient || !o.joinable))
                t.AnswerRematch(seat, joinable && (!t.RematchBuyBacks.ContainsKey(seat.Gsn) || BuysBack(penalty, seat.CMoney)));
            if (offers.FirstOrDefault(o => o.seat.IsClient && o.joinable).seat is { } client)
                t.InsertNext(new TableScript().Await(CS_MsgType.kReqAnsJoinRematch, (t2, message) =>
                    t2.AnswerRematch(client, message.ReqAnsJoinRematch?.BJoin == true)));
        })
        .Do(t =>
        {
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_REMATCH));
            // In seat order, as they are dealt: a seat asked back comes in at its own place.
            var joiners = t.RematchJoiners();
            var paid = new List<long>();
            foreach (var seat in joiners)
            {
                var pay = Math.Min(t.RematchCalls.GetValueOrDefault(seat.Gsn), seat.CMoney);
                seat.AllIn |= pay > 0 && pay == seat.CMoney;
                seat.CMoney -= pay;
                seat.GameBet += pay;
                t.Pot += pay;
                paid.Add(pay);
            }
            // Nobody joins: the seats still in that it asked share the pots by the hands they showed, which stand.
            var sharing = joiners.Count == 0 ? t.RematchAsked.Where(g => !t.RematchBuyBacks.ContainsKey(g)).ToHashSet() : [];
            foreach (var seat in t.Seats)
            {
                var joins = joiners.Contains(seat);
                seat.Folded = !joins;
                seat.RoundBet = 0;
                seat.CallMoney = 0;
                // A seat outside the rematch that was dealt in is out of the game: its hand reads as folded.
                seat.UserState = (int)(joins ? eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_JOINER
                    : seat.SitsOut ? eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT
                    : sharing.Contains(seat.Gsn) ? eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING : eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE);
                // A lone joiner takes the pot with the hand it has: its cards stay for the result.
                if (!joins || joiners.Count < 2)
                    continue;
                seat.Cards.Clear();
                t.ShownPairs.Remove(seat.Gsn);
                t.OpenCards.Remove(seat.Gsn);
            }
            // A joiner that paid its last money is all-in, and those above it hold side bets.
            t.MarkSideMoney();
            t.Send(Message(SC_MsgType.kNtfRematchStart, m => m.NtfRematchStart = new NtfRematchStart
            {
                Joiner = joiners.Select(s => s.Gsn).ToList(),
                JoinMoney = paid,
                TotalPotMoney = t.Pot,
                StateList = t.Seats.Select(s => new PlayerRematchState { Usn = s.Gsn, Money = Money(s), UserState = (eSD_PLAYERSTATE)s.UserState }).ToList(),
            }));
            if (joiners.Count >= 2)
                t.TellMarks();
            // One joiner takes the pot as the others gave up; none: those asked share it.
            t.InsertNext(joiners.Count < 2 ? new TableScript().Decide(pace) : new TableScript().RematchRound(pace));
        });

    /// <summary>The seats that joined the current rematch, in seat order (as they are dealt).</summary>
    public static List<TableSeat> RematchJoiners(this TableServer t) =>
        t.Seats.Where(s => t.RematchAsked.Contains(s.Gsn) && t.RematchJoins.GetValueOrDefault(s.Gsn)).ToList();

    private static void AnswerRematch(this TableServer t, TableSeat seat, bool joins)
    {
        t.RematchJoins[seat.Gsn] = joins;
        if (!joins)
            seat.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT;
        t.Send(Message(SC_MsgType.kNtfAnsJoinRematch, m => m.NtfAnsJoinRematch = new NtfAnsJoinRematch { Usn = seat.Gsn, RematchResult = joins }));
    }

    // Two cards from a fresh deck to each joiner, one betting, the showdown and the rematch's own result.
    private static TableScript RematchRound(this TableScript script, RoundPace pace) => script
        .Pause(pace.DealSeconds)
        .Do(t =>
        {
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_REMATCH_CARD_DEALING));
            t.Deal(2, fresh: true);
            var live = t.Live;
            var client = t.Client;
            t.Send(Message(SC_MsgType.kNtfFirstDealCard, m => m.NtfFirstDealCard = new NtfFirstDealCard
            {
                DeckList = live.Select(s => new PlayerDeck { Usn = s.Gsn, Deck = t.CardsSeenBy(s) }).ToList(),
                PlayerCMoney = t.Seats.Select(s => new PlayerCMoney { Usn = s.Gsn, CMoney = s.CMoney, SMoney = s.SMoney }).ToList(),
                PlayerState = t.States(),
                PotMoney = t.Pot,
                RematchGame = t.RematchCount,
                BossUSN = t.BossGsn,
                RankDeckList = client is { Folded: false } ? t.Hands(client) : [],
            }));
        })
        .Pause(pace.DealSeconds)
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_REMATCH_BETTING_1, GameScripts.Played())
        .Showdown()
        .Pause(pace.ShowdownSeconds)
        .Decide(pace);
}
