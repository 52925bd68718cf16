using Zevuz.Engine.Platform;

namespace Zevuz.Engine;

/// <summary>Settings chosen when the engine starts: the application's build settings, its folders, the seed and the clock.</summary>
public sealed class EngineOptions
{
    /// <summary>Folder under which "data" and "cache" are made; a fresh temporary folder when none.</summary>
    public string? RootFolder { get; init; }

    public RunPlatform Platform { get; init; } = RunPlatform.Android;

    public bool IsRelease { get; init; } = true;

    public string Edition { get; init; } = "";

    public string Version { get; init; } = "1.0.0";

    /// <summary>The application identifier (the Android package name).</summary>
    public string Identifier { get; init; } = "com.zevuz.game";

    public IReadOnlyList<string> CommandLine { get; init; } = [];

    /// <summary>Seed of the random source; a random seed when none.</summary>
    public int? Seed { get; init; }

    /// <summary>Web requests reach only this machine (loopback) when true; other hosts fail as connection errors.</summary>
    public bool LoopbackOnly { get; init; } = true;

    /// <summary>"Now" at start; the run's clock when none.</summary>
    public DateTimeOffset? WallClockStart { get; init; }

    /// <summary>
    /// The run's clock, which the engine, the client, the platform library and the simulator share; the machine's
    /// when none. On a <see cref="Timing.SteppedTime"/> the real-time loop runs on simulated time: it steps its frames
    /// without sleeping and moves the clock a frame at a time, waiting in real time only for what is in flight.
    /// </summary>
    public TimeProvider? Time { get; init; }

    /// <summary>
    /// Simulated time: before each frame, waits up to the given real time while something of the run is in flight
    /// (an answer awaited over loopback, bytes on their way), and returns at once when nothing is. The flag says that
    /// a timer of the clock fired since the last frame: what its work sent may be on its way. The engine's own web
    /// requests are waited for without it.
    /// </summary>
    public Action<TimeSpan, bool>? AwaitInFlight { get; init; }

    /// <summary>Real time of the real-time loop, in seconds from any origin; the machine's when none. Tests pace the loop with their own.</summary>
    public Func<double>? RealClock { get; init; }

    /// <summary>The real-time loop's sleep until its next frame; the machine's when none.</summary>
    public Action<TimeSpan>? RealSleep { get; init; }

    /// <summary>
    /// Scenes whose single load ends its frame with a full garbage collection, as a game's loading screen does: what
    /// the load built leaves the young generation while the load may cost, not in a collection during play.
    /// </summary>
    public IReadOnlyCollection<string> CollectAtLoadOf { get; init; } = [];

    /// <summary>
    /// Tests: a fault to raise instead of reading a stored file (given its full path), none to read it. It stands in for
    /// a permission error, which a test run as root cannot meet on disk.
    /// </summary>
    public Func<string, Exception?>? StoredReadFault { get; init; }
}
