using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Display;

/// <summary>A camera: which part of the screen it draws into (its viewport, in fractions of the screen) and its order.</summary>
public sealed partial class SceneCamera : Behavior
{
    /// <summary>Viewport in fractions of the screen, origin at the bottom left.</summary>
    public RectF Rect { get; set; } = new(0, 0, 1, 1);

    public float Depth { get; set; }

    /// <summary>The colour behind everything the camera shows.</summary>
    public Zevuz.Engine.UI.Rgba BackgroundColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>Index of the display it renders to; 0 the main one.</summary>
    public int TargetDisplay { get; set; }

    public int PixelWidth => (int)MathF.Round(Rect.Width * Host.Display.Width);

    public int PixelHeight => (int)MathF.Round(Rect.Height * Host.Display.Height);
}
