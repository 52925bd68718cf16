/*
 * Appends abnormal server traffic to a table script: undecodable bytes, messages with missing
 * parts, notices about unseated players, floods, repeats and lost connections. Each method adds a
 * single step and returns the script for chaining, so nothing goes out until the script runs that
 * step. None of the steps waits for a client request. The notices built here read the pot, boss
 * and owner from the table but change no seat, purse or pot, so the table's own bookkeeping still
 * holds for the steps after them.
 */
using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>Bad input the table must survive: broken payloads, mismatches, unknown types, strangers, bursts, platform notices, drops.</summary>
public static class FaultScripts
{
    /// <summary>Contents that are too short, only a type, garbage, or a type whose union carries another member.</summary>
    public static TableScript BrokenPayloads(this TableScript script) => script
        .Do(t =>
        {
            // Raw contents bypass the message builder. The type takes two bytes, so the first two
            // sends end before it is complete, the third stops right after it, and the fourth
            // follows it with five bytes of garbage.
            t.SendContents([]);
            t.SendContents([0]);
            t.SendContents([0, 21]);
            t.SendContents([0, 21, 0xde, 0xad, 0xbe, 0xef, 0x01]);
            // This one is well formed but carries only a room state under the bet-update type, so
            // the member that belongs to the type is unset when a receiver looks it up.
            var mismatched = Message(SC_MsgType.kNtfBettingDataUpdate, m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_RESULT });
            t.Send(mismatched);
        });

    /// <summary>Types without a processor on the table.</summary>
    public static TableScript UnhandledTypes(this TableScript script) => script
        .Do(t =>
        {
            // Type and member match in all three, so only the missing processor is exercised. The
            // client must be seated, since its number is read here.
            t.Send(Message(SC_MsgType.kNtfUpdateItemList, m => m.NtfUpdateItemList = new NtfUpdateItemList { Usn = t.Client!.Gsn, ItemInfoList = [] }));
            t.Send(Message(SC_MsgType.kNtfRelayGameState, m => m.NtfRelayGameState = new NtfRelayGameState { GameState = 21 }));
            t.Send(Message(SC_MsgType.kNtfTodayLimitPlayTime, m => m.NtfTodayLimitPlayTime = new NtfTodayLimitPlayTime { Usn = t.Client!.Gsn, TodayPlayTime = 100 }));
        });

    /// <summary>Messages whose lists and records are all left unset.</summary>
    public static TableScript UnsetLists(this TableScript script) => script
        .Do(t =>
        {
            t.Send(Message(SC_MsgType.kNtfGameStart, m => m.NtfGameStart = new NtfGameStart()));
            // Pot and boss carry the table's current values, so what is missing is the decks,
            // purses and states that a normal opening fills in.
            t.Send(Message(SC_MsgType.kNtfFirstDealCard, m => m.NtfFirstDealCard = new NtfFirstDealCard { PotMoney = t.Pot, BossUSN = t.BossGsn }));
            t.Send(Message(SC_MsgType.kNtfHiddenDealCard, m => m.NtfHiddenDealCard = new NtfHiddenDealCard { BossUSN = t.BossGsn }));
            t.Send(Message(SC_MsgType.kNtfBettingDataUpdate, m => m.NtfBettingDataUpdate = new NtfBettingDataUpdate { Usn = -5, PotMoney = t.Pot }));
            t.Send(Message(SC_MsgType.kNtfResult, m => m.NtfResult = new NtfResult { ResultType = 2, OwnerUSN = t.OwnerGsn }));
            t.Send(Message(SC_MsgType.kNtfInfoWindowMsg, m => m.NtfInfoWindowMsg = new NtfInfoWindowMsg()));
            t.Send(Message(SC_MsgType.kNtfJackpotInfo, m => m.NtfJackpotInfo = new NtfJackpotInfo()));
            t.Send(Message(SC_MsgType.kNtfRematchStart, m => m.NtfRematchStart = new NtfRematchStart { TotalPotMoney = t.Pot }));
            t.Send(Message(SC_MsgType.kNtfOpenGiveupCardResult, m => m.NtfOpenGiveupCardResult = new NtfOpenGiveupCardResult()));
            t.Send(Message(SC_MsgType.kNtfOpenRankSelected, m => m.NtfOpenRankSelected = new NtfOpenRankSelected()));
            // Here a whole record is unset, not a list: the dictionary of rates sits inside it and
            // cannot be reached.
            t.Send(Message(SC_MsgType.kNtfWinningRate, m => m.NtfWinningRate = new NtfWinningRate { Usn = t.Client!.Gsn }));
        });

    /// <summary>Notices about players who are not seated.</summary>
    public static TableScript Strangers(this TableScript script) => script
        .Do(t =>
        {
            // Must differ from the number of every seated player; nothing here checks that.
            const long Stranger = 424242;
            t.Send(Message(SC_MsgType.kNtfBetting, m => m.NtfBetting = new NtfBetting { Usn = Stranger, BetType = 4 }));
            t.Send(Message(SC_MsgType.kNtfBettingDataUpdate, m => m.NtfBettingDataUpdate = new NtfBettingDataUpdate
            {
                Usn = Stranger,
                BetType = 4,
                BetMoney = 5,
                PotMoney = t.Pot,
                PMoney = [new PlayerMoney { Usn = Stranger, Money = new Money { CMoney = 1 } }],
            }));
            // Unlike a bot's real exit, no seat is removed.
            t.Send(Message(SC_MsgType.kNtfUserExit, m => m.NtfUserExit = new NtfUserExit { Usn = Stranger, Type = 0, BossUSN = t.BossGsn, OwnerUSN = t.OwnerGsn }));
            t.Send(Message(SC_MsgType.kNtfAutoRefill, m => m.NtfAutoRefill = new NtfAutoRefill { Usn = Stranger, RefillMoney = 1, Money = new Money() }));
            t.Send(Message(SC_MsgType.kNtfChatMacro, m => m.NtfChatMacro = new NtfChatMacro { Usn = Stranger, MacroType = 50 }));
            // Normally the reply to the client's own exit request; here it comes unasked, names
            // someone else and has no leave notice after it.
            t.Send(Message(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit { Usn = Stranger, Type = 0 }));
        });

    /// <summary>The same room-state notice many times at once.</summary>
    public static TableScript Burst(this TableScript script, int count) => script
        .Do(t =>
        {
            // The two states alternate, starting with the playable one, so an odd count ends
            // playable and an even one not: 5 sends three and two. Zero or less sends nothing.
            for (var i = 0; i < count; i++)
                t.Send(t.RoomState(i % 2 == 0 ? eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_PLAY : eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_NOT_PLAY));
        });

    /// <summary>The last bet update sent once more, as a duplicate.</summary>
    public static TableScript DuplicateLastBet(this TableScript script) => script
        .Do(t => t.SendContents(t.LastContentsOf(SC_MsgType.kNtfBettingDataUpdate), (short)SC_MsgType.kNtfBettingDataUpdate));

    public static TableScript UndeliveredNotice(this TableScript script) => script.Do(t => t.SendErrorForward());

    /// <summary>
    /// Only the platform's notice, with no exit request awaited and no exit answer before it.
    /// </summary>
    public static TableScript LeaveNotice(this TableScript script) => script.Do(t => t.SendLeaveNotice());

    public static TableScript DropConnection(this TableScript script) => script.Do(t => t.Drop());
}
