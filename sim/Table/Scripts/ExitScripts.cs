using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>Leaving: the client's exit request, the answer of the given exit type and, when it leaves, the platform's leave notice.</summary>
public static class ExitScripts
{
    public static TableScript Exit(this TableScript script, eSD_EXIT_PLAYER type = eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE) => script
        .Await(CS_MsgType.kReqUserExit, (t, _) =>
        {
            var client = t.Client!;
            t.Send(Message(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit
            {
                Usn = client.Gsn,
                Type = (short)type,
                GameTakeMoney = 0,
            }));
            if (type is eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE or eSD_EXIT_PLAYER.SD_EXIT_PLAYER_ROOMFULL)
                t.SendLeaveNotice();
        });

    /// <summary>A bot leaves (or reserves, or withdraws) with the given exit type.</summary>
    public static TableScript BotExit(this TableScript script, int logicSeat, eSD_EXIT_PLAYER type) => script
        .Do(t =>
        {
            var bot = t.SeatAt(logicSeat) ?? throw new InvalidOperationException("No bot at seat " + logicSeat);
            if (type is eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE or eSD_EXIT_PLAYER.SD_EXIT_PLAYER_ROOMFULL)
                t.Seats.Remove(bot);
            t.Send(Message(SC_MsgType.kNtfUserExit, m => m.NtfUserExit = new NtfUserExit
            {
                Usn = bot.Gsn,
                Type = (short)type,
                BossUSN = t.BossGsn,
                OwnerUSN = t.OwnerGsn,
            }));
        });
}
