/*
 * Tracks each web call's completion source from Create until a result, an exception or CancelAll
 * takes it out of the set. Whichever caller removes the source under the lock also completes it,
 * so an answer arriving after CancelAll finds nothing and is ignored.
 */
namespace Zevuz.Client.Framework.Session;

/// <summary>
/// A facade's pending awaitable web calls. The only locked structure of the session: the facade's
/// finaliser, which cancels them, runs off the main thread.
/// </summary>
public sealed class TcsCache
{
    private readonly Lock _lock = new();
    /// <summary>
    /// Null until the first Create; the other members treat null as empty.
    /// </summary>
    private HashSet<TaskCompletionSource<RVTBuisinessContentsResult>>? _hashSet;

    public int PendingCount
    {
        get
        {
            lock (_lock)
                return _hashSet?.Count ?? 0;
        }
    }

    public TaskCompletionSource<RVTBuisinessContentsResult> Create()
    {
        var tcs = new TaskCompletionSource<RVTBuisinessContentsResult>();
        lock (_lock)
        {
            _hashSet ??= new HashSet<TaskCompletionSource<RVTBuisinessContentsResult>>();
            _hashSet.Add(tcs);
        }
        return tcs;
    }

    public void RemoveAndSetResult(TaskCompletionSource<RVTBuisinessContentsResult> tcs, RVTBuisinessContentsResult result)
    {
        lock (_lock)
        {
            if (_hashSet == null || !_hashSet.Remove(tcs))
                return;
        }
        // Completed outside the lock, because awaiting code can resume inside this call and would
        // otherwise run while holding it.
        tcs.TrySetResult(result);
    }

    /// <summary>Ends a pending call with a failure.</summary>
    public void RemoveAndSetException(TaskCompletionSource<RVTBuisinessContentsResult> tcs, Exception error)
    {
        lock (_lock)
        {
            if (_hashSet == null || !_hashSet.Remove(tcs))
                return;
        }
        tcs.TrySetException(error);
    }

    public void CancelAll()
    {
        TaskCompletionSource<RVTBuisinessContentsResult>[] pending;
        lock (_lock)
        {
            if (_hashSet == null)
                return;
            // With three calls pending, PendingCount is already 0 when the first is cancelled, and
            // a continuation that calls Create cannot disturb the loop below.
            pending = _hashSet.ToArray();
            _hashSet.Clear();
        }
        foreach (var tcs in pending)
            tcs.TrySetCanceled();
    }
}
