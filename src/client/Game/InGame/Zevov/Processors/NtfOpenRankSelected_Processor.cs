/*
 * Stores a player's new state and chosen hand, signals the seat, and then tells the room.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A player chose the pair to show.</summary>
public class NtfOpenRankSelected_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfOpenRankSelected && msg.NtfOpenRankSelected != null)
            Proc(msg.NtfOpenRankSelected);
    }

    public void Proc(NtfOpenRankSelected msg)
    {
        var chosen = msg.RankSelectedPlayer;
        var player = chosen == null ? null : Shared.GetPlayerByUSN(chosen.Usn);
        if (player != null)
        {
            player.UserState = (int)chosen!.UserState;
            // A message without a hand leaves an empty RankDeck here rather than null or the
            // previous choice.
            player.rank.result_rankDeck = msg.RankDeck ?? new RankDeck();
            SeatNotify(player, Seat.OpenRankSelected);
        }
        // Goes out even if no player matched; only the seat signal depends on that.
        RoomNotify(Room.RecvNtfOpenRankSelected);
    }
}
