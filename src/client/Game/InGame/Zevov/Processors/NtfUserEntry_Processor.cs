/*
 * Updates the boss, the deal start and the owner, then fills the newcomer's seat record, signals
 * that seat and tells the room.
 */
using GLK;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>Another player sat down.</summary>
public class NtfUserEntry_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfUserEntry && msg.NtfUserEntry != null)
            Proc(msg.NtfUserEntry);
    }

    public void Proc(NtfUserEntry msg)
    {
        var shared = Shared;
        shared.BossGSN = msg.BossUSN;
        shared.cardDealStartGSN = msg.BossUSN;
        shared.OwnerGSN = msg.OwnerUSN;
        var seat = shared.GetLogicToDisplaySeat(msg.Seat);
        // The server's seat number is converted to a display seat first. When there is no such
        // seat, the player's data is dropped, but the room fields above and the notice below still
        // take effect.
        var player = seat == Definition.NULL_DISPLAY_SEAT ? null : shared.GetPlayerBySeat(seat);
        if (player != null)
        {
            player.UserData = msg.Userdata;
            player.profile = msg.RoomProfileInfo ?? new RoomProfileInfo();
            player.SetPlayerMoney(msg.Money);
            player.UserState = (int)msg.UserState;
            player.voiceType = msg.SoundType;
            // Comes after the record is filled, so the seat shows the newcomer's own data.
            SeatNotify(player, Seat.SitDown);
        }
        RoomNotify(Room.RecvNtfUserEntry);
    }
}
