namespace Zevuz.Sim.Gateway;

/// <summary>
/// The latest datagrams that the gateway received or sent, in order, up to <see cref="Capacity"/>: older
/// ones make room, so long runs and benchmarks do not grow memory. Waits are bounded.
/// </summary>
public sealed class FrameCapture
{
    /// <summary>The frames kept unless told otherwise; far more than any one test exchanges.</summary>
    public const int DefaultCapacity = 4096;

    private readonly Queue<CapturedFrame> frames = new();
    private readonly object gate = new();
    private int capacity = DefaultCapacity;
    private long dropped;

    /// <summary>How many of the latest frames are kept; 0 keeps none (a benchmark's setting).</summary>
    /// <exception cref="ArgumentOutOfRangeException">A negative count.</exception>
    public int Capacity
    {
        get
        {
            lock (gate)
                return capacity;
        }

        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            lock (gate)
            {
                capacity = value;
                Trim();
            }
        }
    }

    /// <summary>Frames let go to stay within <see cref="Capacity"/>, since the start or the last <see cref="Clear"/>.</summary>
    public long Dropped
    {
        get
        {
            lock (gate)
                return dropped;
        }
    }

    public IReadOnlyList<CapturedFrame> Snapshot()
    {
        lock (gate)
        {
            return frames.ToArray();
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            frames.Clear();
            dropped = 0;
        }
    }

    /// <summary>The first kept frame that matches, waiting for it up to <paramref name="timeout"/>.</summary>
    /// <exception cref="TimeoutException">No such frame came in time.</exception>
    public CapturedFrame WaitFor(Func<CapturedFrame, bool> match, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(match);
        var deadline = DateTime.UtcNow + timeout;
        lock (gate)
        {
            while (true)
            {
                foreach (var frame in frames)
                {
                    if (match(frame))
                        return frame;
                }

                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                    throw new TimeoutException("No matching frame within " + timeout + ". Seen: " + string.Join("; ", frames));
                Monitor.Wait(gate, left);
            }
        }
    }

    /// <summary>Waits for a frame from the client with this pair.</summary>
    public CapturedFrame WaitFromClient(short category, short type, TimeSpan timeout, Func<CapturedFrame, bool>? and = null) =>
        WaitFor(f => f.Direction == FrameDirection.FromClient && f.Is(category, type) && (and is null || and(f)), timeout);

    internal void Add(CapturedFrame frame)
    {
        lock (gate)
        {
            frames.Enqueue(frame);
            Trim();
            Monitor.PulseAll(gate);
        }
    }

    private void Trim()
    {
        while (frames.Count > capacity)
        {
            frames.Dequeue();
            dropped++;
        }
    }
}
