/*
 * Lists which processor handles which server message type. Init walks the pairs once per table
 * scene and stores each processor's Process method under the type's integer value, and
 * ProcessFromRoomContentsMessage looks it up there when InGameScene dispatches a message. That can
 * be later than the message's arrival, since the scene may hold messages back in a queue first. An
 * exception from a processor is logged by the scene with the message type and thrown on.
 */
using Zevuz.Client.Game.InGame.Zevov.Processors;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

// The types and their processors; 31, 32 and 35 have none and are ignored.
public partial class InGameRecvMsg
{
    /// <summary>
    /// The iterator builds new processors on every walk, so nothing kept in a processor's fields
    /// survives into the next Init. A new message type needs a pair here, or its messages are
    /// dropped without a log line. The order of the pairs does not matter to the lookup, but if a
    /// type were listed twice the later pair would replace the earlier one.
    /// </summary>
    public static IEnumerable<(SC_MsgType type, SCMsgProcessor processor)> CreateProcessors()
    {
        yield return (SC_MsgType.kNtfDummy, new NtfDummy_Processor());
        yield return (SC_MsgType.kNtfStartBtnEnable, new NtfStartBtnEnable_Processor());
        yield return (SC_MsgType.kNtfStartBtnDisable, new NtfStartBtnDisable_Processor());
        yield return (SC_MsgType.kAnsGameStart, new AnsGameStart_Processor());
        yield return (SC_MsgType.kNtfSetBoss, new NtfSetBoss_Processor());
        yield return (SC_MsgType.kNtfFirstDealCard, new NtfFirstDealCard_Processor());
        yield return (SC_MsgType.kNtfCardSelect, new NtfCardSelect_Processor());
        yield return (SC_MsgType.kNtfCardSelectCmp, new NtfCardSelectCmp_Processor());
        yield return (SC_MsgType.kNtfHiddenDealCard, new NtfHiddenDealCard_Processor());
        // Despite its request name this one comes from the server, and is dispatched like the
        // notices around it.
        yield return (SC_MsgType.kReqOpenGiveupCard, new ReqOpenGiveupCard_Processor());
        yield return (SC_MsgType.kNtfOpenGiveupCardResult, new NtfOpenGiveupCardResult_Processor());
        yield return (SC_MsgType.kNtfOpenRankSelect, new NtfOpenRankSelect_Processor());
        yield return (SC_MsgType.kNtfOpenRankSelected, new NtfOpenRankSelected_Processor());
        yield return (SC_MsgType.kNtfGameStart, new NtfGameStart_Processor());
        // The join notice and the entry answer below are among the types that disarm the scene's
        // skip filter; while it is armed, messages of types outside the filter's mask are dropped
        // before they reach this table.
        yield return (SC_MsgType.kNtfUserJoin, new NtfUserJoin_Processor());
        yield return (SC_MsgType.kAnsUserEntry, new AnsUserEntry_Processor());
        yield return (SC_MsgType.kNtfUserEntry, new NtfUserEntry_Processor());
        yield return (SC_MsgType.kNtfUserExit, new NtfUserExit_Processor());
        yield return (SC_MsgType.kAnsUserExit, new AnsUserExit_Processor());
        yield return (SC_MsgType.kNtfUserDataListUpdate, new NtfUserDataListUpdate_Processor());
        yield return (SC_MsgType.kNtfBetting, new NtfBetting_Processor());
        yield return (SC_MsgType.kNtfBettingDataUpdate, new NtfBettingDataUpdate_Processor());
        yield return (SC_MsgType.kNtfBetCycleEnd, new NtfBetCycleEnd_Processor());
        yield return (SC_MsgType.kNtfShowOpenCard, new NtfShowOpenCard_Processor());
        yield return (SC_MsgType.kNtfResult, new NtfResult_Processor());
        yield return (SC_MsgType.kNtfGameEnd, new NtfGameEnd_Processor());
        yield return (SC_MsgType.kNtfAskJoinRematch, new NtfAskJoinRematch_Processor());
        yield return (SC_MsgType.kNtfAnsJoinRematch, new NtfAnsJoinRematch_Processor());
        yield return (SC_MsgType.kNtfRematchStart, new NtfRematchStart_Processor());
        yield return (SC_MsgType.kNtfInfoWindowMsg, new NtfInfoWindowMsg_Processor());
        yield return (SC_MsgType.kNtfRoomState, new NtfRoomState_Processor());
        yield return (SC_MsgType.kNtfTodayLimitMoney, new NtfTodayLimitMoney_Processor());
        yield return (SC_MsgType.kNtfKickoutDMoneyLimit, new NtfKickoutDMoneyLimit_Processor());
        yield return (SC_MsgType.kNtfKickoutPlayTimeLimit, new NtfKickoutPlayTimeLimit_Processor());
        yield return (SC_MsgType.kAnsOwnerPurge, new AnsOwnerPurge_Processor());
        yield return (SC_MsgType.kNtfChatMacro, new NtfChatMacro_Processor());
        yield return (SC_MsgType.kNtfUserItemInfoUpdate, new NtfUserItemInfoUpdate_Processor());
        yield return (SC_MsgType.kNtfJackpotInfo, new NtfJackpotInfo_Processor());
        yield return (SC_MsgType.kNtfWinningRate, new NtfWinningRate_Processor());
        yield return (SC_MsgType.kNtfSoundTypeChange, new NtfSoundTypeChange_Processor());
        yield return (SC_MsgType.kNtfAutoRefill, new NtfAutoRefill_Processor());
        yield return (SC_MsgType.kNtfRankingFestaRankNoti, new NtfRankingFestaRankNoti_Processor());
    }
}
