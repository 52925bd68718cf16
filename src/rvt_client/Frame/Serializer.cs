using Rvt.Client.Conversion;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Rvt.Client.Frame;

/// <summary>Thrift binary encoding of one struct as a datagram body: the struct alone, no message header.</summary>
public static class Serializer
{
    private static readonly TConfiguration Configuration = new();

    /// <summary>A datagram of the pair and the struct's bytes; null for no struct or one that writes nothing.</summary>
    public static Datagram? Serialize(short category, short type, TBase? thriftMessage)
    {
        if (thriftMessage is null)
            return null;

        var bytes = Encode(thriftMessage);
        return bytes.Length == 0 ? null : new Datagram(category, type, bytes);
    }

    /// <summary>
    /// The struct that belongs to the datagram's pair, read from its body; null for a pair without one.
    /// A body that does not decode raises the Thrift library's error.
    /// </summary>
    public static TBase? Deserialize(Datagram datagram)
    {
        ArgumentNullException.ThrowIfNull(datagram);
        var thriftMessage = ThriftFactory.AnswerThriftMessage(datagram.Category, datagram.Type);
        return thriftMessage is null ? null : Decode(thriftMessage, datagram.GetBody());
    }

    /// <summary>The struct's Thrift binary bytes.</summary>
    public static byte[] Encode(TBase thriftMessage)
    {
        ArgumentNullException.ThrowIfNull(thriftMessage);
        using var transport = new TMemoryBufferTransport(Configuration, 256);
        using var protocol = new TBinaryProtocol(transport);
        StructCodec.Write(thriftMessage, protocol);
        return transport.GetBuffer().AsSpan(0, transport.Length).ToArray();
    }

    /// <summary>
    /// Fills <paramref name="thriftMessage"/> from a body. A body that does not decode raises the
    /// Thrift library's error.
    /// </summary>
    public static T Decode<T>(T thriftMessage, byte[] body)
        where T : TBase
    {
        ArgumentNullException.ThrowIfNull(thriftMessage);
        ArgumentNullException.ThrowIfNull(body);
        using var transport = new TMemoryBufferTransport(body, Configuration);
        using var protocol = new TBinaryProtocol(transport);
        StructCodec.Read(thriftMessage, protocol);
        return thriftMessage;
    }
}
