namespace Zevuz.Engine.Display;

// The orthographic view: how much of the world the camera takes in.
public sealed partial class SceneCamera
{
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5;
}
