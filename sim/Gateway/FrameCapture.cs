namespace Zevuz.Sim.Gateway;

/// <summary>Every datagram that the gateway received or sent, in order; waits are bounded.</summary>
public sealed class FrameCapture
{
    private readonly List<CapturedFrame> frames = [];
    private readonly object gate = new();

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
        }
    }

    /// <summary>The first recorded frame that matches, waiting for it up to <paramref name="timeout"/>.</summary>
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
            frames.Add(frame);
            Monitor.PulseAll(gate);
        }
    }
}
