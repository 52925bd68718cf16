namespace Zevuz.Sim;

/// <summary>
/// The open connections of one listener, held under a fixed cap: any local user can reach a loopback port, so a
/// listener never holds more than its cap at once however many connect.
/// </summary>
public sealed class ConnectionSlots(int limit)
{
    /// <summary>
    /// Connections a listener holds at once: a run's client opens a few at a time (the gateway's one or two, the
    /// host's bundles and pictures side by side) and a test's clients a handful, far below this.
    /// </summary>
    public const int DefaultLimit = 64;

    /// <summary>
    /// How long an accepted connection may send nothing before it is closed, on the run's clock: a client sends its
    /// request or first frame as soon as it has connected, so a minute is far beyond it even on simulated time.
    /// </summary>
    public static readonly TimeSpan QuietLimit = TimeSpan.FromMinutes(1);

    private int _taken;
    private int _refused;
    private int _quiet;

    public int Limit => limit;

    /// <summary>Connections held now.</summary>
    public int Open => Volatile.Read(ref _taken);

    /// <summary>Connections turned away at the cap since the start.</summary>
    public int Refused => Volatile.Read(ref _refused);

    /// <summary>Connections closed for sending nothing within <see cref="QuietLimit"/> since the start.</summary>
    public int ClosedQuiet => Volatile.Read(ref _quiet);

    /// <summary>Counts a connection closed for its silence.</summary>
    public void NoteQuiet() => Interlocked.Increment(ref _quiet);

    /// <summary>Takes a slot; false (and counted as refused) when all are taken.</summary>
    public bool TryTake()
    {
        var taken = Volatile.Read(ref _taken);
        while (true)
        {
            if (taken >= limit)
            {
                Interlocked.Increment(ref _refused);
                return false;
            }
            var seen = Interlocked.CompareExchange(ref _taken, taken + 1, taken);
            if (seen == taken)
                return true;
            taken = seen;
        }
    }

    public void Release() => Interlocked.Decrement(ref _taken);
}
