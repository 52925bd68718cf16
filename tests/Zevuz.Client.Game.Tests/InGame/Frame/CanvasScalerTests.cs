/*
 * Builds a camera, canvas and scaler by hand on one object and checks what switching that object
 * on does to them. The render texture and rect must take the view width, the scale must fit the
 * camera's view, and exactly one render must have happened.
 */
using System.Numerics;
using Zevuz.Client.Framework.Screen;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.InGame.Frame;

[Collection(StaticStateCollection.Name)]
public sealed class CanvasScalerTests : ClientTest
{
    [Theory]
    [InlineData(1280, 720, 1280f)]
    [InlineData(1520, 720, 1520f)]
    public void A_captured_canvas_takes_the_view_width_covers_the_camera_view_and_is_drawn_once(int width, int height, float view)
    {
        ScreenManagerTemplate.Register(Host.Assets);
        Host.Display.SetSize(width, height);
        Assert.Equal(view, ScreenManager.Instance!.GetScreenViewWidth());
        var obj = new EngineObject("capture");
        // Held inactive until the texture, world camera and rect size are set, so the scaler finds
        // them all in place on activation.
        obj.SetActive(false);
        var camera = obj.AddComponent<SceneCamera>();
        camera.OrthographicSize = 3.6f;
        camera.TargetTexture = new RenderTexture(1000, 720);
        obj.AddComponent<UiCanvas>().WorldCamera = camera;
        obj.GetOrAddComponent<UiRect>().SizeDelta = new Vector2(100, 720);
        obj.AddComponent<CanvasScalerForRenderTexture>();
        obj.SetActive(true);

        Assert.Equal((int)view, camera.TargetTexture.Width);
        Assert.Equal(new Vector2(view, 720), obj.GetComponent<UiRect>()!.SizeDelta);
        // The width cancels out: 7.2 * 1280 / 720 / 1280 = 0.01, the same as y.
        var x = 2 * 3.6f * view / 720 / view;
        var y = 2 * 3.6f / 720;
        Assert.Equal(x, obj.LocalScale.X, 5);
        Assert.Equal(y, obj.LocalScale.Y, 5);
        Assert.Equal(Math.Min(x, y), obj.LocalScale.Z, 5);
        Assert.Equal(1, camera.RenderCount);
        Assert.Equal(1, camera.TargetTexture.RenderCount);
    }
}
