using Zevuz.Client.Framework.Tween;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One step of a rolling banner's transition: the strip's share moved from <see cref="from"/> to <see cref="to"/>.</summary>
public sealed class TweenValue
{
    public float from;
    public float to = 1f;
    public float time = 0.5f;
    public GLKTween.EaseType type = GLKTween.EaseType.easeInOutQuad;
}
