using Zevuz;

namespace EndToEnd.Tests;

/// <summary>The watches' step runner on a clock of the test's own: pacing, waits and their deadlines, repeats.</summary>
public class StepScriptTests
{
    private double _now;

    [Fact]
    public void A_paced_script_acts_once_a_tick_and_a_wait_that_passes_takes_no_tick()
    {
        var done = new List<string>();
        var ready = false;
        var script = new StepScript("the visit X", null, () => _now) { Pace = 0.5 }
            .Act("one", () => done.Add("one"))
            .WaitUntil("ready", () => ready, 10)
            .Act("two", () => done.Add("two"));

        Assert.False(script.Run());
        Assert.False(script.Run());
        _now = 0.5;
        Assert.False(script.Run());
        ready = true;
        _now = 1;
        Assert.True(script.Run());
        Assert.Equal(["one", "two"], done);
        Assert.Null(script.Failure);
    }

    [Fact]
    public void A_wait_past_its_deadline_ends_the_run_naming_its_step_once_the_client_is_quiet()
    {
        var failures = new List<string>();
        var quiet = false;
        var script = new StepScript("the visit X", failures.Add, () => _now) { Quiet = () => quiet }
            .WaitUntil("the answer", () => false, 10, () => failures.Add("printed"));

        Assert.False(script.Run());
        _now = 11;
        Assert.False(script.Run());
        quiet = true;
        Assert.True(script.Run());
        Assert.Equal(["printed", "the visit X: the answer did not come within 10 s"], failures);
    }

    [Fact]
    public void A_step_that_repeats_an_earlier_one_starts_its_wait_again_and_a_stop_inside_a_wait_ends_at_once()
    {
        var rounds = 0;
        StepScript? script = null;
        script = new StepScript("the visit X", null, () => _now)
            .WaitUntil("the round", () => script!.Elapsed >= 1, 30)
            .Act("count", () =>
            {
                if (++rounds < 2)
                    script!.Repeat("the round");
            })
            .WaitUntil("never", () =>
            {
                script!.Stop("refused");
                return false;
            }, 30);

        Assert.False(script.Run());
        _now = 1;
        Assert.False(script.Run());
        Assert.Equal(1, rounds);
        Assert.False(script.Run());
        _now = 2;
        Assert.True(script.Run());
        Assert.Equal(2, rounds);
        Assert.Equal("the visit X: refused", script.Failure);
    }
}
