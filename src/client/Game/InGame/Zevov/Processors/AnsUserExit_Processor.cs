/*
 * Handles the answer to the own exit request: it leaves notes for the screens outside the game in
 * GameData_0, stores the exit type, and either announces a reservation at the seat or marks the
 * room to be left. The room key comes last.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The answer to the own exit request; another player's id changes nothing.</summary>
public class AnsUserExit_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ansUserExit && msg.AnsUserExit != null)
            Proc(msg.AnsUserExit);
    }

    public void Proc(AnsUserExit msg)
    {
        if (msg.Usn != MyGsn)
            return;
        var shared = Shared;
        var own = shared.GetPlayerByUSN(MyGsn);
        if (own != null)
        {
            var fromInGame = GameData_0.gameInfoFromInGame;
            // All-in and level-up are only ever switched on here; a false value in the message
            // leaves an earlier true in place.
            if (msg.Allin)
                fromInGame.isAllIn = true;
            if (msg.Level)
            {
                fromInGame.isLevelUp = true;
                Zevuz.Client.Game.OutGame.Channel.ChannelShared.Instance.showLevelupPopup = false;
            }
            fromInGame.lastGameGetMoney = msg.GameTakeMoney;
            GameData_0.categoryInfo.joinMinMoney = shared.roomOption.option.GameMinMoney;
            GameData_0.categoryInfo.moneyType = (int)Zevuz.Client.Game.OutGame.Channel.ChannelShared.Instance.moneyType;
            own.exitType = msg.Type;
            // Reserving and cancelling share one seat key, so listeners tell them apart by the
            // exitType stored just before. Other types than these four only leave their values in
            // the record.
            switch ((eSD_EXIT_PLAYER)msg.Type)
            {
                case eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED:
                case eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED_CANCEL:
                    SeatNotify(own, Seat.UserExit);
                    break;
                case eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE:
                case eSD_EXIT_PLAYER.SD_EXIT_PLAYER_ROOMFULL:
                    shared.leaveRoomReserved = true;
                    break;
            }
        }
        // Raised even when the own player has no record, but not for another player's id.
        RoomNotify(Room.RecvAnsUserExit);
    }
}
