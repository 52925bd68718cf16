using System.Globalization;
using Rvt.Client.Conversion;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Rvt.Client.Tests.Conversion;

// The binary protocol over memory, as the frame codec runs it.
internal static class Wire
{
    public static byte[] Encode(TBase thrift)
    {
        using var transport = new TMemoryBufferTransport(new TConfiguration());
        using var protocol = new TBinaryProtocol(transport);
        // TBase itself has only the asynchronous form; over memory it never waits.
        thrift.WriteAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        return transport.GetBuffer();
    }

    public static T Decode<T>(byte[] body)
        where T : TBase, new()
    {
        var thrift = new T();
        Read(thrift, body);
        return thrift;
    }

    // The receive road: the factory's struct for the pair, read from the body.
    public static TBase DecodeAnswer(short category, short type, byte[] body)
    {
        var thrift = ThriftFactory.AnswerThriftMessage(category, type);
        Assert.NotNull(thrift);
        Read(thrift, body);
        return thrift;
    }

    public static byte[] Hex(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(b => byte.Parse(b, NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            .ToArray();

    public static string Hex(byte[] bytes) => string.Join(' ', bytes.Select(b => b.ToString("X2", CultureInfo.InvariantCulture)));

    private static void Read(TBase thrift, byte[] body)
    {
        using var transport = new TMemoryBufferTransport(body, new TConfiguration());
        using var protocol = new TBinaryProtocol(transport);
        thrift.ReadAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
    }
}
