using System.Collections.Concurrent;
using Zevuz.Sim.Gateway;
using C2U = hlm.rvt.protocol.client_to_user_gateway;

namespace Zevuz.Sim.Tests.Gateway;

/// <summary>
/// The gateway's log tells a frame that does not decode (the client's fault: its type and message) from a fault
/// of its own handler (logged whole, with its stack); after either the connection answers the next frame.
/// </summary>
public class GatewayFaultLogTests
{
    [Fact]
    public void A_body_that_does_not_decode_is_logged_by_its_type_and_message()
    {
        using var gateway = GatewaySimulator.Start();
        var log = Listen(gateway);
        using var peer = new RawPeer(gateway.TcpPort);

        // A string field (type 11, id 1) of length -1.
        peer.SendBody(1, 1, [11, 0, 1, 0xFF, 0xFF, 0xFF, 0xFF]);
        AnswersTheNextVersion(peer);

        var line = Assert.Single(log);
        Assert.Matches(@"^undecodable \(1, 1\): T(Protocol|Transport)Exception: ", line);
        Assert.DoesNotContain(" at ", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_fault_of_a_handler_is_logged_whole_with_its_stack()
    {
        using var gateway = GatewaySimulator.Start();
        var log = Listen(gateway);
        gateway.LoginCompleted += _ => throw new NullReferenceException("the handler broke");
        using var peer = new RawPeer(gateway.TcpPort);

        peer.Send(1, 2, new C2U.ReqLogin { Ssn = 179, Member_info = "4242"u8.ToArray() });
        Assert.Equal((2, 2), Head(peer.Receive()));
        Assert.Equal((2, 13), Head(peer.Receive()));
        AnswersTheNextVersion(peer);

        var line = Assert.Single(log);
        Assert.StartsWith("handler fault (1, 2): System.NullReferenceException: the handler broke", line, StringComparison.Ordinal);
        Assert.Contains(" at ", line, StringComparison.Ordinal);
        Assert.DoesNotContain("undecodable", line, StringComparison.Ordinal);
    }

    private static ConcurrentQueue<string> Listen(GatewaySimulator gateway)
    {
        var log = new ConcurrentQueue<string>();
        gateway.LogSink = log.Enqueue;
        return log;
    }

    // The session handles its frames in order, so the answer to a later frame means the earlier one was logged.
    private static void AnswersTheNextVersion(RawPeer peer)
    {
        peer.Send(1, 1, new C2U.ReqVersion { Ssn = 179, Contents_protocol = 101 });
        Assert.Equal((2, 1), Head(peer.Receive()));
    }

    private static (short, short) Head((short Category, short Type, byte[] Body) frame) => (frame.Category, frame.Type);
}
