/*
 * Defines the room-wide keys and is the component that the table's objects subscribe to through
 * ObserveRoom. That method turns a value into text twice, as the key and, unless a method is
 * given, as the OBB_ handler name, so renaming a value also changes the handler looked for.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The room's notify subject, on the table scene's main object.</summary>
public class InGameSceneSubject : GLKSubject
{
    /// <summary>The room keys; a key is raised by the value's name.</summary>
    public enum NotifyMsg
    {
        None = 0,
        RecvAnsUserEntry = 1,
        RecvNtfUserEntry = 2,
        RecvAnsUserExit = 3,
        RecvNtfUserExit = 4,
        RecvNtfStartBtnEnable = 5,
        RecvNtfStartBtnDisable = 6,
        RecvAnsGameStart = 7,
        RecvNtfFirstDealCard = 8,
        RecvNtfCardSelect = 9,
        RecvNtfCardSelectCmp = 10,
        RecvNtfDealCard = 11,
        /// <summary>
        /// The underscore is kept in the derived names: the default handler is
        /// OBB_RecvNtfDealCard_Player, distinct from OBB_RecvNtfDealCard.
        /// </summary>
        RecvNtfDealCard_Player = 12,
        RecvNtfBetting = 13,
        RecvNtfBettingDataUpdate = 14,
        RecvNtfBetCycleEnd = 15,
        RecvNtfShowOpenCard = 16,
        RecvNtfResult = 17,
        RecvNtfGameEnd = 18,
        RecvInfoWindowMsg = 19,
        RecvNtfRoomState = 20,
        RecvNtfUserDataListUpdate = 21,
        RecvNtfSetBoss = 22,
        RecvNtfAnsJoinRematch = 23,
        RecvReqOpenGiveupCard = 24,
        RecvNtfOpenRankSelect = 25,
        RecvNtfOpenRankSelected = 26,
        RecvAnsOwnerPurge = 27,
        RecvNtfChatMacro = 28,
        RecvItemInfoUpdate = 29,
        RecvNtfRematchStart = 30,
        RecvNtfWinningRate = 31,
        RecvNtfSoundTypeChange = 32,
        BigPotGame = 33,
        Pause = 34,
        Resume = 35,
    }
}
