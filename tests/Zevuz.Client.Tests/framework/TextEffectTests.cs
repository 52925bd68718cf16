/*
 * Checks the outline and gradient effects on text by reading the vertices that BuildMesh returns.
 * Label creates a text of known size, a test adds one or both effects to its owner, and an
 * identical label without effects often serves as the baseline. Each glyph is 6 vertices, so
 * vertex counts show how many copies or strips were made. Outline copies come before the original
 * glyphs in the mesh, and the tests slice it by that order.
 */
using System.Numerics;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework;

public class TextEffectTests : ClientTest
{
    /// <summary>
    /// Every label has the same 200 by 100 rect, so two calls with equal arguments give meshes that
    /// can be compared vertex by vertex.
    /// </summary>
    private static TextLabel Label(string text, int fontSize, TextAlign align = TextAlign.UpperLeft)
    {
        var obj = new EngineObject("label");
        var label = obj.AddComponent<TextLabel>();
        label.Rect.SizeDelta = new Vector2(200, 100);
        label.FontSize = fontSize;
        label.Alignment = align;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Both inputs raise the count: at distance 1, size 30 gives 4 copies and size 40 gives 6,
    /// while at size 30 the distances 1, 2 and 3 give 4, 8 and 10. The 2.5 and 3.5 rows pin down
    /// how halves are rounded.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 4)]
    [InlineData(40, 1f, 6)]
    [InlineData(20, 2.5f, 6)]
    [InlineData(20, 3.5f, 8)]
    [InlineData(30, 2f, 8)]
    [InlineData(30, 3f, 10)]
    [InlineData(40, 2f, 8)]
    [InlineData(40, 5f, 10)]
    public void Copy_count_follows_font_size_and_rounded_distance(int fontSize, float distance, int copies)
    {
        var label = Label("a", fontSize);
        var outline = label.Owner.AddComponent<ZQ7Outline>();
        outline.EffectDistance = new Vector2(distance, -distance);
        // The text is one glyph, so the mesh holds 6 vertices for each copy plus 6 for the
        // original. Four copies give 30.
        Assert.Equal((copies + 1) * 6, label.BuildMesh().Count);
        Assert.Equal(copies, outline.copyCount);
    }

    [Fact]
    public void Without_a_text_the_outline_makes_ten_copies()
    {
        var image = new EngineObject("img").AddComponent<Image>();
        var outline = image.Owner.AddComponent<ZQ7Outline>();
        // With no text on the object the font size stays at -1. The image is a single quad, so ten
        // copies and the original make 11 * 6 = 66 vertices.
        Assert.Equal(-1, outline._fontSize);
        Assert.Equal(66, image.BuildMesh().Count);
    }

    [Fact]
    public void Outline_copies_sit_around_the_ellipse_under_the_glyphs_in_the_outline_colour()
    {
        var label = Label("ab", 30);
        // Half alpha on the text must carry over to the copies. The outline colour is opaque, and
        // 255 * 0.5 rounds to the 128 expected below.
        label.Color = new Rgba(1, 1, 1, 0.5f);
        var outline = label.Owner.AddComponent<ZQ7Outline>();
        outline.EffectDistance = new Vector2(1, -1);
        outline.EffectColor = Rgba.FromBytes(119, 59, 12);
        var plain = Label("ab", 30).BuildMesh();
        var v = label.BuildMesh();
        var n = plain.Count;

        Assert.Equal(5 * n, v.Count);
        // The four copies are a quarter turn apart, starting below the glyph and going right, up
        // and left.
        var offsets = new[] { new Vector2(0, -1), new Vector2(1, 0), new Vector2(0, 1), new Vector2(-1, 0) };
        for (var i = 0; i < 4; i++)
        {
            // Copy i starts at vertex i * n, so comparing its first vertex with the plain mesh
            // gives that copy's offset.
            var d = v[i * n].Position - plain[0].Position;
            Assert.Equal(offsets[i].X, d.X, 4);
            Assert.Equal(offsets[i].Y, d.Y, 4);
            Assert.Equal(new Rgba32(119, 59, 12, 128), v[i * n + 3].Color);
        }
        // The originals are the last n vertices and have not moved. Coming last, they are drawn
        // over the copies.
        for (var k = 0; k < n; k++)
            Assert.Equal(plain[k].Position, v[4 * n + k].Position);
        Assert.Equal(new Rgba32(255, 255, 255, 128), v[4 * n].Color);
        // 125 is the mark the copies carry when the label also has a gradient. Without one it must
        // not appear.
        Assert.All(v, x => Assert.NotEqual(125, x.Uv1.X));
    }

    [Fact]
    public void A_two_stop_gradient_gives_each_glyph_one_strip_from_its_top_to_its_bottom()
    {
        var label = Label("ab", 20);
        var gradient = label.Owner.AddComponent<ZQ7TextGradient>();
        // Index -1 appends, so the stops are stored in the order they are added.
        gradient.AddGradient(0, Rgba.White, -1);
        gradient.AddGradient(1, Rgba.Black, -1);
        var plain = Label("ab", 20).BuildMesh();
        var v = label.BuildMesh();

        Assert.Equal(12, v.Count);
        for (var g = 0; g < 2; g++)
        {
            // In each group of six, vertices 0 and 1 lie on the top edge and take the first stop's
            // colour, while 2 and 4 lie on the bottom edge and take the second's.
            var q = v.Skip(g * 6).Take(6).ToArray();
            Assert.Equal(plain[g * 6].Position, q[0].Position);
            Assert.Equal(plain[g * 6 + 1].Position, q[1].Position);
            Assert.Equal(plain[g * 6 + 2].Position, q[2].Position);
            Assert.Equal(plain[g * 6 + 4].Position, q[4].Position);
            Assert.Equal(Rgba32.White, q[0].Color);
            Assert.Equal(Rgba32.White, q[1].Color);
            Assert.Equal(new Rgba32(0, 0, 0, 255), q[2].Color);
            Assert.Equal(new Rgba32(0, 0, 0, 255), q[4].Color);
            Assert.Equal(new Vector4(0, 1, 0, 0), q[0].Uv0);
            Assert.Equal(new Vector4(1, 0, 0, 0), q[2].Uv0);
        }
    }

    [Fact]
    public void A_glyph_below_the_middle_gets_a_flat_first_strip_and_a_yellow_to_red_second()
    {
        var label = Label("a\nb\nc", 20, TextAlign.MiddleLeft);
        var gradient = label.Owner.AddComponent<ZQ7TextGradient>();
        gradient.AddGradient(0, Rgba.Red, -1);
        gradient.AddGradient(1, Rgba.Red, -1);
        // Index 1 inserts yellow between the two red stops, keeping the positions in rising order:
        // 0, 0.5, 1.
        gradient.AddGradient(0.5f, Rgba.Yellow, 1);
        var v = label.BuildMesh();

        // Three stops make two strips for each glyph, so every glyph has 12 vertices and the third
        // one starts at 24.
        Assert.Equal(3 * 12, v.Count);
        var c = v.Skip(24).ToArray();
        // The three 20-high lines are centred on 0, so "c" runs from -10 to -30. The middle stop
        // at 0 is above it and is held at its top edge, which leaves the first strip with no
        // height.
        Assert.Equal(-10, c[0].Position.Y);
        Assert.Equal(-10, c[2].Position.Y);
        Assert.Equal(-10, c[4].Position.Y);
        Assert.Equal(Rgba.Yellow.ToBytes(), c[2].Color);
        Assert.Equal(-10, c[6].Position.Y);
        Assert.Equal(-30, c[8].Position.Y);
        Assert.Equal(Rgba.Yellow.ToBytes(), c[6].Color);
        Assert.Equal(new Rgba32(255, 0, 0, 255), c[8].Color);
        var a = v.Take(12).ToArray();
        // "a" is the mirror case. It runs from 30 to 10, so the middle stop is held at its bottom
        // edge and the second strip is the flat one.
        Assert.Equal(30, a[0].Position.Y);
        Assert.Equal(10, a[2].Position.Y);
        Assert.Equal(10, a[6].Position.Y);
        Assert.Equal(10, a[8].Position.Y);
    }

    [Fact]
    public void An_outlined_gradient_text_keeps_its_copies_in_the_outline_colour()
    {
        var label = Label("a", 20);
        var outline = label.Owner.AddComponent<ZQ7Outline>();
        outline.EffectColor = Rgba.FromBytes(40, 77, 15);
        // Keeps the outline's own alpha, so the copies are expected at full 255.
        outline.UseGraphicAlpha = false;
        var gradient = label.Owner.AddComponent<ZQ7TextGradient>();
        gradient.AddGradient(0, Rgba.Red, -1);
        gradient.AddGradient(0.5f, Rgba.Yellow, -1);
        gradient.AddGradient(1, Rgba.Red, -1);
        var v = label.BuildMesh();

        // Four outline copies stay as plain quads of 6 vertices, and only the original glyph is
        // cut into two strips. That makes 24 + 12 = 36.
        Assert.Equal(4 * 6 + 2 * 6, v.Count);
        Assert.All(v.Take(24), x =>
        {
            Assert.Equal(new Rgba32(40, 77, 15, 255), x.Color);
            Assert.Equal(125, x.Uv1.X);
        });
        // The first vertex after the copies is the glyph's own top edge, which shows the first
        // stop's red.
        Assert.Equal(new Rgba32(255, 0, 0, 255), v[24].Color);
    }

    [Fact]
    public void Stop_edits_keep_both_lists_in_step_and_bad_indices_change_nothing()
    {
        var label = Label("a", 20);
        var gradient = label.Owner.AddComponent<ZQ7TextGradient>();
        gradient.AddGradient(0, Rgba.White, -1);
        var before = label.VertexRebuildRequests;
        gradient.AddGradient(1, Rgba.Black, -1);
        Assert.True(label.VertexRebuildRequests > before);
        // There are two stops, so inserting at 5 is refused. The negative indices below -1 throw
        // as well, and the lists must be unchanged after each failure.
        Assert.Throws<ArgumentOutOfRangeException>(() => gradient.AddGradient(0.5f, Rgba.Red, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => gradient.RemoveGradient(-2));
        Assert.Throws<ArgumentOutOfRangeException>(() => gradient.SetGraColor(Rgba.Red, -3));
        // An index that is too large is silently ignored here, unlike the negative one above,
        // which throws.
        gradient.SetGraColor(Rgba.Red, 9);
        gradient.SetGraPos(0.25f, 0);
        Assert.Equal([0.25f, 1f], gradient.graPosList);
        Assert.Equal([Rgba.White, Rgba.Black], gradient.graColorList);
        gradient.RemoveGradient(0);
        // A single stop cannot form a strip, so the plain quad comes back. It is white although
        // the remaining stop is black, which shows the gradient is not applied.
        Assert.Equal(6, label.BuildMesh().Count);
        Assert.Equal(Rgba32.White, label.BuildMesh()[0].Color);
        // For removal, -1 means the last stop.
        gradient.RemoveGradient(-1);
        Assert.Empty(gradient.graPosList);
    }
}
