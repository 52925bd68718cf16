using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;

namespace Zevuz;

/// <summary>
/// Whether the client waits on nothing: no web call unanswered, no loading cover or scene load, no pump lock.
/// A side trip reads a screen, takes its next step or gives up on a screen only once it has settled: on a busy
/// machine an answer can take longer than any fixed pause.
/// </summary>
internal static class ClientQuiet
{
    private const int QuietFrames = 3;

    // A call whose answer never comes (a fault run) stays counted: after this long busy a trip goes on anyway,
    // as a player would.
    private const double MostBusySeconds = 30;

    private static int s_frame = -1;
    private static int s_streak;
    private static double s_busySince = double.PositiveInfinity;

    public static bool Now =>
        !Loading_0.IsLoading() && !RVTManager.IsPumpLocked && (!RVTManager.IsActive || RVTManager.Instance!.PendingWebCallCount == 0);

    /// <summary>Quiet in the last three frames it was asked in, or busy for longer than a trip waits.</summary>
    public static bool Settled
    {
        get
        {
            if (!EngineHost.IsRunning)
                return true;
            var time = EngineHost.Current.Time;
            var frame = time.FrameCount;
            if (frame != s_frame)
            {
                s_frame = frame;
                if (Now)
                {
                    s_streak++;
                    s_busySince = double.PositiveInfinity;
                }
                else
                {
                    s_streak = 0;
                    if (double.IsPositiveInfinity(s_busySince))
                        s_busySince = time.RealTimeSinceStart;
                }
            }
            return s_streak >= QuietFrames || time.RealTimeSinceStart - s_busySince > MostBusySeconds;
        }
    }
}
