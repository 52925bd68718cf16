using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>What the table tells after the deal: the own winning rates, jackpot money, event-quest counts, results with pair money and piggy banks.</summary>
public static class ResultScripts
{
    /// <summary>The client's winning rate per hand (percent as a real number).</summary>
    public static TableScript WinningRates(this TableScript script, params (eSD_RANK rank, double rate)[] rates) => script
        .Do(t => t.Send(Message(SC_MsgType.kNtfWinningRate, m => m.NtfWinningRate = new NtfWinningRate
        {
            Usn = t.Client!.Gsn,
            Rate = new WinningRate { Rate = rates.ToDictionary(r => (short)r.rank, r => r.rate) },
        })));

    /// <summary>The jackpots' amounts: type 1 two-card, 2 three-card; the amount is taken only with a newer check number.</summary>
    public static TableScript JackpotMoney(this TableScript script, params (short type, bool opened, long money, long chkNum)[] entries) => script
        .Send(_ => Message(SC_MsgType.kNtfJackpotInfo, m => m.NtfJackpotInfo = new NtfJackpotInfo
        {
            JackpotInfo = entries.Select(e => new JackpotInfo { Jackpot_type = e.type, BOpened = e.opened, LlMoney = e.money, LlChkNum = e.chkNum }).ToList(),
        }));

    /// <summary>The event quest's rounds left ("0": the reward is ready).</summary>
    public static TableScript EventQuest(this TableScript script, string roundsLeft) =>
        script.InfoWindow((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_STEPREMAINCNT, roundsLeft));
}
