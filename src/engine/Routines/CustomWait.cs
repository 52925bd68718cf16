namespace Zevuz.Engine.Routines;

/// <summary>Base for waits of one's own: the routine resumes on the first frame where <see cref="KeepWaiting"/> is false.</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}
