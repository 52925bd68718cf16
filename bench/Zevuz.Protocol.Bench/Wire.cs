using Thrift;
using Thrift.Transport.Client;

namespace Zevuz.Protocol.Bench;

/// <summary>The in-memory transports every codec benchmark reads from and writes to.</summary>
internal static class Wire
{
    private static readonly TConfiguration Configuration = new();

    public static TMemoryBufferTransport Reader(byte[] bytes) => new(bytes, Configuration);

    public static TMemoryBufferTransport Writer() => new(Configuration, 256);
}
