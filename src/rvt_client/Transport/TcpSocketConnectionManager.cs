using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using Rvt.Client.Condition;
using Rvt.Client.Pipeline;
using RVT;

namespace Rvt.Client.Transport;

/// <summary>
/// The transport for "tcp" addresses: connects on a thread of its own (every address of every host,
/// <see cref="RVTSettings.ConnectTimeout"/> each, then a connect diagnosis), re-connects silently
/// after a login redirect, and closes.
/// </summary>
public class TcpSocketConnectionManager : ConnectionManagerBase
{
    public const string SCHEME = "tcp";

    private const int DiagnosisBase = 90000;

    private static readonly TransportTraits Traits = new(
        ThreadPrefix: "RVTTcp",
        LogPrefix: "",
        NoUrls: "No ip list",
        Connecting: "Connecting...",
        Link: "socket",
        NotesJoins: true,
        DisconnectPushNote: null,
        FlagsUnderLocks: true);

    private Socket? socket;
    private MessageReceiver? receiver;

    // The connect being completed is a reconnect's: taken before the connection's first frame can be read.
    private bool completesReconnect;

    public TcpSocketConnectionManager(SocketConditionManager socketConditionManager, RVTClient client)
        : base(socketConditionManager, client, Traits)
    {
    }

    public bool SafeIsReconnect
    {
        get => isReconnectFlag.Value;
        set => isReconnectFlag.Value = value;
    }

    public bool SafeConnectJoinable
    {
        get => connectJoinable.Value;
        set => connectJoinable.Value = value;
    }

    public bool SafeDisconnectJoinable
    {
        get => disconnectJoinable.Value;
        set => disconnectJoinable.Value = value;
    }

    public static string Scheme() => SCHEME;

    public override string CurrentScheme() => SCHEME;

    public override void TryClose(bool graceful)
    {
        if (SafeIsReconnect)
        {
            client.Logger.Debug("TrySyncClose was processed");
            return;
        }

        base.TryClose(graceful);
    }

    /// <summary>Closes on the calling thread (the reconnect thread).</summary>
    public void TrySyncClose(bool graceful)
    {
        lock (disconnectLock)
        {
            if (!socketConditionManager.IsIdle() && !socketConditionManager.IsClosing())
            {
                client.Logger.Trace("Trying to Sync disconnect the socket");
                socketConditionManager.Deactivating(graceful);
                Disconnecting();
                return;
            }
        }

        var running = disconnectThread;
        if (SafeDisconnectJoinable && running is not null && running != Thread.CurrentThread)
            running.Join(client.Settings.CloseWaitLimit * 4);
        client.Logger.Debug("Already closed");
    }

    public virtual void EndTryConnect(Task result)
    {
        try
        {
            result?.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            client.Logger.Fatal(e);
        }

        ResendLoginAfterReconnect(completesReconnect);
    }

    // A reconnect already under way refuses a second one; the flag is tested and set in one step. A redirect
    // or an abandon that it refuses is kept for it: the latest redirect is still followed, and the bound still
    // ends the attempt with the error.
    private protected override Exception? StartUnderReconnectFlag(ParameterizedThreadStart body, object argument, string kind, bool reconnectState)
    {
        lock (reconnectLock)
        {
            if (isReconnectFlag.Value)
            {
                client.Logger.Debug("Already reconnecting..");
                if (!reconnectState && argument is Exception reason)
                    DeferAbandon(reason);
                else if (reconnectState && argument is string url)
                    DeferRedirect(url);
                return null;
            }

            return base.StartUnderReconnectFlag(body, argument, kind, reconnectState);
        }
    }

