using System.Diagnostics;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.TestKit;

namespace Zevuz.Client.Tests.Session;

/// <summary>
/// Frames for a session whose peers run on other threads. A wait ends on its condition (or on a quiet
/// session) and fails only past a generous deadline of real time. Virtual time moves by whole frames of
/// 1/60 s; while an answer is awaited and nothing has arrived, a frame waits for the answer up to one
/// frame of real time, so the engine's clock never runs ahead of the peer's (a loaded machine makes the
/// wait longer, not the client's time-outs shorter).
/// </summary>
public static class SessionPump
{
    /// <summary>Real seconds a wait may take before the test fails.</summary>
    public const double Deadline = 30;

    /// <summary>Frames in a row the session must stay quiet for a settle to end.</summary>
    public const int QuietFrames = 3;

    /// <summary>
    /// Steps frames until the condition holds; fails after <paramref name="seconds"/> of real time. Between
    /// frames it gives the peers a moment (up to 2 ms, less when an event comes), as what the condition
    /// waits for may come from a peer the pump cannot see.
    /// </summary>
    public static void Until(EngineHost host, Func<bool> condition, double seconds = Deadline, string? what = null)
    {
        if (!TryUntil(host, condition, seconds))
            Assert.Fail((what ?? "condition") + " not reached in " + seconds + " s; " + Describe());
    }

    /// <summary>As <see cref="Until"/>, telling instead of failing.</summary>
    public static bool TryUntil(EngineHost host, Func<bool> condition, double seconds = Deadline) =>
        Run(host, condition, seconds, idleWait: true);

    /// <summary>
    /// Steps frames as a settle does until the condition holds: back to back, waiting only while an answer
    /// is awaited. For conditions that the session's own requests and the engine's clock bring about (a
    /// screen's chain of calls and animations), not for pushes from a peer.
    /// </summary>
    public static void SettleUntil(EngineHost host, Func<bool> condition, double seconds = Deadline, string? what = null)
    {
        if (!Run(host, condition, seconds, idleWait: false))
            Assert.Fail((what ?? "condition") + " not reached in " + seconds + " s; " + Describe());
    }

    private static bool Run(EngineHost host, Func<bool> condition, double seconds, bool idleWait)
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = 0.0;
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
            Step(host, clock, ref lastFrame, idleWait);
        }
        return true;
    }

    /// <summary>
    /// Steps frames until the session is quiet for <see cref="QuietFrames"/> frames in a row (see
    /// <see cref="IsQuiet"/>); fails after <paramref name="seconds"/> of real time.
    /// </summary>
    public static void Settle(EngineHost host, double seconds = Deadline)
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = 0.0;
        for (var quiet = 0; quiet < QuietFrames; quiet = IsQuiet ? quiet + 1 : 0)
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                Assert.Fail("the session did not settle in " + seconds + " s; " + Describe());
            Step(host, clock, ref lastFrame, idleWait: false);
        }
    }

    /// <summary>
    /// No business-contents call or platform request awaits its answer, no platform event waits in the
    /// queue, no scene loads and no pump lock holds.
    /// </summary>
    public static bool IsQuiet => !AwaitingAnswer && !HasQueuedEvent && !RVTManager.IsPumpLocked && !Loading_0.SceneLoading;

    /// <summary>A web call or a platform request waits for its answer, its receiver still there to take it.</summary>
    public static bool AwaitingAnswer => PendingRequests > 0;

    /// <summary>The platform client (watched or fake) has an event the session manager has not popped yet.</summary>
    public static bool HasQueuedEvent => RVTManager.ExistingHelper?.Client is IEventQueueView { HasQueuedEvent: true };

    private static int PendingWebCalls => RVTManager.IsActive ? RVTManager.Instance!.PendingWebCallCount : 0;

    /// <summary>
    /// The answers awaited now will not come (the test dropped them): waits stop counting them, and the
    /// client's own time-out, on the engine's clock, is left to the test.
    /// </summary>
    public static void ForgetAwaitedAnswers()
    {
        foreach (var record in AwaitedRecords())
            s_forgotten.AddOrUpdate(record, record);
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<WeakDelegate, WeakDelegate> s_forgotten = new();

    private static int PendingRequests => AwaitedRecords().Count(r => !s_forgotten.TryGetValue(r, out _));

    // A request's receiver record registers its slot with the loading overlay's time-outs until the answer
    // comes or the time-out fires; a record whose screen is gone waits for nothing.
    private static IEnumerable<WeakDelegate> AwaitedRecords() =>
        Loading_0.timeoutTable.Values
            .Select(i => i.caller.TryGetTarget(out var caller) && caller is WeakReference { Target: WeakDelegate { IsLive: true } record } ? record : null)
            .OfType<WeakDelegate>()
            .ToList();

    private static bool Connecting => RVTManager.ExistingHelper is { Client: not null, IsConnected: false };

    private static string Describe() =>
        $"web calls awaited {PendingWebCalls}, requests awaited {PendingRequests}, event queued {HasQueuedEvent}, " +
        $"pump locked {RVTManager.IsPumpLocked}, scene loading {Loading_0.SceneLoading}";

    // A frame starts at once when an event waits. While an answer is awaited, frames start no closer than
    // 1/60 s apart (the engine's clock keeps to the real one); otherwise, for a condition that may hang on
    // a peer the pump cannot see, no closer than IdlePeriod, so virtual time runs at most about eight times
    // as fast as real time. An event arriving ends either wait.
    private static void Step(EngineHost host, Stopwatch clock, ref double lastFrame, bool idleWait)
    {
        if (!HasQueuedEvent)
        {
            if (AwaitingAnswer || Connecting)
                WaitForEvent(lastFrame + EngineHost.FrameSeconds - clock.Elapsed.TotalSeconds);
            else if (idleWait)
                WaitForEvent(lastFrame + IdlePeriod - clock.Elapsed.TotalSeconds);
        }
        lastFrame = clock.Elapsed.TotalSeconds;
        host.StepFrame();
    }

    private const double IdlePeriod = 0.002;

    private static void WaitForEvent(double seconds)
    {
        if (seconds <= 0)
            return;
        var timeout = TimeSpan.FromSeconds(seconds);
        if (RVTManager.ExistingHelper?.Client is IEventQueueView view)
            view.WaitForEvent(timeout);
        else
            Patience.Breathe(timeout);
    }
}
