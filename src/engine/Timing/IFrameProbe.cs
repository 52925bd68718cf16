namespace Zevuz.Engine.Timing;

/// <summary>
/// Watches the real-time loop's frames from outside (a benchmark): called on the main thread right before
/// and right after each frame, its wait before it left out.
/// </summary>
public interface IFrameProbe
{
    void FrameBegins();

    /// <summary>The frame has run; <paramref name="seconds"/> is its cost as the loop measured it.</summary>
    void FrameEnded(double seconds);
}
