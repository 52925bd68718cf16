/*
 * Turns each decision of the player at the table into one CS_Message and passes it to the session
 * facade. The senders differ only in the tag and record they fill; they share SendToRoomMsg, which
 * serializes the message under its own Type and forwards the bytes. Tag and record must therefore
 * be changed together. The id and the voice are looked up again for each message, and no sender
 * reports back whether anything went out.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The table's senders: one request record per decision, wrapped in its union with its type tag,
/// encoded and handed to the session facade as room contents. No state, nothing waited for.
/// </summary>
public class InGameSendMsg
{
    /// <summary>
    /// Looked up on each use rather than cached, so a message carries the id the session holds at
    /// that moment.
    /// </summary>
    private static long myGsn => GameData_0.userInfo.gsn;

    /// <summary>
    /// Loads the saved voice on each use and narrows its index to a short. A new choice must be
    /// stored before SendReqSoundTypeChange runs, or the old index is sent.
    /// </summary>
    private static short soundType => (short)VoiceHelper.ToIndex(VoiceHelper.LoadUserDefault());

    public void SendGameStart() =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqGameStart, ReqGameStart = new ReqGameStart { Usn = myGsn } });

    public void SendReqUserEntry() =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqUserEntry, ReqUserEntry = new ReqUserEntry { Usn = myGsn, SoundType = soundType } });

    public void SendReqUserExit() =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqUserExit, ReqUserExit = new ReqUserExit { Usn = myGsn } });

    /// <summary>
    /// The card value goes out as given, with no range check here.
    /// </summary>
    public void SendReqCardSelect(int openCard) =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqCardSelect, ReqCardSelect = new ReqCardSelect { Usn = myGsn, Opencard = openCard } });

    /// <summary>A bet: the one bet bit; the time-out flag is never sent.</summary>
    public void SendReqBetting(int betType) =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqBetting, ReqBetting = new ReqBetting { Usn = myGsn, BetType = betType } });

    public void SendReqTimerAck(short timerType) =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqTimerAck, ReqTimerAck = new ReqTimerAck { Usn = myGsn, TimerType = timerType } });

    public void SendNtfUserState(bool paused) =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kNtfUserState, NtfUserState = new NtfUserState { Usn = myGsn, BPaused = paused } });

    /// <summary>Shows the own folded cards; the id is the caller's, not read from the session.</summary>
    public void SendAnsOpenRank(long gsn) =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqAnsOpenGiveupCard, ReqAnsOpenGiveupCard = new ReqAnsOpenGiveupCard { Usn = gsn, BOpen = true } });

    public void SendNtfAnsOpenRankSelect(int card1, int card2) =>
        SendToRoomMsg(new CS_Message
        {
            Type = (short)CS_MsgType.kNtfAnsOpenRankSelect,
            NtfAnsOpenRankSelect = new NtfAnsOpenRankSelect { Usn = myGsn, Card1 = card1, Card2 = card2 },
        });

    public void SendReqAnsJoinRematch(bool bJoined) =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqAnsJoinRematch, ReqAnsJoinRematch = new ReqAnsJoinRematch { Usn = myGsn, BJoin = bJoined } });

    /// <summary>
    /// A null effect code is replaced by an empty string, so the record's text field is never null.
    /// </summary>
    public void SendReqChatMacro(string pEffectCode, short pMacroType) =>
        SendToRoomMsg(new CS_Message
        {
            Type = (short)CS_MsgType.kReqChatMacro,
            ReqChatMacro = new ReqChatMacro { Usn = myGsn, MacroType = pMacroType, EffectCode = pEffectCode ?? "" },
        });

    /// <summary>
    /// Two ids travel here: Usn is the player who asks, PurgeUSN the one to be removed.
    /// </summary>
    public void SendOwnerPurge(long purgeGSN) =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqOwnerPurge, ReqOwnerPurge = new ReqOwnerPurge { Usn = myGsn, PurgeUSN = purgeGSN } });

    public void SendReqGameRoomInfo(bool resume) =>
        SendToRoomMsg(new CS_Message { Type = (short)CS_MsgType.kReqGameRoomInfo, ReqGameRoomInfo = new ReqGameRoomInfo { Usn = myGsn, Resume = resume } });

    public void SendReqSoundTypeChange() =>
        SendToRoomMsg(new CS_Message
        {
            Type = (short)CS_MsgType.kReqSoundTypeChange,
            ReqSoundTypeChange = new ReqSoundTypeChange { Usn = myGsn, SoundType = soundType },
        });

    /// <summary>
    /// A null message or a failed serialization ends here silently; the caller gets neither a
    /// result nor an exception from this check.
    /// </summary>
    public void SendToRoomMsg(CS_Message? message)
    {
        // The null test has to stay first: the short-circuit keeps message.Type from being read on
        // null.
        if (message == null || !ZevovSerializer.Serialize(message, out var bytes, message.Type))
            return;
        RVTHandle_0.SendRoomContants(bytes);
    }
}
