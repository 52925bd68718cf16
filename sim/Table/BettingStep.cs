using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// One betting cycle: each live seat in turn from the boss, again after a raise, until every live
/// seat has matched the highest bet, is all-in or at the bet limit, or one is left. A bet larger than a seat's
/// money is cut to what it holds and the seat is all-in: no further bets or turns for it in this game; a bet
/// that would take what the seat put in this game past the room's limit is cut to the limit, after which the
/// seat, like an all-in one, bets no more in this game. A cycle in
/// which fewer than two seats could bet is not announced at all. Bots choose by <see cref="BotChoice"/>;
/// the client's turn waits for its bet (its timer acknowledgement is only recorded).
/// </summary>
public sealed class BettingStep : TableStep
{
    private const int Die = (int)eSD_BET_MASK.BET_DIE, Check = (int)eSD_BET_MASK.BET_CHECK, Call = (int)eSD_BET_MASK.BET_CALL,
        Bbing = (int)eSD_BET_MASK.BET_BBING, Double = (int)eSD_BET_MASK.BET_DOUBLE, Quarter = (int)eSD_BET_MASK.BET_QUARTER, Half = (int)eSD_BET_MASK.BET_HALF;

    private readonly Queue<TableSeat> _toAct = new();
    private TableSeat? _turn;
    private long _highest;
    private bool _halfMade;
    private int _raises;

    /// <summary>The game state announced as the cycle starts (none: nothing announced).</summary>
    public eSD_GAMESTATE? State { get; set; }

    /// <summary>A fixed offer for every turn, from what is left to call and the round's highest bet; none: the channel's betting rule decides.</summary>
    public Func<long, long, int>? Mask { get; set; }

    /// <summary>The bet a bot makes: the boss opens with the ante, the others call when there is something to call, else check.</summary>
    public Func<TableServer, TableSeat, int, int> BotChoice { get; set; } = (table, seat, allowed) =>
        (allowed & Bbing) != 0 && seat.Gsn == table.BossGsn ? Bbing
        : (allowed & Call) != 0 ? Call
        : Check;

    public override bool Run(TableServer table)
    {
        _toAct.Clear();
        foreach (var seat in table.Seats)
        {
            seat.RoundBet = 0;
            seat.CallMoney = 0;
            seat.Raises = 0;
        }
        _highest = 0;
        _halfMade = false;
        _raises = 0;
        // Nobody to bet against: all others folded, all-in or at the bet limit.
        if (table.Live.Count(table.CanBet) < 2)
            return true;
        if (State is { } state)
            table.Send(table.RoomState(state));
        // The boss opens; when it is out, the first seat still in after it.
        foreach (var seat in Order(table, Opener(table)))
            _toAct.Enqueue(seat);
        return Next(table);
    }

    public override bool Receive(TableServer table, short type, CS_Message message)
    {
        if (_turn == null || type != (short)CS_MsgType.kReqBetting || message.ReqBetting == null)
            return false;
        var bet = message.ReqBetting.BetType;
        // A bet the turn did not offer counts as the call (or check) the turn allows.
        var offered = Offer(table, _turn, Math.Max(0, _highest - _turn.RoundBet));
        if ((bet & offered) == 0 || !Single(bet))
            bet = (offered & Call) != 0 ? Call : (offered & Check) != 0 ? Check : Die;
        Apply(table, _turn, bet);
        return Next(table);
    }

    private static bool Single(int bet) => bet > 0 && (bet & (bet - 1)) == 0;

    /// <summary>
    /// The bets a channel's betting rule (<c>eSD_BETTING_RULE</c>) offers a turn. Every turn may die; with
    /// nothing to call it may check, and the round's first bet may be 삥 (the ante); with something to call it
    /// may call (all-in when the call is all it has or more). The raises each rule allows:
    /// 0 (하프콜, one take): 하프, 쿼터 and 따당, each seat raising once a round;
    /// 1 (하프콜, two takes): the same, each seat raising twice a round;
    /// 2 (하프다이): 하프 only, one raise a round for the whole table, after which the others call or die;
    /// 3 (전체하프콜): 하프, 쿼터 and 따당, three raises a round for the whole table.
    /// 따당 (twice the call) is offered only when there is something to call; no raise when the seat cannot pay more than the call.
    /// </summary>
    public static int Offered(int bettingRule, long toCall, long highest, long money, int seatRaises, int tableRaises)
    {
        var allowed = Die | (toCall > 0 ? Call : Check) | (highest == 0 ? Bbing : 0);
        if (money <= toCall)
            return allowed & ~Bbing;
        var raises = bettingRule switch
        {
            1 => seatRaises < 2 ? Half | Quarter | Double : 0,
            2 => tableRaises < 1 ? Half : 0,
            3 => tableRaises < 3 ? Half | Quarter | Double : 0,
            _ => seatRaises < 1 ? Half | Quarter | Double : 0,
        };
        if (toCall == 0)
            raises &= ~Double;
        return allowed | raises;
    }

