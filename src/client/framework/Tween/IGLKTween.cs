using System.Numerics;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Tween;

/// <summary>The handle of one running tween; every call changes it and returns it, so calls chain.</summary>
public interface IGLKTween
{
    IGLKTween SetDelay(float pDelay);

    IGLKTween SetEase(GLKTween.EaseType pEaseType);

    IGLKTween SetEase(KeyCurve easeCurve);

    /// <summary>Loop kind and passes (-1 without end); a ping-pong count counts forth-and-back cycles.</summary>
    IGLKTween SetLoop(GLKTween.LoopType pLoopType, int pLoopCount);

    IGLKTween SetFrom(float pFrom);

    IGLKTween SetFrom(Vector3 pFrom);

    IGLKTween SetOnStart(Action pStart);

    IGLKTween SetOnUpdate(Action<float> pUpdate);

    IGLKTween SetOnUpdateVector2(Action<Vector2> pUpdate);

    IGLKTween SetOnUpdateVector3(Action<Vector3> pUpdate);

    IGLKTween SetOnUpdateColor(Action<Rgba> pUpdate);

    IGLKTween SetOnComplete(Action pComplete);
}
