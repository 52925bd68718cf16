namespace Zevuz.Engine.Tween;

/// <summary>The standard numbering of the easings: 0 linear, then sine, quad, cubic, quart, quint, expo, circ, back, elastic and bounce, each in, out, in-out.</summary>
public static class EaseIndex
{
    private static readonly Ease[] s_order =
    [
        Ease.Linear,
        Ease.InSine, Ease.OutSine, Ease.InOutSine,
        Ease.InQuad, Ease.OutQuad, Ease.InOutQuad,
        Ease.InCubic, Ease.OutCubic, Ease.InOutCubic,
        Ease.InQuart, Ease.OutQuart, Ease.InOutQuart,
        Ease.InQuint, Ease.OutQuint, Ease.InOutQuint,
        Ease.InExpo, Ease.OutExpo, Ease.InOutExpo,
        Ease.InCirc, Ease.OutCirc, Ease.InOutCirc,
        Ease.InBack, Ease.OutBack, Ease.InOutBack,
        Ease.InElastic, Ease.OutElastic, Ease.InOutElastic,
        Ease.InBounce, Ease.OutBounce, Ease.InOutBounce,
    ];

    /// <summary>The easing of a number 0 to 30; linear for any other number.</summary>
    public static Ease FromIndex(int index) => index >= 0 && index < s_order.Length ? s_order[index] : Ease.Linear;
}
