using System.Diagnostics.CodeAnalysis;
using Rvt.Client.Frame;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Zevuz.Protocol;

/// <summary>
/// Codec of one room message: a 2-byte big-endian message type followed by one
/// struct in the Thrift binary protocol, with no message header and nothing
/// after the struct's stop byte.
/// </summary>
public sealed class ZevovSerializer
{
    /// <summary>The most body bytes after the prefix that are parsed; the rest is cut off.</summary>
    public const int MaxBodySize = 512000;

    private const int PrefixSize = 2;

    /// <summary>
    /// Writes <paramref name="type"/> and then <paramref name="message"/>. False,
    /// with no bytes, when there is no message.
    /// </summary>
    public static bool Serialize(TBase? message, [NotNullWhen(true)] out byte[]? bytes, short type)
    {
        bytes = null;
        if (message is null)
            return false;

        using var transport = new TMemoryBufferTransport(new TConfiguration(), 256);
        transport.WriteAsync(BytesConversion.GetNetworkBytes(type), CancellationToken.None).GetAwaiter().GetResult();
        using var protocol = new TBinaryProtocol(transport);
        StructCodec.Write(message, protocol);
        bytes = transport.GetBuffer().AsSpan(0, transport.Length).ToArray();
        return true;
    }

    /// <summary>
    /// Reads a server-to-client message. False for an empty input (type 0), for
    /// an input that ends at or inside the prefix (type read so far, no message)
    /// and for a body that does not decode (type set, no message).
    /// </summary>
    public static bool Deserialize(byte[]? bytes, [NotNullWhen(true)] out SC_Message? message, out short type)
        => Deserialize<SC_Message>(bytes, out message, out type);

    /// <summary>
    /// Reads an envelope whose body is a <typeparamref name="TMessage"/>; the
    /// table server's side uses it for <see cref="CS_Message"/>.
    /// </summary>
    public static bool Deserialize<TMessage>(byte[]? bytes, [NotNullWhen(true)] out TMessage? message, out short type)
        where TMessage : class, TBase, new()
    {
        message = null;
        type = 0;
        if (bytes is null || bytes.Length == 0)
            return false;

        var prefixLength = Math.Min(PrefixSize, bytes.Length);
        var prefix = new byte[PrefixSize];
        Array.Copy(bytes, prefix, prefixLength);
        type = BytesConversion.GetHostInt16(prefix);

        var bodyLength = Math.Min(bytes.Length - prefixLength, MaxBodySize);
        if (bodyLength <= 0)
            return false;

        var decoded = new TMessage();
        try
        {
            using var transport = new ZeroPaddedTransport(bytes, prefixLength, bodyLength, MaxBodySize);
            using var protocol = new TBinaryProtocol(transport);
            StructCodec.Read(decoded, protocol);
        }
        catch (TException)
        {
            // A malformed body from the network is dropped like any other bad input.
            return false;
        }

        message = decoded;
        return true;
    }
}
