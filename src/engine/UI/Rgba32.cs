namespace Zevuz.Engine.UI;

/// <summary>A colour with four 8-bit channels, as vertices carry it.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba32 White => new(255, 255, 255, 255);

    public Rgba ToRgba() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public override string ToString() => $"({R}, {G}, {B}, {A})";
}
