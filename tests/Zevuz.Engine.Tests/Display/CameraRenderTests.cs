/*
 * Checks that a camera keeps the orthographic size it is given and that an explicit render is
 * counted once.
 */
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests.Display;

public class CameraRenderTests : EngineTest
{
    [Fact]
    public void An_orthographic_camera_keeps_its_size_and_each_render_reaches_its_target_once()
    {
        var camera = new EngineObject("cam").AddComponent<SceneCamera>();
        Assert.True(camera.Orthographic);
        Assert.Equal(5f, camera.OrthographicSize);
        camera.OrthographicSize = 3.6f;
        camera.TargetTexture = new RenderTexture(1280, 720);

        camera.Render();
        // The frame after the explicit render must not draw again, so both counts stay at 1.
        Host.StepFrame();
        Assert.Equal(3.6f, camera.OrthographicSize);
        Assert.Equal(1, camera.RenderCount);
        Assert.Equal(1, camera.TargetTexture.RenderCount);
    }
}
