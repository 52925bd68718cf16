using System.Diagnostics.CodeAnalysis;
using Rvt.Client.Pipeline;
using Rvt.Client.Util;
using RVT;

namespace Rvt.Client.Condition;

/// <summary>
/// The connection state that the facade, both transports, the send and receive threads and the
/// keep-alive thread share, and the keep-alive thread itself: pings after a third of the time-out
/// without incoming data, a close after the whole time-out, and the end of a pause that outlived its time.
/// </summary>
/// <remarks>
/// The keep-alive thread does not poll: it sleeps until the next of its deadlines (the ping, the time-out,
/// the pause's end) or until a change of state or of the pause wakes it, then makes its round of checks
/// 10 ms later, as a tick would. Incoming data only moves the deadlines later, so it wakes nothing.
/// </remarks>
public class SocketConditionManager
{
    private const int TickMilliseconds = 10;

    // The longest wait, in real time: a step of the wall clock, or a test's clock moved while the thread
    // set its timer, is seen within this.
    private const int MaxWaitMilliseconds = 1000;

    private const long MaxTimerTicks = TimeSpan.TicksPerDay;

    private readonly RVTClient client;
    private readonly TimeProvider timeProvider;
    private readonly Lock timeCheckThreadLock = new();
    private readonly Lock dataLock = new();
    private readonly Lock stateLock = new();
    private readonly long keepAliveTimeOut;
    private readonly AutoResetEvent keepAliveSignal = new(false);

    private SocketConditionState state;
    private long lastDataReceivedTicks;
    private long lastPingSentTicks;
    private long sleepTicks;
    private long pingPeriod;
    private Thread? timeCheckThread;
    private bool timeCheckJoinable;
    private int key;
    private long keepAliveRounds;

    public SocketConditionManager(RVTClient baseClient)
    {
        ArgumentNullException.ThrowIfNull(baseClient);
        client = baseClient;
        timeProvider = baseClient.Settings.TimeProvider;
        keepAliveTimeOut = 13000;
        key = 0;
        Initialize();
    }

    public enum SocketConditionState
    {
        Idle = 0,
        Connecting = 1,
        Established = 2,
        WaitClose = 3,
        Reconnect = 4,
        ClosingGraceful = 5,
        Closing = 6,
    }

    public SocketConditionState ThreadSafeState
    {
        get
        {
            lock (stateLock)
            {
                return state;
            }
        }

        set
        {
            lock (stateLock)
            {
                state = value;
            }

            StateChanged();
        }
    }

    public bool SafeTimeCheckJoinable
    {
        get
        {
            lock (timeCheckThreadLock)
            {
                return timeCheckJoinable;
            }
        }

        set
        {
            lock (timeCheckThreadLock)
            {
                timeCheckJoinable = value;
            }
        }
    }

    /// <summary>The ping counter: the key of the last ping sent.</summary>
    public RequestKey Key => Volatile.Read(ref key);

    public long PingPeriod => Interlocked.Read(ref pingPeriod);

    public long KeepAliveTimeOut => keepAliveTimeOut;

    /// <summary>Rounds of checks the keep-alive threads have finished; tests wait on it to know that a check has run.</summary>
    internal long KeepAliveRounds => Interlocked.Read(ref keepAliveRounds);

    /// <summary>When data last arrived; the latest representable time while idle.</summary>
    public DateTimeOffset LastDataReceivedTime => FromTicks(Interlocked.Read(ref lastDataReceivedTicks));

    /// <summary>The pause deadline; the latest representable time when not paused.</summary>
    public DateTimeOffset SleepTime => FromTicks(Interlocked.Read(ref sleepTicks));

    public void Initialize()
    {
        ThreadSafeState = SocketConditionState.Idle;
        Interlocked.Exchange(ref lastDataReceivedTicks, DateTimeOffset.MaxValue.UtcTicks);
        Interlocked.Exchange(ref sleepTicks, DateTimeOffset.MaxValue.UtcTicks);
        Interlocked.Exchange(ref lastPingSentTicks, DateTimeOffset.MinValue.UtcTicks);
        Volatile.Write(ref pingUnanswered, 0);
        UpdatePingPeriod();
    }

    public bool IsIdle() => ThreadSafeState == SocketConditionState.Idle;

    public bool IsConnecting() => ThreadSafeState == SocketConditionState.Connecting;

    public bool IsEstablished() => ThreadSafeState == SocketConditionState.Established;

    public bool IsClosingGraceful() => ThreadSafeState == SocketConditionState.ClosingGraceful;

    public bool IsClosing() => ThreadSafeState == SocketConditionState.Closing;

    /// <summary>Idle becomes Connecting; any other state stays. True when the state changed.</summary>
    public bool SetConnecting()
    {
        lock (stateLock)
        {
            if (state != SocketConditionState.Idle)
                return false;
            state = SocketConditionState.Connecting;
        }

        StateChanged();
        return true;
    }

