using System.Net.Sockets;
using Zevuz.Sim.Faults;

namespace Zevuz.Sim.Gateway;

/// <summary>One TCP connection: 4-byte big-endian length, then the datagram.</summary>
internal sealed class TcpGatewayLink : IGatewayLink
{
    // The gateway accepts far larger frames than the client, so that a client's big request is seen whole.
    private const int MaxFrame = 64 * 1024 * 1024;

    private readonly Socket socket;
    private readonly GatewayFaults faults;
    private readonly Lock sendLock = new();
    private readonly Thread readThread;
    private GatewaySession? session;
    private int closed;

    public TcpGatewayLink(Socket socket, GatewayFaults faults)
    {
        this.socket = socket;
        this.faults = faults;
        socket.NoDelay = true;
        readThread = new Thread(ReadLoop) { IsBackground = true, Name = "SimGatewayTcpRead" };
    }

    public bool IsWebSocket => false;

    public void Start(GatewaySession owner)
    {
        session = owner;
        readThread.Start();
    }

    public void SendDatagram(byte[] datagram) => SendRaw(GatewayWire.TcpFrame(datagram));

    public void SendRaw(byte[] bytes)
    {
        lock (sendLock)
        {
            if (Volatile.Read(ref closed) != 0)
                return;
            try
            {
                var sent = 0;
                while (sent < bytes.Length)
                    sent += socket.Send(bytes, sent, bytes.Length - sent, SocketFlags.None);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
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
        session?.OnClosed();
    }

    private void ReadLoop()
    {
        var header = new byte[4];
        try
        {
            while (Volatile.Read(ref closed) == 0)
            {
                while (faults.StopReading && Volatile.Read(ref closed) == 0)
                    Thread.Sleep(5);
                if (!ReadExactly(header, 4))
                    break;
                var length = GatewayWire.ReadInt32(header);
                if (length < GatewayWire.HeaderSize || length > MaxFrame)
                    break;
                var datagram = new byte[length];
                if (!ReadExactly(datagram, length))
                    break;
                session!.OnDatagram(datagram);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The client went away.
        }

        Close();
    }

    private bool ReadExactly(byte[] buffer, int count)
    {
        var read = 0;
        while (read < count)
        {
            var n = socket.Receive(buffer, read, count - read, SocketFlags.None);
            if (n == 0)
                return false;
            read += n;
        }

        return true;
    }
}
