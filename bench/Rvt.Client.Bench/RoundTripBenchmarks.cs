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
    private static readonly byte[] s_contents = Enumerable.Range(0, 32).Select(i => (byte)i).ToArray();

    private GatewaySimulator? _gateway;
    private RVTClient? _client;
    private TcpEchoServer? _echo;
    private Socket? _echoSocket;
    private ThreadLayoutEcho? _layout;
    private byte[] _frame = [];
    private byte[] _reply = [];

    [GlobalSetup]
    public void Setup()
    {
        _gateway = GatewaySimulator.Start();
        _gateway.Capture.Capacity = 0;
        _client = new RVTClient();
        if (!_client.Connect(GatewaySimulator.Host, _gateway.TcpPort))
            throw new InvalidOperationException("connect refused");
        Expect(RVTEventType.Connected);
        _client.Send(new ReqVersion());
        Expect(RVTEventType.RecvMessage);
        _client.Send(new ReqLogin { MemberInfo = "1" });
        Expect(RVTEventType.RecvMessage);
        Expect(RVTEventType.RecvMessage);

        // The very bytes that the library puts on the wire for the request.
        var datagram = MessageSerializer.Serialize(new ForwardToRoomContents { ContentsMessage = s_contents })!;
        var body = datagram.GetBody();
        Obfuscation.Obfuscate(body, body.Length, 0, Obfuscation.DefaultKey);
        var bytes = Datagram.Serialize(datagram);
        _frame = new byte[4 + bytes.Length];
        BytesConversion.GetNetworkBytes(bytes.Length).CopyTo(_frame, 0);
        bytes.CopyTo(_frame, 4);
        _reply = new byte[_frame.Length];

        _echo = new TcpEchoServer();
        _echoSocket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        _echoSocket.Connect(new IPEndPoint(IPAddress.Loopback, _echo.Port));
        _layout = new ThreadLayoutEcho(_frame.Length);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _client?.Close(false);
        _echoSocket?.Dispose();
        _layout?.Dispose();
        _echo?.Dispose();
        _gateway?.Dispose();
    }

    [Benchmark(Baseline = true, Description = "plain TCP echo of the frame")]
    public int PlainTcpEcho()
    {
        _echoSocket!.Send(_frame);
        TcpEchoServer.ReadExactly(_echoSocket, _reply, _reply.Length);
        return _reply[^1];
    }

    [Benchmark(Description = "echo through the library's thread layout, no codec")]
    public int LayoutEcho()
    {
        _layout!.Send(_frame);
        var spin = new SpinWait();
        while (true)
        {
            var echoed = _layout.Pop();
            if (echoed is not null)
                return echoed[^1];
            spin.SpinOnce(sleep1Threshold: -1);
        }
    }

    [Benchmark(Description = "forwarded request through the library and gateway")]
    public IAnswer ForwardedRoundTrip()
    {
        _client!.Send(new ForwardToRoomContents { ContentsMessage = s_contents });
        return Expect(RVTEventType.RecvMessage).Message!;
    }

    private IRVTEvent Expect(RVTEventType type)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        var spin = new SpinWait();
        while (true)
        {
            var rvtEvent = _client!.PopEvent();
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
