/*
 * Passes the shell's user32, kernel32, dwmapi and crash-report calls on to the WindowShell of the
 * current engine host. A typical wrapper names its library and function to Shell, which has the
 * host check them with Require, and then acts on the returned shell or on the window that Find
 * gives for the handle. When Find gives no window, the wrappers that look one up answer with
 * false, zero or a failure code instead of throwing. The class itself holds only two settings, so
 * the state of windows, locks and errors lives in the host.
 */
using System.Runtime.InteropServices;
using System.Text;
using Zevuz.Engine;
using Zevuz.Engine.Native;

namespace LumoraPlus;

/// <summary>
/// The operating-system functions the PC shell calls, each bound by name to its system library on
/// first use (a missing library or entry point raises as the loader would).
/// </summary>
public static class WINAPI
{
    /// <summary>
    /// Sequential layout keeps the four ints in this order, 16 bytes in all, which is the size
    /// DwmGetWindowAttribute demands in cbAttribute.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct RECT
    {
        public int left;
        public int top;
        public int right;
        public int bottom;

        public RECT(int left, int top, int right, int bottom)
        {
            this.left = left;
            this.top = top;
            this.right = right;
            this.bottom = bottom;
        }
    }

    public delegate bool EnumWindowsProc(IntPtr hWnd, IntPtr lParam);

    public const string User32 = "user32";
    public const string Kernel32 = "kernel32";
    public const string DwmApi = "dwmapi";

    /// <summary>The launcher's crash-report library; a setting, this is where the launcher installs it.</summary>
    public static string CrashReportLibrary { get; set; } = DefaultCrashReportLibrary;

    public const string DefaultCrashReportLibrary = "C:/ProgramData/Harlune/Lumora/LumoraStarter/VQX.dll";

    /// <summary>The name of the single-instance lock: the portal web board's own (a deployment setting).</summary>
    public static string WINDOW_NAME_UPDATER { get; set; } = "LumoraWebBoardUpdater";

    public const int WM_SIZE = 5;
    public const int WM_CLOSE = 16;
    public const int WM_SIZING = 532;
    /// <summary>
    /// The WMSZ values arrive as the wParam of WM_SIZING and tell which edge or corner is being
    /// dragged.
    /// </summary>
    public const int WMSZ_LEFT = 1;
    public const int WMSZ_RIGHT = 2;
    public const int WMSZ_TOP = 3;
    public const int WMSZ_TOPLEFT = 4;
    public const int WMSZ_TOPRIGHT = 5;
    public const int WMSZ_BOTTOM = 6;
    public const int WMSZ_BOTTOMLEFT = 7;
    public const int WMSZ_BOTTOMRIGHT = 8;
    /// <summary>
    /// The SIZE values arrive as the wParam of WM_SIZE.
    /// </summary>
    public const int SIZE_RESTORED = 0;
    public const int SIZE_MAXIMIZED = 2;
    /// <summary>
    /// Index for SetWindowLong that swaps the window procedure; the previous procedure it returns
    /// is what CallWindowProc needs to pass messages on.
    /// </summary>
    public const int GWL_WNDPROC = -4;
    public const int VK_SNAPSHOT = 44;
    /// <summary>
    /// In Win32 a named mutex that already exists still yields a valid handle, so a second instance
    /// shows only in the last error, not in the handle.
    /// </summary>
    public const int ERROR_ALREADY_EXISTS = 183;
    public const int ERROR_ACCESS_DENIED = 5;
    public const int DWMWA_EXTENDED_FRAME_BOUNDS = 9;
    public const int SW_SHOW = 5;

    /// <summary>
    /// The library path is static and would outlive an engine host, so a reset puts the default
    /// back.
    /// </summary>
    static WINAPI() => EngineHost.RegisterReset(() => CrashReportLibrary = DefaultCrashReportLibrary);

    /// <summary>
    /// Reads the current host anew on each call, so no wrapper keeps a shell from an earlier host.
    /// Require comes first, so a function that cannot be bound stops the call before it has any
    /// effect.
    /// </summary>
    private static WindowShell Shell(string library, string function)
    {
        var shell = EngineHost.Current.Window;
        shell.Require(library, function);
        return shell;
    }

    /// <summary>
    /// The export name depends on the process: pointers of 8 bytes need SetWindowLongPtrW, which
    /// 32-bit user32 does not export.
    /// </summary>
    public static IntPtr SetWindowLong(IntPtr hWnd, int nIndex, IntPtr dwNewLong) =>
        Shell(User32, IntPtr.Size == 8 ? "SetWindowLongPtrW" : "SetWindowLongW").SetWindowLong(hWnd, nIndex, dwNewLong);

    public static IntPtr CallWindowProc(IntPtr lpPrevWndFunc, IntPtr hWnd, uint msg, IntPtr wParam, IntPtr lParam) =>
        Shell(User32, "CallWindowProcW").CallWindowProc(lpPrevWndFunc, hWnd, msg, wParam, lParam);

    /// <summary>No hot key is ever registered; the call is kept for the unregistration on exit.</summary>
    public static bool RegisterHotKey(IntPtr hWnd, int id, uint fsModifiers, uint vk)
    {
        Shell(User32, "RegisterHotKey");
        return true;
    }

    public static bool UnregisterHotKey(IntPtr hWnd, int id)
    {
        Shell(User32, "UnregisterHotKey");
        return true;
    }

