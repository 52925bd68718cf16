using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The own player is removed for the daily money limit: the next leave goes back to the lobby.</summary>
public class NtfKickoutDMoneyLimit_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfKickoutDMoneyLimit && msg.NtfKickoutDMoneyLimit != null)
            Proc(msg.NtfKickoutDMoneyLimit);
    }

    public void Proc(NtfKickoutDMoneyLimit msg)
    {
        if (msg.Usn == MyGsn)
            Shared.kickoutDMoneyLimit = true;
    }
}
