using System.Diagnostics;
using Rvt.Client.Condition;
using Rvt.Client.Pipeline;
using RVT;

namespace Rvt.Client.Transport;

/// <summary>
/// What the transports share: starting the connect, reconnect and disconnect threads, the bodies of the
/// reconnect and the disconnect, the joins on dispose and the ErrorConnect report. A transport gives how it
/// tries its URLs, how it takes its link down and how it keeps its three flags.
/// </summary>
public abstract class ConnectionManagerBase : IConnectionManager, IDisposable
{
    private protected readonly SocketConditionManager socketConditionManager;
    private protected readonly RVTClient client;
    private protected readonly Lock connectLock = new();
    private protected readonly Lock disconnectLock = new();
    private protected readonly Lock reconnectLock = new();
    private protected Thread? connectThread;
    private protected Thread? disconnectThread;
    private protected Thread? reconnectThread;
    private protected MessageSender? sender;

    /// <summary>The connect thread is running.</summary>
    private protected readonly TransportFlag connectJoinable;

    /// <summary>A disconnect is running.</summary>
    private protected readonly TransportFlag disconnectJoinable;

    /// <summary>A reconnect is under way: the Disconnected and Connected events are kept back.</summary>
    private protected readonly TransportFlag isReconnectFlag;

    private readonly TransportTraits traits;

    // An abandon that came while a reconnect was under way: the reconnect ends in it instead of going on.
    private Exception? pendingAbandon;

    // The address of the latest redirect that came while a reconnect was under way: the reconnect goes there.
    private string? pendingRedirect;

    private protected ConnectionManagerBase(SocketConditionManager socketConditionManager, RVTClient client, TransportTraits traits)
    {
        ArgumentNullException.ThrowIfNull(socketConditionManager);
        ArgumentNullException.ThrowIfNull(client);
        this.socketConditionManager = socketConditionManager;
        this.client = client;
        this.traits = traits;
        connectJoinable = new TransportFlag(traits.FlagsUnderLocks ? connectLock : null);
        disconnectJoinable = new TransportFlag(traits.FlagsUnderLocks ? disconnectLock : null);
        isReconnectFlag = new TransportFlag(traits.FlagsUnderLocks ? reconnectLock : null);
    }

    /// <summary>How a transport names its threads, words its log lines and keeps its flags.</summary>
    /// <param name="ThreadPrefix">"RVTTcp" gives "RVTTcpConnectThread" and the others.</param>
    /// <param name="LogPrefix">Put before the log lines the two transports share.</param>
    /// <param name="Link">What the disconnect closes under a send thread still writing.</param>
    /// <param name="NotesJoins">Dispose logs its waits for the connect and disconnect threads.</param>
    /// <param name="DisconnectPushNote">Logged before the Disconnected event goes out, when given.</param>
    /// <param name="FlagsUnderLocks">The three flags are read and written under their concern's lock, else plain.</param>
    private protected sealed record TransportTraits(
        string ThreadPrefix,
        string LogPrefix,
        string NoUrls,
        string Connecting,
        string Link,
        bool NotesJoins,
        string? DisconnectPushNote,
        bool FlagsUnderLocks);

    /// <summary>A flag read and written under a lock when it has one.</summary>
    private protected sealed class TransportFlag(Lock? guard)
    {
        private volatile bool value;

        public bool Value
        {
            get
            {
                if (guard is null)
                    return value;
                lock (guard)
                {
                    return value;
                }
            }

            set
            {
                if (guard is null)
                {
                    this.value = value;
                    return;
                }

                lock (guard)
                {
                    this.value = value;
                }
            }
        }

        /// <summary>Clears the flag and says whether it was set, in one step when under a lock.</summary>
        public bool Take()
        {
            if (guard is null)
            {
                var was = value;
                value = false;
                return was;
            }

            lock (guard)
            {
                var was = value;
                value = false;
                return was;
            }
        }
    }

    public abstract string CurrentScheme();

    public virtual bool TryConnect(string url) => TryConnect([url]);

