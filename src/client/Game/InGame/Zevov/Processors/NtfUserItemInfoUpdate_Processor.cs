/*
 * Replaces a player's item list with the one in the message, signals the seat, and then tells the
 * room whether or not the player was found.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A player's held items changed.</summary>
public class NtfUserItemInfoUpdate_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfUserItemInfoUpdate && msg.NtfUserItemInfoUpdate != null)
            Proc(msg.NtfUserItemInfoUpdate);
    }

    public void Proc(NtfUserItemInfoUpdate msg)
    {
        var player = Shared.GetPlayerByUSN(msg.Usn);
        if (player != null)
        {
            // The list object is kept and refilled, or created if there was none; a message
            // without items therefore empties it.
            var items = player.userData.itemInfoList ??= new List<ItemInfo>();
            items.Clear();
            items.AddRange((msg.ItemInfo ?? []).Where(i => i != null));
            SeatNotify(player, Seat.Changed);
        }
        RoomNotify(Room.RecvItemInfoUpdate);
    }
}
