/*
 * Pins down on which frame a routine's steps run and how a routine ends: by finishing, being
 * stopped, failing, or losing its object. A shared Worker component carries the routines; its
 * named routine "Count" writes Count1, Count2 and so on, then Count:finally. Tests move time
 * themselves with Host.StepFrame and Host.Step, then read the order of events from Journal. The
 * first step runs inside StartRoutine, so entries can appear before any frame is stepped.
 */
using System.Collections;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Engine.Tests;

public class RoutineTests : EngineTest
{
    private readonly Worker _worker;

    /// <summary>
    /// The base constructor has already run here, so the object is made after EngineTest's own
    /// set-up.
    /// </summary>
    public RoutineTests() => _worker = new EngineObject("worker").AddComponent<Worker>();

    [Fact]
    public void First_step_runs_at_once_and_a_null_yield_waits_one_frame()
    {
        var r = _worker.StartRoutine("Count", 2);
        Assert.Equal("Count1", Journal.Text);
        Host.StepFrame();
        Assert.Equal("Count1,Count2", Journal.Text);
        // Ending takes a frame of its own: Count1 comes at the start, Count2 on frame 1, and the
        // finally block on frame 2, when the routine resumes from its last yield.
        Host.StepFrame();
        Assert.True(r.IsDone);
        Assert.Equal("Count1,Count2,Count:finally", Journal.Text);
    }

    /// <summary>
    /// The last row adds up to 1.999 after two frames, just short, and to 2.001 on the third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5, 0.5, 0.5, 0.5 }, 4)] // exactly at 2.0
    [InlineData(new[] { 0.5, 0.5, 0.5, 0.4, 0.2 }, 5)] // 1.9 is early, 2.1 is the first at or after
    [InlineData(new[] { 1.0, 0.999, 0.002 }, 3)]
    public void A_two_second_wait_resumes_on_the_first_frame_at_or_after_two_seconds(double[] frames, int resumeFrame)
    {
        var resumedAt = -1;
        _worker.StartRoutine(Wait());
        for (var i = 0; i < frames.Length; i++)
        {
            Host.StepFrame(frames[i]);
            // FrameCount is i + 1 after this step, so the check covers the frames before the
            // expected one. A resume that came too early is caught on the frame where it happens.
            if (i + 1 < resumeFrame)
                Assert.Equal(-1, resumedAt);
        }
        Assert.Equal(resumeFrame, resumedAt);

        IEnumerator Wait()
        {
            yield return new WaitSeconds(2.0);
            resumedAt = Host.Time.FrameCount;
        }
    }

    [Fact]
    public void A_two_second_wait_at_sixty_frames_a_second_resumes_at_frame_120()
    {
        var resumedAt = -1;
        _worker.StartRoutine(Wait());
        // Runs a second longer than the wait. If adding up 120 steps of 1/60 fell short of 2.0
        // through rounding, the result would be 121, not a routine that never resumed.
        Host.Step(3.0);
        Assert.Equal(120, resumedAt);

        IEnumerator Wait()
        {
            yield return new WaitSeconds(2.0);
            resumedAt = Host.Time.FrameCount;
        }
    }

