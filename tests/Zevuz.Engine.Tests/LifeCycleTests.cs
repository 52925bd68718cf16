/*
 * Checks the order in which components receive their callbacks as objects are activated, disabled,
 * stepped and destroyed. Probe components write each callback to Journal as "tag:Callback", and
 * the tests compare the joined text, so both order and number of callbacks count. Awake and
 * OnEnable run directly when a component becomes active; Start, Update and LateUpdate need
 * Host.StepFrame. Tests clear the journal midway to look at later callbacks alone.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void Component_added_to_an_active_object_awakes_and_enables_at_once_and_starts_before_its_first_update()
    {
        var obj = new EngineObject("a");
        Probe.AddTo(obj, "a");
        Assert.Equal("a:Awake,a:OnEnable", Journal.Text);

        Host.StepFrame();
        Assert.Equal("a:Awake,a:OnEnable,a:Start,a:Update,a:LateUpdate", Journal.Text);

        Journal.Clear();
        Host.StepFrame();
        Assert.Equal("a:Update,a:LateUpdate", Journal.Text);
    }

    [Fact]
    public void Component_added_to_an_inactive_object_waits_for_activation()
    {
        var parent = new EngineObject("parent");
        parent.SetActive(false);
        var child = new EngineObject("child", parent);
        Probe.AddTo(child, "c");
        Host.StepFrame();
        Assert.Empty(Journal.Lines);

        // Activating the parent is enough to wake the child's component, because what counts is
        // whether the whole chain above it is active.
        parent.SetActive(true);
        Assert.Equal("c:Awake,c:OnEnable", Journal.Text);
        Host.StepFrame();
        Assert.Equal("c:Awake,c:OnEnable,c:Start,c:Update,c:LateUpdate", Journal.Text);

        Journal.Clear();
        parent.SetActive(false);
        // This frame runs while the parent is off and must add nothing between OnDisable and
        // OnEnable.
        Host.StepFrame();
        parent.SetActive(true);
        Assert.Equal("c:OnDisable,c:OnEnable", Journal.Text); // awake and start run once only
    }

    [Fact]
    public void Disabling_the_component_stops_its_updates_but_not_its_object()
    {
        var obj = new EngineObject("a");
        var probe = Probe.AddTo(obj, "a");
        Host.StepFrame();
        Journal.Clear();

        probe.Enabled = false;
        Host.StepFrame();
        Assert.Equal("a:OnDisable", Journal.Text);
        Assert.True(obj.ActiveInHierarchy);

        Journal.Clear();
        probe.Enabled = true;
        Host.StepFrame();
        // Start is missing here because it already ran in the first frame; enabling again brings
        // back only OnEnable and the updates.
        Assert.Equal("a:OnEnable,a:Update,a:LateUpdate", Journal.Text);
    }

    [Fact]
    public void Destroy_inside_a_frame_happens_at_its_end_and_runs_disable_then_destroy()
    {
        var victim = new EngineObject("victim");
        Probe.AddTo(victim, "v");
        var killer = new EngineObject("killer").AddComponent<Worker>();
        Host.StepFrame();
        Journal.Clear();

        var aliveDuringFrame = false;
        killer.Body = () => Kill();
        System.Collections.IEnumerator Kill()
        {
            victim.Destroy();
            // Read directly after Destroy, this captures that the object still counts as alive
            // within the frame.
            aliveDuringFrame = victim.IsAlive;
            yield break;
        }
        // Posting the work makes it run inside the coming StepFrame. Calling Destroy directly from
        // the test would be outside a frame, where it takes effect at once.
        Host.Post(() => killer.StartRoutine(killer.Run()));
        Host.StepFrame();

        Assert.True(aliveDuringFrame);
        Assert.False(victim.IsAlive);
        Assert.False(EngineObject.Exists(victim));
        Assert.Equal("v:Update,v:LateUpdate,v:OnDisable,v:OnDestroy", Journal.Text);
        Assert.Null(EngineObject.Find("victim"));
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_a_never_active_object_gets_no_callbacks()
    {
        var parent = new EngineObject("parent");
        var child = new EngineObject("child", parent);
        Probe.AddTo(child, "c");
        var sleeper = new EngineObject("sleeper");
        sleeper.SetActive(false);
        Probe.AddTo(sleeper, "s");

        parent.Destroy();
        sleeper.Destroy();

        Assert.False(child.IsAlive);
        Assert.False(sleeper.IsAlive);
        // No frame was stepped, so Start is absent, and "s" has no lines at all because its object
        // was inactive before the component was added.
        Assert.Equal("c:Awake,c:OnEnable,c:OnDisable,c:OnDestroy", Journal.Text);
    }

    [Fact]
    public void Fixed_update_runs_at_its_fixed_step()
    {
        Host.Time.FixedDeltaTime = 0.02;
        var obj = new EngineObject("a");
        var probe = Probe.AddTo(obj, "a");
        Host.StepFrame(0.001); // start

        // A frame of 0.1 s holds five steps of 0.02 s. The next 0.01 s is too short for a step but
        // is carried over, so the second 0.01 s completes the sixth.
        Host.StepFrame(0.1);
        Assert.Equal(5, probe.FixedUpdates);
        Host.StepFrame(0.01);
        Assert.Equal(5, probe.FixedUpdates);
        Host.StepFrame(0.01);
        Assert.Equal(6, probe.FixedUpdates);
    }

    [Fact]
    public void Start_may_be_a_routine()
    {
        var obj = new EngineObject("a");
        // Must be set before AddComponent, since Awake runs inside that call and already logs
        // under the tag.
        Probe.NextTag = "a";
        var probe = obj.AddComponent<RoutineStartProbe>();
        Host.StepFrame();
        // The routine's first step runs in the same frame as Start and before Update; the second
        // waits for the next frame.
        Assert.Contains("a:Start,a:StartStep1,a:Update", Journal.Text);
        Assert.DoesNotContain("a:StartStep2", Journal.Text);
        Host.StepFrame();
        Assert.Contains("a:StartStep2", Journal.Text);
        Assert.NotNull(probe);
    }

    [Fact]
    public void Application_pause_focus_and_quit_reach_active_behaviours()
    {
        Probe.AddTo(new EngineObject("a"), "a");
        var off = new EngineObject("off");
        off.SetActive(false);
        Probe.AddTo(off, "off");
        var quitting = 0;
        Host.App.Quitting += () => quitting++;

        Host.App.Pause(true);
        Host.App.Focus(false);
        Host.App.Quit();
        Host.App.Quit();

        // The callbacks arrive without a frame step, hence no Start. The second Quit adds neither
        // a callback nor another Quitting event.
        Assert.Equal("a:Awake,a:OnEnable,a:Pause=True,a:Focus=False,a:Quit", Journal.Text);
        Assert.Equal(1, quitting);
        Assert.True(Host.App.QuitRequested);
        Assert.True(Host.RunRealTime(timeoutSeconds: 5)); // the run loop ends at once on quit
    }

    public class RoutineStartProbe : Probe
    {
        /// <summary>
        /// Set in the constructor so that the choice is in place before any callback runs.
        /// </summary>
        public RoutineStartProbe() => StartAsRoutine = true;
    }
}
