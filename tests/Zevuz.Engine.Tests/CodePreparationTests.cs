/*
 * Checks that CodePreparation compiles methods ahead of their first call without running them. One
 * test counts constructor and method runs around the preparation. Others compare the runtime's
 * count of methods compiled on the current thread before and after first calls, where a difference
 * of 0 means that nothing was left to compile. The last two entry points under test are the
 * preparation done while waiting, which asks before each step whether to go on, and the one for
 * the engine itself, which hands out one shared task.
 */
using Zevuz.Engine.Threading;

namespace Zevuz.Engine.Tests;

public class CodePreparationTests
{
    /// <summary>
    /// The counters live outside WithEffects because touching a static field of that class would
    /// run its static constructor and spoil the count.
    /// </summary>
    private static class Seen
    {
        public static int StaticRuns;
        public static int InstanceRuns;
        public static int CallRuns;
    }

    private sealed class WithEffects
    {
        static WithEffects() => Seen.StaticRuns++;

        public WithEffects() => Seen.InstanceRuns++;

        public int Twice(int value)
        {
            Seen.CallRuns++;
            return value * 2;
        }

        public T Same<T>(T value) => value;

        public IEnumerable<int> Count(int to)
        {
            for (var i = 1; i <= to; i++)
                yield return i;
        }
    }

    private sealed class Generic<T>
    {
        public T? Value { get; set; }
    }

    [Fact]
    public async Task Preparing_runs_no_constructor_and_no_method_and_the_code_still_works()
    {
        // The list mixes in an open generic, a ref struct and a delegate, which must not fault the
        // task.
        await CodePreparation.InBackground(typeof(WithEffects), typeof(Generic<>), typeof(Generic<string>), typeof(Span<int>), typeof(Action))
            .WaitAsync(EngineTest.s_deadline);
        Assert.Equal((0, 0, 0), (Seen.StaticRuns, Seen.InstanceRuns, Seen.CallRuns));

        var made = new WithEffects();
        Assert.Equal(8, made.Twice(4));
        Assert.Equal("a", made.Same("a"));
        Assert.Equal([1, 2, 3], made.Count(3));
        // No other test makes a WithEffects, so each counter goes from 0 to exactly 1 here,
        // whatever order the tests run in.
        Assert.Equal((1, 1, 1), (Seen.StaticRuns, Seen.InstanceRuns, Seen.CallRuns));
    }

    private interface IStep
    {
        int Step();
    }

    private sealed class Routines : IStep
    {
        int IStep.Step() => 7;

        public sealed class Waited
        {
            public int Value() => 5;
        }

        public static IEnumerable<int> Steps()
        {
            yield return 1;
            yield return 2;
        }
    }

    [Fact]
    public void A_routine_and_an_explicit_interface_implementation_are_compiled_before_their_first_call()
    {
        // Their methods are private and virtual: without an entry point made first, preparing them did nothing,
        // and every routine's first step compiled its MoveNext on the frame that ran it.
        CodePreparation.PrepareWithNested(typeof(Routines), new HashSet<Type>());
        // The count is taken for this thread only, so compilation on other threads cannot disturb
        // the difference.
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = ((IStep)new Routines()).Step();
        foreach (var step in Routines.Steps())
            sum += step;
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        // The sum is 7 from the interface call plus 1 and 2 from the routine, which proves that
        // both really ran between the two counts.
        Assert.Equal((10, 0L), (sum, compiled));
    }

    [Fact]
    public void A_wait_prepares_one_method_at_a_time_and_stops_when_told()
    {
        var asked = 0;
        // The callback says yes at 1, 2 and 3 and no at 4. That makes three methods prepared but
        // four questions asked, as the question comes before the work.
        Assert.Equal(3, CodePreparation.WhileWaiting(() => ++asked <= 3, typeof(WithEffects)));
        Assert.Equal(4, asked);

        // Left to run, it goes past the engine's first-scene classes to the ones it was given.
        Assert.True(CodePreparation.WhileWaiting(() => true, typeof(Routines.Waited)) > 0);
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var value = new Routines.Waited().Value();
        Assert.Equal((5, 0L), (value, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before));
    }

    [Fact]
    public async Task The_engine_is_prepared_once_a_process()
    {
        var first = CodePreparation.EngineInBackground();
        Assert.Same(first, CodePreparation.EngineInBackground());
        await first.WaitAsync(EngineTest.s_deadline * 2);
        Assert.True(first.IsCompletedSuccessfully);
    }
}
