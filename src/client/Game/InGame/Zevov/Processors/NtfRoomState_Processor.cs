/*
 * Stores the announced game state as an integer in the shared room data, then tells the room, so
 * listeners find the new state in place.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The room's game state.</summary>
public class NtfRoomState_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfRoomState && msg.NtfRoomState != null)
            Proc(msg.NtfRoomState);
    }

    public void Proc(NtfRoomState msg)
    {
        Shared.gameState = (int)msg.State;
        RoomNotify(Room.RecvNtfRoomState);
    }
}
