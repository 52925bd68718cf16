namespace Zevuz.Engine.Timing;

/// <summary>
/// Simulated time: a clock that stands still until it is moved (<see cref="Advance"/>), firing its timers on the
/// way, each at its own moment and in the order they fall due. A run on it goes as fast as its work allows; the
/// real-time loop moves it a frame at a time (<see cref="EngineHost.RunRealTime"/>).
/// </summary>
public sealed class SteppedTime : TimeProvider
{
    private readonly Lock _lock = new();
    private readonly DateTimeOffset _start;
    private readonly TimeZoneInfo _zone;
    private readonly List<SteppedTimer> _timers = new();
    private long _elapsedTicks;
    private long _order;
    private long _fired;

    /// <param name="start">"Now" when the clock is made; it moves on only when moved.</param>
    /// <param name="zone">The local time zone; the machine's when none.</param>
    public SteppedTime(DateTimeOffset start, TimeZoneInfo? zone = null)
    {
        _start = start.ToUniversalTime();
        _zone = zone ?? TimeZoneInfo.Local;
    }

    public override TimeZoneInfo LocalTimeZone => _zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() => _start + TimeSpan.FromTicks(Interlocked.Read(ref _elapsedTicks));

    /// <summary>Time moved since the clock was made.</summary>
    public TimeSpan Elapsed => TimeSpan.FromTicks(Interlocked.Read(ref _elapsedTicks));

    /// <summary>Timers fired so far: a caller that sees it move knows that something of the run woke.</summary>
    public long Fired => Interlocked.Read(ref _fired);

    /// <summary>How long until the next timer falls due; none when no timer is set.</summary>
    public TimeSpan? NextDue
    {
        get
        {
            lock (_lock)
            {
                var next = Earliest();
                return next is null ? null : TimeSpan.FromTicks(Math.Max(0, next.DueTicks - _elapsedTicks));
            }
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var timer = new SteppedTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>
    /// Moves the clock on by <paramref name="by"/>: each timer due on the way fires on this thread, with the clock at
    /// its moment, one after the other; a periodic one as often as it falls due.
    /// </summary>
    public void Advance(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        long target;
        lock (_lock)
            target = _elapsedTicks + by.Ticks;
        while (true)
        {
            SteppedTimer? due;
            lock (_lock)
            {
                due = Earliest();
                if (due is null || due.DueTicks > target)
                {
                    Interlocked.Exchange(ref _elapsedTicks, target);
                    return;
                }
                Interlocked.Exchange(ref _elapsedTicks, Math.Max(_elapsedTicks, due.DueTicks));
                if (due.PeriodTicks > 0)
                    due.Schedule(_elapsedTicks + due.PeriodTicks, ++_order);
                else
                    _timers.Remove(due);
            }
            Interlocked.Increment(ref _fired);
            // Nothing of the caller's frame leaks into a timer's work.
            var context = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(null);
            try
            {
                due.Callback(due.State);
            }
            finally
            {
                SynchronizationContext.SetSynchronizationContext(context);
            }
        }
    }

    // Earliest due first; of two due together, the one set first.
    private SteppedTimer? Earliest()
    {
        SteppedTimer? best = null;
        foreach (var timer in _timers)
        {
            if (best is null || timer.DueTicks < best.DueTicks || timer.DueTicks == best.DueTicks && timer.Order < best.Order)
                best = timer;
        }
        return best;
    }

    private sealed class SteppedTimer(SteppedTime time, TimerCallback callback, object? state) : ITimer
    {
        internal TimerCallback Callback => callback;

        internal object? State => state;

        internal long DueTicks { get; private set; }

        internal long PeriodTicks { get; private set; }

        internal long Order { get; private set; }

        internal void Schedule(long dueTicks, long order)
        {
            DueTicks = dueTicks;
            Order = order;
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time._lock)
            {
                time._timers.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan)
                    return true;
                ArgumentOutOfRangeException.ThrowIfLessThan(dueTime, TimeSpan.Zero);
                PeriodTicks = period == Timeout.InfiniteTimeSpan ? 0 : Math.Max(0, period.Ticks);
                Schedule(time._elapsedTicks + dueTime.Ticks, ++time._order);
                time._timers.Add(this);
                return true;
            }
        }

        public void Dispose()
        {
            lock (time._lock)
                time._timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
