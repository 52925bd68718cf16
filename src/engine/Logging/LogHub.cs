namespace Zevuz.Engine.Logging;

/// <summary>
/// The engine's log callback: every line, from client code and from contained failures,
/// goes through <see cref="Received"/>. A bounded tail is kept so tests can read what happened.
/// </summary>
public sealed class LogHub
{
    public const int KeptEntries = 2000;

    private readonly object _lock = new();
    private readonly Queue<LogEntry> _recent = new();
    private readonly Queue<DebugLine> _lines = new();
    private readonly Func<int> _frame;

    internal LogHub(Func<int> frame) => _frame = frame;

    /// <summary>Raised for every line at or above <see cref="MinKind"/>, on the thread that logged it.</summary>
    public event Action<LogEntry>? Received;

    /// <summary>Lines below this kind are dropped.</summary>
    public LogKind MinKind { get; set; } = LogKind.Info;

    public IReadOnlyList<LogEntry> Recent
    {
        get { lock (_lock) return _recent.ToArray(); }
    }

    public void Clear()
    {
        lock (_lock)
        {
            _recent.Clear();
            _lines.Clear();
        }
    }

    /// <summary>Debug lines asked for, oldest first (bounded like the log tail).</summary>
    public IReadOnlyList<DebugLine> Lines
    {
        get { lock (_lock) return _lines.ToArray(); }
    }

    /// <summary>Records a debug line from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void DrawLine(System.Numerics.Vector3 start, System.Numerics.Vector3 end, UI.Rgba color, float duration, bool depthTest)
    {
        lock (_lock)
        {
            _lines.Enqueue(new DebugLine(start, end, color, duration, depthTest));
            while (_lines.Count > KeptEntries)
                _lines.Dequeue();
        }
    }

    public void Info(string message) => Write(LogKind.Info, message);

    public void Warning(string message) => Write(LogKind.Warning, message);

    public void Error(string message) => Write(LogKind.Error, message);

    public void Exception(Exception error) =>
        Write(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString());

    public void Write(LogKind kind, string message, string? stack = null)
    {
        if (kind < MinKind)
            return;
        var entry = new LogEntry(kind, message, stack ?? "", _frame());
        lock (_lock)
        {
            _recent.Enqueue(entry);
            while (_recent.Count > KeptEntries)
                _recent.Dequeue();
        }
        try
        {
            Received?.Invoke(entry);
        }
        catch
        {
            // A failing listener must not turn logging into a second failure.
        }
    }
}
