/*
 * Rebuilds the table state from one message. Proc writes the room figures, clears the seats of
 * players no longer listed and sets the own seat; only then does it convert the listed seats to
 * display seats, first to stand up moved players and then to fill records through fill. Seats are
 * signalled along the way, and the room is told last.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>
/// The full resync: room state, then departed players cleared, the own seat, moved players, and
/// every listed player filled. The table relies on it after a re-attach and after the background.
/// </summary>
public class NtfUserDataListUpdate_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfUserDataListUpdate && msg.NtfUserDataListUpdate != null)
            Proc(msg.NtfUserDataListUpdate);
    }

    public void Proc(NtfUserDataListUpdate msg)
    {
        var shared = Shared;
        // Null entries are dropped once here, so the passes below only have to allow for a missing
        // Userdata.
        var entries = (msg.Players_data ?? []).Where(e => e != null).ToList();

        shared.TakeRoomOption(msg.RoomOption);
        shared.RemainOwnerPurgeCnt = msg.RemainOwnerPurgeCnt;
        shared.BossGSN = msg.BossUSN;
        shared.cardDealStartGSN = msg.BossUSN;
        shared.betInfo.betGSN = msg.BetUSN;
        shared.betInfo.betType = (int)msg.BetType;
        shared.gameState = (int)msg.GameState;
        shared.resultInfo.giveUp = msg.Giveup;
        shared.resultInfo.gameResult = (int)msg.GameResult;
        shared.startBtnActive = msg.StartBtnEnable;
        shared.roomOption.curTimer = msg.Timer;
        shared.roomOption.curTimerID = msg.TimerID;
        var roomInfo = msg.GameRoomInfo ?? new GameRoomInfo();
        shared.roomOption.totalPlayCnt = roomInfo.TotalPlayCnt;
        shared.roomOption.totalPlayerCnt = roomInfo.TotalPlayerCnt;
        shared.roomOption.avgPotMoney = roomInfo.AvgPotMoney;
        shared.roomOption.gameResultHistory.Clear();
        shared.roomOption.gameResultHistory.AddRange(roomInfo.GameResultHistory ?? []);

        var user = GameData_0.userInfo;
        // The flag works once per re-attach: it is cleared here, so later updates do not set the
        // background again.
        if (user.isAttached)
        {
            user.isAttached = false;
            BackgroundLayer.Instance?.SetBackground();
        }

        if (UIData.Instance != null)
            UIData.Instance.roomType = (int)shared.roomOption.option.RoomType;

        // Only occupants whose id is absent from the list are cleared. Empty seats are not exempt,
        // so one holding an id that is not listed is cleaned up as well.
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var player = shared.GetPlayerBySeat(seat);
            if (player == null || entries.Any(e => e.Userdata?.Gsn == player.userData.GSN))
                continue;
            // Signalled before Clear, while the record still holds the departing player's data.
            SeatNotify(player, Seat.CleanUp);
            player.Clear();
        }

        var mine = entries.FirstOrDefault(e => e.Userdata?.Gsn == MyGsn);
        // If the own player is not listed, mySeat keeps its earlier value.
        if (mine != null)
            shared.mySeat = mine.Seat;

        // Finds players whose listed seat now converts to another display seat. Someone shown at 1
        // whose entry converts to 3 gets StandUp on record 1, and the next loop fills record 3.
        // This must run before the filling, which overwrites the ids compared here.
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var player = shared.GetPlayerBySeat(seat);
            if (player == null || player.userData.GSN == Definition.NULL_GSN)
                continue;
            foreach (var entry in entries)
            {
                if (entry.Userdata?.Gsn == player.userData.GSN && shared.GetLogicToDisplaySeat(entry.Seat) != seat)
                    SeatNotify(player, Seat.StandUp);
            }
        }

        foreach (var entry in entries)
        {
            // Looked up by seat and not by id, because a newly arrived or moved player is not in
            // that record yet.
            var player = shared.GetPlayerBySeat(shared.GetLogicToDisplaySeat(entry.Seat));
            if (player == null)
                continue;
            fill(player, entry, msg);
            // Refilled before the seat's Changed signal, so a listener finds this message's
            // winners; repeating it for each player gives the same list.
            var winners = shared.resultInfo.winnerUSN ??= new List<long>();
            winners.Clear();
            winners.AddRange(msg.Winner_usn ?? []);
            SeatNotify(player, Seat.Changed);
        }

        shared.OwnerGSN = msg.OwnerUSN;
        shared.PotMoney = msg.PotMoney;
        RoomNotify(Room.RecvNtfUserDataListUpdate);
    }

    /// <summary>
    /// Overwrites one seat's record with its listed entry. Missing hands and profile become empty
    /// objects, while Deck and UserData take the entry's value as it is, null included.
    /// </summary>
    private static void fill(PlayerInfo player, PlayerData entry, NtfUserDataListUpdate msg)
    {
        player.UserData = entry.Userdata;
        player.SetPlayerMoney(entry.Money);
        // The bet is reset and not read from the entry.
        player.betMsg.betMoney = 0;
        player.Deck = entry.Deck;
        player.UserState = (int)entry.UserState;
        player.rank.rankDeck = entry.RankDeckList ?? [];
        player.rank.result_rankDeck = entry.ResultDeck ?? new RankDeck();
        player.profile = entry.RoomProfileInfo ?? new RoomProfileInfo();
        player.ownerPurgeState = (int)entry.OwnerPurgeState;
        player.voiceType = entry.SoundType;
        // The record may now belong to someone else, so the image counts as not yet loaded.
        player.profileImageLoaded = false;
        player.exitType = entry.ExitState;
        player.OpenCard = entry.OpenCard;
        player.result.gameResult = (int)entry.GameResult;
        player.result.gameTakeMoney = entry.GameTakeMoney;
        player.result.takeJackpotMoney = entry.TakeJackpotMoney;
        player.money.rematchCallMoney = entry.AskJoinRematchCallMoney;
        player.money.panaltyMoney = entry.AskJoinRematchPenaltyMoney;
        // The stored hci is replaced only for the own entry, only when it is marked as a resume,
        // and only by a non-empty value; otherwise the current one stays.
        if (entry.Userdata?.Gsn == MyGsn && entry.Resume && !string.IsNullOrEmpty(msg.Hci))
            GameData_0.userInfo.hci = msg.Hci;
    }
}
