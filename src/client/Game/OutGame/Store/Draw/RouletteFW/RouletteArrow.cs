/*
 * Blinks a sprite by tweening its alpha through one TweenSequence, kept in tS while it runs. Show
 * is ignored during a blink, so a caller that wants a new one calls CancelTween first.
 */
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace RouletteFW;

/// <summary>The wheel's marker: blinks a number of times (fade in, stay, fade out) and ends transparent.</summary>
public class RouletteArrow : Behavior
{
    public bool showArrow = true;
    public Ease ease = Ease.InElastic;
    public float fadeTime = 0.25f;
    public float stayTime = 0.8f;
    public SpriteRenderer? sR;
    private TweenSequence? tS;

    public bool IsBlinking => tS is { IsPlaying: true };

    public void Show(int count, float delay)
    {
        if (!showArrow || !IsActiveAndEnabled || IsBlinking)
            return;
        sR ??= GetComponent<SpriteRenderer>();
        if (sR == null)
            return;
        var renderer = sR;
        renderer.Color = new Rgba(1, 1, 1, 0);
        var sequence = new TweenSequence(Owner);
        void Alpha(float a) => renderer.Color = renderer.Color with { A = a };
        for (var i = 0; i < Math.Max(0, count); i++)
        {
            // The delay comes before each blink, not just the first: count 2 and delay 0.1 take 2
            // × (0.1 + 0.25 + 0.8 + 0.25) = 2.8 seconds.
            sequence.Append(delay, fadeTime, 0, 1, ease, Alpha);
            sequence.Append(stayTime, fadeTime, 1, 0, ease, Alpha);
        }
        sequence.OnComplete = () =>
        {
            Alpha(0);
            tS = null;
        };
        tS = sequence.Play();
    }

    public void CancelTween()
    {
        tS?.Kill();
        tS = null;
        Host.Tweens.Cancel(Owner);
        // A killed sequence does not run its last fade, so the alpha is cleared by hand.
        if (sR != null)
            sR.Color = sR.Color with { A = 0 };
    }

    protected override void OnDestroy() => CancelTween();
}
