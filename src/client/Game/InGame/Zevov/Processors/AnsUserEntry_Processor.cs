/*
 * Fills the shared room data and the own player's record from the entry answer, then announces the
 * seat and last the room, so listeners find both complete.
 */
using GLK;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The answer to the own entry request seats the own player.</summary>
public class AnsUserEntry_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ansUserEntry && msg.AnsUserEntry != null)
            Proc(msg.AnsUserEntry);
    }

    public void Proc(AnsUserEntry msg)
    {
        var shared = Shared;
        // Must come before roomType is set below, which reads the option from shared.roomOption.
        shared.TakeRoomOption(msg.RoomOption);
        shared.BossGSN = msg.BossUSN;
        shared.cardDealStartGSN = msg.BossUSN;
        shared.OwnerGSN = msg.OwnerUSN;
        if (UIData.Instance != null)
            UIData.Instance.roomType = (int)shared.roomOption.option.RoomType;
        shared.mySeat = msg.Seat;
        // The own player is looked up at seat 0, whatever seat number the server sent; that number
        // is only kept in mySeat.
        var own = shared.GetPlayerBySeat(0);
        if (own != null)
        {
            own.UserData = msg.Userdata;
            own.SetPlayerMoney(msg.Money);
            own.voiceType = VoiceHelper.ToIndex(VoiceHelper.LoadUserDefault());
            SeatNotify(own, Seat.SitDown);
        }
        RoomNotify(Room.RecvAnsUserEntry);
    }
}
