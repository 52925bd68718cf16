/*
 * Checks what really travels between client and gateway, by comparing each captured frame's plain
 * body with its bytes on the wire. One session sends a request to each of four server types, then
 * the capture is examined for envelopes, clear frames and scrambled ones. A second test changes
 * the key on both ends and expects the talk to go on.
 */
using RVT;
using Zevuz.Sim.Gateway;
using C2U = hlm.rvt.protocol.client_to_user_gateway;

namespace Rvt.Client.Tests.Connection;

public class WireCaptureTests
{
    // The shared constants, written out independently of both ends: rotate-right(b XOR 0x5A, 5).
    private static byte[] Scrambled(byte[] plain) =>
        plain.Select(b =>
        {
            // Example: 0x00 becomes 0x5A, whose low five bits move to the top (0xD0) and whose
            // high three move to the bottom (0x02), giving 0xD2.
            var x = (byte)(b ^ 0x5A);
            return (byte)((x >> 5) | (x << 3));
        }).ToArray();

    [Fact]
    public void Frames_on_the_wire_carry_envelopes_clear_pairs_and_scrambled_bodies()
    {
        using var h = new ClientHarness(options: new GatewayOptions { LogLevel = "NONE" });
        h.ConnectTcp();
        h.Login();
        h.Client.Send(new ReqCategoryList());
        h.ExpectMessage<AnsCategoryList>();
        h.RoundTrip([1, 2, 3]);
        h.Client.Send(new ReqLumoraBusinessContents { URL = "/event", BusineesContentsMessage = "{\"a\":1}" });
        h.ExpectMessage<AnsLumoraBusinessContents>();
        h.Client.Send(new ReqAddFriends { Gsns = [77] });
        h.ExpectMessage<AnsAddFriends>();
        h.Client.Close(false);
        h.Expect(RVTEventType.Disconnected);

        var frames = h.Gateway.Capture.Snapshot();
        var envelopes = frames.Where(f => f.Direction == FrameDirection.FromClient && f.Is(1, 4)).ToList();
        // The envelopes stand in the order of the sends above: category list, room round trip,
        // business contents, friends.
        Assert.Equal(new short[] { 3, 5, 7, 9 }, envelopes.Select(f => f.Inner!.Category));
        Assert.Equal(new[] { 1, 2, 3, 4 }, envelopes.Select(f => f.Inner!.ServerType));
        Assert.Equal(new int?[] { 1, 1, 1, 0 }, envelopes.Select(f => f.Inner!.ForwardType));

        // The inner datagram is scrambled only as part of the envelope's body, never on its own.
        var envelope = GatewayWire.Decode<C2U.ForwardMessage>(envelopes[0].PlainBody);
        // The inner datagram opens with category 3 and type 1, each as a big-endian 16-bit number.
        Assert.Equal(new byte[] { 0, 3, 0, 1 }, envelope.Enveloped_message![..4]);

        Assert.Contains(frames, f => f.Direction == FrameDirection.FromClient && f.Is(1, 1));
        Assert.Contains(frames, f => f.Direction == FrameDirection.ToClient && f.Is(2, 1));
        Assert.Contains(frames, f => f.Direction == FrameDirection.ToClient && f.Is(2, 15));
        foreach (var frame in frames)
        {
            var clear = frame.Is(1, 1) || frame.Is(2, 1) || frame.Is(2, 15);
            Assert.True(
                (clear ? frame.PlainBody : Scrambled(frame.PlainBody)).SequenceEqual(frame.WireBody),
                frame + (clear ? " should travel in the clear" : " should be scrambled"));
        }

        // Every body really changed where it is scrambled (NtfResume-like one-byte bodies included).
        Assert.All(frames.Where(f => !(f.Is(1, 1) || f.Is(2, 1) || f.Is(2, 15))), f => Assert.NotEqual(f.PlainBody, f.WireBody));
    }

    [Fact]
    public void A_different_key_on_both_ends_still_talks()
    {
        // The two settings must hold the same number, as each end undoes the scrambling of the
        // other with its own key.
        using var h = new ClientHarness(options: new GatewayOptions { ScrambleKey = 3 }, configure: s => s.ObfuscationKey = 3);
        h.ConnectTcp();
        h.Login();
        h.RoundTrip([5, 6]);
    }
}
