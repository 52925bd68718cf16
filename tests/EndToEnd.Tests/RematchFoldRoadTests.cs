namespace EndToEnd.Tests;

/// <summary>
/// A rematch whose every other seat folds is won by giving up, whatever the showdown that called it: the seat
/// beaten there is not in the rematch, and the winner's rematch hand, never shown, stays unshown. Seed 812 with
/// 하프 (the player wins so in its second game) and seed 2007 with 따당 (a bot, in the eighth); against them seed 429
/// in the 3-card room, whose player plays a tie's rematch alone and wins by the hand it showed.
/// </summary>
public class RematchFoldRoadTests
{
    private static readonly string[] s_playerWins = ["--seed", "812", "--rounds", "3", "--bet", "half", "--visit", "MyInfo"];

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
            ["--seed", "2007", "--rounds", "20", "--bet", "double"], 8, "루모라0002",
            [
                "table: 루모라0001 shows 10월 5월 (5끗)",
                "table: 루모라0003 shows 9월 7월 (6끗)",
                "table: 루모라0002 shows 4월 2월 (6끗)",
                "table: no winner: equal best hands call a rematch",
                "table: rematch of 루모라0003, 루모라0002, pot 1만7000",
                "table: rematch deal, pot 1만7000",
                "table: 루모라0003 die 0, money 2만4000, pot 1만8000",
                "voice VoicePlayerLoseGiveUp(0)",
                "table: winner 루모라0002 (pot 1만7000)",
                "table: 루모라0002 takes 1만1000",
                "result: winner 루모라0002: 기권승 1만1000",
                "result: row 루모라0002 · 기권승 · +1만 1000",
                "result: row 루모라0001 · - · -5000",
                "result: row 루모라0003 · - · -6000",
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
        // From the rematch's deal on, no hand is shown, nor named by the winner's panel or the rank notices.
        var rematch = played[Array.FindIndex(played, l => l.StartsWith("table: rematch deal", StringComparison.Ordinal))..];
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

    [Fact]
    public void A_seat_left_alone_in_a_ties_rematch_wins_by_the_hand_it_showed()
    {
        var (args, code, lines) = BetRoadTests.Read([["--game", "3", "--seed", "429", "--bet", "half", "--rounds", "5"]])[0];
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
