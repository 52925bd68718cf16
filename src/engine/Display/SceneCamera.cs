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

    /// <summary>Where the camera renders: none for the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The game's main camera (the one its scenes mark so).</summary>
    public bool IsMainCamera { get; set; }

    /// <summary>Times the camera was rendered by hand.</summary>
    public int RenderCount { get; private set; }

    /// <summary>The first active main camera of the loaded scenes; none without one.</summary>
    public static SceneCamera? Main => EngineObject.FindAllOfType<SceneCamera>().FirstOrDefault(c => c.IsMainCamera && c.IsActiveAndEnabled);

    /// <summary>
    /// Renders the camera once into its target. Nothing is drawn here: the target takes the
    /// background colour, and the render is counted on the camera and the target.
    /// </summary>
    public void Render()
    {
        RenderCount++;
        if (TargetTexture is not { } target)
            return;
        var c = BackgroundColor;
        target.Fill(new Rgba32(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A)));
        target.RenderCount++;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);

    public int PixelWidth => (int)MathF.Round(Rect.Width * Host.Display.Width);

    public int PixelHeight => (int)MathF.Round(Rect.Height * Host.Display.Height);
}
