/*
 * Keeps one camera at 16:9 by shrinking its viewport, without the screen manager. It applies the
 * rectangle when enabled and again whenever Update sees a new display size.
 */
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>A fixed 16:9 letterbox for one camera.</summary>
public class SceneLetterboxer : Behavior
{
    public SceneCamera? cam;
    public int screenWidth;
    public int screenHeight;
    public float camAspect = 1;

    public float GetAspect() => camAspect;

    /// <summary>
    /// The target is 16:9 whatever is passed in, so the 0 given by Apply has no effect.
    /// </summary>
    public void ComputeCameraAspect(float screenAspect) => camAspect = 1.7777778f;

    protected override void OnEnable()
    {
        cam = GetComponent<SceneCamera>();
        Apply(CurrentSize());
    }

    protected override void Update()
    {
        var size = CurrentSize();
        if (size.x != screenWidth || size.y != screenHeight)
            Apply(size);
    }

    private Vector2Int CurrentSize() => new(Host.Display.Width, Host.Display.Height);

    private void Apply(Vector2Int size)
    {
        // An empty display leaves the stored size alone, so a later Update tries again.
        if (size.x == 0 || size.y == 0)
            return;
        screenWidth = size.x;
        screenHeight = size.y;
        ComputeCameraAspect(0);
        var a = size.x / (float)size.y;
        if (cam == null)
            return;
        if (a > camAspect)
        {
            // Too wide, so bars go at the sides: 2560x1080 gives b = 0.75 and x = 0.125.
            var b = camAspect / a;
            cam.Rect = new RectF((1 - b) / 2, 0, b, 1);
        }
        else
        {
            // Too narrow, so bars go above and below: 1024x768 gives height 0.75 and y = 0.125.
            var b = a / camAspect;
            cam.Rect = new RectF(0, (1 - b) / 2, 1, b);
        }
    }

    public readonly record struct Vector2Int(int x, int y);
}
