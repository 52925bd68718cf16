using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Rvt.Client.Tests.Protocol;

/// <summary>Encodes and decodes structs with the binary protocol over a memory buffer, as the frame codec does.</summary>
internal static class Wire
{
    public static byte[] Encode(TBase value)
    {
        using var transport = new TMemoryBufferTransport(new TConfiguration(), 64);
        using var protocol = new TBinaryProtocol(transport);
        value.WriteAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        return transport.GetBuffer();
    }

    public static T Decode<T>(byte[] body)
        where T : TBase, new()
    {
        var value = new T();
        DecodeInto(value, body);
        return value;
    }

    public static void DecodeInto(TBase value, byte[] body)
    {
        using var transport = new TMemoryBufferTransport(body, new TConfiguration());
        using var protocol = new TBinaryProtocol(transport);
        value.ReadAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
    }

    /// <summary>Bytes from hex text; blanks are ignored.</summary>
    public static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", string.Empty));

    public static string ToHex(byte[] bytes) => Convert.ToHexString(bytes);
}
