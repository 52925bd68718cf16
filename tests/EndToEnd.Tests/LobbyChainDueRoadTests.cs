namespace EndToEnd.Tests;

/// <summary>The app's lobby with a lobby answer that makes several chain steps due.</summary>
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

        // Each due step opened its real popup, which the player read and closed; every close resumed the chain.
        // The event popup is played instead: its gift leads back to the lobby, whose chain runs again.
        Assert.Contains("event popup: gift received, the ledger's gift box + 1 row \"칩 100개\"; back to the lobby", lines);
        var read = lines.Where(l => l.StartsWith("popup ", StringComparison.Ordinal) && l.Contains(", auto): ", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            ["AttendancePopup (IsAttendance", "BasicPopup (IsRegularExtension", "BasicPopup (IsMoneyOver", "BasicPopup (IsEventSafeExpiration",
                "BasicPopup (IsSubscriptionGrace", "ChancePopup (IsDaebakChanceNew", "AttendancePopup (IsAttendance", "TutorialPopup (IsTutorial"],
            read.Select(l => l["popup ".Length..l.IndexOf(',', StringComparison.Ordinal)]));
        foreach (var line in read)
        {
            var closed = line[..line.IndexOf(": ", StringComparison.Ordinal)] + " closed: chain resumes";
            Assert.Contains(closed, lines);
            Assert.True(lines.IndexOf(closed) > lines.IndexOf(line));
        }
        Assert.Contains("일차 출석보너스", read[0], StringComparison.Ordinal);
        Assert.Contains("\"정기결제 안내\" | 골드클래스 정기결제가 2027-01-31에 종료됩니다.", read[1], StringComparison.Ordinal);
        Assert.Contains("구글스토어에서 구매한 정기결제의 결제에 실패했습니다.", read[4], StringComparison.Ordinal);
        Assert.Contains("루모라0001님만을 위한 대박찬스!", read[5], StringComparison.Ordinal);
        Assert.Contains("buttons [X, 5,500원, 11,000원", read[5], StringComparison.Ordinal);
        Assert.True(lines.IndexOf("lobby chain end: kUiFinish") > lines.IndexOf("popup TutorialPopup (IsTutorial, auto) closed: chain resumes"));
    }
}