    public void SetReconnect() => ThreadSafeState = SocketConditionState.Reconnect;

    /// <summary>The connection is up: starts the keep-alive thread, then Established.</summary>
    public void Activate()
    {
        client.Logger.Trace("ConditionManager Activate");
        try
        {
            var thread = new Thread(TimeThreadRun)
            {
                IsBackground = true,
                Priority = ThreadPriority.Lowest,
                Name = "RVTSockeConditionThread",
            };
            lock (timeCheckThreadLock)
            {
                timeCheckThread = thread;
                // Set before the start, so that a Deactivate right after it still waits for the thread.
                timeCheckJoinable = true;
            }

            Alive();
            client.StartThread(thread);
            ThreadSafeState = SocketConditionState.Established;
        }
        catch (Exception e)
        {
            // Without its keep-alive the connection must not count as established; the caller gives up on it.
            SafeTimeCheckJoinable = false;
            client.Logger.Fatal(e);
            throw;
        }
    }

    /// <summary>Data arrived.</summary>
    public void Alive()
    {
        lock (dataLock)
        {
            Interlocked.Exchange(ref lastDataReceivedTicks, timeProvider.GetUtcNow().UtcTicks);
            Volatile.Write(ref pingUnanswered, 0);
        }
    }

    private int pingUnanswered;

    /// <summary>
    /// A ping went out and nothing came since: its answer is on its way. A clock that jumps waits for it, or the
    /// keep-alive's time-out would run out under it.
    /// </summary>
    public bool AwaitingPong => Volatile.Read(ref pingUnanswered) != 0 && !IsIdle() && !IsClosing();

    public void Deactivating(bool isGraceful) =>
        ThreadSafeState = isGraceful ? SocketConditionState.ClosingGraceful : SocketConditionState.Closing;

    /// <summary>Waits (bounded) for the keep-alive thread, then back to Idle.</summary>
    public void Deactivate()
    {
        client.Logger.Trace("ConditionManager Deactivate");
        Thread? thread;
        lock (timeCheckThreadLock)
        {
            thread = timeCheckJoinable ? timeCheckThread : null;
        }

        if (thread is not null && thread != Thread.CurrentThread && thread.IsAlive)
        {
            // The thread leaves once the state is Closing; make sure it is, whatever closed the connection.
            if (!IsIdle())
                ThreadSafeState = SocketConditionState.Closing;
            if (!thread.Join(client.Settings.CloseWaitLimit))
                client.Logger.Warning("keep-alive thread did not end in time");
        }

        Initialize();
    }

    public void SetSleepTime(double aliveTime)
    {
        var now = timeProvider.GetUtcNow().UtcTicks;
        var maxSpan = DateTimeOffset.MaxValue.UtcTicks - now;
        double spanTicks = double.IsNaN(aliveTime) ? 0 : aliveTime * TimeSpan.TicksPerSecond;
        long ticks = spanTicks >= maxSpan ? DateTimeOffset.MaxValue.UtcTicks : now + (long)Math.Max(spanTicks, -now);
        Interlocked.Exchange(ref sleepTicks, ticks);
        WakeKeepAlive();
    }

    public void WakeUp()
    {
        // The new time of data before the deadline goes: a round already under way sees either the pause or
        // fresh data. The other way round it could see neither, take the silence of the pause for a dead
        // link and close it under the resume, whose notice was then never sent.
        Interlocked.Exchange(ref lastDataReceivedTicks, timeProvider.GetUtcNow().UtcTicks);
        Interlocked.Exchange(ref sleepTicks, DateTimeOffset.MaxValue.UtcTicks);
        lock (stateLock)
        {
            // A close or connect under way completes; only a live connection is established again.
            if (state is SocketConditionState.Established or SocketConditionState.WaitClose)
                state = SocketConditionState.Established;
        }

        client.WakeSendThread();
        WakeKeepAlive();
    }

    /// <summary>Answers a gateway ping while established.</summary>
    public void NotifyAliveToServer(long timeStamp)
    {
        if (!IsEstablished())
            return;
        PingPongSender.SendPong(timeStamp, client);
        client.Logger.Trace("Send pong");
    }

    public bool HasToSleep() =>
        Utils.IsExpiredMilliSecondsFromNow(SleepTime, 0, timeProvider) && IsEstablished();

    public bool HasToSendPing()
    {
        var period = PingPeriod;
        return Utils.IsExpiredMilliSecondsFromNow(LastDataReceivedTime, period, timeProvider)
            && Utils.IsExpiredMilliSecondsFromNow(FromTicks(Interlocked.Read(ref lastPingSentTicks)), period, timeProvider);
    }

