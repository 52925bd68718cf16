namespace EndToEnd.Tests;

/// <summary>The app's lobby with a lobby answer that makes several chain steps due.</summary>
[Collection("App")]
public class LobbyChainDueRoadTests
{
    private static string DueFixtures => Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby_due");

    [Fact]
    public void The_due_steps_ask_for_their_popups_in_order_and_their_icons_wait_for_the_end()
    {
        Assert.True(File.Exists(Path.Combine(DueFixtures, "lobby.json")), DueFixtures);

        var (code, text) = AppOutput.Run("--fixtures", DueFixtures);

        Assert.Equal(0, code);
        var lines = text.Split('\n').Select(l => l.Contains("] ", StringComparison.Ordinal) ? l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..].TrimEnd() : l.TrimEnd()).ToList();
        var due = lines.Where(l => l.StartsWith("lobby popup: ", StringComparison.Ordinal)).Select(l => l["lobby popup: ".Length..]).ToList();
        Assert.Equal(
            ["IsAttendance", "IsRegularExtension", "IsMoneyOver", "IsEventSafeExpiration", "IsSubscriptionGrace", "IsDaebakChanceNew", "IsEventPopup"],
            due.Take(7));
        // The event popup's gift leads back to the lobby; what was shown once a day stays away there.
        Assert.Equal(["IsAttendance", "IsTutorial"], due.Skip(7));
        var end = lines.IndexOf("lobby chain end: kUiFinish");
        Assert.True(end > lines.IndexOf("lobby popup: IsTutorial"));
        var icons = lines.Skip(end).First(l => l.StartsWith("lobby floating icons: ", StringComparison.Ordinal));
        Assert.Equal("lobby floating icons: kRegularPayment, kDaebakChance", icons);
    }
}
