/*
 * Checks that work handed to the host from awaits or other threads runs on the main thread, and
 * only inside a frame. Each test posts work, confirms where needed that nothing has run yet, then
 * steps frames and looks at the result.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class SyncContextTests : EngineTest
{
    [Fact]
    public void Await_in_a_callback_resumes_on_the_main_thread_at_a_frame()
    {
        var w = new EngineObject("w").AddComponent<Worker>();
        // The option keeps SetResult from running continuations inline on the setter thread.
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        int? resumedFrame = null;
        Thread? resumedOn = null;
        Host.Post(async () =>
        {
            await gate.Task;
            resumedFrame = Host.Time.FrameCount;
            resumedOn = Thread.CurrentThread;
        });
        Host.StepFrame();
        var setter = new Thread(() => gate.SetResult());
        setter.Start();
        Assert.True(setter.Join(s_deadline));
        // The gate is open but no frame has run since. The first frame reached the await, so the
        // continuation runs in frame 2.
        Assert.Null(resumedFrame);

        Assert.True(Host.RunUntil(() => resumedFrame != null, 1));
        Assert.Same(Host.MainThread, resumedOn);
        Assert.Equal(2, resumedFrame);
        Assert.NotNull(w);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_at_the_next_frame_in_order()
    {
        var seen = new List<int>();
        var id = 0;
        var t = new Thread(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                // A fresh variable in each pass, so each posted action keeps its own number.
                var n = Interlocked.Increment(ref id);
                Host.Post(() => seen.Add(n));
            }
        });
        t.Start();
        // After the join all three actions are queued, so an empty list shows that posting does
        // not run them.
        Assert.True(t.Join(s_deadline));
        Assert.Empty(seen);
        Host.StepFrame();
        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void A_failing_continuation_is_logged()
    {
        Host.Post(() => throw new InvalidOperationException("late failure"));
        // The exception must not escape the frame; it ends up as one logged failure.
        Host.StepFrame();
        Assert.Single(Failures);
    }
}
