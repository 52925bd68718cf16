/*
 * Checks the Dispatcher, which carries actions from other threads to the engine's main thread.
 * InvokeAsync runs an action at once on the main thread and queues it elsewhere, InvokeAsyncForce
 * queues it even there, and Invoke returns only when the action has run. The queue is drained by
 * frames, so tests step the host to make queued work happen. The constructor creates the
 * dispatcher and runs one frame before each test. Workers are joined with a time limit, so a hang
 * fails the test instead of blocking the run.
 */
using GLK;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.glk;

public class DispatcherTests : ClientTest
{
    /// <summary>
    /// A plain list is enough because the queued actions run on the main thread, even those a
    /// worker queued.
    /// </summary>
    private readonly List<string> _ran = new();

    public DispatcherTests()
    {
        Dispatcher.SafeCreate();
        Host.StepFrame(); // the dispatcher starts, and drains from now on
    }

    [Fact]
    public void The_dispatcher_lives_on_a_kept_object_and_knows_the_main_thread()
    {
        var obj = EngineObject.Find("GLK.Dispatcher")!;
        Assert.True(obj.IsKept);
        Assert.True(Dispatcher.isMainThread);
        // Starts as true so that the check below fails unless the other thread really wrote false.
        var elsewhere = true;
        var t = new Thread(() => elsewhere = Dispatcher.isMainThread);
        t.Start();
        Assert.True(t.Join(TimeSpan.FromSeconds(5)));
        Assert.False(elsewhere);
    }

    [Fact]
    public void On_the_main_thread_InvokeAsync_runs_at_once_and_InvokeAsyncForce_at_the_next_drain()
    {
        Dispatcher.InvokeAsync(() => _ran.Add("async"));
        Assert.Equal(["async"], _ran);

        Dispatcher.InvokeAsyncForce(() => _ran.Add("forced"));
        Assert.Equal(["async"], _ran);
        Host.StepFrame();
        Assert.Equal(["async", "forced"], _ran);
    }

    [Fact]
    public void Invoke_on_the_main_thread_runs_the_action_without_a_frame()
    {
        var frame = Host.Time.FrameCount;
        Dispatcher.Invoke(() => _ran.Add("now"));
        Assert.Equal(["now"], _ran);
        // An unchanged frame count shows that Invoke did not wait for a drain, which could not
        // come while the main thread itself was blocked.
        Assert.Equal(frame, Host.Time.FrameCount);
    }

