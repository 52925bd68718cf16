using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>The app's road from the lobby's door into the lobby, a channel, the table and back.</summary>
public class LobbyRoadTests : IClassFixture<LobbyRoadTests.SharedRuns>
{
    private static readonly string[] s_infoLog = ["--log-level", "Info"];

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([[], s_infoLog]);

    private static (int code, string text) Run(params string[] extra) => AppOutput.Run(extra);

    [Fact]
    public void The_road_walks_through_the_lobby_into_a_channel_to_the_table_and_back()
    {
        var (code, text) = Run();

        Assert.Equal(0, code);
        OutputOrder.AssertInOrder(text,
            "route Channel",
            "at the lobby's door",
            "scene Channel loaded",
            "lobby top bar: 루모라0001 Lv.25 money 3000만, marbles 120",
            "lobby tab: 2장 섯다",
            // The first friend channel sits where the first active channel is; the free channel is last below 1억.
            "channel 1: 친구 대전, stake 0, 0 이상, open, 7 players",
            "channel 2: 초보 채널, stake 1000, 1만 이상, open, 128 players",
            "channel 5: 구슬 채널, stake 10, 0 이상, open, 0 players",
            "channel 6: 땡잡이 채널, stake 100만, 10억 이상, locked, 3 players",
            "channel 7: 자유 채널",
            "lobby ready",
            "tap channel 초보 채널",
            "route Loading_InGame",
            "scene Loading loaded",
            "loading: TIP. ",
            "join: channel 초보 채널 (category 1104), search \"ver2|type=default|user_cnt=5|money=30100000|category_id=1104|slot=1\", room option \"zevov_01{\"game\":1,\"channel\":1104,",
            "route Zevov",
            "at the table's door", "back in the lobby: the table trip is done");
        // The second friend channel of the kind is known to the lobby but not listed.
        Assert.DoesNotContain("구슬 친구 대전", text);
    }

    [Fact]
    public void The_players_identity_and_the_answers_hci_are_never_printed()
    {
        var (_, text) = Run(s_infoLog);

        Assert.DoesNotContain("SIMHCI", text);
        Assert.DoesNotContain(Zevuz.Platform.Portal.PortalSdk.DefaultAccessToken, text);
        Assert.DoesNotContain("player@example.invalid", text);
        Assert.DoesNotContain("\"hci\"", text);
        Assert.DoesNotContain("\"id\"", text);
    }

    [Fact]
    public void Fixtures_answer_first_and_a_visit_comes_back_to_the_lobby()
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            var lobby = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby.json"))
                .Replace("\"lev\": 25", "\"lev\": 31", StringComparison.Ordinal);
            File.WriteAllText(Path.Combine(fixtures, "lobby.json"), lobby);

            var (code, text) = Run("--fixtures", fixtures, "--visit", "Setting");

            Assert.Equal(0, code);
            // The side trip starts from the lobby the table led back to.
            OutputOrder.AssertInOrder(text, "Lv.31", "lobby ready", "tap channel", "route Zevov", "back in the lobby", "lobby ready",
                "visit Setting", "route Setting", "route Channel", "lobby ready");
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }

    [Theory]
    [InlineData("--visit", "42")]
    // Names are taken in any case ("setting" is Setting), so a name that is no route stands here.
    [InlineData("--visit", "Settings")]
    [InlineData("--visit", "")]
    [InlineData("--fixtures", "/no/such/folder")]
    public void Bad_visit_and_fixture_options_are_refused(string option, string value)
    {
        Assert.Null(AppOptions.Parse([option, value], out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }
}
