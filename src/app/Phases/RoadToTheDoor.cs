namespace Zevuz.Phases;

/// <summary>
/// The first phase: the road from the splash through the intro and the login to the lobby's door, where a purchase
/// run stops; a table run goes on through the lobby (its chain, its popups) to the table's door. The run's set-up is
/// done between its first frames.
/// </summary>
public sealed class RoadToTheDoor : IRoadPhase
{
    private readonly RunParts _run;
    private readonly RoadSetUp _setUp;

    public RoadToTheDoor(RunParts run)
    {
        _run = run;
        _setUp = new RoadSetUp(run);
    }

    public PhaseOutcome Run(RunBound bound)
    {
        ArgumentNullException.ThrowIfNull(bound);
        var (host, road, launcher) = (_run.Host, _run.Road, _run.Launcher);
        var buys = _run.BuysAtTheDoor;
        var timings = _run.Options.Timings ? new RoadTimings() : null;
        timings?.Start(bound.Elapsed, () => host.LastFrameCost);
        var timed = false;
        // The road's routes up to the door; the table's watch tells those from the table's door on.
        using var routes = road.HearRoutes();
        host.RunRealTime(() =>
        {
            _run.AwaitBundles();
            if (timings != null)
                timings.Check(road.Step);
            else
                road.Step();
            // One piece of set-up between two frames, from the logo on (or after a second).
            if (road.LogoShown || host.Time.RealTimeSinceStart >= 1.0)
                _setUp.StepOne();
            if (timings != null && road.AtLobby && !timed)
            {
                timed = true;
                foreach (var line in timings.Report(bound.Elapsed))
                    _run.Print(line);
            }
            var shellEnded = launcher?.Step(host) ?? false;
            // Purchases are made at the lobby's door, in place of the table trip.
            var done = buys ? road.AtLobby : _run.Lobby?.Step() ?? false;
            if (_run.Lobby?.AtLobby == true)
                road.Phase = RunPhase.LobbyBeforeTable;
            return done || shellEnded || road.Failure != null || _run.Lobby?.Failure != null || host.App.QuitRequested;
        }, timeoutSeconds: bound.Left());
        var lobby = _run.Lobby;
        if (road.Failure == null && (buys ? road.AtLobby : lobby is { AtTable: true }))
        {
            _setUp.Finish();
            return PhaseOutcome.GoOn;
        }
        if (road.Failure == null && launcher?.Quit == true)
            return _run.Stop("the PC portal launcher: " + launcher.QuitReason);
        return _run.Stop(road.Failure ?? lobby?.Failure
            ?? (host.App.QuitRequested ? "the lobby: the client quit the application" : null)
            ?? $"{road.Phase}: {bound.RanOutLine}");
    }
}
