using BenchmarkDotNet.Attributes;
using StbImageWriteSharp;
using Zevuz.Engine.Images;
using Zevuz.Engine.Tests;

namespace Zevuz.Frame.Bench;

/// <summary>
/// What one picture costs to decode on the calling thread (<see cref="Texture.LoadImage"/>: the header and
/// bomb checks, the decode, the copy into the texture), by side and kind, to choose the size that a frame may
/// decode at once (<see cref="Texture.FrameDecodePixels"/>). The kinds are the costliest per pixel that pass
/// the bounds: noise, which no encoder packs; 16-bit interlaced PNG, the most data a pixel may inflate to; a
/// progressive JPEG of the most scans allowed. Run: <c>Zevuz.Frame.Bench decode [BenchmarkDotNet options]</c>.
/// </summary>
[MemoryDiagnoser]
public class PictureDecodeBenchmarks
{
    private byte[] _file = [];

    public enum Kind
    {
        PngNoise,
        Png16Interlaced,
        JpegNoise,
        JpegProgressive,
    }

    // Sides that the synthetic progressive JPEG can take (a power of two of blocks).
    [Params(128, 256, 512, 1024)]
    public int Side { get; set; }

    [Params(Kind.PngNoise, Kind.Png16Interlaced, Kind.JpegNoise, Kind.JpegProgressive)]
    public Kind Picture { get; set; }

    [GlobalSetup]
    public void Setup() => _file = Make(Picture, Side);

    [Benchmark]
    public int Decode()
    {
        var texture = new Texture(2, 2);
        return texture.LoadImage(_file) ? texture.Width : throw new InvalidOperationException("the picture did not decode");
    }

    public static byte[] Make(Kind kind, int side)
    {
        switch (kind)
        {
            case Kind.Png16Interlaced:
                return TestImages.BlackPng(side, side, colorType: 6, depth: 16, interlaced: true);
            case Kind.JpegProgressive:
                return TestImages.ProgressiveGreyJpeg(side, Texture.MaxJpegScans);
            default:
                var pixels = new byte[side * side * 4];
                new Random(side).NextBytes(pixels);
                using (var file = new MemoryStream())
                {
                    var writer = new ImageWriter();
                    if (kind == Kind.PngNoise)
                        writer.WritePng(pixels, side, side, ColorComponents.RedGreenBlueAlpha, file);
                    else
                        writer.WriteJpg(pixels, side, side, ColorComponents.RedGreenBlueAlpha, file, 100);
                    return file.ToArray();
                }
        }
    }
}
