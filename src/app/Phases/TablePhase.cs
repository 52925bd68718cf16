/*
 * Runs frames of the table trip until the client is back in the lobby, the table or the road
 * fails, or the bound runs out, and answers whether the run goes on.
 */
using Zevuz.TableWatches;

namespace Zevuz.Phases;

/// <summary>The table trip, from the table's door until the route back to the lobby is taken.</summary>
public sealed class TablePhase : IRoadPhase
{
    private readonly RunParts _run;

    public TablePhase(RunParts run) => _run = run;

    public PhaseOutcome Run(RunBound bound)
    {
        ArgumentNullException.ThrowIfNull(bound);
        var (road, options) = (_run.Road, _run.Options);
        _run.Print("at the table's door");
        road.Phase = RunPhase.Table;
        var trip = TableTrip.Start(_run.Print, _run.Table, options.Bet, options.Rounds);
        var table = trip.Table!;
        _run.Host.RunRealTime(() =>
        {
            road.WatchErrorPopups();
            return table.BackInLobby || table.Failure != null || road.Failure != null;
        }, bound.Left());
        // Being back wins over a failure seen in the same frame. Otherwise the road's failure is
        // named before the table's, and with neither the bound ran out.
        if (!table.BackInLobby)
        {
            return _run.Stop(road.Failure ?? $"{RunPhase.Table}: "
                + (table.Failure ?? $"{bound.RanOutLine}, {trip.GamesStarted} of {options.Rounds} games dealt"));
        }
        _run.Print("back in the lobby: the table trip is done");
        return PhaseOutcome.GoOn;
    }
}
