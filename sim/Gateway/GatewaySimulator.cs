using System.Net;
using System.Net.Sockets;
using Zevuz.Sim.Faults;
using Zevuz.Sim.Gateway.Backends;
using Gtc = hlm.rvt.protocol.user_gateway_to_client;

namespace Zevuz.Sim.Gateway;

/// <summary>
/// The platform's user gateway on loopback, over TCP and WebSocket on ports it picks. It speaks the
/// frame and scrambler rules both ways, answers the gateway's own requests, opens forward envelopes
/// and hands their content to the back-end servers, and injects faults on request.
/// </summary>
public sealed partial class GatewaySimulator : IDisposable
{
    public const string Host = "127.0.0.1";

    private readonly TcpListener _tcpListener;
    private readonly TcpListener _wsListener;
    private readonly List<GatewaySession> _sessions = [];
    private GatewaySession? _lastOpened;
    private readonly Lock _sessionsLock = new();
    private readonly CancellationTokenSource _stopping = new();
    private int _nextId;

    public GatewaySimulator(GatewayOptions? options = null)
    {
        Options = options ?? new GatewayOptions();
        Ledgers = new Zevuz.Sim.Accounts.AccountLedgers(() => Options.Account.MemberNumber);
        WebGateway = new Zevuz.Sim.WebGateway.WebGatewayServer(ledgers: Ledgers);
        _tcpListener = new TcpListener(IPAddress.Loopback, 0);
        _wsListener = new TcpListener(IPAddress.Loopback, 0);
    }

    public GatewayOptions Options { get; }

    public GatewayFaults Faults { get; } = new();

    /// <summary>The scripted answers to version and login requests.</summary>
    public Zevuz.Sim.Login.LoginScript Login { get; } = new();

    public FrameCapture Capture { get; } = new();

    public IBackendServer? Lobby { get; set; } = new LobbyBackendStub();

    public IBackendServer? Room { get; set; } = new RoomBackendStub();

    /// <summary>The money of every account, one ledger each, shared by the web gateway, the shop and the table.</summary>
    public Zevuz.Sim.Accounts.AccountLedgers Ledgers { get; }

    /// <summary>The clock of the servers behind it (the room join's delay, the table's pauses); the world's, else the machine's.</summary>
    public SimClock Clock { get; set; } = SimClock.Machine;

    /// <summary>A web gateway over the built-in fixtures alone by default; the world (the simulator's root) puts its own here.</summary>
    public IBackendServer? WebGateway { get; set; }

    /// <summary>Answers room joins and leaves; null leaves them unanswered.</summary>
    public Zevuz.Sim.Room.RoomJoinServer? RoomJoin { get; set; } = new();

    public IBackendServer? Friends { get; set; } = new FriendsBackendStub();

    /// <summary>Gets forwards to objects other than connected users (already stamped with the sender); null drops them.</summary>
    public IBackendServer? Objects { get; set; }

    /// <summary>
    /// Raised on the session's own thread right after its login-complete notice went out, so that what a
    /// handler sends then reaches the client after the notice.
    /// </summary>
    public event Action<GatewaySession>? LoginCompleted;

    /// <summary>Room contents sent to a client (the table's messages as they go out), on the sender's thread.</summary>
    public event Action<GatewaySession, byte[]>? RoomContentsSent;

    internal void OnRoomContentsSent(GatewaySession session, byte[] contents) => RoomContentsSent?.Invoke(session, contents);

    /// <summary>Diagnostic lines (undecodable frames and the like); null writes nothing.</summary>
    public Action<string>? LogSink { get; set; }

    private long _framesHandled;
    private long _framesSent;

    /// <summary>Frames from clients handled so far (each once its handler returned, answered or not).</summary>
    public long FramesHandled => Interlocked.Read(ref _framesHandled);

    /// <summary>Frames sent to clients so far.</summary>
    public long FramesSent => Interlocked.Read(ref _framesSent);

    internal void FrameHandled() => Interlocked.Increment(ref _framesHandled);

    internal void FrameSent() => Interlocked.Increment(ref _framesSent);

    public int TcpPort => ((IPEndPoint)_tcpListener.LocalEndpoint).Port;

    public int WsPort => ((IPEndPoint)_wsListener.LocalEndpoint).Port;

    public string TcpUrl => "tcp://" + Host + ":" + TcpPort;

    public string WsUrl => "ws://" + Host + ":" + WsPort + "/";

