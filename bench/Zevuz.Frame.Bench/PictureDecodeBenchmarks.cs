using BenchmarkDotNet.Attributes;
using Zevuz.Engine.Images;
using Zevuz.TestKit;

namespace Zevuz.Frame.Bench;

/// <summary>
/// What one picture costs to decode on the calling thread (<see cref="Texture.LoadImage"/>: the header and
/// bomb checks, the decode, the copy into the texture), by side and kind, to choose the size that a frame may
/// decode at once (<see cref="Texture.FrameDecodePixels"/>). The kinds are the costliest per pixel that pass
/// the bounds: a PNG of noise, which no encoder packs; a colour JPEG whose every coefficient is coded; a 16-bit
/// interlaced PNG, the most data a pixel may inflate to; a progressive JPEG of the most scans allowed.
/// Run: <c>Zevuz.Frame.Bench decode [BenchmarkDotNet options]</c>.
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
            case Kind.PngNoise:
                return NoisePictures.Png(side, side);
            default:
                return NoisePictures.Jpeg(side, side);
        }
    }
}
