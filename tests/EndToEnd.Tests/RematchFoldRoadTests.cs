namespace EndToEnd.Tests;

/// <summary>
/// A rematch whose every other seat folds is won by giving up, whatever the showdown that called it: the seat
/// beaten there, or all-in and unable to join, is not in the rematch, and the winner's rematch hand, never shown,
/// stays unshown. Seed 812 with 하프 (the player wins so in its second game) and seed 2007 with 따당 (a bot, in the
/// eighth); beside an all-in seat left out of a 9·4's rematch, seeds 1014 and 1060 with 하프 (the player) and 1051
/// with 다이 (a bot), and seed 1018 with 다이, whose 9·4 leaves nobody out; against them seed 429 in the 3-card room,
/// whose player plays a tie's rematch alone and wins by the hand it showed.
/// </summary>
public class RematchFoldRoadTests : IClassFixture<RematchFoldRoadTests.SharedRuns>
{
    private static readonly string[] s_playerWins = ["--seed", "812", "--rounds", "3", "--bet", "half", "--visit", "MyInfo"];
    private static readonly string[] s_botWins = ["--seed", "2007", "--rounds", "20", "--bet", "double"];
    private static readonly string[] s_besideAllIn = ["--seed", "1014", "--rounds", "6", "--bet", "half", "--visit", "MyInfo"];
    private static readonly string[] s_besideAllInLater = ["--seed", "1060", "--rounds", "14", "--bet", "half", "--visit", "MyInfo"];
    private static readonly string[] s_botBesideAllIn = ["--seed", "1051", "--rounds", "20", "--bet", "die", "--visit", "MyInfo"];
    private static readonly string[] s_nobodyOut = ["--seed", "1018", "--bet", "die", "--rounds", "5"];
    private static readonly string[] s_alone = ["--game", "3", "--seed", "429", "--bet", "half", "--rounds", "5"];

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([s_playerWins, s_botWins, s_besideAllIn, s_besideAllInLater, s_botBesideAllIn, s_nobodyOut, s_alone]);

