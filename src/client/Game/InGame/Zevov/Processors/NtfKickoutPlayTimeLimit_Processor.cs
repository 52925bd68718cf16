using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The own player is removed for the play-time limit: the next leave goes back to the lobby.</summary>
public class NtfKickoutPlayTimeLimit_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfKickoutPlayTimeLimit && msg.NtfKickoutPlayTimeLimit != null)
            Proc(msg.NtfKickoutPlayTimeLimit);
    }

    public void Proc(NtfKickoutPlayTimeLimit msg)
    {
        if (msg.Usn == MyGsn)
            Shared.kickoutPlayTimeLimit = true;
    }
}
