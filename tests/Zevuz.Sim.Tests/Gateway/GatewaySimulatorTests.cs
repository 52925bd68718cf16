using Zevuz.Sim.Gateway;
using C2L = hlm.rvt.protocol.client_to_lobby;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using U2C = hlm.rvt.protocol.user_gateway_to_client;

namespace Zevuz.Sim.Tests.Gateway;

public class GatewaySimulatorTests
{
    [Fact]
    public void A_server_type_that_does_not_match_the_inner_category_is_refused_with_ErrorForwardMessage()
    {
        using var gateway = GatewaySimulator.Start();
        using var peer = new RawPeer(gateway.TcpPort);
        var inner = GatewayWire.Datagram(3, 1, GatewayWire.Encode(new C2L.ReqCategoryList { Request_key = 0 }));
        peer.Send(1, 4, new C2U.ForwardMessage { Server_type = 2, Enveloped_message = inner, Forward_type = hlm.rvt.protocol.ForwardType.kAnycast });

        var (category, type, body) = peer.Receive();
        Assert.Equal((2, 4), (category, type));
        var error = GatewayWire.Decode<U2C.ErrorForwardMessage>(body);
        Assert.Equal(hlm.rvt.protocol.error.ErrorCode.kInvalidParameter, error.Result!.Error_code);
        Assert.Equal(inner, error.Enveloped_message);
    }

    [Fact]
    public void A_matching_envelope_reaches_the_back_end_and_its_answer_comes_back_wrapped()
    {
        using var gateway = GatewaySimulator.Start();
        using var peer = new RawPeer(gateway.TcpPort);
        var inner = GatewayWire.Datagram(3, 1, GatewayWire.Encode(new C2L.ReqCategoryList { Request_key = 0 }));
        peer.Send(1, 4, new C2U.ForwardMessage { Server_type = 1, Enveloped_message = inner });

        var (category, type, body) = peer.Receive();
        Assert.Equal((2, 12), (category, type));
        var envelope = GatewayWire.Decode<U2C.ForwardMessage>(body);
        Assert.Equal(1, envelope.Server_type);
        Assert.True(GatewayWire.TrySplit(envelope.Enveloped_message, out var innerCategory, out var innerType, out _));
        Assert.Equal((4, 1), (innerCategory, innerType));
    }

    [Fact]
    public void Version_is_answered_in_the_clear_followed_by_the_log_level_notice()
    {
        using var gateway = GatewaySimulator.Start(new GatewayOptions { LogLevel = "TRACE" });
        using var peer = new RawPeer(gateway.TcpPort);
        peer.Send(1, 1, new C2U.ReqVersion { Ssn = 179, Contents_protocol = 101 });
        var version = peer.Receive();
        Assert.Equal((2, 1), (version.Category, version.Type));
        Assert.Equal(101, GatewayWire.Decode<U2C.AnsVersion>(version.Body).Contents_protocol);
        var config = peer.Receive();
        Assert.Equal((2, 15), (config.Category, config.Type));
        Assert.Equal("TRACE", GatewayWire.Decode<U2C.NtfClientNetLibConfig>(config.Body).Contents);
    }

    [Fact]
    public void The_scrambler_is_its_own_inverse_for_every_byte()
    {
        var all = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        Assert.Equal(all, GatewayWire.Unscramble(GatewayWire.Scramble(all, 5), 5));
        Assert.Equal(GatewayWire.RotateRight((byte)(0x01 ^ 0x5A), 5), GatewayWire.Scramble([1], 5)[0]);
    }
}
