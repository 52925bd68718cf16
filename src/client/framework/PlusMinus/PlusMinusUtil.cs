/*
 * Serves the flip clock's cards in two ways: stepping round a parent's children and switching a
 * card's contents on or off, and shading colours. Shading goes from RGB to hue, saturation and
 * lightness, scales the lightness alone, and converts back, so the hue holds apart from rounding.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>Sibling and colour helpers of the flip clock's cards.</summary>
public static class PlusMinusUtil
{
    public static EngineObject? GetPrevSibiling(EngineObject? go)
    {
        if (go?.Parent is not { } parent || parent.Children.Count == 0)
            return null;
        var i = go.SiblingIndex;
        // Wraps at the start: among three children, index 0 gives 2 and index 2 gives 1. An only
        // child is its own neighbour.
        return parent.Children[i == 0 ? parent.Children.Count - 1 : i - 1];
    }

    public static EngineObject? GetNextSibiling(EngineObject? go)
    {
        if (go?.Parent is not { } parent || parent.Children.Count == 0)
            return null;
        var i = go.SiblingIndex;
        return parent.Children[i == parent.Children.Count - 1 ? 0 : i + 1];
    }

    public static bool IsLastSibiling(EngineObject? go) => go?.Parent is { } parent && go.SiblingIndex == parent.Children.Count - 1;

    public static void SetActiveChild(EngineObject? go, bool value)
    {
        if (go == null)
            return;
        // Switches the direct children and leaves the object itself active; the loop runs on a
        // copy, so it survives a change to the child list.
        foreach (var child in go.Children.ToArray())
            child.SetActive(value);
    }

    public static Rgba DarkenColor(Rgba color, float factor) => ScaleLightness(color, 1f - factor);

    public static Rgba BrightenColor(Rgba color, float factor) => ScaleLightness(color, 1f + factor);

    private static Rgba ScaleLightness(Rgba color, float scale)
    {
        // The casts cut the fraction, so a channel of 0.5 enters as 127. Alpha bypasses the
        // conversion and returns unchanged.
        RGB2HSL((int)(color.R * 255), (int)(color.G * 255), (int)(color.B * 255), out var h, out var s, out var l);
        HSL2RGB(h, s, l * scale, out var r, out var g, out var b);
        return new Rgba(MathF.Round(r, MidpointRounding.ToEven) / 255f, MathF.Round(g, MidpointRounding.ToEven) / 255f,
            MathF.Round(b, MidpointRounding.ToEven) / 255f, color.A);
    }

    /// <summary>Hue, saturation and lightness in [0, 1] of channels 0..255.</summary>
    public static void RGB2HSL(int arg_r, int arg_g, int arg_b, out float h, out float s, out float l)
    {
        float r = arg_r / 255f, g = arg_g / 255f, b = arg_b / 255f;
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        l = (max + min) / 2f;
        // Equal channels are a grey without hue; leaving here also avoids dividing by a zero d.
        if (max == min)
        {
            h = s = 0;
            return;
        }
        var d = max - min;
        s = l > 0.5f ? d / (2f - max - min) : d / (max + min);
        // For 200, 100, 50 red is largest, so (g - b) / d is 1/3, and a sixth of that is a hue of
        // about 0.056. When blue exceeds green the 6 keeps the hue from going negative.
        h = max == r ? (g - b) / d + (g < b ? 6f : 0f) : max == g ? (b - r) / d + 2f : (r - g) / d + 4f;
        h /= 6f;
    }

    /// <summary>Channels 0..255 (not rounded) of hue, saturation and lightness in [0, 1].</summary>
    public static void HSL2RGB(float h, float s, float l, out float out_r, out float out_g, out float out_b)
    {
        if (s == 0)
        {
            out_r = out_g = out_b = l * 255f;
            return;
        }
        var q = l < 0.5f ? l * (1f + s) : l + s - l * s;
        var p = 2f * l - q;
        // The channels read one curve a third of a turn apart. A hue of 0.056, saturation 0.6 and
        // lightness 0.49 give q 0.784 and p 0.196, and so about 200, 100 and 50 again.
        out_r = Hue(p, q, h + 1f / 3f) * 255f;
        out_g = Hue(p, q, h) * 255f;
        out_b = Hue(p, q, h - 1f / 3f) * 255f;
    }

    private static float Hue(float p, float q, float t)
    {
        // Adding or taking a third can leave [0, 1], so t is wrapped once: -0.278 becomes 0.722
        // and gives p.
        if (t < 0)
            t += 1;
        if (t > 1)
            t -= 1;
        if (t < 1f / 6f)
            return p + (q - p) * 6f * t;
        if (t < 0.5f)
            return q;
        if (t < 2f / 3f)
            return p + (q - p) * (2f / 3f - t) * 6f;
        return p;
    }

    /// <summary>The flip card text's height for a font size: −1 at 36, −3 at 56, held between.</summary>
    public static float TextYForFontSize(float fontSize) => Util.UIUtil_0.GetLinearResult(fontSize, 36, 56, -1, -3);
}
