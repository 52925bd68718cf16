/*
 * Checks which behaviours the engine still calls when a callback makes, switches, moves, destroys,
 * pauses or resumes others in the middle of a walk. Each test gives its objects an ActingProbe,
 * which journals its calls as "tag:Call" and then runs an action set by the test. Most tests step
 * a frame to get the starts over, change something, clear the journal, step again and compare the
 * calls in order. The expected lists follow one rule: behaviours are walked in the order they were
 * made, so a change reaches those ahead of the walk at once and those behind it in the next walk.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

/// <summary>The starts and the per-frame calls while callbacks change what they walk.</summary>
public class FrameWalkTests : EngineTest
{
    /// <summary>A probe that runs an action in its start or its update.</summary>
    public sealed class ActingProbe : Probe
    {
        /// <summary>
        /// Runs after the base call, so the probe's own line stands before anything the action
        /// causes.
        /// </summary>
        public Action? OnStart { get; set; }

        /// <summary>
        /// Stays set from frame to frame; an action meant to run once sets this to null itself.
        /// </summary>
        public Action? OnUpdate { get; set; }

        /// <summary>
        /// Runs inside the disable call, while the engine is still switching off or destroying the
        /// object.
        /// </summary>
        public Action? OnSwitchedOff { get; set; }

        protected override void Start()
        {
            base.Start();
            OnStart?.Invoke();
        }

        protected override void Update()
        {
            base.Update();
            OnUpdate?.Invoke();
        }

        protected override void OnDisable()
        {
            base.OnDisable();
            OnSwitchedOff?.Invoke();
        }

        /// <summary>
        /// Opens the behaviour's own pause switch to the tests. It holds back the fixed, normal and
        /// late updates but not the start, and is kept apart from Enabled.
        /// </summary>
        public bool Paused
        {
            get => FrameCallsPaused;
            set => FrameCallsPaused = value;
        }

        /// <summary>
        /// Only a request when made from another thread: Paused goes on reading true until a walk
        /// takes it up.
        /// </summary>
        public void ResumeFromAnyThread() => ResumeFrameCallsFromAnyThread();
    }

    private static ActingProbe Add(EngineObject obj, string tag) => Probe.AddTo<ActingProbe>(obj, tag);

    /// <summary>
    /// The colon belongs to the match: "a:LateUpdate" ends with "Update" but not with ":Update", so
    /// the two calls are not mixed up.
    /// </summary>
    private static string[] Calls(string call) => Journal.Lines.Where(l => l.EndsWith(":" + call, StringComparison.Ordinal)).ToArray();

    private static string Starts() => string.Join(",", Journal.Lines.Where(l => l.EndsWith(":Start", StringComparison.Ordinal)));

    [Fact]
    public void Starts_follow_the_order_made_whatever_order_the_objects_went_live_in()
    {
        var late = new EngineObject("late");
        late.SetActive(false);
        // Made first but on an inactive object, so it goes live after "second-made" and would
        // start second if going live set the order.
        Add(late, "first-made");
        Add(new EngineObject("early"), "second-made");
        late.SetActive(true);

        Host.StepFrame();

        Assert.Equal("first-made:Start,second-made:Start", Starts());
    }

    [Fact]
    public void A_start_that_switches_on_others_starts_those_made_after_it_in_the_same_frame_and_those_made_before_it_in_the_next()
    {
        var before = new EngineObject("before");
        before.SetActive(false);
        Add(before, "made-before");
        var trigger = Add(new EngineObject("trigger"), "trigger");
        var after = new EngineObject("after");
        after.SetActive(false);
        Add(after, "made-after");
        // Switches on one behaviour on each side of the walk: "made-before" is already passed,
        // "made-after" is still to come.
        trigger.OnStart = () =>
        {
            before.SetActive(true);
            after.SetActive(true);
        };

        Host.StepFrame();
        Assert.Equal("trigger:Start,made-after:Start", Starts());

        Journal.Clear();
        Host.StepFrame();
        Assert.Equal("made-before:Start", Starts());
    }

    [Fact]
    public void A_behaviour_made_during_the_starts_or_the_updates_waits_for_the_next_frame()
    {
        var maker = Add(new EngineObject("maker"), "maker");
        maker.OnStart = () => Add(new EngineObject("from-start"), "from-start");
        maker.OnUpdate = () =>
        {
            // The frame count is 1 during the first step, so just one object is made here although
            // the action stays set for the second step.
            if (Host.Time.FrameCount == 1)
                Add(new EngineObject("from-update"), "from-update");
        };

        Host.StepFrame();
        Assert.DoesNotContain("from-start:Start", Journal.Lines);
        Assert.DoesNotContain("from-update:Update", Journal.Lines);

        Journal.Clear();
        Host.StepFrame();
        Assert.Equal("from-start:Start,from-update:Start", Starts());
        // The start and the first update of a new behaviour fall in the same frame, the one after
        // it was made.
        Assert.Contains("from-start:Update", Journal.Lines);
        Assert.Contains("from-update:Update", Journal.Lines);
    }

    [Fact]
    public void An_update_that_disables_deactivates_or_destroys_later_ones_is_seen_by_the_same_walk()
    {
        var first = Add(new EngineObject("first"), "first");
        var disabled = Add(new EngineObject("disabled"), "disabled");
        var deactivated = Add(new EngineObject("deactivated"), "deactivated");
        var destroyed = Add(new EngineObject("destroyed"), "destroyed");
        var last = Add(new EngineObject("last"), "last");
        Host.StepFrame();
        // Set after the first frame, when all five have started, so the frames below show updates
        // only. The action stays set and asks for the same changes again in the second frame, when
        // they have already taken effect.
        first.OnUpdate = () =>
        {
            disabled.Enabled = false;
            deactivated.Owner.SetActive(false);
            destroyed.Owner.Destroy();
        };
        Journal.Clear();

        Host.StepFrame();

        // Destruction inside a frame waits for its end, so the destroyed one still updates in it.
        Assert.Equal(["first:Update", "destroyed:Update", "last:Update"], Journal.Lines.Where(l => l.EndsWith(":Update", StringComparison.Ordinal)));
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["first:Update", "last:Update"], Journal.Lines.Where(l => l.EndsWith(":Update", StringComparison.Ordinal)));
        Assert.False(destroyed.IsAlive);
        Assert.NotNull(last);
    }

    [Fact]
    public void An_update_that_switches_off_a_parent_or_moves_an_object_under_an_inactive_one_stops_them_in_the_same_walk()
    {
        var trigger = Add(new EngineObject("trigger"), "trigger");
        var parent = new EngineObject("parent");
        // Never switched itself: it stops and resumes only through its parent.
        Add(new EngineObject("child", parent), "child");
        var moved = Add(new EngineObject("moved"), "moved");
        var holder = new EngineObject("holder");
        holder.SetActive(false);
        var last = Add(new EngineObject("last"), "last");
        Host.StepFrame();
        trigger.OnUpdate = () =>
        {
            // Clears itself, so that the third frame does not switch the parent off again.
            trigger.OnUpdate = null;
            parent.SetActive(false);
            // The moved object stays active in its own right and is stopped only by its new,
            // inactive parent.
            moved.Owner.SetParent(holder);
        };
        Journal.Clear();

        Host.StepFrame();
        Assert.Equal(["trigger:Update", "last:Update"], Calls("Update"));
        Assert.Equal(["trigger:LateUpdate", "last:LateUpdate"], Calls("LateUpdate"));

        parent.SetActive(true);
        holder.SetActive(true);
        Journal.Clear();
        Host.StepFrame();
        // The place in the order comes from when a behaviour was made, not from its parent:
        // "moved" still comes before "last" although its new parent was made after it.
        Assert.Equal(["trigger:Update", "child:Update", "moved:Update", "last:Update"], Calls("Update"));
        Assert.NotNull(last);
    }

    [Fact]
    public void A_behaviour_switched_off_before_its_start_starts_once_it_is_on_again()
    {
        var obj = new EngineObject("a");
        var probe = Add(obj, "a");
        // Switched off before any frame, so its start is still owed.
        probe.Enabled = false;
        Host.StepFrame();
        Assert.Equal("", Starts());

        probe.Enabled = true;
        // An off and on while the start is pending must not queue a second one; the two frames
        // below would show it.
        obj.SetActive(false);
        obj.SetActive(true);
        Host.StepFrame();
        Host.StepFrame();
        Assert.Equal("a:Start", Starts());
    }

    [Fact]
    public void A_behaviour_switched_off_and_on_again_keeps_its_place_in_the_order_made()
    {
        var a = Add(new EngineObject("a"), "a");
        var b = Add(new EngineObject("b"), "b");
        var c = Add(new EngineObject("c"), "c");
        var d = Add(new EngineObject("d"), "d");
        Host.StepFrame();
        // Three ways of being off: b by its own switch, c through its object, and a only for a
        // moment between two frames.
        b.Enabled = false;
        c.Owner.SetActive(false);
        a.Enabled = false;
        a.Enabled = true; // off and on between two frames
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["a:Update", "d:Update"], Calls("Update"));

        // Switched on in the reverse order, c before b, to show that the order made decides and
        // not the order of switching on.
        c.Owner.SetActive(true);
        b.Enabled = true;
        Journal.Clear();
        Host.StepFrame();

        Assert.Equal(["a:Update", "b:Update", "c:Update", "d:Update"], Calls("Update"));
        Assert.Equal(["a:LateUpdate", "b:LateUpdate", "c:LateUpdate", "d:LateUpdate"], Calls("LateUpdate"));
    }

    [Fact]
    public void An_update_that_switches_on_others_reaches_those_made_after_it_in_the_same_walk_and_those_made_before_it_in_the_next_frame()
    {
        var before = Add(new EngineObject("before"), "before");
        var trigger = Add(new EngineObject("trigger"), "trigger");
        var after = Add(new EngineObject("after"), "after");
        // Sits under the "after" object, so it goes off and on with it and has to come back into
        // the walk as well.
        var child = Add(new EngineObject("child", after.Owner), "child");
        Host.StepFrame();
        before.Enabled = false;
        after.Owner.SetActive(false);
        // A whole frame passes with them off, so switching them on has to bring them back and not
        // merely undo a change made since the last walk.
        Host.StepFrame();
        trigger.OnUpdate = () =>
        {
            trigger.OnUpdate = null;
            before.Enabled = true;
            after.Owner.SetActive(true);
        };
        Journal.Clear();

        Host.StepFrame();

        Assert.Equal(["trigger:Update", "after:Update", "child:Update"], Calls("Update"));
        // "before" was behind the update walk when it was switched on, but the late walk begins
        // afterwards and so includes it.
        Assert.Equal(["before:LateUpdate", "trigger:LateUpdate", "after:LateUpdate", "child:LateUpdate"], Calls("LateUpdate"));
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["before:Update", "trigger:Update", "after:Update", "child:Update"], Calls("Update"));
    }

    [Fact]
    public void A_behaviour_switched_on_while_its_object_is_being_destroyed_gets_no_more_updates()
    {
        var obj = new EngineObject("doomed");
        var first = Add(obj, "first");
        var second = Add(obj, "second");
        var other = Add(new EngineObject("other"), "other");
        Host.StepFrame();
        // Off for a whole frame, so only the enable inside the destruction below could bring it
        // back.
        first.Enabled = false;
        Host.StepFrame();
        // The object is still active while its behaviours hear their disable, so this one goes live again.
        second.OnSwitchedOff = () => first.Enabled = true;
        other.OnUpdate = () =>
        {
            other.OnUpdate = null;
            // Asked for inside a frame, so the destruction comes at the frame's end; there the
            // disable of "second" switches "first" on again just before both are gone.
            obj.Destroy();
        };
        Host.StepFrame();
        Assert.False(first.IsAlive);
        Journal.Clear();

        Host.StepFrame();
        Host.StepFrame();

        // One call a frame for "other" and none for the destroyed pair, which would be here if the
        // late enable had put "first" back into the walk.
        Assert.Equal(["other:Update", "other:Update"], Calls("Update"));
        Assert.Equal(["other:LateUpdate", "other:LateUpdate"], Calls("LateUpdate"));
    }
    [Fact]
    public void A_paused_behaviour_gets_no_frame_calls_and_resumed_between_frames_is_called_at_its_place_again()
    {
        var a = Add(new EngineObject("a"), "a");
        var b = Add(new EngineObject("b"), "b");
        var c = Add(new EngineObject("c"), "c");
        Host.StepFrame();
        b.Paused = true;
        // Fixed updates are compared by their count, taken after the pause, so one more call
        // during it would show.
        var fixedBefore = b.FixedUpdates;
        Journal.Clear();
        // Half a second of engine time gives a stray call of any of the three kinds a chance to
        // show.
        Host.Step(0.5);
        Assert.DoesNotContain("b:Update", Journal.Lines);
        Assert.DoesNotContain("b:LateUpdate", Journal.Lines);
        Assert.Equal(fixedBefore, b.FixedUpdates);
        Assert.Contains("a:Update", Journal.Lines);

        b.Paused = false;
        Journal.Clear();
        Host.StepFrame();
        // Back between a and c, at the place it was made in, not at the end.
        Assert.Equal(["a:Update", "b:Update", "c:Update"], Calls("Update"));
        Assert.Equal(["a:LateUpdate", "b:LateUpdate", "c:LateUpdate"], Calls("LateUpdate"));
        Assert.True(b.FixedUpdates > fixedBefore);
        Assert.NotNull(a);
        Assert.NotNull(c);
    }

    [Fact]
    public void Resumed_during_a_walk_a_behaviour_is_called_by_it_ahead_of_its_position_and_from_the_next_frame_behind_it()
    {
        var before = Add(new EngineObject("before"), "before");
        var trigger = Add(new EngineObject("trigger"), "trigger");
        var after = Add(new EngineObject("after"), "after");
        var paused = Add(new EngineObject("paused"), "paused");
        Host.StepFrame();
        before.Paused = true;
        after.Paused = true;
        // One frame with both paused, so resuming them has to bring them back into a walk.
        Host.StepFrame();
        trigger.OnUpdate = () =>
        {
            trigger.OnUpdate = null;
            before.Paused = false;
            after.Paused = false;
            // This one lies ahead of the trigger and has not been called yet in this frame.
            paused.Paused = true;
        };
        Journal.Clear();

        Host.StepFrame();

        // What pauses one not reached yet keeps the walk off it at once, as an update that returns at once would.
        Assert.Equal(["trigger:Update", "after:Update"], Calls("Update"));
        // "before" missed this frame's update but not its late update, because that walk starts
        // after it was resumed.
        Assert.Equal(["before:LateUpdate", "trigger:LateUpdate", "after:LateUpdate"], Calls("LateUpdate"));
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["before:Update", "trigger:Update", "after:Update"], Calls("Update"));
    }

    [Fact]
    public void Pausing_outlives_a_disable_and_a_switched_off_object_and_resuming_waits_for_them()
    {
        var probe = Add(new EngineObject("p"), "p");
        var other = Add(new EngineObject("other"), "other");
        Host.StepFrame();

        // Paused, then off and on again: still paused.
        probe.Paused = true;
        // Pausing and Enabled are separate states: switching the behaviour or its object off and
        // on again does not lift the pause.
        probe.Enabled = false;
        Host.StepFrame();
        probe.Enabled = true;
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["other:Update"], Calls("Update"));

        // Resumed while switched off: called only once it is on again.
        probe.Owner.SetActive(false);
        // Resuming lifts only the pause; the object is still inactive and keeps the behaviour from
        // being called.
        probe.Paused = false;
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["other:Update"], Calls("Update"));
        probe.Owner.SetActive(true);
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["p:Update", "other:Update"], Calls("Update"));

        // Paused and resumed between two frames, or paused before its first frame: its place and its start kept.
        probe.Paused = true;
        probe.Paused = false;
        var late = Add(new EngineObject("late"), "late");
        late.Paused = true;
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["p:Update", "other:Update"], Calls("Update"));
        // A pause set before the first frame holds back the updates, but the start still comes, so
        // resuming later needs no start of its own.
        Assert.Contains("late:Start", Journal.Lines);
        late.Paused = false;
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["p:Update", "other:Update", "late:Update"], Calls("Update"));
    }

    [Fact]
    public void A_destroyed_paused_behaviour_can_be_resumed_without_harm()
    {
        var probe = Add(new EngineObject("p"), "p");
        Host.StepFrame();
        probe.Paused = true;
        // DestroyNow takes effect at once, so the next line resumes a behaviour that is already
        // gone. That must neither throw nor put it back into the walk.
        probe.Owner.DestroyNow();
        probe.Paused = false;
        Journal.Clear();
        Host.StepFrame();
        Assert.Empty(Calls("Update"));
        Assert.Empty(Failures);
    }
    /// <summary>
    /// Runs the action on a second thread and waits for its end, so the request comes from off the
    /// main thread while no walk is running. The deadline makes a blocked worker fail the test
    /// instead of hanging it.
    /// </summary>
    private static void OnWorker(Action action)
    {
        var worker = new Thread(() => action());
        worker.Start();
        Assert.True(worker.Join(s_deadline), "the worker did not end");
    }

    [Fact]
    public void Resumed_from_another_thread_a_behaviour_is_walked_again_from_the_next_walk_once_however_often_asked()
    {
        var probe = Add(new EngineObject("p"), "p");
        var other = Add(new EngineObject("other"), "other");
        Host.StepFrame();
        probe.Paused = true;
        Host.StepFrame();

        OnWorker(() =>
        {
            // A thousand requests before any walk must count as one.
            for (var i = 0; i < 1000; i++)
                probe.ResumeFromAnyThread();
        });
        Assert.True(probe.Paused); // not before a walk takes it
        var fixedBefore = probe.FixedUpdates;
        Journal.Clear();
        Host.Step(0.1);

        Assert.False(probe.Paused);
        // Six is one update a frame over this tenth of a second; a behaviour put back once per
        // request would be called far more often.
        Assert.Equal(6, Calls("Update").Count(l => l == "p:Update"));
        Assert.True(probe.FixedUpdates > fixedBefore);
        Assert.NotNull(other);

        // Asked again after it was taken: taken again.
        probe.Paused = true;
        // A request that was taken must not block a later one, so the behaviour can be paused and
        // resumed again.
        OnWorker(probe.ResumeFromAnyThread);
        Host.StepFrame();
        Assert.False(probe.Paused);
    }

    [Fact]
    public void Resumed_on_the_main_thread_during_a_walk_a_behaviour_ahead_is_called_by_that_walk_and_a_destroyed_one_is_let_be()
    {
        var trigger = Add(new EngineObject("trigger"), "trigger");
        var ahead = Add(new EngineObject("ahead"), "ahead");
        var gone = Add(new EngineObject("gone"), "gone");
        Host.StepFrame();
        ahead.Paused = true;
        gone.Paused = true;
        trigger.OnUpdate = () =>
        {
            trigger.OnUpdate = null;
            // Called on the main thread while the walk is at the trigger, so the behaviour ahead
            // still gets its update in this frame.
            ahead.ResumeFromAnyThread();
        };
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["trigger:Update", "ahead:Update"], Calls("Update"));

        // Destroyed while paused and then resumed from the worker: the next walk has to drop the
        // request without calling it or logging a failure.
        gone.Owner.DestroyNow();
        OnWorker(gone.ResumeFromAnyThread);
        Journal.Clear();
        Host.StepFrame();
        Assert.Equal(["trigger:Update", "ahead:Update"], Calls("Update"));
        Assert.Empty(Failures);
    }
}
