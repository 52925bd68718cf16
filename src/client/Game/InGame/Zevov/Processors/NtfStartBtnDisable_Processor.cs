/*
 * Turns the shared start-button flag off without comparing the message's id with the own one, and
 * then tells the room so the button can follow.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The start button is withdrawn, whoever the message names.</summary>
public class NtfStartBtnDisable_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfStartBtnDisable && msg.NtfStartBtnDisable != null)
            Proc(msg.NtfStartBtnDisable);
    }

    public void Proc(NtfStartBtnDisable msg)
    {
        Shared.startBtnActive = false;
        RoomNotify(Room.RecvNtfStartBtnDisable);
    }
}
