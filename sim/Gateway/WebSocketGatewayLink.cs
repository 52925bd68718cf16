using System.Net.Sockets;
using System.Net.WebSockets;
using Zevuz.Sim.Faults;

namespace Zevuz.Sim.Gateway;

/// <summary>One WebSocket connection: each binary message is one datagram, with no length field.</summary>
internal sealed class WebSocketGatewayLink : IGatewayLink
{
    private const int MaxMessage = 64 * 1024 * 1024;

    private readonly Socket socket;
    private readonly GatewayFaults faults;
    private readonly Lock sendLock = new();
    private readonly Thread readThread;
    private WebSocket? webSocket;
    private GatewaySession? session;
    private int closed;

    public WebSocketGatewayLink(Socket socket, GatewayFaults faults)
    {
        this.socket = socket;
        this.faults = faults;
        socket.NoDelay = true;
        readThread = new Thread(Run) { IsBackground = true, Name = "SimGatewayWsRead" };
    }

    public bool IsWebSocket => true;

    /// <summary>Runs the handshake and then the read loop on a thread of its own; the session is made once the handshake is done.</summary>
    public void Start(Func<WebSocketGatewayLink, GatewaySession> openSession)
    {
        readThread.Start(openSession);
    }

    public void SendDatagram(byte[] datagram) => SendRaw(datagram);

    public void SendRaw(byte[] bytes)
    {
        lock (sendLock)
        {
            var ws = webSocket;
            if (ws is null || Volatile.Read(ref closed) != 0)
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

    public void Reset()
    {
        try
        {
            socket.LingerState = new LingerOption(true, 0);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Already gone.
        }

        if (Interlocked.Exchange(ref closed, 1) != 0)
            return;
        socket.Close();
        session?.OnClosed();
    }

    public void Close()
    {
        if (Interlocked.Exchange(ref closed, 1) != 0)
            return;
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Already gone.
        }

        socket.Close();
        webSocket?.Abort();
        session?.OnClosed();
    }

    private void Run(object? state)
    {
        var openSession = (Func<WebSocketGatewayLink, GatewaySession>)state!;
        try
        {
            while (faults.HoldHandshake && Volatile.Read(ref closed) == 0)
                Thread.Sleep(5);
            var stream = new NetworkStream(socket, ownsSocket: false);
            if (!WebSocketHandshake.Accept(stream))
            {
                Close();
                return;
            }

            webSocket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = TimeSpan.Zero });
            session = openSession(this);
            ReadLoop(webSocket);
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
        while (Volatile.Read(ref closed) == 0)
        {
            while (faults.StopReading && Volatile.Read(ref closed) == 0)
                Thread.Sleep(5);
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
            session!.OnDatagram(datagram);
        }
    }
}
