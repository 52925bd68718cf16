namespace EndToEnd.Tests;

/// <summary>The lobby's auto-popup chain as the app prints it on its road.</summary>
public class LobbyChainRoadTests
{
    [Fact]
    public void Every_step_runs_in_order_the_due_ones_ask_for_their_popup_and_the_lobby_is_ready_after_the_end()
    {
        var (code, text) = AppOutput.Run();

        Assert.Equal(0, code);
        var lines = text.Split('\n').Select(l => l.Contains("] ", StringComparison.Ordinal) ? l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..].TrimEnd() : l.TrimEnd()).ToList();
        var chain = lines.Where(l => l.StartsWith("lobby step: ", StringComparison.Ordinal) || l.StartsWith("lobby popup: ", StringComparison.Ordinal)
            || l.StartsWith("lobby chain end", StringComparison.Ordinal)).ToList();
        // The road's first lobby visit runs up to the event popup, whose gift leads back to the lobby;
        // the lobby loaded again runs every step once, the event popup no more.
        Assert.Equal(34 + 37, chain.Count);
        var first = chain[..34];
        Assert.Equal("lobby step: IsAssetChangeComplete, not due", first[0]);
        Assert.Equal("lobby popup: IsAttendance", first[10]);
        Assert.Equal("lobby popup: IsEventPopup", first[33]);
        var again = chain[34..];
        Assert.Equal("lobby step: IsAssetChangeComplete, not due", again[0]);
        Assert.Equal("lobby step: IsEventPopup, not due", again[33]);
        Assert.Equal("lobby popup: IsTutorial", again[34]);
        Assert.Equal("lobby chain end: kUiFinish", again[36]);
        var end = lines.IndexOf("lobby chain end: kUiFinish");
        Assert.Equal("lobby ready", lines.Skip(end).First(l => l.StartsWith("lobby ready", StringComparison.Ordinal)));
        Assert.Contains(lines, l => l.StartsWith("lobby floating icons: ", StringComparison.Ordinal));
    }
}
