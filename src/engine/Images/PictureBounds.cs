using System.Buffers.Binary;
using System.IO.Compression;

namespace Zevuz.Engine.Images;

/// <summary>
/// Checks of a picture's work before it is decoded, beyond its declared size: a PNG's image data may inflate
/// to no more than its declared size needs (a few kilobytes that inflate to gigabytes are refused after
/// inflating only that much, into nothing), and a JPEG may have only a few dozen scans (each progressive scan
/// walks the whole picture again). Pictures of other kinds pass; the decoder judges them.
/// </summary>
internal static class PictureBounds
{
    // What a PNG's inflated data may exceed its exact need by, for encoders that add a little.
    private const int PngSlack = 4096;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Null when the picture's work is within bounds; otherwise why it is not.</summary>
    public static string? Check(byte[] data)
    {
        if (data.AsSpan().StartsWith(PngSignature))
            return CheckPng(data);
        if (data.Length >= 2 && data[0] == 0xFF && data[1] == 0xD8)
            return CheckJpeg(data);
        return null;
    }

    private static string? CheckPng(byte[] data)
    {
        var header = PngHeader.Read(data);
        if (header is not { } h)
            return null; // no readable header: the decoder refuses it
        if (h.RawBytes() is not { } needed)
            return $"its colour type {h.ColorType} with {h.BitDepth}-bit samples is not one a PNG has";
        var limit = needed + PngSlack;
        try
        {
            using var idat = new IdatStream(data, h.FirstChunk);
            Stream compressed = idat;
            if (!h.IsApple)
            {
                // A zlib header (deflate, no preset dictionary) before the deflate data; the checksum after it is not checked, as the decoder does not.
                Span<byte> zlib = stackalloc byte[2];
                if (idat.ReadAtLeast(zlib, 2, throwOnEndOfStream: false) < 2)
                    return null; // no data: the decoder refuses it
                if ((zlib[0] & 0x0F) != 8 || (zlib[0] << 8 | zlib[1]) % 31 != 0 || (zlib[1] & 0x20) != 0)
                    return "its image data is not a zlib stream";
            }
            using var inflater = new DeflateStream(compressed, CompressionMode.Decompress);
            var sink = new byte[16 * 1024];
            long total = 0;
            int n;
            while ((n = inflater.Read(sink, 0, sink.Length)) > 0)
            {
                total += n;
                if (total > limit)
                    return $"its image data inflates past the {needed} bytes that {h.Width} x {h.Height} pixels need";
            }
            return null;
        }
        catch (InvalidDataException)
        {
            return "its image data does not inflate";
        }
    }

    private static string? CheckJpeg(byte[] data)
    {
        var scans = 0;
        var at = 2;
        while (at + 1 < data.Length)
        {
            if (data[at] != 0xFF)
            {
                at++;
                continue;
            }
            var marker = data[at + 1];
            if (marker == 0xFF)
            {
                at++; // fill byte
                continue;
            }
            at += 2;
            if (marker is 0xD8 or 0x01 or (>= 0xD0 and <= 0xD7))
                continue; // markers without a segment
            if (marker == 0xD9 || at + 2 > data.Length)
                break;
            var segmentEnd = at + BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
            if (marker != 0xDA)
            {
                at = segmentEnd;
                continue;
            }
            if (++scans > Texture.MaxJpegScans)
                return $"it has more than {Texture.MaxJpegScans} scans";
            at = SkipEntropyData(data, segmentEnd);
        }
        return null;
    }

    // Past a scan's coded data to the next marker: in it, 0xFF is followed only by a stuffed zero or a restart marker.
    private static int SkipEntropyData(byte[] data, int at)
    {
        while (at < data.Length)
        {
            var next = data.AsSpan(at).IndexOf((byte)0xFF);
            if (next < 0 || at + next + 1 >= data.Length)
                return data.Length;
            at += next;
            var marker = data[at + 1];
            if (marker is 0x00 or (>= 0xD0 and <= 0xD7))
                at += 2;
            else if (marker == 0xFF)
                at++;
            else
                return at;
        }
        return at;
    }