    /// <summary>
    /// The session of the connection opened last, closed since or not; null before the first. A WebSocket
    /// connection's is here before its 101; a TCP connection's only once it is accepted, after the client's
    /// connect has completed, so that a test waits for it.
    /// </summary>
    public GatewaySession? LastOpened
    {
        get
        {
            lock (_sessionsLock)
            {
                return _lastOpened;
            }
        }
    }

    /// <summary>The open sessions, oldest first.</summary>
    public IReadOnlyList<GatewaySession> Sessions
    {
        get
        {
            lock (_sessionsLock)
            {
                return _sessions.ToArray();
            }
        }
    }

    /// <summary>Makes and starts a gateway.</summary>
    public static GatewaySimulator Start(GatewayOptions? options = null)
    {
        var gateway = new GatewaySimulator(options);
        gateway.Start();
        return gateway;
    }

    public void Start()
    {
        _tcpListener.Start();
        _wsListener.Start();
        _ = AcceptLoop(_tcpListener, TcpConnections, ServeTcpAsync);
        _ = AcceptLoop(_wsListener, WsConnections, ServeWebSocketAsync);
    }

    /// <summary>The TCP listener's open connections, under their cap.</summary>
    public ConnectionSlots TcpConnections { get; } = new(ConnectionSlots.DefaultLimit);

    /// <summary>The WebSocket listener's open connections (their handshakes included), under their cap.</summary>
    public ConnectionSlots WsConnections { get; } = new(ConnectionSlots.DefaultLimit);

    /// <summary>Does the fault to every open connection at once; with none open it throws, for a fault that does nothing proves nothing.</summary>
    /// <exception cref="InvalidOperationException">No connection is open.</exception>
    public void Inject(GatewayFault fault)
    {
        foreach (var session in OpenSessions("the fault " + fault))
        {
            switch (fault)
            {
                case GatewayFault.DropConnection:
                    session.Close();
                    break;
                case GatewayFault.ResetConnection:
                    session.Reset();
                    break;
                case GatewayFault.ZeroLength:
                    session.SendRaw([0, 0, 0, 0]);
                    break;
                case GatewayFault.OversizedLength:
                    var header = new byte[4];
                    GatewayWire.WriteInt32(header, 600_000);
                    session.SendRaw(header);
                    break;
                case GatewayFault.UndecodableBody:
                    // A notice whose string claims more bytes than follow.
                    SendScrambled(session, 2, 14, [11, 0, 1, 0x7F, 0xFF, 0xFF, 0xF0, 1, 2]);
                    break;
                case GatewayFault.UnknownPair:
                    SendScrambled(session, 2, 99, [0]);
                    break;
            }
        }
    }

    /// <summary>Sends a gateway ping to every open connection.</summary>
    /// <exception cref="InvalidOperationException">No connection is open.</exception>
    public void SendPing(long timeStamp, int key = 0)
    {
        foreach (var session in OpenSessions("a ping"))
            session.SendPing(key, timeStamp);
    }

    /// <summary>Sends the gateway's text notice to every connection.</summary>
    /// <exception cref="InvalidOperationException">No connection is open.</exception>
    public void SendNotice(string text)
    {
        foreach (var session in OpenSessions("a notice"))
            session.Send(2, 14, new Gtc.NtfNotice { Notice_message = text });
    }

    /// <summary>Tells every connected user that the login ended.</summary>
    /// <exception cref="InvalidOperationException">No connection is open.</exception>
    public void SendLogout(int reason)
    {
        foreach (var session in OpenSessions("a logout notice"))
            session.Send(2, 11, new Gtc.NtfLogout { Reason = (hlm.rvt.protocol.RemoveUserReason)reason });
    }

    private IReadOnlyList<GatewaySession> OpenSessions(string what)
    {
        var open = Sessions;
        if (open.Count == 0)
            throw new InvalidOperationException("No gateway connection is open for " + what + ": none was made, its session is not open yet, or it closed.");
        return open;
    }

    public void Stop()
    {
        if (_stopping.IsCancellationRequested)
            return;
        _stopping.Cancel();
        _tcpListener.Stop();
        _wsListener.Stop();
        foreach (var session in Sessions)
            session.Close();
    }

    public void Dispose()
    {
        Stop();
        _stopping.Dispose();
    }

    internal IBackendServer? BackendFor(int serverType) => serverType switch
    {
        1 => Lobby,
        2 => Room,
        3 => WebGateway,
        4 => Friends,
        _ => null,
    };

