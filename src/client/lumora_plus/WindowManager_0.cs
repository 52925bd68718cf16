using System.Runtime.InteropServices;
using System.Text;
using GLK;
using GlkUtil;
using Zevuz.Engine.Logging;

namespace LumoraPlus;

// Inside the namespace: the popup manager's outer namespace would hide it.
using PopupManager_0 = Zevuz.Client.Framework.Popup.PopupManager_0;

/// <summary>
/// The PC window manager: one copy of the game, the game window's message procedure (16:9 resizing
/// with a minimum, the close button as the back key, the maximised mark), its title, the crash
/// reporter, and then the launcher shell's argument.
/// </summary>
public class WindowManager_0 : SingletonMono<WindowManager>
{
    public enum DllImportError
    {
        NONE = 0,
        KERNEL32 = 1,
        KERNEL32_ENTRYPOINT = 2,
        USER32 = 3,
        USER32_ENTRYPOINT = 4,
    }

    public delegate IntPtr WndProcDelegate(IntPtr hWnd, uint msg, IntPtr wParam, IntPtr lParam);

    /// <summary>The escape key's code, as the portal SDK hears it.</summary>
    public const int ESCAPE_KEY = 27;

    public const int minWidth = 1024;
    public const int minHeight = 576;
    public const int defaultWidth = 1280;
    public const int defaultHeight = 720;
    public const string DuplicateMessage = "이미 실행 중인 게임이 있습니다.\n종료 후 다시 시도해 주세요.";
    public const string DuplicateTitle = "중복 접속 안내";

    protected DllImportError dllImportError;
    protected IntPtr hWnd;
    protected float ratio = 1.78f;
    protected int borderWidth;
    protected int borderHeight;
    protected WINAPI.RECT clientRc;
    protected WINAPI.RECT windowRc;
    protected IntPtr oldWndProcPtr;
    protected IntPtr newWndProcPtr;
    protected WndProcDelegate? newWndProc;
    protected IntPtr hMutex;
    protected object? outGameSceneManager;
    protected object? mouseCursorManager;

    static WindowManager_0()
    {
        Zevuz.Engine.EngineHost.RegisterReset(() => Initialized = false);
    }

    protected WindowManager_0()
    {
    }

    /// <summary>The window was set up.</summary>
    public static bool Initialized { get; private set; }

    public DllImportError ImportError => dllImportError;

    public (int Width, int Height) BorderSize => (borderWidth, borderHeight);

    public static int GetDefaultWindowWidth() => defaultWidth;

    public static int GetDefaultWindowHeight() => defaultHeight;

    /// <summary>Sets up the PC window on the PC portal edition; nothing elsewhere.</summary>
    public static void InitManager()
    {
        if (!GLK_Environment_0.isLumoraStorePC)
            return;
        Instance?.Init();
        Initialized = true;
    }

    public void Init()
    {
        OutGameSceneManager_Init();
        MouseCursorManager_Init();
        if (BuildEnv.isEDITOR)
            return;
        FindGameWindow();
        var another = FindExistingUpdateManager();
        if (another && (GLK_Environment_0.Instance.GetServerType() == GLK.ServerInfo_0.ServerType.LIVE
                        || GLK_Environment_0.Instance.GetTargetLM() == Constants.TargetServer.REAL))
        {
            Shell()?.MessageBox(DuplicateMessage, DuplicateTitle);
            if (BuildEnv.IsRelease)
                ProcessExit();
            return;
        }
        if (dllImportError != DllImportError.NONE)
        {
            Shell()?.MessageBox(ImportErrorMessage(dllImportError), StandAloneWinManager.WindowTitle);
            ProcessExit();
            return;
        }
        var shell = Shell();
        var started = shell?.InitWebBrowser() ?? false;
        if (!started && BuildEnv.IsRelease)
        {
            shell?.MessageBox("LumoraSDK 초기화 실패", StandAloneWinManager.WindowTitle);
            ProcessExit();
            return;
        }
        shell?.SetLauncherData();
        VQ_Init();
    }

    private static StandAloneWinManager? Shell() => StandAloneWinManager.GetInstance();

    public static string ImportErrorMessage(DllImportError error) => error switch
    {
        DllImportError.KERNEL32 => "초기화 실패\nkernel32.dll 을 찾을 수 없습니다.",
        DllImportError.KERNEL32_ENTRYPOINT => "초기화 실패\nkernel32.dll 에서 EntryPoint 를 찾을 수 없습니다.",
        DllImportError.USER32 => "초기화 실패\nuser32.dll 을 찾을 수 없습니다.",
        DllImportError.USER32_ENTRYPOINT => "초기화 실패\nuser32.dll 에서 EntryPoint 를 찾을 수 없습니다.",
        _ => "",
    };

