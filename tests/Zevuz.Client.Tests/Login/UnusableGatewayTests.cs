using GLK;
using Rvt.Client.Logging;
using RVT;
using Zevuz.Client.Framework.Login;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Logging;
using Zevuz.Sim.Login;

namespace Zevuz.Client.Tests.Login;

/// <summary>
/// A version file whose gateway entry no socket can use: the platform client refuses each connect at once, and
/// the intro takes every refusal for a failed connect, retries as for a refused one and ends in its connection
/// error, "RC1".
/// </summary>
public class UnusableGatewayTests : LoginRoadTest
{
    private const string Refused = "the platform client refused the connect to ";

    [Theory]
    [InlineData("127.0.0.1", 0, "", "tcp://127.0.0.1:0")]
    [InlineData("127.0.0.1", 99999, "", "tcp://127.0.0.1:99999")]
    [InlineData("127.0.0.1", -5, "", "tcp://127.0.0.1:-5")]
    [InlineData("", -1, "", "tcp://:PORT")]
    [InlineData("", -1, "127.0.0.1", "tcp://:PORT tcp://127.0.0.1:PORT")]
    public void AnUnusableGatewayEntryEndsInTheConnectionErrorAfterTheRetries(string ip1, int port, string ip2, string urls)
    {
        // -1: the simulator's own gateway port, which a usable address would reach.
        if (port == -1)
            port = Gateway.TcpPort;
        urls = urls.Replace("PORT", port.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var env = new GLK_Environment();
        Http.PutText(VersionFile.Path, VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, ip1, port, Http.BaseAddress, "")
            .Replace("\"IP2\":\"\"", "\"IP2\":\"" + ip2 + "\"", StringComparison.Ordinal));
        StartIntro();

        Assert.True(DriveToError());
        Assert.Equal(["RC1", "connect refused, " + urls + "/"], ConnectionError);
        // Every try refused at once and retried, as a connect the peer refuses.
        Assert.Equal(RVTConnect.Const.tryRVTCount + 1, Host.Log.Recent.Count(e => e.Message == Refused + urls + ": a failed connect"));
        Assert.Empty(Gateway.Sessions);
    }

    [Fact]
    public void ThePlatformLibrarysFaultsReachTheEngineLogAtItsLevelNone()
    {
        StartIntro();
        Assert.True(Drive(() => RVTManager.RVTHelper.IsConnected && State == eRVT_CONNECTION_STATE.RVT_LOGIN));
        var library = Assert.IsType<RVTClient>(RVTManager.RVTHelper.Client);
        Assert.True(Drive(() => library.Logger.LogLevel == LogLevel.None));

        var fatal = new InvalidOperationException("no keep-alive");
        library.Logger.Fatal(fatal);
        var fault = new NullReferenceException("a handler broke");
        library.Logger.Fault(fault);

        var place = "platform library (" + nameof(UnusableGatewayTests) + "." + nameof(ThePlatformLibrarysFaultsReachTheEngineLogAtItsLevelNone) + "): ";
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Exception && e.Message == place + "InvalidOperationException: no keep-alive" && e.Stack == fatal.ToString());
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Exception && e.Message == place + "NullReferenceException: a handler broke" && e.Stack == fault.ToString());
    }
}
