/*
 * Checks a scratch-off cover, whose brushes erase pixels in a working copy of the cover's texture.
 * Build makes an opaque cover, applies the test's settings while the object is inactive, activates
 * it and steps one frame, after which tempTexture can be read. Tests then erase through
 * DrawTexture in texture coordinates, or through pointer events that take their place from
 * Host.Input, and look at single pixels or count them with ErasedCount.
 */
using System.Numerics;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Widget;

[Collection(StaticStateCollection.Name)]
public class ZQ7ScratchTests : ClientTest
{
    /// <summary>
    /// One opaque colour fills the texture, so a pixel that equals Erased later can only come from
    /// a brush.
    /// </summary>
    private static UiTexture Opaque(int w, int h)
    {
        var texture = new UiTexture(w, h, "cover");
        var pixels = Enumerable.Repeat(new Rgba32(200, 150, 100, 255), w * h).ToArray();
        texture.SetPixels(pixels);
        return texture;
    }

    /// <summary>
    /// The texture given to the latest Build, kept to show that scratching leaves it alone.
    /// </summary>
    private UiTexture? _original;

    private ZQ7Scratch Build(int w = 400, int h = 200, Action<ZQ7Scratch>? setUp = null)
    {
        _original = Opaque(w, h);
        var obj = new EngineObject("Cover");
        obj.SetActive(false);
        // The rect is as large as the texture, so one unit of the rect is one pixel of the cover.
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(w, h);
        obj.AddComponent<Image>().Sprite = UiSprite.Create(_original, new RectF(0, 0, w, h), new Vector2(0.5f, 0.5f), "cover");
        var scratch = obj.AddComponent<ZQ7Scratch>();
        // Brush type, length and callbacks are set here, before the component is activated.
        setUp?.Invoke(scratch);
        obj.SetActive(true);
        Host.StepFrame();
        return scratch;
    }

    private static int ErasedCount(UiTexture t)
    {
        var n = 0;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
                if (t.GetPixel(x, y) == ZQ7Scratch.Erased)
                    n++;
        return n;
    }

    [Fact]
    public void The_screen_centre_maps_to_the_covers_centre()
    {
        var scratch = Build();

        Assert.Equal(new Vector2(200, 100), scratch.MousePosToTexturePos(new Vector2(640, 360)));
        Host.Display.SetSize(2560, 1440);
        // The display has doubled in both directions, and so has its centre; the result stays the
        // same only because the mapping follows the current display size.
        Assert.Equal(new Vector2(200, 100), scratch.MousePosToTexturePos(new Vector2(1280, 720)));
    }

    [Fact]
    public void A_press_on_the_centre_erases_a_disc_61_across_and_calls_back()
    {
        var events = new List<string>();
        var scratch = Build(setUp: s =>
        {
            s.SetDragStart(() => events.Add("start"));
            s.SetDragEnd(() => events.Add("end"));
        });
        var cover = scratch.Owner.GetComponent<Image>()!;

        // The events below carry no position, so the pointer is moved first and a frame is stepped
        // for the input to take it in.
        Host.Input.PointerMove(new Vector2(640, 360));
        Host.StepFrame();
        scratch.OnPointerDown(new PointerData(-1));
        scratch.OnPointerUp(new PointerData(-1));

        var t = scratch.tempTexture!;
        Assert.Equal(ZQ7Scratch.Erased, t.GetPixel(200, 100));
        // The default brush reaches 30 pixels each way: 170 and 230 are erased, 169 and 231 are
        // not, which makes 30 + 1 + 30 = 61.
        Assert.Equal(ZQ7Scratch.Erased, t.GetPixel(230, 100));
        Assert.Equal(ZQ7Scratch.Erased, t.GetPixel(170, 100));
        Assert.NotEqual(ZQ7Scratch.Erased, t.GetPixel(231, 100));
        Assert.NotEqual(ZQ7Scratch.Erased, t.GetPixel(169, 100));
        Assert.Equal(ZQ7Scratch.Erased, t.GetPixel(200, 130));
        Assert.Equal(["start", "end"], events);
        // The image now shows the component's own sprite, which draws from the working copy.
        Assert.Same(scratch.sprite, cover.Sprite);
        Assert.Same(t, cover.Sprite!.Texture);
        Assert.Equal(new Rgba32(200, 150, 100, 255), _original!.GetPixel(200, 100)); // the cover's own texture is untouched
    }

