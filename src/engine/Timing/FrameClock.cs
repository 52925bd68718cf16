namespace Zevuz.Engine.Timing;

/// <summary>
/// The frame's view of time. Every value comes from the one clock the host advances,
/// virtual in tests and measured in the app.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Slack for comparing accumulated frame times against due times.</summary>
    internal const double Epsilon = 1e-7;

    private double _timeScale = 1.0;

    /// <summary>Scaled seconds of the current frame.</summary>
    public double DeltaTime { get; private set; }

    /// <summary>Scaled seconds since start, as of the current frame.</summary>
    public double Time { get; private set; }

    public double UnscaledDeltaTime { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>Seconds since the engine started, unaffected by the time scale.</summary>
    public double RealTimeSinceStart { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Seconds between fixed updates.</summary>
    public double FixedDeltaTime { get; set; } = 0.02;

    /// <summary>Scaled time of the last fixed update.</summary>
    public double FixedTime { get; internal set; }

    public double TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0 || double.IsNaN(value))
                throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be zero or positive.");
            _timeScale = value;
        }
    }

    internal void Advance(double seconds)
    {
        if (seconds < 0 || double.IsNaN(seconds))
            seconds = 0;
        FrameCount++;
        UnscaledDeltaTime = seconds;
        DeltaTime = seconds * _timeScale;
        Time += DeltaTime;
        UnscaledTime += seconds;
        RealTimeSinceStart += seconds;
    }
}