    public virtual bool TryConnect(string[] urls)
    {
        if (urls is null || urls.Length == 0)
        {
            client.Logger.Error(traits.NoUrls);
            return false;
        }

        lock (connectLock)
        {
            // An attempt still trying further addresses also refuses a second one. Connecting is set before
            // the thread starts, so that an early open callback is never ignored.
            if (connectJoinable.Value || !socketConditionManager.SetConnecting())
            {
                client.Logger.Error(traits.LogPrefix + "Can't try to connect. Client is not Idle state");
                return false;
            }

            client.Logger.Trace(traits.Connecting);
            var queue = new Queue<string>(urls);
            RandomRotateQueue(queue);
            var thread = NewThread(Connecting, "ConnectThread", ThreadPriority.Highest);
            connectThread = thread;
            connectJoinable.Value = true;
            try
            {
                client.StartThread(thread, queue);
            }
            catch (Exception e)
            {
                // Without its thread the attempt is over: say so instead of staying "Connecting" for good.
                client.Logger.Fatal(e);
                connectJoinable.Value = false;
                PushErrorConnect(e);
                socketConditionManager.Deactivate();
            }
        }

        return true;
    }

    public virtual void TryReconnect(string reconnectUrl)
    {
        var failure = StartUnderReconnectFlag(Reconnecting, reconnectUrl, "ReconnectThread", true);
        if (failure is null)
            return;

        // The redirect cannot be followed: end this connection in the open.
        PushErrorConnect(failure);
        socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Established;
        TryClose(false);
    }

    public virtual void TryAbandon(Exception reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        if (StartUnderReconnectFlag(Abandoning, reason, "AbandonThread", false) is null)
            return;
        PushErrorConnect(reason);
        TryClose(false);
    }

    /// <summary>
    /// Keeps an abandon that a reconnect under way refused: the reconnect hands it over before it connects,
    /// or once connected instead of logging in again. Without this the bound was passed in silence.
    /// </summary>
    private protected void DeferAbandon(Exception reason)
    {
        client.Logger.Debug(traits.LogPrefix + "abandon kept for the reconnect under way");
        Interlocked.CompareExchange(ref pendingAbandon, reason, null);
    }

    private protected Exception? TakePendingAbandon() => Interlocked.Exchange(ref pendingAbandon, null);

    /// <summary>
    /// Keeps a redirect that a reconnect under way refused, the latest one: the reconnect connects there if it
    /// has not connected yet, or once connected follows it instead of logging in again. Dropped, it left the
    /// client on a connection that the gateway would not serve.
    /// </summary>
    private protected void DeferRedirect(string url)
    {
        client.Logger.Debug(traits.LogPrefix + "redirect kept for the reconnect under way");
        Interlocked.Exchange(ref pendingRedirect, url);
    }

    private string? TakePendingRedirect() => Interlocked.Exchange(ref pendingRedirect, null);

    public virtual void TryClose(bool graceful)
    {
        var runHere = false;
        lock (disconnectLock)
        {
            if (socketConditionManager.IsIdle() || socketConditionManager.IsClosing())
            {
                client.Logger.Debug(traits.LogPrefix + "Already closed");
                return;
            }

            client.Logger.Trace(traits.LogPrefix + "Trying to disconnect the socket");
            socketConditionManager.Deactivating(graceful);
            var thread = NewThread(Disconnecting, "DisconnectThread", ThreadPriority.Lowest);
            disconnectThread = thread;
            disconnectJoinable.Value = true;
            try
            {
                client.StartThread(thread);
            }
            catch (Exception e)
            {
                client.Logger.Fatal(e);
                disconnectJoinable.Value = false;
                runHere = true;
            }
        }

        // A close must happen even without its thread.
        if (runHere)
            Disconnecting();
    }

    /// <summary>Moves the head to the tail a random number of times: a random first URL, the cyclic order kept.</summary>
    public static void RandomRotateQueue<T>(Queue<T> queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        if (queue.Count < 2)
            return;
        var random = new Random(unchecked((int)Stopwatch.GetTimestamp()));
        var count = random.Next(0, queue.Count);
        for (var i = 0; i < count; i++)
            queue.Enqueue(queue.Dequeue());
    }

