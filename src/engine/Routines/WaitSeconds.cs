namespace Zevuz.Engine.Routines;

/// <summary>Yielded by a routine: resume on the first frame at or after this many seconds of scaled time.</summary>
public sealed class WaitSeconds(double seconds)
{
    public double Seconds { get; } = seconds;
}