    [Theory]
    [InlineData(ZQ7Scratch.SCRATCH_TYPE.RECTANGLE, 0, 0, 11 * 11)]  // a 21-square at the corner: a quarter and a bit
    [InlineData(ZQ7Scratch.SCRATCH_TYPE.RECTANGLE, 200, 100, 21 * 21)]
    [InlineData(ZQ7Scratch.SCRATCH_TYPE.CUSTOM, 200, 100, 0)]       // no custom shape: nothing
    public void Brushes_erase_only_inside_the_texture(ZQ7Scratch.SCRATCH_TYPE type, int x, int y, int erased)
    {
        var scratch = Build(setUp: s =>
        {
            s.scratchType = type;
            // The length is the reach on each side of the point, so the side is 10 + 1 + 10 = 21.
            // At (0, 0) only 0 to 10 remain on each axis, 11 * 11 = 121 pixels.
            s.length = 10;
        });

        scratch.DrawTexture(x, y);

        Assert.Equal(erased, ErasedCount(scratch.tempTexture!));
    }

    [Fact]
    public void A_custom_brush_erases_its_opaque_pixels_around_the_point()
    {
        var shape = new UiTexture(3, 3);
        shape.SetPixel(1, 1, new Rgba32(0, 0, 0, 255));
        // An alpha of 1 is enough to erase. The brush's middle (1, 1) falls on the drawn point, so
        // (2, 1) lands one pixel to its right, at (51, 50).
        shape.SetPixel(2, 1, new Rgba32(0, 0, 0, 1));
        var scratch = Build(setUp: s =>
        {
            s.scratchType = ZQ7Scratch.SCRATCH_TYPE.CUSTOM;
            s.customTexture = shape;
        });

        scratch.DrawTexture(50, 50);

        Assert.Equal(2, ErasedCount(scratch.tempTexture!));
        Assert.Equal(ZQ7Scratch.Erased, scratch.tempTexture!.GetPixel(50, 50));
        Assert.Equal(ZQ7Scratch.Erased, scratch.tempTexture.GetPixel(51, 50));
    }

    [Fact]
    public void A_pointer_outside_the_cover_erases_nothing_but_still_calls_back()
    {
        var started = 0;
        var scratch = Build(setUp: s => s.dragStart = () => started++);
        // Close to the corner of the screen, well away from the cover in the middle.
        Host.Input.PointerMove(new Vector2(5, 5));
        Host.StepFrame();

        scratch.OnPointerDown(new PointerData(-1));

        Assert.Equal(0, ErasedCount(scratch.tempTexture!));
        Assert.Equal(1, started);
    }

    [Fact]
    public void The_erased_share_goes_from_zero_to_one()
    {
        var scratch = Build(40, 20, s =>
        {
            s.scratchType = ZQ7Scratch.SCRATCH_TYPE.RECTANGLE;
            // A reach of 40 from (10, 10) passes every edge of the 40 by 20 cover, so one stroke
            // erases it all.
            s.length = 40;
        });
        Assert.Equal(0, scratch.CalcScratchedPercent(scratch.tempTexture!));

        scratch.DrawTexture(10, 10);
        Assert.Equal(1, scratch.CalcScratchedPercent(scratch.tempTexture!));

        scratch.SetTextureOff();
        // Turning the texture off deactivates the whole object, not just its image.
        Assert.False(scratch.Owner.ActiveSelf);
    }
}
