using System.Collections.Concurrent;

namespace Zevuz.Engine.Threading;

/// <summary>
/// Main-thread context: work posted from any thread (an <c>await</c> continuation, a callback)
/// runs at the next frame, on the thread that steps frames.
/// </summary>
public sealed class FrameSyncContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly EngineHost _host;

    internal FrameSyncContext(EngineHost host) => _host = host;

    public int Pending => _queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (_host.IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try
            {
                d(state);
            }
            catch (Exception ex)
            {
                failure = ex;
            }
            finally
            {
                done.Set();
            }
        }, null);
        done.Wait();
        if (failure != null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call; work queued meanwhile waits for the next frame.</summary>
    internal void Pump()
    {
        // Most frames nothing was posted; the queue's count is a snapshot of its segments, dearer than this.
        if (_queue.IsEmpty)
            return;
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception ex)
            {
                _host.Log.Exception(ex);
            }
        }
    }

    internal void Clear() => _queue.Clear();
}
