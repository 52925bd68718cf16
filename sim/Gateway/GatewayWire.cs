using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Zevuz.Sim.Gateway;

/// <summary>
/// The gateway's own side of the wire rules: scrambler, clear pairs and Thrift bodies. Kept apart from
/// the client library's code so that each end checks the other.
/// </summary>
public static class GatewayWire
{
    public const byte Mask = 0x5A;
    public const int HeaderSize = 4;

    /// <summary>
    /// The largest datagram the gateway reads from a client, over TCP and WebSocket alike: twice the client's own
    /// 512000-byte frame window, far above the client's largest request (a web call's form), so that a peer that
    /// declares or sends more is dropped before more is held for it.
    /// </summary>
    public const int MaxDatagram = 1024 * 1024;

    private static readonly TConfiguration s_configuration = new();

    /// <summary>(1, 1), (2, 1) and (2, 15) travel in the clear.</summary>
    public static bool IsClear(short category, short type) =>
        (category == 1 && type == 1) || (category == 2 && (type == 1 || type == 15));

    public static byte[] Scramble(byte[] plain, int key)
    {
        var shift = ((key % 8) + 8) % 8;
        var result = new byte[plain.Length];
        for (var i = 0; i < plain.Length; i++)
            result[i] = RotateRight((byte)(plain[i] ^ Mask), shift);
        return result;
    }

    public static byte[] Unscramble(byte[] wire, int key)
    {
        var shift = (8 - (((key % 8) + 8) % 8)) % 8;
        var result = new byte[wire.Length];
        for (var i = 0; i < wire.Length; i++)
            result[i] = (byte)(RotateRight(wire[i], shift) ^ Mask);
        return result;
    }

    public static byte RotateRight(byte value, int count) =>
        count == 0 ? value : (byte)((value >> count) | (value << (8 - count)));

    public static byte[] Encode(TBase message)
    {
        using var transport = new TMemoryBufferTransport(s_configuration, 256);
        using var protocol = new TBinaryProtocol(transport);
        message.WriteAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        return transport.GetBuffer().AsSpan(0, transport.Length).ToArray();
    }

    public static T Decode<T>(byte[] body)
        where T : TBase, new()
    {
        var message = new T();
        using var transport = new TMemoryBufferTransport(body, s_configuration);
        using var protocol = new TBinaryProtocol(transport);
        message.ReadAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        return message;
    }

    /// <summary>Category, type and body, big-endian, no length.</summary>
    public static byte[] Datagram(short category, short type, byte[] body)
    {
        var bytes = new byte[HeaderSize + body.Length];
        bytes[0] = (byte)(category >> 8);
        bytes[1] = (byte)category;
        bytes[2] = (byte)(type >> 8);
        bytes[3] = (byte)type;
        body.CopyTo(bytes, HeaderSize);
        return bytes;
    }

    /// <summary>Splits a datagram; false when it is shorter than its header.</summary>
    public static bool TrySplit(ReadOnlySpan<byte> datagram, out short category, out short type, out byte[] body)
    {
        category = 0;
        type = 0;
        body = [];
        if (datagram.Length < HeaderSize)
            return false;
        category = (short)((datagram[0] << 8) | datagram[1]);
        type = (short)((datagram[2] << 8) | datagram[3]);
        body = datagram[HeaderSize..].ToArray();
        return true;
    }

    /// <summary>A 4-byte big-endian length followed by the datagram.</summary>
    public static byte[] TcpFrame(byte[] datagram)
    {
        var frame = new byte[4 + datagram.Length];
        WriteInt32(frame, datagram.Length);
        datagram.CopyTo(frame, 4);
        return frame;
    }

    public static void WriteInt32(byte[] target, int value)
    {
        target[0] = (byte)(value >> 24);
        target[1] = (byte)(value >> 16);
        target[2] = (byte)(value >> 8);
        target[3] = (byte)value;
    }

    public static int ReadInt32(ReadOnlySpan<byte> source) =>
        (source[0] << 24) | (source[1] << 16) | (source[2] << 8) | source[3];
}
