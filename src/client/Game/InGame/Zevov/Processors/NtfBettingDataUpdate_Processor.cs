/*
 * Brings the shared data up to date after a bet: the pot, the money of the listed players, and
 * then the bettor's bet and state. The bettor's voice and seat key follow, and the room key closes
 * the sequence, so its listeners see all of the new values.
 */
using GLK;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A bet was made: the pot first, then everyone's money, then the bettor.</summary>
public class NtfBettingDataUpdate_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfBettingDataUpdate && msg.NtfBettingDataUpdate != null)
            Proc(msg.NtfBettingDataUpdate);
    }

    public void Proc(NtfBettingDataUpdate msg)
    {
        var shared = Shared;
        shared.PotMoney = msg.PotMoney;
        foreach (var entry in msg.PMoney ?? [])
        {
            var seated = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            // Null entries and unknown players are skipped; a found player implies a non-null
            // entry, which is why entry! holds.
            seated?.SetPlayerMoney(entry!.Money);
        }
        var player = shared.GetPlayerByUSN(msg.Usn);
        if (player != null)
        {
            player.betMsg.betType = msg.BetType;
            player.betMsg.betMoney = msg.BetMoney;
            // A fold overrides the amount sent by the server with 0 and marks the player as out;
            // every other bet type sets the player to playing.
            if (msg.BetType == (int)eSD_BET_MASK.BET_DIE)
            {
                player.betMsg.betMoney = 0;
                player.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
            }
            else
            {
                player.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;
            }
            // VoiceCommand compares the whole value and not single bits, so a mask that equals
            // none of the listed bets maps to ALL_IN.
            SoundManager.Instance?.PlayVoice(ZevovAudioClips.VoicePlayerBetting(player.voiceType, VoiceCommand(msg.BetType)));
            SeatNotify(player, Seat.UpdateBetMsg);
        }
        // Raised even when the bettor is unknown, since the pot and the money may have changed.
        RoomNotify(Room.RecvNtfBettingDataUpdate);
    }

    /// <summary>The voice of a bet bit; anything else is the all-in command, which has no clip.</summary>
    public static InGameVoicePlayerAudioClips._BETTING VoiceCommand(int betType) => (eSD_BET_MASK)betType switch
    {
        eSD_BET_MASK.BET_DIE => InGameVoicePlayerAudioClips._BETTING.DIE,
        eSD_BET_MASK.BET_CHECK => InGameVoicePlayerAudioClips._BETTING.CHECK,
        eSD_BET_MASK.BET_CALL => InGameVoicePlayerAudioClips._BETTING.CALL,
        eSD_BET_MASK.BET_BBING => InGameVoicePlayerAudioClips._BETTING.BBING,
        eSD_BET_MASK.BET_DOUBLE => InGameVoicePlayerAudioClips._BETTING.DOUBLE,
        eSD_BET_MASK.BET_QUARTER => InGameVoicePlayerAudioClips._BETTING.QUARTER,
        eSD_BET_MASK.BET_HALF => InGameVoicePlayerAudioClips._BETTING.HALF,
        _ => InGameVoicePlayerAudioClips._BETTING.ALL_IN,
    };
}
