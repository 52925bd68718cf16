/*
 * Turns the server's question into a signal on the named player's seat; an unknown id is ignored,
 * and neither the record nor the room is touched.
 */
using Zevuz.Protocol;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The server asks a folded player whether to show the cards.</summary>
public class ReqOpenGiveupCard_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.reqOpenGiveupCard && msg.ReqOpenGiveupCard != null)
            Proc(msg.ReqOpenGiveupCard);
    }

    public void Proc(ReqOpenGiveupCard msg)
    {
        var player = Shared.GetPlayerByUSN(msg.Usn);
        if (player != null)
            SeatNotify(player, Seat.OpenGiveupCard);
    }
}
