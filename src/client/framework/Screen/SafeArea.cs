/*
 * Turns the display's safe rectangle into anchors for the chosen layers. Awake and each Update
 * call Refresh, which goes on to ApplySafeArea only when the rectangle differs from LastSafeArea.
 * After the anchors are set, one callback is told of the new rectangle.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>Fits chosen layers into the part of the screen free of cut-outs, by anchors.</summary>
public class SafeArea : Behavior
{
    public RectF LastSafeArea;
    public List<SafeLayer> safeLayer = new();
    public bool _IsPortrait;
    public Action<RectF>? OnSafeAreaChanged;

    /// <summary>
    /// The editor uses the manual flag, and a Windows standalone build always counts as landscape.
    /// </summary>
    public bool IsPortrait => BuildEnv.isEDITOR ? _IsPortrait : !BuildEnv.isSTANDALONE_WIN && Host.Display.IsPortrait;

    /// <summary>The long side is at least twice the short side.</summary>
    public bool IsWideScreen
    {
        get
        {
            var d = Host.Display;
            var shortSide = Math.Min(d.Width, d.Height);
            // Whole-number division does the test: 2400x1080 gives 2 and is wide, 1920x1080 gives
            // 1 and is not.
            return shortSide > 0 && Math.Max(d.Width, d.Height) / shortSide > 1;
        }
    }

    public RectF GetSafeArea() => Host.Display.SafeArea;

    public void Refresh()
    {
        var safe = GetSafeArea();
        if (safe != LastSafeArea)
            ApplySafeArea(safe);
    }

    public void ApplySafeArea(RectF rect)
    {
        LastSafeArea = rect;
        var d = Host.Display;
        if (d.Width > 0 && d.Height > 0)
        {
            // Anchors are fractions of the display. On a 2400-pixel width, a safe area starting at
            // 100 and 2200 wide runs from about 0.042 to 0.958.
            var xMin = rect.X / d.Width;
            var yMin = rect.Y / d.Height;
            var xMax = (rect.X + rect.Width) / d.Width;
            var yMax = (rect.Y + rect.Height) / d.Height;
            foreach (var layer in safeLayer)
            {
                if (layer.rectTransform == null)
                    continue;
                // A layer bound to one axis spans the full 0 to 1 on the other, so it may still
                // reach under a cut-out there.
                var (min, max) = layer.safeAxis switch
                {
                    SafeAxis.X => (new Vector2(xMin, 0), new Vector2(xMax, 1)),
                    SafeAxis.Y => (new Vector2(0, yMin), new Vector2(1, yMax)),
                    _ => (new Vector2(xMin, yMin), new Vector2(xMax, yMax)),
                };
                layer.rectTransform.AnchorMin = min;
                layer.rectTransform.AnchorMax = max;
            }
        }
        OnSafeAreaChanged?.Invoke(rect);
    }

    public void AddSafeAreaChangedEvent(Action<RectF> callback)
    {
        // Holds a single callback: a new one replaces the last. It is called at once with the last
        // known rectangle, so the subscriber need not wait for a change.
        OnSafeAreaChanged = callback;
        ApplySafeArea(LastSafeArea);
    }

    protected override void Awake() => Refresh();

    protected override void Update() => Refresh();
}
