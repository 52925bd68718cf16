/*
 * Copies jackpot announcements into the session's shared jackpot slots, then refreshes the in-game
 * jackpot display if one exists.
 */
using GLK;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The jackpot amounts: types 1 and 2 take the open flag, and the amount when the check number is newer.</summary>
public class NtfJackpotInfo_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfJackpotInfo && msg.NtfJackpotInfo != null)
            Proc(msg.NtfJackpotInfo);
    }

    public void Proc(NtfJackpotInfo msg)
    {
        var jackpots = Zevuz.Client.Game.Session.GameData.jackpotData;
        foreach (var entry in msg.JackpotInfo ?? [])
        {
            if (entry == null || entry.Jackpot_type is not (1 or 2))
                continue;
            var slot = jackpots.getJackpotData(entry.Jackpot_type == 1 ? Definition.JACKPOT_TYPE.GAME_2CARD : Definition.JACKPOT_TYPE.GAME_3CARD);
            slot.bOpened = entry.BOpened;
            // The amount only moves forward. With a stored check number of 7, an entry carrying 6
            // or 7 leaves llMoney alone, while 8 replaces the amount and the number together.
            if (slot.llChkNum < entry.LlChkNum)
            {
                slot.llMoney = entry.LlMoney;
                slot.llChkNum = entry.LlChkNum;
            }
        }
        UILayer.Instance?.ingameJackpot?.UpdateJackpotInfo();
    }
}
