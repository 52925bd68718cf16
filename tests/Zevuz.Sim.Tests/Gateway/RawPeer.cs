using System.Net.Sockets;
using Zevuz.Sim.Gateway;

namespace Zevuz.Sim.Tests.Gateway;

/// <summary>A raw TCP peer that frames and scrambles by the gateway's rules.</summary>
internal sealed class RawPeer : IDisposable
{
    private readonly TcpClient _tcp = new();

    public RawPeer(int port)
    {
        _tcp.Connect(GatewaySimulator.Host, port);
        _tcp.ReceiveTimeout = (int)Patience.Deadline.TotalMilliseconds;
    }

    public void Send(short category, short type, Thrift.Protocol.TBase message) => SendBody(category, type, GatewayWire.Encode(message));

    /// <summary>Sends the body as given, scrambled unless its pair travels in the clear.</summary>
    public void SendBody(short category, short type, byte[] body)
    {
        var wire = GatewayWire.IsClear(category, type) ? body : GatewayWire.Scramble(body, 5);
        _tcp.GetStream().Write(GatewayWire.TcpFrame(GatewayWire.Datagram(category, type, wire)));
    }

    public (short Category, short Type, byte[] Body) Receive()
    {
        var stream = _tcp.GetStream();
        var header = new byte[4];
        stream.ReadExactly(header);
        var datagram = new byte[GatewayWire.ReadInt32(header)];
        stream.ReadExactly(datagram);
        Assert.True(GatewayWire.TrySplit(datagram, out var category, out var type, out var wire));
        return (category, type, GatewayWire.IsClear(category, type) ? wire : GatewayWire.Unscramble(wire, 5));
    }

    public void Dispose() => _tcp.Dispose();
}
