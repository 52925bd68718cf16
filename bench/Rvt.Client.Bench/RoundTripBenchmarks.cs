using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Rvt.Client.Frame;
using RVT;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Bench;

/// <summary>
/// The latency of one small forwarded request (a room contents message of 32 bytes, answered by the
/// room back end) through the client library and the simulated gateway, one request at a time with the
/// waiting side spinning (never sleeping), beside two floors with the same frame on the same machine: a
/// plain TCP echo, and an echo through the library's thread layout with no codec
/// (<see cref="ThreadLayoutEcho"/>). Layout over plain is what the threads' pauses and hand-offs cost;
/// library over layout is what the rest costs (codec, scrambler, gateway, back end).
/// </summary>
[Config(typeof(Columns))]
public class RoundTripBenchmarks
{
    private static readonly byte[] Contents = Enumerable.Range(0, 32).Select(i => (byte)i).ToArray();

    private GatewaySimulator? gateway;
    private RVTClient? client;
    private TcpEchoServer? echo;
    private Socket? echoSocket;
    private ThreadLayoutEcho? layout;
    private byte[] frame = [];
    private byte[] reply = [];

    [GlobalSetup]
    public void Setup()
    {
        gateway = GatewaySimulator.Start();
        gateway.Capture.Capacity = 0;
        client = new RVTClient();
        if (!client.Connect(GatewaySimulator.Host, gateway.TcpPort))
            throw new InvalidOperationException("connect refused");
        Expect(RVTEventType.Connected);
        client.Send(new ReqVersion());
        Expect(RVTEventType.RecvMessage);
        client.Send(new ReqLogin { MemberInfo = "1" });
        Expect(RVTEventType.RecvMessage);
        Expect(RVTEventType.RecvMessage);

        // The very bytes that the library puts on the wire for the request.
        var datagram = MessageSerializer.Serialize(new ForwardToRoomContents { ContentsMessage = Contents })!;
        var body = datagram.GetBody();
        Obfuscation.Obfuscate(body, body.Length, 0, Obfuscation.DefaultKey);
        var bytes = Datagram.Serialize(datagram);
        frame = new byte[4 + bytes.Length];
        BytesConversion.GetNetworkBytes(bytes.Length).CopyTo(frame, 0);
        bytes.CopyTo(frame, 4);
        reply = new byte[frame.Length];

        echo = new TcpEchoServer();
        echoSocket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        echoSocket.Connect(new IPEndPoint(IPAddress.Loopback, echo.Port));
        layout = new ThreadLayoutEcho(frame.Length);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        client?.Close(false);
        echoSocket?.Dispose();
        layout?.Dispose();
        echo?.Dispose();
        gateway?.Dispose();
    }

    [Benchmark(Baseline = true, Description = "plain TCP echo of the frame")]
    public int PlainTcpEcho()
    {
        echoSocket!.Send(frame);
        TcpEchoServer.ReadExactly(echoSocket, reply, reply.Length);
        return reply[^1];
    }

    [Benchmark(Description = "echo through the library's thread layout, no codec")]
    public int LayoutEcho()
    {
        layout!.Send(frame);
        var spin = new SpinWait();
        while (true)
        {
            var echoed = layout.Pop();
            if (echoed is not null)
                return echoed[^1];
            spin.SpinOnce(sleep1Threshold: -1);
        }
    }

    [Benchmark(Description = "forwarded request through the library and gateway")]
    public IAnswer ForwardedRoundTrip()
    {
        client!.Send(new ForwardToRoomContents { ContentsMessage = Contents });
        return Expect(RVTEventType.RecvMessage).Message!;
    }

    private IRVTEvent Expect(RVTEventType type)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        var spin = new SpinWait();
        while (true)
        {
            var rvtEvent = client!.PopEvent();
            if (rvtEvent is not null)
            {
                if (rvtEvent.EventType != type)
                    throw new InvalidOperationException("expected " + type + ", got " + rvtEvent);
                return rvtEvent;
            }

            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("no " + type);
            spin.SpinOnce(sleep1Threshold: -1);
        }
    }

    private sealed class Columns : ManualConfig
    {
        public Columns()
        {
            AddColumn(StatisticColumn.OperationsPerSecond);
        }
    }
}
