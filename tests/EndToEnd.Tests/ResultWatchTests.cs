using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

public class ResultWatchTests
{
    [Fact]
    public void The_app_prints_the_lobbys_jackpot_then_the_peek_the_rank_notice_the_winner_and_the_result_rows()
    {
        var (code, text) = AppOutput.Run();
        Assert.True(code == 0, text);
        string[] road =
        [
            @"lobby: jackpot \(2장\) 1,234,567,890 open",
            @"at the table's door",
            @"result: jackpot bar says .*잭팟이 터집니다\.",
            @"result: peek: the cover is on the hidden card",
            @"result: peek: (forced open|opened)",
            @"result: 내 족보: \S+",
            @"result: winner \S+: \S+ \d+",
            @"result: row \S+ · \S+ · \+\d+",
            @"result: row \S+ · \S+ · -\d+",
        ];
        var at = 0;
        foreach (var step in road)
        {
            var match = new Regex(step).Match(text, at);
            Assert.True(match.Success, "missing or out of order: " + step + "\n" + text);
            at = match.Index + match.Length;
        }
        Assert.Single(Regex.Matches(text, @"result: 내 족보"));
        // The bar's win news is coloured on screen; the player reads it without the tags.
        Assert.Contains("result: jackpot bar says 2장 섯다에서 행운아 님 1억2500만(2배 지급) 당첨!!", text);
        Assert.DoesNotMatch("<[^<>]+>", string.Join("\n", text.Split('\n').Where(l => l.Contains("jackpot bar", StringComparison.Ordinal))));
    }
}
