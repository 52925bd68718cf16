using System.Diagnostics.CodeAnalysis;
using Rvt.Client.Condition;
using Rvt.Client.Logging;
using Rvt.Client.Pipeline;
using Rvt.Client.Transport;

namespace RVT;

/// <summary>
/// The facade of the platform client library: the only object through which the game reaches the
/// network platform. Connection changes, answers and transfer errors reach the game only as events
/// in its queue; no library thread calls into the game.
/// </summary>
public class RVTClient : IRVTClient, IDisposable
{
    private const int PauseDrainSleepMilliseconds = 300;

    // The send thread's slice of waiting for the send signal.
    private const int SendWaitMilliseconds = 10;

    // The established, idle send thread's wait: changes of state signal it, so this is only a backstop.
    private const int IdleSendWaitMilliseconds = 1000;
    private const int PauseDrainMilliseconds = 1000;

    private readonly RVTEventQueue eventQueue = new(100);
    private readonly Queue<IMessage> sendQueue = new();
    private readonly SocketConditionManager socketConditionManager;
    private readonly CompositeLogger logger = new();
    private readonly AutoResetEvent rvtSendEvent = new(false);
    private readonly Lock sendQueueLock = new();
    private readonly Lock eventQueueLock = new();
    private readonly ManualResetEventSlim eventPushed = new(false);
    private IConnectionManager? connectionManager;
    private ReqLogin? userInfo;
    private RVTEventCallback? eventCallback;
    private int loginRedirectsInRow;

    public RVTClient()
        : this(new RVTSettings())
    {
    }

    public RVTClient(RVTSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        Settings = settings;
        logger.TimeProvider = settings.TimeProvider;
        logger.FaultSink = settings.FaultSink;
        logger.AddLogger(new ConsoleLogger());
        socketConditionManager = new SocketConditionManager(this);
    }

    public RVTSettings Settings { get; }

    public Logger Logger => logger;

    public SocketConditionManager SocketConditionManager => socketConditionManager;

    /// <summary>Sets the push callback, which runs on the pushing thread with the queue's lock held.</summary>
    public RVTEventCallback? SafeEventCallback
    {
        set
        {
            lock (eventQueueLock)
            {
                eventCallback = value;
            }
        }
    }

    public bool SafeIsSendQueueEmpty
    {
        get
        {
            lock (sendQueueLock)
            {
                return sendQueue.Count == 0;
            }
        }
    }

    internal int SendQueueCount
    {
        get
        {
            lock (sendQueueLock)
            {
                return sendQueue.Count;
            }
        }
    }

    /// <summary>The transport of the current connection; null before the first accepted connect.</summary>
    public IConnectionManager? ConnectionManager => Volatile.Read(ref connectionManager);

    /// <summary>Starts the library's threads; tests replace it to make a start fail.</summary>
    internal Action<Thread, object?> ThreadStarter { get; set; } = static (thread, argument) =>
    {
        if (argument is null)
            thread.Start();
        else
            thread.Start(argument);
    };

    public static IRVTClient CreateClient() => new RVTClient();

    public static IRVTClient CreateClient(RVTSettings settings) => new RVTClient(settings);

    public virtual bool Connect(string ip, int port) => Connect(ConvertIpToUrl(ip, port, TcpSocketConnectionManager.Scheme()));

    public virtual bool Connect(string[] ipList, int port)
    {
        ArgumentNullException.ThrowIfNull(ipList);
        return Connect(ConvertIpsToUrls(ipList, port, TcpSocketConnectionManager.Scheme()));
    }

    public virtual bool Send(IRequest request)
    {
        if (request?.MessageType == ReqMessageType.ReqLogin)
        {
            logger.Trace("Store user login info for reconnecting");
            Volatile.Write(ref userInfo, (ReqLogin)request);
        }

        return Send((IMessage?)request);
    }

    private long framesQueued;
    private long framesRead;

    /// <summary>Frames handed to the send thread so far, the library's own (pings, pongs) among them.</summary>
    public long FramesQueued => Interlocked.Read(ref framesQueued);

    /// <summary>Frames read from the server and handled so far, whether or not they decoded.</summary>
    public long FramesRead => Interlocked.Read(ref framesRead);

    internal void FrameRead() => Interlocked.Increment(ref framesRead);

    /// <summary>An event waits in the queue, not popped yet.</summary>
    public bool HasQueuedEvent => !eventQueue.IsEmpty;

