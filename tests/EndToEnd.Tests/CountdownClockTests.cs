namespace EndToEnd.Tests;

/// <summary>
/// A countdown a trip reads is read as the screen first showed it, on either clock: the store's time bonus counts down
/// from the 600 s of the store's answer, and the card draw's trip reads it before its first tick. The time bonus shows on
/// the main page, where the card draw opens when the store's list has no draw tab.
/// </summary>
public sealed class CountdownClockTests : IDisposable
{
    private const string Countdown = "CardDraw: \"10분 0초\"";

    private readonly StoreListFixture _noDrawTab = new("뽑기");

    public void Dispose() => _noDrawTab.Dispose();

    [Fact]
    public void The_card_draws_countdown_reads_the_same_on_both_clocks_when_the_route_goes_alone()
    {
        var simulated = AppOutput.Run("--visit", "CardDraw", "--fixtures", _noDrawTab.Folder);
        // On real time too: the read fell on the countdown's first tick on one clock and not on the other.
        var real = AppOutput.Run(AppOutput.RealTime, "--visit", "CardDraw", "--fixtures", _noDrawTab.Folder);

        foreach (var (code, text) in new[] { simulated, real })
        {
            Assert.True(code == 0, text);
            var lines = Transcript.Lines(text).Select(l => l.text.Trim()).ToList();
            Assert.Equal("lobby again: the road is done", lines[^1]);
            Assert.Contains("store: no tab 뽑기 for StoreGacha among the store's tabs, on 메인", lines);
            Assert.Single(lines, l => l.StartsWith("CardDraw: \"", StringComparison.Ordinal) && l.Contains('분', StringComparison.Ordinal));
            Assert.Contains(Countdown, lines);
        }
    }
}
