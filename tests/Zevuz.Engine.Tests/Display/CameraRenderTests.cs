using Zevuz.Engine.Objects;
using Zevuz.Engine.Display;

namespace Zevuz.Engine.Tests.Display;

public class CameraRenderTests : EngineTest
{
    [Fact]
    public void A_camera_keeps_its_size_and_texture_and_records_each_render_with_its_frame()
    {
        var camera = new EngineObject("cam").AddComponent<SceneCamera>();
        var texture = new RenderTexture(1280, 720);
        camera.OrthographicSize = 3.6f;
        camera.TargetTexture = texture;
        texture.Width = 1520;

        Host.StepFrame();
        camera.Render();
        Host.StepFrame();
        camera.Render();

        Assert.Equal(3.6f, camera.OrthographicSize);
        Assert.Equal(2, camera.RenderCount);
        Assert.Equal(2, texture.RenderedFrames.Count);
        Assert.True(texture.RenderedFrames[1] > texture.RenderedFrames[0]);
        Assert.Equal(1520, camera.TargetTexture.Width);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    public void A_texture_needs_a_positive_size(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture(width, height));
}
