using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The start button is offered to the own player; for another id nothing happens.</summary>
public class NtfStartBtnEnable_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfStartBtnEnable && msg.NtfStartBtnEnable != null)
            Proc(msg.NtfStartBtnEnable);
    }

    public void Proc(NtfStartBtnEnable msg)
    {
        if (msg.Usn != MyGsn)
            return;
        Shared.startBtnActive = true;
        RoomNotify(Room.RecvNtfStartBtnEnable);
    }
}
