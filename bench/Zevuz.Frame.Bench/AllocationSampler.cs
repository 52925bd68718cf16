using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Zevuz.Frame.Bench;

/// <summary>
/// The runtime's allocation samples (one about every 100 KB allocated) of one thread, by type: where the
/// frames' garbage comes from. Turned on with --allocations; it costs a little on every sample.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const int AllocationTickEvent = 10;
    private readonly Dictionary<string, (long bytes, int samples)> _byType = new();
    private long _threadId = -1;

    public bool Recording { get; set; }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();

    /// <summary>Samples only what the calling thread allocates from now on.</summary>
    public void Watch()
    {
        _threadId = GetThreadId();
        Recording = true;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventId != AllocationTickEvent || !Recording || e.OSThreadId != _threadId || e.Payload == null || e.PayloadNames == null)
            return;
        var t = e.PayloadNames.IndexOf("TypeName");
        var a = e.PayloadNames.IndexOf("AllocationAmount64");
        var type = t >= 0 ? e.Payload[t] as string ?? "?" : "?";
        var amount = a >= 0 ? Convert.ToInt64(e.Payload[a], System.Globalization.CultureInfo.InvariantCulture) : 0;
        lock (_byType)
        {
            _byType.TryGetValue(type, out var seen);
            _byType[type] = (seen.bytes + amount, seen.samples + 1);
        }
    }

    public IEnumerable<string> Report(int top)
    {
        lock (_byType)
        {
            var total = _byType.Values.Sum(v => v.bytes);
            yield return $"allocation samples of the main thread: {_byType.Values.Sum(v => v.samples)}, about {FrameStats.Bytes(total)}";
            foreach (var (type, (bytes, samples)) in _byType.OrderByDescending(kv => kv.Value.bytes).Take(top))
                yield return $"  {bytes * 100.0 / Math.Max(1, total),5:0.0}%  {samples,6}  {type}";
        }
    }
}
