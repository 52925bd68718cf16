using System.IO.Compression;
using Zevuz.TestKit;

namespace Zevuz.Frame.Bench;

/// <summary>
/// The costliest pictures per pixel for the decoder, made in code: a PNG of random pixels (nothing to pack,
/// every byte inflated), and a baseline colour JPEG whose every coefficient of every block is coded with a
/// value (the most Huffman decoding and inverse transform a block can need).
/// </summary>
internal static class NoisePictures
{
    public static byte[] Png(int side, int seed)
    {
        var random = new Random(seed);
        var rows = new byte[side * (1 + side * 4)];
        for (var y = 0; y < side; y++)
            random.NextBytes(rows.AsSpan(y * (1 + side * 4) + 1, side * 4)); // filter byte 0: none
        return TestImages.RgbaPng(side, side, rows, CompressionLevel.Fastest);
    }

    /// <summary>
    /// Three components at full resolution, a quantisation table of ones, and every block's 63 AC coefficients
    /// coded as 8-bit values from random bits. <paramref name="side"/> is a multiple of 8.
    /// </summary>
    public static byte[] Jpeg(int side, int seed)
    {
        var random = new Random(seed);
        var file = new MemoryStream();
        file.Write([0xFF, 0xD8]);
        file.Write([0xFF, 0xDB, 0x00, 0x43, 0x00]);
        file.Write(Enumerable.Repeat((byte)1, 64).ToArray());
        file.Write([0xFF, 0xC0, 0x00, 0x11, 0x08, (byte)(side >> 8), (byte)side, (byte)(side >> 8), (byte)side, 0x03]);
        for (byte component = 1; component <= 3; component++)
            file.Write([component, 0x11, 0x00]);
        // One code of length 1 ("0") in each table: DC difference 0 (the prediction stays in range over any
        // number of blocks), AC value of 8 bits with no zero run before it.
        foreach (var (tableClass, symbol) in new (byte, byte)[] { (0x00, 0x00), (0x10, 0x08) })
        {
            file.Write([0xFF, 0xC4, 0x00, 0x14, tableClass, 0x01]);
            file.Write(new byte[15]);
            file.WriteByte(symbol);
        }
        file.Write([0xFF, 0xDA, 0x00, 0x0C, 0x03, 0x01, 0x00, 0x02, 0x00, 0x03, 0x00, 0x00, 0x3F, 0x00]);
        var bits = new BitWriter(file);
        var blocks = side / 8 * (side / 8) * 3;
        for (var block = 0; block < blocks; block++)
        {
            bits.Write(0, 1); // DC: the one code
            for (var coefficient = 1; coefficient < 64; coefficient++)
            {
                bits.Write(0, 1); // AC: the one code, then its value's bits
                bits.Write(random.Next(256), 8);
            }
        }
        bits.Flush();
        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    // Entropy-coded bits, most significant first, a 0xFF byte followed by a stuffed 0x00.
    private sealed class BitWriter(Stream file)
    {
        private int _byte;
        private int _count;

        public void Write(int value, int length)
        {
            for (var i = length - 1; i >= 0; i--)
            {
                _byte = (_byte << 1) | ((value >> i) & 1);
                if (++_count == 8)
                    Emit();
            }
        }

        public void Flush()
        {
            while (_count != 0)
                Write(1, 1);
        }

        private void Emit()
        {
            file.WriteByte((byte)_byte);
            if (_byte == 0xFF)
                file.WriteByte(0x00);
            _byte = 0;
            _count = 0;
        }
    }
}
