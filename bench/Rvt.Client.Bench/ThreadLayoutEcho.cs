using System.Net;
using System.Net.Sockets;

namespace Rvt.Client.Bench;

/// <summary>
/// The second floor: frames through the client library's own thread layout with no codec. A send thread
/// that pauses a millisecond before each message and takes it from a locked queue signalled by an event
/// (waking every 10 ms otherwise), a receive thread that pauses a millisecond before each frame and puts
/// it on a locked event queue, and the caller popping that queue, over a TCP echo.
/// </summary>
internal sealed class ThreadLayoutEcho : IDisposable
{
    private readonly TcpEchoServer _echo = new();
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly Queue<byte[]> _sendQueue = new();
    private readonly Queue<byte[]> _events = new();
    private readonly AutoResetEvent _sendSignal = new(false);
    private readonly int _frameLength;
    private volatile bool _stopping;

    public ThreadLayoutEcho(int frameLength)
    {
        this._frameLength = frameLength;
        _socket.Connect(new IPEndPoint(IPAddress.Loopback, _echo.Port));
        new Thread(RunSending) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "BenchLayoutSend" }.Start();
        new Thread(RunReceiving) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "BenchLayoutReceive" }.Start();
    }

    public void Send(byte[] frame)
    {
        lock (_sendQueue)
            _sendQueue.Enqueue(frame);
        _sendSignal.Set();
    }

    public byte[]? Pop()
    {
        lock (_events)
            return _events.Count > 0 ? _events.Dequeue() : null;
    }

    public void Dispose()
    {
        _stopping = true;
        _sendSignal.Set();
        _socket.Dispose();
        _echo.Dispose();
    }

    private void RunSending()
    {
        try
        {
            while (!_stopping)
            {
                Thread.Sleep(1);
                var frame = Take();
                if (frame is null)
                    return;
                _socket.Send(frame);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Benchmark over.
        }
    }

    private byte[]? Take()
    {
        while (!_stopping)
        {
            _sendSignal.WaitOne(10);
            lock (_sendQueue)
            {
                if (_sendQueue.Count > 0)
                    return _sendQueue.Dequeue();
            }
        }

        return null;
    }

    private void RunReceiving()
    {
        try
        {
            while (!_stopping)
            {
                Thread.Sleep(1);
                var frame = new byte[_frameLength];
                if (!TcpEchoServer.ReadExactly(_socket, frame, _frameLength))
                    return;
                lock (_events)
                    _events.Enqueue(frame);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Benchmark over.
        }
    }
}
