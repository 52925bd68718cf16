using System.Text;
using Zevuz.Sim.Http;

namespace EndToEnd.Tests;

/// <summary>
/// A hostile server's answers (a host the test starts on loopback, and a fixtures folder): a version file that
/// redirects to a local file, one of 15 MB of empty objects, one whose bundle host is /dev/zero, a lobby answer of
/// 16 MB of empty objects. Each run ends as its failed download, unreadable answer or missing bundles do, at the
/// client's error popup, long before its time-out.
/// </summary>
public sealed class HostileServerRoadTests : IClassFixture<HostileServerRoadTests.Hosts>
{
    private const string Stop = "the run stopped at ";

    private readonly Hosts _hosts;

    public HostileServerRoadTests(Hosts hosts) => _hosts = hosts;

    /// <summary>The hostile hosts of the class's runs, which start side by side once a test reads one.</summary>
    public sealed class Hosts : IDisposable
    {
        public Hosts()
        {
            Redirecting.SetFault("/appversion/tqb.txt", HttpFault.Redirect("file:///etc/hostname"));
            Amplifying.PutText("/appversion/tqb.txt", "{\"AppVersionInfoList\":[" + string.Join(',', Enumerable.Repeat("{}", 5_000_000)) + "]}");
            // A gateway that refuses, so that the road stops right after the bundles' step.
            var env = new GLK.GLK_Environment();
            LocalBundles.PutText("/appversion/tqb.txt", Zevuz.Sim.Login.VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, "127.0.0.1", 1, LocalBundles.BaseAddress, "file:///dev/zero#/AssetBundles/x"));
            Fixtures = LobbyOfEmptyObjects();
            AppOutput.Hold([RedirectedRun, AmplifiedRun, FixturesRun, LocalBundlesRun]);
        }

        public HttpHost Redirecting { get; } = HttpHost.Start();

        public HttpHost Amplifying { get; } = HttpHost.Start();

        public HttpHost LocalBundles { get; } = HttpHost.Start();

        public string Fixtures { get; }

        public string[] RedirectedRun => ["--version-url", Redirecting.Url("/appversion/tqb.txt")];

        public string[] AmplifiedRun => ["--version-url", Amplifying.Url("/appversion/tqb.txt")];

        public string[] FixturesRun => ["--fixtures", Fixtures];

        public string[] LocalBundlesRun => ["--version-url", LocalBundles.Url("/appversion/tqb.txt")];

        public void Dispose()
        {
            Redirecting.Dispose();
            Amplifying.Dispose();
            LocalBundles.Dispose();
        }
    }

    // 16 MB of "[{},{},…]" as the lobby's answer, in the test's own output folder (every run of the tests writes the same).
    private static string LobbyOfEmptyObjects()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "hostile-fixtures", "lobby-of-empty-objects");
        Directory.CreateDirectory(folder);
        var answer = new StringBuilder("[", 16_000_000);
        answer.Append(string.Join(',', Enumerable.Repeat("{}", 5_333_332))).Append(']');
        File.WriteAllText(Path.Combine(folder, "lobby.json"), answer.ToString());
        return folder;
    }

    private static string LastLine(int code, string text)
    {
        Assert.True(code == 1, text);
        var lines = Transcript.Lines(text);
        Assert.Single(lines, l => l.text.StartsWith(Stop, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.text.Contains("--timeout", StringComparison.Ordinal));
        return lines[^1].text;
    }

    [Fact]
    public void A_version_file_redirected_to_a_local_file_fails_its_three_tries_and_the_road_stops_at_con02()
    {
        var (code, text) = AppOutput.Run(_hosts.RedirectedRun);

        Assert.StartsWith(Stop + "the road to the lobby: the client showed its CONNECTION_ERROR popup (Code : CON02)", LastLine(code, text), StringComparison.Ordinal);
        Assert.Equal(3, _hosts.Redirecting.CountOf("GET", "/appversion/tqb.txt"));
        Assert.Contains("its redirect (302) is not followed: not an http address (file:)", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_version_file_of_fifteen_megabytes_of_empty_objects_is_unreadable_and_the_road_stops_at_con02()
    {
        var (code, text) = AppOutput.Run(_hosts.AmplifiedRun);

        Assert.StartsWith(Stop + "the road to the lobby: the client showed its CONNECTION_ERROR popup (Code : CON02)", LastLine(code, text), StringComparison.Ordinal);
        Assert.Equal(3, _hosts.Amplifying.CountOf("GET", "/appversion/tqb.txt"));
        Assert.Contains("JSON text refused: ", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_lobby_answer_of_sixteen_megabytes_of_empty_objects_stops_the_road_at_cs001()
    {
        var (code, text) = AppOutput.Run(_hosts.FixturesRun);

        Assert.StartsWith(Stop + "the lobby, before the table: the client showed its TEMPORARY_ERROR popup (Code : CS001)", LastLine(code, text), StringComparison.Ordinal);
    }

    [Fact]
    public void A_bundle_host_of_dev_zero_is_refused_and_the_road_goes_on_to_the_gateway()
    {
        var (code, text) = AppOutput.Run(_hosts.LocalBundlesRun);

        Assert.StartsWith(Stop + "the road to the lobby: the client showed its CONNECTION_ERROR popup (Code : RC", LastLine(code, text), StringComparison.Ordinal);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        var refused = lines.FindIndex(l => l == "log Warning: AssetBundleLoader: host path \"file:///dev/zero#/AssetBundles/x\" is not an http(s) address; no bundles are loaded.");
        Assert.True(refused >= 0, text);
        Assert.True(lines.IndexOf("login state RVT_CONNECT") > refused, text);
    }
}
