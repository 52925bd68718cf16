/*
 * Checks how LoadImage fills a Texture from encoded bytes. The tests start from a 2 by 2 texture,
 * load bytes and read back the returned flag and the size, plus pixels where decoding succeeds.
 */
using Zevuz.Engine.Images;

namespace Zevuz.Engine.Tests;

public class ImageTests
{
    [Fact]
    public void A_png_decodes_into_the_texture_which_takes_its_size_and_pixels()
    {
        var texture = new Texture(2, 2, PixelFormat.Argb32);
        Assert.True(texture.LoadImage(TestImages.Png(5, 3, r: 10, g: 20, b: 30, a: 200)));
        Assert.Equal((5, 3), (texture.Width, texture.Height));
        // Pixel (4, 2) is the far corner of a 5 by 3 picture and lies outside the old 2 by 2 size,
        // so reading it also proves the storage was replaced.
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)200), texture.GetPixel(4, 2));
        // ARGB order in memory
        Assert.Equal(new byte[] { 200, 10, 20, 30 }, texture.GetPixels()[..4]);
    }

    [Fact]
    public void A_jpeg_decodes_too()
    {
        var texture = new Texture(2, 2);
        Assert.True(texture.LoadImage(TestImages.GreyJpeg()));
        Assert.Equal((8, 8), (texture.Width, texture.Height));
        var (r, g, b, a) = texture.GetPixel(3, 3);
        // JPEG is lossy, so the grey level gets a range, while equal channels and full alpha must
        // hold exactly.
        Assert.InRange(r, 120, 136);
        Assert.Equal(r, g);
        Assert.Equal(r, b);
        Assert.Equal(255, a);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0 })] // a PNG signature, then nothing sound
    public void Bytes_that_are_no_picture_fail_and_leave_the_texture_as_it_was(byte[] data)
    {
        var texture = new Texture(2, 2);
        Assert.False(texture.LoadImage(data));
        Assert.Equal((2, 2), (texture.Width, texture.Height));
    }
}
