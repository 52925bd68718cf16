/*
 * Gives each listed player found in the room their open cards and rank, notes who bet last, and
 * then tells the room.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The showdown: every remaining hand face up.</summary>
public class NtfShowOpenCard_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfShowOpenCard && msg.NtfShowOpenCard != null)
            Proc(msg.NtfShowOpenCard);
    }

    public void Proc(NtfShowOpenCard msg)
    {
        var shared = Shared;
        foreach (var entry in msg.ShowOpenCardDataList ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            player.Deck = entry!.Deck;
            // A missing rank becomes an empty RankDeck, so no rank from an earlier hand stays
            // beside the new cards.
            player.rank.result_rankDeck = entry.RankDeck ?? new RankDeck();
        }
        shared.lastBettingUSN = msg.LastBettingUSN;
        RoomNotify(Room.RecvNtfShowOpenCard);
    }
}
