/*
 * Checks what the graphics measure and draw: text widths, vertex lists, mesh effects, image fill
 * and the sprite, material and texture types they use. The tests call PreferredWidth,
 * SetNativeSize or BuildMesh directly, so no frame is needed. Positions are relative to the middle
 * of the rectangle, with y upwards, and a quad is six vertices forming two triangles. Text uses
 * fixed advances, so its expected numbers can be worked out by hand.
 */
using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class GraphicTests : EngineTest
{
    /// <summary>
    /// A Latin letter or space advances half the font size, a Hangul syllable the full size, and a
    /// combining accent nothing. The width is that of the widest line: "a b" at 10 is 15, against
    /// 10 for the second line, and two lines are 20 high. In the tagged row "ab" at 20 and "c" at
    /// 40 take 20 each, and the larger size sets the height.
    /// </summary>
    [Theory]
    [InlineData("abc", 20, 30, 20)]
    [InlineData("가나", 20, 40, 20)]
    [InlineData("a b\n가", 10, 15, 20)]
    [InlineData("<color=#ff0000>ab</color><size=40>c</size>", 20, 40, 40)]
    [InlineData("e\u0301", 20, 10, 20)]
    public void Text_measure_is_a_fixed_advance_per_character_class(string text, int fontSize, float width, float height)
    {
        var label = UiFixture.Widget<TextLabel>(UiFixture.Canvas().Owner, "label", new Vector2(500, 100));
        label.Text = text;
        label.FontSize = fontSize;
        Assert.Equal(width, label.PreferredWidth);
        Assert.Equal(height, label.PreferredHeight);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Unknown_tags_and_plain_text_mode_count_the_tag_characters()
    {
        var label = UiFixture.Widget<TextLabel>(UiFixture.Canvas().Owner, "label", new Vector2(500, 100));
        label.FontSize = 10;
        label.Text = "<u>a</u>";
        // The u tag is not known, so its eight characters are measured as text: 8 × 5 = 40. The b
        // tag is left out, which leaves one letter of 5 until rich text is switched off.
        Assert.Equal(40, label.PreferredWidth);
        label.Text = "<b>a</b>";
        Assert.Equal(5, label.PreferredWidth);
        label.SupportRichText = false;
        Assert.Equal(40, label.PreferredWidth);
    }

    [Fact]
    public void A_text_mesh_has_six_vertices_a_visible_glyph_in_quad_order()
    {
        var label = UiFixture.Widget<TextLabel>(UiFixture.Canvas().Owner, "label", new Vector2(100, 40));
        label.FontSize = 20;
        label.Alignment = TextAlign.UpperLeft;
        label.Text = "a b";
        label.Color = new Rgba(1, 0, 0, 1);
        var v = label.BuildMesh();

        // The space has no vertices but still advances, so two glyphs give 12, and "b" starts at
        // -50 + 10 + 10 = -30.
        Assert.Equal(12, v.Count);
        // The quad goes top left, top right, bottom right, then bottom right, bottom left, top
        // left. Mesh effects and the other tests rely on vertex 6 being the start of the next
        // glyph.
        Assert.Equal(new Vector3(-50, 20, 0), v[0].Position);
        Assert.Equal(new Vector3(-40, 20, 0), v[1].Position);
        Assert.Equal(new Vector3(-40, 0, 0), v[2].Position);
        Assert.Equal(v[2], v[3]);
        Assert.Equal(new Vector3(-50, 0, 0), v[4].Position);
        Assert.Equal(v[0], v[5]);
        Assert.Equal(-30, v[6].Position.X);
        Assert.All(v, x => Assert.Equal(new Rgba32(255, 0, 0, 255), x.Color));
    }

    [Fact]
    public void Centered_text_and_colour_tags_colour_their_glyphs()
    {
        var label = UiFixture.Widget<TextLabel>(UiFixture.Canvas().Owner, "label", new Vector2(100, 40));
        label.FontSize = 20;
        label.Alignment = TextAlign.MiddleCenter;
        label.Text = "<color=#00ff00>a</color>b";
        var v = label.BuildMesh();
        Assert.Equal(-10, v[0].Position.X);
        Assert.Equal(10, v[0].Position.Y);
        Assert.Equal(new Rgba32(0, 255, 0, 255), v[0].Color);
        Assert.Equal(Rgba32.White, v[6].Color);
    }

    [Fact]
    public void Mesh_effects_rewrite_the_vertices_in_order_and_skip_when_disabled()
    {
        var label = UiFixture.Widget<TextLabel>(UiFixture.Canvas().Owner, "label", new Vector2(100, 40));
        label.Text = "a";
        var outline = label.Owner.AddComponent<OutlineEffect>();
        // The outline turns the 6 vertices of the glyph into 30, five quads in all. When disabled
        // it is passed over and the plain glyph remains.
        Assert.Equal(30, label.BuildMesh().Count);
        outline.Enabled = false;
        Assert.Equal(6, label.BuildMesh().Count);
    }

    [Fact]
    public void Image_fill_and_native_size()
    {
        var image = UiFixture.Widget<Image>(UiFixture.Canvas().Owner, "img", new Vector2(100, 50));
        image.Sprite = UiSprite.Sized("icon_gold", 64, 32);
        Assert.Equal("icon_gold", image.SpriteName);
        image.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), image.Rect.Size);
        image.Kind = ImageKind.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 1.5f;
        Assert.Equal(1, image.FillAmount);
        image.FillAmount = 0.25f;
        var v = image.BuildMesh();
        // The image is now 64 wide, from -32 to 32. A quarter of it ends at -32 + 16 = -16, and
        // the texture coordinate stops at 0.25 as well, so the sprite is cropped and not squeezed.
        Assert.Equal(-32, v[0].Position.X);
        Assert.Equal(-16, v[1].Position.X);
        Assert.Equal(0.25f, v[1].Uv0.X);
    }

    [Fact]
    public void Atlas_lookup_and_material_properties()
    {
        var atlas = new SpriteAtlas("chat", [UiSprite.Sized("Emoticon_Tap__0", 10, 10)]);
        Assert.NotNull(atlas.GetSprite("Emoticon_Tap__0"));
        Assert.Null(atlas.GetSprite("missing"));
        var m = new UiMaterial("UI/SoftMask");
        m.SetFloat("_AlphaRemapUse", 1);
        m.SetColor("_ColorModulate", Rgba.Red);
        // The copy carries the properties set on its source. A float that was never set reads as 0
        // and does not throw.
        var copy = new UiMaterial(m);
        Assert.Equal(1, copy.GetFloat("_AlphaRemapUse"));
        Assert.Equal(Rgba.Red, copy.GetColor("_ColorModulate"));
        Assert.Equal(0, copy.GetFloat("_missing"));
    }

    [Fact]
    public void Texture_pixels_read_back_and_raw_image_uv()
    {
        var tex = new UiTexture(4, 2, "t");
        tex.SetPixel(3, 1, new Rgba32(1, 2, 3, 4));
        // Outside the 4 × 2 texture; the call must return without throwing.
        tex.SetPixel(9, 9, new Rgba32(1, 2, 3, 4));
        Assert.Equal(new Rgba32(1, 2, 3, 4), tex.GetPixel(3, 1));
        Assert.Equal(default, tex.GetPixel(0, 0));
        var raw = UiFixture.Widget<RawImage>(UiFixture.Canvas().Owner, "raw", new Vector2(8, 8));
        raw.Texture = tex;
        raw.UvRect = new RectF(0.25f, 0, 0.5f, 1);
        raw.SetNativeSize();
        // The native size counts only the part shown: half of 4 pixels across and the full 2 down.
        Assert.Equal(new Vector2(2, 2), raw.Rect.Size);
        Assert.Equal(0.25f, raw.BuildMesh()[0].Uv0.X);
    }
}
