using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using Zevuz.Sim.Faults;

namespace Zevuz.Sim.Gateway;

/// <summary>What the TCP and WebSocket links share: the accepted socket, the closing and the fault pauses.</summary>
internal abstract class SocketGatewayLink : IGatewayLink
{
    private int _closed;

    protected SocketGatewayLink(Socket socket, GatewayFaults faults)
    {
        Socket = socket;
        Faults = faults;
        socket.NoDelay = true;
    }

    public abstract bool IsWebSocket { get; }

    protected Socket Socket { get; }

    protected GatewayFaults Faults { get; }

    protected Lock SendLock { get; } = new();

    protected GatewaySession? Session { get; private set; }

    internal bool IsClosed => Volatile.Read(ref _closed) != 0;

    /// <summary>Ties the link to its session before the gateway lists the session, so that every close from then on reaches it.</summary>
    internal void Attach(GatewaySession session) => Session = session;

    /// <summary>Called once when the link closes, by either way, with or without a session (the gateway's count of open connections).</summary>
    public Action? Closed { get; set; }

    public abstract void SendDatagram(byte[] datagram);

    public abstract void SendRaw(byte[] bytes);

    public void Reset()
    {
        try
        {
            Socket.LingerState = new LingerOption(true, 0);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Already gone.
        }

        if (Interlocked.Exchange(ref _closed, 1) != 0)
            return;
        Socket.Close();
        Session?.OnClosed();
        Closed?.Invoke();
    }

    public void Close()
    {
        if (Interlocked.Exchange(ref _closed, 1) != 0)
            return;
        try
        {
            Socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Already gone.
        }

        Socket.Close();
        OnSocketClosed();
        Session?.OnClosed();
        Closed?.Invoke();
    }

    /// <summary>Called by an orderly close once the socket is closed, before the session hears of it.</summary>
    protected virtual void OnSocketClosed()
    {
    }

    /// <summary>Holds reading while the faults ask for it, until the link closes.</summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "Polls the test's fault until it lets reading go on or the link closes.")]
    protected void WaitWhileReadingStopped()
    {
        while (Faults.StopReading && !IsClosed)
            Thread.Sleep(5);
    }
}
