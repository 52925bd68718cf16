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
        Assert.True(Host.RunRealTime(() => Host.Time.FrameCount >= 3, timeoutSeconds: 10));
        Assert.True(Host.Time.RealTimeSinceStart > 0);
        Assert.False(Host.RunRealTime(() => false, timeoutSeconds: 0.05));
    }

    [Fact]
    public void The_real_time_loop_runs_its_first_frame_at_once_and_paces_the_rest()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var firstAt = -1.0;
        var stepAt = -1.0;
        Assert.True(Host.RunRealTime(() =>
        {
            if (Host.Time.FrameCount == 1 && firstAt < 0)
            {
                firstAt = clock.Elapsed.TotalSeconds;
                stepAt = Host.Time.DeltaTime;
            }
            return Host.Time.FrameCount >= 4;
        }, timeoutSeconds: 10));
        var total = clock.Elapsed.TotalSeconds;
        // The first frame does not wait a frame's time, and its step is only what has passed.
        Assert.InRange(stepAt, 0, 0.5 * EngineHost.FrameSeconds);
        Assert.True(firstAt >= 0);
        // Three more frames are paced at 60 a second.
        Assert.True(total - firstAt >= 2.5 * EngineHost.FrameSeconds, $"frames came too fast: {total - firstAt:0.000} s");
    }
    [Fact]
    public void The_real_time_loop_gives_each_later_frame_at_least_a_whole_tick()
    {
        // Sleeps wake early or late; a frame on schedule still advances the game by exactly one tick,
        // so a wait of whole frames never needs one more frame than it lasts.
        var steps = new List<double>();
        Assert.True(Host.RunRealTime(() =>
        {
            if (Host.Time.FrameCount >= 1)
                steps.Add(Host.Time.UnscaledDeltaTime);
            return Host.Time.FrameCount >= 12;
        }, timeoutSeconds: 10));
        foreach (var step in steps.Skip(1))
            Assert.True(step >= EngineHost.FrameSeconds - 1e-9, $"a frame of {step * 1000:0.000} ms");
        Assert.Contains(steps.Skip(1), step => Math.Abs(step - EngineHost.FrameSeconds) < 1e-9);
    }
}
