using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using Rvt.Client.Condition;
using Rvt.Client.Frame;
using Rvt.Client.Transport;
using RVT;

namespace Rvt.Client.Pipeline;

/// <summary>The send thread of one connection: queue, encode, scramble, frame, write.</summary>
public sealed class MessageSender : IDisposable
{
    private readonly RVTClient client;
    private readonly SocketConditionManager conditionManager;
    private readonly Thread sendThread;
    private readonly Lock joinableLock = new();
    private bool sendJoinable;

    /// <summary>Starts the send thread at once on a connected TCP socket or WebSocket client.</summary>
    public MessageSender(RVTClient client, SocketConditionManager conditionManager, object socket)
    {
        ArgumentNullException.ThrowIfNull(client);
        ArgumentNullException.ThrowIfNull(conditionManager);
        ArgumentNullException.ThrowIfNull(socket);
        this.client = client;
        this.conditionManager = conditionManager;
        client.Logger.Debug("ctor messsge sender");
        sendThread = new Thread(RunSending)
        {
            IsBackground = true,
            Priority = ThreadPriority.Highest,
            Name = "RVTMessageSendThread",
        };
        // Joinable from the start, so that a Stop right after construction waits for the thread.
        SafeSendJoinable = true;
        try
        {
            client.StartThread(sendThread, socket);
        }
        catch
        {
            SafeSendJoinable = false;
            throw;
        }
    }

    private bool SafeSendJoinable
    {
        get
        {
            lock (joinableLock)
            {
                return sendJoinable;
            }
        }

        set
        {
            lock (joinableLock)
            {
                sendJoinable = value;
            }
        }
    }

    /// <summary>Waits for the send thread, at most the client's close wait limit. True when it has ended.</summary>
    public bool Stop() => Stop(client.Settings.CloseWaitLimit);

    public bool Stop(TimeSpan limit)
    {
        if (!SafeSendJoinable || sendThread == Thread.CurrentThread)
            return !SafeSendJoinable;
        try
        {
            return sendThread.Join(limit);
        }
        catch (ThreadStateException e)
        {
            client.Logger.Warning("Sender, thread join exception: " + e.GetType().Name + ": " + e.Message);
            return false;
        }
    }

    public void Dispose()
    {
        client.Logger.Debug("dest message sender");
        Stop();
    }

    /// <summary>Writes all <paramref name="length"/> bytes, retrying a socket that takes none.</summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A socket that took no bytes is tried again a moment later.")]
    internal static void Send(Socket socket, byte[] buffer, int length, RVTClient client)
    {
        var remaining = length;
        while (remaining > 0)
        {
            var sent = socket.Send(buffer, length - remaining, remaining, SocketFlags.None);
            if (sent == 0)
                Thread.Sleep(1);
            remaining -= sent;
            client.Logger.Trace("sent:" + length);
        }
    }

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The send thread's pause between its polls of the send queue, as the platform library paces it.")]
    private void RunSending(object? state)
    {
        SafeSendJoinable = true;
        var socket = state!;
        var isTcp = socket is Socket;
        var key = client.Settings.ObfuscationKey;
        while (true)
        {
            try
            {
                Thread.Sleep(1);
                var message = client.SafelyGetMessage();
                if (message is null)
                {
                    if (conditionManager.IsClosingGraceful())
                        conditionManager.Deactivating(false);
                    break;
                }

                var datagram = MessageSerializer.Serialize(message);
                if (datagram is null)
                {
                    client.Logger.Error("Serializing failed");
                    client.Close(false);
                    break;
                }

                using var stream = new NetOrderStream();
                if (isTcp)
                    PrepareLengthFieldOfStream(stream);
                var body = datagram.GetBody();
                if (!Obfuscation.IsExceptedObfuscation(datagram.Category, datagram.Type))
                    Obfuscation.Obfuscate(body, body.Length, 0, key);
                Datagram.Serialize(datagram, stream);

                if (isTcp)
                {
                    WriteLengthOfStream(stream);
                    Send((Socket)socket, stream.GetBuffer(), (int)stream.Length, client);
                }
                else
                {
                    ((WebSocketClient)socket).Send(stream.GetBuffer(), (int)stream.Length);
                }
            }
            catch (SocketException e)
            {
                client.Logger.Trace(e);
                if (conditionManager.IsEstablished())
                {
                    if (RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorSend, e, out var rvtEvent))
                        client.PushEvent(rvtEvent);
                    client.Close(false);
                }
            }
            catch (ObjectDisposedException e)
            {
                client.Logger.Error(e);
                client.Close(false);
            }
            catch (Exception e)
            {
                // A message that does not serialize is a fault of our own code: logged whole, and the next one goes.
                client.Logger.Fault(e);
            }
        }

        SafeSendJoinable = false;
    }

    private static void PrepareLengthFieldOfStream(NetOrderStream stream) => stream.Write(0);

    private static void WriteLengthOfStream(NetOrderStream stream)
    {
        var length = stream.Length;
        stream.Position = 0;
        stream.Write((int)(length - 4));
        stream.Position = length;
    }
}
