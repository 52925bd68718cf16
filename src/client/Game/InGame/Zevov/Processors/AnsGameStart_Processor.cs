/*
 * Passes the start answer on as the room key RecvAnsGameStart; Process lets only a set, non-null
 * answer through, and Proc stores nothing from it.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The answer to the boss's start.</summary>
public class AnsGameStart_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ansGameStart && msg.AnsGameStart != null)
            Proc(msg.AnsGameStart);
    }

    public void Proc(AnsGameStart msg)
    {
        RoomNotify(Room.RecvAnsGameStart);
    }
}
