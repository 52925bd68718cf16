/*
 * Passes chained settings on to one engine TweenJob, translating ease and loop kinds into the
 * engine's own. The value callbacks are kept here in one slot per type; the first one set hooks
 * Updated to the job, which then gives each of them the job's vector in its own shape.
 */
using System.Numerics;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Tween;

/// <summary>The facade's handle over one engine tween.</summary>
internal sealed class GLKTweenHandle : IGLKTween
{
    private Action<float>? _onFloat;
    private Action<Vector2>? _onVector2;
    private Action<Vector3>? _onVector3;
    private Action<Rgba>? _onColor;

    // The job calls back each frame only once a value callback is set: most tweens have none.
    public GLKTweenHandle(TweenJob job) => Job = job;

    public TweenJob Job { get; }

    /// <summary>The stored pass count, doubled for ping-pong.</summary>
    public int LoopCount { get; private set; } = 1;

    public IGLKTween SetDelay(float pDelay)
    {
        Job.Delay = Math.Max(0, pDelay);
        return this;
    }

    public IGLKTween SetEase(GLKTween.EaseType pEaseType)
    {
        Job.Ease = GLKTween.ToEase(pEaseType);
        // A curve stored by an earlier call to the other overload still counts and is used.
        if (pEaseType == GLKTween.EaseType.animationCurve && Job.Curve == null)
            Job.Ease = Ease.Linear; // no curve was given: run linearly
        return this;
    }

    public IGLKTween SetEase(KeyCurve easeCurve)
    {
        Job.Curve = easeCurve;
        Job.Ease = easeCurve == null ? Ease.Linear : Ease.Curve;
        return this;
    }

    public IGLKTween SetLoop(GLKTween.LoopType pLoopType, int pLoopCount)
    {
        switch (pLoopType)
        {
            case GLKTween.LoopType.clamp:
                Job.Loop = TweenLoop.Restart;
                // Only -1 means endless; other counts below 1 become one pass.
                LoopCount = pLoopCount == -1 ? -1 : Math.Max(1, pLoopCount);
                break;
            case GLKTween.LoopType.pingPong:
                Job.Loop = TweenLoop.PingPong;
                // A cycle is one pass out and one back, so 3 cycles give 6 passes. The -1 must not
                // be doubled, or it would no longer mean endless.
                LoopCount = pLoopCount == -1 ? -1 : Math.Max(1, pLoopCount) * 2;
                break;
            default:
                Job.Loop = TweenLoop.Once;
                LoopCount = 1;
                break;
        }
        Job.Passes = LoopCount;
        return this;
    }

    /// <summary>
    /// Sets Y and Z to zero, so it suits tweens of a single number.
    /// </summary>
    public IGLKTween SetFrom(float pFrom) => SetFrom(new Vector3(pFrom, 0, 0));

    public IGLKTween SetFrom(Vector3 pFrom)
    {
        // A Vector3 has no fourth channel, so the W already on the job is kept.
        Job.SetFrom(new Vector4(pFrom, Job.From.W));
        return this;
    }

    /// <summary>A start value of all four channels (colours).</summary>
    public IGLKTween SetFrom(Vector4 from)
    {
        Job.SetFrom(from);
        return this;
    }

    public IGLKTween SetOnStart(Action pStart)
    {
        Job.OnStart = pStart;
        return this;
    }

    public IGLKTween SetOnUpdate(Action<float> pUpdate)
    {
        _onFloat = pUpdate;
        // Hooked only once: a second value callback of another type shares the same Updated call.
        // Setting the same type again replaces its callback.
        Job.OnUpdate ??= Updated;
        return this;
    }

    public IGLKTween SetOnUpdateVector2(Action<Vector2> pUpdate)
    {
        _onVector2 = pUpdate;
        Job.OnUpdate ??= Updated;
        return this;
    }

    public IGLKTween SetOnUpdateVector3(Action<Vector3> pUpdate)
    {
        _onVector3 = pUpdate;
        Job.OnUpdate ??= Updated;
        return this;
    }

    public IGLKTween SetOnUpdateColor(Action<Rgba> pUpdate)
    {
        _onColor = pUpdate;
        Job.OnUpdate ??= Updated;
        return this;
    }

    public IGLKTween SetOnComplete(Action pComplete)
    {
        Job.OnComplete = pComplete;
        return this;
    }

    /// <summary>
    /// Channels a tween does not use simply arrive as they are, so the callback type should match
    /// the kind of tween.
    /// </summary>
    private void Updated(Vector4 v)
    {
        _onFloat?.Invoke(v.X);
        _onVector2?.Invoke(new Vector2(v.X, v.Y));
        _onVector3?.Invoke(new Vector3(v.X, v.Y, v.Z));
        _onColor?.Invoke(new Rgba(v.X, v.Y, v.Z, v.W));
    }
}
