using Thrift;
using Thrift.Transport.Client;

namespace Zevuz.Protocol.Bench;

/// <summary>The in-memory transports every codec benchmark reads from and writes to.</summary>
internal static class Wire
{
    private static readonly TConfiguration s_configuration = new();

    public static TMemoryBufferTransport Reader(byte[] bytes) => new(bytes, s_configuration);

    public static TMemoryBufferTransport Writer() => new(s_configuration, 256);
}
