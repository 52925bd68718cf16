/*
 * Drives one coroutine across frames. RoutineRunner steps it once on starting it, then on each
 * pass asks IsReady and steps it again when the answer is true. Step advances the top enumerator
 * until it yields something other than an enumerator, and SetWait turns that value into the kind,
 * object, due time and frame that IsReady later tests. A stop, a failure or a throwing step
 * finishes through End, while running out of steps finishes inside Step itself.
 */
using System.Collections;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Routines;

/// <summary>
/// A running routine: a stack of enumerators (a yielded enumerator runs nested) and what it waits for.
/// Stopping or failing disposes the stack, which runs the routine's <c>finally</c> blocks.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly EngineHost _host;
    /// <summary>
    /// True while Step is advancing an enumerator, so that Stop does not dispose one that is still
    /// executing.
    /// </summary>
    private bool _stepping;
    private bool _stopRequested;

    internal Routine(EngineHost host, Behavior owner, IEnumerator steps, string? name)
    {
        _host = host;
        Owner = owner;
        Name = name;
        _stack.Push(steps);
    }

    public Behavior Owner { get; }

    /// <summary>The method name when started by name.</summary>
    public string? Name { get; }

    public bool IsDone { get; private set; }

    public bool IsRunning => !IsDone;

    public bool WasStopped { get; private set; }

    /// <summary>The exception that ended the routine, if one did.</summary>
    public Exception? Error { get; private set; }

    internal WaitKind Kind { get; private set; }

    /// <summary>
    /// The yielded value itself, set together with Kind; that pairing is what makes the casts in
    /// IsReady hold.
    /// </summary>
    internal object? WaitObject { get; private set; }

    /// <summary>
    /// Read only for Seconds (scaled clock) and RealSeconds (real clock); other kinds leave an old
    /// value here.
    /// </summary>
    internal double WaitDue { get; private set; }

    /// <summary>
    /// The frame of the yield, or for FrameEnd the first frame whose end pass may resume the
    /// routine.
    /// </summary>
    internal int WaitFrame { get; private set; }

    /// <summary>Stops the routine; its <c>finally</c> blocks run now.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        WasStopped = true;
        if (_stepping)
        {
            // Stopped from inside its own step: unwind once the step has returned.
            _stopRequested = true;
            // IsDone stays false for now, and the code after the Stop call still runs up to its
            // next yield.
            return;
        }
        End(null);
    }

    /// <summary>Runs until the routine yields something to wait for, or ends.</summary>
    internal void Step()
    {
        _stepping = true;
        try
        {
            while (!IsDone)
            {
                var top = _stack.Peek();
                bool moved;
                try
                {
                    moved = top.MoveNext();
                }
                catch (Exception ex)
                {
                    _stepping = false;
                    End(ex);
                    return;
                }
                // Tested before the result of MoveNext, so a value yielded after Stop is dropped
                // and never becomes a wait.
                if (_stopRequested)
                {
                    _stepping = false;
                    End(null);
                    return;
                }
                if (!moved)
                {
                    _stack.Pop();
                    DisposeOne(top);
                    if (_stack.Count == 0)
                    {
                        IsDone = true;
                        _host.Routines.Ended();
                        return;
                    }
                    // The enumerator below resumes within this same step, so the end of a nested
                    // one costs no extra frame.
                    continue;
                }
                var yielded = top.Current;
                // Tested ahead of SetWait, so a nested enumerator begins at once instead of on the
                // next frame.
                if (yielded is IEnumerator nested)
                {
                    _stack.Push(nested);
                    continue;
                }
                SetWait(yielded);
                return;
            }
        }
        finally
        {
            _stepping = false;
        }
    }

    /// <summary>Whether the wait is over, for the per-frame pass (end-of-frame waits have their own pass).</summary>
    internal bool IsReady(bool endOfFramePass)
    {
        var clock = _host.Time;
        if (Kind == WaitKind.FrameEnd)
            return endOfFramePass && clock.FrameCount >= WaitFrame;
        // A wait set in frame 10 is ready in frame 11 at the earliest, even one of zero seconds.
        if (endOfFramePass || clock.FrameCount <= WaitFrame)
            return false;
        // Conditions run again on each pass that gets here, and an exception from one makes the
        // runner fail the routine. A faulted or cancelled task also counts as completed.
        return Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Seconds => clock.Time + Timing.FrameClock.Epsilon >= WaitDue,
            WaitKind.RealSeconds => clock.RealTimeSinceStart + Timing.FrameClock.Epsilon >= WaitDue,
            WaitKind.Until => ((WaitUntilTrue)WaitObject!).Condition(),
            WaitKind.While => !((WaitWhileTrue)WaitObject!).Condition(),
            WaitKind.Routine => ((Routine)WaitObject!).IsDone,
            WaitKind.Operation => ((IAsyncOperation)WaitObject!).IsDone,
            WaitKind.Task => ((Task)WaitObject!).IsCompleted,
            WaitKind.Custom => !((CustomWait)WaitObject!).KeepWaiting,
            _ => true,
        };
    }

    internal void Fail(Exception error) => End(error);

    private void SetWait(object? yielded)
    {
        var clock = _host.Time;
        WaitObject = yielded;
        WaitFrame = clock.FrameCount;
        switch (yielded)
        {
            case WaitSeconds s:
                Kind = WaitKind.Seconds;
                // With the clock at 12.0 and a wait of 1.5, the due time is 13.5.
                WaitDue = clock.Time + s.Seconds;
                break;
            case WaitRealSeconds r:
                Kind = WaitKind.RealSeconds;
                WaitDue = clock.RealTimeSinceStart + r.Seconds;
                break;
            case WaitFrameEnd:
                Kind = WaitKind.FrameEnd;
                // Yielded during the end-of-frame pass (or between frames): the next frame's end.
                WaitFrame = _host.Loop.InEndOfFrame || !_host.InFrame ? clock.FrameCount + 1 : clock.FrameCount;
                break;
            case WaitUntilTrue:
                Kind = WaitKind.Until;
                break;
            case WaitWhileTrue:
                Kind = WaitKind.While;
                break;
            case Routine:
                Kind = WaitKind.Routine;
                break;
            case IAsyncOperation:
                Kind = WaitKind.Operation;
                break;
            case Task:
                Kind = WaitKind.Task;
                break;
            case CustomWait:
                Kind = WaitKind.Custom;
                break;
            // Null and any unrecognised value wait for one frame.
            default:
                Kind = WaitKind.NextFrame;
                break;
        }
    }

    private void End(Exception? error)
    {
        if (IsDone)
            return;
        // Set before logging and disposal, because finally blocks can call Stop again and must
        // find the routine already done.
        IsDone = true;
        _host.Routines.Ended();
        Error = error;
        if (error != null)
            _host.Log.Exception(error);
        // Innermost enumerator first, the order in which nested finally blocks unwind.
        while (_stack.Count > 0)
            DisposeOne(_stack.Pop());
        WaitObject = null;
    }

    private void DisposeOne(IEnumerator e)
    {
        // A throwing finally block is only logged, so the remaining enumerators are still disposed
        // and Error is kept.
        try
        {
            (e as IDisposable)?.Dispose();
        }
        catch (Exception ex)
        {
            _host.Log.Exception(ex);
        }
    }
}
