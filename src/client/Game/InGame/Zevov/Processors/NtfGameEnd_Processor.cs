/*
 * Closes a game: final money goes into the records, call money is cleared, and without a rematch
 * the table is reset, all before the room key is raised.
 */
using GLK;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A game is cleared; the pot and states stay when a rematch follows.</summary>
public class NtfGameEnd_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfGameEnd && msg.NtfGameEnd != null)
            Proc(msg.NtfGameEnd);
    }

    public void Proc(NtfGameEnd msg)
    {
        var shared = Shared;
        foreach (var entry in msg.PMoney ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            player.SetPlayerMoney(entry!.Money);
            // Only the own record's call money is cleared here, and only if the own player is
            // listed; the shared one is cleared below in any case.
            if (entry.Usn == MyGsn)
                player.money.callMoney = 0;
        }
        shared.rematchGame = msg.RematchGame;
        shared.callMoney = 0;
        // Any value but 0 means a rematch, which plays on for the same pot. Otherwise every
        // occupied seat goes back to waiting, listed or not.
        if (msg.RematchGame == 0)
        {
            shared.PotMoney = 0;
            for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
            {
                var player = shared.GetPlayerBySeat(seat);
                if (player != null)
                    player.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT;
            }
        }
        RoomNotify(Room.RecvNtfGameEnd);
    }
}
