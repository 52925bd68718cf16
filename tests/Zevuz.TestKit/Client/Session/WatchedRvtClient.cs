using RVT;

namespace Zevuz.Client.Tests.Session;

/// <summary>A platform client whose waiting events a test can see without taking them.</summary>
public interface IEventQueueView
{
    bool HasQueuedEvent { get; }

    /// <summary>Waits until an event is queued or the time is up; true when one is queued.</summary>
    bool WaitForEvent(TimeSpan timeout);
}

/// <summary>
/// The real platform client with a look at its event queue: an event taken for the look is kept and
/// handed out first, so the session manager pops what it would have popped, in the same order.
/// </summary>
public sealed class WatchedRvtClient : IRVTClient, IEventQueueView
{
    private readonly IRVTClient _inner;
    private readonly Queue<IRVTEvent> _taken = new();
    private readonly Lock _lock = new();
    private readonly ManualResetEventSlim _pushed = new(false);

    public WatchedRvtClient(IRVTClient inner)
    {
        _inner = inner;
        HearPushes();
    }

    public bool HasQueuedEvent
    {
        get
        {
            lock (_lock)
            {
                if (_taken.Count > 0)
                    return true;
                if (_inner.PopEvent() is not { } next)
                    return false;
                _taken.Enqueue(next);
                return true;
            }
        }
    }

    public bool WaitForEvent(TimeSpan timeout)
    {
        _pushed.Reset();
        if (HasQueuedEvent)
            return true;
        _pushed.Wait(timeout);
        return HasQueuedEvent;
    }

    public IRVTEvent? PopEvent()
    {
        lock (_lock)
            return _taken.Count > 0 ? _taken.Dequeue() : _inner.PopEvent();
    }

    public bool Connect(string ip, int port) => _inner.Connect(ip, port);

    public bool Connect(string[] ipList, int port) => _inner.Connect(ipList, port);

    public bool Send(IRequest request) => _inner.Send(request);

    public void Close(bool graceful) => _inner.Close(graceful);

    public void Pause(double pingAliveSeconds) => _inner.Pause(pingAliveSeconds);

    public void Resume()
    {
        // The library drops its push callback on a resume.
        _inner.Resume();
        HearPushes();
    }

    private void HearPushes()
    {
        if (_inner is RVTClient client)
            client.SafeEventCallback = _ => _pushed.Set();
    }
}
