/*
 * Applies the end-of-game message to the shared room state. Proc settles each player it finds
 * through settle and collects the takings on the way, then Ranking orders those takings around the
 * winners. Owner, room figures and result type follow, and the room is told only when all of that
 * is written.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>
/// The settlement: each seated player's money, hand, result and rewards, the winners and the money
/// ranking, the room statistics and the lobby's marks after the game.
/// </summary>
public class NtfResult_Processor : SCMsgProcessor
{
    /// <summary>
    /// Stored JACKPOT_REVIEW value at which an own jackpot win moves the setting to 1; settle
    /// leaves it alone at other values, so the move happens once until something sets it back to 2.
    /// </summary>
    public const int JackpotReviewUnasked = 2;

    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfResult && msg.NtfResult != null)
            Proc(msg.NtfResult);
    }

    public void Proc(NtfResult msg)
    {
        var shared = Shared;
        var takes = new List<InGameShared.rankInfo>();
        // Cleared up front because it is refilled only when the message names winners; otherwise
        // it stays empty and shows nothing from the last game.
        shared.resultInfo.ranking.Clear();

        foreach (var entry in msg.PlayerResult ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            // An entry for an unknown id is left out of takes too, so the ranking holds only
            // players found in the room.
            if (player == null)
                continue;
            settle(player, entry!);
            takes.Add(new InGameShared.rankInfo { gsn = entry!.Usn, takeMoney = entry.GameTakeMoney });
        }

        // The existing list is emptied and refilled, so code holding a reference to it sees the
        // new winners.
        var winners = shared.resultInfo.winnerUSN ??= new List<long>();
        winners.Clear();
        winners.AddRange(msg.Winner_usn ?? []);
        if (winners.Count > 0)
            shared.resultInfo.ranking.AddRange(Ranking(takes, winners));

        shared.OwnerGSN = msg.OwnerUSN;
        var roomInfo = msg.GameRoomInfo ?? new GameRoomInfo();
        shared.roomOption.totalPlayCnt = roomInfo.TotalPlayCnt;
        shared.roomOption.totalPlayerCnt = roomInfo.TotalPlayerCnt;
        shared.roomOption.avgPotMoney = roomInfo.AvgPotMoney;
        shared.roomOption.gameResultHistory.Clear();
        shared.roomOption.gameResultHistory.AddRange(roomInfo.GameResultHistory ?? []);
        shared.resultInfo.gameResult = msg.ResultType;
        RoomNotify(Room.RecvNtfResult);
        // Asked after the new result type is stored; a rematch sends no achievement request.
        if (!shared.resultInfo.IsRematch())
            shared.achievementNotify.RequestAchievementNotify();
    }

    /// <summary>
    /// One winner (of several, the one met last in the order of takes, largest first) followed by
    /// every non-winner, richest first; equal takes keep their order.
    /// </summary>
    public static List<InGameShared.rankInfo> Ranking(List<InGameShared.rankInfo> takes, List<long> winners)
    {
        var ranking = new List<InGameShared.rankInfo>();
        InGameShared.rankInfo? held = null;
        foreach (var entry in takes.OrderByDescending(t => t.takeMoney))
        {
            // Each further winner replaces the held one. With takes A 50, B 300, C 100 and winners
            // A and C, the order is B, C, A; C is held, then A, and the result is A, B.
            if (winners.Contains(entry.gsn))
                held = entry;
            else
                ranking.Add(entry);
        }
        // When no winner is among the takes, the list holds the non-winners alone.
        if (held != null)
            ranking.Insert(0, held);
        return ranking;
    }

    private static void settle(PlayerInfo player, PlayerResult entry)
    {
        var result = player.result;
        result.limitOver = false;
        player.SetPlayerMoney(entry.Money);
        player.profile = entry.RoomProfileInfo ?? new RoomProfileInfo();
        result.allin = entry.Allin;
        result.refill = entry.Refill;
        player.Deck = entry.ResultDeck;

        // An existing RankDeck is changed in place, and only its rank, text and two cards are
        // replaced.
        var shown = player.rank.result_rankDeck ??= new RankDeck();
        shown.Rank = entry.Rank;
        shown.RankString = entry.RankString ?? "";
        shown.Deck = [entry.RankCard1, entry.RankCard2];

        result.gameResult = (int)entry.GameResult;
        result.limitOver = entry.LimitOver;
        result.showDdangMoney = entry.ShowDdangMoney;
        result.ddangMoney = entry.DdangMoney;
        result.gameTakeMoney = entry.GameTakeMoney;
        player.userData.lev = entry.Level;
        result.isTakeTicket = entry.TakeTicketCnt > 0;
        result.randomBoxeList = entry.RandomBoxList?.ToList() ?? [];
        result.goodbyeEventItem = (int)entry.GoodbyeEventItem;
        result.takeDiceItem = entry.TakeDiceItem;

        var own = entry.Usn == MyGsn;
        // Anyone's level is updated above, but the marks for the level-up outside the room are set
        // for the own player only.
        if (entry.LevelUp && own)
        {
            var fromInGame = GameData_0.gameInfoFromInGame;
            fromInGame.isLevelUp = true;
            ChannelShared.Instance.showLevelupPopup = false;
            fromInGame.LevelForBeginnerLevelEvnet = entry.Level;
        }

        result.takeJackpotMoney = entry.TakeJackpotMoney;
        result.dealerMoneySale = entry.DealerMoneySale;
        player.PiggyBankNotiType = (int)entry.PiggybankNotiType;

        // What follows touches the own result data and locally stored settings, so other players'
        // entries must stop here.
        if (!own)
            return;
        Shared.resultInfo.chanceGoodsType = (int)entry.ChanceType;
        if (entry.TakeJackpotMoney > 0 && UserDefault.GetInt(UserDefault.eKEY_INT.JACKPOT_REVIEW) == JackpotReviewUnasked)
            UserDefault.SetInt(UserDefault.eKEY_INT.JACKPOT_REVIEW, 1);
        // The pattern reads as level 20 or level 5; a level-up to 6 sets nothing.
        if (entry.LevelUp && entry.Level is 20 or 5)
            UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_REVIEW_LEVEL_UP, true);
    }
}
