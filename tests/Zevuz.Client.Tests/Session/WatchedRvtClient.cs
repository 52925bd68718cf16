using RVT;

namespace Zevuz.Client.Tests.Session;

/// <summary>A platform client whose waiting events a test can see without taking them.</summary>
internal interface IEventQueueView
{
    bool HasQueuedEvent { get; }
}

/// <summary>
/// The real platform client with a look at its event queue: an event taken for the look is kept and
/// handed out first, so the session manager pops what it would have popped, in the same order.
/// </summary>
internal sealed class WatchedRvtClient : IRVTClient, IEventQueueView
{
    private readonly IRVTClient _inner;
    private readonly Queue<IRVTEvent> _taken = new();
    private readonly Lock _lock = new();

    public WatchedRvtClient(IRVTClient inner) => _inner = inner;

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

    public void Resume() => _inner.Resume();
}
