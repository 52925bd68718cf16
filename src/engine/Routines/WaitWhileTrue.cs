namespace Zevuz.Engine.Routines;

/// <summary>Yielded by a routine: resume on the first frame where the condition no longer holds.</summary>
public sealed class WaitWhileTrue(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}
