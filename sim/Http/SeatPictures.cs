using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Zevuz.Sim.Http;

/// <summary>
/// Seat pictures on the HTTP host: good PNG files, one that is missing, one that answers slowly and
/// one whose body is not an image, each at an address of its own under "profile/".
/// </summary>
public static class SeatPictures
{
    public const string Good = "profile/seat_{0}.png";
    public const string Missing = "profile/missing.png";
    public const string Slow = "profile/slow.png";
    public const string NotAnImage = "profile/not_an_image.png";

    /// <summary>Puts the pictures of <paramref name="count"/> seats and the three faulty addresses.</summary>
    public static void Serve(HttpHost host, int count = 5, TimeSpan? slowBy = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        for (var i = 0; i < count; i++)
            host.Put(GoodPath(i), Png(118, 118, (byte)(40 * i), 128, 200), "image/png");
        host.SetFault(Missing, HttpFault.Missing);
        host.Put(Slow, Png(118, 118, 255, 0, 0), "image/png");
        host.SetFault(Slow, HttpFault.Slow(slowBy ?? TimeSpan.FromSeconds(3)));
        host.PutText(NotAnImage, "<html>no picture here</html>", "image/png");
    }

    public static string GoodPath(int seat) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Good, seat);

    /// <summary>A PNG file of one colour.</summary>
    public static byte[] Png(int width, int height, byte r, byte g, byte b)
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
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 6;
        var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    // A chunk: length, type, data and the checksum of type and data.
    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        file.Write(crc);
    }

    private static uint Crc(byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            c ^= b;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFFu;
    }
}
