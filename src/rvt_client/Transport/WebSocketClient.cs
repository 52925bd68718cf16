using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Rvt.Client.Transport;

/// <summary>
/// The WebSocket client under the WebSocket transport, with the four callbacks that the transport
/// listens to. Messages arrive on the client's own receiving task, one callback per whole message.
/// </summary>
public sealed class WebSocketClient : IDisposable
{
    private const int ReceiveChunk = 64 * 1024;

    // A message larger than this is refused and closes the connection.
    private const int MaxMessage = 16 * 1024 * 1024;

    private readonly Uri uri;
    private readonly ClientWebSocket webSocket = new();
    private readonly SocketsHttpHandler handler;
    private readonly Lock sendLock = new();
    private readonly CancellationTokenSource closing = new();
    private volatile Action? onOpen;
    private volatile Action<byte[]>? onMessage;
    private volatile Action<string, ushort, bool>? onClose;
    private volatile Action<Exception?>? onError;
    private IPEndPoint? remoteEndPoint;
    private int closeReported;

    /// <summary>A client for the URL, with no sub-protocols.</summary>
    public WebSocketClient(string url)
    {
        uri = new Uri(url, UriKind.Absolute);
        handler = new SocketsHttpHandler
        {
            // Straight to the gateway, never through a proxy of the environment.
            UseProxy = false,
            ConnectCallback = ConnectSocketAsync,
        };
        webSocket.Options.KeepAliveInterval = TimeSpan.Zero;
    }

    /// <summary>The address that the connection reached, once open; host names are resolved by the connect.</summary>
    public IPEndPoint? RemoteEndPoint => Volatile.Read(ref remoteEndPoint);

    public void SetListeners(Action onOpen, Action<byte[]> onMessage, Action<string, ushort, bool> onClose, Action<Exception?> onError)
    {
        this.onOpen = onOpen;
        this.onMessage = onMessage;
        this.onClose = onClose;
        this.onError = onError;
    }

    public void ClearListeners()
    {
        onOpen = null;
        onMessage = null;
        onClose = null;
        onError = null;
    }

    /// <summary>Starts connecting; open or close (and error) callbacks follow.</summary>
    public void ConnectAsync() => _ = Task.Run(RunAsync);

    /// <summary>Starts closing; a pending write is cut off.</summary>
    public void CloseAsync() => _ = Task.Run(CloseCoreAsync);

    /// <summary>Sends one binary message of the first <paramref name="length"/> bytes, on the calling thread.</summary>
    public void Send(byte[] buffer, int length)
    {
        lock (sendLock)
        {
            try
            {
                webSocket.SendAsync(new ArraySegment<byte>(buffer, 0, length), WebSocketMessageType.Binary, true, closing.Token)
                    .GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
            {
                // Surface it as a socket error, which is what the send thread reports.
                throw new SocketException((int)SocketError.ConnectionReset, e.Message);
            }
        }
    }

    public void Dispose()
    {
        ClearListeners();
        closing.Cancel();
        webSocket.Abort();
        webSocket.Dispose();
        handler.Dispose();
        closing.Dispose();
    }

    private async ValueTask<Stream> ConnectSocketAsync(SocketsHttpConnectionContext context, CancellationToken cancellationToken)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancellationToken).ConfigureAwait(false);
            Volatile.Write(ref remoteEndPoint, socket.RemoteEndPoint as IPEndPoint);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private async Task RunAsync()
    {
        try
        {
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            await webSocket.ConnectAsync(uri, invoker, closing.Token).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            onError?.Invoke(e);
            ReportClose(e.Message, (ushort)WebSocketCloseStatus.EndpointUnavailable, false);
            return;
        }

        onOpen?.Invoke();
        await ReceiveLoopAsync().ConfigureAwait(false);
    }

    private async Task ReceiveLoopAsync()
    {
        var chunk = new byte[ReceiveChunk];
        var message = new MemoryStream();
        try
        {
            while (true)
            {
                var result = await webSocket.ReceiveAsync(chunk, closing.Token).ConfigureAwait(false);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    ReportClose(result.CloseStatusDescription ?? string.Empty, (ushort)(result.CloseStatus ?? WebSocketCloseStatus.Empty), true);
                    return;
                }

                message.Write(chunk, 0, result.Count);
                if (message.Length > MaxMessage)
                {
                    ReportClose("message too big", (ushort)WebSocketCloseStatus.MessageTooBig, false);
                    webSocket.Abort();
                    return;
                }

                if (!result.EndOfMessage)
                    continue;
                var bytes = message.ToArray();
                message.SetLength(0);
                onMessage?.Invoke(bytes);
            }
        }
        catch (Exception e)
        {
            onError?.Invoke(e);
            ReportClose(e.Message, (ushort)WebSocketCloseStatus.EndpointUnavailable, false);
        }
    }

    private async Task CloseCoreAsync()
    {
        try
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            if (webSocket.State == WebSocketState.Open)
                await webSocket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, string.Empty, limit.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            // Closing anyway.
        }

        try
        {
            closing.Cancel();
            webSocket.Abort();
        }
        catch (ObjectDisposedException)
        {
            // Already disposed.
        }
    }

    private void ReportClose(string reason, ushort code, bool wasClean)
    {
        if (Interlocked.Exchange(ref closeReported, 1) != 0)
            return;
        onClose?.Invoke(reason, code, wasClean);
    }
}
