using System.Net;
using System.Net.Sockets;
using RVT;
using Rvt.Client.Condition;
using Rvt.Client.Pipeline;

namespace Rvt.Client.Transport;

/// <summary>
/// The transport for "ws" addresses: one datagram per binary message, no length field. It drives a
/// WebSocket client per URL tried (<see cref="RVTSettings.OpenTimeout"/> each) and turns its callbacks
/// into state changes, events and calls of the receive pipeline; there is no receive thread of its own.
/// </summary>
public class WebSocketConnectionManager : IConnectionManager, IDisposable
{
    public const string SCHEME = "ws";

    private readonly SocketConditionManager socketConditionManager;
    private readonly RVTClient client;
    private readonly Lock connectLock = new();
    private readonly Lock disconnectLock = new();
    private readonly Lock reconnectLock = new();
    private volatile WebSocketClient? websocket;
    private Thread? connectThread;
    private Thread? disconnectThread;
    private Thread? reconnectThread;
    private volatile bool isReconnectFlag;
    private volatile bool connectRunning;
    private volatile bool disconnectRunning;
    private MessageSender? sender;
    private volatile string? targetUrl;

    // Hand-over from the open and close callbacks to the connect thread, one per URL tried: true when it opened.
    private volatile TaskCompletionSource<bool> waitConnecting = NewSignal();

    public WebSocketConnectionManager(SocketConditionManager socketConditionManager, RVTClient client)
    {
        ArgumentNullException.ThrowIfNull(socketConditionManager);
        ArgumentNullException.ThrowIfNull(client);
        this.socketConditionManager = socketConditionManager;
        this.client = client;
    }

    public static string Scheme() => SCHEME;

    public virtual string CurrentScheme() => SCHEME;

    public virtual bool TryConnect(string url) => TryConnect([url]);

    public virtual bool TryConnect(string[] urls)
    {
        if (urls is null || urls.Length == 0)
        {
            client.Logger.Error("No url list");
            return false;
        }

        lock (connectLock)
        {
            // Connecting is set before the thread starts, so that an early open callback is never ignored.
            if (connectRunning || !socketConditionManager.SetConnecting())
            {
                client.Logger.Error("WS, Can't try to connect. Client is not Idle state");
                return false;
            }

            client.Logger.Trace("WSConnecting...");
            var queue = new Queue<string>(urls);
            TcpSocketConnectionManager.RandomRotateQueue(queue);
            var thread = new Thread(Connecting)
            {
                IsBackground = true,
                Priority = ThreadPriority.Highest,
                Name = "RVTWSConnectThread",
            };
            connectThread = thread;
            connectRunning = true;
            try
            {
                client.StartThread(thread, queue);
            }
            catch (Exception e)
            {
                client.Logger.Fatal(e.Message);
                connectRunning = false;
                PushErrorConnect(e);
                socketConditionManager.Deactivate();
            }
        }

        return true;
    }

    public virtual void TryReconnect(string reconnectUrl)
    {
        socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Reconnect;
        var failure = StartUnderReconnectFlag(Reconnecting, reconnectUrl, "RVTWSReconnectThread");
        if (failure is null)
            return;
        PushErrorConnect(failure);
        socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Established;
        TryClose(false);
    }

    public virtual void TryAbandon(Exception reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        if (StartUnderReconnectFlag(Abandoning, reason, "RVTWSAbandonThread") is null)
            return;
        PushErrorConnect(reason);
        TryClose(false);
    }

    // Starts a thread that drops the connection under the reconnect flag, which keeps the Disconnected
    // event back; none when it runs, else why it could not start.
    private Exception? StartUnderReconnectFlag(ParameterizedThreadStart body, object argument, string name)
    {
        isReconnectFlag = true;
        var thread = new Thread(body)
        {
            IsBackground = true,
            Priority = ThreadPriority.Highest,
            Name = name,
        };
        reconnectThread = thread;
        try
        {
            client.StartThread(thread, argument);
            return null;
        }
        catch (Exception e)
        {
            client.Logger.Fatal(e.Message);
            isReconnectFlag = false;
            return e;
        }
    }

