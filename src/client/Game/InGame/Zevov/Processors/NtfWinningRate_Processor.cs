/*
 * Keeps the win rates sent for the own player and tells the room.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The own win rates by hand; another player's id changes nothing.</summary>
public class NtfWinningRate_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfWinningRate && msg.NtfWinningRate != null)
            Proc(msg.NtfWinningRate);
    }

    public void Proc(NtfWinningRate msg)
    {
        if (msg.Usn != MyGsn)
            return;
        // A message without rates gives an empty dictionary, which clears the earlier rates and
        // spares readers a null check.
        Shared.winningRate = msg.Rate?.Rate ?? new Dictionary<short, double>();
        RoomNotify(Room.RecvNtfWinningRate);
    }
}
