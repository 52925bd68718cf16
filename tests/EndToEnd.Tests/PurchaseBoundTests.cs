using System.Diagnostics;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Options;
using Zevuz.Phases;
using Zevuz.Platform;
using Zevuz.Purchases;
using Zevuz.Screens;
using Zevuz.Sim.Market;
using Zevuz.Sim.World;

namespace EndToEnd.Tests;

/// <summary>
/// The purchases at the lobby's door within what is left of the run's --timeout: a step the bound cuts short
/// stops the run naming the step and quoting the bound, as the other phases do, not as a step that took too long.
/// </summary>
[Collection("App")]
public sealed class PurchaseBoundTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("zevuz-bound-").FullName;
    private readonly SimWorld _world = SimWorld.Start();
    private readonly List<string> _lines = [];
    private readonly EngineHost _host;

    public PurchaseBoundTests()
    {
        AppRun.PinCulture();
        RVTManager.RVTHelper.Close();
        BuildEnv.Reset();
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.Android);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.GOOGLE_PLAY };
        GLK_Environment_0.ResetInstance();
        _host = EngineHost.Start(new EngineOptions { RootFolder = _root, Seed = 1, Edition = nameof(eSTORE_TYPE.GOOGLE_PLAY) });
        PlatformStandIns.Install(_host);
        Zevuz.Client.Game.UIFrameworkTemplates.Register(_host);
        SceneCatalog.RegisterAll(_host.Scenes);
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        _host.StepFrame();
        StoreSession.EnsurePopupManager();
        new StoreSession(_world).Connect(_host);
    }

    public void Dispose()
    {
        RVTManager.RVTHelper.Close();
        _host.Dispose();
        _world.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void A_purchase_step_the_bound_cuts_short_stops_the_run_quoting_the_bound_with_the_step()
    {
        // The market takes the payment and never answers: no outcome ever comes, and the bound ends the wait long
        // before the step's own 15 s or the client's loading time-out would.
        _world.Market.NextFault = MarketFault.NoAnswer;
        var options = AppOptions.Parse(["--buy", "--timeout", "3"], out var error) ?? throw new InvalidOperationException(error);
        var screens = new ScreenReader(_lines.Add, (_, _) => { }, (_, _) => { }, () => _host.Time.RealTimeSinceStart);
        var purchases = PurchaseRun.Prepare(options, _world, _host, _lines.Add, screens)!;

        var stopped = purchases.AtLobbyDoor(_host, new RunBound(options.TimeoutSeconds, Stopwatch.StartNew()));

        // Where and why, for the run's stop line "the run stopped at …".
        Assert.StartsWith(
            "the real-money purchase of 루비 100개: no outcome was reported before the run's --timeout of 3 s ran out",
            stopped, StringComparison.Ordinal);
        Assert.DoesNotContain("in time", stopped, StringComparison.Ordinal);
        Assert.DoesNotContain(_lines, l => l.Contains("in time", StringComparison.Ordinal));
    }
}
