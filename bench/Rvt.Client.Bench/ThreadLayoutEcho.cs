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
    private readonly TcpEchoServer echo = new();
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly Queue<byte[]> sendQueue = new();
    private readonly Queue<byte[]> events = new();
    private readonly AutoResetEvent sendSignal = new(false);
    private readonly int frameLength;
    private volatile bool stopping;

    public ThreadLayoutEcho(int frameLength)
    {
        this.frameLength = frameLength;
        socket.Connect(new IPEndPoint(IPAddress.Loopback, echo.Port));
        new Thread(RunSending) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "BenchLayoutSend" }.Start();
        new Thread(RunReceiving) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "BenchLayoutReceive" }.Start();
    }

    public void Send(byte[] frame)
    {
        lock (sendQueue)
            sendQueue.Enqueue(frame);
        sendSignal.Set();
    }

    public byte[]? Pop()
    {
        lock (events)
            return events.Count > 0 ? events.Dequeue() : null;
    }

    public void Dispose()
    {
        stopping = true;
        sendSignal.Set();
        socket.Dispose();
        echo.Dispose();
    }

    private void RunSending()
    {
        try
        {
            while (!stopping)
            {
                Thread.Sleep(1);
                var frame = Take();
                if (frame is null)
                    return;
                socket.Send(frame);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Benchmark over.
        }
    }

    private byte[]? Take()
    {
        while (!stopping)
        {
            sendSignal.WaitOne(10);
            lock (sendQueue)
            {
                if (sendQueue.Count > 0)
                    return sendQueue.Dequeue();
            }
        }

        return null;
    }

    private void RunReceiving()
    {
        try
        {
            while (!stopping)
            {
                Thread.Sleep(1);
                var frame = new byte[frameLength];
                if (!TcpEchoServer.ReadExactly(socket, frame, frameLength))
                    return;
                lock (events)
                    events.Enqueue(frame);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Benchmark over.
        }
    }
}
