/*
 * Tests StateAnimator, which runs a state machine described by an AnimatorTable. The tests share
 * one table: they assign it to an animator, set triggers, bools or ints, step the host and read
 * the current state. Transitions are taken while frames are stepped, whereas Play changes the
 * state at once. A table may serve several animators, so hooks are cloned for each of them and
 * what one records must not reach the table or another animator.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests.Animation;

public class StateAnimatorTests : EngineTest
{
    /// <summary>
    /// Logs the states that its animator enters. It is attached to "Hidden" alone, so entries to
    /// other states do not appear.
    /// </summary>
    private sealed class EnterLog : StateHook
    {
        public List<string> Entered { get; private set; } = new();

        public Action<string>? Callback { get; set; }

        public override void OnStateEnter(StateAnimator animator, string stateName)
        {
            Entered.Add(stateName);
            Callback?.Invoke(stateName);
        }

        protected override StateHook Clone()
        {
            var copy = (EnterLog)base.Clone();
            // The copy gets a list of its own; with a shared one, entries of every animator would
            // also land in the table's hook.
            copy.Entered = new List<string>();
            return copy;
        }
    }

    /// <summary>
    /// The ring is Hidden, Showing, Shown, Hiding and back to Hidden. The triggers Show and Hide
    /// start the moves, while Showing and Hiding leave by themselves after 0.4 s and 0.3 s. Jump
    /// can be reached from any state, but only with jump true and kind equal to 2.
    /// </summary>
    private static AnimatorTable SpotTable()
    {
        var table = new AnimatorTable("spot");
        table.Add(new AnimatorState("Hidden", 0.1f).To(AnimatorTransition.On("Showing", AnimatorCondition.Trigger("Show"))).With(new EnterLog()));
        table.Add(new AnimatorState("Showing", 0.4f).To(AnimatorTransition.AtEnd("Shown")));
        table.Add(new AnimatorState("Shown", 1f, loop: true).To(AnimatorTransition.On("Hiding", AnimatorCondition.Trigger("Hide"))));
        table.Add(new AnimatorState("Hiding", 0.3f).To(AnimatorTransition.AtEnd("Hidden")));
        table.AnyState.Add(AnimatorTransition.On("Jump", AnimatorCondition.If("jump"), AnimatorCondition.IntEquals("kind", 2)));
        table.Add(new AnimatorState("Jump", 0.2f));
        return table;
    }

    [Fact]
    public void Triggers_move_between_states_and_exit_times_follow_clip_lengths()
    {
        var obj = new EngineObject("spot");
        var animator = obj.AddComponent<StateAnimator>();
        animator.Table = SpotTable();
        Assert.Equal("Hidden", animator.CurrentStateName);

        animator.SetTrigger("Show");
        // The trigger takes effect in this frame and is used up by the transition, so IsTriggerSet
        // is false afterwards.
        Host.StepFrame();
        Assert.Equal("Showing", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("Show"));
        Assert.Equal(0.4f, animator.GetCurrentClipLength());
        Host.Step(0.4);
        Assert.Equal("Shown", animator.CurrentStateName);
        // Shown loops and has no transition at its end, so two full rounds leave it in place.
        Host.Step(2);
        Assert.Equal("Shown", animator.CurrentStateName);
        animator.SetTrigger("Hide");
        Host.Step(0.35);
        Assert.Equal("Hidden", animator.CurrentStateName);
        // The first entry comes from assigning the table, which enters Hidden; the second from
        // Hiding running out, as 0.35 s exceeds its 0.3 s.
        Assert.Equal(["Hidden", "Hidden"], animator.GetHooks<EnterLog>().Single().Entered);
    }

    [Fact]
    public void Bools_and_ints_gate_any_state_transitions_and_play_goes_straight_to_a_state()
    {
        var obj = new EngineObject("spot");
        var animator = obj.AddComponent<StateAnimator>();
        animator.Table = SpotTable();
        animator.SetBool("jump", true);
        // One of the two conditions holds, which is not enough to leave Hidden.
        Host.StepFrame();
        Assert.Equal("Hidden", animator.CurrentStateName);
        animator.SetInteger("kind", 2);
        Host.StepFrame();
        Assert.Equal("Jump", animator.CurrentStateName);

        animator.SetBool("jump", false);
        animator.Play("Shown", 0.5f);
        Assert.Equal(0.5f, animator.StateTime);
        // An unknown state name is ignored and the current state stays.
        animator.Play("Nowhere");
        Assert.Equal("Shown", animator.CurrentStateName);
        Assert.Equal(0.3f, animator.GetClipLength("Hiding"));
        Assert.Equal(0, animator.GetClipLength("Nowhere"));
    }

    [Fact]
    public void Each_animator_has_its_own_hooks()
    {
        var table = SpotTable();
        var a = new EngineObject("a").AddComponent<StateAnimator>();
        var b = new EngineObject("b").AddComponent<StateAnimator>();
        a.Table = table;
        b.Table = table;
        var seen = new List<string>();
        // Set after the table was assigned, so the first entry into Hidden is not in seen; the one
        // entry comes from a.Play, which enters the state again although it is already current.
        a.GetHooks<EnterLog>()[0].Callback = s => seen.Add("a:" + s);
        Assert.NotSame(a.GetHooks<EnterLog>()[0], b.GetHooks<EnterLog>()[0]);
        Assert.Null(b.GetHooks<EnterLog>()[0].Callback);
        a.Play("Hidden");
        b.Play("Hidden");
        Assert.Equal(["a:Hidden"], seen);
        // The hook in the table is only a pattern for copies and has recorded nothing.
        Assert.Empty(table.States[0].Hooks.OfType<EnterLog>().Single().Entered);
    }
}
