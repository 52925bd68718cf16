/*
 * Updates the boss, the deal start, the owner and the remaining purge count, then marks how the
 * player leaves and signals the seat and the room.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>Another player's exit or exit reservation.</summary>
public class NtfUserExit_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfUserExit && msg.NtfUserExit != null)
            Proc(msg.NtfUserExit);
    }

    public void Proc(NtfUserExit msg)
    {
        var shared = Shared;
        shared.BossGSN = msg.BossUSN;
        shared.cardDealStartGSN = msg.BossUSN;
        shared.OwnerGSN = msg.OwnerUSN;
        shared.RemainOwnerPurgeCnt = msg.RemainOwnerPurgeCnt;
        var player = shared.GetPlayerByUSN(msg.Usn);
        // For an unknown player the room fields above are already updated, but no room notice
        // follows.
        if (player == null)
            return;
        player.exitType = msg.Type;
        // Reserving or cancelling leaves the player seated, while NONE and ROOMFULL make the seat
        // stand up. Another type only stores exitType and reaches the room notice.
        switch ((eSD_EXIT_PLAYER)msg.Type)
        {
            case eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED:
            case eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED_CANCEL:
                SeatNotify(player, Seat.UserExit);
                break;
            case eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE:
            case eSD_EXIT_PLAYER.SD_EXIT_PLAYER_ROOMFULL:
                SeatNotify(player, Seat.StandUp);
                break;
        }
        RoomNotify(Room.RecvNtfUserExit);
    }
}
