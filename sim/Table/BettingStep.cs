using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// One betting cycle: each live seat in turn from the boss, again after a raise, until every live
/// seat has matched the highest bet or one is left. Bots call or check; the client's turn waits for
/// its bet (its timer acknowledgement is only recorded).
/// </summary>
public sealed class BettingStep : TableStep
{
    private readonly Queue<TableSeat> toAct = new();
    private TableSeat? turn;
    private long highest;
    private bool halfMade;

    /// <summary>The bets a turn allows, from what is left to call and the round's highest bet.</summary>
    public Func<long, long, int> Mask { get; set; } = Allowed;

    /// <summary>The bet a bot makes: the boss opens with the ante, the others call when there is something to call, else check.</summary>
    public Func<TableServer, TableSeat, int, int> BotChoice { get; set; } = (table, seat, allowed) =>
        (allowed & (int)eSD_BET_MASK.BET_BBING) != 0 && seat.Gsn == table.BossGsn ? (int)eSD_BET_MASK.BET_BBING
        : (allowed & (int)eSD_BET_MASK.BET_CALL) != 0 ? (int)eSD_BET_MASK.BET_CALL
        : (int)eSD_BET_MASK.BET_CHECK;

    public override bool Run(TableServer table)
    {
        toAct.Clear();
        foreach (var seat in table.Seats)
        {
            seat.RoundBet = 0;
            seat.CallMoney = 0;
        }
        highest = 0;
        halfMade = false;
        foreach (var seat in order(table, table.Seats.FirstOrDefault(s => s.Gsn == table.BossGsn && !s.Folded) ?? table.Live[0]))
            toAct.Enqueue(seat);
        return next(table);
    }

    public override bool Receive(TableServer table, short type, CS_Message message)
    {
        if (turn == null || type != (short)CS_MsgType.kReqBetting || message.ReqBetting == null)
            return false;
        apply(table, turn, message.ReqBetting.BetType);
        return next(table);
    }

    /// <summary>The bets allowed with <paramref name="toCall"/> left to call.</summary>
    public static int Allowed(long toCall, long highest) =>
        toCall > 0
            ? (int)(eSD_BET_MASK.BET_DIE | eSD_BET_MASK.BET_CALL | eSD_BET_MASK.BET_HALF)
            : (int)(eSD_BET_MASK.BET_DIE | eSD_BET_MASK.BET_CHECK | eSD_BET_MASK.BET_HALF) | (highest == 0 ? (int)eSD_BET_MASK.BET_BBING : 0);

    private bool next(TableServer table)
    {
        while (toAct.Count > 0 && table.Live.Count > 1)
        {
            var seat = toAct.Dequeue();
            if (seat.Folded)
                continue;
            var toCall = highest - seat.RoundBet;
            var allowed = Mask(toCall, highest);
            table.Send(TableServer.Message(SC_MsgType.kNtfBetting, m => m.NtfBetting = new NtfBetting
            {
                Usn = seat.Gsn,
                BetType = allowed,
                CallMoney = toCall,
                UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_BETTING,
                RoundHalfBetting = halfMade,
            }));
            if (seat.IsClient && !seat.Left)
            {
                turn = seat;
                return false;
            }
            // A client gone from the room folds at its turn.
            apply(table, seat, seat.IsClient ? (int)eSD_BET_MASK.BET_DIE : BotChoice(table, seat, allowed));
        }
        turn = null;
        table.Send(TableServer.Message(SC_MsgType.kNtfBetCycleEnd, m => m.NtfBetCycleEnd = new NtfBetCycleEnd()));
        return true;
    }

    private void apply(TableServer table, TableSeat seat, int betType)
    {
        var toCall = Math.Max(0, highest - seat.RoundBet);
        long amount = (eSD_BET_MASK)betType switch
        {
            eSD_BET_MASK.BET_CALL => toCall,
            eSD_BET_MASK.BET_BBING => table.Options.AnteMoney,
            eSD_BET_MASK.BET_HALF => toCall + (table.Pot + toCall) / 2,
            eSD_BET_MASK.BET_DOUBLE => toCall * 2,
            eSD_BET_MASK.BET_QUARTER => toCall + (table.Pot + toCall) / 4,
            _ => 0,
        };
        amount = Math.Min(amount, seat.CMoney);
        if (betType == (int)eSD_BET_MASK.BET_DIE)
        {
            seat.Folded = true;
            seat.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
        }
        seat.CMoney -= amount;
        seat.RoundBet += amount;
        seat.GameBet += amount;
        table.Pot += amount;
        if (betType == (int)eSD_BET_MASK.BET_HALF)
            halfMade = true;
        if (betType == (int)eSD_BET_MASK.BET_CALL)
            table.LastCallerGsn = seat.Gsn;
        if (seat.RoundBet > highest)
        {
            highest = seat.RoundBet;
            // A raise: everyone else still playing acts again, in seat order after the raiser.
            toAct.Clear();
            foreach (var other in order(table, seat).Skip(1))
                toAct.Enqueue(other);
        }
        foreach (var other in table.Seats)
            other.CallMoney = Math.Max(0, highest - other.RoundBet);
        table.Send(TableServer.Message(SC_MsgType.kNtfBettingDataUpdate, m => m.NtfBettingDataUpdate = new NtfBettingDataUpdate
        {
            Usn = seat.Gsn,
            BetType = betType,
            BetMoney = amount,
            PotMoney = table.Pot,
            PMoney = table.AllMoney(),
            UserState = (eSD_PLAYERSTATE)seat.UserState,
        }));
    }

    // Live seats in seat order, starting at (and including) the given seat.
    private static IEnumerable<TableSeat> order(TableServer table, TableSeat first)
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
