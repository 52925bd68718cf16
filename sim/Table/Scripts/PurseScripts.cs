using Zevuz.Protocol;
using Zevuz.Sim.Accounts;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>
/// Empty purses after a game: a bot that cannot pay the next ante leaves its seat and another bot of the
/// channel's money range sits down; the client that cannot pay it is led out of the room (the exit answer,
/// with its all-in for the lobby, and the platform's leave notice), and the rest of the script is dropped.
/// </summary>
public static class PurseScripts
{
    /// <summary>Whether a seat can pay the ante of the next game.</summary>
    public static bool CanPayAnte(this TableServer t, TableSeat seat)
    {
        ArgumentNullException.ThrowIfNull(seat);
        return seat.CMoney > 0 && seat.CMoney >= t.Options.AnteMoney;
    }

    /// <summary>The seats without the next ante go; true when the client was led out.</summary>
    public static bool LeaveBroke(this TableServer t)
    {
        foreach (var bot in t.Seats.Where(s => !s.IsClient && !t.CanPayAnte(s)).ToList())
        {
            t.Seats.Remove(bot);
            t.HandOver(bot.Gsn);
            t.Send(Message(SC_MsgType.kNtfUserExit, m => m.NtfUserExit = new NtfUserExit
            {
                Usn = bot.Gsn,
                Type = (short)eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE,
                BossUSN = t.BossGsn,
                OwnerUSN = t.OwnerGsn,
            }));
            if (t.SeatBot(bot.LogicSeat, bot.Gsn) is { } next)
                t.Send(t.EntryNotice(next));
        }
        if (t.Client is { Left: false } client && !t.CanPayAnte(client))
        {
            t.Send(Message(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit
            {
                Usn = client.Gsn,
                Type = (short)eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE,
                Allin = true,
            }));
            t.LeadOut(client);
            return true;
        }
        return false;
    }

    // The boss and the owner pass to the next seat when theirs goes.
    private static void HandOver(this TableServer t, long gone)
    {
        var next = t.Seats.OrderBy(s => s.LogicSeat).FirstOrDefault()?.Gsn ?? -1;
        if (t.BossGsn == gone)
            t.BossGsn = next;
        if (t.OwnerGsn == gone)
            t.OwnerGsn = next;
    }

    /// <summary>
    /// A bot sits at <paramref name="logicSeat"/>: an account not at the table (the one that left only when no
    /// other is free), with a purse drawn from the deal seed within the channel's range: from 20 antes (or the
    /// channel's least) up to 50 times that, never above the channel's most.
    /// </summary>
    public static TableSeat? SeatBot(this TableServer t, int logicSeat, long left)
    {
        var free = SimAccounts.All.Where(a => a.Gsn != left && t.Seats.All(s => s.Gsn != a.Gsn) && a.Gsn != t.Options.ClientGsn && a.Gsn != t.Session?.Gsn).ToList();
        var account = free.FirstOrDefault() ?? SimAccounts.ByMemberNumber(left);
        if (account == null || t.SeatAt(logicSeat) != null)
            return null;
        var low = Math.Max(t.Options.GameMinMoney, t.Options.AnteMoney * 20);
        var high = low * 50;
        if (t.Options.GameMaxMoney > 0)
            high = Math.Min(high, t.Options.GameMaxMoney);
        var random = new Random(unchecked(t.Options.Seed * 7919 + t.GamesPlayed * 31 + logicSeat));
        var money = high > low ? random.NextInt64(low, high + 1) : low;
        var bot = new TableSeat(logicSeat, account.Gsn, account.Nickname, money, false) { UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT };
        t.Seats.Add(bot);
        t.Seats.Sort((a, b) => a.LogicSeat.CompareTo(b.LogicSeat));
        return bot;
    }
}
