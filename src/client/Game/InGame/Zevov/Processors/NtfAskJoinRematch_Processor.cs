/*
 * Writes the rematch price, the penalty and the new state into each asked player's record and
 * raises the seat key for each; no room key is raised. A missing list counts as empty, and unknown
 * ids are skipped.
 */
using Zevuz.Protocol;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>Players are offered to join the rematch; a folded own player hears it twice.</summary>
public class NtfAskJoinRematch_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfAskJoinRematch && msg.NtfAskJoinRematch != null)
            Proc(msg.NtfAskJoinRematch);
    }

    public void Proc(NtfAskJoinRematch msg)
    {
        var shared = Shared;
        PlayerInfo? own = null;
        foreach (var gsn in msg.Ask_usn ?? [])
        {
            var player = shared.GetPlayerByUSN(gsn);
            if (player == null)
                continue;
            player.money.rematchCallMoney = msg.CallMoney;
            player.money.panaltyMoney = msg.PenaltyMoney;
            player.UserState = msg.UserState;
            SeatNotify(player, Seat.AskJoinRematch);
            if (gsn == MyGsn)
                own = player;
        }
        // Runs after the whole list, so the own player's second notice follows everyone's first;
        // it needs the own id to be in the list.
        if (own != null && own.UserState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE)
            SeatNotify(own, Seat.AskJoinRematch);
    }
}
