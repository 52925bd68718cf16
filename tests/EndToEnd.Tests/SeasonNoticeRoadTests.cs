using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// The table's season notice after the road's one game: the first win is announced only after a won game, and no
/// other win count (the fifty wins) after either.
/// </summary>
public class SeasonNoticeRoadTests : IClassFixture<SeasonNoticeRoadTests.SharedRuns>
{
    private const string FirstWin = "alert top: 시즌 첫 승리 완료! 업적 탭에서 보상을 수령하세요.";

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([["--seed", "2"]]);

    [Theory]
    // The default road's seed 7: the player loses its game.
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--seed", "2" }, true)]
    public void The_first_win_is_announced_once_after_the_game_the_player_won_and_never_after_a_loss(string[] args, bool won)
    {
        var (code, text) = AppOutput.Run(args);

        Assert.True(code == 0, text);
        var winner = Regex.Match(text, @"result: winner (\S+):");
        Assert.True(winner.Success, text);
        Assert.Equal(won, winner.Groups[1].Value == "내");
        Assert.Equal(won ? 1 : 0, Regex.Matches(text, Regex.Escape(FirstWin)).Count);
        var notices = Regex.Matches(text, @"alert top: .*업적 탭에서 보상을 수령하세요\.").Select(m => m.Value);
        Assert.Equal(won ? [FirstWin] : [], notices);
        if (won)
            OutputOrder.AssertInOrder(text, ["result: winner 내:", FirstWin, "lobby again: the road is done"]);
    }
}
