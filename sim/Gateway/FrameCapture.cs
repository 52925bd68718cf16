using System.Diagnostics;

namespace Zevuz.Sim.Gateway;

/// <summary>
/// The latest datagrams that the gateway received or sent, in order, up to <see cref="Capacity"/>: older
/// ones make room, so long runs and benchmarks do not grow memory. Waits are bounded.
/// </summary>
public sealed class FrameCapture
{
    /// <summary>The frames kept unless told otherwise; far more than any one test exchanges.</summary>
    public const int DefaultCapacity = 4096;

    private readonly Queue<CapturedFrame> _frames = new();
    private readonly object _gate = new();
    private int _capacity = DefaultCapacity;
    private long _dropped;

    /// <summary>How many of the latest frames are kept; 0 keeps none (a benchmark's setting).</summary>
    /// <exception cref="ArgumentOutOfRangeException">A negative count.</exception>
    public int Capacity
    {
        get
        {
            lock (_gate)
                return _capacity;
        }

        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            lock (_gate)
            {
                _capacity = value;
                Trim();
            }
        }
    }

    /// <summary>Frames let go to stay within <see cref="Capacity"/>, since the start or the last <see cref="Clear"/>.</summary>
    public long Dropped
    {
        get
        {
            lock (_gate)
                return _dropped;
        }
    }

    public IReadOnlyList<CapturedFrame> Snapshot()
    {
        lock (_gate)
        {
            return _frames.ToArray();
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _frames.Clear();
            _dropped = 0;
        }
    }

    /// <summary>The first kept frame that matches, waiting for it up to <paramref name="timeout"/>.</summary>
    /// <exception cref="TimeoutException">No such frame came in time.</exception>
    public CapturedFrame WaitFor(Func<CapturedFrame, bool> match, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(match);
        var waited = Stopwatch.StartNew();
        lock (_gate)
        {
            while (true)
            {
                foreach (var frame in _frames)
                {
                    if (match(frame))
                        return frame;
                }

                var left = timeout - waited.Elapsed;
                if (left <= TimeSpan.Zero)
                    throw new TimeoutException("No matching frame within " + timeout + ". Seen: " + string.Join("; ", _frames));
                Monitor.Wait(_gate, left);
            }
        }
    }

    /// <summary>Waits for a frame from the client with this pair.</summary>
    public CapturedFrame WaitFromClient(short category, short type, TimeSpan timeout, Func<CapturedFrame, bool>? and = null) =>
        WaitFor(f => f.Direction == FrameDirection.FromClient && f.Is(category, type) && (and is null || and(f)), timeout);

    internal void Add(CapturedFrame frame)
    {
        lock (_gate)
        {
            _frames.Enqueue(frame);
            Trim();
            Monitor.PulseAll(_gate);
        }
    }

    private void Trim()
    {
        while (_frames.Count > _capacity)
        {
            _frames.Dequeue();
            _dropped++;
        }
    }
}