    /// <summary>What a PNG's first chunks say: the header's fields and where the chunks after it begin.</summary>
    private readonly record struct PngHeader(uint Width, uint Height, byte BitDepth, byte ColorType, bool Interlaced, bool IsApple, int FirstChunk)
    {
        // Adam7's passes: where each starts and how far apart its pixels are, across and down.
        private static ReadOnlySpan<byte> PassX => [0, 4, 0, 2, 0, 1, 0];

        private static ReadOnlySpan<byte> PassY => [0, 0, 4, 0, 2, 0, 1];

        private static ReadOnlySpan<byte> StepX => [8, 8, 4, 4, 2, 2, 1];

        private static ReadOnlySpan<byte> StepY => [8, 8, 8, 4, 4, 2, 2];

        public static PngHeader? Read(byte[] data)
        {
            var at = PngSignature.Length;
            var apple = false;
            while (at + 8 <= data.Length)
            {
                var length = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
                var type = data.AsSpan(at + 4, 4);
                if (type.SequenceEqual("CgBI"u8))
                {
                    apple = true; // the phone maker's variant: raw deflate data, no zlib header
                }
                else if (type.SequenceEqual("IHDR"u8))
                {
                    if (length < 13 || at + 8 + 13 > data.Length)
                        return null;
                    var body = data.AsSpan(at + 8);
                    return new PngHeader(
                        BinaryPrimitives.ReadUInt32BigEndian(body), BinaryPrimitives.ReadUInt32BigEndian(body[4..]),
                        body[8], body[9], body[12] == 1, apple, NextChunk(data, at, length));
                }
                else
                {
                    return null;
                }
                at = NextChunk(data, at, length);
            }
            return null;
        }

        /// <summary>The inflated bytes the declared size needs: each row's filter byte and pixels, pass by pass when interlaced.</summary>
        public long? RawBytes()
        {
            int? channels = ColorType switch
            {
                0 => 1,
                2 => 3,
                3 => 1,
                4 => 2,
                6 => 4,
                _ => null,
            };
            if (channels is not { } c || BitDepth is not (1 or 2 or 4 or 8 or 16))
                return null;
            var bits = (long)c * BitDepth;
            if (!Interlaced)
                return Rows(Width, Height, bits);
            long total = 0;
            for (var pass = 0; pass < 7; pass++)
            {
                var w = (Width - PassX[pass] + StepX[pass] - 1) / StepX[pass];
                var h = (Height - PassY[pass] + StepY[pass] - 1) / StepY[pass];
                if (Width > PassX[pass] && Height > PassY[pass])
                    total += Rows(w, h, bits);
            }
            return total;
        }

        private static long Rows(long width, long height, long bitsPerPixel) => height * (1 + (width * bitsPerPixel + 7) / 8);
    }

    // Where the next chunk begins, no further than the file's end.
    private static int NextChunk(byte[] data, int at, uint length) => (int)Math.Min(data.Length, at + 12L + length);

    /// <summary>The data of a PNG's IDAT chunks, one after another, read in place from the file's bytes.</summary>
    private sealed class IdatStream(byte[] data, int firstChunk) : Stream
    {
        private int _chunk = firstChunk;
        private int _at;
        private int _end;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_at >= _end)
            {
                if (!NextIdat())
                    return 0;
            }
            var n = Math.Min(buffer.Length, _end - _at);
            data.AsSpan(_at, n).CopyTo(buffer);
            _at += n;
            return n;
        }

        // The next IDAT chunk's data, cut at the end of the file; false at the end chunk or the file's end.
        private bool NextIdat()
        {
            while (_chunk + 8 <= data.Length)
            {
                var at = _chunk;
                var length = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
                var type = data.AsSpan(at + 4, 4);
                _chunk = NextChunk(data, at, length);
                if (type.SequenceEqual("IEND"u8))
                    break;
                if (type.SequenceEqual("IDAT"u8))
                {
                    _at = at + 8;
                    _end = (int)Math.Min(data.Length, _at + (long)length);
                    return true;
                }
            }
            _chunk = data.Length;
            return false;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
