/*
 * Accepts one connection on a background thread and returns its frames until the peer closes or a
 * socket error ends the loop. ReadExactly collects the pieces TCP delivers, first for the
 * four-byte length and then for the body; benchmark clients use it to read their replies too.
 */
using System.Net;
using System.Net.Sockets;

namespace Rvt.Client.Bench;

/// <summary>The floor: a loopback server that sends every length-prefixed frame straight back.</summary>
internal sealed class TcpEchoServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port reports once the listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Thread _thread;

    public TcpEchoServer()
    {
        _listener.Start();
        _thread = new Thread(Run) { IsBackground = true, Name = "BenchTcpEcho" };
        _thread.Start();
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public void Dispose() => _listener.Stop();

    private void Run()
    {
        try
        {
            using var socket = _listener.AcceptSocket();
            socket.NoDelay = true;
            var header = new byte[4];
            var body = new byte[1024 * 1024];
            while (true)
            {
                if (!ReadExactly(socket, header, 4))
                    return;
                // The length is big-endian and excludes the header: bytes 0, 0, 1, 4 mean 260.
                var length = (header[0] << 24) | (header[1] << 16) | (header[2] << 8) | header[3];
                if (!ReadExactly(socket, body, length))
                    return;
                socket.Send(header);
                socket.Send(body, 0, length, SocketFlags.None);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Benchmark over.
        }
    }

    internal static bool ReadExactly(Socket socket, byte[] buffer, int count)
    {
        var read = 0;
        while (read < count)
        {
            var n = socket.Receive(buffer, read, count - read, SocketFlags.None);
            // Zero bytes received means the peer has closed its side.
            if (n == 0)
                return false;
            read += n;
        }

        return true;
    }
}
