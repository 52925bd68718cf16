using Zevuz.Engine.Animation;

namespace Zevuz.Client.Framework.Components;

/// <summary>Helpers for clip players: play a clip forwards or backwards from its edge, or hold a pose.</summary>
public static class AnimationUtil
{
    public static void Forward(ClipPlayer pAnim, string pClipName)
    {
        if (!pAnim.Play(pClipName))
            return;
        var s = pAnim[pClipName]!;
        s.Speed = 1;
        s.Time = 0;
        pAnim.Sample();
    }

    public static void Backward(ClipPlayer pAnim, string pClipName)
    {
        if (!pAnim.Play(pClipName))
            return;
        var s = pAnim[pClipName]!;
        s.Speed = -1;
        s.Time = s.Length;
        pAnim.Sample();
    }

    /// <summary>Shows the pose at a share of the clip and stops there.</summary>
    public static void Stop(ClipPlayer pAnim, float pNormalizeTime, string pClipName)
    {
        if (!pAnim.Play(pClipName))
            return;
        var s = pAnim[pClipName]!;
        s.Speed = 1;
        s.NormalizedTime = pNormalizeTime;
        pAnim.Sample();
        pAnim.Stop();
    }
}
