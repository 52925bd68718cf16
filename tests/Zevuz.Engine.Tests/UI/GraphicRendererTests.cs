/*
 * Checks GraphicRenderer, which lays its own colour and alpha over a graphic without changing the
 * graphic's Color. A renderer is obtained from a graphic with Of, or for a whole subtree with
 * AllUnder.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class GraphicRendererTests : EngineTest
{
    [Fact]
    public void The_renderer_multiplies_the_graphic_colour_and_keeps_it_apart()
    {
        var image = new EngineObject("i").AddComponent<Image>();
        image.Color = new Rgba(1, 0.5f, 0.2f, 0.8f);
        var renderer = GraphicRenderer.Of(image);
        renderer.SetColor(new Rgba(0.5f, 1, 1, 1));
        renderer.SetAlpha(0.5f);

        Assert.Equal(new Rgba(1, 0.5f, 0.2f, 0.8f), image.Color);
        // Each channel is the graphic's times the renderer's: red 1 × 0.5, blue 0.2 × 1, and alpha
        // 0.8 × 0.5 = 0.4, since SetAlpha replaced the alpha of 1 given by SetColor.
        var drawn = renderer.DrawnColor;
        Assert.Equal(0.5f, drawn.R, 4);
        Assert.Equal(0.2f, drawn.B, 4);
        Assert.Equal(0.4f, drawn.A, 4);
        // Asking again returns the same renderer, so what one caller sets is seen by the next.
        Assert.Same(renderer, GraphicRenderer.Of(image));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1f)]
    public void Alpha_is_clamped(float set, float expected)
    {
        var renderer = GraphicRenderer.Of(new EngineObject("t").AddComponent<TextLabel>());
        renderer.Alpha = set;
        Assert.Equal(expected, renderer.GetAlpha());
    }

    [Fact]
    public void All_under_finds_inactive_graphics_and_only_graphics()
    {
        var root = new EngineObject("root");
        var a = new EngineObject("a");
        a.SetParent(root);
        a.AddComponent<Image>();
        var b = new EngineObject("b");
        b.SetParent(a);
        b.AddComponent<TextLabel>();
        b.SetActive(false);
        new EngineObject("plain").SetParent(root);

        var all = GraphicRenderer.AllUnder(root);
        // Root and plain have no graphic and are left out; the label is found although its object
        // is inactive and two levels down.
        Assert.Equal(2, all.Count);
        Assert.Contains(all, r => r.Owner == b);
    }
}