    public void Dispose()
    {
        var limit = client.Settings.CloseWaitLimit;
        JoinRunning(connectThread, connectJoinable.Value, limit, "start join connect thread");
        JoinRunning(disconnectThread, disconnectJoinable.Value, limit, "start join disconnect thread");
        ReleaseLink();
        GC.SuppressFinalize(this);
    }

    /// <summary>Tries the URLs in turn until one connects; fails when none does.</summary>
    private protected abstract void ConnectFirstOf(Queue<string> urls);

    /// <summary>Tidies up after a connect attempt that failed with <paramref name="failure"/>.</summary>
    private protected abstract void AbandonConnect(Exception failure);

    /// <summary>Closes the link of a disconnect and stops its pipeline threads; the send side has been asked to stop.</summary>
    private protected abstract void CloseLink(MessageSender? currentSender);

    /// <summary>Closes what is left of the link on dispose.</summary>
    private protected abstract void ReleaseLink();

    /// <summary>Drops the connection on the reconnect or abandon thread, under the reconnect flag.</summary>
    private protected abstract void CloseForReconnect();

    /// <summary>Runs the body of a reconnect or abandon thread.</summary>
    private protected virtual void RunReconnectThread(Action body) => body();

    // Starts a thread that drops the connection under the reconnect flag, which keeps the Disconnected
    // event back; none when it runs, else why it could not start.
    private protected virtual Exception? StartUnderReconnectFlag(ParameterizedThreadStart body, object argument, string kind, bool reconnectState) =>
        StartReconnectThread(body, argument, kind, reconnectState);

    private Exception? StartReconnectThread(ParameterizedThreadStart body, object argument, string kind, bool reconnectState)
    {
        if (reconnectState)
            socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Reconnect;
        isReconnectFlag.Value = true;
        var thread = NewThread(body, kind, ThreadPriority.Highest);
        reconnectThread = thread;
        try
        {
            client.StartThread(thread, argument);
            return null;
        }
        catch (Exception e)
        {
            client.Logger.Fatal(e);
            isReconnectFlag.Value = false;
            return e;
        }
    }

    // Completes the connect of a reconnect (<paramref name="ownReconnect"/>, as it was before the connection's
    // first message could arrive); a flag raised since then belongs to a redirect of the new connection and is
    // left alone. The flag is down before the login goes out again: the gateway may answer it with the next
    // redirect at once, which a raised flag would keep back.
    private protected void ResendLoginAfterReconnect(bool ownReconnect)
    {
        if (!ownReconnect)
            return;
        Exception? abandoned;
        string? redirect;
        bool resend;
        // Where refused redirects and abandons are kept (under the reconnect lock), they are looked for under
        // that lock too, so that none can come between the look and the flag going down.
        if (traits.FlagsUnderLocks)
        {
            lock (reconnectLock)
                (abandoned, redirect, resend) = TakeKeptOrFlag();
        }
        else
        {
            (abandoned, redirect, resend) = TakeKeptOrFlag();
        }

        if (abandoned is not null)
            EndInAbandon(abandoned);
        else if (redirect is not null)
            FollowKeptRedirect(redirect);
        else if (resend)
            client.Auth();
    }

    // The kept abandon or redirect with the flag still up, or the flag taken for the login to go out again.
    private (Exception? Abandoned, string? Redirect, bool Resend) TakeKeptOrFlag()
    {
        if (!isReconnectFlag.Value)
            return (null, null, false);
        if (TakePendingAbandon() is { } abandoned)
            return (abandoned, null, false);
        if (TakePendingRedirect() is { } redirect)
            return (null, redirect, false);
        return (null, null, isReconnectFlag.Take());
    }

    // A redirect that came while this connection was being made is followed from it, the flag still up.
    private void FollowKeptRedirect(string url)
    {
        client.Logger.Debug(traits.LogPrefix + "following the redirect kept for this connection");
        if (StartReconnectThread(Reconnecting, url, "ReconnectThread", true) is not { } failure)
            return;
        PushErrorConnect(failure);
        socketConditionManager.ThreadSafeState = SocketConditionManager.SocketConditionState.Established;
        TryClose(false);
    }

