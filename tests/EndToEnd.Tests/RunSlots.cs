namespace EndToEnd.Tests;

/// <summary>
/// Slots for the app's runs: as many run at once as there are slots, and a freed slot goes to the waiting run
/// expected to take longest (equal ones in the order they came), so that a long road does not start last.
/// </summary>
internal sealed class RunSlots(int count)
{
    private readonly Lock _gate = new();
    private readonly PriorityQueue<TaskCompletionSource, (double, long)> _waiting = new();
    private int _free = count;
    private long _arrivals;

    public Task Take(double length)
    {
        lock (_gate)
        {
            if (_free > 0)
            {
                _free--;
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
            if (!_waiting.TryDequeue(out next, out _))
            {
                _free++;
                return;
            }
        }
        next.SetResult();
    }
}
