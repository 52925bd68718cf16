/*
 * Builds small scripts of named steps and calls Run by hand, setting the time between calls, so
 * the outcome depends on no real waiting. Run carries a script as far as it can go at that moment:
 * it returns false while the script must be run again and true once it has ended, whether
 * finished, stopped or failed. The steps' delegates append to local lists, and the assertions read
 * from them which steps ran and in what order. Scripts read the time through a delegate, so a new
 * value counts from the next Run.
 */
using Zevuz.Trips;

namespace EndToEnd.Tests;

/// <summary>The watches' step runner on a clock of the test's own: pacing, waits and their deadlines, repeats.</summary>
public class StepScriptTests
{
    /// <summary>
    /// Seconds. xUnit makes a new instance of the class for each test, so each one starts at 0.
    /// </summary>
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
        // Still at 0, the next tick is not due until 0.5, so this call moves nothing on.
        Assert.False(script.Run());
        _now = 0.5;
        // The tick is due, but the wait's condition is still false, so the script stays on it.
        Assert.False(script.Run());
        ready = true;
        _now = 1;
        // The wait passes and "two" acts in the same call; had the wait used up a tick, this would
        // return false.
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
        // One second past the deadline of 10, yet the failure is held back while the client is not
        // quiet.
        _now = 11;
        Assert.False(script.Run());
        quiet = true;
        Assert.True(script.Run());
        // The wait's own callback runs before the script reports its failure, hence "printed"
        // first.
        Assert.Equal(["printed", "the visit X: the answer did not come within 10 s"], failures);
    }

    [Fact]
    public void A_step_that_repeats_an_earlier_one_starts_its_wait_again_and_a_stop_inside_a_wait_ends_at_once()
    {
        var rounds = 0;
        StepScript? script = null;
        // The delegates refer to the script they belong to, so the variable is declared as null
        // first and is set by the time Run calls them.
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
        // The wait passes at 1 and the count sends the script back to it; Elapsed starts from 0
        // again, so the wait does not pass a second time at the same moment.
        Assert.False(script.Run());
        Assert.Equal(1, rounds);
        Assert.False(script.Run());
        _now = 2;
        // At 2 the repeated wait has lasted its second, the count reaches 2 and asks for no
        // repeat, and the last wait stops the script without using its 30 seconds.
        Assert.True(script.Run());
        Assert.Equal(2, rounds);
        Assert.Equal("the visit X: refused", script.Failure);
    }

    [Fact]
    public void A_step_that_says_there_is_no_more_ends_the_script_quietly_and_a_screen_that_goes_ends_it_too()
    {
        var done = new List<string>();
        // A step returning false ends the script as a success: Run gives true, the later step is
        // skipped and Failure stays null.
        var script = new StepScript("the visit X", _ => done.Add("failed"), () => _now)
            .ActThen("nothing to buy", () => false)
            .Act("never", () => done.Add("never"));
        Assert.True(script.Run());

        var shown = true;
        var held = new StepScript("the visit Y", _ => done.Add("failed"), () => _now) { Holds = () => shown }
            .WaitUntil("the answer", () => false, 10);
        Assert.False(held.Run());
        // Ends the script in the middle of its wait, at time 0 and long before the deadline of 10,
        // with no failure reported.
        shown = false;
        Assert.True(held.Run());
        Assert.Empty(done);
        Assert.Null(script.Failure);
        Assert.Null(held.Failure);
    }

    [Fact]
    public void A_pause_lets_its_seconds_pass_with_the_client_quiet_before_the_next_step()
    {
        var quiet = true;
        var done = 0;
        var script = new StepScript("the visit X", null, () => _now) { Quiet = () => quiet }
            .Pause("the answers", 1)
            .Act("read", () => done++);

        Assert.False(script.Run());
        _now = 0.9;
        Assert.False(script.Run());
        quiet = false;
        // The pause's second is over, but the client is not quiet, so the next step is still held.
        _now = 1.5;
        Assert.False(script.Run());
        quiet = true;
        Assert.True(script.Run());
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_script_run_as_a_step_is_built_when_reached_runs_at_its_own_pace_and_its_failure_is_the_trips()
    {
        var failures = new List<string>();
        var built = new List<string>();
        var steps = new List<string>();
        // Records its name when called, so the list shows when the outer script asks for each
        // inner one.
        StepScript Inner(string name, bool refuse)
        {
            built.Add(name);
            var inner = new StepScript("the visit X", null, () => _now) { Pace = 0.5 }
                .Act(name + " one", () => steps.Add(name + " one"))
                .Act(name + " two", () => steps.Add(name + " two"));
            // The inner script has no failure callback of its own; its refusal can only be
            // reported through the outer script.
            return refuse ? inner.WaitUntil("the exchange", () => { inner.Stop("the exchange was refused"); return false; }, 10) : inner;
        }
        var script = new StepScript("the visit X", failures.Add, () => _now)
            .Act("the route", () => steps.Add("route"))
            .Then("the page", () => Inner("page", refuse: false))
            .Then("nothing here", () => null)
            .Then("the shop", () => Inner("shop", refuse: true))
            .Act("back", () => steps.Add("back"));

        Assert.False(script.Run());
        Assert.Equal(["page"], built);
        Assert.Equal(["route", "page one"], steps);
        _now = 0.4;
        Assert.False(script.Run());
        Assert.Equal(["page"], built);
        _now = 0.5;
        // One call finishes the page, passes over the step whose factory gives null, then builds
        // the shop and runs its first step, since the outer script has no pace.
        Assert.False(script.Run());
        Assert.Equal(["page", "shop"], built);
        Assert.Equal(["route", "page one", "page two", "shop one"], steps);
        _now = 1;
        Assert.False(script.Run());
        Assert.Empty(failures);
        _now = 1.5;
        Assert.True(script.Run());
        Assert.Equal(["route", "page one", "page two", "shop one", "shop two"], steps);
        // The refusal is reported once, with a single prefix, and "back" never runs.
        Assert.Equal(["the visit X: the exchange was refused"], failures);
        Assert.Equal("the visit X: the exchange was refused", script.Failure);
    }

    [Fact]
    public void The_innermost_step_is_the_running_inner_script_s_step_else_the_script_s_own()
    {
        var answered = false;
        var script = new StepScript("the visit X", null, () => _now)
            .WaitUntil("the screen", () => _now >= 1, 30)
            .Then("the screen's steps", () => new StepScript("the visit X", null, () => _now).WaitUntil("the purchase", () => answered, 30))
            .WaitUntil("the lobby again", () => false, 30);

        Assert.False(script.Run());
        Assert.Equal("the screen", script.Innermost);
        _now = 1;
        Assert.False(script.Run());
        Assert.Equal("the purchase", script.Innermost);
        // Current stays on the outer step that holds the inner script, while Innermost looks
        // inside it.
        Assert.Equal("the screen's steps", script.Current);
        answered = true;
        Assert.False(script.Run());
        Assert.Equal("the lobby again", script.Innermost);
        // The last wait began at 1, so 39 seconds have passed against its limit of 30; the script
        // ends and has no innermost step.
        _now = 40;
        Assert.True(script.Run());
        Assert.Null(script.Innermost);
    }

    [Fact]
    public void Two_trips_of_one_route_each_build_their_own_script_and_each_runs_in_full()
    {
        var steps = new List<string>();
        // Builds outer and inner scripts afresh for each trip, so no progress carries over from
        // one to the next.
        StepScript Trip(int n) => new StepScript($"the visit X", null, () => _now)
            .Act("list", () => steps.Add($"{n} list"))
            .Then("buy", () => new StepScript("the visit X", null, () => _now).Act("buy", () => steps.Add($"{n} buy")));

        foreach (var n in new[] { 1, 2 })
        {
            var trip = Trip(n);
            Assert.True(trip.Run());
        }
        Assert.Equal(["1 list", "1 buy", "2 list", "2 buy"], steps);
    }

    [Fact]
    public void A_start_delay_holds_the_first_step_and_a_paced_script_waits_for_the_client_to_be_quiet()
    {
        var quiet = true;
        var done = new List<double>();
        var script = new StepScript("the visit X", null, () => _now) { StartDelay = 0.5, Pace = 0.5, Quiet = () => quiet }
            .Act("one", () => done.Add(_now))
            .Act("two", () => done.Add(_now));

        Assert.False(script.Run());
        _now = 0.4;
        Assert.False(script.Run());
        Assert.Empty(done);
        _now = 0.5;
        Assert.False(script.Run());
        quiet = false;
        // The tick after 0.5 was due at 1.0, so only the client's lack of quiet holds "two" back
        // here.
        _now = 1.2;
        Assert.False(script.Run());
        Assert.Equal([0.5], done);
        quiet = true;
        Assert.True(script.Run());
        Assert.Equal([0.5, 1.2], done);
    }
}