    [Fact]
    public void Work_queued_from_other_threads_runs_in_queue_order_within_one_drain()
    {
        void Queue(string prefix, int count)
        {
            var t = new Thread(() =>
            {
                for (var i = 0; i < count; i++)
                {
                    // Copied into a local because the action runs later, when the loop variable
                    // has moved on.
                    var n = $"{prefix}{i}";
                    Dispatcher.InvokeAsync(() => _ran.Add(n));
                }
            });
            t.Start();
            // Waiting here before the next call fixes the order: the three a actions are queued
            // before the two b actions.
            Assert.True(t.Join(TimeSpan.FromSeconds(5)));
        }

        Queue("a", 3);
        Queue("b", 2);
        Assert.Empty(_ran);
        Host.StepFrame();
        Assert.Equal(["a0", "a1", "a2", "b0", "b1"], _ran);

        // Many threads at once: all in one drain, each thread's own order kept.
        _ran.Clear();
        var threads = Enumerable.Range(0, 4).Select(k => new Thread(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                var n = $"{k}:{i}";
                Dispatcher.InvokeAsync(() => _ran.Add(n));
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        Assert.All(threads, t => Assert.True(t.Join(TimeSpan.FromSeconds(5))));
        Host.StepFrame();
        // 4 threads times 50 actions, all in one frame. The order between threads is left open, so
        // the loop below compares each thread's own actions only.
        Assert.Equal(200, _ran.Count);
        for (var k = 0; k < 4; k++)
            Assert.Equal(Enumerable.Range(0, 50).Select(i => $"{k}:{i}"), _ran.Where(s => s.StartsWith($"{k}:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Main_thread_work_queued_during_a_drain_joins_that_drain()
    {
        Dispatcher.InvokeAsyncForce(() =>
        {
            _ran.Add("first");
            // Queued while the drain is already running. One frame must run both, so the drain
            // does not stop at the number of actions it began with.
            Dispatcher.InvokeAsyncForce(() => _ran.Add("queued meanwhile"));
        });
        Host.StepFrame();
        Assert.Equal(["first", "queued meanwhile"], _ran);
    }

    [Fact]
    public void A_throwing_action_ends_the_drain_is_logged_and_the_rest_run_next_frame()
    {
        Dispatcher.InvokeAsyncForce(() => _ran.Add("1"));
        Dispatcher.InvokeAsyncForce(() => throw new InvalidOperationException("write failed"));
        Dispatcher.InvokeAsyncForce(() => _ran.Add("3"));
        Host.StepFrame();
        Assert.Equal(["1"], _ran);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Exception && e.Message.Contains("write failed"));
        // The throwing action was taken off the queue before it failed, so this frame goes on with
        // 3 and does not throw again.
        Host.StepFrame();
        Assert.Equal(["1", "3"], _ran);
    }

    [Fact]
    public void Invoke_from_a_worker_blocks_until_the_main_thread_ran_the_action()
    {
        int? ranOn = null;
        var done = false;
        var worker = new Thread(() =>
        {
            Dispatcher.Invoke(() => ranOn = System.Environment.CurrentManagedThreadId);
            done = true;
        });
        worker.Start();
        // The worker is blocked until a frame drains its action, so the main thread has to keep
        // running frames. Joining the worker straight away would leave both waiting.
        Assert.True(Host.RunRealTime(() => done, timeoutSeconds: 10));
        Assert.True(worker.Join(TimeSpan.FromSeconds(5)));
        Assert.Equal(Host.MainThread.ManagedThreadId, ranOn);
    }

    [Fact]
    public void Invoke_from_a_worker_whose_action_throws_releases_the_waiter_with_the_error()
    {
        Exception? caught = null;
        var worker = new Thread(() =>
        {
            try
            {
                // Thrown on the main thread but caught here on the worker: the type and the
                // message are carried back to the caller that waits.
                Dispatcher.Invoke(() => throw new IOException("disk full"));
            }
            catch (Exception ex)
            {
                caught = ex;
            }
        });
        worker.Start();
        Assert.True(Host.RunRealTime(() => !worker.IsAlive, timeoutSeconds: 10));
        Assert.IsType<IOException>(caught);
        Assert.Equal("disk full", caught!.Message);

        // The main thread's own Invoke hears the error directly.
        Assert.Throws<IOException>(() => Dispatcher.Invoke(() => throw new IOException("again")));
    }

    [Fact]
    public void A_waiter_is_released_when_the_dispatcher_ends_before_its_action_runs()
    {
        Exception? caught = null;
        // Taken while the dispatcher still exists, since the test watches its queue to know when
        // the worker is waiting.
        var dispatcher = Dispatcher.Instance!;
        var worker = new Thread(() =>
        {
            try
            {
                Dispatcher.Invoke(() => _ran.Add("never"));
            }
            catch (Exception ex)
            {
                caught = ex;
            }
        });
        worker.Start();
        // The worker's action is in the queue, so the worker waits for it to run.
        Patience.Until(() => dispatcher.Queued == 1, "the worker's action queued");
        // No frame is run after the action is queued, so it is still waiting when the dispatcher
        // ends.
        Dispatcher.Destroy();
        Assert.True(worker.Join(Patience.Deadline));
        // Released by the end, not refused at the door: the action was queued before the dispatcher went.
        Assert.Equal("The dispatcher ended before the action ran.", Assert.IsType<InvalidOperationException>(caught).Message);
        Assert.Empty(_ran);
        // Once the dispatcher has ended, InvokeAsync throws even on the main thread, where it
        // would otherwise run the action at once.
        Assert.Throws<InvalidOperationException>(() => Dispatcher.InvokeAsync(() => { }));
    }
}
