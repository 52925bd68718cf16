/*
 * Keeps a colour as floats that may leave 0..1 during arithmetic, such as an unclamped
 * interpolation; the range is enforced only on the way to bytes, in ToByte.
 */
namespace Zevuz.Engine.UI;

/// <summary>A colour with channels as fractions 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static Rgba White => new(1, 1, 1, 1);

    public static Rgba Black => new(0, 0, 0, 1);

    public static Rgba Clear => new(0, 0, 0, 0);

    public static Rgba Red => new(1, 0, 0, 1);

    public static Rgba Yellow => new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>From channels of 0..255.</summary>
    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Rgba WithAlpha(float a) => this with { A = a };

    /// <summary>Channel-wise interpolation, t not clamped.</summary>
    public static Rgba LerpUnclamped(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public Rgba32 ToBytes() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Rounds to the nearest step and then clamps: 0.5 becomes 127.5 and rounds to the even 128,
    /// while 1.2 becomes 306 and is cut to 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
