/*
 * Records a player's yes or no to the rematch, then raises the seat key and the room key.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A player's answer to the rematch question.</summary>
public class NtfAnsJoinRematch_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfAnsJoinRematch && msg.NtfAnsJoinRematch != null)
            Proc(msg.NtfAnsJoinRematch);
    }

    public void Proc(NtfAnsJoinRematch msg)
    {
        var player = Shared.GetPlayerByUSN(msg.Usn);
        if (player != null)
        {
            player.rematchResult = msg.RematchResult;
            // Yes makes the player a rematch joiner, no puts the player back to waiting; the state
            // is set before SeatNotify so that listeners see it.
            player.UserState = msg.RematchResult ? (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_JOINER : (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT;
            SeatNotify(player, Seat.RematchJoiner);
        }
        // The room hears of the answer even if the player is unknown.
        RoomNotify(Room.RecvNtfAnsJoinRematch);
    }
}
