using Zevuz.Sim.Http;

namespace EndToEnd.Tests;

/// <summary>
/// A version file whose gateway entry no socket can use (a port of 0, 99999 or -5, an empty "IP1"), served by a
/// host the test starts on loopback: every connect is refused at once and the road ends as a refused gateway's
/// does, at the client's connection error RC1, long before the run's time-out.
/// </summary>
public sealed class UnusableGatewayRoadTests : IClassFixture<UnusableGatewayRoadTests.Host>
{
    private const string Stop = "the run stopped at the road to the lobby: the client showed its CONNECTION_ERROR popup (Code : RC1), ";

    private readonly Host _host;

    public UnusableGatewayRoadTests(Host host) => _host = host;

    /// <summary>The host of the version files, one a case; their runs start side by side once a test reads one.</summary>
    public sealed class Host : IDisposable
    {
        public static readonly (string Name, string Ip1, int Port)[] Cases =
        [
            ("port-0", "127.0.0.1", 0),
            ("port-99999", "127.0.0.1", 99999),
            ("port-minus-5", "127.0.0.1", -5),
            ("empty-ip1", "", 7000),
        ];

        public Host()
        {
            var env = new GLK.GLK_Environment();
            foreach (var (name, ip1, port) in Cases)
                Files.PutText("/appversion/" + name + ".txt", Zevuz.Sim.Login.VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, ip1, port, Files.BaseAddress, ""));
            AppOutput.Hold(Cases.Select(c => Run(c.Name)));
        }

        public HttpHost Files { get; } = HttpHost.Start();

        public string[] Run(string name) => ["--version-url", Files.Url("/appversion/" + name + ".txt")];

        public void Dispose() => Files.Dispose();
    }

    [Theory]
    [InlineData("port-0", "tcp://127.0.0.1:0")]
    [InlineData("port-99999", "tcp://127.0.0.1:99999")]
    [InlineData("port-minus-5", "tcp://127.0.0.1:-5")]
    [InlineData("empty-ip1", "tcp://:7000")]
    public void An_unusable_gateway_entry_ends_the_road_at_the_connection_error(string name, string url)
    {
        var (code, text) = AppOutput.Run(_host.Run(name));

        Assert.True(code == 1, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        Assert.Equal(Stop + "\"알림 / 서버 접속 중 오류가 발생했습니다. / connect refused, " + url + "/\"", lines[^1]);
        Assert.Single(lines, l => l.StartsWith("the run stopped at ", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("--timeout", StringComparison.Ordinal));
        Assert.True(lines.IndexOf("login state ERROR") > lines.IndexOf("login state RVT_CONNECT"), text);
    }
}
