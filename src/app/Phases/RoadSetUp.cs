using GLK;
using Zevuz.Client.Game.Scenes;
using Zevuz.Lobby;
using Zevuz.Output;
using Zevuz.Purchases;
using Zevuz.TableWatches;
using Zevuz.Trips;

namespace Zevuz.Phases;

/// <summary>
/// The run's set-up that the splash does not need, one named step between two frames from the logo on: all of it is
/// in place long before the intro, and no frame of the splash waits for it.
/// </summary>
public sealed class RoadSetUp
{
    private readonly RunParts _run;
    private readonly Queue<Action> _steps;

    public RoadSetUp(RunParts run)
    {
        _run = run;
        _steps = new Queue<Action>(
        [
            SignInTheAccount,
            InstallTheFixtures,
            RegisterTheUiTemplates,
            RegisterTheLobbysPopups,
            RegisterTheScenes,
            PrepareTheLobby,
            PrepareThePurchases,
            StartTheResultWatch,
            StartTheFriendWatch,
            StartTheAdWatch,
            StartTheWebViewWatch,
            StartTheFriendInviteWatch,
            InstallTheFriendPage,
            WarmUpTheTable,
            WarmUpTheRoad,
        ]);
    }

    /// <summary>Takes the next step, when one is left.</summary>
    public void StepOne()
    {
        if (_steps.Count > 0)
            _steps.Dequeue()();
    }

    /// <summary>Takes every step left (a road that reached its door before its set-up ended).</summary>
    public void Finish()
    {
        while (_steps.Count > 0)
            _steps.Dequeue()();
    }

    private void SignInTheAccount() => AccountWiring.Apply(_run.Host, _run.World.Gateway);

    private void InstallTheFixtures()
    {
        if (_run.Options.FixturesDir != null)
            PortalFixtures.Install(_run.Host, _run.Options.FixturesDir);
    }

    private void RegisterTheUiTemplates() => Zevuz.Client.Game.UIFrameworkTemplates.Register(_run.Host);

    private void RegisterTheLobbysPopups()
    {
        // A purchase run stops at the lobby's door, before the chain's popups would be answered.
        if (!_run.BuysAtTheDoor)
            Zevuz.Client.Game.OutGame.Channel.ChannelPopupTemplates.Register(_run.Host);
    }

    private void RegisterTheScenes() => SceneCatalog.RegisterAll(_run.Host.Scenes);

    private void PrepareTheLobby()
    {
        var (world, print) = (_run.World, _run.Print);
        var store = StoreVisit.Prepare(_run.Options, world, _run.Host, print, _run.Road.Screens);
        string Ledger() => LedgerLine.Of(world.Player, GLK_Environment_0.isLumoraStorePC);
        _run.Lobby = new LobbyWatch(print, _run.Options.Visits)
        {
            ShortOfMoney = _run.Options.ShortOfMoney,
            Game = _run.Options.Game,
            Ledger = Ledger,
            Screens = _run.Road.Screens,
            Kit = new TripKit(print, Ledger, store, world, _run.Road.Screens),
        };
        FestaVisit.TakeOverItsBoxes(_run.Road.Screens);
    }

    private void PrepareThePurchases() => _run.Purchases = PurchaseRun.Prepare(_run.Options, _run.World, _run.Host, _run.Print, _run.Road.Screens);

    private void StartTheResultWatch() => ResultWatch.Start(_run.Print, _run.World.Jackpots);

    private void StartTheFriendWatch() => FriendWatch.Start(_run.Host, _run.Print);

    private void StartTheAdWatch() => AdWatch.Start(_run.Print);

    private void StartTheWebViewWatch() => _run.Lobby!.WebViews = WebViewWatch.Start(_run.Print);

    private void StartTheFriendInviteWatch() => FriendInviteWatch.Start(_run.Host, _run.World, _run.Options.FixturesDir, _run.Print);

    private void InstallTheFriendPage() => FriendPageWatch.Install(_run.Host, _run.World.FriendPortal);

    private static void WarmUpTheTable() => _ = Task.Run(TableWatch.WarmUp);

    private static void WarmUpTheRoad() => _ = RoadWarmUp.Start();
}
