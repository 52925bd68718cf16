/*
 * Selects the test Routine.IsReady applies to decide a wait is over.
 */
namespace Zevuz.Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    FrameEnd,
    Until,
    While,
    Routine,
    Operation,
    Task,
    Custom,
}
