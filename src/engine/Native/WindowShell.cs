namespace Zevuz.Engine.Native;

/// <summary>The desktop window shell: records what the client asks of the game window.</summary>
public sealed class WindowShell
{
    /// <summary>How often the game window was asked to come to the foreground.</summary>
    public int ForegroundRequests { get; private set; }

    public void BringToForeground() => ForegroundRequests++;

    internal void Clear() => ForegroundRequests = 0;
}