    /// <summary>
    /// An unknown handle gives false and an all-zero rectangle, so check the result before using
    /// the size.
    /// </summary>
    public static bool GetClientRect(IntPtr hWnd, out RECT rect)
    {
        var window = Shell(User32, "GetClientRect").Find(hWnd);
        rect = window == null ? default : ToRect(window.ClientRect);
        return window != null;
    }

    public static bool GetWindowRect(IntPtr hWnd, out RECT rect)
    {
        var window = Shell(User32, "GetWindowRect").Find(hWnd);
        rect = window == null ? default : ToRect(window.WindowRect);
        return window != null;
    }

    /// <summary>0 on success, a failure code otherwise (as the compositor reports).</summary>
    public static int DwmGetWindowAttribute(IntPtr hWnd, int dwAttribute, out RECT pvAttribute, int cbAttribute)
    {
        var window = Shell(DwmApi, "DwmGetWindowAttribute").Find(hWnd);
        pvAttribute = default;
        // Three things must hold: the window exists and has frame bounds, the attribute is the
        // extended frame bounds, and the size is exactly that of RECT. Otherwise the caller gets
        // E_INVALIDARG; unchecked is needed because 0x80070057 does not fit a positive int and
        // becomes -2147024809.
        if (window?.FrameBounds is not { } bounds || dwAttribute != DWMWA_EXTENDED_FRAME_BOUNDS || cbAttribute != Marshal.SizeOf<RECT>())
            return unchecked((int)0x80070057);
        pvAttribute = ToRect(bounds);
        return 0;
    }

    public static bool SetWindowText(IntPtr hWnd, string text)
    {
        var window = Shell(User32, "SetWindowTextW").Find(hWnd);
        if (window != null)
            window.Title = text ?? "";
        return window != null;
    }

    public static int GetClassName(IntPtr hWnd, StringBuilder lpClassName, int nMaxCount)
    {
        var window = Shell(User32, "GetClassNameW").Find(hWnd);
        // Emptied before the checks, so a failed call leaves no earlier name in a reused buffer.
        lpClassName.Clear();
        if (window == null || nMaxCount <= 0)
            return 0;
        // nMaxCount counts the terminating null as Win32 does, so at most nMaxCount - 1 characters
        // are copied. A name of 10 characters with nMaxCount 5 gives 4 characters and returns 4;
        // with nMaxCount 1 it returns 0, the same as for an unknown window.
        var name = window.ClassName.Length >= nMaxCount ? window.ClassName.Substring(0, nMaxCount - 1) : window.ClassName;
        lpClassName.Append(name);
        return name.Length;
    }

    /// <summary>
    /// The shell's callback takes only a handle, so the lambda carries lParam along and hands back
    /// the caller's answer.
    /// </summary>
    public static bool EnumThreadWindows(int dwThreadId, EnumWindowsProc lpfn, IntPtr lParam) =>
        Shell(User32, "EnumThreadWindows").EnumThreadWindows(dwThreadId, h => lpfn(h, lParam));

    public static bool SetForegroundWindow(IntPtr hWnd)
    {
        var shell = Shell(User32, "SetForegroundWindow");
        var window = shell.Find(hWnd);
        if (window == null)
            return false;
        shell.BringToForeground();
        return true;
    }

    public static bool ShowWindow(IntPtr hWnd, int nCmdShow)
    {
        var window = Shell(User32, "ShowWindow").Find(hWnd);
        // The command is recorded on the window, and the result says whether the handle was found,
        // not whether the window was visible before.
        window?.ShowCommands.Add(nCmdShow);
        return window != null;
    }

    public static int GetCurrentThreadId() => Shell(Kernel32, "GetCurrentThreadId").CurrentThreadId;

    public static IntPtr CreateMutex(IntPtr lpMutexAttributes, bool bInitialOwner, string lpName) =>
        Shell(Kernel32, "CreateMutexW").CreateMutex(bInitialOwner, lpName);

    /// <summary>The error of the last lock call.</summary>
    public static int GetLastWin32Error() => EngineHost.Current.Window.LastError;

    public static bool ReleaseMutex(IntPtr hMutex) => Shell(Kernel32, "ReleaseMutex").ReleaseMutex(hMutex);

    public static void RaiseException(uint dwExceptionCode, uint dwExceptionFlags, uint nNumberOfArguments, IntPtr lpArguments) =>
        Shell(Kernel32, "RaiseException");

    public static void OutputDebugString(string lpOutputString)
    {
        // Does not go through Shell, so text written while no host exists is dropped instead of
        // failing.
        if (EngineHost.TryGetCurrent(out var host))
            host.Window.OutputDebugString(lpOutputString);
    }

    /// <summary>
    /// The library path is read at call time, so a changed CrashReportLibrary applies from the next
    /// crash-report call.
    /// </summary>
    public static void VQ_InstallSehFilter() => Shell(CrashReportLibrary, "VQ_InstallSehFilter").CrashReport("VQ_InstallSehFilter");

    public static void VQ_SetAppID(string appId) => Shell(CrashReportLibrary, "VQ_SetAppID").CrashReport("VQ_SetAppID", appId);

    public static void VQ_InstantSend() => Shell(CrashReportLibrary, "VQ_InstantSend").CrashReport("VQ_InstantSend");

    private static RECT ToRect(ShellRect r) => new(r.Left, r.Top, r.Right, r.Bottom);
}
