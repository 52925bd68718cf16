/*
 * Puts the revealed cards and their rank on the record of the player who folded, then tells the
 * room.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The shown cards of a folded hand.</summary>
public class NtfOpenGiveupCardResult_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfOpenGiveupCardResult && msg.NtfOpenGiveupCardResult != null)
            Proc(msg.NtfOpenGiveupCardResult);
    }

    public void Proc(NtfOpenGiveupCardResult msg)
    {
        var data = msg.OpenData;
        var player = data == null ? null : Shared.GetPlayerByUSN(data.Usn);
        if (player != null)
        {
            player.Deck = data!.Deck;
            player.rank.result_rankDeck = data.RankDeck ?? new RankDeck();
            player.OpenGiveupCard = true;
        }
        // Sent even when the message has no open data or the player is not found, so a listener
        // can't take it as proof of a changed record.
        RoomNotify(Room.RecvReqOpenGiveupCard);
    }
}
