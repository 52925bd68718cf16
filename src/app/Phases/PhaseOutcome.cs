namespace Zevuz.Phases;

/// <summary>How a phase of the road ended: the road goes on to its next phase, or the run ends with an exit code.</summary>
public readonly record struct PhaseOutcome(int? ExitCode)
{
    /// <summary>The phase reached what it set out for: the next one starts.</summary>
    public static PhaseOutcome GoOn => default;

    /// <summary>The run ends here with <paramref name="exitCode"/>, its last line printed.</summary>
    public static PhaseOutcome End(int exitCode) => new(exitCode);
}
