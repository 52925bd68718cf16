namespace Zevuz.Engine.Display;

// Orthographic view, a target texture and renders asked for by code (nothing is drawn).
public sealed partial class SceneCamera
{
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The texture it draws into; none draws to its display.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Renders asked for with <see cref="Render"/>.</summary>
    public int RenderCount { get; private set; }

    /// <summary>Draws once now, into the target texture when there is one.</summary>
    public void Render()
    {
        RenderCount++;
        TargetTexture?.Rendered(Host.Time.FrameCount);
    }
}
