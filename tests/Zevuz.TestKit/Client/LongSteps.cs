using Zevuz.Engine;

namespace Zevuz.Client.Tests;

/// <summary>
/// Minutes and hours of virtual time in frames of <see cref="EngineHost.MaxRealFrameSeconds"/>, the longest
/// the real-time loop ever makes, so that a countdown of an hour costs thousands of frames, not hundreds of thousands.
/// </summary>
public static class LongSteps
{
    public static void StepLong(this EngineHost host, double seconds)
    {
        if (seconds <= 0)
            return;
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / EngineHost.MaxRealFrameSeconds - 1e-9));
        var each = seconds / frames;
        for (var i = 0; i < frames; i++)
            host.StepFrame(each);
    }
}
