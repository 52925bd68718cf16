/*
 * Passes the end of a betting cycle on as the room key RecvNtfBetCycleEnd; the message only has to
 * be set and non-null, as its content is not read.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A betting cycle ends.</summary>
public class NtfBetCycleEnd_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfBetCycleEnd && msg.NtfBetCycleEnd != null)
            Proc(msg.NtfBetCycleEnd);
    }

    public void Proc(NtfBetCycleEnd msg)
    {
        RoomNotify(Room.RecvNtfBetCycleEnd);
    }
}
