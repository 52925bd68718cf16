using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using Rvt.Client.Condition;
using Rvt.Client.Frame;
using RVT;

namespace Rvt.Client.Pipeline;

/// <summary>The TCP receive thread of one connection, and the decode-and-dispatch step that both transports use.</summary>
public sealed class MessageReceiver : IDisposable
{
    /// <summary>The largest datagram (category, type and body) that a TCP frame may carry.</summary>
    public const int BufferSize = 512000;

    private const int GeneralFailure = 1;

    private readonly RVTClient client;
    private readonly SocketConditionManager conditionManager;
    private readonly byte[] buffer;
    private readonly Thread recvThread;
    private readonly Lock joinableLock = new();
    private bool recvJoinable;

    /// <summary>Starts the receive thread at once on a connected TCP socket.</summary>
    public MessageReceiver(RVTClient client, SocketConditionManager conditionManager, Socket socket)
    {
        ArgumentNullException.ThrowIfNull(client);
        ArgumentNullException.ThrowIfNull(conditionManager);
        ArgumentNullException.ThrowIfNull(socket);
        this.client = client;
        this.conditionManager = conditionManager;
        buffer = new byte[BufferSize];
        client.Logger.Debug("ctor message receiver");
        recvThread = new Thread(RunReceiving)
        {
            IsBackground = true,
            Priority = ThreadPriority.Highest,
            Name = "RVTMessageReceiveThread",
        };
        SafeRecvJoinable = true;
        try
        {
            client.StartThread(recvThread, socket);
        }
        catch
        {
            SafeRecvJoinable = false;
            throw;
        }
    }

    private bool SafeRecvJoinable
    {
        get
        {
            lock (joinableLock)
            {
                return recvJoinable;
            }
        }

        set
        {
            lock (joinableLock)
            {
                recvJoinable = value;
            }
        }
    }

    /// <summary>
    /// Decodes the datagram in the first <paramref name="length"/> bytes of <paramref name="buffer"/>
    /// and dispatches it; false when no message results. A malformed body raises the Thrift library's error,
    /// a fault of the handling a <see cref="MessageHandlerFault"/>.
    /// </summary>
    public static bool MessageDeserializeAndHandle(RVTClient client, byte[] buffer, int length)
    {
        ArgumentNullException.ThrowIfNull(client);
        try
        {
            return DeserializeAndHandle(client, buffer, length);
        }
        finally
        {
            client.FrameRead();
        }
    }

    private static bool DeserializeAndHandle(RVTClient client, byte[] buffer, int length)
    {
        ArgumentNullException.ThrowIfNull(client);
        var datagram = Datagram.Deserialize(buffer, length)
            ?? throw new InvalidDataException("frame too short for a datagram: " + length);
        var body = datagram.GetBody();
        if (!Obfuscation.IsExceptedObfuscation(datagram.Category, datagram.Type))
            Obfuscation.Deobfuscate(body, body.Length, 0, client.Settings.ObfuscationKey);
        var message = MessageSerializer.Deserialize(datagram);
        if (message is null)
            return false;
        try
        {
            MessageHandler.HandleMessage(message, client);
        }
        catch (Exception e)
        {
            // Raised past the decode so that the callers tell a handler's fault from a bad frame.
            throw new MessageHandlerFault(message, e);
        }
        return true;
    }

    /// <summary>Waits for the receive thread, at most the client's close wait limit. True when it has ended.</summary>
    public bool Stop()
    {
        if (!SafeRecvJoinable || recvThread == Thread.CurrentThread)
            return !SafeRecvJoinable;
        try
        {
            return recvThread.Join(client.Settings.CloseWaitLimit);
        }
        catch (ThreadStateException e)
        {
            client.Logger.Warning("Receiver, thread join exception: " + e.GetType().Name + ": " + e.Message);
            return false;
        }
    }

    public void Dispose()
    {
        client.Logger.Debug("dest message receiver");
        Stop();
    }

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The receive thread's pause before each frame, as the platform library paces it.")]
    private void RunReceiving(object? state)
    {
        SafeRecvJoinable = true;
        var socket = (Socket)state!;
        var running = true;
        while (running)
        {
            try
            {
                Thread.Sleep(1);
                var header = new byte[4];
                if (!Read(socket, header, 4))
                {
                    PeerClosed();
                    break;
                }

                conditionManager.Alive();
                var length = BytesConversion.GetHostInt32(header);
                if (length < 1 || length > buffer.Length)
                {
                    // The stream cannot be trusted past a bad length: close now instead of waiting for the keep-alive.
                    var text = length < 1
                        ? "Message length is something wrong, length =< 0"
                        : "Message length is something wrong, length > " + buffer.Length;
                    client.Logger.Error(text);
                    var rvtEvent = new RVTEvent();
                    rvtEvent.SetError(RVTEventType.ErrorRecv, GeneralFailure, text + " (" + length + ")");
                    client.PushEvent(rvtEvent);
                    client.Close(false);
                    break;
                }

                if (!Read(socket, buffer, length))
                {
                    PeerClosed();
                    break;
                }

                if (!MessageDeserializeAndHandle(client, buffer, length))
                {
                    client.Logger.Error("Deserializing failed");
                    client.Close(false);
                    break;
                }
            }
            catch (SocketException e)
            {
                client.Logger.Trace("SocketException. error_code : " + (int)e.SocketErrorCode + ", error_string: " + e.Message);
                if (conditionManager.IsIdle())
                {
                    client.Logger.Warning("Client Library is not connected to server");
                    running = false;
                }
                else if (conditionManager.IsClosing())
                {
                    running = false;
                }
                else
                {
                    // A broken socket stays broken: report it and close instead of spinning on it.
                    client.Logger.Trace("Available: " + SafeAvailable(socket));
                    if (conditionManager.IsEstablished()
                        && RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorRecv, e, out var rvtEvent))
                        client.PushEvent(rvtEvent);
                    client.Close(false);
                    running = false;
                }
            }
            catch (ObjectDisposedException e)
            {
                client.Logger.Error(e);
                client.Close(false);
                running = false;
            }
            catch (MessageHandlerFault e)
            {
                // The frame decoded; what handled it failed. Logged whole, whatever the level, and the next frame is read as usual.
                client.Logger.Fault(e);
            }
            catch (Exception e)
            {
                // One frame that does not decode; the next one is read as usual.
                client.Logger.Error(e);
            }
        }

        SafeRecvJoinable = false;
    }

    private static int SafeAvailable(Socket socket)
    {
        try
        {
            return socket.Available;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return 0;
        }
    }

    private void PeerClosed()
    {
        client.Logger.Info("The socket closed by peer(host)");
        client.Close(false);
    }

    /// <summary>Reads exactly <paramref name="n"/> bytes; false when the peer closed first.</summary>
    private bool Read(Socket socket, byte[] target, int n)
    {
        var missing = n;
        while (missing > 0)
        {
            try
            {
                var received = socket.Receive(target, n - missing, missing, SocketFlags.None);
                if (received == 0)
                    return false;
                missing -= received;
                client.Logger.Trace("read:" + received);
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.WouldBlock || e.SocketErrorCode == SocketError.TimedOut)
            {
                client.Logger.Trace("SocketException. error_code : " + (int)e.SocketErrorCode + ", error_string: " + e.Message);
                client.Logger.Debug("timeout for Read function");
            }
        }

        return true;
    }
}
