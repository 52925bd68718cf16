namespace EndToEnd.Tests;

/// <summary>
/// A table that goes quiet in the middle of a game (the connection kept, nothing more sent): the road ends one turn
/// time after the table's last line, quoting it, not at the run's --timeout.
/// </summary>
public class QuietTableRoadTests
{
    [Fact]
    public async Task A_table_that_goes_quiet_ends_the_road_one_turn_time_later_quoting_its_last_line()
    {
        var (code, text) = await ChildRuns.RunOfThisAssembly(QuietTableChild.Command);

        Assert.True(code == 1, text);
        var lines = Transcript.Lines(text);
        var stop = lines[^1];
        const string Lead = "the run stopped at the table: the table showed nothing new for longer than its turn time of 10 s, 1 of 2 games dealt; its last line: \"";
        Assert.StartsWith(Lead, stop.text, StringComparison.Ordinal);
        // The line quoted is the table's last (its turn named, the cards dealt), and the stop follows it by one turn time.
        var last = lines.Last(l => l.text.StartsWith("table: ", StringComparison.Ordinal) || l.text.StartsWith("cards: ", StringComparison.Ordinal));
        Assert.Equal(Lead + last.text + "\"", stop.text);
        // The stamps are rounded to the millisecond, so one turn time later can read a hair under it.
        Assert.InRange(stop.at - last.at, 9.995, 11);
        OutputOrder.AssertInOrder(text, ["table: game start, ante 1000, pot 3000", "table: turn of 루모라0002, allowed die,check,bbing,quarter,half, call 0", stop.text]);
        Assert.DoesNotContain("table: 루모라0002 bbing", text, StringComparison.Ordinal);
        Assert.DoesNotContain("--timeout", text, StringComparison.Ordinal);
        Assert.Single(lines, l => l.text.StartsWith("the run stopped at ", StringComparison.Ordinal));
    }
}
