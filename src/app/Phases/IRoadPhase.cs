namespace Zevuz.Phases;

/// <summary>A phase of a run's road: it runs within what is left of the run's --timeout and says how it ended.</summary>
public interface IRoadPhase
{
    PhaseOutcome Run(RunBound bound);
}
