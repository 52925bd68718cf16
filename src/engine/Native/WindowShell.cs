using System.Runtime.InteropServices;

namespace Zevuz.Engine.Native;

/// <summary>
/// The desktop stand-in: the game window and any other windows of the process, their message
/// procedures fed by injected messages, named locks, the system libraries that may be missing, the
/// debugger output, the launcher's crash reporter and the web-browser plug-in. Nothing needs Windows.
/// </summary>
public sealed class WindowShell
{
    /// <summary>The class name of the engine's own main window.</summary>
    public const string MainWindowClass = "ZevuzEngineWindow";

    public const int ErrorAlreadyExists = 183;
    public const int ErrorAccessDenied = 5;

    private const int GwlWndProc = -4;

    private readonly List<ShellWindow> _windows = new();
    private readonly Dictionary<string, int> _lockedElsewhere = new(StringComparer.Ordinal);
    private readonly HashSet<string> _heldLocks = new(StringComparer.Ordinal);
    private readonly List<string> _debugOutput = new();
    private readonly List<(string Call, string Argument)> _crashReports = new();
    private readonly Dictionary<IntPtr, ShellWindowProc> _procs = new();
    private long _nextHandle = 0x1000;

    public WindowShell() => Reset();

    /// <summary>How often the game window was asked to come to the foreground.</summary>
    public int ForegroundRequests { get; private set; }

    /// <summary>The operating system's description.</summary>
    public string OsDescription { get; set; } = "";

    /// <summary>The thread that owns the windows.</summary>
    public int CurrentThreadId => 1;

    /// <summary>The error of the last lock call, as the system reports it.</summary>
    public int LastError { get; private set; }

    /// <summary>Libraries ("kernel32", "user32", a path) that fail to load; names compare without case.</summary>
    public ISet<string> MissingLibraries { get; } = new HashSet<string>(StringComparer.OrdinalIgnoreCase);

