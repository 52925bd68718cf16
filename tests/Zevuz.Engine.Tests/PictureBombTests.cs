using Zevuz.Engine.Images;
using Zevuz.Engine.Logging;
using Zevuz.Sim.Http;

namespace Zevuz.Engine.Tests;

/// <summary>
/// Pictures whose header is modest but whose decoding is not: a PNG whose data inflates far past what its size
/// needs, a progressive JPEG of thousands of scans. They are refused before the decoder runs, at the cost of
/// their own bytes, never of what they declare; pictures of every PNG shape and a progressive JPEG of a usual
/// number of scans still decode.
/// </summary>
public class PictureBombTests : EngineTest
{
    public static TheoryData<string, byte, byte, bool, int, int> PngShapes => new()
    {
        { "RGBA, 8 bits", 6, 8, false, 1, 1 },
        { "RGBA, 8 bits, interlaced", 6, 8, true, 5, 5 },
        { "grey, 1 bit", 0, 1, false, 9, 3 },
        { "RGB, 16 bits, interlaced", 2, 16, true, 3, 2 },
        { "grey and alpha, 8 bits, interlaced, wider than a pass", 4, 8, true, 19, 11 },
    };

    [Theory]
    [MemberData(nameof(PngShapes))]
    public void A_png_whose_data_is_what_its_size_needs_decodes_and_one_with_far_more_is_refused(string what, byte colorType, byte depth, bool interlaced, int width, int height)
    {
        var texture = new Texture(2, 2);
        Assert.True(texture.LoadImage(TestImages.BlackPng(width, height, colorType, depth, interlaced)), what);
        Assert.Equal((width, height), (texture.Width, texture.Height));

        var padded = new Texture(2, 2);
        Assert.False(padded.LoadImage(TestImages.BlackPng(width, height, colorType, depth, interlaced, extra: 64 * 1024)), what);
        Assert.Equal((2, 2), (padded.Width, padded.Height));
    }

    [Fact]
    public void A_png_of_one_pixel_whose_data_inflates_to_256_mebibytes_is_refused_after_inflating_a_few_kilobytes()
    {
        var bomb = PngPicture.Bomb(256L << 20);
        Assert.InRange(bomb.Length, 1, 1 << 20); // a quarter of a mebibyte on the wire
        var texture = new Texture(2, 2) { Name = "bomb" };
        Assert.False(texture.LoadImage(bomb)); // the code is compiled before it is counted

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(texture.LoadImage(bomb));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Decoding would have grown a buffer to the whole 256 MiB; the check inflates into one small sink.
        Assert.True(allocated < 256 * 1024, $"{allocated} bytes allocated");
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.Contains("Picture bomb", StringComparison.Ordinal)
            && e.Message.Contains("inflates past the 5 bytes that 1 x 1 pixels need", StringComparison.Ordinal));
    }

    [Fact]
    public void A_progressive_jpeg_of_ten_scans_decodes()
    {
        var texture = new Texture(2, 2);
        Assert.True(texture.LoadImage(TestImages.ProgressiveGreyJpeg(512, scans: 10)));
        Assert.Equal((512, 512), (texture.Width, texture.Height));
        var (r, g, b, _) = texture.GetPixel(300, 200);
        Assert.InRange(r, 120, 136);
        Assert.Equal((r, r), (g, b));
    }

    [Theory]
    [InlineData(Texture.MaxJpegScans + 1)]
    [InlineData(2_000)]
    [InlineData(200_000)]
    public void A_progressive_jpeg_of_more_scans_than_a_few_dozen_is_refused_before_decoding(int scans)
    {
        var jpeg = TestImages.ProgressiveGreyJpeg(512, scans);
        var texture = new Texture(2, 2) { Name = "scans" };
        Assert.False(texture.LoadImage(jpeg));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(texture.LoadImage(jpeg));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Decoding would have made the picture's coefficients and pixels (1.5 MiB) and walked them once a scan.
        Assert.True(allocated < 64 * 1024, $"{allocated} bytes allocated");
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.Contains($"more than {Texture.MaxJpegScans} scans", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_decoder_off_the_frame_thread_gives_what_the_texture_would_and_logs_a_refusal_on_the_main_thread()
    {
        var logged = new List<(string Message, bool OnMain)>();
        Host.Log.Received += e => logged.Add((e.Message, Host.IsMainThread));
        var good = PictureDecoder.DecodeAsync(TestImages.Png(5, 3, r: 10, g: 20, b: 30, a: 200), PixelFormat.Argb32, "good");
        var bomb = PictureDecoder.DecodeAsync(PngPicture.Bomb(64L << 20), PixelFormat.Argb32, "bomb");
        var none = PictureDecoder.DecodeAsync(null, PixelFormat.Argb32, "none");

        PumpUntil(() => good.IsCompleted && bomb.IsCompleted && logged.Count > 0, "the decodes and the refusal's warning");

        // Done by now: the awaits below take the results without waiting.
        var texture = Assert.IsType<Texture>(await good);
        Assert.Equal(("good", 5, 3, PixelFormat.Argb32), (texture.Name, texture.Width, texture.Height, texture.Format));
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)200), texture.GetPixel(4, 2));
        Assert.Null(await bomb);
        Assert.True(none.IsCompleted);
        Assert.Null(await none);
        var warning = Assert.Single(logged, l => l.Message.Contains("Picture bomb", StringComparison.Ordinal));
        Assert.True(warning.OnMain, "the refusal was logged off the main thread");
    }
}
