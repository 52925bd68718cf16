/*
 * Stores the last deal's decks, ranks and playing state, raising one room key per known player and
 * another for the whole deal once the boss is set.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The last card is dealt; each player is announced before its record changes.</summary>
public class NtfHiddenDealCard_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfHiddenDealCard && msg.NtfHiddenDealCard != null)
            Proc(msg.NtfHiddenDealCard);
    }

    public void Proc(NtfHiddenDealCard msg)
    {
        var shared = Shared;
        foreach (var entry in msg.DealcardList ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            // Raised before the writes below, so listeners still find this player's old deck,
            // while players earlier in the list already have their new one.
            RoomNotify(Room.RecvNtfDealCard_Player);
            player.Deck = entry!.Deck;
            player.rank.rankDeck = entry.RankDeck ?? [];
            player.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;
        }
        shared.BossGSN = msg.BossUSN;
        RoomNotify(Room.RecvNtfDealCard);
    }
}
