namespace Zevuz.Engine.Native;

/// <summary>One window of the desktop stand-in: its class, thread, title and rectangles.</summary>
public sealed class ShellWindow
{
    internal ShellWindow(IntPtr handle, string className, int threadId)
    {
        Handle = handle;
        ClassName = className;
        ThreadId = threadId;
    }

    public IntPtr Handle { get; }

    public string ClassName { get; }

    public int ThreadId { get; }

    public string Title { get; set; } = "";

    /// <summary>The client area, from (0, 0).</summary>
    public ShellRect ClientRect { get; set; } = new(0, 0, 1280, 720);

    /// <summary>The window on the screen, frame included.</summary>
    public ShellRect WindowRect { get; set; } = new(100, 100, 1396, 859);

    /// <summary>The compositor's frame bounds; none makes that query fail.</summary>
    public ShellRect? FrameBounds { get; set; } = new(107, 100, 1389, 852);

    /// <summary>The installed message procedure's pointer; zero while the window keeps its own.</summary>
    public IntPtr WindowProc { get; internal set; }

    /// <summary>Messages that reached the window's own procedure.</summary>
    public List<(uint Msg, IntPtr WParam, IntPtr LParam)> DefaultHandled { get; } = new();

    /// <summary>How often the window was brought to the foreground.</summary>
    public int ForegroundRequests { get; internal set; }

    /// <summary>The show commands it was given, in order.</summary>
    public List<int> ShowCommands { get; } = new();
}
