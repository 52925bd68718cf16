using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Rendering;

/// <summary>
/// A camera as state: orthographic or not, its half height in world units, the texture it draws
/// into (none draws to the screen), and a record of renders asked for by code. Nothing is drawn.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Renders asked for with <see cref="Render"/>.</summary>
    public int RenderCount { get; private set; }

    /// <summary>Draws once now (into the target texture when there is one).</summary>
    public void Render()
    {
        RenderCount++;
        TargetTexture?.Rendered(Host.Time.FrameCount);
    }
}
