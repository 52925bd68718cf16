/*
 * Checks that an exception in one component or routine is logged and does not stop the others.
 * Small failing behaviors are placed next to working ones, and frames are stepped by hand. The
 * outcome is read from the shared Journal, the host's log and the state of the routines.
 */
using System.Collections;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class FailureContainmentTests : EngineTest
{
    [Fact]
    public void One_failing_update_does_not_stop_the_others_and_is_logged()
    {
        Probe.AddTo(new EngineObject("before"), "before");
        new EngineObject("bad").AddComponent<FailingUpdate>();
        Probe.AddTo(new EngineObject("after"), "after");
        var heard = new List<LogEntry>();
        Host.Log.Received += heard.Add;

        Host.StepFrame();
        // The second frame shows that a component that failed is called again: two frames give two
        // logged exceptions, and its neighbours still run twice.
        Host.StepFrame();

        Assert.Equal(2, Journal.Lines.Count(l => l == "before:Update"));
        Assert.Equal(2, Journal.Lines.Count(l => l == "after:Update"));
        Assert.Equal(2, Journal.Lines.Count(l => l == "after:LateUpdate"));
        var errors = heard.Where(e => e.Kind == LogKind.Exception).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains("update failed", errors[0].Message);
        Assert.Contains(nameof(FailingUpdate), errors[0].Stack);
    }

    [Fact]
    public void A_failing_awake_is_logged_and_the_component_stays()
    {
        var obj = new EngineObject("a");
        var c = obj.AddComponent<FailingAwake>();
        // The exception from Awake does not leave AddComponent; the component stays attached and
        // gets its Update in the next frame.
        Assert.Same(c, obj.GetComponent<FailingAwake>());
        Assert.Single(Failures);
        Host.StepFrame();
        Assert.Equal(1, c.Updates);
    }

    [Fact]
    public void A_failing_routine_ends_with_its_finally_run_and_other_routines_go_on()
    {
        var w = new EngineObject("w").AddComponent<Worker>();
        var cleaned = false;
        var bad = w.StartRoutine(Bad());
        var good = w.StartRoutine("Count", 3);
        Host.Step(0.1);

        Assert.True(bad.IsDone);
        Assert.IsType<InvalidOperationException>(bad.Error);
        Assert.True(cleaned);
        Assert.Contains("Count3", Journal.Lines);
        Assert.True(good.IsDone);
        Assert.Single(Failures);

        // Yields once before it throws, so the failure comes when the engine resumes the routine
        // and not when it is started. The finally block shows that the cleanup still runs.
        IEnumerator Bad()
        {
            try
            {
                yield return null;
                throw new InvalidOperationException("step failed");
            }
            finally
            {
                cleaned = true;
            }
        }
    }

    /// <summary>
    /// Throws on each Update, so each stepped frame adds one exception to the log.
    /// </summary>
    public class FailingUpdate : Behavior
    {
        protected override void Update() => throw new InvalidOperationException("update failed");

        protected override void LateUpdate() => Journal.Add("bad:LateUpdate");
    }

    public class FailingAwake : Behavior
    {
        public int Updates { get; private set; }

        protected override void Awake() => throw new InvalidOperationException("awake failed");

        protected override void Update() => Updates++;
    }
}
