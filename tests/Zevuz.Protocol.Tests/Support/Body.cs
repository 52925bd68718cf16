using System.Buffers.Binary;
using System.Text;

namespace Zevuz.Protocol.Tests.Support;

/// <summary>
/// Writes Thrift binary-protocol bytes by hand, so that tests state exactly
/// what arrives on the wire without going through our own codec.
/// </summary>
internal sealed class Body
{
    public const byte Bool = 2;
    public const byte Byte = 3;
    public const byte Double = 4;
    public const byte I16 = 6;
    public const byte I32 = 8;
    public const byte I64 = 10;
    public const byte String = 11;
    public const byte Struct = 12;
    public const byte Map = 13;
    public const byte Set = 14;
    public const byte List = 15;

    private readonly List<byte> _bytes = [];

    public Body Field(short id, byte type)
    {
        _bytes.Add(type);
        return Short(id);
    }

    public Body Stop()
    {
        _bytes.Add(0);
        return this;
    }

    public Body Flag(bool value)
    {
        _bytes.Add(value ? (byte)1 : (byte)0);
        return this;
    }

    public Body Short(short value)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteInt16BigEndian(b, value);
        _bytes.AddRange(b.ToArray());
        return this;
    }

    public Body Int(int value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(b, value);
        _bytes.AddRange(b.ToArray());
        return this;
    }

    public Body Long(long value)
    {
        Span<byte> b = stackalloc byte[8];
        BinaryPrimitives.WriteInt64BigEndian(b, value);
        _bytes.AddRange(b.ToArray());
        return this;
    }

    public Body Real(double value)
    {
        Span<byte> b = stackalloc byte[8];
        BinaryPrimitives.WriteDoubleBigEndian(b, value);
        _bytes.AddRange(b.ToArray());
        return this;
    }

    public Body Text(string value)
    {
        var utf8 = Encoding.UTF8.GetBytes(value);
        Int(utf8.Length);
        _bytes.AddRange(utf8);
        return this;
    }

    public Body ListOf(byte elementType, int count)
    {
        _bytes.Add(elementType);
        return Int(count);
    }

    public Body MapOf(byte keyType, byte valueType, int count)
    {
        _bytes.Add(keyType);
        _bytes.Add(valueType);
        return Int(count);
    }

    public Body Raw(params byte[] bytes)
    {
        _bytes.AddRange(bytes);
        return this;
    }

    public byte[] Bytes() => [.. _bytes];

    /// <summary>The body behind a 2-byte big-endian type prefix.</summary>
    public byte[] Envelope(short type)
    {
        var bytes = new byte[2 + _bytes.Count];
        BinaryPrimitives.WriteInt16BigEndian(bytes, type);
        _bytes.CopyTo(bytes, 2);
        return bytes;
    }
}
