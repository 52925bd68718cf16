/*
 * Makes the named player both the boss and the starting point of the deal, then tells the room.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The boss changed: written directly, announced once.</summary>
public class NtfSetBoss_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfSetBoss && msg.NtfSetBoss != null)
            Proc(msg.NtfSetBoss);
    }

    public void Proc(NtfSetBoss msg)
    {
        var shared = Shared;
        // Writes the bossGSN field, while the entry, exit and full-update processors assign
        // BossGSN.
        shared.bossGSN = msg.Usn;
        shared.cardDealStartGSN = msg.Usn;
        RoomNotify(Room.RecvNtfSetBoss);
    }
}
