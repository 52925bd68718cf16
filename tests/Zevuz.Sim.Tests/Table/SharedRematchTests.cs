using System.Text.Json.Nodes;
using Zevuz.Protocol;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// How a game's end is counted, from the table's result through the world's ledger to the records: a rematch
/// nobody still in can join is shared by what each matched, the win of those it named when they took a losing
/// seat's stake and nobody's win when each took its own back; a game the others folded is a give-up win; a
/// seat left out of a rematch it cannot join loses by its hand; a seat's record in the room holds only the
/// games it played there.
/// </summary>
public class SharedRematchTests
{
    private static readonly long s_me = SimAccounts.Default.MemberNumber;
    private static readonly SimAccount s_opener = SimAccounts.Second, s_folder = SimAccounts.Third;

    // A room of no lobby channel: the options' ante (1000), limit and purses as given.
    private const long NoChannel = 9999;

    private static JsonObject MyInfo(SimWorld world) =>
        JsonNode.Parse(world.Web.Answer(new WebCall("http://127.0.0.1/zv/api/user/my_info#1", PlayRecordHandler.Path, "{}", false, s_me), out _).text)!["value"]!.AsObject();

    // One game of two cards in which the opener bets and the player calls; the folder folds when told to.
    private static (List<SC_Message> messages, TableServer table) Play(SimWorld world, bool othersFold, Action<TableServer> cards, long limit,
        long clientMoney = 1_000_000, long openerMoney = 500_000, long folderMoney = 100_000, bool folderFolds = true)
    {
        var betting = new BettingStep
        {
            BotChoice = (t, seat, allowed) => othersFold || (seat.Gsn == s_folder.Gsn && folderFolds) ? (int)eSD_BET_MASK.BET_DIE
                : (allowed & (int)eSD_BET_MASK.BET_BBING) != 0 ? (int)eSD_BET_MASK.BET_BBING
                : (allowed & (int)eSD_BET_MASK.BET_CALL) != 0 ? (int)eSD_BET_MASK.BET_CALL : (int)eSD_BET_MASK.BET_CHECK,
        };
        var script = new TableScript().Entry().Dealer()
            .Opening(1)
            .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, betting)
            .Do(cards)
            .Showdown()
            .Settlement(RoundPace.None);
        var table = new TableServer(new TableOptions
        {
            Seed = 5,
            DealerSeat = 0,
            ClientMoney = clientMoney,
            TableMoneyLimit = limit,
            Bots = [(0, s_opener.Gsn, s_opener.Nickname, openerMoney), (1, s_folder.Gsn, s_folder.Nickname, folderMoney)],
        }).Serve(world.Gateway, script);
        using var peer = new TablePeer(world.Gateway, s_me);
        peer.Join(NoChannel);
        Assert.True(peer.WaitFor(r => r.Any(m => m.NtfGameEnd is { RematchGame: 0 })), peer.Fault ?? table.Failure?.ToString() ?? "the game did not end");
        Assert.Null(table.Failure);
        return (peer.Received.ToList(), table);
    }

    private static void Hands(TableServer t, int[] opener, int[] mine)
    {
        t.SeatAt(0)!.Cards.Clear();
        t.SeatAt(0)!.Cards.AddRange(opener);
        t.Client!.Cards.Clear();
        t.Client.Cards.AddRange(mine);
    }

    // The player's plain 구사 against 2월 and 5월 (7끗) calls a 9·4; at a limit of two antes the seats still in
    // have put in all they may, and the seat that folded cannot buy back: nobody can join. The folder's ante in the
    // pot is taken by the two seats still in, which win the game together; with the third seat still in (its 1월
    // and 7월, 8끗) each gets its own stake back and nobody wins.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rematch_nobody_can_join_pays_what_each_matched_and_is_won_only_by_taking_a_losers_stake(bool folderFolds)
    {
        using var world = SimWorld.Start();
        var before = MyInfo(world);
        var (messages, table) = Play(world, othersFold: false, t =>
        {
            Hands(t, [11, 14], [13, 18]);
            t.SeatAt(1)!.Cards.Clear();
            t.SeatAt(1)!.Cards.AddRange([10, 16]);
        }, limit: 2000, folderFolds: folderFolds);

        Assert.Contains(messages, m => m.NtfResult is { ResultType: (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 });
        var start = messages.Single(m => m.NtfRematchStart != null).NtfRematchStart!;
        Assert.Empty(start.Joiner!);
        Assert.Equal(folderFolds ? 5000 : 6000, start.TotalPotMoney);
        // The hands of the seats that share it stand (not folded): their rows show them.
        var sharing = folderFolds ? new[] { s_opener.Gsn, s_me } : [s_opener.Gsn, s_folder.Gsn, s_me];
        Assert.All(start.StateList!, st => Assert.Equal(sharing.Contains(st.Usn) ? eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING : eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE, st.UserState));

        // The seats still in share the pot by what each matched: the 2000 each put in, and the folded seat's ante
        // between the two when it folded. A showdown's result either way.
        var result = messages.Last(m => m.NtfResult != null).NtfResult!;
        Assert.Equal((int)eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, result.ResultType);
        var take = result.PlayerResult!.ToDictionary(p => p.Usn, p => (p.GameResult, p.GameTakeMoney));
        Assert.Equal(0, take.Values.Sum(t => t.GameTakeMoney));
        var pot = Assert.Single(table.Pots);
        Assert.Equal((folderFolds ? 5000L : 6000L, true), (pot.Amount, pot.Main));
        Assert.Equal(sharing, pot.Takers);
        Assert.All(result.PlayerResult!, p => Assert.Equal(eSD_RANK.RANK_DIE == p.Rank, folderFolds && p.Usn == s_folder.Gsn));
        var profile = result.PlayerResult!.ToDictionary(p => p.Usn, p => p.RoomProfileInfo!);
        var today = world.Player.PlayedOn(DateOnly.FromDateTime(world.Missions.Now()));
        if (folderFolds)
        {
            // Won together: both named winners, each counting a win in the room and the player's account a win
            // under its 구사; the folder a fold. The first of them in seat order leads the next game.
            Assert.Equal([s_opener.Gsn, s_me], result.Winner_usn!);
            Assert.Equal((eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN, 500L), take[s_me]);
            Assert.Equal((eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN, 500L), take[s_opener.Gsn]);
            Assert.Equal((eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP, -1000L), take[s_folder.Gsn]);
            Assert.EndsWith(" 승", result.GameRoomInfo!.GameResultHistory![^1], StringComparison.Ordinal);
            Assert.Contains(s_opener.Nickname, result.GameRoomInfo!.GameResultHistory![^1], StringComparison.Ordinal);
            Assert.Equal(s_opener.Gsn, table.BossGsn);
            Assert.Equal((1L, 0L, 1L, 500L), (profile[s_me].Win, profile[s_me].Lose, profile[s_me].PlayCnt, profile[s_me].TotalTakeMoney));
            Assert.Equal((1L, 0L, 1L), (profile[s_opener.Gsn].Win, profile[s_opener.Gsn].Lose, profile[s_opener.Gsn].PlayCnt));
            Assert.Equal((0L, 1L), (profile[s_folder.Gsn].Win, profile[s_folder.Gsn].Lose));
            Assert.Equal((1, 1), (today.Games, today.Wins));
            Assert.Equal((1, 0), (world.Player.Games(threeCards: false).Wins, world.Player.Games(threeCards: false).Losses));
            Assert.Equal(1, world.Player.Hands(threeCards: false).Wins.GetValueOrDefault(eSD_RANK.RANK_94));
            Assert.NotEqual(before.ToJsonString(), MyInfo(world).ToJsonString());
            Assert.Equal(1_000_500, world.Player.Carried);
            return;
        }
        // Each took its own stake back: the result names no winner, each seat draws, the leader stays, and no
        // record counts a win or a loss.
        Assert.Empty(result.Winner_usn!);
        Assert.All(sharing, g => Assert.Equal((eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW, 0L), take[g]));
        Assert.Equal("무승부", result.GameRoomInfo!.GameResultHistory![^1]);
        Assert.Equal(s_opener.Gsn, table.BossGsn);
        Assert.All(sharing, g => Assert.Equal((0L, 0L, 1L, 0L), (profile[g].Win, profile[g].Lose, profile[g].PlayCnt, profile[g].TotalTakeMoney)));
        Assert.Equal((1, 0), (today.Games, today.Wins));
        Assert.Equal((0, 0), (world.Player.Games(threeCards: false).Wins, world.Player.Games(threeCards: false).Losses));
        Assert.Equal(before.ToJsonString(), MyInfo(world).ToJsonString());
        Assert.Equal(1_000_000, world.Player.Carried);
    }

    // The bots fold to the player's call: a give-up win, counted as such and not as a hand's win; a win at the
    // showdown counts its hand, a loss the hand that lost.
    [Theory]
    [InlineData(true, "withdraw_win_cnt")]
    [InlineData(false, "j20")]
    public void A_win_counts_in_the_records_by_how_it_was_won(bool othersFold, string counter)
    {
        using var world = SimWorld.Start();
        var hands = MyInfo(world)["user_jockbo_info_list"]!["2CARD"]!.AsObject();
        var counts = new[] { "withdraw_win_cnt", "j20", "lose_j29", "die_cnt" }.ToDictionary(k => k, k => hands[k]?.GetValue<long>() ?? 0);
        // The player's 4월 and 5월 (갑오) against the opener's 2월 and 8월 (망통).
        var (messages, _) = Play(world, othersFold, t => Hands(t, [11, 17], [13, 14]), limit: 0);

        var result = messages.Last(m => m.NtfResult != null).NtfResult!;
        Assert.Equal([s_me], result.Winner_usn!);
        Assert.Equal((int)(othersFold ? eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP : eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD), result.ResultType);
        var after = MyInfo(world)["user_jockbo_info_list"]!["2CARD"]!.AsObject();
        foreach (var (key, was) in counts)
            Assert.True((after[key]?.GetValue<long>() ?? 0) == was + (key == counter ? 1 : 0), $"{key}: {after[key]} after {was}");
        Assert.Equal(1, world.Player.Games(threeCards: false).Wins);
    }

    // A rematch that one of the two seats still in cannot join, as it put in all it held (ante and call, 2000):
    // the other plays it alone and takes the pot by its hand, and the seat left out lost with the hand it
    // showed. Neither is a fold nor a give-up win. The player's 망통 against the opener's 구사 (a 9·4; the folder
    // cannot buy back), and the player's 갑오 against the opener's 갑오 (equal best hands).
    [Theory]
    [InlineData(new[] { 13, 18 }, new[] { 11, 17 }, 2000L, 500_000L, eSD_GAMERESULT.SD_GAMERESULT_DRAW_94, false, "lose_j29", -2000L)]
    [InlineData(new[] { 12, 15 }, new[] { 13, 14 }, 1_000_000L, 2000L, eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK, true, "j20", 3000L)]
    public void A_seat_that_cannot_join_the_rematch_loses_by_its_hand_and_the_lone_joiner_wins_by_its_own(
        int[] opener, int[] mine, long clientMoney, long openerMoney, eSD_GAMERESULT rematch, bool iWin, string counter, long myTake)
    {
        using var world = SimWorld.Start();
        var keys = new[] { "withdraw_win_cnt", "die_cnt", "j20", "lose_j29", "j32", "lose_j32" };
        static Dictionary<string, long> Counts(JsonObject info, string[] keys)
        {
            var hands = info["user_jockbo_info_list"]!["2CARD"]!.AsObject();
            return keys.ToDictionary(k => k, k => hands[k]?.GetValue<long>() ?? 0);
        }
        var before = Counts(MyInfo(world), keys);
        var (messages, table) = Play(world, othersFold: false, t => Hands(t, opener, mine), limit: 0,
            clientMoney: clientMoney, openerMoney: openerMoney, folderMoney: 1500);

        Assert.Contains(messages, m => m.NtfResult?.ResultType == (int)rematch);
        var start = messages.Single(m => m.NtfRematchStart != null).NtfRematchStart!;
        Assert.Equal([iWin ? s_me : s_opener.Gsn], start.Joiner!);

        var result = messages.Last(m => m.NtfResult != null).NtfResult!;
        var winner = iWin ? s_me : s_opener.Gsn;
        var leftOut = iWin ? s_opener.Gsn : s_me;
        Assert.Equal([winner], result.Winner_usn!);
        Assert.Equal((int)eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, result.ResultType);
        var rows = result.PlayerResult!.ToDictionary(p => p.Usn);
        Assert.Equal(eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN, rows[winner].GameResult);
        Assert.Equal(eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE, rows[leftOut].GameResult);
        Assert.Equal(eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP, rows[s_folder.Gsn].GameResult);
        // Both show the hand they played: the winner's for its win, the left-out seat's for its loss.
        Assert.All([winner, leftOut], g => Assert.NotEqual(eSD_RANK.RANK_DIE, rows[g].Rank));
        Assert.Equal(myTake, rows[s_me].GameTakeMoney);
        Assert.Equal(0, rows.Values.Sum(r => r.GameTakeMoney));
        Assert.Equal((iWin ? 1L : 0L, iWin ? 0L : 1L), (rows[s_me].RoomProfileInfo!.Win, rows[s_me].RoomProfileInfo!.Lose));
        Assert.Equal(1L, rows[leftOut].RoomProfileInfo!.Lose);

        // The account counts the game under the hand it played and nowhere else: no fold, no give-up win.
        var after = Counts(MyInfo(world), keys);
        foreach (var key in keys)
            Assert.True(after[key] == before[key] + (key == counter ? 1 : 0), $"{key}: {after[key]} after {before[key]}");
        var games = world.Player.Games(threeCards: false);
        Assert.Equal((iWin ? 1 : 0, iWin ? 0 : 1), (games.Wins, games.Losses));
        Assert.Null(table.Failure);
    }

    // Over seeded games: no seat has a record before its first game in the room, and after each game every
    // seat's record is the sum of its results there.
    [Theory]
    [InlineData(3)]
    [InlineData(41)]
    public void A_seats_record_in_the_room_is_empty_before_its_first_game_and_then_the_games_it_played(int seed)
    {
        using var world = SimWorld.Start();
        var table = new TableServer(new TableOptions { Seed = seed }).Serve(world.Gateway, new TableScript().Entry().PlayedGames(3, RoundPace.None));
        using var peer = new TablePeer(world.Gateway, s_me);
        peer.Join(NoChannel);
        Assert.True(peer.WaitFor(r => r.Count(m => m.NtfGameEnd is { RematchGame: 0 }) >= 3), peer.Fault ?? table.Failure?.ToString() ?? "the games did not end");
        var messages = peer.Received;

        // Every seat sits down with an empty record, the bots at the player's entry as any that sits later.
        var entries = messages.Select(m => m.NtfUserEntry?.RoomProfileInfo).OfType<RoomProfileInfo>().ToList();
        Assert.NotEmpty(entries);
        Assert.All(entries, p => Assert.Equal((0L, 0L, 0L, 0L, 0L), (p.Win, p.Lose, p.PlayCnt, p.TotalTakeMoney, p.MaxTakeMoney)));

        var kept = new Dictionary<long, (long win, long lose, long take)>();
        var results = messages.Select(m => m.NtfResult).OfType<NtfResult>()
            .Where(r => r.ResultType is not ((int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 or (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK)).ToList();
        Assert.Equal(3, results.Count);
        foreach (var result in results)
        {
            foreach (var p in result.PlayerResult!.Where(p => p.GameResult != eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_NONE))
            {
                var (win, lose, take) = kept.GetValueOrDefault(p.Usn);
                kept[p.Usn] = p.GameResult switch
                {
                    eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN => (win + 1, lose, take + p.GameTakeMoney),
                    eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW => (win, lose, take + p.GameTakeMoney),
                    _ => (win, lose + 1, take + p.GameTakeMoney),
                };
                var record = p.RoomProfileInfo!;
                Assert.Equal(kept[p.Usn], (record.Win, record.Lose, record.TotalTakeMoney));
            }
        }
    }
}
