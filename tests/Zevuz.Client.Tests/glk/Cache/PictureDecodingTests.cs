/*
 * Drives PictureDecoding with a decode task that the test completes itself, to show what a reader
 * gets before the decode ends, after it, and when it fails. The size of the picture decides the
 * early case: one of 300 x 200 reads as null until the task ends, while one of 5 x 4 is decoded at
 * the read. Warnings and faults are checked through the engine's log.
 */
using GLK;
using Zevuz.Engine.Images;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.glk.Cache;

/// <summary>A cached picture read while its decode is still under way: held open here, so nothing races.</summary>
public class PictureDecodingTests : ClientTest
{
    private static readonly byte[] s_large = TestPictures.Png(300, 200);
    private static readonly byte[] s_small = TestPictures.Png(5, 4);

    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind == LogKind.Warning).Select(e => e.Message);

    /// <summary>
    /// Decodes for real, so that the task's result has true pixels to compare against.
    /// </summary>
    private static Texture Decoded(byte[] data)
    {
        var texture = new Texture(0, 0, PixelFormat.Argb32);
        Assert.True(texture.LoadImage(data));
        return texture;
    }

    [Fact]
    public void A_large_picture_is_none_while_it_decodes_with_one_warning_and_arrives_when_done()
    {
        var decode = new TaskCompletionSource<Texture?>();
        var picture = new PictureDecoding(s_large, "http://127.0.0.1/big.png", decode.Task);
        var target = new Texture(2, 2);

        Assert.False(picture.IsDone);
        Assert.Null(picture.Texture);
        // Read twice on purpose: the warning checked below must appear once, not once per read.
        Assert.Null(picture.Texture);
        picture.LoadInto(target);
        Assert.Equal((2, 2), (target.Width, target.Height));
        Assert.Single(Warnings, m => m.Contains("big.png of 60000 pixels is still decoding off the frame thread", StringComparison.Ordinal));
        Assert.Single(Warnings, m => m.Contains("not decoded on the frame thread: load it asynchronously", StringComparison.Ordinal));

        var done = Decoded(s_large);
        decode.SetResult(done);
        Assert.True(picture.IsDone);
        Assert.Same(done, picture.Texture);
        // The target is the same object as before. It grows from 2 x 2 to 300 x 200 and takes over
        // the pixels.
        picture.LoadInto(target);
        Assert.Equal((300, 200), (target.Width, target.Height));
        Assert.Equal(done.GetPixel(299, 199), target.GetPixel(299, 199));
    }

    [Fact]
    public void A_small_picture_read_before_its_decode_ends_decodes_at_the_read_and_stays_that_texture()
    {
        var decode = new TaskCompletionSource<Texture?>();
        var picture = new PictureDecoding(s_small, "small", decode.Task);

        var texture = picture.Texture!;
        Assert.Equal((5, 4, PixelFormat.Argb32, false), (texture.Width, texture.Height, texture.Format, texture.Mipmaps));
        decode.SetResult(Decoded(s_small));
        // The task's later result is not used. Once a reader has been given a texture, later reads
        // must return that same object.
        Assert.Same(texture, picture.Texture);
        Assert.DoesNotContain(Warnings, m => m.Contains("decod", StringComparison.Ordinal));
    }

    [Fact]
    public void A_decoders_fault_is_a_missing_picture_with_the_fault_logged()
    {
        var picture = new PictureDecoding(s_large, "faulty", Task.FromException<Texture?>(new InvalidOperationException("decoder fault")));
        Assert.Null(picture.Texture);
        // The fault reaches neither read as an exception, and the second read must not log it
        // again.
        Assert.Null(picture.Texture);
        Assert.Single(Host.Log.Recent, e => e.Kind == LogKind.Exception && e.Message.Contains("decoder fault", StringComparison.Ordinal));
    }
}
