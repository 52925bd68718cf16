using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The server invites the player to take a seat: the entry request goes out.</summary>
public class NtfUserJoin_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfUserJoin && msg.NtfUserJoin != null)
            Proc(msg.NtfUserJoin);
    }

    public void Proc(NtfUserJoin msg)
    {
        Shared.roomScene?.sendMsg.SendReqUserEntry();
    }
}
