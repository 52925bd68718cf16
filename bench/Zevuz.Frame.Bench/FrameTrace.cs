using System.Diagnostics.Tracing;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zevuz.Frame.Bench;

/// <summary>
/// What ran on the main thread inside the first road's slow table frames: the methods the runtime compiled
/// there (just in time, not from the ReadyToRun image), the types it loaded, its collections, and the
/// transcript's lines written in the frame. Turned on with --slow-frames; the listener costs a little on
/// every runtime event, so its figures are for finding, not for the table.
/// </summary>
internal sealed class FrameTrace : EventListener
{
    private const int GCStartEvent = 1;
    private const int GCEndEvent = 2;
    private const int MethodLoadVerboseEvent = 143;
    private const int MethodJittingStartedEvent = 145;
    private const int TypeLoadStopEvent = 74;
    private const int ContentionStartEvent = 81;
    private const EventKeywords GC = (EventKeywords)0x1;
    private const EventKeywords Jit = (EventKeywords)0x10;
    private const EventKeywords Contention = (EventKeywords)0x4000;
    private const EventKeywords TypeDiagnostic = (EventKeywords)0x8000000000;

    private readonly List<(DateTime at, string what)> _events = new();
    private readonly List<(DateTime at, string line)> _lines = new();
    private readonly List<Compiled> _compiled = new();
    private readonly Dictionary<long, DateTime> _compiling = new();
    private long _threadId = -1;

    /// <summary>One method compiled just in time: on which thread, when it began and ended, its kind of code.</summary>
    public readonly record struct Compiled(long Thread, DateTime Began, DateTime Ended, string Method, string Tier);

    /// <summary>Compilations on every thread are kept too (<see cref="CompiledOn"/>), not only the main thread's events.</summary>
    public bool AllThreads { get; set; }

    /// <summary>The main thread's id, once <see cref="Watch"/> was called.</summary>
    public long MainThread => _threadId;

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();

