using System.IO.Compression;
using Zevuz.Sim.Http;

namespace Zevuz.TestKit;

/// <summary>Small picture files made in code: PNG of any size and colour, and an 8 by 8 grey JPEG.</summary>
public static class TestImages
{
    /// <summary>A PNG of one colour (RGBA).</summary>
    public static byte[] Png(int width, int height, byte r = 255, byte g = 0, byte b = 0, byte a = 255)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            raw.WriteByte(0); // filter: none
            for (var x = 0; x < width; x++)
                raw.Write([r, g, b, a]);
        }
        return RgbaPng(width, height, raw.ToArray(), CompressionLevel.Optimal);
    }

    /// <summary>An 8-bit RGBA PNG of <paramref name="rows"/>: each row its filter byte, then its pixels.</summary>
    public static byte[] RgbaPng(int width, int height, byte[] rows, CompressionLevel level)
    {
        var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, level, leaveOpen: true))
            z.Write(rows);
        return PngPicture.File(width, height, 8, 6, false, packed.ToArray()); // 8-bit RGBA
    }

    /// <summary>A baseline JPEG, 8 by 8, one grey channel, every pixel mid-grey (DC 0, no AC).</summary>
    public static byte[] GreyJpeg()
    {
        var bytes = new List<byte> { 0xFF, 0xD8 };
        bytes.AddRange([0xFF, 0xDB, 0x00, 0x43, 0x00]);
        bytes.AddRange(Enumerable.Repeat((byte)1, 64));
        bytes.AddRange([0xFF, 0xC0, 0x00, 0x0B, 0x08, 0x00, 0x08, 0x00, 0x08, 0x01, 0x01, 0x11, 0x00]);
        foreach (var tableClass in new byte[] { 0x00, 0x10 })
        {
            bytes.AddRange([0xFF, 0xC4, 0x00, 0x14, tableClass, 0x01]);
            bytes.AddRange(Enumerable.Repeat((byte)0, 15));
            bytes.Add(0x00);
        }
        bytes.AddRange([0xFF, 0xDA, 0x00, 0x08, 0x01, 0x01, 0x00, 0x00, 0x3F, 0x00]);
        bytes.Add(0x3F); // DC category 0, then end of block, padded with ones
        bytes.AddRange([0xFF, 0xD9]);
        return bytes.ToArray();
    }

    /// <summary>
    /// A black PNG of any colour type and depth, interlaced or not, whose image data inflates to exactly what its
    /// size needs plus <paramref name="extra"/> bytes.
    /// </summary>
    public static byte[] BlackPng(int width, int height, byte colorType, byte depth, bool interlaced, int extra = 0)
    {
        var channels = colorType switch { 0 => 1, 2 => 3, 4 => 2, _ => 4 };
        var raw = new MemoryStream();
        void Rows(int w, int h)
        {
            if (w <= 0 || h <= 0)
                return;
            var row = new byte[1 + (w * channels * depth + 7) / 8];
            for (var y = 0; y < h; y++)
                raw.Write(row);
        }
        if (!interlaced)
        {
            Rows(width, height);
        }
        else
        {
            int[] x0 = [0, 4, 0, 2, 0, 1, 0], y0 = [0, 0, 4, 0, 2, 0, 1], dx = [8, 8, 4, 4, 2, 2, 1], dy = [8, 8, 8, 4, 4, 2, 2];
            for (var pass = 0; pass < 7; pass++)
                Rows((width - x0[pass] + dx[pass] - 1) / dx[pass], (height - y0[pass] + dy[pass] - 1) / dy[pass]);
        }
        raw.Write(new byte[extra]);
        var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            z.Write(raw.ToArray());
        // The data split over two chunks, as encoders do for large pictures.
        var data = packed.ToArray();
        return PngPicture.File(width, height, depth, colorType, interlaced, data[..(data.Length / 2)], data[(data.Length / 2)..]);
    }

    /// <summary>
    /// A progressive JPEG, one grey channel of <paramref name="size"/> × <paramref name="size"/> pixels (a multiple
    /// of 8, its block count a power of two), every pixel mid-grey: one scan of the DC values, then
    /// <paramref name="scans"/> - 1 scans of the AC values, each one end-of-band run over every block.
    /// </summary>
    public static byte[] ProgressiveGreyJpeg(int size, int scans)
    {
        var blocks = size / 8 * (size / 8);
        var run = (int)Math.Log2(blocks); // end-of-band run of 2^run blocks: its symbol, then run bits of zero
        var bytes = new List<byte> { 0xFF, 0xD8 };
        bytes.AddRange([0xFF, 0xDB, 0x00, 0x43, 0x00]);
        bytes.AddRange(Enumerable.Repeat((byte)1, 64));
        bytes.AddRange([0xFF, 0xC2, 0x00, 0x0B, 0x08, (byte)(size >> 8), (byte)size, (byte)(size >> 8), (byte)size, 0x01, 0x01, 0x11, 0x00]);
        foreach (var (tableClass, symbol) in new (byte, byte)[] { (0x00, 0x00), (0x10, (byte)(run << 4)) })
        {
            // One code of one bit (0) for the one symbol: DC difference 0, or the AC end-of-band run.
            bytes.AddRange([0xFF, 0xC4, 0x00, 0x14, tableClass, 0x01]);
            bytes.AddRange(Enumerable.Repeat((byte)0, 15));
            bytes.Add(symbol);
        }
        // The DC scan: one 0 bit a block.
        bytes.AddRange([0xFF, 0xDA, 0x00, 0x08, 0x01, 0x01, 0x00, 0x00, 0x00, 0x00]);
        bytes.AddRange(new byte[(blocks + 7) / 8]);
        for (var scan = 1; scan < scans; scan++)
        {
            bytes.AddRange([0xFF, 0xDA, 0x00, 0x08, 0x01, 0x01, 0x00, 0x01, 0x3F, 0x00]);
            // The run's code and its run bits, all zero, padded with ones.
            var bits = 1 + run;
            var coded = new byte[(bits + 7) / 8];
            coded[^1] = (byte)((1 << (coded.Length * 8 - bits)) - 1);
            bytes.AddRange(coded);
        }
        bytes.AddRange([0xFF, 0xD9]);
        return bytes.ToArray();
    }
}
