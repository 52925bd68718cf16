using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using RVT;
using Rvt.Client.Condition;
using Rvt.Client.Pipeline;

namespace Rvt.Client.Transport;

/// <summary>
/// The transport for "tcp" addresses: connects on a thread of its own (every address of every host,
/// <see cref="RVTSettings.ConnectTimeout"/> each, then a connect diagnosis), re-connects silently
/// after a login redirect, and closes.
/// </summary>
public class TcpSocketConnectionManager : IConnectionManager, IDisposable
{
    public const string SCHEME = "tcp";

    private const int DiagnosisBase = 90000;

    private readonly SocketConditionManager socketConditionManager;
    private readonly RVTClient client;
    private readonly Lock connectLock = new();
    private readonly Lock disconnectLock = new();
    private readonly Lock reconnectLock = new();
    private Socket? socket;
    private Thread? connectThread;
    private Thread? disconnectThread;
    private Thread? reconnectThread;
    private bool connectJoinable;
    private bool disconnectJoinable;
    private bool isReconnectFlag;
    private MessageSender? sender;
    private MessageReceiver? receiver;

    public TcpSocketConnectionManager(SocketConditionManager socketConditionManager, RVTClient client)
    {
        ArgumentNullException.ThrowIfNull(socketConditionManager);
        ArgumentNullException.ThrowIfNull(client);
        this.socketConditionManager = socketConditionManager;
        this.client = client;
    }

    public bool SafeIsReconnect
    {
        get
        {
            lock (reconnectLock)
            {
                return isReconnectFlag;
            }
        }

        set
        {
            lock (reconnectLock)
            {
                isReconnectFlag = value;
            }
        }
    }

    public bool SafeConnectJoinable
    {
        get
        {
            lock (connectLock)
            {
                return connectJoinable;
            }
        }

        set
        {
            lock (connectLock)
            {
                connectJoinable = value;
            }
        }
    }

    public bool SafeDisconnectJoinable
    {
        get
        {
            lock (disconnectLock)
            {
                return disconnectJoinable;
            }
        }

        set
        {
            lock (disconnectLock)
            {
                disconnectJoinable = value;
            }
        }
    }

    public static string Scheme() => SCHEME;

    public virtual string CurrentScheme() => SCHEME;

    public virtual bool TryConnect(string url) => TryConnect([url]);

    public virtual bool TryConnect(string[] urls)
    {
        if (urls is null || urls.Length == 0)
        {
            client.Logger.Error("No ip list");
            return false;
        }

        lock (connectLock)
        {
            // An attempt still trying further addresses also refuses a second one.
            if (connectJoinable || !socketConditionManager.SetConnecting())
            {
                client.Logger.Error("Can't try to connect. Client is not Idle state");
                return false;
            }

            client.Logger.Trace("Connecting...");
            var queue = new Queue<string>(urls);
            RandomRotateQueue(queue);
            var thread = new Thread(Connecting)
            {
                IsBackground = true,
                Priority = ThreadPriority.Highest,
                Name = "RVTTcpConnectThread",
            };
            connectThread = thread;
            connectJoinable = true;
            try
            {
                client.StartThread(thread, queue);
            }
            catch (Exception e)
            {
                // Without its thread the attempt is over: say so instead of staying "Connecting" for good.
                client.Logger.Fatal(e.Message);
                connectJoinable = false;
                PushErrorConnect(e);
                socketConditionManager.Deactivate();
            }
        }

        return true;
    }

    public virtual void TryReconnect(string reconnectUrl)
    {
        var failure = StartUnderReconnectFlag(Reconnecting, reconnectUrl, "RVTTcpReconnectThread", true);
        if (failure is null)
            return;

        // The redirect cannot be followed: end this connection in the open.
        PushErrorConnect(failure);
        socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Established;
        TryClose(false);
    }

    public virtual void TryAbandon(Exception reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        if (StartUnderReconnectFlag(Abandoning, reason, "RVTTcpAbandonThread", false) is null)
            return;
        PushErrorConnect(reason);
        TryClose(false);
    }

