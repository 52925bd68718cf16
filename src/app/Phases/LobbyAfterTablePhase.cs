namespace Zevuz.Phases;

/// <summary>The lobby again after the table, with the side trips asked for: the road is done once its top bar shows again.</summary>
public sealed class LobbyAfterTablePhase : IRoadPhase
{
    private readonly RunParts _run;

    public LobbyAfterTablePhase(RunParts run) => _run = run;

    public PhaseOutcome Run(RunBound bound)
    {
        ArgumentNullException.ThrowIfNull(bound);
        if (_run.Lobby!.AfterTable(_run.Host, bound, _run.Road) is { } stopped)
            return _run.Stop(stopped);
        _run.Print("lobby again: the road is done");
        return PhaseOutcome.GoOn;
    }
}
