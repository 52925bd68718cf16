using System.Net.Sockets;
using Zevuz.Sim.Faults;

namespace Zevuz.Sim.Gateway;

/// <summary>One TCP connection: 4-byte big-endian length, then the datagram.</summary>
internal sealed class TcpGatewayLink : SocketGatewayLink
{
    private const int MaxFrame = GatewayWire.MaxDatagram;

    private readonly Thread _readThread;

    public TcpGatewayLink(Socket socket, GatewayFaults faults)
        : base(socket, faults)
    {
        _readThread = new Thread(ReadLoop) { IsBackground = true, Name = "SimGatewayTcpRead" };
    }

    public override bool IsWebSocket => false;

    /// <summary>Reads on a thread of its own, once the gateway has opened the session.</summary>
    public void Start() => _readThread.Start();

    public override void SendDatagram(byte[] datagram) => SendRaw(GatewayWire.TcpFrame(datagram));

    public override void SendRaw(byte[] bytes)
    {
        lock (SendLock)
        {
            if (IsClosed)
                return;
            try
            {
                var sent = 0;
                while (sent < bytes.Length)
                    sent += Socket.Send(bytes, sent, bytes.Length - sent, SocketFlags.None);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                Close();
            }
        }
    }

    private void ReadLoop()
    {
        var header = new byte[4];
        try
        {
            while (!IsClosed)
            {
                WaitWhileReadingStopped();
                if (!ReadExactly(header, 4))
                    break;
                var length = GatewayWire.ReadInt32(header);
                if (length < GatewayWire.HeaderSize || length > MaxFrame)
                    break;
                var datagram = new byte[length];
                if (!ReadExactly(datagram, length))
                    break;
                Session!.OnDatagram(datagram);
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
            var n = Socket.Receive(buffer, read, count - read, SocketFlags.None);
            if (n == 0)
                return false;
            read += n;
        }

        return true;
    }
}
