namespace Zevuz.Phases;

/// <summary>The purchases at the lobby's door, in place of the table trip (--buy, --fault): the run ends with their outcome.</summary>
public sealed class PurchasesPhase : IRoadPhase
{
    private readonly RunParts _run;

    public PurchasesPhase(RunParts run) => _run = run;

    public PhaseOutcome Run(RunBound bound)
    {
        ArgumentNullException.ThrowIfNull(bound);
        var (road, purchases) = (_run.Road, _run.Purchases!);
        _run.Print("at the lobby's door");
        road.Phase = RunPhase.Purchases;
        purchases.EachFrame = road.WatchErrorPopups;
        purchases.Stop = () => road.StopWhy;
        return purchases.AtLobbyDoor(_run.Host, bound) is { } stopped ? _run.Stop(stopped) : PhaseOutcome.GoOn;
    }
}
