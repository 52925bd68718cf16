/*
 * Copies each listed player's open card, deck and state into the record, and sets the boss and
 * raises the room key inside the same loop.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>Every open card is known; boss and key once per entry.</summary>
public class NtfCardSelectCmp_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfCardSelectCmp && msg.NtfCardSelectCmp != null)
            Proc(msg.NtfCardSelectCmp);
    }

    public void Proc(NtfCardSelectCmp msg)
    {
        var shared = Shared;
        foreach (var entry in msg.CardSelectInfoList ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player != null)
            {
                player.OpenCard = (int)entry!.OpenCard;
                player.Deck = entry.Deck;
                player.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_OPEN;
            }
            shared.BossGSN = msg.BossUSN;
            shared.cardDealStartGSN = msg.BossUSN;
            // Three entries raise the key three times, the first time with only the first record
            // filled. A null entry or unknown player still raises it; an empty list raises nothing
            // and leaves the boss unchanged.
            RoomNotify(Room.RecvNtfCardSelectCmp);
        }
    }
}