    /// <summary>Waits until an event is queued or the time is up (real time); true when one is queued.</summary>
    public bool WaitForEvent(TimeSpan timeout)
    {
        eventPushed.Reset();
        if (HasQueuedEvent)
            return true;
        eventPushed.Wait(timeout);
        return HasQueuedEvent;
    }

    public virtual IRVTEvent? PopEvent()
    {
        // Polled every frame, and most frames nothing came: no lock for those.
        if (eventQueue.IsEmpty)
            return null;
        lock (eventQueueLock)
        {
            var rvtEvent = eventQueue.Dequeue();
            if (rvtEvent is not null)
            {
                var name = rvtEvent.EventType == RVTEventType.RecvMessage && rvtEvent.Message is not null
                    ? rvtEvent.Message.MessageType.ToString()
                    : rvtEvent.EventType.ToString();
                logger.Trace("poped Event :" + name);
            }

            return rvtEvent;
        }
    }

    public virtual void Close(bool graceful)
    {
        logger.Info("Client requested close");
        ConnectionManager?.TryClose(graceful);
    }

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The pause holds its caller until the send thread took the notice, counted in sleeps so that a test clock that stands still cannot stretch it.")]
    public virtual void Pause(double pingAliveSeconds)
    {
        logger.Info("Pause with : " + pingAliveSeconds);
        socketConditionManager.SetSleepTime(pingAliveSeconds);
        PauseResumeSender.SendPause(pingAliveSeconds, this);

        // Hold the caller until the send thread has taken the pause notice, for about a second at most.
        // Counted in sleeps, so that a test clock that stands still cannot stretch it.
        for (var waited = 0; waited <= PauseDrainMilliseconds && !SafeIsSendQueueEmpty; waited += PauseDrainSleepMilliseconds)
            Thread.Sleep(PauseDrainSleepMilliseconds);
    }

    public virtual void Resume()
    {
        socketConditionManager.WakeUp();
        PauseResumeSender.SendResume(this);
        SafeEventCallback = null;
    }

    public virtual bool Connect(string url)
    {
        if (!socketConditionManager.IsIdle())
        {
            logger.Error("Can't try to connect. Client is not Idle state");
            return false;
        }

        IConnectionManager manager;
        if (IsProtocol(url, TcpSocketConnectionManager.Scheme()))
            manager = new TcpSocketConnectionManager(socketConditionManager, this);
        else if (IsProtocol(url, WebSocketConnectionManager.Scheme()))
            manager = new WebSocketConnectionManager(socketConditionManager, this);
        else
        {
            logger.Error("url is invalid");
            return false;
        }

        Volatile.Write(ref connectionManager, manager);
        Volatile.Write(ref loginRedirectsInRow, 0);
        return manager.TryConnect(url);
    }

    public virtual bool Connect(string[] urls)
    {
        if (urls is null || urls.Length == 0)
        {
            logger.Error("url is empty");
            return false;
        }

        if (!socketConditionManager.IsIdle())
        {
            logger.Error("Can't try to connect. Client is not Idle state");
            return false;
        }

        IConnectionManager manager;
        if (IsProtocol(urls, TcpSocketConnectionManager.Scheme()))
            manager = new TcpSocketConnectionManager(socketConditionManager, this);
        else if (IsProtocol(urls, WebSocketConnectionManager.Scheme()))
            manager = new WebSocketConnectionManager(socketConditionManager, this);
        else
        {
            logger.Error("urls is invalid");
            return false;
        }

        Volatile.Write(ref connectionManager, manager);
        Volatile.Write(ref loginRedirectsInRow, 0);
        return manager.TryConnect(urls);
    }

    /// <summary>Queues a message for the send thread; false for none or while not established.</summary>
    public bool Send(IMessage? message)
    {
        if (message is null || !socketConditionManager.IsEstablished())
            return false;
        lock (sendQueueLock)
        {
            sendQueue.Enqueue(message);
            Interlocked.Increment(ref framesQueued);
        }

        rvtSendEvent.Set();
        return true;
    }

    public void PushEvent(IRVTEvent rvtEvent)
    {
        ArgumentNullException.ThrowIfNull(rvtEvent);
        if (rvtEvent.EventType == RVTEventType.RecvMessage && rvtEvent.Message is AnsLogin)
            Volatile.Write(ref loginRedirectsInRow, 0);
        lock (eventQueueLock)
        {
            logger.Trace(rvtEvent.EventType + " pushed");
            eventQueue.Enqueue(rvtEvent);
            eventPushed.Set();
            if (eventCallback is not null)
            {
                logger.Trace(rvtEvent.EventType + " callbacked");
                eventCallback(rvtEvent);
            }
        }
    }

