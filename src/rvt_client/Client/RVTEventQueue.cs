using Rvt.Client.Collections;

namespace RVT;

/// <summary>
/// The events waiting for the game. Every event goes in uncounted, so the maximum never applies:
/// pushing never waits and no event is dropped.
/// </summary>
public class RVTEventQueue
{
    private readonly CountingQueue<IRVTEvent> queue;

    public RVTEventQueue(int maxCount)
    {
        queue = new CountingQueue<IRVTEvent>(maxCount);
        MaxRvtCount = maxCount;
    }

    public int MaxRvtCount
    {
        set => queue.MaxCount = value;
    }

    public bool IsFull => queue.IsFull;

    /// <summary>Takes no lock (see <see cref="CountingQueue{T}.IsEmpty"/>).</summary>
    public bool IsEmpty => queue.IsEmpty;

    public void Enqueue(IRVTEvent rvtEvent) => queue.Enqueue(rvtEvent);

    public IRVTEvent? Dequeue() => queue.Dequeue();
}
