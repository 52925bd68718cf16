using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tween;

/// <summary>
/// Value tweens of one owner played one after another: each step waits its start delay, reports
/// each new value to its callback, and runs its end action; killing the owner's tweens stops the rest.
/// </summary>
public sealed class TweenSequence
{
    private readonly List<(float delay, float duration, float from, float to, Ease ease, Action<float>? report, Action? end)> _steps = [];
    private readonly EngineObject _owner;
    private TweenJob? _running;
    private int _next;

    public TweenSequence(EngineObject owner) => _owner = owner ?? throw new ArgumentNullException(nameof(owner));

    public bool IsPlaying { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Run when the last step has ended.</summary>
    public Action? OnComplete { get; set; }

    public TweenSequence Append(float delay, float duration, float from, float to, Ease ease, Action<float>? report, Action? end = null)
    {
        _steps.Add((Math.Max(0, delay), Math.Max(0, duration), from, to, ease, report, end));
        return this;
    }

    /// <summary>An action alone between steps.</summary>
    public TweenSequence AppendCallback(Action action) => Append(0, 0, 0, 0, Ease.Linear, null, action);

    public TweenSequence Play()
    {
        if (IsPlaying || IsKilled)
            return this;
        IsPlaying = true;
        StartNext();
        return this;
    }

    public void Kill()
    {
        IsKilled = true;
        IsPlaying = false;
        _owner.Host.Tweens.Cancel(_owner);
        _running = null;
    }

    private void StartNext()
    {
        if (IsKilled)
            return;
        if (_next >= _steps.Count)
        {
            IsPlaying = false;
            OnComplete?.Invoke();
            return;
        }
        var step = _steps[_next++];
        var job = _owner.Host.Tweens.Start(_owner, step.duration, new Vector4(step.to, 0, 0, 0));
        job.SetFrom(new Vector4(step.from, 0, 0, 0));
        job.Delay = step.delay;
        job.Ease = step.ease;
        if (step.report != null)
            job.OnUpdate = v => step.report(v.X);
        job.OnComplete = () =>
        {
            if (IsKilled || _running != job)
                return;
            step.end?.Invoke();
            StartNext();
        };
        _running = job;
    }
}