    /// <summary>The send thread's take: the next message, or null once the connection is closing or gone.</summary>
    /// <remarks>
    /// Waits for the send signal in slices of 10 ms. While established with nothing queued, every way out of
    /// that state sets the signal as a message does (<see cref="WakeSendThread"/>), so the idle thread sleeps
    /// until a message or a change of state comes, looking again only every <see cref="IdleSendWaitMilliseconds"/>.
    /// </remarks>
    public IMessage? SafelyGetMessage()
    {
        var wait = SendWaitMilliseconds;
        while (true)
        {
            rvtSendEvent.WaitOne(wait);
            if (socketConditionManager.IsIdle())
            {
                logger.Debug("Socket is not connected to server");
                return null;
            }

            if (socketConditionManager.IsClosing())
                return null;

            lock (sendQueueLock)
            {
                if (sendQueue.Count > 0)
                    return sendQueue.Dequeue();
            }

            if (socketConditionManager.IsClosingGraceful())
                return null;
            wait = socketConditionManager.IsEstablished() ? IdleSendWaitMilliseconds : SendWaitMilliseconds;
        }
    }

    /// <summary>Wakes the send thread from its wait: the connection's state changed.</summary>
    internal void WakeSendThread() => rvtSendEvent.Set();

    /// <summary>Sends the kept login again; transports call it once a redirect has reconnected them.</summary>
    public void Auth()
    {
        var login = Volatile.Read(ref userInfo);
        if (login is not null)
            Send(login);
    }

    /// <summary>Login redirects followed since the last login answer the game heard, or the last connect.</summary>
    public int LoginRedirectsInRow => Volatile.Read(ref loginRedirectsInRow);

    /// <summary>
    /// Follows a login redirect, silently, unless <see cref="RVTSettings.MaxLoginRedirects"/> were followed
    /// in a row already: then the connection is dropped and the game gets ErrorConnect.
    /// </summary>
    public void FollowLoginRedirect(string ip, int port)
    {
        var manager = ConnectionManager;
        if (manager is null)
            return;
        if (Interlocked.Increment(ref loginRedirectsInRow) <= Settings.MaxLoginRedirects)
        {
            Reconnect(ip, port);
            return;
        }

        Volatile.Write(ref loginRedirectsInRow, 0);
        logger.Error("Too many login redirects in a row; giving up");
        manager.TryAbandon(new LoginRedirectLimitException("login redirected more than " + Settings.MaxLoginRedirects + " times in a row"));
    }

    public void Reconnect(string ip, int port)
    {
        logger.Debug("Reconnecting... IP : " + ip + " Port : " + port);
        var manager = ConnectionManager;
        manager?.TryReconnect(ConvertIpToUrl(ip, port, manager.CurrentScheme()));
    }

    /// <summary>The gateway decides how much the library logs, unless the level is Print.</summary>
    public void SetLogger(string? logLevel)
    {
        if (logger.LogLevel == LogLevel.Print)
            return;
        logger.LogLevel = LoggerUtil.ParseLogLevel(logLevel);
    }

    public bool IsProtocol(string? url, string scheme)
    {
        if (string.IsNullOrEmpty(url))
            return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            logger.Warning("error occured when parsing url : " + url);
            return false;
        }

        return string.Equals(uri.Scheme, scheme, StringComparison.OrdinalIgnoreCase)
            && !string.IsNullOrEmpty(uri.Host)
            && uri.Port > 0;
    }

    public bool IsProtocol(string[] urls, string scheme)
    {
        ArgumentNullException.ThrowIfNull(urls);
        foreach (var url in urls)
        {
            if (!IsProtocol(url, scheme))
                return false;
        }

        return true;
    }

    public static string ConvertIpToUrl(string ip, int port, string scheme) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}://{1}:{2}", scheme, ip, port);

    public static string[] ConvertIpsToUrls(string[] ips, int port, string scheme)
    {
        ArgumentNullException.ThrowIfNull(ips);
        return Array.ConvertAll(ips, ip => ConvertIpToUrl(ip, port, scheme));
    }

    /// <summary>Host and port of a URL; a URL that does not parse raises the parser's error.</summary>
    public static void ConvertUrlToIp(string url, out string host, out int port)
    {
        var uri = new Uri(url, UriKind.Absolute);
        host = uri.DnsSafeHost;
        port = uri.Port;
    }

    public void Dispose()
    {
        ConnectionManager?.TryClose(false);
        GC.SuppressFinalize(this);
    }

    internal void StartThread(Thread thread, object? argument = null) => ThreadStarter(thread, argument);
}