    private void FindGameWindow()
    {
        try
        {
            WINAPI.EnumThreadWindows(WINAPI.GetCurrentThreadId(), OnEnumThreadWindows, IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            dllImportError = DllImportError.USER32;
        }
        catch (EntryPointNotFoundException)
        {
            dllImportError = DllImportError.USER32_ENTRYPOINT;
        }
    }

    /// <summary>Picks the engine's main window among the thread's windows.</summary>
    public static bool OnEnumThreadWindows(IntPtr window, IntPtr lParam)
    {
        var className = Zevuz.Engine.Native.WindowShell.MainWindowClass;
        var buffer = new StringBuilder(className.Length + 1);
        WINAPI.GetClassName(window, buffer, buffer.Capacity);
        if (buffer.ToString() != className)
            return true;
        Instance?.RegisterWndowProc(window);
        return false;
    }

    /// <summary>Takes the single-instance lock; true when another copy holds it.</summary>
    public bool FindExistingUpdateManager()
    {
        if (!GLK_Environment_0.isLumoraStorePC)
            return false;
        try
        {
            hMutex = WINAPI.CreateMutex(IntPtr.Zero, true, WINAPI.WINDOW_NAME_UPDATER);
            var error = WINAPI.GetLastWin32Error();
            if (error != WINAPI.ERROR_ALREADY_EXISTS && error != WINAPI.ERROR_ACCESS_DENIED)
                return false;
            WINAPI.ReleaseMutex(hMutex);
            hMutex = IntPtr.Zero;
            return true;
        }
        catch (DllNotFoundException)
        {
            dllImportError = DllImportError.KERNEL32;
        }
        catch (EntryPointNotFoundException)
        {
            dllImportError = DllImportError.KERNEL32_ENTRYPOINT;
        }
        return false;
    }

    public void RegisterWndowProc(IntPtr window)
    {
        hWnd = window;
        if (window == IntPtr.Zero)
        {
            Shell()?.MessageBox("루모라 섯다 초기화 실패", StandAloneWinManager.WindowTitle);
            ProcessExit();
            return;
        }
        try
        {
            InitComplete();
            newWndProc = WindowProcedure;
            newWndProcPtr = Marshal.GetFunctionPointerForDelegate(newWndProc);
            oldWndProcPtr = WINAPI.SetWindowLong(window, WINAPI.GWL_WNDPROC, newWndProcPtr);
            UpdateBorderSize();
        }
        catch (DllNotFoundException)
        {
            dllImportError = DllImportError.USER32;
        }
        catch (EntryPointNotFoundException)
        {
            dllImportError = DllImportError.USER32_ENTRYPOINT;
        }
    }

    public static IntPtr WindowProcedure(IntPtr window, uint msg, IntPtr wParam, IntPtr lParam) =>
        Instance?.WindowProc(window, msg, wParam, lParam) ?? IntPtr.Zero;

    public IntPtr WindowProc(IntPtr window, uint msg, IntPtr wParam, IntPtr lParam)
    {
        try
        {
            switch ((int)msg)
            {
                case WINAPI.WM_SIZING:
                    var rect = Marshal.PtrToStructure<WINAPI.RECT>(lParam);
                    rect = Sizing((int)wParam, rect, borderWidth, borderHeight, ratio);
                    Marshal.StructureToPtr(rect, lParam, false);
                    break;
                case WINAPI.WM_CLOSE:
                    ProcessWMCLOSE();
                    return IntPtr.Zero;
                case WINAPI.WM_SIZE:
                    if ((int)wParam == WINAPI.SIZE_RESTORED)
                        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_MAXIMIZED, false);
                    else if ((int)wParam == WINAPI.SIZE_MAXIMIZED)
                        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_MAXIMIZED, true);
                    break;
            }
            return WINAPI.CallWindowProc(oldWndProcPtr, window, msg, wParam, lParam);
        }
        catch (Exception ex)
        {
            // The window procedure is our code called by the system: its fault is logged whole.
            Log.Warning("window message " + msg + " failed: " + ex);
            return IntPtr.Zero;
        }
    }

    /// <summary>The proposed window rectangle kept 16:9 with the minimum client size, by the edge dragged.</summary>
    public static WINAPI.RECT Sizing(int edge, WINAPI.RECT r, int bw, int bh, float ratio)
    {
        static int N(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);
        switch (edge)
        {
            case WINAPI.WMSZ_LEFT:
                if (r.right - r.left < bw + minWidth)
                    r.left = r.right - bw - minWidth;
                r.bottom = r.top + N((r.right - bw - r.left) / ratio) + bh;
                break;
            case WINAPI.WMSZ_RIGHT:
                if (r.right - r.left < bw + minWidth)
                    r.right = r.left + bw + minWidth;
                r.bottom = r.top + N((r.right - r.left - bw) / ratio) + bh;
                break;
            case WINAPI.WMSZ_TOP or WINAPI.WMSZ_TOPLEFT or WINAPI.WMSZ_TOPRIGHT:
                {
                    if (r.bottom - r.top < bh + minHeight)
                        r.top = r.bottom - bh - minHeight;
                    var w = N(ratio * (r.bottom - r.top - bh));
                    if (edge == WINAPI.WMSZ_TOPLEFT)
                        r.left = r.right - w - bw;
                    else
                        r.right = r.left + w + bw;
                    break;
                }
            case WINAPI.WMSZ_BOTTOM or WINAPI.WMSZ_BOTTOMLEFT or WINAPI.WMSZ_BOTTOMRIGHT:
                {
                    if (r.bottom - r.top < bh + minHeight)
                        r.bottom = r.top + bh + minHeight;
                    var w = N(ratio * (r.bottom - r.top - bh));
                    if (edge == WINAPI.WMSZ_BOTTOMLEFT)
                        r.left = r.right - w - bw;
                    else
                        r.right = r.left + w + bw;
                    break;
                }
        }
        return r;
    }

    /// <summary>Measures window size minus client size.</summary>
    public void UpdateBorderSize()
    {
        if (!BuildEnv.isSTANDALONE_WIN)
            return;
        if (!WINAPI.GetClientRect(hWnd, out var client))
            return;
        WINAPI.RECT window;
        if (Zevuz.Engine.EngineHost.Current.Window.OsDescription.Contains("Windows 8", StringComparison.Ordinal))
        {
            if (WINAPI.DwmGetWindowAttribute(hWnd, WINAPI.DWMWA_EXTENDED_FRAME_BOUNDS, out window, Marshal.SizeOf<WINAPI.RECT>()) != 0)
                return;
        }
        else if (!WINAPI.GetWindowRect(hWnd, out window))
            return;
        clientRc = client;
        windowRc = window;
        borderWidth = window.right - window.left - client.right;
        borderHeight = window.bottom - window.top - client.bottom;
    }

    /// <summary>A client size grown by the game window's border (the web windows' fixed sizes).</summary>
    public static (int Width, int Height) AddClientSize(int width, int height)
    {
        if (!BuildEnv.isSTANDALONE_WIN || Instance is not { } manager)
            return (width, height);
        manager.UpdateBorderSize();
        return (width + manager.borderWidth, height + manager.borderHeight);
    }

    /// <summary>The screen size plus the border.</summary>
    public (int Width, int Height) GetWindowSize(int width, int height) => (width + borderWidth, height + borderHeight);

    /// <summary>Told of every scene change on the PC portal-store edition.</summary>
    public static void OnSceneChanged(string sceneName) => Instance?.OnSceneChanged((object)sceneName);

    /// <summary>Brings the game window to the foreground; only the PC portal edition has a window to bring.</summary>
    public void NotifyTask()
    {
        if (GLK_Environment_0.isLumoraStorePC)
            WINAPI.SetForegroundWindow(hWnd != IntPtr.Zero ? hWnd : Host.Window.GameWindow.Handle);
    }

    public void SetWindowTitle(string text) => WINAPI.SetWindowText(hWnd, text);

    public void ShowWindow(int command) => WINAPI.ShowWindow(hWnd, command);

    public IntPtr GetWindowHWND() => hWnd;

    /// <summary>The window's close button acts as the back key: the portal SDK hears an escape key-up, then the scene's popups.</summary>
    public virtual void ProcessWMCLOSE()
    {
        if (!GLK_Environment_0.isLumoraStorePC)
            return;
        LMHandle.NotifyKeyUpEvent(ESCAPE_KEY);
        PopupManager_0.Instance?.OnClickBackKey();
    }

    public void ProcessExit()
    {
        if (!BuildEnv.isSTANDALONE_WIN)
            return;
        DestroyHook();
        FunctionUtil.OnAppExit();
    }

    public virtual void InitComplete() => SetWindowTitle(StandAloneWinManager.WindowTitle);

    public virtual void VQ_Init()
    {
    }

    /// <summary>Puts the window's own procedure back and forgets the window.</summary>
    public virtual void DestroyHook()
    {
        if (!BuildEnv.isSTANDALONE_WIN)
            return;
        try
        {
            WINAPI.UnregisterHotKey(hWnd, WINAPI.VK_SNAPSHOT);
            if (hWnd != IntPtr.Zero && oldWndProcPtr != IntPtr.Zero)
                WINAPI.SetWindowLong(hWnd, WINAPI.GWL_WNDPROC, oldWndProcPtr);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // The window goes with the process anyway.
        }
        hWnd = IntPtr.Zero;
        oldWndProcPtr = IntPtr.Zero;
        newWndProcPtr = IntPtr.Zero;
        newWndProc = null;
        outGameSceneManager = null;
        mouseCursorManager = null;
    }

    protected override void OnDestroy()
    {
        DestroyHook();
        base.OnDestroy();
    }

    public virtual void OutGameSceneManager_Init()
    {
    }

    public virtual void OnSceneChanged(object scene)
    {
    }

    public virtual void OnBeforeSceneChanged(object prevScene, object scene)
    {
    }

    public virtual void MouseCursorManager_Init()
    {
    }
}
