using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;

namespace Zevuz.Screens;

/// <summary>
/// Whether the client waits on nothing: no web call unanswered, no loading cover or scene load, no pump lock.
/// A side trip reads a screen, takes its next step or gives up on a screen only once it has settled: on a busy
/// machine an answer can take longer than any fixed pause. One a run: every trip of the run asks the same one.
/// </summary>
public sealed class ClientQuiet
{
    private const int QuietFrames = 3;

    // A call whose answer never comes (a fault run) stays counted: after this long busy a trip goes on anyway,
    // as a player would.
    private const double MostBusySeconds = 30;

    private int _frame = -1;
    private int _streak;
    private double _busySince = double.PositiveInfinity;

    public static bool Now =>
        !Loading_0.IsLoading() && !RVTManager.IsPumpLocked && (!RVTManager.IsActive || RVTManager.Instance!.PendingWebCallCount == 0);

    /// <summary>
    /// Counts the frame, once: the run looks every frame, so that a step that asks only once a pause is over finds the
    /// quiet frames of the pause counted and goes on in that frame, not three frames later.
    /// </summary>
    public void Look()
    {
        if (!EngineHost.IsRunning)
            return;
        var time = EngineHost.Current.Time;
        var frame = time.FrameCount;
        if (frame == _frame)
            return;
        _frame = frame;
        if (Now)
        {
            _streak++;
            _busySince = double.PositiveInfinity;
        }
        else
        {
            _streak = 0;
            if (double.IsPositiveInfinity(_busySince))
                _busySince = time.RealTimeSinceStart;
        }
    }

    /// <summary>Quiet in the last three frames looked at, or busy for longer than a trip waits.</summary>
    public bool Settled()
    {
        if (!EngineHost.IsRunning)
            return true;
        Look();
        var time = EngineHost.Current.Time;
        return _streak >= QuietFrames || time.RealTimeSinceStart - _busySince > MostBusySeconds;
    }
}
