/*
 * Sets up the table after the first deal from three separate lists: decks, money and states. Each
 * is matched to players by id, with null entries and unknown players skipped, so a player may
 * appear in one list and not in another. The room values follow, and a single room key at the end
 * announces everything.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The first deal: cards, money and states; the hand list reaches the own record only.</summary>
public class NtfFirstDealCard_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfFirstDealCard && msg.NtfFirstDealCard != null)
            Proc(msg.NtfFirstDealCard);
    }

    public void Proc(NtfFirstDealCard msg)
    {
        var shared = Shared;
        foreach (var entry in msg.DeckList ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            player.Deck = entry!.Deck;
            // The rank list is stored only if the own player has an entry in DeckList.
            if (entry.Usn == MyGsn)
                player.rank.rankDeck = msg.RankDeckList ?? [];
        }
        foreach (var entry in msg.PlayerCMoney ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            player.money.cMoney = entry!.CMoney;
            player.money.sMoney = entry.SMoney;
        }
        foreach (var entry in msg.PlayerState ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            player.UserState = (int)entry!.UserState;
            // Clears the last bet of the previous game; each listed player starts with the ante as
            // the money bet.
            player.betMsg.betType = 0;
            player.betMsg.betMoney = shared.roomOption.option.AnteMoney;
        }
        shared.rematchGame = msg.RematchGame;
        shared.PotMoney = msg.PotMoney;
        shared.BossGSN = msg.BossUSN;
        RoomNotify(Room.RecvNtfFirstDealCard);
    }
}
