/*
 * Opens a player's turn by storing the bettor, the allowed bets and the call money in the shared
 * data before the room key is raised.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A turn begins: who bets and which bets are allowed; the own turn is acknowledged once.</summary>
public class NtfBetting_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfBetting && msg.NtfBetting != null)
            Proc(msg.NtfBetting);
    }

    public void Proc(NtfBetting msg)
    {
        var shared = Shared;
        var player = shared.GetPlayerByUSN(msg.Usn);
        // Only a bet type exactly equal to BET_DIE marks the player as folded; a mask that holds
        // other bets too means playing.
        if (player != null)
            player.UserState = msg.BetType == (int)eSD_BET_MASK.BET_DIE ? (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE : (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;
        shared.betInfo.betGSN = msg.Usn;
        shared.betInfo.betType = msg.BetType;
        shared.betInfo.roundHalfBetting = msg.RoundHalfBetting;
        shared.callMoney = msg.CallMoney;
        RoomNotify(Room.RecvNtfBetting);
        // Sent after the room has been notified, and left out when there is no roomScene.
        if (msg.Usn == MyGsn)
            shared.roomScene?.sendMsg.SendReqTimerAck((short)eSD_GAMETIMER.SD_GAMETIMER_BETTING);
    }
}
