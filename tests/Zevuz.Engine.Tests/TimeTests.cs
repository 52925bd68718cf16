namespace Zevuz.Engine.Tests;

public class TimeTests : EngineTest
{
    [Fact]
    public void All_times_come_from_the_one_clock()
    {
        Host.StepFrame(0.5);
        Host.Time.TimeScale = 0.5;
        Host.StepFrame(1.0);

        var t = Host.Time;
        Assert.Equal(2, t.FrameCount);
        Assert.Equal(0.5, t.DeltaTime, 9);
        Assert.Equal(1.0, t.UnscaledDeltaTime, 9);
        Assert.Equal(1.0, t.Time, 9);
        Assert.Equal(1.5, t.UnscaledTime, 9);
        Assert.Equal(1.5, t.RealTimeSinceStart, 9);
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TimeScale = -1);
    }

    [Fact]
    public void Step_runs_equal_frames_of_about_a_sixtieth_and_run_until_gives_up_at_its_timeout()
    {
        Host.Step(1.0);
        Assert.Equal(60, Host.Time.FrameCount);
        Assert.Equal(1.0, Host.Time.Time, 9);

        Assert.False(Host.RunUntil(() => false, 0.5));
        Assert.Equal(1.5, Host.Time.UnscaledTime, 6);
        Assert.True(Host.RunUntil(() => Host.Time.FrameCount >= 100, 10));
        Assert.Equal(100, Host.Time.FrameCount);
    }

    [Fact]
    public void The_wall_clock_can_be_set_and_moves_on_with_engine_time()
    {
        var seoul = TimeSpan.FromHours(9);
        Host.Wall.Set(new DateTimeOffset(2024, 12, 31, 23, 59, 59, seoul));
        Host.Step(2.0);
        Assert.Equal(new DateTime(2025, 1, 1, 0, 0, 1), Host.Wall.Now);
        Assert.Equal(new DateTime(2024, 12, 31, 15, 0, 1, DateTimeKind.Utc), Host.Wall.UtcNow);
        Assert.Equal(seoul, Host.Wall.LocalOffset);
    }

    [Fact]
    public void The_random_source_repeats_for_a_seed()
    {
        var first = Enumerable.Range(0, 5).Select(_ => Host.Random.Next(100)).ToArray();
        Host.Reseed(1);
        var again = Enumerable.Range(0, 5).Select(_ => Host.Random.Next(100)).ToArray();
        Assert.Equal(first, again);
    }

    [Fact]
    public void The_real_time_loop_steps_frames_until_its_condition()
    {
        Assert.True(Host.RunRealTime(() => Host.Time.FrameCount >= 3, s_deadline.TotalSeconds));
        Assert.True(Host.Time.RealTimeSinceStart > 0);
        Assert.False(Host.RunRealTime(() => false, timeoutSeconds: 0.05));
    }

    /// <summary>
    /// A real clock the test moves: time passes only in the loop's sleeps, each waking up as late (or early,
    /// negative) as the script says, and where the test adds it.
    /// </summary>
    private sealed class PacedClock
    {
        private readonly double[] _wakeUps;

        public PacedClock(params double[] wakeUps) => _wakeUps = wakeUps;

        public double Now { get; set; } = 1000;

        public int Sleeps { get; private set; }

        public EngineOptions Pace(EngineOptions options) => new()
        {
            RootFolder = options.RootFolder,
            Seed = options.Seed,
            RealClock = () => Now,
            RealSleep = span =>
            {
                Now += span.TotalSeconds + (Sleeps < _wakeUps.Length ? _wakeUps[Sleeps] : 0);
                Sleeps++;
            },
        };
    }

    [Fact]
    public void The_real_time_loop_runs_its_first_frame_at_once_and_paces_the_rest()
    {
        var clock = new PacedClock();
        StartHost(clock.Pace);
        var calledAt = clock.Now;
        var sleepsBefore = new List<int>();
        var at = new List<double>();
        var steps = new List<double>();
        Assert.True(Host.RunRealTime(() =>
        {
            if (Host.Time.FrameCount == 0)
                clock.Now += 0.004; // the call's own cost, before the first frame
            else if (at.Count < Host.Time.FrameCount)
            {
                sleepsBefore.Add(clock.Sleeps);
                at.Add(clock.Now - calledAt);
                steps.Add(Host.Time.UnscaledDeltaTime);
            }
            return Host.Time.FrameCount >= 4;
        }, timeoutSeconds: 10));

        // The first frame does not sleep, and its step is only what has passed since the call.
        Assert.Equal(0, sleepsBefore[0]);
        Assert.Equal(0.004, steps[0], 9);
        // Three more frames, each after its sleep, at 60 a second.
        Assert.Equal([1, 2, 3], sleepsBefore.Skip(1));
        Assert.All(steps.Skip(1), step => Assert.Equal(EngineHost.FrameSeconds, step, 9));
        Assert.Equal(3 * EngineHost.FrameSeconds, at[3] - at[0], 9);
    }

    [Fact]
    public void The_real_time_loop_gives_a_frame_woken_within_half_a_tick_exactly_a_tick_and_a_later_one_its_own_time()
    {
        // Sleeps wake early or late; a frame on schedule still advances the game by exactly one tick,
        // so a wait of whole frames never needs one more frame than it lasts.
        const double F = EngineHost.FrameSeconds;
        var clock = new PacedClock(-0.003, 0.005, 0.008, 0.012, 0, -0.008, 1.0, 0);
        StartHost(clock.Pace);
        var steps = new List<double>();
        Assert.True(Host.RunRealTime(() =>
        {
            if (Host.Time.FrameCount > steps.Count)
                steps.Add(Host.Time.UnscaledDeltaTime);
            return Host.Time.FrameCount >= 9;
        }, timeoutSeconds: 100));

        // The first frame came at once; 12 ms late is more than half a tick, and a second late is capped.
        // A frame that takes its own time is off by the sleep's rounding to whole 100 ns ticks at most.
        (double Step, double Within)[] expected =
        [
            (0, 1e-9), (F, 1e-9), (F, 1e-9), (F, 1e-9), (F + 0.012, 1e-6), (F, 1e-9), (F, 1e-9),
            (EngineHost.MaxRealFrameSeconds, 1e-9), (F, 1e-9),
        ];
        Assert.Equal(expected.Length, steps.Count);
        for (var i = 0; i < expected.Length; i++)
            Assert.True(Math.Abs(expected[i].Step - steps[i]) < expected[i].Within, $"frame {i + 1}: a step of {steps[i] * 1000:R} ms, not {expected[i].Step * 1000:R}");
    }
}
