/*
 * Tests the lazily created, resettable instance that Singleton<T> gives its subclasses, using
 * three small singletons nested in the class. Racer counts its constructor runs and its
 * OnCreateInstance hooks in static counters, while FailingCtor and FailingHook throw at those two
 * stages. The counters and the instance are static and outlive a test, so the tests reset the
 * state they depend on before they count anything.
 */
using GLK;

namespace Zevuz.Client.Tests.glk;

public class SingletonTests : ClientTest
{
    [Fact]
    public void Threads_racing_for_the_instance_get_one_instance_and_one_hook()
    {
        for (var round = 0; round < 20; round++)
        {
            // The instance must go before the counters are zeroed: with an old instance still
            // stored, no thread would construct anything and the expected counts of 1 would be 0.
            Racer.TestDestroy();
            Racer.Reset();
            const int Threads = 8;
            using var start = new Barrier(Threads);
            var seen = new Racer?[Threads];
            var workers = Enumerable.Range(0, Threads).Select(i => new Thread(() =>
            {
                // Holds each worker until all eight have arrived, so their first reads of Instance
                // fall as close together as possible.
                start.SignalAndWait();
                seen[i] = Racer.Instance;
            })).ToList();
            workers.ForEach(t => t.Start());
            // The time limit turns a deadlock inside Instance into a failed test instead of a hung
            // run. Joining also guarantees that the writes to seen are visible below.
            Assert.All(workers, t => Assert.True(t.Join(TimeSpan.FromSeconds(10))));

            Assert.All(seen, s => Assert.Same(seen[0], s));
            Assert.Equal(1, Racer.Constructed);
            Assert.Equal(1, Racer.Hooks);
        }
    }

    [Fact]
    public void IsActive_makes_nothing_and_TestDestroy_forgets_the_instance()
    {
        Racer.Reset();
        Assert.False(Racer.IsActive);
        Assert.Equal(0, Racer.Constructed);

        var first = Racer.Instance;
        Assert.True(Racer.IsActive);
        Racer.TestDestroy();
        Assert.False(Racer.IsActive);
        Assert.NotSame(first, Racer.Instance);
        // One hook ran for first and one for the replacement made after TestDestroy, so the count
        // since Reset is 2.
        Assert.Equal(2, Racer.Hooks);
    }

    [Fact]
    public void A_failing_constructor_stores_nothing_and_a_failing_hook_is_not_retried()
    {
        FailingCtor.FailNext = true;
        Assert.Throws<InvalidOperationException>(() => FailingCtor.Instance);
        Assert.False(FailingCtor.IsActive);
        FailingCtor.FailNext = false;
        Assert.NotNull(FailingCtor.Instance);

        FailingHook.Hooks = 0;
        // The hook throws after the instance has been stored: the first access raises, yet
        // IsActive is true, and the second access returns that instance without another hook,
        // leaving Hooks at 1.
        Assert.Throws<InvalidOperationException>(() => FailingHook.Instance);
        Assert.True(FailingHook.IsActive);
        Assert.NotNull(FailingHook.Instance);
        Assert.Equal(1, FailingHook.Hooks);
    }

    [Fact]
    public void Starting_a_new_engine_resets_the_instance()
    {
        Racer.Reset();
        _ = Racer.Instance;
        TestEngine.Start(new Zevuz.Engine.EngineOptions { RootFolder = Host.App.RootFolder });
        Assert.False(Racer.IsActive);
    }

    public sealed class Racer : Singleton<Racer>
    {
        private static int s_constructed;
        private static int s_hooks;

        public Racer()
        {
            Interlocked.Increment(ref s_constructed);
            Patience.Breathe(); // widen the window in which a second thread could slip in
        }

        public static int Constructed => s_constructed;

        public static int Hooks => s_hooks;

        public static void Reset()
        {
            // Plain writes suffice because Reset is called while no worker thread is running.
            s_constructed = 0;
            s_hooks = 0;
        }

        protected override void OnCreateInstance() => Interlocked.Increment(ref s_hooks);
    }

    public sealed class FailingCtor : Singleton<FailingCtor>
    {
        public FailingCtor()
        {
            if (FailNext)
                throw new InvalidOperationException("cannot construct");
        }

        public static bool FailNext { get; set; }
    }

    public sealed class FailingHook : Singleton<FailingHook>
    {
        public static int Hooks { get; set; }

        protected override void OnCreateInstance()
        {
            Hooks++;
            throw new InvalidOperationException("hook failed");
        }
    }
}
