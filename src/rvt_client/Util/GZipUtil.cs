using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace Rvt.Client.Util;

/// <summary>
/// gzip (RFC 1952) for the web-gateway tunnel: requests say whether this device can unpack gzip,
/// and compressed answers are unpacked here. Requests themselves are never compressed.
/// </summary>
public static class GZipUtil
{
    /// <summary>
    /// Largest unpacked size that <see cref="DecompressGZip(byte[])"/> accepts: 16 MiB. The web API's
    /// answers are JSON texts far below it; a body that unpacks to more is refused rather than
    /// allowed to exhaust memory.
    /// </summary>
    public const int MaxDecompressedSize = 16 * 1024 * 1024;

    // Smallest gzip member: a 10-byte header, an empty deflate block and the 8-byte trailer.
    private const int MinMemberSize = 18;

    // The most that deflate unpacks one byte to: a 258-byte match coded in two bits.
    private const int MaxDeflateRatio = 1032;

    // Header (deflate, no flags, no time, unknown system), an empty final block, CRC-32 0, size 0.
    private static readonly byte[] EmptyMember =
    [
        0x1F, 0x8B, 0x08, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0xFF,
        0x03, 0x00,
        0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00,
    ];

    private const int Unset = 0;
    private const int Supported = 1;
    private const int NotSupported = 2;

    // An int rather than a nullable bool so that a racing reader never sees half a write.
    private static int isSupport = Unset;

    // The probe that IsSupported remembers; tests replace it to count runs.
    internal static Func<bool> Probe { get; set; } = IsSuportedGZip;

    /// <summary>
    /// Whether gzip works here; probed on the first call and remembered for the life of the process.
    /// Takes no lock: threads racing on the first call each probe once and store the same result.
    /// </summary>
    public static bool IsSupported()
    {
        var known = Volatile.Read(ref isSupport);
        if (known == Unset)
        {
            known = Probe() ? Supported : NotSupported;
            Volatile.Write(ref isSupport, known);
        }

        return known == Supported;
    }

    /// <summary>Compresses a known text and checks for the gzip identification bytes; any failure is false.</summary>
    public static bool IsSuportedGZip()
    {
        try
        {
            var packed = CompressGZip(Encoding.UTF8.GetBytes("helloworld"));
            return packed.Length > 2 && packed[0] == 31 && packed[1] == 139;
        }
        catch (Exception)
        {
            // A probe: a platform without the compressor raises whatever its loader raises, and the answer is false.
            return false;
        }
    }

    /// <summary>One complete gzip member holding <paramref name="src"/>.</summary>
    public static byte[] CompressGZip(byte[] src)
    {
        ArgumentNullException.ThrowIfNull(src);
        return CompressGZip(src.AsSpan());
    }

    /// <inheritdoc cref="CompressGZip(byte[])"/>
    public static byte[] CompressGZip(ReadOnlySpan<byte> src)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(src);
        }

        // The compressor writes nothing at all for empty input; a peer still needs a member.
        return output.Length == 0 ? EmptyMember.ToArray() : output.ToArray();
    }

    /// <summary>
    /// The content of the gzip member in <paramref name="src"/> read as text (UTF-8 unless a
    /// byte-order mark says otherwise; invalid sequences become U+FFFD) and returned as UTF-8
    /// without a byte-order mark. Valid UTF-8 is handed on in the one buffer it was unpacked into.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The member is damaged or truncated, or declares or unpacks to more than <see cref="MaxDecompressedSize"/> bytes.
    /// </exception>
    public static byte[] DecompressGZip(byte[] src) => DecompressGZip(src, MaxDecompressedSize);

    /// <inheritdoc cref="DecompressGZip(byte[])"/>
    /// <param name="src">One gzip member.</param>
    /// <param name="maxDecompressedSize">Largest unpacked size accepted, in bytes.</param>
    public static byte[] DecompressGZip(byte[] src, int maxDecompressedSize)
    {
        ArgumentNullException.ThrowIfNull(src);
        ArgumentOutOfRangeException.ThrowIfNegative(maxDecompressedSize);

        return AsUtf8Text(Inflate(src, maxDecompressedSize));
    }

    private static byte[] Inflate(byte[] src, int maxDecompressedSize)
    {
        if (src.Length < MinMemberSize)
        {
            throw new InvalidDataException("gzip body is too short to be a member.");
        }

        // The member ends in its trailer: the CRC-32 and the size (modulo 2^32) of what it unpacks to.
        // The size is checked against the bound and against what deflate can make of the body before
        // the one buffer of that size is made; the inflater then fills exactly that buffer.
        var trailer = src.AsSpan(src.Length - 8);
        var crc = BinaryPrimitives.ReadUInt32LittleEndian(trailer);
        var size = BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]);
        if (size > maxDecompressedSize)
        {
            throw new InvalidDataException($"gzip body declares {size} bytes, more than the {maxDecompressedSize} accepted.");
        }

        if (size > (long)src.Length * MaxDeflateRatio)
        {
            throw new InvalidDataException($"gzip body of {src.Length} bytes declares {size} bytes, more than deflate can unpack it to.");
        }

        var content = size == 0 ? [] : GC.AllocateUninitializedArray<byte>((int)size);
        int read;
        bool more;
        using (var gzip = new GZipStream(new MemoryStream(src, writable: false), CompressionMode.Decompress))
        {
            read = gzip.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
            Span<byte> next = stackalloc byte[1];
            more = read == content.Length && gzip.Read(next) > 0;
        }

        // The inflater stops quietly where the input ends, so a cut-off member would pass as a
        // shorter content; one that goes on past its size is not the member its trailer closes.
        if (more && (long)size + 1 > maxDecompressedSize)
        {
            throw new InvalidDataException($"gzip body unpacks to more than {maxDecompressedSize} bytes.");
        }

        if (more || read != content.Length || crc != Crc32.Compute(content))
        {
            throw new InvalidDataException("gzip body is truncated or is not one complete member.");
        }

        return content;
    }

    // The text in the one buffer it was unpacked into where that buffer holds it whole; a UTF-8 mark cut off
    // costs one copy.
    private static byte[] AsUtf8Text(byte[] content)
    {
        var text = Utf8Text.Of(content);
        return MemoryMarshal.TryGetArray(text, out var whole) && whole.Offset == 0 && whole.Count == whole.Array!.Length
            ? whole.Array
            : text.ToArray();
    }

    /// <summary>Forgets the remembered probe result and restores the real probe.</summary>
    internal static void Reset()
    {
        Probe = IsSuportedGZip;
        Volatile.Write(ref isSupport, Unset);
    }
}
