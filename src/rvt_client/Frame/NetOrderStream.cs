namespace Rvt.Client.Frame;

/// <summary>An in-memory byte store that writes and reads integers in network (big-endian) order.</summary>
public sealed class NetOrderStream : IDisposable
{
    private readonly MemoryStream store;

    /// <summary>An empty, growable store.</summary>
    public NetOrderStream()
    {
        store = new MemoryStream();
    }

    /// <summary>A fixed view of the first <paramref name="length"/> bytes of <paramref name="bytes"/>.</summary>
    public NetOrderStream(byte[] bytes, int length)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, bytes.Length);
        // Publicly visible so that GetBuffer hands back the caller's array.
        store = new MemoryStream(bytes, 0, length, writable: false, publiclyVisible: true);
    }

    public long Length => store.Length;

    public long Position
    {
        get => store.Position;
        set => store.Position = value;
    }

    /// <summary>The whole underlying array; its size is the capacity and may exceed <see cref="Length"/>.</summary>
    public byte[] GetBuffer() => store.GetBuffer();

    /// <summary>A copy of the first <see cref="Length"/> bytes.</summary>
    public byte[] ToArray() => store.ToArray();

    public void Write(short value)
    {
        Span<byte> bytes = stackalloc byte[2];
        bytes[0] = (byte)(value >> 8);
        bytes[1] = (byte)value;
        store.Write(bytes);
    }

    public void Write(int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        bytes[0] = (byte)(value >> 24);
        bytes[1] = (byte)(value >> 16);
        bytes[2] = (byte)(value >> 8);
        bytes[3] = (byte)value;
        store.Write(bytes);
    }

    /// <summary>Writes the first <paramref name="count"/> bytes of <paramref name="bytes"/> unchanged.</summary>
    public void Write(byte[] bytes, int count)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        store.Write(bytes, 0, count);
    }

    /// <summary>Two bytes as a big-endian signed 16-bit integer.</summary>
    /// <exception cref="EndOfStreamException">Fewer than two bytes remain.</exception>
    public short ReadInt16()
    {
        var high = store.ReadByte();
        var low = store.ReadByte();
        if (high < 0 || low < 0)
            throw new EndOfStreamException("A 16-bit value needs two more bytes.");
        return (short)((high << 8) | low);
    }

    /// <summary>Up to <paramref name="count"/> bytes into <paramref name="buffer"/> from its start; the number read.</summary>
    public int Read(byte[] buffer, int count)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var total = 0;
        while (total < count)
        {
            var n = store.Read(buffer, total, count - total);
            if (n == 0)
                break;
            total += n;
        }

        return total;
    }

    public void Dispose() => store.Dispose();
}
