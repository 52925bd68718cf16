namespace EndToEnd.Tests;

/// <summary>
/// A seat left out of a rematch it cannot join: the new player pressing 하프, seed 350. In the fourth game the
/// player is all-in with 망통 when 루모라0002's 9·4 calls a rematch it has nothing to join with; the two others
/// play it. The same seed stopped after three games gives the records the fourth game starts from.
/// </summary>
public class LeftOutOfRematchRoadTests : IClassFixture<LeftOutOfRematchRoadTests.SharedRuns>
{
    private static readonly string[] s_leftOutBefore = ["--player", "new", "--seed", "350", "--bet", "half", "--rounds", "3", "--visit", "MyInfo"];
    private static readonly string[] s_leftOut = ["--player", "new", "--seed", "350", "--bet", "half", "--rounds", "6", "--visit", "MyInfo"];

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([s_leftOutBefore, s_leftOut]);

    private const string CannotJoin = "alert centre: 참가금이 부족하거나 베팅한도를 초과하여↵9·4재경기에 참여할 수 없습니다.";

    [Fact]
    public void A_seat_that_cannot_join_the_rematch_loses_the_game_with_its_hand_not_as_a_fold()
    {
        var runs = BetRoadTests.Read([s_leftOutBefore, s_leftOut]);
        var (_, beforeCode, before) = runs[0];
        var (args, code, lines) = runs[1];
        var text = string.Join('\n', lines);
        Assert.True(beforeCode == 0, string.Join('\n', before));
        Assert.True(code == 0, text);
        BetRoadTests.CheckMoney(args, lines);
        BetRoadTests.CheckMarksAndWinners(args, lines);
        BetRoadTests.CheckHands(args, lines);
        BetRoadTests.CheckResultHands(args, lines);

        // The fourth game: the player all-in with 망통, left out of the 9·4's rematch, never folding.
        var from = Array.IndexOf(lines, "table: no winner: a 9·4 calls a rematch");
        Assert.True(from >= 0, text);
        var game = lines[Array.FindLastIndex(lines, from, l => l.StartsWith("table: game start", StringComparison.Ordinal))..from];
        Assert.Contains("table: 루모라0001 all-in", game);
        Assert.Contains("table: 루모라0001 shows 7월 3월 (망통)", game);
        Assert.DoesNotContain(game, l => l.StartsWith("table: 루모라0001 die", StringComparison.Ordinal));
        var end = lines[from..Array.FindIndex(lines, from, l => l.StartsWith("table: game end", StringComparison.Ordinal))];
        OutputOrder.AssertInOrder(string.Join('\n', end),
        [
            CannotJoin,
            "table: rematch of 루모라0003, 루모라0002, pot 344",
            "table: winner 루모라0002 (pot 364)",
            "table: 루모라0001 takes -108",
        ]);
        Assert.Contains("table: 루모라0001 cannot pay the ante 10 with 0: led out of the room", text);

        // Its records: before the game as after three games, then one more game played and lost, counted under
        // 망통 and not among the folds.
        string Line(string[] run, string start) => run.Single(l => l.StartsWith(start, StringComparison.Ordinal));
        Assert.StartsWith("  MyInfo 2장 record: 총 203전 121승 82패", Line(before, "  MyInfo 2장 record: "), StringComparison.Ordinal);
        Assert.Equal("  MyInfo 2장 record counts: all-in 7회, give-up wins 12회, dies 40회", Line(before, "  MyInfo 2장 record counts: "));
        Assert.Contains(", 0 0승 9패 ", Line(before, "  MyInfo 2장 record hands: "), StringComparison.Ordinal);
        Assert.StartsWith("  MyInfo 2장 record: 총 204전 121승 83패", Line(lines, "  MyInfo 2장 record: "), StringComparison.Ordinal);
        Assert.Equal("  MyInfo 2장 record counts: all-in 7회, give-up wins 12회, dies 40회", Line(lines, "  MyInfo 2장 record counts: "));
        Assert.Contains(", 0 0승 10패 ", Line(lines, "  MyInfo 2장 record hands: "), StringComparison.Ordinal);
        // Every other hand's row is as it was.
        Assert.Equal(Line(before, "  MyInfo 2장 record hands: ").Replace(", 0 0승 9패  (0.00%),", ", 0 0승 10패  (0.00%),", StringComparison.Ordinal),
            Line(lines, "  MyInfo 2장 record hands: "));
    }
}
