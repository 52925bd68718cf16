using System.Net.Sockets;
using Zevuz.Sim.Gateway;
using C2U = hlm.rvt.protocol.client_to_user_gateway;

namespace Zevuz.Sim.Tests.Gateway;

public class FrameCaptureTests
{
    // Sends pongs with request keys 1..count (the gateway answers nothing) and waits until the last one is seen.
    private static void SendPongs(GatewaySimulator gateway, int count)
    {
        using var tcp = new TcpClient();
        tcp.Connect(GatewaySimulator.Host, gateway.TcpPort);
        for (var key = 1; key <= count; key++)
        {
            var wire = GatewayWire.Scramble(GatewayWire.Encode(new C2U.Pong { Request_key = key }), 5);
            tcp.GetStream().Write(GatewayWire.TcpFrame(GatewayWire.Datagram(1, 5, wire)));
        }

        Patience.Until(() => gateway.Capture.Snapshot().Count + gateway.Capture.Dropped >= count, "the gateway seeing every frame");
    }

    private static int Key(CapturedFrame frame) => GatewayWire.Decode<C2U.Pong>(frame.PlainBody).Request_key;

    [Fact]
    public void Only_the_latest_frames_are_kept_and_the_rest_are_counted()
    {
        using var gateway = GatewaySimulator.Start();
        gateway.Capture.Capacity = 3;

        SendPongs(gateway, 10);

        Assert.Equal([8, 9, 10], gateway.Capture.Snapshot().Select(Key));
        Assert.Equal(7, gateway.Capture.Dropped);
        Assert.Equal(10, Key(gateway.Capture.WaitFromClient(1, 5, TimeSpan.Zero, f => Key(f) == 10)));
        Assert.Throws<TimeoutException>(() => gateway.Capture.WaitFromClient(1, 5, TimeSpan.Zero, f => Key(f) == 1));
    }

    [Fact]
    public void Lowering_the_capacity_lets_the_oldest_go_and_zero_keeps_none()
    {
        using var gateway = GatewaySimulator.Start();
        SendPongs(gateway, 4);
        Assert.Equal(4, gateway.Capture.Snapshot().Count);

        gateway.Capture.Capacity = 1;
        Assert.Equal([4], gateway.Capture.Snapshot().Select(Key));

        gateway.Capture.Capacity = 0;
        gateway.Capture.Clear();
        SendPongs(gateway, 2);
        Assert.Empty(gateway.Capture.Snapshot());
        Assert.Equal(2, gateway.Capture.Dropped);
        Assert.Throws<ArgumentOutOfRangeException>(() => gateway.Capture.Capacity = -1);
    }
}