    public Socket InitializeSocket(AddressFamily addressFamily)
    {
        var made = new Socket(addressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        client.Logger.Trace("block:" + made.Blocking);
        return made;
    }

    /// <summary>One test connection of the connect diagnosis.</summary>
    public bool TryConnectTestHost(string url)
    {
        client.Logger.Trace("try test connect to: " + url);
        try
        {
            RVTClient.ConvertUrlToIp(url, out var host, out var port);
            foreach (var address in Dns.GetHostAddresses(host))
            {
                using var test = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                var attempt = test.ConnectAsync(new IPEndPoint(address, port));
                if (WaitConnect(attempt) && attempt.IsCompletedSuccessfully && test.RemoteEndPoint is IPEndPoint remote)
                {
                    client.Logger.Info("test connected to: " + remote.Address);
                    return true;
                }
            }
        }
        catch (Exception e) when (e is SocketException or UriFormatException or ArgumentException or ObjectDisposedException)
        {
            client.Logger.Trace(e);
        }

        client.Logger.Trace("test connect failed:" + url);
        return false;
    }

    private bool WaitConnect(Task attempt)
    {
        try
        {
            attempt.WaitAsync(client.Settings.ConnectTimeout, client.Settings.TimeProvider).GetAwaiter().GetResult();
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
        catch (Exception e)
        {
            // Refused or unreachable: finished, without a connection.
            client.Logger.Trace(e);
            return true;
        }
    }

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The pause between the addresses tried, as the platform library makes it.")]
    private protected override void ConnectFirstOf(Queue<string> urls)
    {
        string? url = null;
        while (urls.Count > 0)
        {
            url = urls.Dequeue();
            RVTClient.ConvertUrlToIp(url, out var host, out var port);
            var addresses = Dns.GetHostAddresses(host);
            foreach (var address in addresses)
            {
                if (TryAddress(address, host, port))
                    return;
                Thread.Sleep(1);
            }
        }

        var code = DiagnosisBase;
        if (!TryConnectTestHost(client.Settings.DiagnosisWebHost))
            code += 100;
        if (!TryConnectTestHost(client.Settings.DiagnosisGatewayHost1))
            code += 10;
        if (!TryConnectTestHost(client.Settings.DiagnosisGatewayHost2))
            code += 1;
        throw new ConnectDiagnosisException(code + ", " + url);
    }

    private protected override void AbandonConnect(Exception failure)
    {
        if (failure is UriFormatException)
            client.Logger.Error("error occurred while parsing url");
        if (socketConditionManager.IsEstablished())
            ShutdownSocket(Volatile.Read(ref socket));
    }

    // True once the connection is up and handed to its threads.
    private bool TryAddress(IPAddress address, string host, int port)
    {
        Socket? attemptSocket = null;
        MessageSender? newSender = null;
        try
        {
            var endPoint = new IPEndPoint(address, port);
            attemptSocket = InitializeSocket(endPoint.AddressFamily);
            Volatile.Write(ref socket, attemptSocket);
            var attempt = attemptSocket.ConnectAsync(endPoint);
            var finished = WaitConnect(attempt);
            client.Logger.Trace("connectResult:" + finished);
            if (finished && attempt.IsCompletedSuccessfully && attemptSocket.RemoteEndPoint is IPEndPoint remote)
            {
                client.Logger.Info("connected to:" + remote.Address);
                socketConditionManager.Activate();
                newSender = new MessageSender(client, socketConditionManager, attemptSocket);
                sender = newSender;

                // The gateway may send its redirect as soon as it accepts: once the receive thread runs, the flag
                // may be raised by a reconnect of that redirect, which this connect must neither take for its own
                // (nor hide its Connected event by it) nor lower.
                completesReconnect = SafeIsReconnect;

                // Under the disconnect lock, so that no close (a redirect's, the game's, the peer's) begins before
                // the receiver is known to it, to be waited for, and before the game has heard Connected.
                lock (disconnectLock)
                {
                    receiver = new MessageReceiver(client, socketConditionManager, attemptSocket);
                    if (!completesReconnect && RVTEventFactory.MakeRVTEvent(RVTEventType.Connected, remote, out var connected))
                        client.PushEvent(connected);
                }

                EndTryConnect(attempt);
                return true;
            }

            client.Logger.Error("Fail connecting. host:" + host + ", port:" + port);
            ShutdownSocket(attemptSocket);
        }
        catch (Exception e)
        {
            client.Logger.Debug(e);
            AbandonAttempt(attemptSocket, newSender);
        }

        return false;
    }

    // A connection whose threads could not all start is taken down before the next address is tried.
    private void AbandonAttempt(Socket? attemptSocket, MessageSender? newSender)
    {
        var wasUp = socketConditionManager.IsEstablished();
        socketConditionManager.Deactivating(false);
        newSender?.Stop();
        ShutdownSocket(attemptSocket);
        if (wasUp || socketConditionManager.SafeTimeCheckJoinable)
            socketConditionManager.Deactivate();
        socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Connecting;
    }

    private protected override void CloseForReconnect() => TrySyncClose(false);

    private protected override void CloseLink(MessageSender? currentSender)
    {
        ShutdownSocket(Volatile.Read(ref socket));
        currentSender?.Stop();
        receiver?.Stop();
    }

    private protected override void ReleaseLink() => ShutdownSocket(Volatile.Read(ref socket));

    private void ShutdownSocket(Socket? target)
    {
        if (target is null)
            return;
        try
        {
            target.Shutdown(SocketShutdown.Both);
        }
        catch (ObjectDisposedException)
        {
            client.Logger.Trace("already disposed");
        }
        catch (SocketException e)
        {
            client.Logger.Trace(e);
        }

        target.Close();
    }
}
