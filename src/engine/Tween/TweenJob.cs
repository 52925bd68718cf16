using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tween;

/// <summary>
/// One value animated over time on an object: up to four channels from a start to an end value,
/// after a delay, eased, in one or more passes. The start value is read when the tween starts
/// (after its delay) unless it was given. Settings may change until the tween's first frame.
/// </summary>
public sealed class TweenJob
{
    internal TweenJob(EngineObject owner, float duration, Vector4 to, Action<Vector4>? apply, Func<Vector4>? read, int frame)
    {
        Owner = owner;
        Duration = Math.Max(0, duration);
        To = to;
        Apply = apply;
        Read = read;
        CreatedFrame = frame;
    }

    public EngineObject Owner { get; }

    public float Duration { get; set; }

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.Linear;

    public KeyCurve? Curve { get; set; }

    public TweenLoop Loop { get; set; } = TweenLoop.Once;

    /// <summary>Passes to play; -1 without end. A ping-pong pass is one way.</summary>
    public int Passes { get; set; } = 1;

    public Vector4 From { get; set; }

    public bool HasFrom { get; private set; }

    public Vector4 To { get; set; }

    /// <summary>Maps the start, end and eased progress to a value; a straight line when none.</summary>
    public Func<Vector4, Vector4, float, Vector4>? Interpolate { get; set; }

    public Action? OnStart { get; set; }

    public Action<Vector4>? OnUpdate { get; set; }

    public Action? OnComplete { get; set; }

    public bool IsStarted { get; private set; }

    public bool IsDone { get; private set; }

    public int PassesDone { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The last value applied.</summary>
    public Vector4 Value { get; private set; }

    internal int CreatedFrame { get; }

    /// <summary>Counted among its runner's running tweens and its owner's, until it ends or the runner drops it.</summary>
    internal bool Counted { get; set; }

    private Action<Vector4>? Apply { get; }

    private Func<Vector4>? Read { get; }

    private float DelayLeft { get; set; } = float.NaN;

    public void SetFrom(Vector4 from)
    {
        From = from;
        HasFrom = true;
    }

    internal void Finish(EngineHost host, bool callComplete)
    {
        if (IsDone)
            return;
        IsDone = true;
        host.Tweens.Ended(this);
        if (callComplete && OnComplete is { } complete)
            host.Guard(complete);
    }

    internal void Advance(EngineHost host, float dt)
    {
        if (IsDone)
            return;
        if (!IsStarted)
        {
            if (float.IsNaN(DelayLeft))
                DelayLeft = Delay;
            DelayLeft -= dt;
            if (DelayLeft > 1e-6f)
                return;
            dt = Math.Max(0, -DelayLeft);
            IsStarted = true;
            if (!HasFrom && Read != null)
                From = Read();
            if (OnStart is { } start)
                host.Guard(start);
            if (IsDone)
                return;
        }
        Elapsed += dt;
        while (Duration <= 0 || Elapsed + 1e-6f >= Duration)
        {
            PassesDone++;
            if (Passes >= 0 && PassesDone >= Passes)
            {
                Show(host, Loop == TweenLoop.PingPong && PassesDone % 2 == 0 ? 0 : 1);
                Finish(host, callComplete: true);
                return;
            }
            if (Duration <= 0)
            {
                Show(host, 1);
                return; // an endless tween of no length shows its end each frame
            }
            Elapsed -= Duration;
        }
        var share = Elapsed / Duration;
        var forward = Loop != TweenLoop.PingPong || PassesDone % 2 == 0;
        Show(host, forward ? share : 1 - share);
    }

    private void Show(EngineHost host, float progress)
    {
        var eased = Ease == Ease.Curve && Curve != null ? Curve.Evaluate(progress) : Easing.Evaluate(Ease, progress);
        var value = Interpolate != null ? Interpolate(From, To, eased) : From + (To - From) * eased;
        Value = value;
        // Contained here rather than through a closure: this runs for every tween every frame.
        if (Apply is { } apply)
        {
            try
            {
                apply(value);
            }
            catch (Exception ex)
            {
                host.Log.Exception(ex);
            }
        }
        if (OnUpdate is { } update)
        {
            try
            {
                update(value);
            }
            catch (Exception ex)
            {
                host.Log.Exception(ex);
            }
        }
    }
}