    public bool HasToDisconnect() => Utils.IsExpiredMilliSecondsFromNow(LastDataReceivedTime, keepAliveTimeOut, timeProvider);

    public void UpdatePingPeriod() => Interlocked.Exchange(ref pingPeriod, keepAliveTimeOut / 3);

    /// <summary>Wakes the keep-alive thread for a round of checks (10 ms later); tests call it to make one happen now.</summary>
    internal void WakeKeepAlive() => keepAliveSignal.Set();

    private static DateTimeOffset FromTicks(long utcTicks) => new(utcTicks, TimeSpan.Zero);

    private bool IsPaused() => Interlocked.Read(ref sleepTicks) != DateTimeOffset.MaxValue.UtcTicks;

    private void StateChanged()
    {
        client.WakeSendThread();
        WakeKeepAlive();
    }

    /// <summary>The first moment at which <paramref name="utcTicks"/> is more than <paramref name="milliseconds"/> ago.</summary>
    private static long ExpiresAt(long utcTicks, long milliseconds) => utcTicks + milliseconds * TimeSpan.TicksPerMillisecond + 1;

    /// <summary>When the next round's checks can first find something to do, on the library's clock.</summary>
    private long NextDeadline()
    {
        var lastData = Interlocked.Read(ref lastDataReceivedTicks);
        var period = PingPeriod;
        var next = Math.Max(ExpiresAt(lastData, period), ExpiresAt(Interlocked.Read(ref lastPingSentTicks), period));
        if (!IsPaused())
            next = Math.Min(next, ExpiresAt(lastData, keepAliveTimeOut));
        else if (IsEstablished())
            next = Math.Min(next, ExpiresAt(Interlocked.Read(ref sleepTicks), 0));
        return next;
    }

    /// <summary>Waits until the next deadline on the library's clock, a wake, or the longest wait, whichever comes first.</summary>
    private void WaitForNextRound(ITimer timer)
    {
        var deadline = NextDeadline();
        var now = timeProvider.GetUtcNow().UtcTicks;
        var due = deadline - now;
        if (due <= 0)
            return;
        timer.Change(TimeSpan.FromTicks(Math.Min(due, MaxTimerTicks)), Timeout.InfiniteTimeSpan);
        // The timer counts from the clock's time when it is set: set it again if the clock moved meanwhile.
        var again = timeProvider.GetUtcNow().UtcTicks;
        if (again != now)
        {
            due = deadline - again;
            if (due <= 0)
                return;
            timer.Change(TimeSpan.FromTicks(Math.Min(due, MaxTimerTicks)), Timeout.InfiniteTimeSpan);
        }

        keepAliveSignal.WaitOne(MaxWaitMilliseconds);
    }

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The keep-alive thread's tick between its rounds, as the platform library paces it.")]
    private void TimeThreadRun()
    {
        SafeTimeCheckJoinable = true;
        ITimer? timer = null;
        try
        {
            // A timer of the library's clock, so that a test's clock wakes the thread when it is moved.
            timer = timeProvider.CreateTimer(_ => WakeKeepAlive(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            while (true)
            {
                WaitForNextRound(timer);
                Thread.Sleep(TickMilliseconds);

                if (HasToSleep())
                {
                    client.Logger.Debug("exceed ping alive seconds");
                    var logout = new NtfLogout { Reason = RemoveUserReason.ReconnectTimeOut };
                    if (RVTEventFactory.MakeRVTEvent(RVTEventType.RecvMessage, logout, out var rvtEvent))
                        client.PushEvent(rvtEvent);
                    else
                        client.Logger.Warning("failed to make logout event..");
                    client.Close(false);
                    break;
                }

                if (!IsPaused() && HasToDisconnect())
                {
                    client.Logger.Debug("keepAliveTimeout");
                    client.Close(false);
                    break;
                }

                if (HasToSendPing())
                {
                    Interlocked.Exchange(ref lastPingSentTicks, timeProvider.GetUtcNow().UtcTicks);
                    Volatile.Write(ref pingUnanswered, 1);
                    var pingKey = Interlocked.Increment(ref key);
                    client.Logger.Trace("Ping key : " + pingKey);
                    PingPongSender.SendPing(pingKey, 0, client);
                }

                Interlocked.Increment(ref keepAliveRounds);

                if (IsClosing() || IsIdle())
                    break;
            }
        }
        catch (Exception e)
        {
            // The keep-alive thread must never take the process down.
            client.Logger.Fatal(e);
            ThreadSafeState = SocketConditionState.Idle;
            Interlocked.Exchange(ref lastDataReceivedTicks, DateTimeOffset.MaxValue.UtcTicks);
            Interlocked.Exchange(ref sleepTicks, DateTimeOffset.MaxValue.UtcTicks);
        }
        finally
        {
            timer?.Dispose();
        }

        SafeTimeCheckJoinable = false;
    }
}
