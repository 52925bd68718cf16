using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Display;

public sealed partial class SceneCamera
{
    /// <summary>
    /// A world point as a viewport point (0..1 across the camera's view, z the depth from the camera):
    /// the view is 2 × <see cref="OrthographicSize"/> high and the display's aspect wide, centred on the camera.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var (width, height, centre) = View();
        return new Vector3((world.X - centre.X) / width + 0.5f, (world.Y - centre.Y) / height + 0.5f, world.Z - centre.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var (width, height, centre) = View();
        return new Vector3((viewport.X - 0.5f) * width + centre.X, (viewport.Y - 0.5f) * height + centre.Y, viewport.Z + centre.Z);
    }

    private (float width, float height, Vector3 centre) View()
    {
        var height = Math.Max(1e-6f, 2 * OrthographicSize);
        var display = Host.Display;
        var aspect = display.Height > 0 ? (float)display.Width / display.Height : 1f;
        return (height * aspect, height, ObjectSpace.WorldPosition(Owner));
    }
}
