namespace Zevuz.Engine.Routines;

/// <summary>Yielded by a routine: resume at the end of the frame, after every late update.</summary>
public sealed class WaitFrameEnd
{
    public static readonly WaitFrameEnd Instance = new();
}
