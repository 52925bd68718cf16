using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Rvt.Client.Util;

namespace Zevuz.Sim.Http;

/// <summary>PNG files of one colour, made in code (the pictures the simulator serves).</summary>
public static class PngPicture
{
    public static byte[] Png(int width, int height, byte r = 0, byte g = 128, byte b = 255)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            raw.WriteByte(0);
            for (var x = 0; x < width; x++)
                raw.Write([r, g, b, 255]);
        }
        var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            z.Write(raw.ToArray());
        return File(width, height, packed.ToArray());
    }

    /// <summary>
    /// A small PNG whose header declares <paramref name="width"/> × <paramref name="height"/> pixels (RGBA) but whose
    /// data holds only the first rows, black: what a picture that would take gigabytes to decode looks like on the wire.
    /// </summary>
    public static byte[] Declaring(int width, int height, int rowsGiven = 16)
    {
        var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            var row = new byte[1 + 4L * width];
            for (var y = 0; y < Math.Min(rowsGiven, height); y++)
                z.Write(row);
        }
        return File(width, height, packed.ToArray());
    }

    /// <summary>
    /// A PNG that declares 1 × 1 pixels but whose image data inflates to <paramref name="inflatedBytes"/> bytes of
    /// zeros (rounded up to whole mebibytes): a picture bomb, about a kilobyte for every mebibyte it inflates to.
    /// The same self-contained deflate blocks are written again and again, so even gigabytes are made at once.
    /// </summary>
    public static byte[] Bomb(long inflatedBytes)
    {
        const int Unit = 1 << 20;
        var block = new MemoryStream();
        using (var deflate = new DeflateStream(block, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            deflate.Write(new byte[Unit]);
            deflate.Flush(); // ends on a byte boundary, every back reference inside the block
        }
        // The stream's end (an empty final block) comes from disposing; only the flushed blocks are repeated.
        var flushed = block.ToArray().AsSpan(0, FlushedLength(block.ToArray())).ToArray();
        var units = (inflatedBytes + Unit - 1) / Unit;
        var packed = new MemoryStream();
        packed.Write([0x78, 0xDA]);
        for (long i = 0; i < units; i++)
            packed.Write(flushed);
        packed.Write([0x01, 0x00, 0x00, 0xFF, 0xFF]); // the final block, stored and empty
        var adler = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(adler, (uint)((units * Unit % 65521) << 16 | 1)); // the checksum of zeros
        packed.Write(adler);
        return File(1, 1, packed.ToArray());
    }

    // A sync flush ends with an empty stored block, 00 00 FF FF: the flushed part is up to and with it.
    private static int FlushedLength(byte[] deflated)
    {
        for (var i = deflated.Length - 4; i >= 0; i--)
        {
            if (deflated[i] == 0 && deflated[i + 1] == 0 && deflated[i + 2] == 0xFF && deflated[i + 3] == 0xFF)
                return i + 4;
        }
        throw new InvalidOperationException("no flush marker in the deflate data");
    }

    // An 8-bit RGBA PNG of the given size around its compressed rows.
    private static byte[] File(int width, int height, byte[] packed) => File(width, height, 8, 6, false, packed);

    /// <summary>
    /// A PNG file around compressed image data: the signature, the header of the given size, bit depth, colour type and
    /// interlacing, the data in as many chunks as <paramref name="data"/> has parts, and the end.
    /// </summary>
    public static byte[] File(int width, int height, byte depth, byte colorType, bool interlaced, params byte[][] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = depth;
        ihdr[9] = colorType;
        ihdr[12] = interlaced ? (byte)1 : (byte)0;
        var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", ihdr);
        foreach (var part in data)
            Chunk(file, "IDAT", part);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var head = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        file.Write(head);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(head, Crc32.Compute(typed));
        file.Write(head);
    }
}
