using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>
/// Scripts for what the table's seats, bar and popups show: betting rounds with fixed turn masks,
/// results of a chosen shape (every voice case), rematch questions and their refusals, and resyncs
/// in the result state and during the rematch question.
/// </summary>
public static class TableUiScripts
{
    /// <summary>A betting round whose every turn allows <paramref name="mask"/>.</summary>
    public static TableScript BettingWithMask(this TableScript script, eSD_GAMESTATE state, int mask) =>
        script.Betting(state, new BettingStep { Mask = (_, _) => mask });

    /// <summary>One seat's hand and outcome in a scripted result.</summary>
    public sealed record SeatResult(long Gsn, eSD_RANK Rank, eSD_PLAYER_GAMERESULT Result, long Take = 0, long Jackpot = 0, bool ShowDdang = false, long CMoneyAfter = -1);

    /// <summary>A result of the given kind: the winners take the pot as told, the others lose their bets.</summary>
    public static TableScript ScriptedResult(this TableScript script, eSD_GAMERESULT kind, params SeatResult[] seats) => script
        .Do(t =>
        {
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_RESULT));
            t.Send(t.Result(kind, seats));
        });

    public static SC_Message Result(this TableServer t, eSD_GAMERESULT kind, IReadOnlyList<SeatResult> seats)
    {
        var pot = t.Pot;
        var winners = seats.Where(s => s.Result == eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN).Select(s => s.Gsn).ToList();
        // A player who has left already still stands in the result, without a seat.
        foreach (var r in seats)
        {
            if (t.Seats.FirstOrDefault(s => s.Gsn == r.Gsn) is not { } seat)
                continue;
            if (r.CMoneyAfter >= 0)
                seat.CMoney = r.CMoneyAfter;
            else if (winners.Contains(r.Gsn))
                seat.CMoney += r.Take > 0 ? r.Take : pot / Math.Max(1, winners.Count);
            seat.CMoney += r.Jackpot;
        }
        t.BookClientMoney();
        t.Pot = 0;
        return Message(SC_MsgType.kNtfResult, m => m.NtfResult = new NtfResult
        {
            Winner_usn = winners,
            PlayerResult = seats.Select(r =>
            {
                var seat = t.Seats.FirstOrDefault(s => s.Gsn == r.Gsn);
                return new PlayerResult
                {
                    Usn = r.Gsn,
                    RoomProfileInfo = new RoomProfileInfo(),
                    Money = seat == null ? new Money() : Money(seat),
                    GameTakeMoney = seat == null ? 0 : winners.Contains(r.Gsn) ? pot - seat.GameBet : -seat.GameBet,
                    Rank = r.Rank,
                    RankString = "",
                    RankCard1 = 20,
                    RankCard2 = 20,
                    ResultDeck = seat?.Cards.ToList() ?? [],
                    GameResult = r.Result,
                    Level = 12,
                    RandomBoxList = [],
                    TakeJackpotMoney = r.Jackpot,
                    ShowDdangMoney = r.ShowDdang,
                };
            }).ToList(),
            ResultType = (int)kind,
            GameRoomInfo = new GameRoomInfo { TotalPlayCnt = 3, TotalPlayerCnt = t.Seats.Count, AvgPotMoney = pot, GameResultHistory = ["봇하나 승", "봇둘 승", "플레이어 승"] },
            OwnerUSN = t.OwnerGsn,
        });
    }

    /// <summary>The server asks the client to join a 9-4 rematch; the client's answer is awaited and announced.</summary>
    public static TableScript RematchOffer(this TableScript script, long callMoney, long penalty, eSD_PLAYERSTATE state = eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER, bool awaitAnswer = true)
    {
        script.Do(t =>
        {
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_ASK_JOIN_REMATCH));
            t.Send(Message(SC_MsgType.kNtfAskJoinRematch, m => m.NtfAskJoinRematch = new NtfAskJoinRematch
            {
                Ask_usn = [t.Client!.Gsn],
                CallMoney = callMoney,
                UserState = (int)state,
                PenaltyMoney = penalty,
            }));
        });
        if (!awaitAnswer)
            return script;
        return script.Await(CS_MsgType.kReqAnsJoinRematch, (t, message) =>
            t.Send(Message(SC_MsgType.kNtfAnsJoinRematch, m => m.NtfAnsJoinRematch = new NtfAnsJoinRematch
            {
                Usn = t.Client!.Gsn,
                RematchResult = message.ReqAnsJoinRematch?.BJoin ?? false,
            })));
    }

    /// <summary>A resync while the table shows the result, with its winners and kind.</summary>
    public static TableScript ResyncInResult(this TableScript script, eSD_GAMERESULT kind, params long[] winners) => script
        .Do(t =>
        {
            t.State = eSD_GAMESTATE.SD_GAMESTATE_RESULT;
            var resync = t.Resync(false);
            resync.NtfUserDataListUpdate!.GameResult = kind;
            resync.NtfUserDataListUpdate.Winner_usn = winners.ToList();
            t.Send(resync);
        });

    /// <summary>A resync while the rematch question is open.</summary>
    public static TableScript ResyncDuringRematchQuestion(this TableScript script) => script
        .Do(t =>
        {
            t.State = eSD_GAMESTATE.SD_GAMESTATE_ASK_JOIN_REMATCH;
            var resync = t.Resync(false);
            resync.NtfUserDataListUpdate!.GameResult = eSD_GAMERESULT.SD_GAMERESULT_DRAW_94;
            t.Send(resync);
        });
}