    public virtual void TryClose(bool graceful)
    {
        var runHere = false;
        lock (disconnectLock)
        {
            if (socketConditionManager.IsIdle() || socketConditionManager.IsClosing())
            {
                client.Logger.Debug("WS, Already closed");
                return;
            }

            client.Logger.Trace("WS, Trying to disconnect the socket");
            socketConditionManager.Deactivating(graceful);
            var thread = new Thread(Disconnecting)
            {
                IsBackground = true,
                Priority = ThreadPriority.Lowest,
                Name = "RVTWSDisconnectThread",
            };
            disconnectThread = thread;
            disconnectRunning = true;
            try
            {
                client.StartThread(thread);
            }
            catch (Exception e)
            {
                client.Logger.Fatal(e.Message);
                disconnectRunning = false;
                runHere = true;
            }
        }

        if (runHere)
            Disconnecting();
    }

    public virtual void EndTryConnect(object? result)
    {
        // The flag is down before the login goes out again: a redirect that answers it at once starts the
        // next reconnect under a flag of its own, which a later clearing would take away.
        var reconnected = isReconnectFlag;
        isReconnectFlag = false;
        if (reconnected)
            client.Auth();
    }

    /// <summary>A client for the URL with the four listeners registered.</summary>
    public void InitializeSocket(string url)
    {
        targetUrl = url;
        var made = new WebSocketClient(url);
        made.SetListeners(OnOpenListener, OnMessageListener, OnCloseListener, OnErrorListener);
        websocket = made;
    }

    public void DetachEventListener() => websocket?.ClearListeners();

    public void Dispose()
    {
        var limit = client.Settings.CloseWaitLimit;
        var connecting = connectThread;
        if (connecting is not null && connectRunning && connecting != Thread.CurrentThread)
            connecting.Join(limit);
        var disconnecting = disconnectThread;
        if (disconnecting is not null && disconnectRunning && disconnecting != Thread.CurrentThread)
            disconnecting.Join(limit);
        var current = websocket;
        if (current is not null)
        {
            current.ClearListeners();
            current.CloseAsync();
        }

        GC.SuppressFinalize(this);
    }

    private static TaskCompletionSource<bool> NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private void Connecting(object? state)
    {
        var queue = (Queue<string>)state!;
        try
        {
            if (socketConditionManager.IsEstablished())
                return;

            while (queue.Count > 0)
            {
                var url = queue.Dequeue();
                var signal = NewSignal();
                waitConnecting = signal;
                InitializeSocket(url);
                websocket!.ConnectAsync();
                // Decided by the open callback itself: a close may already have moved the state on.
                if (WaitOpen(signal.Task))
                {
                    client.Logger.Debug("WSSocket IsEstablished");
                    return;
                }

                DetachEventListener();
                websocket?.CloseAsync();
                Thread.Sleep(1);
            }

            throw new SocketException((int)SocketError.TimedOut);
        }
        catch (Exception e)
        {
            DetachEventListener();
            websocket?.CloseAsync();
            client.Logger.Trace(e.Message);
            PushErrorConnect(e);
            socketConditionManager.Deactivate();
        }
        finally
        {
            connectRunning = false;
        }
    }

    private bool WaitOpen(Task<bool> signal)
    {
        try
        {
            return signal.WaitAsync(client.Settings.OpenTimeout, client.Settings.TimeProvider).GetAwaiter().GetResult();
        }
        catch (TimeoutException)
        {
            // Not open in time: the next URL.
            return false;
        }
    }

    private void OnOpenListener()
    {
        client.Logger.Debug("WS-OnOpenListener");
        if (!socketConditionManager.IsConnecting())
            return;
        var current = websocket;
        if (current is null)
            return;

        try
        {
            socketConditionManager.Activate();
            sender = new MessageSender(client, socketConditionManager, current);
        }
        catch (Exception e)
        {
            // A thread that cannot start leaves this URL unopened; the connect thread goes on.
            client.Logger.Fatal(e.Message);
            socketConditionManager.Deactivating(false);
            sender?.Stop();
            socketConditionManager.Deactivate();
            socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Connecting;
            waitConnecting.TrySetResult(false);
            return;
        }

        if (!isReconnectFlag && RVTEventFactory.MakeRVTEvent(RVTEventType.Connected, ConnectedEndPoint(current), out var connected))
            client.PushEvent(connected);
        waitConnecting.TrySetResult(true);
        EndTryConnect(null);
    }

