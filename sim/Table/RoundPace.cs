namespace Zevuz.Sim.Table;

/// <summary>How long a table lets a deal fly and a showdown play before it goes on, in seconds of real time.</summary>
public sealed record RoundPace(double DealSeconds, double ShowdownSeconds)
{
    /// <summary>No pauses: a table for tests that read messages, not screens.</summary>
    public static readonly RoundPace None = new(0, 0);
}
