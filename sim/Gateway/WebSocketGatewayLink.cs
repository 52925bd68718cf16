using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using System.Net.WebSockets;
using Zevuz.Sim.Faults;

namespace Zevuz.Sim.Gateway;

/// <summary>One WebSocket connection: each binary message is one datagram, with no length field.</summary>
internal sealed class WebSocketGatewayLink : SocketGatewayLink
{
    private const int MaxMessage = GatewayWire.MaxDatagram;

    private readonly Thread _readThread;
    private WebSocket? _webSocket;

    public WebSocketGatewayLink(Socket socket, GatewayFaults faults)
        : base(socket, faults)
    {
        _readThread = new Thread(Run) { IsBackground = true, Name = "SimGatewayWsRead" };
    }

    public override bool IsWebSocket => true;

    /// <summary>Runs the handshake and then the read loop on a thread of its own; the session is made before the handshake's 101.</summary>
    public void Start(Func<WebSocketGatewayLink, GatewaySession> openSession)
    {
        _readThread.Start(openSession);
    }

    public override void SendDatagram(byte[] datagram) => SendRaw(datagram);

    public override void SendRaw(byte[] bytes)
    {
        lock (SendLock)
        {
            var ws = _webSocket;
            if (ws is null || IsClosed)
                return;
            try
            {
                ws.SendAsync(bytes, WebSocketMessageType.Binary, true, CancellationToken.None).GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is WebSocketException or ObjectDisposedException or IOException or OperationCanceledException)
            {
                Close();
            }
        }
    }

    protected override void OnSocketClosed() => _webSocket?.Abort();

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "Polls the test's fault until it lets the handshake go on or the link closes.")]
    private void Run(object? state)
    {
        var openSession = (Func<WebSocketGatewayLink, GatewaySession>)state!;
        try
        {
            while (Faults.HoldHandshake && !IsClosed)
                Thread.Sleep(5);
            var stream = new NetworkStream(Socket, ownsSocket: false);
            if (WebSocketHandshake.ReadUpgrade(stream) is not { } accept)
            {
                Close();
                return;
            }

            // The session is in the gateway's list before the client can see the connection (its 101), so that
            // whatever acts on the client's Connected finds it; what is sent to it meanwhile waits behind the 101.
            var ws = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = TimeSpan.Zero });
            lock (SendLock)
            {
                _webSocket = ws;
                openSession(this);
                WebSocketHandshake.Switch(stream, accept);
            }

            ReadLoop(ws);
        }
        catch (Exception e) when (e is WebSocketException or SocketException or ObjectDisposedException or IOException or OperationCanceledException)
        {
            // The client went away.
        }

        Close();
    }

    private void ReadLoop(WebSocket ws)
    {
        var chunk = new byte[64 * 1024];
        var message = new MemoryStream();
        while (!IsClosed)
        {
            WaitWhileReadingStopped();
            var result = ws.ReceiveAsync(chunk, CancellationToken.None).GetAwaiter().GetResult();
            if (result.MessageType == WebSocketMessageType.Close)
                return;
            message.Write(chunk, 0, result.Count);
            if (message.Length > MaxMessage)
                return;
            if (!result.EndOfMessage)
                continue;
            var datagram = message.ToArray();
            message.SetLength(0);
            Session!.OnDatagram(datagram);
        }
    }
}
