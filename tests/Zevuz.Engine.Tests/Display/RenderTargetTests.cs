/*
 * Covers the path from a camera to a readable picture, the blur filter, and the pointer input that
 * reaches the UI and scroll views. The render tests fill a target through the camera or pixel by
 * pixel, then compare single pixels and use counters. The pointer tests inject events through
 * Host.Ui and read the effect from Host.Input or from the moved content.
 */
using System.Numerics;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.Display;

public class RenderTargetTests : EngineTest
{
    [Fact]
    public void A_camera_renders_once_into_its_target_and_the_picture_reads_back_into_a_texture()
    {
        var camera = new EngineObject("Main Camera").AddComponent<SceneCamera>();
        camera.IsMainCamera = true;
        camera.BackgroundColor = new Rgba(1, 0, 0, 1);
        Assert.Same(camera, SceneCamera.Main);

        var target = RenderTexture.GetTemporary(4, 2, 24, RenderTextureFormat.ARGB32);
        target.DiscardContents();
        camera.TargetTexture = target;
        camera.Render();
        camera.TargetTexture = null;
        camera.Render(); // to the screen: counted, nothing to fill

        Assert.Equal(2, camera.RenderCount);
        // Two renders were made but the second had no target, so the camera counts 2 and the
        // texture 1.
        Assert.Equal(1, target.RenderCount);
        Assert.Equal(1, target.DiscardCount);
        Assert.Equal((4, 2, 24, true), (target.Width, target.Height, target.Depth, target.IsTemporary));
        var texture = new UiTexture(4, 2);
        target.ReadPixels(texture);
        // The background's red of 1 becomes the byte 255. Pixel (3, 1) is the far corner of a 4 by
        // 2 picture, so the fill must reach the edge.
        Assert.Equal(new Rgba32(255, 0, 0, 255), texture.GetPixel(3, 1));
        Assert.Equal(1, texture.ApplyCount);
        // The receiving texture must have the size of the target; 2 by 2 against 4 by 2 is
        // refused.
        Assert.Throws<ArgumentException>(() => target.ReadPixels(new UiTexture(2, 2)));

        RenderTexture.ReleaseTemporary(target);
        Assert.True(target.IsReleased);
    }

    [Fact]
    public void The_blur_spreads_a_lone_pixel_over_its_neighbours_and_counts_its_uses()
    {
        var target = new RenderTexture(5, 5);
        target.SetPixel(2, 2, new Rgba32(90, 90, 90, 90));
        var blur = new EngineObject("Blur").AddComponent<BlurFilter>();
        blur.Radius = 1;

        blur.Blur(target);

        // Radius 1 averages a 3 by 3 square: 90 / 9 = 10 in the centre and in its neighbours.
        // Pixel (0, 0) is two steps away and stays empty.
        Assert.Equal(new Rgba32(10, 10, 10, 10), target.GetPixel(2, 2));
        Assert.Equal(new Rgba32(10, 10, 10, 10), target.GetPixel(1, 1));
        Assert.Equal(new Rgba32(0, 0, 0, 0), target.GetPixel(0, 0));
        Assert.Equal(1, blur.Applied);
    }

    [Fact]
    public void A_pointer_injected_into_the_ui_moves_the_mouse_position_on_press_drag_and_release()
    {
        var seen = new List<Vector2>();
        Host.Ui.PointerDown(new Vector2(10, 20));
        seen.Add(Host.Input.PointerPosition);
        Host.Ui.PointerMove(new Vector2(30, 40));
        seen.Add(Host.Input.PointerPosition);
        Host.Ui.PointerUp(new Vector2(50, 60));
        seen.Add(Host.Input.PointerPosition);
        Host.Ui.PointerDown(new Vector2(99, 99), pointerId: 3); // a second finger leaves it

        Assert.Equal([new Vector2(10, 20), new Vector2(30, 40), new Vector2(50, 60)], seen);
        Assert.Equal(new Vector2(50, 60), Host.Input.PointerPosition);
    }

    /// <summary>
    /// Counts the drag starts and still calls the base method, which the scrolling depends on.
    /// </summary>
    private sealed class CountingScroll : ScrollView
    {
        public int Begins;

        public override void OnBeginDrag(PointerData data)
        {
            Begins++;
            base.OnBeginDrag(data);
        }
    }

    [Fact]
    public void A_derived_scroll_view_hears_the_drags_and_keeps_the_scrolling()
    {
        var root = new EngineObject("View");
        root.AddComponent<UiCanvas>();
        root.AddComponent<UiRect>().SizeDelta = new Vector2(100, 100);
        root.AddComponent<Image>();
        var view = root.AddComponent<CountingScroll>();
        var content = new EngineObject("Content", root).AddComponent<UiRect>();
        content.SizeDelta = new Vector2(100, 400);
        view.Content = content;
        view.Horizontal = false;
        view.Movement = ScrollMovement.Unrestricted;
        view.Inertia = false;
        Host.StepFrame();

        // Three move steps make one drag, so one start is counted. With unrestricted movement and
        // no inertia the content moves by exactly the 30 units dragged.
        Host.Ui.Drag(root.GetComponent<UiRect>()!.WorldCenter, root.GetComponent<UiRect>()!.WorldCenter + new Vector2(0, 30), steps: 3);

        Assert.Equal(1, view.Begins);
        Assert.Equal(30, content.AnchoredPosition.Y, 3);
    }
}
