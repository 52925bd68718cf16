using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

public class TableTripTests
{
    [Fact]
    public void From_the_lobby_the_app_plays_a_two_card_round_and_comes_back()
    {
        var (code, text) = AppOutput.Run("--log-level", "Info");

        Assert.True(code == 0, text);
        string[] trip =
        [
            "tap channel",
            "scene InGame loaded",
            "table: seated at logic seat 2, ante 1000",
            "table: seat 0 루모라0001 ",
            "table: notice \"섯다 테이블에 오신 것을 환영합니다.\"",
            "table: game start, ante 1000, pot 3000",
            "table: own cards",
            "table: turn of 루모라0002, allowed die,check,bbing,quarter,half",
            "table: 루모라0002 bbing 1000",
            "player: call",
            "table: 루모라0001 call 1000",
            "shows",
            "table: winner",
            "takes",
            "table: game end, pot 0",
            "table: exit answered, leaving",
            "table: route Loading_Channel",
            "back in the lobby",
            "lobby top bar: 루모라0001",
        ];
        OutputOrder.AssertInOrder(text, trip);
        // One ledger behind the lobby and the seat: the player sits with what the lobby shows and
        // comes back with that plus the round's take.
        var back = text.IndexOf("back in the lobby", StringComparison.Ordinal);
        // The lobby as it was shown last before the tap (the day's attendance was paid after the first one).
        var tap = text.IndexOf("tap channel", StringComparison.Ordinal);
        var before = Won(Match(text[text.LastIndexOf("lobby top bar: ", tap, StringComparison.Ordinal)..tap], @"lobby top bar: 루모라0001 \S+ money ([^,]+),"));
        var seated = Won(Match(text, @"table: seat 0 루모라0001 (.+)"));
        var take = Won(Match(text, @"table: 루모라0001 takes (.+)"));
        var after = Won(Match(text[back..], @"lobby top bar: 루모라0001 \S+ money ([^,]+),"));
        Assert.NotEqual(0, take);
        Assert.Equal(before, seated);
        Assert.Equal(before + take, after);
        Assert.DoesNotContain("log Exception", text);
        // The resync's identity value reaches the session record but never the output.
        Assert.Contains("table: resync", text);
        Assert.DoesNotContain(new Zevuz.Sim.Table.TableOptions().Hci, text);
    }

    private static string Match(string text, string pattern)
    {
        var match = Regex.Match(text, pattern, RegexOptions.Multiline);
        Assert.True(match.Success, "not printed: " + pattern + "\n" + text);
        return match.Groups[1].Value.Trim();
    }

    private static long Won(string text) => Money.Won(text);

    [Theory]
    [InlineData("3000만", 30_000_000)]
    [InlineData("2999만 7000", 29_997_000)]
    [InlineData("2999만7000", 29_997_000)]
    [InlineData("-3000", -3_000)]
    [InlineData("1억 2345만", 123_450_000)]
    [InlineData("+1만 4000", 14_000)]
    public void Amounts_are_read_as_printed(string text, long expected) => Assert.Equal(expected, Won(text));
}
