/*
 * Stores the owner and the removal counts in the shared room data, marks the player concerned, and
 * then raises the seat key and the room key, so listeners already find the new values.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The room owner reserved or withdrew the removal of a player.</summary>
public class AnsOwnerPurge_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ansOwnerPurge && msg.AnsOwnerPurge != null)
            Proc(msg.AnsOwnerPurge);
    }

    public void Proc(AnsOwnerPurge msg)
    {
        var shared = Shared;
        shared.OwnerGSN = msg.OwnerUSN;
        shared.RemainOwnerPurgeCnt = msg.RemainOwnerPurgeCnt;
        shared.usedOwnerPurgeCnt = msg.UsedOwnerPurgeCnt;
        var player = shared.GetPlayerByUSN(msg.PurgeUSN);
        // When the id matches no player, the seat step is left out but the room is still notified.
        if (player != null)
        {
            player.ownerPurgeState = (int)msg.CmdType;
            SeatNotify(player, Seat.OwnerPurgeState);
        }
        RoomNotify(Room.RecvAnsOwnerPurge);
    }
}