    // Starts a thread that drops the connection under the reconnect flag, which keeps the Disconnected
    // event back; none when it runs or one runs already, else why it could not start.
    private Exception? StartUnderReconnectFlag(ParameterizedThreadStart body, object argument, string name, bool reconnectState)
    {
        lock (reconnectLock)
        {
            if (isReconnectFlag)
            {
                client.Logger.Debug("Already reconnecting..");
                return null;
            }

            isReconnectFlag = true;
            if (reconnectState)
                socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Reconnect;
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
    }

    public virtual void TryClose(bool graceful)
    {
        if (SafeIsReconnect)
        {
            client.Logger.Debug("TrySyncClose was processed");
            return;
        }

        var runHere = false;
        lock (disconnectLock)
        {
            if (socketConditionManager.IsIdle() || socketConditionManager.IsClosing())
            {
                client.Logger.Debug("Already closed");
                return;
            }

            client.Logger.Trace("Trying to disconnect the socket");
            socketConditionManager.Deactivating(graceful);
            var thread = new Thread(Disconnecting)
            {
                IsBackground = true,
                Priority = ThreadPriority.Lowest,
                Name = "RVTTcpDisconnectThread",
            };
            disconnectThread = thread;
            disconnectJoinable = true;
            try
            {
                client.StartThread(thread);
            }
            catch (Exception e)
            {
                client.Logger.Fatal(e.Message);
                disconnectJoinable = false;
                runHere = true;
            }
        }

        // A close must happen even without its thread.
        if (runHere)
            Disconnecting();
    }

    /// <summary>Closes on the calling thread (the reconnect thread).</summary>
    public void TrySyncClose(bool graceful)
    {
        lock (disconnectLock)
        {
            if (!socketConditionManager.IsIdle() && !socketConditionManager.IsClosing())
            {
                client.Logger.Trace("Trying to Sync disconnect the socket");
                socketConditionManager.Deactivating(graceful);
                Disconnecting();
                return;
            }
        }

        var running = disconnectThread;
        if (SafeDisconnectJoinable && running is not null && running != Thread.CurrentThread)
            running.Join(client.Settings.CloseWaitLimit * 4);
        client.Logger.Debug("Already closed");
    }

    public virtual void EndTryConnect(Task result)
    {
        try
        {
            result?.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            client.Logger.Fatal(e.Message);
        }

        // The flag is down before the login goes out again: the gateway may answer it with the next
        // redirect at once, which a raised flag would drop as "Already reconnecting".
        bool reconnected;
        lock (reconnectLock)
        {
            reconnected = isReconnectFlag;
            isReconnectFlag = false;
        }

        if (reconnected)
            client.Auth();
    }

    public Socket InitializeSocket(AddressFamily addressFamily)
    {
        var made = new Socket(addressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        client.Logger.Trace("block:" + made.Blocking);
        return made;
    }

    /// <summary>One test connection of the connect diagnosis.</summary>
    public bool TryConnectTestHost(string url)
    {
        client.Logger.Trace("try test connect to: " + url);
        try
        {
            RVTClient.ConvertUrlToIp(url, out var host, out var port);
            foreach (var address in Dns.GetHostAddresses(host))
            {
                using var test = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                var attempt = test.ConnectAsync(new IPEndPoint(address, port));
                if (WaitConnect(attempt) && attempt.IsCompletedSuccessfully && test.RemoteEndPoint is IPEndPoint remote)
                {
                    client.Logger.Info("test connected to: " + remote.Address);
                    return true;
                }
            }
        }
        catch (Exception e) when (e is SocketException or UriFormatException or ArgumentException or ObjectDisposedException)
        {
            client.Logger.Trace(e.Message);
        }

        client.Logger.Trace("test connect failed:" + url);
        return false;
    }

    /// <summary>Moves the head to the tail a random number of times: a random first URL, the cyclic order kept.</summary>
    public static void RandomRotateQueue<T>(Queue<T> queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        if (queue.Count < 2)
            return;
        var random = new Random(unchecked((int)Stopwatch.GetTimestamp()));
        var count = random.Next(0, queue.Count);
        for (var i = 0; i < count; i++)
            queue.Enqueue(queue.Dequeue());
    }

    public void Dispose()
    {
        var limit = client.Settings.CloseWaitLimit;
        var connecting = connectThread;
        if (connecting is not null && SafeConnectJoinable && connecting != Thread.CurrentThread)
        {
            client.Logger.Info("start join connect thread");
            connecting.Join(limit);
        }

        var disconnecting = disconnectThread;
        if (disconnecting is not null && SafeDisconnectJoinable && disconnecting != Thread.CurrentThread)
        {
            client.Logger.Info("start join disconnect thread");
            disconnecting.Join(limit);
        }

        ShutdownSocket(Volatile.Read(ref socket));
        GC.SuppressFinalize(this);
    }

    private bool WaitConnect(Task attempt)
    {
        try
        {
            attempt.WaitAsync(client.Settings.ConnectTimeout, client.Settings.TimeProvider).GetAwaiter().GetResult();
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
        catch (Exception)
        {
            // Refused or unreachable: finished, without a connection.
            return true;
        }
    }

    private void Connecting(object? state)
    {
        var queue = (Queue<string>)state!;
        string? url = null;
        try
        {
            if (socketConditionManager.IsEstablished())
                return;

            while (queue.Count > 0)
            {
                url = queue.Dequeue();
                RVTClient.ConvertUrlToIp(url, out var host, out var port);
                var addresses = Dns.GetHostAddresses(host);
                foreach (var address in addresses)
                {
                    if (TryAddress(address, host, port))
                        return;
                    Thread.Sleep(1);
                }
            }

            var code = DiagnosisBase;
            if (!TryConnectTestHost(client.Settings.DiagnosisWebHost))
                code += 100;
            if (!TryConnectTestHost(client.Settings.DiagnosisGatewayHost1))
                code += 10;
            if (!TryConnectTestHost(client.Settings.DiagnosisGatewayHost2))
                code += 1;
            throw new ConnectDiagnosisException(code + ", " + url);
        }
        catch (Exception e)
        {
            if (e is UriFormatException)
                client.Logger.Error("error occurred while parsing url");
            if (socketConditionManager.IsEstablished())
                ShutdownSocket(Volatile.Read(ref socket));
            client.Logger.Trace(e.Message);
            PushErrorConnect(e);
            socketConditionManager.Deactivate();
        }
        finally
        {
            SafeConnectJoinable = false;
        }
    }

    // True once the connection is up and handed to its threads.
    private bool TryAddress(IPAddress address, string host, int port)
    {
        Socket? attemptSocket = null;
        MessageSender? newSender = null;
        try
        {
            var endPoint = new IPEndPoint(address, port);
            attemptSocket = InitializeSocket(endPoint.AddressFamily);
            Volatile.Write(ref socket, attemptSocket);
            var attempt = attemptSocket.ConnectAsync(endPoint);
            var finished = WaitConnect(attempt);
            client.Logger.Trace("connectResult:" + finished);
            if (finished && attempt.IsCompletedSuccessfully && attemptSocket.RemoteEndPoint is IPEndPoint remote)
            {
                client.Logger.Info("connected to:" + remote.Address);
                socketConditionManager.Activate();
                newSender = new MessageSender(client, socketConditionManager, attemptSocket);
                var newReceiver = new MessageReceiver(client, socketConditionManager, attemptSocket);
                sender = newSender;
                receiver = newReceiver;
                if (!SafeIsReconnect && RVTEventFactory.MakeRVTEvent(RVTEventType.Connected, remote, out var connected))
                    client.PushEvent(connected);
                EndTryConnect(attempt);
                return true;
            }

            client.Logger.Error("Fail connecting. host:" + host + ", port:" + port);
            ShutdownSocket(attemptSocket);
        }
        catch (Exception e)
        {
            client.Logger.Debug(e.Message);
            AbandonAttempt(attemptSocket, newSender);
        }

        return false;
    }

    // A connection whose threads could not all start is taken down before the next address is tried.
    private void AbandonAttempt(Socket? attemptSocket, MessageSender? newSender)
    {
        var wasUp = socketConditionManager.IsEstablished();
        socketConditionManager.Deactivating(false);
        newSender?.Stop();
        ShutdownSocket(attemptSocket);
        if (wasUp || socketConditionManager.SafeTimeCheckJoinable)
            socketConditionManager.Deactivate();
        socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Connecting;
    }

    private void Reconnecting(object? state)
    {
        var url = (string)state!;
        try
        {
            TrySyncClose(false);

            // The connect thread that sent the login again may not have ended yet, and would make the
            // new connect refuse; a reconnect that cannot start must not leave the game waiting in silence.
            var connecting = connectThread;
            if (connecting is not null && connecting != Thread.CurrentThread && SafeConnectJoinable)
            {
                client.Logger.Info("start join connect thread");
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

    private void Abandoning(object? state)
    {
        try
        {
            TrySyncClose(false);
        }
        catch (Exception e)
        {
            client.Logger.Debug(e.Message);
        }
        finally
        {
            SafeIsReconnect = false;
            PushErrorConnect((Exception)state!);
        }
    }

    private void Disconnecting()
    {
        SafeDisconnectJoinable = true;
        try
        {
            if (socketConditionManager.IsIdle())
                return;

            var currentSender = sender;
            if (currentSender is not null && !currentSender.Stop())
                client.Logger.Warning("send thread still writing; closing the socket under it");

            // Drained or not, the connection is closing now.
            socketConditionManager.Deactivating(false);
            ShutdownSocket(Volatile.Read(ref socket));
            currentSender?.Stop();
            receiver?.Stop();
            socketConditionManager.Deactivate();

            var reconnecting = SafeIsReconnect;
            client.Logger.Trace("Reconnect Flag : " + reconnecting);
            if (!reconnecting && RVTEventFactory.MakeRVTEvent(RVTEventType.Disconnected, null, out var disconnected))
                client.PushEvent(disconnected);
        }
        finally
        {
            SafeDisconnectJoinable = false;
        }
    }

    private void PushErrorConnect(Exception failure)
    {
        if (RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorConnect, failure, out var rvtEvent))
            client.PushEvent(rvtEvent);
        else
            client.Logger.Error("failed to make ErrorConnect message error");
    }

    private void ShutdownSocket(Socket? target)
    {
        if (target is null)
            return;
        try
        {
            target.Shutdown(SocketShutdown.Both);
        }
        catch (ObjectDisposedException)
        {
            client.Logger.Trace("already disposed");
        }
        catch (SocketException e)
        {
            client.Logger.Trace(e.Message);
        }

        target.Close();
    }
}
