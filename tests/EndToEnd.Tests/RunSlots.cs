namespace EndToEnd.Tests;

/// <summary>
/// Slots for the suite's children: as many run at once as there are slots, and a freed slot goes to the waiting run
/// expected to take longest (equal ones in the order they came), so that a long road does not start last. Once
/// closed, at the end of the test run, no slot is given any more: the runs still waiting fail.
/// </summary>
internal sealed class RunSlots(int count)
{
    private readonly Lock _gate = new();
    private readonly PriorityQueue<TaskCompletionSource, (double, long)> _waiting = new();
    private int _free = count;
    private long _arrivals;
    private int _most;
    private bool _closed;

    /// <summary>The number of slots.</summary>
    public int Count { get; } = count;

    /// <summary>The most slots that were taken at once so far.</summary>
    public int Most
    {
        get
        {
            lock (_gate)
                return _most;
        }
    }

    public Task Take(double length)
    {
        lock (_gate)
        {
            if (_closed)
                return Task.FromException(Closed());
            if (_free > 0)
            {
                _free--;
                _most = Math.Max(_most, Count - _free);
                return Task.CompletedTask;
            }
            var waiter = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _waiting.Enqueue(waiter, (-length, _arrivals++));
            return waiter.Task;
        }
    }

    public void Give()
    {
        TaskCompletionSource? next;
        lock (_gate)
        {
            if (_closed || !_waiting.TryDequeue(out next, out _))
            {
                _free++;
                return;
            }
        }
        next.SetResult();
    }

    /// <summary>Gives no slot from now on: every run still waiting for one fails.</summary>
    public void Close()
    {
        List<TaskCompletionSource> waiting = [];
        lock (_gate)
        {
            _closed = true;
            while (_waiting.TryDequeue(out var waiter, out _))
                waiting.Add(waiter);
        }
        foreach (var waiter in waiting)
            waiter.SetException(Closed());
    }

    private static InvalidOperationException Closed() => new("the test run has ended: no child starts any more");
}
