/*
 * Pins down how the two callback chains run their steps and report their end. A step gets a
 * callback and the chain moves on when the step calls it without an error; the first error skips
 * the remaining steps and goes to the end handler given to Start. WaterfallParamed also passes a
 * value along, from Start to the first step, from step to step and finally to the end handler.
 */
using GLK;

namespace Zevuz.Client.Tests.glk;

public class WaterfallTests
{
    [Fact]
    public void An_empty_chain_ends_at_once_once_without_error()
    {
        var ends = new List<Exception?>();
        new Waterfall().Start(ends.Add);
        Assert.Equal([null], ends);

        var paramEnds = new List<(object?, Exception?)>();
        // With no steps to change it, the start value itself reaches the end handler.
        new WaterfallParamed().Start("p", (p, e) => paramEnds.Add((p, e)));
        Assert.Equal([("p", (Exception?)null)], paramEnds);
    }

    [Fact]
    public void The_chain_stops_at_its_first_error_and_never_starts_the_rest()
    {
        var ran = new List<int>();
        var failure = new InvalidOperationException("second failed");
        var ends = new List<Exception?>();
        new Waterfall()
            .AddTask(cb => { ran.Add(1); cb(null); })
            .AddTask(cb => { ran.Add(2); cb(failure); })
            .AddTask(cb => { ran.Add(3); cb(null); })
            .Start(ends.Add);

        Assert.Equal([1, 2], ran);
        Assert.Equal([failure], ends.Cast<object>());
    }

    [Fact]
    public void Steps_may_complete_later_and_a_late_success_after_an_error_does_not_revive_the_chain()
    {
        // Keeps the first step's callback, so the test decides when, and how often, that step
        // reports.
        Action<Exception?>? pending = null;
        var ran = new List<int>();
        var ends = new List<Exception?>();
        new Waterfall()
            .AddTask(cb => { ran.Add(1); pending = cb; })
            .AddTask(cb => { ran.Add(2); cb(null); })
            .Start(ends.Add);
        // Start has returned with the chain still open: step 1 ran, step 2 waits and no end was
        // reported.
        Assert.Equal([1], ran);
        Assert.Empty(ends);

        var error = new TimeoutException();
        pending!(error);
        // A second call of the same callback reports another end: ends becomes [error, null] while
        // ran stays [1]. An end handler must therefore bear being called more than once.
        pending(null);
        Assert.Equal([1], ran);
        Assert.Equal(new Exception?[] { error, null }, ends);
    }

    [Fact]
    public void A_paramed_chain_hands_each_step_what_the_previous_one_reported()
    {
        var seen = new List<object?>();
        (object? Param, Exception? Error)? end = null;
        new WaterfallParamed()
            .AddTask((p, cb) => { seen.Add(p); cb(1, null); })
            .AddTask((p, cb) => { seen.Add(p); cb("from second", null); })
            .AddTask((p, cb) => { seen.Add(p); cb(3.5, null); })
            .Start("start", (p, e) => end = (p, e));

        // Each step sees the value reported before it; the last one, 3.5, is seen by the end
        // handler only.
        Assert.Equal(["start", 1, "from second"], seen);
        Assert.Equal((3.5, (Exception?)null), end);
    }

    [Fact]
    public void A_paramed_chain_ends_with_the_failing_steps_param_and_error()
    {
        var error = new FormatException();
        (object? Param, Exception? Error)? end = null;
        var third = false;
        new WaterfallParamed()
            .AddTask((p, cb) => cb("partial", error))
            .AddTask((p, cb) => { third = true; cb(p, null); })
            .Start(null, (p, e) => end = (p, e));
        Assert.False(third);
        // The value reported together with the error is kept, so the handler gets "partial" and
        // not the null given to Start.
        Assert.Equal(("partial", (Exception?)error), end);
    }
}
