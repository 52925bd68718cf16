using System.Numerics;

namespace Zevuz.Engine.Objects;

/// <summary>Destroys an object after a delay of scaled time (an effect that removes itself).</summary>
public static class DelayedDestroy
{
    public static void After(EngineObject obj, float seconds)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (seconds <= 0)
        {
            obj.Destroy();
            return;
        }
        var job = obj.Host.Tweens.Start(obj, seconds, Vector4.One);
        job.OnComplete = () =>
        {
            if (obj.IsAlive)
                obj.Destroy();
        };
    }
}
