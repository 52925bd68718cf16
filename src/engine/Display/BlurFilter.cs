/*
 * Blurs a render target by replacing each pixel with the mean of the square around it. Blur counts
 * the call, then runs BoxBlur once per iteration, each pass starting from the previous one's
 * output.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Display;

/// <summary>A blur of a render target in place: box blurs of the given radius, repeated.</summary>
public sealed class BlurFilter : Behavior
{
    public int Radius { get; set; } = 2;

    public int Iterations { get; set; } = 1;

    /// <summary>Times a target was blurred.</summary>
    public int Applied { get; private set; }

    public void Blur(RenderTexture target)
    {
        ArgumentNullException.ThrowIfNull(target);
        // Counts calls, not passes, so it rises even when Iterations or Radius is 0.
        Applied++;
        for (var i = 0; i < Iterations; i++)
            BoxBlur(target, Math.Max(0, Radius));
    }

    private static void BoxBlur(RenderTexture target, int r)
    {
        if (r == 0)
            return;
        var w = target.Width;
        var h = target.Height;
        // Sums read this copy, since pixels already overwritten in the target would skew their
        // neighbours' means.
        var source = target.Pixels.ToArray();
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                int rs = 0, gs = 0, bs = 0, a = 0, n = 0;
                // The window is clipped at the edges and n counts what remains: with r = 2 on a 10
                // by 10 target, a corner averages 9 pixels, the middle 25.
                for (var yy = Math.Max(0, y - r); yy <= Math.Min(h - 1, y + r); yy++)
                {
                    for (var xx = Math.Max(0, x - r); xx <= Math.Min(w - 1, x + r); xx++)
                    {
                        var c = source[yy * w + xx];
                        rs += c.R;
                        gs += c.G;
                        bs += c.B;
                        a += c.A;
                        n++;
                    }
                }
                target.Pixels[y * w + x] = new Rgba32((byte)(rs / n), (byte)(gs / n), (byte)(bs / n), (byte)(a / n));
            }
        }
    }
}
