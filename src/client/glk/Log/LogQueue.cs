namespace GLK;

/// <summary>Log lines handed over from any thread to the main thread, which writes them.</summary>
public sealed class LogQueue
{
    private readonly object @lock = new();
    private readonly Queue<LogItem> queue = new();

    public void Push(string condition, string stackTrace, LogType logType)
    {
        var item = new LogItem { condition = condition ?? "", stackTrace = stackTrace ?? "", logType = logType };
        lock (@lock)
            queue.Enqueue(item);
    }

    /// <summary>The oldest line, or none when the queue is empty.</summary>
    public LogItem? Pop()
    {
        lock (@lock)
            return queue.Count > 0 ? queue.Dequeue() : null;
    }
}
