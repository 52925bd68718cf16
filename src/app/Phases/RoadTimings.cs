using System.Diagnostics;
using System.Globalization;
using Zevuz.Client.Framework.Splash;
using Zevuz.Engine;

namespace Zevuz.Phases;

/// <summary>
/// Times the real-time loop from outside: each frame's own cost (as the loop measured it, its wait before
/// it left out) and the road's time beside the splash's fixed waits. It is called first thing in the loop's
/// check, which runs between frames.
/// </summary>
public sealed class RoadTimings
{
    /// <summary>A frame's budget at 60 frames a second, in milliseconds.</summary>
    public const double BudgetMs = 1000.0 * EngineHost.FrameSeconds;

    private readonly Stopwatch _clock = new();
    private readonly List<Frame> _frames = new();
    private Func<double> _lastFrameCost = () => 0;
    private bool _looping;
    private double _fixedWaits;
    private double _waitsFrom = double.NaN;
    private bool _splashSeen;
    private int _splashGoneAt = -1;

    /// <summary>One frame: when it began (seconds of the run), what it cost, whether it ran inside the splash's waits.</summary>
    public readonly record struct Frame(double At, double Ms, bool InWaits);

    /// <summary>Seconds from the run's start to the loop's start.</summary>
    public double LoopStart { get; private set; }

    /// <summary>The splash's fixed waits seen so far (each image's show time), in seconds.</summary>
    public double FixedWaits => _fixedWaits;

    public IReadOnlyList<Frame> Frames => _frames;

    /// <summary>Call right before the loop starts; <paramref name="lastFrameCost"/> is the loop's own measure of its last frame.</summary>
    public void Start(double sinceRunStart, Func<double> lastFrameCost)
    {
        LoopStart = sinceRunStart;
        _lastFrameCost = lastFrameCost;
        _clock.Restart();
    }

    /// <summary>The loop's check: <paramref name="check"/> runs inside the measurement's gap.</summary>
    public bool Check(Func<bool> check)
    {
        var now = _clock.Elapsed.TotalSeconds;
        if (_looping)
        {
            var cost = _lastFrameCost();
            var began = now - cost;
            // The frames that run while the logo and the rating image stay delay nothing: the waits last
            // their time whatever the frames do in it.
            var inWaits = began >= _waitsFrom && began < _waitsFrom + _fixedWaits - EngineHost.FrameSeconds / 2;
            _frames.Add(new Frame(LoopStart + began, cost * 1000, inWaits));
        }
        _looping = true;

        // The logo and the rating image each stay for the splash's show time, from the logo's first frame.
        if (SplashScene_0.Current is { } splash)
        {
            _fixedWaits = 2 * splash.showTime;
            _splashSeen = true;
            if (double.IsNaN(_waitsFrom) && splash.corporateIdentityObj?.ActiveSelf == true)
                _waitsFrom = now - _lastFrameCost();
        }
        else if (_splashSeen && _splashGoneAt < 0)
        {
            _splashGoneAt = _frames.Count;
        }
        return check();
    }

    /// <summary>
    /// The lines of the report: the road against the fixed waits; the own time split into the client's work
    /// (before the first frame and in the frames outside the splash's waits) and the waits for the next
    /// frame that the road's steps make (each login step waits for its answer or for a frame, at least one
    /// frame each); the frames against the budget.
    /// </summary>
    public IEnumerable<string> Report(double roadSeconds)
    {
        var own = roadSeconds - _fixedWaits;
        var over = _fixedWaits > 0 ? own / _fixedWaits : double.NaN;
        yield return string.Create(CultureInfo.InvariantCulture,
            $"timings: road {roadSeconds:0.000} s to the lobby's door, fixed waits {_fixedWaits:0.000} s, own time {own:0.000} s ({over:P1} of the waits)");
        var inFrames = _frames.Where(f => !f.InWaits).Sum(f => f.Ms) / 1000;
        var work = LoopStart + inFrames;
        var afterSplash = _splashGoneAt < 0 ? 0 : _frames.Count - _splashGoneAt;
        yield return string.Create(CultureInfo.InvariantCulture,
            $"timings: the client's work {work:0.000} s ({(_fixedWaits > 0 ? work / _fixedWaits : double.NaN):P1} of the waits: {LoopStart:0.000} s before the first frame, " +
            $"{inFrames:0.000} s in the frames outside the splash's waits), waiting for frames {own - work:0.000} s ({afterSplash} frames from the intro to the lobby's door)");
        if (_frames.Count == 0)
            yield break;
        var mean = _frames.Average(f => f.Ms);
        var worst = _frames.MaxBy(f => f.Ms);
        var late = _frames.Count(f => f.Ms > BudgetMs);
        yield return string.Create(CultureInfo.InvariantCulture,
            $"timings: {_frames.Count} frames, mean {mean:0.00} ms ({mean / BudgetMs:P1} of the {BudgetMs:0.0} ms budget), worst {worst.Ms:0.00} ms at {worst.At:0.000} s, {late} over the budget");
    }
}