    /// <summary>What a bet costs: 삥 the ante, 따당 twice the call, 쿼터 the call and a quarter of call and pot, 하프 the call and half of them (rounding down).</summary>
    public static long Amount(int betType, long toCall, long pot, long ante) => betType switch
    {
        Call => toCall,
        Bbing => ante,
        Double => toCall * 2,
        Quarter => toCall + (toCall + pot) / 4,
        Half => toCall + (toCall + pot) / 2,
        _ => 0,
    };

    private int Offer(TableServer table, TableSeat seat, long toCall) =>
        Mask?.Invoke(toCall, _highest) ?? Offered(table.Options.BettingRule, toCall, _highest, Math.Min(seat.CMoney, table.LimitRoom(seat)), seat.Raises, _raises);

    /// <summary>The seat that opens the cycle: the boss when it is still in, else the first seat still in after it in seat order.</summary>
    public static TableSeat Opener(TableServer table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var boss = table.Seats.FirstOrDefault(s => s.Gsn == table.BossGsn);
        if (boss is { Folded: false })
            return boss;
        var live = table.Live.OrderBy(s => s.LogicSeat).ToList();
        var at = boss?.LogicSeat ?? -1;
        return live.FirstOrDefault(s => s.LogicSeat > at) ?? live[0];
    }

    private bool Next(TableServer table)
    {
        while (_toAct.Count > 0 && table.Live.Count > 1)
        {
            var seat = _toAct.Dequeue();
            if (!table.CanBet(seat))
                continue;
            // A call past the bet limit is cut to it.
            var toCall = Math.Min(Math.Max(0, _highest - seat.RoundBet), table.LimitRoom(seat));
            // The last seat with money has nothing to call and nobody left to bet against.
            if (toCall == 0 && table.Live.Count(table.CanBet) < 2)
                continue;
            var allowed = Offer(table, seat, toCall);
            table.Send(TableServer.Message(SC_MsgType.kNtfBetting, m => m.NtfBetting = new NtfBetting
            {
                Usn = seat.Gsn,
                BetType = allowed,
                CallMoney = toCall,
                UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_BETTING,
                RoundHalfBetting = _halfMade,
            }));
            if (seat.IsClient && !seat.Left)
            {
                _turn = seat;
                return false;
            }
            // A client gone from the room folds at its turn.
            Apply(table, seat, seat.IsClient ? Die : BotChoice(table, seat, allowed));
        }
        _turn = null;
        table.Send(TableServer.Message(SC_MsgType.kNtfBetCycleEnd, m => m.NtfBetCycleEnd = new NtfBetCycleEnd()));
        return true;
    }

    private void Apply(TableServer table, TableSeat seat, int betType)
    {
        var toCall = Math.Max(0, _highest - seat.RoundBet);
        var amount = Amount(betType, toCall, table.Pot, table.Options.AnteMoney);
        if (betType == Die)
        {
            seat.Folded = true;
            seat.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
        }
        else if (amount > 0 && amount >= Math.Min(seat.CMoney, table.LimitRoom(seat)))
        {
            // Cut to what the seat holds (all-in) or to what the bet limit leaves it.
            amount = Math.Min(seat.CMoney, table.LimitRoom(seat));
            seat.AllIn = amount == seat.CMoney;
        }
        seat.CMoney -= amount;
        seat.RoundBet += amount;
        seat.GameBet += amount;
        table.Pot += amount;
        if (betType == Half)
            _halfMade = true;
        if (betType == Call)
            table.LastCallerGsn = seat.Gsn;
        if (seat.RoundBet > _highest)
        {
            _highest = seat.RoundBet;
            if (betType is Half or Quarter or Double)
            {
                seat.Raises++;
                _raises++;
            }
            // A raise: everyone else still playing acts again, in seat order after the raiser.
            _toAct.Clear();
            foreach (var other in Order(table, seat).Skip(1))
                _toAct.Enqueue(other);
        }
        foreach (var other in table.Seats)
            other.CallMoney = table.CanBet(other) ? Math.Min(Math.Max(0, _highest - other.RoundBet), table.LimitRoom(other)) : 0;
        table.MarkSideMoney();
        table.Send(TableServer.Message(SC_MsgType.kNtfBettingDataUpdate, m => m.NtfBettingDataUpdate = new NtfBettingDataUpdate
        {
            Usn = seat.Gsn,
            BetType = betType,
            BetMoney = amount,
            PotMoney = table.Pot,
            PMoney = table.AllMoney(),
            UserState = (eSD_PLAYERSTATE)seat.UserState,
        }));
        // The bettor's own notice shows its marks; the others whose marks changed are told theirs.
        seat.MarksTold = (seat.AllIn, seat.SideMoney > 0);
        table.TellMarks();
    }

    // Live seats in seat order, starting at (and including) the given seat.
    private static IEnumerable<TableSeat> Order(TableServer table, TableSeat first)
    {
        var seats = table.Seats.OrderBy(s => s.LogicSeat).ToList();
        var start = seats.IndexOf(first);
        for (var i = 0; i < seats.Count; i++)
        {
            var seat = seats[(start + i) % seats.Count];
            if (!seat.Folded)
                yield return seat;
        }
    }
}
