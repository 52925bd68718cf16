/*
 * Updates the state of each listed player who is found, signals that player's seat, and tells the
 * room once after the whole list.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The players are asked for the pair they show; the cards and hands reach the own record only.</summary>
public class NtfOpenRankSelect_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfOpenRankSelect && msg.NtfOpenRankSelect != null)
            Proc(msg.NtfOpenRankSelect);
    }

    public void Proc(NtfOpenRankSelect msg)
    {
        var shared = Shared;
        foreach (var entry in msg.OpenPlayerList ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            player.UserState = (int)entry!.UserState;
            // The message carries a single deck and a single set of hands for the entire list, so
            // the id decides whose record may take them.
            if (entry.Usn == MyGsn)
            {
                player.Deck = msg.Deck;
                player.rank.rankDeck = msg.RankDeck ?? [];
            }
            // Raised after the record is filled, so a seat listener reads the new state.
            SeatNotify(player, Seat.OpenRankSelect);
        }
        RoomNotify(Room.RecvNtfOpenRankSelect);
    }
}
