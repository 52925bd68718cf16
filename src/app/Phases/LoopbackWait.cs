using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.World;

namespace Zevuz.Phases;

/// <summary>
/// A run on simulated time waits here, before each frame, for what is in flight over loopback, so that the clock
/// moves on without waiting only when nothing is: every frame the client queued has been handled by the simulator,
/// every frame the simulator sent has been read by the client, no connect is under way, and no request waits for
/// an answer the simulator has not sent (one it holds back on the clock does not count: the clock brings it). Each
/// wait is at most a frame of real time and ends as soon as an event arrives; after a timer of the clock fired, a
/// frame's worth too, for what its work sent.
/// </summary>
public sealed class LoopbackWait(SimWorld world)
{
    // Frames lost with a closed connection never arrive: a difference that stays the same this many waits in a
    // row is taken as lost, and counting starts again from it.
    private const int LostAfterWaits = 30;

    private RVT.RVTClient? _client;
    private (long Up, long Down) _lost;
    private (long Up, long Down) _last;
    private int _unchanged;

    public void Await(TimeSpan frame, bool woken)
    {
        var client = RVTManager.LibraryClient;
        if (client == null)
            return;
        See(client);
        if (client.HasQueuedEvent)
            return;
        if (woken || InFlight(client))
            client.WaitForEvent(frame);
    }

    private bool InFlight(RVT.RVTClient client)
    {
        // A connect is under way only while the library works on it: an idle client between a failed connect and
        // its retry waits for the retry's timer, which the clock may jump to.
        var connecting = RVTManager.IsConnecting && !client.SocketConditionManager.IsIdle();
        if (connecting || client.SocketConditionManager.AwaitingPong || FramesOnTheirWay(client))
            return true;
        var held = world.Web.HeldAnswers + (world.Gateway.RoomJoin?.HeldAnswers ?? 0);
        var webCalls = RVTManager.IsActive ? RVTManager.Instance!.PendingWebCallCount : 0;
        return Math.Max(webCalls, Loading_0.AwaitedAnswerCount()) > held;
    }

    private (long Up, long Down) Gap(RVT.RVTClient client)
    {
        var gateway = world.Gateway;
        return (client.FramesQueued - gateway.FramesHandled, gateway.FramesSent - client.FramesRead);
    }

    // A new client (a reconnect, or one that a road connected before its first wait) counts from where it is first
    // seen: what the simulator handled and sent before is the old clients', and what the new one had exchanged by
    // then arrived. It is seen before anything else of the wait, so a client made in a frame is seen at the next.
    private void See(RVT.RVTClient client)
    {
        if (ReferenceEquals(client, _client))
            return;
        _client = client;
        _lost = _last = Gap(client);
        _unchanged = 0;
    }

    private bool FramesOnTheirWay(RVT.RVTClient client)
    {
        var gap = Gap(client);
        if (gap == _lost)
        {
            _unchanged = 0;
            return false;
        }
        _unchanged = gap == _last ? _unchanged + 1 : 0;
        _last = gap;
        if (_unchanged < LostAfterWaits)
            return true;
        _lost = gap;
        _unchanged = 0;
        return false;
    }
}
