using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

// What the result shows of the hands: only hands that were shown, and a give-up win as one.
public partial class BetRoadTests
{
    /// <summary>
    /// Game by game: a result with no showdown since the last deal (the game's or its rematch's) is a win by giving
    /// up, whose winner panel and result rows read "기권승" or "-"; any other result's panels and rows name the hand
    /// each seat showed last in that game, or "-"; and a bot's rank notice names the hand it has just shown. So no
    /// hand that was never shown is revealed, a rematch's fold included.
    /// </summary>
    internal static void CheckResultHands(string args, string[] lines)
    {
        var own = "";
        var shown = new Dictionary<string, string>();
        var showdownSinceDeal = false;
        bool? giveUp = null;
        var results = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var at = $"{args}, line {i}: {line}";
            if (line.StartsWith("table: game start", StringComparison.Ordinal))
                (shown, showdownSinceDeal, giveUp) = ([], false, null);
            else if (line.StartsWith("table: rematch deal", StringComparison.Ordinal))
                showdownSinceDeal = false;
            else if (line.StartsWith("table: game end", StringComparison.Ordinal))
                giveUp = null;
            else if (SeatLine().Match(line) is { Success: true } seat && seat.Groups[1].Value == "0")
                own = seat.Groups[2].Value;
            else if (ShowLine().Match(line) is { Success: true } show)
            {
                shown[show.Groups[1].Value] = show.Groups[3].Value;
                showdownSinceDeal = true;
            }
            else if (line.StartsWith("table: winner ", StringComparison.Ordinal) && giveUp == null)
            {
                giveUp = !showdownSinceDeal;
                results++;
            }
            else if (RankNotice().Match(line) is { Success: true } notice && notice.Groups[1].Value != "내")
            {
                Assert.True(shown.GetValueOrDefault(notice.Groups[1].Value) == notice.Groups[2].Value, $"{at}: a hand not shown");
            }
            else if (WinnerPanel().Match(line) is { Success: true } panel && giveUp is { } byGiveUp)
            {
                var name = panel.Groups[1].Value == "내" ? own : panel.Groups[1].Value;
                var expected = byGiveUp ? "기권승" : shown.GetValueOrDefault(name);
                Assert.True(panel.Groups[2].Value == expected, $"{at}: the result gives {(byGiveUp ? "a give-up win" : "the hand shown, " + expected)}");
            }
            else if (line.StartsWith("result: row ", StringComparison.Ordinal) && giveUp is { } rowGiveUp)
            {
                var cells = line["result: row ".Length..].Split(" · ");
                var hand = cells[1];
                Assert.True(hand == "-" || hand == (rowGiveUp ? "기권승" : shown.GetValueOrDefault(cells[0])), $"{at}: the row reads a hand not shown");
            }
        }
        Assert.True(results > 0, args + ": no result");
    }

    [GeneratedRegex(@"^result: (\S+) 족보: (.+)$")]
    private static partial Regex RankNotice();

    [GeneratedRegex(@"^result: winner (\S+): (.+) (\S+)$")]
    private static partial Regex WinnerPanel();
}
