/*
 * Drives a worker's calls by name on the engine's simulated clock, so no real time is waited for.
 * Each test asks for calls with Invoke, InvokeRepeating or SendMessage, moves the clock with Step
 * or StepFrame, and reads the worker's call count, the Journal or the Failures list. The
 * constructor makes a fresh object with one worker for each test.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class DelayedCallTests : EngineTest
{
    private readonly Worker _worker;

    public DelayedCallTests() => _worker = new EngineObject("worker").AddComponent<Worker>();

    [Fact]
    public void A_call_by_name_runs_once_after_its_delay_even_when_non_public()
    {
        _worker.Invoke("Tick", 1.0);
        Assert.True(_worker.IsInvoking("Tick"));
        // The clock stands at 0.9, just short of the delay, and the next step takes it to 1.1. The
        // later step of 2 shows that the call does not come back.
        Host.Step(0.9);
        Assert.Equal(0, _worker.Calls);
        Host.Step(0.2);
        Assert.Equal(1, _worker.Calls);
        Assert.False(_worker.IsInvoking());
        Host.Step(2);
        Assert.Equal(1, _worker.Calls);
    }

    // Same due time: the order asked for, whichever name comes first; an earlier due time goes first all the same.
    [Theory]
    [InlineData("Hear", 0.5, "Tick", 0.5, "Hear,Tick")]
    [InlineData("Tick", 0.5, "Hear", 0.5, "Tick,Hear")]
    [InlineData("Hear", 0.5, "Tick", 0.2, "Tick,Hear")]
    public void Calls_due_in_one_frame_run_by_due_time_then_in_the_order_asked_for(string first, double firstDelay, string second, double secondDelay, string order)
    {
        _worker.Invoke(first, firstDelay);
        _worker.Invoke(second, secondDelay);
        // A single frame of 1.0 makes both calls due at once, so their order comes from sorting
        // and not from separate frames. The part of a journal line after @ is cut off, leaving the
        // method name.
        Host.StepFrame(1.0);
        Assert.Equal(order, string.Join(",", Journal.Lines.Select(l => l.Split('@')[0])));
    }

    [Fact]
    public void Cancel_by_name_drops_only_that_name()
    {
        _worker.Invoke("Tick", 0.5);
        _worker.Invoke("Hear", 0.5);
        _worker.CancelInvoke("Tick");
        Assert.False(_worker.IsInvoking("Tick"));
        Assert.True(_worker.IsInvoking("Hear"));
        Host.Step(1);
        Assert.Equal(0, _worker.Calls);
        Assert.Equal("Hear", Journal.Text);
    }

    [Fact]
    public void Repeating_calls_run_until_cancelled()
    {
        _worker.InvokeRepeating("Tick", 0.5, 1.0);
        // With a first delay of 0.5 and an interval of 1.0 the calls fall at 0.5, 1.5 and 2.5, so
        // three fit into 2.6.
        Host.Step(2.6);
        Assert.Equal(3, _worker.Calls);
        _worker.CancelInvoke();
        Host.Step(2);
        Assert.Equal(3, _worker.Calls);
    }

    [Fact]
    public void Pending_calls_die_with_their_object_and_a_failing_call_is_logged()
    {
        _worker.Invoke("Boom", 0.1);
        Host.Step(0.2);
        Assert.Single(Failures);

        _worker.Invoke("Tick", 0.5);
        // The object goes before the call is due at 0.5. The clock then runs past that time, and
        // the count must stay at 0.
        _worker.Owner.Destroy();
        Host.Step(1);
        Assert.Equal(0, _worker.Calls);
    }

    [Fact]
    public void An_unknown_name_is_logged_and_nothing_is_pending()
    {
        // The failure is reported at Invoke, not when the delay is over, since no step is taken
        // here.
        _worker.Invoke("Nope", 0.1);
        Assert.False(_worker.IsInvoking());
        Assert.Single(Failures);
    }

    [Fact]
    public void A_message_reaches_every_behaviour_of_the_object_that_has_the_method()
    {
        var second = _worker.Owner.AddComponent<Worker>();
        _worker.Owner.AddComponent<Probe>();

        Assert.True(_worker.Owner.SendMessage("Hear", "hi"));
        Assert.True(second.SendMessage("Hear"));
        Assert.False(_worker.Owner.SendMessage("Missing"));
        // Each message reaches both workers, also when it is sent through one of them, which gives
        // two lines with "hi" and two without. The probe adds only its own start lines and does
        // not stop the message.
        Assert.Equal("p:Awake,p:OnEnable,Hear:hi,Hear:hi,Hear,Hear", Journal.Text);
        Assert.Empty(Failures);
        // A message nobody takes just returns false, as above; it counts as a failure only when a
        // receiver is required.
        _worker.Owner.SendMessage("Missing", requireReceiver: true);
        Assert.Single(Failures);
    }
}
