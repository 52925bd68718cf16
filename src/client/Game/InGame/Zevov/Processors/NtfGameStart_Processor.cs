/*
 * Copies the listed players' states into their records at the start of a game; it raises no key,
 * so listeners hear nothing from here.
 */
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A game starts: every listed player's state (and result when sent).</summary>
public class NtfGameStart_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfGameStart && msg.NtfGameStart != null)
            Proc(msg.NtfGameStart);
    }

    public void Proc(NtfGameStart msg)
    {
        foreach (var entry in msg.PlayerState ?? [])
        {
            var player = entry == null ? null : Shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            player.UserState = (int)entry!.UserState;
            // The result is optional in the message; the flag tells an unsent value from a real
            // one, so the old result stays when none was sent.
            if (entry.__isset.userGameResult)
                player.result.gameResult = (int)entry.UserGameResult;
        }
    }
}
