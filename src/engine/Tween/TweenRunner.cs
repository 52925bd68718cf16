using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tween;

/// <summary>
/// The engine's tweens, advanced once a frame after the updates by the frame's scaled time. A tween
/// gets its first advance in the frame after the one it was made in, so its settings can be chained
/// first. Tweens of a destroyed object are dropped without callbacks; a failing callback is logged.
/// </summary>
public sealed class TweenRunner
{
    public const int DefaultCapacity = 400;

    private readonly EngineHost _host;
    private readonly List<TweenJob> _jobs = new();
    // Tweens ended from outside the frame's advance (a cancel), which it sweeps out.
    private bool _cancelledSinceSweep;
    // The tweens not done, kept as they start and end: the count and the owners' counts are asked often.
    private int _running;

    internal TweenRunner(EngineHost host) => _host = host;

    /// <summary>Room for simultaneous tweens; more are still run, with a warning.</summary>
    public int Capacity { get; private set; } = DefaultCapacity;

    public int Count => _running;

    public IReadOnlyList<TweenJob> Running => _jobs.Where(j => !j.IsDone).ToList();

    public void SetCapacity(int capacity) => Capacity = Math.Max(1, capacity);

    /// <summary>Starts a tween of <paramref name="owner"/>: <paramref name="apply"/> receives each value, <paramref name="read"/> gives the start value.</summary>
    public TweenJob Start(EngineObject owner, float duration, Vector4 to, Action<Vector4>? apply = null, Func<Vector4>? read = null)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var job = new TweenJob(owner, duration, to, apply, read, _host.InFrame ? _host.Time.FrameCount : _host.Time.FrameCount - 1);
        if (Count >= Capacity)
            _host.Log.Warning($"More than {Capacity} tweens at once.");
        _jobs.Add(job);
        job.Counted = true;
        owner.TweensRunning++;
        _running++;
        return job;
    }

    public bool IsTweening(EngineObject owner) => owner.TweensRunning > 0 && owner.Host == _host;

    /// <summary>Stops every tween of the object; with <paramref name="callComplete"/> their completion callbacks run.</summary>
    public void Cancel(EngineObject owner, bool callComplete = false)
    {
        _cancelledSinceSweep = true;
        foreach (var j in _jobs.Where(j => j.Owner == owner && !j.IsDone).ToArray())
            j.Finish(_host, callComplete);
    }

    public void CancelAll(bool callComplete = false)
    {
        _cancelledSinceSweep = true;
        foreach (var j in _jobs.Where(j => !j.IsDone).ToArray())
            j.Finish(_host, callComplete);
    }

    /// <summary>Drops every tween without callbacks and the capacity setting.</summary>
    public void Reset()
    {
        foreach (var j in _jobs)
            Ended(j);
        _jobs.Clear();
        Capacity = DefaultCapacity;
    }

    /// <summary>A tween is done or dropped: it leaves the counts.</summary>
    internal void Ended(TweenJob job)
    {
        if (!job.Counted)
            return;
        job.Counted = false;
        job.Owner.TweensRunning--;
        _running--;
    }

    internal void Advance(double deltaTime)
    {
        var frame = _host.Time.FrameCount;
        // By index up to the length at the start: a tween started by a callback waits for the next frame anyway.
        var n = _jobs.Count;
        // The finished ones are swept out only when there are some: most frames none ends.
        var sweep = false;
        for (var i = 0; i < n && i < _jobs.Count; i++)
        {
            var job = _jobs[i];
            if (job.IsDone)
            {
                sweep = true;
                continue;
            }
            if (job.CreatedFrame >= frame)
                continue;
            if (!job.Owner.IsAlive)
            {
                job.Finish(_host, callComplete: false);
                sweep = true;
                continue;
            }
            job.Advance(_host, (float)deltaTime);
            sweep |= job.IsDone;
        }
        if (sweep || _cancelledSinceSweep)
        {
            _cancelledSinceSweep = false;
            _jobs.RemoveAll(static j => j.IsDone);
        }
    }
}
