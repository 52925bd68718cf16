/*
 * Runs the app once without extra options and checks its printed text, first for fragments that
 * must appear in order, then for a sound, a voice line and bet counts anywhere in it.
 */
using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

public class BettingWatchTests
{
    [Fact]
    public void The_apps_player_presses_the_betting_bar_and_reads_the_table_ui()
    {
        var (code, text) = AppOutput.Run();
        Assert.True(code == 0, text);
        string[] road =
        [
            "room info: 루모라 섯다에 오신 것을 환영합니다. | 2장 섯다 / 1000 / 하프콜",
            "panel 0: ",
            "buttons: 다이, 따당 2000, 콜 1000, 쿼터 2250, 하프 3500",
            "player presses 콜",
            "pot board: pot ",
            "mark winner",
            "back in the lobby",
        ];
        var at = 0;
        // Each search starts where the last step was found, so other output may lie between steps.
        foreach (var step in road)
        {
            var found = text.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing or out of order: " + step + "\n" + text);
            at = found;
        }
        Assert.Contains("sound SfxMyTurn", text);
        Assert.Matches(new Regex("voice VoicePlayer(Win|Lose)\\w*\\(\\d\\)"), text);
        // every press of the bar sent exactly one bet
        var presses = Regex.Matches(text, "player presses ").Count;
        // Any seat's name matches here, so bets of the other seats count too and the total may
        // exceed the presses.
        var bets = Regex.Matches(text, @"table: \S+ (call|check|bbing|die) \d").Count;
        Assert.True(presses > 0);
        Assert.True(bets >= presses);
    }
}
