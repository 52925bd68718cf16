/*
 * Applies the viewport as its base does, then gives the canvas scaler a reference resolution whose
 * short side is 720.
 */
using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>A scene camera that takes the viewport and sets its canvas's reference resolution to the design canvas.</summary>
public class RVTScreen : LetterBoxScreen
{
    public CanvasViewportScaler? canvasViewportScaler;

    public override void SetViewportRect(RectF rect)
    {
        base.SetViewportRect(rect);
        // Reading Instance would create the manager, so IsLaunched is asked first; without a
        // manager the screen is treated as landscape.
        var manager = ScreenManager.IsLaunched() ? ScreenManager.Instance : null;
        var width = manager?.GetScreenViewWidth() ?? ScreenManager.ComputeScreenViewWidth(Host.Display.Width, Host.Display.Height, false);
        var w = MathF.Round(width, MidpointRounding.ToEven);
        if (canvasViewportScaler == null)
            return;
        canvasViewportScaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        // In portrait the design's long side becomes the height, so 1080x1920 gives 720x1280. In
        // landscape the scaler keeps its own width.
        canvasViewportScaler.ReferenceResolution = manager?.IsPortraitScene() == true
            ? new Vector2(720, w)
            : new Vector2(canvasViewportScaler.ReferenceResolution.X, 720);
    }
}
