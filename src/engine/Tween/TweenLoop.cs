namespace Zevuz.Engine.Tween;

public enum TweenLoop
{
    /// <summary>One pass.</summary>
    Once,

    /// <summary>Every pass starts again from the start value.</summary>
    Restart,

    /// <summary>Passes alternate forth and back.</summary>
    PingPong,
}
