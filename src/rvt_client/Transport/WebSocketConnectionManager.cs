using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using Rvt.Client.Condition;
using Rvt.Client.Pipeline;
using RVT;

namespace Rvt.Client.Transport;

/// <summary>
/// The transport for "ws" addresses: one datagram per binary message, no length field. It drives a
/// WebSocket client per URL tried (<see cref="RVTSettings.OpenTimeout"/> each) and turns its callbacks
/// into state changes, events and calls of the receive pipeline; there is no receive thread of its own.
/// </summary>
public class WebSocketConnectionManager : ConnectionManagerBase
{
    public const string SCHEME = "ws";

    private static readonly TransportTraits Traits = new(
        ThreadPrefix: "RVTWS",
        LogPrefix: "WS, ",
        NoUrls: "No url list",
        Connecting: "WSConnecting...",
        Link: "connection",
        NotesJoins: false,
        DisconnectPushNote: "[DisConnection] push event -> Disconnect",
        FlagsUnderLocks: false);

    private volatile WebSocketClient? websocket;
    private volatile string? targetUrl;

    // Hand-over from the open and close callbacks to the connect thread, one per URL tried: true when it opened.
    private volatile TaskCompletionSource<bool> waitConnecting = NewSignal();

    public WebSocketConnectionManager(SocketConditionManager socketConditionManager, RVTClient client)
        : base(socketConditionManager, client, Traits)
    {
    }

    public static string Scheme() => SCHEME;

    public override string CurrentScheme() => SCHEME;

    // No message is read before the open callback returns, so the flag is still this connect's own.
    public virtual void EndTryConnect(object? result) => ResendLoginAfterReconnect(isReconnectFlag.Value);

    /// <summary>A client for the URL with the four listeners registered.</summary>
    public void InitializeSocket(string url)
    {
        targetUrl = url;
        var made = new WebSocketClient(url);
        made.SetListeners(OnOpenListener, OnMessageListener, OnCloseListener, OnErrorListener);
        websocket = made;
    }

    public void DetachEventListener() => websocket?.ClearListeners();

    private static TaskCompletionSource<bool> NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The pause between the addresses tried, as the platform library makes it.")]
    private protected override void ConnectFirstOf(Queue<string> urls)
    {
        while (urls.Count > 0)
        {
            var url = urls.Dequeue();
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

    private protected override void AbandonConnect(Exception failure)
    {
        DetachEventListener();
        websocket?.CloseAsync();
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
            client.Logger.Fatal(e);
            socketConditionManager.Deactivating(false);
            sender?.Stop();
            socketConditionManager.Deactivate();
            socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Connecting;
            waitConnecting.TrySetResult(false);
            return;
        }

        if (!isReconnectFlag.Value && RVTEventFactory.MakeRVTEvent(RVTEventType.Connected, ConnectedEndPoint(current), out var connected))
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
        catch (MessageHandlerFault e)
        {
            // The message decoded; what handled it failed. Logged whole, whatever the level; the connection stays.
            client.Logger.Fault(e);
        }
        catch (Exception e)
        {
            // A message that does not decode is dropped; the connection stays.
            client.Logger.Error(e);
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
    private protected override void CloseForReconnect()
    {
        TryClose(false);
        var disconnecting = disconnectThread;
        if (disconnecting is not null && disconnecting != Thread.CurrentThread)
            disconnecting.Join(client.Settings.CloseWaitLimit * 4);
    }

    // A reconnect here does not refuse one under way: the reconnect and abandon threads take turns.
    private protected override void RunReconnectThread(Action body)
    {
        lock (reconnectLock)
        {
            body();
        }
    }

    private protected override void CloseLink(MessageSender? currentSender)
    {
        var current = websocket;
        current?.CloseAsync();
        current?.ClearListeners();
        currentSender?.Stop();
    }

    private protected override void ReleaseLink()
    {
        var current = websocket;
        if (current is not null)
        {
            current.ClearListeners();
            current.CloseAsync();
        }
    }
}
