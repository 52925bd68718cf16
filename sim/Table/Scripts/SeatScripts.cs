using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>What happens around a seat: pause and resume, re-attach, owner purge, folded cards, rematch.</summary>
public static class SeatScripts
{
    /// <summary>
    /// The client goes to the background and comes back: a turn notice while it is away and one right
    /// after its return (both before the resync, so both lost), the resync, then a turn it handles.
    /// </summary>
    public static TableScript PauseAndResume(this TableScript script) => script
        .Await(CS_MsgType.kNtfUserState, (t, _) => t.Send(t.BotTurn(777)))
        .Await(CS_MsgType.kNtfUserState, (t, _) =>
        {
            t.Send(t.BotTurn(778));
            t.Send(t.Resync(false));
            t.Send(t.BotTurn(555));
        });

    /// <summary>A turn of the first bot with the given call amount.</summary>
    public static SC_Message BotTurn(this TableServer t, long callMoney) =>
        Message(SC_MsgType.kNtfBetting, m => m.NtfBetting = new NtfBetting
        {
            Usn = t.Seats.First(s => !s.IsClient).Gsn,
            BetType = (int)(eSD_BET_MASK.BET_CALL | eSD_BET_MASK.BET_DIE),
            CallMoney = callMoney,
        });

    /// <summary>A client put back into the room at login asks for it; the resync carries its identity value.</summary>
    public static TableScript ReAttach(this TableScript script) => script
        .Await(CS_MsgType.kReqGameRoomInfo, (t, message) => t.Send(t.Resync(message.ReqGameRoomInfo?.Resume == true)));

    /// <summary>The client, room owner, reserves a bot's removal.</summary>
    public static TableScript OwnerPurge(this TableScript script) => script
        .Await(CS_MsgType.kReqOwnerPurge, (t, message) =>
        {
            t.OwnerGsn = t.Client!.Gsn;
            t.Send(Message(SC_MsgType.kAnsOwnerPurge, m => m.AnsOwnerPurge = new AnsOwnerPurge
            {
                OwnerUSN = t.OwnerGsn,
                PurgeUSN = message.ReqOwnerPurge?.PurgeUSN ?? -1,
                CmdType = (long)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_RESERVED,
                UsedOwnerPurgeCnt = 1,
                RemainOwnerPurgeCnt = 2,
            }));
        });

    /// <summary>The client's folded cards: the question, the answer, the shown hand.</summary>
    public static TableScript FoldedCards(this TableScript script) => script
        .Do(t => t.Send(Message(SC_MsgType.kReqOpenGiveupCard, m => m.ReqOpenGiveupCard = new ReqOpenGiveupCard { Usn = t.Client!.Gsn })))
        .Await(CS_MsgType.kReqAnsOpenGiveupCard, (t, message) =>
        {
            var seat = t.Seats.FirstOrDefault(s => s.Gsn == message.ReqAnsOpenGiveupCard?.Usn) ?? t.Client!;
            t.Send(Message(SC_MsgType.kNtfOpenGiveupCardResult, m => m.NtfOpenGiveupCardResult = new NtfOpenGiveupCardResult
            {
                OpenData = new ShowOpenCardData { Usn = seat.Gsn, Deck = seat.Cards.ToList(), RankDeck = t.ShownHand(seat) },
            }));
        });

    /// <summary>
    /// A drawn result of a chosen kind (3 the 9-4 draw, 4 a tie), for the screens' tests: the pot kept, the
    /// question to join (call and penalty, the ante each), the client's answer and the rematch's start with
    /// the joiners' stakes. A table that plays by the cards calls its rematches itself (<see cref="ShowdownScripts.Decide"/>).
    /// </summary>
    public static TableScript Rematch(this TableScript script, eSD_GAMERESULT result) => script
        .Do(t =>
        {
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_RESULT));
            t.Send(Message(SC_MsgType.kNtfResult, m => m.NtfResult = new NtfResult
            {
                Winner_usn = [],
                PlayerResult = t.Seats.Select(s => new PlayerResult
                {
                    Usn = s.Gsn,
                    Money = Money(s),
                    GameResult = eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW,
                    RandomBoxList = [],
                }).ToList(),
                ResultType = (int)result,
                GameRoomInfo = new GameRoomInfo { GameResultHistory = [] },
                OwnerUSN = t.OwnerGsn,
            }));
            t.Send(Message(SC_MsgType.kNtfGameEnd, m => m.NtfGameEnd = new NtfGameEnd { RematchGame = 1, PMoney = t.AllMoney() }));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_ASK_JOIN_REMATCH));
            t.Send(Message(SC_MsgType.kNtfAskJoinRematch, m => m.NtfAskJoinRematch = new NtfAskJoinRematch
            {
                Ask_usn = t.Seats.Select(s => s.Gsn).ToList(),
                CallMoney = t.Options.AnteMoney,
                UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER,
                PenaltyMoney = t.Options.AnteMoney,
            }));
        })
        .Await(CS_MsgType.kReqAnsJoinRematch, (t, message) =>
        {
            var joins = message.ReqAnsJoinRematch?.BJoin == true;
            var joiners = t.Seats.Where(s => !s.IsClient || joins).ToList();
            foreach (var seat in t.Seats)
            {
                var join = joiners.Contains(seat);
                t.Send(Message(SC_MsgType.kNtfAnsJoinRematch, m => m.NtfAnsJoinRematch = new NtfAnsJoinRematch { Usn = seat.Gsn, RematchResult = join }));
            }
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_REMATCH));
            // A joiner pays what the offer said: the call and the penalty.
            var stake = t.Options.AnteMoney * 2;
            foreach (var seat in joiners)
            {
                seat.CMoney -= stake;
                // the rematch stake is part of the game's bet, so the settled take counts it
                seat.GameBet += stake;
                t.Pot += stake;
                seat.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_JOINER;
            }
            t.Send(Message(SC_MsgType.kNtfRematchStart, m => m.NtfRematchStart = new NtfRematchStart
            {
                Joiner = joiners.Select(s => s.Gsn).ToList(),
                JoinMoney = joiners.Select(_ => stake).ToList(),
                TotalPotMoney = t.Pot,
                StateList = joiners.Select(s => new PlayerRematchState { Usn = s.Gsn, Money = Money(s), UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_JOINER }).ToList(),
            }));
        });
}
