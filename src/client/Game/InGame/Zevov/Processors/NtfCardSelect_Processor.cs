/*
 * Marks that a player has chosen a card, then raises the seat key and the room key; which card it
 * was is not stored here.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A player chose the card to open (3-card rule).</summary>
public class NtfCardSelect_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfCardSelect && msg.NtfCardSelect != null)
            Proc(msg.NtfCardSelect);
    }

    public void Proc(NtfCardSelect msg)
    {
        var player = Shared.GetPlayerByUSN(msg.Usn);
        // Unlike in many of the other processors, an unknown player also keeps the room key from
        // being raised.
        if (player == null)
            return;
        player.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN;
        SeatNotify(player, Seat.CardSelected);
        RoomNotify(Room.RecvNtfCardSelect);
    }
}