    // Drops the connection under the reconnect flag (so the game hears the connect error alone, as from any
    // abandon), then lowers it and reports why.
    private void EndInAbandon(Exception reason)
    {
        try
        {
            CloseForReconnect();
        }
        catch (Exception e)
        {
            // A close that fails is a fault of our own code; the abandon is reported all the same.
            client.Logger.Fault(e);
        }
        finally
        {
            isReconnectFlag.Value = false;
            PushErrorConnect(reason);
        }
    }

    private protected void PushErrorConnect(Exception failure)
    {
        if (RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorConnect, failure, out var rvtEvent))
            client.PushEvent(rvtEvent);
        else
            client.Logger.Error("failed to make ErrorConnect message error");
    }

    private Thread NewThread(ThreadStart body, string kind, ThreadPriority priority) =>
        new(body) { IsBackground = true, Priority = priority, Name = traits.ThreadPrefix + kind };

    private Thread NewThread(ParameterizedThreadStart body, string kind, ThreadPriority priority) =>
        new(body) { IsBackground = true, Priority = priority, Name = traits.ThreadPrefix + kind };

    private void JoinRunning(Thread? thread, bool running, TimeSpan limit, string note)
    {
        if (thread is null || !running || thread == Thread.CurrentThread)
            return;
        if (traits.NotesJoins)
            client.Logger.Info(note);
        thread.Join(limit);
    }

    private void Connecting(object? state)
    {
        var queue = (Queue<string>)state!;
        try
        {
            if (socketConditionManager.IsEstablished())
                return;
            ConnectFirstOf(queue);
        }
        catch (Exception e)
        {
            AbandonConnect(e);
            client.Logger.Trace(e);
            PushErrorConnect(e);
            socketConditionManager.Deactivate();
        }
        finally
        {
            connectJoinable.Value = false;
        }
    }

    private void Reconnecting(object? state)
    {
        var url = (string)state!;
        RunReconnectThread(() =>
        {
            try
            {
                CloseForReconnect();

                // The connect thread of the connection just closed may still be on its way out, and would make
                // the new connect refuse; a reconnect that cannot start must not leave the game waiting in silence.
                var connecting = connectThread;
                if (connecting is not null && connecting != Thread.CurrentThread && connectJoinable.Value)
                {
                    client.Logger.Info(traits.LogPrefix + "start join connect thread");
                    connecting.Join(client.Settings.CloseWaitLimit);
                }

                // The bound was passed while this reconnect was on its way: it ends here, with the error.
                if (TakePendingAbandon() is { } abandoned)
                {
                    isReconnectFlag.Value = false;
                    PushErrorConnect(abandoned);
                    return;
                }

                // A later redirect came meanwhile: it is the one followed.
                if (TakePendingRedirect() is { } newer)
                    url = newer;

                if (!TryConnect(url))
                {
                    isReconnectFlag.Value = false;
                    PushErrorConnect(new InvalidOperationException("reconnect to " + url + " refused"));
                }
            }
            catch (Exception e)
            {
                // A fault of this thread's own code: what is left of the connection is dropped under the flag, which
                // then goes down, and the game hears the connect error, as from a reconnect that cannot start.
                client.Logger.Fault(e);
                EndInAbandon(e);
            }
        });
    }

    private void Abandoning(object? state) => RunReconnectThread(() => EndInAbandon((Exception)state!));

    private protected void Disconnecting()
    {
        disconnectJoinable.Value = true;
        try
        {
            if (socketConditionManager.IsIdle())
                return;

            var currentSender = sender;
            if (currentSender is not null && !currentSender.Stop())
                client.Logger.Warning("send thread still writing; closing the " + traits.Link + " under it");

            // Drained or not, the connection is closing now.
            socketConditionManager.Deactivating(false);
            CloseLink(currentSender);
            socketConditionManager.Deactivate();

            var reconnecting = isReconnectFlag.Value;
            client.Logger.Trace(traits.LogPrefix + "Reconnect Flag : " + reconnecting);
            if (!reconnecting && RVTEventFactory.MakeRVTEvent(RVTEventType.Disconnected, null, out var disconnected))
            {
                if (traits.DisconnectPushNote is { } note)
                    client.Logger.Debug(note);
                client.PushEvent(disconnected);
            }
        }
        finally
        {
            disconnectJoinable.Value = false;
        }
    }
}
