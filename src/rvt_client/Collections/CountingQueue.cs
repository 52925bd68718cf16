namespace Rvt.Client.Collections;

/// <summary>
/// Thread-safe first-in first-out queue in which only entries added as countable count towards
/// the maximum. Entry records are recycled through a pool shared by all queues of one element type.
/// </summary>
public class CountingQueue<T>
{
    // Only a hint for the first allocation; the queue grows past it as needed.
    private const int MaxInitialCapacity = 1024;

    private static readonly Queue<Pair<T, BoolWrapper>> pairRecyclingPool = new();
    private static readonly Lock recyclingPoolLock = new();

    private readonly Queue<Pair<T, BoolWrapper>> queue;
    private readonly Lock thisLock = new();
    private int count;
    private volatile int maxCount;
    // The entries held, written under the queue's lock, read without it.
    private volatile int held;

    public CountingQueue(int maxCount)
    {
        this.maxCount = maxCount;
        queue = new Queue<Pair<T, BoolWrapper>>(Math.Clamp(maxCount, 0, MaxInitialCapacity));
    }

    public int MaxCount
    {
        set => maxCount = value;
    }

    /// <summary>
    /// Takes no lock: callers that need a stable answer hold a lock of their own around it and
    /// the enqueue.
    /// </summary>
    public bool IsFull => Volatile.Read(ref count) >= maxCount;

    /// <summary>
    /// Takes no lock: an entry added while this is read shows in the next read, as if it had come just
    /// after it. A poll that mostly finds nothing asks this first.
    /// </summary>
    public bool IsEmpty => held == 0;

    /// <summary>Adds an entry that does not count towards the maximum.</summary>
    public void Enqueue(T item) => Enqueue(item, false);

    public void Enqueue(T item, bool isCountable) => ReallyEnqueue(item, isCountable);

    /// <summary>The oldest item, or the default of <typeparamref name="T"/> when the queue is empty.</summary>
    public T? Dequeue()
    {
        Pair<T, BoolWrapper> pair;
        lock (thisLock)
        {
            if (queue.Count == 0)
            {
                return default;
            }

            pair = queue.Dequeue();
            held = queue.Count;
            if (pair.Second.Value)
            {
                count--;
            }
        }

        var item = pair.First;
        pair.First = default!;
        pair.Second.Value = false;
        lock (recyclingPoolLock)
        {
            pairRecyclingPool.Enqueue(pair);
        }

        return item;
    }

    private void ReallyEnqueue(T item, bool isCountable)
    {
        Pair<T, BoolWrapper>? pair = null;
        lock (recyclingPoolLock)
        {
            pairRecyclingPool.TryDequeue(out pair);
        }

        if (pair is not null)
        {
            pair.First = item;
            pair.Second.Value = isCountable;
        }
        else
        {
            pair = new Pair<T, BoolWrapper>(item, new BoolWrapper(isCountable));
        }

        // The two locks are never held together.
        lock (thisLock)
        {
            queue.Enqueue(pair);
            held = queue.Count;
            if (isCountable)
            {
                count++;
            }
        }
    }
}