    [Fact]
    public void Scaled_waits_follow_the_time_scale_and_real_waits_do_not()
    {
        bool scaled = false, real = false;
        _worker.StartRoutine(Scaled());
        _worker.StartRoutine(Real());
        // Set after both routines have begun their waits, so it shows that a scale change reaches
        // a wait already under way.
        Host.Time.TimeScale = 0;
        Host.Step(1.5);
        Assert.False(scaled);
        Assert.True(real);
        Host.Time.TimeScale = 2;
        // Half a second at scale 2 is 1.0 scaled second, just what the wait needs, since none of
        // the 1.5 seconds at scale 0 counted.
        Host.Step(0.5);
        Assert.True(scaled);

        IEnumerator Scaled()
        {
            yield return new WaitSeconds(1.0);
            scaled = true;
        }

        IEnumerator Real()
        {
            yield return new WaitRealSeconds(1.0);
            real = true;
        }
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_late_updates_of_the_same_frame()
    {
        Probe.AddTo(new EngineObject("p"), "p");
        // Lets the probe's start-up entries pass, so that the journal then holds a plain frame.
        Host.StepFrame();
        Journal.Clear();
        // Posting starts the routine in the middle of a frame. Its first step runs at once, which
        // puts "before" between Update and LateUpdate.
        Host.Post(() => _worker.StartRoutine(AtEnd()));
        Host.StepFrame();
        Assert.Equal("p:Update,before,p:LateUpdate,end", Journal.Text);

        static IEnumerator AtEnd()
        {
            Journal.Add("before");
            yield return WaitFrameEnd.Instance;
            Journal.Add("end");
        }
    }

    [Fact]
    public void Condition_waits_nested_routines_other_routines_operations_and_tasks()
    {
        var flag = false;
        var op = new FakeOperation();
        var tcs = new TaskCompletionSource();
        var other = _worker.StartRoutine("Count", 3);
        var r = _worker.StartRoutine(Chain());

        // Enough frames for the nested routine and for Count to 3 to end, after which the chain is
        // held at the first condition.
        Host.Step(0.1);
        Assert.Equal("until", Journal.Lines[^1]);
        flag = true;
        Host.StepFrame();
        // The second frame gives the next wait a chance to be checked while flag is still true,
        // and it must hold.
        Host.StepFrame();
        Assert.Equal("while", Journal.Lines[^1]);
        flag = false;
        Host.Step(0.1);
        Assert.Equal("op", Journal.Lines[^1]);
        op.IsDone = true;
        Host.StepFrame();
        Assert.Equal("task", Journal.Lines[^1]);
        // Completed between frames; the chain goes on when the next frame is stepped.
        tcs.SetResult();
        Host.StepFrame();
        Assert.True(r.IsDone);
        Assert.Equal("done", Journal.Lines[^1]);

        IEnumerator Chain()
        {
            yield return Nested(); // runs inside, the chain goes on when it ends
            Journal.Add("after-nested");
            // This routine was started before the chain and runs by itself; the yield only waits
            // for its end.
            yield return other;
            Journal.Add("until");
            yield return new WaitUntilTrue(() => flag);
            Journal.Add("while");
            yield return new WaitWhileTrue(() => flag);
            Journal.Add("op");
            yield return op;
            Journal.Add("task");
            yield return tcs.Task;
            Journal.Add("done");
        }

        static IEnumerator Nested()
        {
            Journal.Add("nested");
            yield return null;
        }
    }

    [Fact]
    public void A_stopped_routine_runs_its_finally_blocks_also_in_nested_routines()
    {
        var r = _worker.StartRoutine(Outer());
        Host.StepFrame();
        // The finally blocks run before Stop returns, the inner routine's first; no frame is
        // stepped before the journal is read.
        r.Stop();
        Assert.True(r.IsDone);
        Assert.True(r.WasStopped);
        Assert.Equal("outer,inner,inner:finally,outer:finally", Journal.Text);
        Host.Step(0.5);
        Assert.Equal(4, Journal.Lines.Count);

        static IEnumerator Outer()
        {
            try
            {
                Journal.Add("outer");
                yield return Inner();
            }
            finally
            {
                Journal.Add("outer:finally");
            }
        }

        static IEnumerator Inner()
        {
            try
            {
                Journal.Add("inner");
                yield return new WaitSeconds(10);
            }
            finally
            {
                Journal.Add("inner:finally");
            }
        }
    }

    [Fact]
    public void Stop_by_name_stops_only_routines_started_by_that_name()
    {
        var byName = _worker.StartRoutine("Count", 100);
        var byHandle = _worker.StartRoutine(Forever());
        // Both routines belong to the same worker, so only the way they were started tells them
        // apart.
        _worker.StopRoutine("Count");
        Assert.True(byName.IsDone);
        Assert.Contains("Count:finally", Journal.Lines);
        Assert.False(byHandle.IsDone);
        _worker.StopAllRoutines();
        Assert.True(byHandle.IsDone);

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void A_routine_may_stop_itself_from_inside_a_step()
    {
        var r = _worker.StartRoutine(SelfStop());
        Host.Step(0.1);
        Assert.True(r.IsDone);
        Assert.Equal("stopping,finally", Journal.Text);

        IEnumerator SelfStop()
        {
            try
            {
                Journal.Add("stopping");
                // Stops the routine whose step is running, even before StartRoutine has returned
                // its handle. The call comes back here and the step goes on to its yield, but not
                // past it, and the finally block still runs.
                _worker.StopAllRoutines();
                yield return null;
                Journal.Add("never");
            }
            finally
            {
                Journal.Add("finally");
            }
        }
    }

    [Theory]
    [InlineData("finished")]
    [InlineData("stopped between frames")]
    [InlineData("failed")]
    public void An_ended_routine_is_let_go_after_the_next_pass(string how)
    {
        // One routine ends, in one way, while another goes on: the pass's sweep must see that one.
        _worker.StartRoutine("Count", 100);
        // Only a weak reference comes back, so the test itself does not keep the routine alive.
        var ended = StartAndEnd(how);
        Host.StepFrame();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the first one could only queue for finalizing.
        GC.Collect();
        Assert.False(ended.IsAlive, how);
    }

    // Apart, so that no local of the test holds the routine.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference StartAndEnd(string how)
    {
        static IEnumerator Fails()
        {
            // Puts the exception off to the next frame; without this yield it would be thrown
            // inside StartRoutine.
            yield return null;
            throw new InvalidOperationException("step failed");
        }
        var routine = how switch
        {
            "finished" => _worker.StartRoutine("Count", 1),
            "failed" => _worker.StartRoutine(Fails()),
            _ => _worker.StartRoutine("Count", 100),
        };
        // This frame ends "finished", which resumes from its one yield, and "failed", which
        // throws. The third case is still running and is stopped after it.
        Host.StepFrame();
        if (how == "stopped between frames")
            routine.Stop();
        Assert.True(routine.IsDone, how);
        return new(routine);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Routines_end_when_their_object_is_deactivated_or_destroyed(bool destroy)
    {
        // A count of 100 cannot run out within the test, so the end must come from the object.
        var r = _worker.StartRoutine("Count", 100);
        Host.StepFrame();
        if (destroy)
            _worker.Owner.Destroy();
        else
            _worker.Owner.SetActive(false);
        // Checked without stepping a frame: both calls end the routine before they return.
        Assert.True(r.IsDone);
        Assert.Equal("Count:finally", Journal.Lines[^1]);
        if (!destroy)
        {
            _worker.Owner.SetActive(true);
            Host.Step(0.1);
            Assert.Equal("Count:finally", Journal.Lines[^1]); // not resumed by reactivation
        }
    }

    [Fact]
    public void Starting_on_an_inactive_object_or_an_unknown_name_logs_and_returns_a_finished_routine()
    {
        // Neither mistake throws. The caller gets a routine that is already done, so code that
        // checks or yields it needs no special case.
        var r1 = _worker.StartRoutine("NoSuchRoutine");
        _worker.Owner.SetActive(false);
        var r2 = _worker.StartRoutine("Count", 1);
        Assert.True(r1.IsDone);
        Assert.True(r2.IsDone);
        // Not even the first step ran, or Count1 would be here.
        Assert.Empty(Journal.Lines);
        Assert.Equal(2, Failures.Count());
    }

    /// <summary>
    /// An operation whose end the test decides, so the wait on it can be released at a chosen
    /// frame.
    /// </summary>
    private sealed class FakeOperation : IAsyncOperation
    {
        public bool IsDone { get; set; }

        public float Progress => IsDone ? 1 : 0;
    }
}