    // The address actually reached; a host name in the URL is resolved, never read as an address literal.
    private IPEndPoint ConnectedEndPoint(WebSocketClient current)
    {
        RVTClient.ConvertUrlToIp(targetUrl!, out var host, out var port);
        if (current.RemoteEndPoint is { } reached)
            return new IPEndPoint(reached.Address.IsIPv4MappedToIPv6 ? reached.Address.MapToIPv4() : reached.Address, port);
        if (IPAddress.TryParse(host, out var literal))
            return new IPEndPoint(literal, port);
        var addresses = Dns.GetHostAddresses(host);
        return new IPEndPoint(addresses.Length > 0 ? addresses[0] : IPAddress.None, port);
    }

    private void OnMessageListener(byte[] message)
    {
        client.Logger.Debug("WS-OnMessageListener");
        socketConditionManager.Alive();
        try
        {
            if (!MessageReceiver.MessageDeserializeAndHandle(client, message, message.Length))
                client.Logger.Error("Deserializing failed");
        }
        catch (Exception e)
        {
            // A message that does not decode is dropped; the connection stays.
            client.Logger.Error(e.Message);
        }
    }

    private void OnCloseListener(string reason, ushort code, bool wasClean)
    {
        client.Logger.Debug("WS-OnCloseListener. reason:" + reason + ", code:" + code + ", WasClean:" + wasClean);
        if (socketConditionManager.IsConnecting())
            waitConnecting.TrySetResult(false);
        else if (socketConditionManager.IsEstablished())
            TryClose(false);
    }

    private void OnErrorListener(Exception? failure) =>
        client.Logger.Debug("WS-OnErrorListener-Exception: " + (failure?.Message ?? "null"));

    // Closes under the caller's reconnect flag and waits (bounded) for the close to finish.
    private void CloseAndWait()
    {
        TryClose(false);
        var disconnecting = disconnectThread;
        if (disconnecting is not null && disconnecting != Thread.CurrentThread)
            disconnecting.Join(client.Settings.CloseWaitLimit * 4);
    }

    private void Reconnecting(object? state)
    {
        var url = (string)state!;
        lock (reconnectLock)
        {
            try
            {
                CloseAndWait();

                // The connect thread of the connection just closed may still be on its way out, and would make
                // the new connect refuse; a reconnect that cannot start must not leave the game waiting in silence.
                var connecting = connectThread;
                if (connecting is not null && connectRunning && connecting != Thread.CurrentThread)
                {
                    client.Logger.Info("WS, start join connect thread");
                    connecting.Join(client.Settings.CloseWaitLimit);
                }

                if (!TryConnect(url))
                    PushErrorConnect(new InvalidOperationException("reconnect to " + url + " refused"));
            }
            catch (Exception e)
            {
                client.Logger.Debug(e.Message);
            }
        }
    }

    private void Abandoning(object? state)
    {
        lock (reconnectLock)
        {
            try
            {
                CloseAndWait();
            }
            catch (Exception e)
            {
                client.Logger.Debug(e.Message);
            }
            finally
            {
                isReconnectFlag = false;
                PushErrorConnect((Exception)state!);
            }
        }
    }

    private void Disconnecting()
    {
        disconnectRunning = true;
        try
        {
            if (socketConditionManager.IsIdle())
                return;

            var currentSender = sender;
            if (currentSender is not null && !currentSender.Stop())
                client.Logger.Warning("send thread still writing; closing the connection under it");
            socketConditionManager.Deactivating(false);
            var current = websocket;
            current?.CloseAsync();
            current?.ClearListeners();
            currentSender?.Stop();
            socketConditionManager.Deactivate();

            client.Logger.Trace("WS, Reconnect Flag : " + isReconnectFlag);
            if (RVTEventFactory.MakeRVTEvent(RVTEventType.Disconnected, null, out var disconnected) && !isReconnectFlag)
            {
                client.Logger.Debug("[DisConnection] push event -> Disconnect");
                client.PushEvent(disconnected);
            }
        }
        finally
        {
            disconnectRunning = false;
        }
    }

    private void PushErrorConnect(Exception failure)
    {
        if (RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorConnect, failure, out var rvtEvent))
            client.PushEvent(rvtEvent);
        else
            client.Logger.Error("failed to make ErrorConnect message error");
    }
}
