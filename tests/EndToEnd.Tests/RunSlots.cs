namespace EndToEnd.Tests;

/// <summary>
/// Slots for the app's runs: as many run at once as there are slots, and a freed slot goes to the waiting run
/// expected to take longest (equal ones in the order they came), so that a long road does not start last.
/// </summary>
internal sealed class RunSlots(int count)
{
    private readonly Lock gate = new();
    private readonly PriorityQueue<TaskCompletionSource, (double, long)> waiting = new();
    private int free = count;
    private long arrivals;

    public Task Take(double length)
    {
        lock (gate)
        {
            if (free > 0)
            {
                free--;
                return Task.CompletedTask;
            }
            var waiter = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Enqueue(waiter, (-length, arrivals++));
            return waiter.Task;
        }
    }

    public void Give()
    {
        TaskCompletionSource? next;
        lock (gate)
        {
            if (!waiting.TryDequeue(out next, out _))
            {
                free++;
                return;
            }
        }
        next.SetResult();
    }
}
