/*
 * Stores a player's new voice type and tells the room about it.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A player changed the voice.</summary>
public class NtfSoundTypeChange_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfSoundTypeChange && msg.NtfSoundTypeChange != null)
            Proc(msg.NtfSoundTypeChange);
    }

    public void Proc(NtfSoundTypeChange msg)
    {
        var player = Shared.GetPlayerByUSN(msg.Usn);
        // An unknown id ends here without a room notice, so the notice implies that a record was
        // written.
        if (player == null)
            return;
        player.voiceType = msg.SoundType;
        RoomNotify(Room.RecvNtfSoundTypeChange);
    }
}