    /// <summary>Records what the calling thread runs from now on.</summary>
    public void Watch() => _threadId = GetThreadId();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GC | Jit | Contention | TypeDiagnostic);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (_threadId < 0)
            return;
        if (AllThreads)
            NoteCompilation(e);
        if (e.OSThreadId != _threadId)
            return;
        string? what = e.EventId switch
        {
            MethodJittingStartedEvent => "jit " + Method(e, "MethodNamespace", "MethodName"),
            MethodLoadVerboseEvent => "loaded " + Method(e, "MethodNamespace", "MethodName") + " " + Tier(e),
            TypeLoadStopEvent => "type " + Field(e, "TypeName"),
            GCStartEvent => "gc start gen " + Field(e, "Depth") + " (" + Field(e, "Reason") + ")",
            GCEndEvent => "gc end",
            ContentionStartEvent => "lock contention",
            _ => null,
        };
        if (what == null)
            return;
        lock (_events)
            _events.Add((e.TimeStamp, what));
    }

    // A compilation's span: from its start event to the load event that follows it on the same thread.
    private void NoteCompilation(EventWrittenEventArgs e)
    {
        lock (_compiled)
        {
            if (e.EventId == MethodJittingStartedEvent)
            {
                _compiling[e.OSThreadId] = e.TimeStamp;
            }
            else if (e.EventId == MethodLoadVerboseEvent && _compiling.Remove(e.OSThreadId, out var began))
            {
                _compiled.Add(new Compiled(e.OSThreadId, began, e.TimeStamp, Method(e, "MethodNamespace", "MethodName"), Tier(e)));
            }
        }
    }

    /// <summary>The compilations (with <see cref="AllThreads"/>) that began between the two times, on any thread.</summary>
    public List<Compiled> CompiledOn(DateTime begin, DateTime end)
    {
        lock (_compiled)
            return _compiled.Where(c => c.Began >= begin && c.Began <= end).ToList();
    }

    /// <summary>When the transcript's first line holding <paramref name="text"/> was written; none if not yet.</summary>
    public DateTime? LineAt(string text)
    {
        lock (_lines)
            return _lines.FirstOrDefault(x => x.line.Contains(text, StringComparison.Ordinal)) is { line: not null } found ? found.at : null;
    }

    // The code's kind, from the method flags (bits 7 to 9 of the load event).
    private static string Tier(EventWrittenEventArgs e)
    {
        var flags = Convert.ToInt64(Field(e, "MethodFlags") is { Length: > 0 } f ? f : "0", CultureInfo.InvariantCulture);
        return ((flags >> 7) & 0x7) switch
        {
            1 => "(min-opts)",
            2 => "(optimized)",
            3 => "(tier 0)",
            4 => "(tier 1)",
            5 => "(tier 1 on-stack replacement)",
            6 => "(tier 0 instrumented)",
            7 => "(tier 1 instrumented)",
            _ => "",
        };
    }

    private static string Method(EventWrittenEventArgs e, string ns, string name) => Field(e, ns) + "::" + Field(e, name);

    private static string Field(EventWrittenEventArgs e, string name)
    {
        var i = e.PayloadNames?.IndexOf(name) ?? -1;
        return i >= 0 && e.Payload?[i] is { } v ? Convert.ToString(v, CultureInfo.InvariantCulture) ?? "" : "";
    }

    /// <summary>A transcript that notes when each of its lines was written.</summary>
    public TextWriter Transcript(TextWriter inner) => new StampedWriter(inner, _lines);

    /// <summary>For one frame (its UTC start and end), what ran in it.</summary>
    public IEnumerable<string> Report(DateTime begin, DateTime end, int maxEvents)
    {
        List<(DateTime at, string what)> events;
        lock (_events)
            events = _events.Where(x => x.at >= begin && x.at <= end).ToList();
        lock (_lines)
        {
            foreach (var (_, line) in _lines.Where(x => x.at >= begin && x.at <= end))
                yield return "    out: " + line;
        }
        var jitted = events.Count(x => x.what.StartsWith("jit ", StringComparison.Ordinal));
        var types = events.Count(x => x.what.StartsWith("type ", StringComparison.Ordinal));
        yield return $"    {jitted} methods jitted, {types} types loaded, {events.Count(x => x.what.StartsWith("gc start", StringComparison.Ordinal))} collections";
        foreach (var (at, what) in events.Where(x => !x.what.StartsWith("type ", StringComparison.Ordinal) && !x.what.StartsWith("loaded ", StringComparison.Ordinal)).Take(maxEvents))
            yield return string.Create(CultureInfo.InvariantCulture, $"    {(at - begin).TotalMilliseconds,6:0.00} ms  {what}");
        foreach (var (at, what) in events.Where(x => x.what.StartsWith("type ", StringComparison.Ordinal)).Take(maxEvents / 2))
            yield return string.Create(CultureInfo.InvariantCulture, $"    {(at - begin).TotalMilliseconds,6:0.00} ms  {what}");
    }

    /// <summary>The methods compiled on the main thread inside the given frames, in order, each with its kind of code.</summary>
    public List<string> Jitted(IEnumerable<(DateTime begin, DateTime end)> frames)
    {
        List<(DateTime at, string what)> events;
        lock (_events)
            events = _events.Where(x => x.what.StartsWith("loaded ", StringComparison.Ordinal)).ToList();
        var spans = frames.ToList();
        return events.Where(x => spans.Any(f => x.at >= f.begin && x.at <= f.end)).Select(x => x.what["loaded ".Length..]).ToList();
    }

    private sealed class StampedWriter(TextWriter inner, List<(DateTime at, string line)> lines) : TextWriter
    {
        public override System.Text.Encoding Encoding => inner.Encoding;

        public override void Write(char value) => inner.Write(value);

        public override void WriteLine(string? value)
        {
            lock (lines)
                lines.Add((DateTime.UtcNow, value ?? ""));
            inner.WriteLine(value);
        }
    }
}