    /// <summary>Functions ("user32!SetWindowTextW") whose entry point is missing.</summary>
    public ISet<string> MissingEntryPoints { get; } = new HashSet<string>(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<ShellWindow> Windows => _windows;

    /// <summary>The engine's main window.</summary>
    public ShellWindow GameWindow => _windows.First(w => w.ClassName == MainWindowClass);

    public IReadOnlyList<string> DebugOutput
    {
        get
        {
            lock (_debugOutput)
                return _debugOutput.ToArray();
        }
    }

    /// <summary>What the crash reporter was asked, in order.</summary>
    public IReadOnlyList<(string Call, string Argument)> CrashReports => _crashReports;

    /// <summary>The mouse cursor's picture (none: the system cursor) and its hot spot.</summary>
    public Images.Texture? Cursor { get; private set; }

    public System.Numerics.Vector2 CursorHotSpot { get; private set; }

    public int CursorChanges { get; private set; }

    public void SetCursor(Images.Texture? image, System.Numerics.Vector2 hotSpot)
    {
        Cursor = image;
        CursorHotSpot = hotSpot;
        CursorChanges++;
    }

    /// <summary>The web-browser plug-in.</summary>
    public BrowserPlugin Browser { get; } = new();

    /// <summary>Named locks that other processes hold, with the error a new claim reports (183 or 5).</summary>
    public void LockElsewhere(string name, int error = ErrorAlreadyExists) => _lockedElsewhere[name] = error;

    /// <summary>Locks this process holds.</summary>
    public IReadOnlyCollection<string> HeldLocks => _heldLocks;

    public void BringToForeground()
    {
        ForegroundRequests++;
        if (_windows.Count > 0)
            GameWindow.ForegroundRequests++;
    }

    /// <summary>Adds a window of the given class on a thread (the main thread by default).</summary>
    public ShellWindow AddWindow(string className, int? threadId = null)
    {
        var window = new ShellWindow(new IntPtr(_nextHandle += 0x10), className, threadId ?? CurrentThreadId);
        _windows.Add(window);
        return window;
    }

    public ShellWindow? Find(IntPtr handle) => _windows.FirstOrDefault(w => w.Handle == handle);

    /// <summary>Throws as a failed library load or entry-point lookup would.</summary>
    public void Require(string library, string function)
    {
        if (MissingLibraries.Contains(library))
            throw new DllNotFoundException("Unable to load library " + library);
        if (MissingEntryPoints.Contains(library + "!" + function))
            throw new EntryPointNotFoundException("Unable to find entry point " + function + " in " + library);
    }

    /// <summary>Calls back for each window of the thread until the callback answers false.</summary>
    public bool EnumThreadWindows(int threadId, Func<IntPtr, bool> callback)
    {
        foreach (var window in _windows.Where(w => w.ThreadId == threadId).ToList())
        {
            if (!callback(window.Handle))
                break;
        }
        return true;
    }

    /// <summary>Installs a message procedure (index -4) and returns the previous one; other indices are kept as zero.</summary>
    public IntPtr SetWindowLong(IntPtr handle, int index, IntPtr value)
    {
        var window = Find(handle);
        if (window == null || index != GwlWndProc)
            return IntPtr.Zero;
        var previous = window.WindowProc;
        window.WindowProc = value;
        return previous == IntPtr.Zero ? DefaultProcOf(window) : previous;
    }

    /// <summary>Delivers a message to the window's current procedure, as the system would.</summary>
    public IntPtr Send(IntPtr handle, uint msg, IntPtr wParam, IntPtr lParam)
    {
        var window = Find(handle) ?? throw new InvalidOperationException("No such window.");
        return window.WindowProc == IntPtr.Zero
            ? Default(window, msg, wParam, lParam)
            : CallWindowProc(window.WindowProc, handle, msg, wParam, lParam);
    }

    /// <summary>Delivers a message whose lParam points to a rectangle (sizing), and returns the rectangle as the procedure left it.</summary>
    public ShellRect SendWithRect(IntPtr handle, uint msg, IntPtr wParam, ShellRect rect)
    {
        var memory = Marshal.AllocHGlobal(Marshal.SizeOf<ShellRect>());
        try
        {
            Marshal.StructureToPtr(rect, memory, false);
            Send(handle, msg, wParam, memory);
            return Marshal.PtrToStructure<ShellRect>(memory);
        }
        finally
        {
            Marshal.FreeHGlobal(memory);
        }
    }

    /// <summary>Calls a procedure by its pointer: one of the windows' own, or one made from a delegate.</summary>
    public IntPtr CallWindowProc(IntPtr proc, IntPtr handle, uint msg, IntPtr wParam, IntPtr lParam)
    {
        if (_procs.TryGetValue(proc, out var own))
            return own(handle, msg, wParam, lParam);
        // A pointer made from a delegate of any procedure-shaped type gives that delegate back.
        var callee = Marshal.GetDelegateForFunctionPointer(proc, typeof(ShellWindowProc));
        if (callee is ShellWindowProc direct)
            return direct(handle, msg, wParam, lParam);
        try
        {
            return (IntPtr)callee.DynamicInvoke(handle, msg, wParam, lParam)!;
        }
        catch (System.Reflection.TargetInvocationException ex) when (ex.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(ex.InnerException).Throw();
            throw;
        }
    }

    /// <summary>Claims a named lock: the error is 183 or 5 when another process holds it, else 0.</summary>
    public IntPtr CreateMutex(bool initialOwner, string name)
    {
        if (_lockedElsewhere.TryGetValue(name, out var error))
        {
            LastError = error;
            return error == ErrorAccessDenied ? IntPtr.Zero : new IntPtr(_nextHandle += 0x10);
        }
        LastError = _heldLocks.Contains(name) ? ErrorAlreadyExists : 0;
        if (initialOwner)
            _heldLocks.Add(name);
        return new IntPtr(_nextHandle += 0x10);
    }

    public bool ReleaseMutex(IntPtr handle) => handle != IntPtr.Zero;

    /// <summary>Any thread may write here.</summary>
    public void OutputDebugString(string text)
    {
        lock (_debugOutput)
            _debugOutput.Add(text ?? "");
    }

    /// <summary>Records a call of the launcher's crash reporter.</summary>
    public void CrashReport(string call, string argument = "") => _crashReports.Add((call, argument));

    internal void Clear() => Reset();

    private void Reset()
    {
        ForegroundRequests = 0;
        LastError = 0;
        Cursor = null;
        CursorHotSpot = default;
        CursorChanges = 0;
        OsDescription = "Microsoft Windows 10.0.19045";
        MissingLibraries.Clear();
        MissingEntryPoints.Clear();
        _windows.Clear();
        _lockedElsewhere.Clear();
        _heldLocks.Clear();
        lock (_debugOutput)
            _debugOutput.Clear();
        _crashReports.Clear();
        _procs.Clear();
        Browser.Clear();
        AddWindow(MainWindowClass);
    }

    private IntPtr DefaultProcOf(ShellWindow window)
    {
        var pointer = new IntPtr(_nextHandle += 0x10);
        _procs[pointer] = (h, m, w, l) => Default(window, m, w, l);
        return pointer;
    }

    private static IntPtr Default(ShellWindow window, uint msg, IntPtr wParam, IntPtr lParam)
    {
        window.DefaultHandled.Add((msg, wParam, lParam));
        return IntPtr.Zero;
    }
}
