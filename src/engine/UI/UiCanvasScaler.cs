/*
 * Works out a scale factor from the scale mode and writes it, with the reference pixels per unit,
 * onto the canvas of the same object. Handle runs on enable and on every update, so values set
 * directly on a root canvas are overwritten. The canvas's later screen fit divides the screen size
 * by this factor.
 */
using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Sets its canvas's scale factor each frame by a scale mode; scale-with-screen-size matches a reference resolution.</summary>
public class UiCanvasScaler : Behavior
{
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ConstantPixelSize;

    public Vector2 ReferenceResolution { get; set; } = new(800, 600);

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Scale of the constant-pixel mode.</summary>
    public float ScaleFactor { get; set; } = 1;

    public float ReferencePixelsPerUnit { get; set; } = 100;

    public UiCanvas? Canvas => GetComponent<UiCanvas>();

    /// <summary>Applies the scale mode now (the engine does it every frame).</summary>
    public void Handle()
    {
        var canvas = Canvas;
        // A nested canvas is left untouched, since only a root canvas is fitted to the screen.
        if (canvas == null || !canvas.IsRootCanvas)
            return;
        switch (ScaleMode)
        {
            case CanvasScaleMode.ConstantPixelSize:
                SetScaleFactor(ScaleFactor);
                SetReferencePixelsPerUnit(ReferencePixelsPerUnit);
                break;
            case CanvasScaleMode.ScaleWithScreenSize:
                HandleScaleWithScreenSize();
                break;
            // Any other mode pins the factor to 1 and ignores this component's own ScaleFactor.
            default:
                SetScaleFactor(1);
                SetReferencePixelsPerUnit(ReferencePixelsPerUnit);
                break;
        }
    }

    protected internal override void OnEnable() => Handle();

    protected internal override void Update() => Handle();

    protected virtual void HandleScaleWithScreenSize()
    {
        var size = new Vector2(Host.Display.Width, Host.Display.Height);
        SetScaleFactor(ComputeScale(size));
        SetReferencePixelsPerUnit(ReferencePixelsPerUnit);
    }

    /// <summary>The scale that fits <paramref name="screen"/> to the reference resolution by the match mode.</summary>
    protected float ComputeScale(Vector2 screen)
    {
        // Avoids dividing by zero; the screen fit skips a factor of 0, so the canvas keeps its
        // last size.
        if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0)
            return 0;
        // For a 1600x600 screen and an 800x600 reference the ratios are 2 and 1. Expand takes 1
        // (canvas 1600x600, never below the reference), Shrink takes 2 (canvas 800x300, never
        // above it). Matching at 0.5 blends the logarithms 1 and 0 to 0.5, giving about 1.41, so
        // doubling one axis and halving the other cancel out.
        return MatchMode switch
        {
            ScreenMatchMode.MatchWidthOrHeight => MathF.Pow(2, Lerp(
                MathF.Log2(screen.X / ReferenceResolution.X),
                MathF.Log2(screen.Y / ReferenceResolution.Y),
                Math.Clamp(MatchWidthOrHeight, 0, 1))),
            ScreenMatchMode.Expand => Math.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y),
            ScreenMatchMode.Shrink => Math.Max(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y),
            _ => 0,
        };
    }

    protected void SetScaleFactor(float factor)
    {
        if (Canvas is { } c)
            c.ScaleFactor = factor;
    }

    protected void SetReferencePixelsPerUnit(float value)
    {
        if (Canvas is { } c)
            c.ReferencePixelsPerUnit = value;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