    internal void Remove(GatewaySession session)
    {
        lock (_sessionsLock)
        {
            _sessions.Remove(session);
        }
    }

    internal void Log(string line) => LogSink?.Invoke(line);

    internal void OnLoginCompleted(GatewaySession session)
    {
        try
        {
            LoginCompleted?.Invoke(session);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or ObjectDisposedException)
        {
            Log("login-complete handler failed: " + e.Message);
        }
    }

    private void SendScrambled(GatewaySession session, short category, short type, byte[] plain) =>
        session.SendRaw(FrameFor(session, GatewayWire.Datagram(category, type, GatewayWire.Scramble(plain, Options.ScrambleKey))));

    private static byte[] FrameFor(GatewaySession session, byte[] datagram) =>
        session.IsWebSocket ? datagram : GatewayWire.TcpFrame(datagram);

    private GatewaySession Open(SocketGatewayLink link)
    {
        var session = new GatewaySession(this, link, Interlocked.Increment(ref _nextId));
        link.Attach(session);
        lock (_sessionsLock)
        {
            // A link that closed before it knew its session had no one to tell: its session is never listed.
            if (!link.IsClosed)
            {
                _sessions.Add(session);
                _lastOpened = session;
            }
        }

        return session;
    }

    private async Task AcceptLoop(TcpListener listener, ConnectionSlots slots, Func<Socket, CancellationTokenSource, Task> serve)
    {
        while (!_stopping.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptSocketAsync(_stopping.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // The silence is timed from the accept, before the connection counts as held: a clock moved once it shows still counts.
            var quiet = new CancellationTokenSource(ConnectionSlots.QuietLimit, Clock.Time);
            if (!slots.TryTake())
            {
                quiet.Dispose();
                Drop(socket);
                continue;
            }

            if (Options.ReceiveBufferSize is { } size)
                socket.ReceiveBufferSize = size;
            _ = serve(socket, quiet);
        }
    }

    // A TCP connection is a session from its accept (the kernel completed the client's connect before it: a test
    // waits for the session, LastOpened); its reading thread starts once the client has sent something.
    private async Task ServeTcpAsync(Socket socket, CancellationTokenSource quiet)
    {
        var link = new TcpGatewayLink(socket, Faults) { Closed = TcpConnections.Release };
        Open(link);
        var heard = await HeardAsync(socket, quiet, TcpConnections).ConfigureAwait(false);
        quiet.Dispose();
        if (heard)
            link.Start();
        else
            link.Close();
    }

    // A WebSocket connection gets its link once the client has sent something, and its session with the handshake,
    // which must be done within the same limit.
    private async Task ServeWebSocketAsync(Socket socket, CancellationTokenSource quiet)
    {
        if (!await HeardAsync(socket, quiet, WsConnections).ConfigureAwait(false))
        {
            quiet.Dispose();
            Drop(socket);
            WsConnections.Release();
            return;
        }

        var link = new WebSocketGatewayLink(socket, Faults);
        var opened = 0;
        link.Closed = () =>
        {
            WsConnections.Release();
            quiet.Dispose();
        };
        try
        {
            quiet.Token.Register(() =>
            {
                if (Volatile.Read(ref opened) != 0)
                    return;
                WsConnections.NoteQuiet();
                link.Close();
            });
        }
        catch (ObjectDisposedException)
        {
            // Closed already.
        }

        link.Start(l =>
        {
            Volatile.Write(ref opened, 1);
            return Open(l);
        });
    }

    /// <summary>Waits, without a thread, for the first byte of a connection; false when none comes within the quiet limit, the peer closed or the gateway stops.</summary>
    private async Task<bool> HeardAsync(Socket socket, CancellationTokenSource quiet, ConnectionSlots slots)
    {
        try
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(quiet.Token, _stopping.Token);
            return await socket.ReceiveAsync(new byte[1], SocketFlags.Peek, either.Token).ConfigureAwait(false) > 0;
        }
        catch (OperationCanceledException) when (quiet.IsCancellationRequested)
        {
            slots.NoteQuiet();
            return false;
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            return false;
        }
    }

    // Past the cap: closed at once with a reset, nothing read.
    private static void Drop(Socket socket)
    {
        try
        {
            socket.LingerState = new LingerOption(true, 0);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Already gone.
        }

        socket.Dispose();
    }
}