    public static TheoryData<string[], int, string, string[]> FoldedRematches => new()
    {
        {
            s_playerWins, 2, "내",
            [
                "table: 루모라0001 shows 8월 9월 (7끗)",
                "table: 루모라0003 shows 7월 5월 (2끗)",
                "table: 루모라0002 shows 3월 4월 (7끗)",
                "table: no winner: equal best hands call a rematch",
                // The 2끗 has lost: only the tied seats play again.
                "table: rematch of 루모라0001, 루모라0002, pot 8만4500",
                "table: rematch deal, pot 8만4500",
                "table: 루모라0001 half 1만1500, money 3005만, pot 9만6000",
                "table: 루모라0002 die 0, money 196만9500, pot 9만6000",
                "voice VoicePlayerWinGiveUp(0)",
                // The half nobody called comes back.
                "table: 1만1500 not called, back to 루모라0001",
                "table: winner 루모라0001 (pot 8만4500)",
                "table: 루모라0001 takes 5만6000",
                "result: winner 내: 기권승 5만6000",
                "result: row 루모라0001 · 기권승 · +5만 6000",
                "result: row 루모라0003 · - · -2만 7500",
                "result: row 루모라0002 · - · -2만 8500",
                "table: game end, pot 0",
            ]
        },
        {
            s_botWins, 8, "루모라0002",
            [
                "table: 루모라0001 shows 10월 5월 (5끗)",
                "table: 루모라0003 shows 9월 7월 (6끗)",
                "table: 루모라0002 shows 4월 2월 (6끗)",
                "table: no winner: equal best hands call a rematch",
                "table: rematch of 루모라0003, 루모라0002, pot 1만7000",
                "table: rematch deal, pot 1만7000",
                "table: 루모라0003 die 0, money 2만4000, pot 1만8000",
                "voice VoicePlayerLoseGiveUp(0)",
                "table: 1000 not called, back to 루모라0002",
                "table: winner 루모라0002 (pot 1만7000)",
                "table: 루모라0002 takes 1만1000",
                "result: winner 루모라0002: 기권승 1만1000",
                "result: row 루모라0002 · 기권승 · +1만 1000",
                "result: row 루모라0001 · - · -5000",
                "result: row 루모라0003 · - · -6000",
                "table: game end, pot 0",
            ]
        },
        {
            s_besideAllIn, 6, "내",
            [
                "table: 루모라0003 call 1500, money 0, pot 1만2750",
                "table: 루모라0003 all-in",
                "table: 루모라0001 shows 3월 6월 (갑오)",
                "table: 루모라0003 shows 9월 4월 (구사)",
                "table: 루모라0002 shows 4월 6월 (세륙)",
                "table: no winner: a 9·4 calls a rematch",
                // The all-in 구사 has nothing to join with: the two others play the rematch.
                "table: rematch of 루모라0001, 루모라0002, pot 1만8500",
                "table: rematch deal, pot 1만8500",
                "table: 루모라0001 half 9250, money 3012만1500, pot 2만7750",
                "table: 루모라0002 die 0, money 198만750, pot 2만7750",
                "table: 9250 not called, back to 루모라0001",
                "table: winner 루모라0001 (pot 1만8500)",
                "table: 루모라0001 takes 1만1250",
                "table: 루모라0003 takes -4000",
                "table: 루모라0002 takes -7250",
                "result: winner 내: 기권승 1만1250",
                "result: row 루모라0001 · 기권승 · +1만 1250",
                "result: row 루모라0003 · - · -4000",
                "result: row 루모라0002 · - · -7250",
                "table: game end, pot 0",
            ]
        },
        {
            s_besideAllInLater, 11, "내",
            [
                "table: 루모라0003 all-in",
                "table: 루모라0001 shows 4월 9월 (구사)",
                "table: 루모라0003 shows 5월 6월 (1끗)",
                "table: 루모라0002 shows 7월 2월 (갑오)",
                "table: no winner: a 9·4 calls a rematch",
                "table: rematch of 루모라0001, 루모라0002, pot 3만5500",
                "table: rematch deal, pot 3만5500",
                "table: 루모라0001 half 1만9750, money 3000만7250, pot 5만6250",
                "table: 루모라0002 die 0, money 206만6500, pot 5만6250",
                "table: 1만8750 not called, back to 루모라0001",
                "table: winner 루모라0001 (pot 3만7500)",
                "table: 루모라0001 takes 2만2250",
                "result: winner 내: 기권승 2만2250",
                "result: row 루모라0001 · 기권승 · +2만 2250",
                "result: row 루모라0003 · - · -7000",
                "table: game end, pot 0",
            ]
        },
        {
            s_botBesideAllIn, 16, "루모라0002",
            [
                "table: 루모라0003 call 1000, money 0, pot 5000",
                "table: 루모라0003 all-in",
                "table: 루모라0003 shows 9월 4월 (멍텅구리구사)",
                "table: 루모라0002 shows 10월 5월 (5끗)",
                "table: no winner: a 9·4 calls a rematch",
                // The player, who folded, buys back; the all-in seat cannot join.
                "rematch offer: 총 2000, 콜비용 1000; player joins",
                "table: rematch of 루모라0001, 루모라0002, pot 8000",
                "table: rematch deal, pot 8000",
                "table: 루모라0002 bbing 1000, money 204만2000, pot 9000",
                "table: 루모라0001 die 0, money 3007만9000, pot 9000",
                "table: 1000 not called, back to 루모라0002",
                "table: winner 루모라0002 (pot 8000)",
                "table: 루모라0002 takes 5000",
                "result: winner 루모라0002: 기권승 5000",
                "result: row 루모라0002 · 기권승 · +5000",
                "result: row 루모라0003 · - · -2000",
                "result: row 루모라0001 · - · -3000",
                "table: game end, pot 0",
            ]
        },
        {
            // Every seat is in the 9·4's rematch (the player buying back): nobody stands outside it.
            s_nobodyOut, 5, "루모라0002",
            [
                "table: 루모라0002 shows 9월 4월 (구사)",
                "table: no winner: a 9·4 calls a rematch",
                "rematch offer: 총 5000, 콜비용 1000; player joins",
                "table: rematch of 루모라0001, 루모라0003, 루모라0002, pot 1만8000",
                "table: rematch deal, pot 1만8000",
                "table: 루모라0002 half 1만1000, money 198만1000, pot 3만",
                "table: 루모라0001 die 0, money 3009만, pot 3만",
                "table: 루모라0003 die 0, money 2만9000, pot 3만",
                "table: 1만 not called, back to 루모라0002",
                "table: winner 루모라0002 (pot 2만)",
                "result: winner 루모라0002: 기권승 1만3000",
                "result: row 루모라0002 · 기권승 · +1만 3000",
                "table: game end, pot 0",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(FoldedRematches))]
    public void A_rematch_whose_other_seats_fold_is_a_give_up_win_that_shows_no_hand(string[] run, int game, string winner, string[] inOrder)
    {
        var (args, code, lines) = BetRoadTests.Read([run])[0];
        var text = string.Join('\n', lines);
        Assert.True(code == 0, text);
        Assert.Equal("lobby again: the road is done", lines.Last(l => l.Length > 0));
        BetRoadTests.CheckMoney(args, lines);
        BetRoadTests.CheckMarksAndWinners(args, lines);
        BetRoadTests.CheckHands(args, lines);
        BetRoadTests.CheckResultHands(args, lines);

        var played = Game(lines, game);
        OutputOrder.AssertInOrder(string.Join('\n', played), inOrder);
        // From the last rematch's deal on, no hand is shown, nor named by the winner's panel or the rank notices.
        var rematch = played[Array.FindLastIndex(played, l => l.StartsWith("table: rematch deal", StringComparison.Ordinal))..];
        Assert.DoesNotContain(rematch, l => l.StartsWith("table: ", StringComparison.Ordinal) && l.Contains(" shows ", StringComparison.Ordinal));
        Assert.DoesNotContain(rematch, l => l.StartsWith("result: ", StringComparison.Ordinal) && l.Contains(" 족보: ", StringComparison.Ordinal)
            && !l.StartsWith("result: 내 ", StringComparison.Ordinal));
        Assert.Single(rematch, l => l.StartsWith($"result: winner {winner}: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_players_give_up_win_in_a_rematch_counts_among_its_give_up_wins_not_by_the_unshown_hand()
    {
        var (_, code, lines) = BetRoadTests.Read([s_playerWins])[0];
        Assert.True(code == 0, string.Join('\n', lines));

        // The page's past (200 games, 12 give-up wins, no 6끗 game) and the run's three: the 8끗 and 7끗 lost at
        // their showdowns, the rematch won by giving up.
        string Line(string start) => lines.Single(l => l.StartsWith(start, StringComparison.Ordinal));
        Assert.StartsWith("  MyInfo 2장 record: 총 203전 121승 82패", Line("  MyInfo 2장 record: "), StringComparison.Ordinal);
        Assert.Equal("  MyInfo 2장 record counts: all-in 7회, give-up wins 13회, dies 40회", Line("  MyInfo 2장 record counts: "));
        var hands = Line("  MyInfo 2장 record hands: ");
        Assert.Contains(", 8 0승 1패 ", hands, StringComparison.Ordinal);
        Assert.Contains(", 7 0승 1패 ", hands, StringComparison.Ordinal);
        Assert.Contains(", 6 0승 0패 ", hands, StringComparison.Ordinal);
    }

    public static TheoryData<string[], int, string> PlayersRecords => new()
    {
        // The 8끗 the player won with in its second game counts; the rematch's 8끗, never shown, does not.
        { s_besideAllIn, 13, ", 8 1승 0패 " },
        // The rematch's 세륙, never shown, counts nowhere.
        { s_besideAllInLater, 13, ", 46 0승 0패 " },
        // A bot's give-up win: the player folded the rematch it bought back into, among its twenty folds.
        { s_botBesideAllIn, 12, ", 14 0승 0패 " },
    };

    [Theory]
    [MemberData(nameof(PlayersRecords))]
    public void A_give_up_win_beside_an_all_in_seat_counts_among_the_give_up_wins_and_under_no_hand(string[] run, int giveUpWins, string hand)
    {
        var (_, code, lines) = BetRoadTests.Read([run])[0];
        Assert.True(code == 0, string.Join('\n', lines));

        // The page's past holds 12 give-up wins; each of the run's adds one.
        string Line(string start) => lines.Single(l => l.StartsWith(start, StringComparison.Ordinal));
        Assert.Equal(giveUpWins, 12 + lines.Count(l => l.StartsWith("result: winner 내: 기권승 ", StringComparison.Ordinal)));
        Assert.Contains($", give-up wins {giveUpWins}회, ", Line("  MyInfo 2장 record counts: "), StringComparison.Ordinal);
        Assert.Contains(hand, Line("  MyInfo 2장 record hands: "), StringComparison.Ordinal);
    }

    [Fact]
    public void A_seat_left_alone_in_a_ties_rematch_wins_by_the_hand_it_showed()
    {
        var (args, code, lines) = BetRoadTests.Read([s_alone])[0];
        var text = string.Join('\n', lines);
        Assert.True(code == 0, text);
        BetRoadTests.CheckMoney(args, lines);
        BetRoadTests.CheckResultHands(args, lines);

        var played = Game(lines, 5);
        var tie = Array.IndexOf(played, "table: no winner: equal best hands call a rematch");
        Assert.True(tie >= 0, text);
        // The other tied seat cannot join: no rematch is dealt, and the hand the player showed takes the pot.
        Assert.Contains(played[..tie], l => l.StartsWith("table: 루모라0001 shows ", StringComparison.Ordinal) && l.EndsWith("(갑오)", StringComparison.Ordinal));
        OutputOrder.AssertInOrder(string.Join('\n', played[tie..]),
        [
            "table: rematch of 루모라0001, pot 8만8000",
            "table: winner 루모라0001",
            "result: winner 내: 갑오 5만5000",
            "result: row 루모라0001 · 갑오 · +5만 5000",
        ]);
        Assert.DoesNotContain(played, l => l.StartsWith("table: rematch deal", StringComparison.Ordinal));
        Assert.DoesNotContain("기권승", text, StringComparison.Ordinal);
    }

    // The lines of the n-th game, from its start to the next one's.
    private static string[] Game(string[] lines, int n)
    {
        var starts = Enumerable.Range(0, lines.Length).Where(i => lines[i].StartsWith("table: game start", StringComparison.Ordinal)).ToList();
        Assert.True(starts.Count >= n, $"{starts.Count} games dealt");
        return lines[starts[n - 1]..(n < starts.Count ? starts[n] : lines.Length)];
    }
}
