using GLK;
using LumoraPlus;
using Zevuz.Engine.Native;

namespace Zevuz.Client.Tests.Portal;

public class WindowManagerTests : PcShellTest
{
    private const int Bw = 16;
    private const int Bh = 39;

    private WindowManager_0 StartManager()
    {
        WindowManager_0.InitManager();
        return WindowManager_0.Instance!;
    }

    [Fact]
    public void Start_up_hooks_the_game_window_titles_it_takes_the_lock_and_reads_the_launcher()
    {
        var manager = StartManager();
        var window = Host.Window.GameWindow;

        Assert.Equal(window.Handle, manager.GetWindowHWND());
        Assert.Equal("루모라 섯다", window.Title);
        Assert.NotEqual(IntPtr.Zero, window.WindowProc);
        Assert.Equal((Bw, Bh), manager.BorderSize);
        Assert.Contains(WINAPI.WINDOW_NAME_UPDATER, Host.Window.HeldLocks);
        Assert.Equal(1, Host.Window.Browser.InitCalls);
        Assert.Equal("1001", Zevuz.Client.Framework.Session.GameData_0.argsInfo.USNForPC);
        Assert.Equal([("VQ_InstallSehFilter", ""), ("VQ_SetAppID", "11004")], Host.Window.CrashReports);
        Assert.False(Host.App.QuitRequested);
    }

    [Theory]
    [InlineData(WINAPI.WMSZ_RIGHT, 900, 720, 1024, 575)]
    [InlineData(WINAPI.WMSZ_LEFT, 900, 720, 1024, 575)]
    [InlineData(WINAPI.WMSZ_BOTTOM, 1280, 500, 1025, 576)]
    [InlineData(WINAPI.WMSZ_TOPLEFT, 1280, 500, 1025, 576)]
    [InlineData(WINAPI.WMSZ_RIGHT, 1600, 400, 1600, 899)]
    public void Resizing_keeps_16_to_9_with_the_minimum_client_size(int edge, int clientW, int clientH, int expectW, int expectH)
    {
        StartManager();
        var handle = Host.Window.GameWindow.Handle;
        var proposed = new ShellRect(200, 100, 200 + clientW + Bw, 100 + clientH + Bh);
        var r = Host.Window.SendWithRect(handle, WINAPI.WM_SIZING, edge, proposed);

        Assert.Equal((expectW, expectH), (r.Width - Bw, r.Height - Bh));
        Assert.Contains(Host.Window.GameWindow.DefaultHandled, m => m.Msg == WINAPI.WM_SIZING);
    }

    [Fact]
    public void Maximising_and_restoring_toggle_the_stored_mark()
    {
        StartManager();
        var handle = Host.Window.GameWindow.Handle;
        Host.Window.Send(handle, WINAPI.WM_SIZE, WINAPI.SIZE_MAXIMIZED, IntPtr.Zero);
        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_MAXIMIZED));
        Host.Window.Send(handle, WINAPI.WM_SIZE, WINAPI.SIZE_RESTORED, IntPtr.Zero);
        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_MAXIMIZED));
    }

    [Theory]
    [InlineData(ServerInfo_0.ServerType.LIVE, LumoraPlus.Constants.TargetServer.QA, 183, true)]
    [InlineData(ServerInfo_0.ServerType.TQ, LumoraPlus.Constants.TargetServer.REAL, 5, true)]
    [InlineData(ServerInfo_0.ServerType.TQ, LumoraPlus.Constants.TargetServer.QA, 183, false)]
    public void A_second_copy_ends_on_the_live_server_or_the_real_portal_and_starts_on_qa(ServerInfo_0.ServerType server, LumoraPlus.Constants.TargetServer target, int error, bool ends)
    {
        GLK_Environment_0.Instance.serverType = server;
        GLK_Environment_0.Instance.lmType = target;
        Host.Window.LockElsewhere(WINAPI.WINDOW_NAME_UPDATER, error);
        StartManager();

        Assert.Equal(ends, Host.App.QuitRequested);
        Assert.Equal(ends, Host.Window.Browser.MessageBoxes.Contains((WindowManager_0.DuplicateMessage, WindowManager_0.DuplicateTitle)));
        Assert.Equal(ends ? 0 : 1, Host.Window.Browser.InitCalls);
    }

    [Theory]
    [InlineData("kernel32", null, "초기화 실패\nkernel32.dll 을 찾을 수 없습니다.")]
    [InlineData(null, "kernel32!CreateMutexW", "초기화 실패\nkernel32.dll 에서 EntryPoint 를 찾을 수 없습니다.")]
    [InlineData("user32", null, "초기화 실패\nuser32.dll 을 찾을 수 없습니다.")]
    [InlineData(null, "user32!GetClassNameW", "초기화 실패\nuser32.dll 에서 EntryPoint 를 찾을 수 없습니다.")]
    public void A_missing_system_library_shows_its_box_and_ends(string? library, string? entryPoint, string message)
    {
        if (library != null)
            Host.Window.MissingLibraries.Add(library);
        if (entryPoint != null)
            Host.Window.MissingEntryPoints.Add(entryPoint);
        StartManager();

        Assert.Equal((message, "루모라 섯다"), Host.Window.Browser.MessageBoxes.Single());
        Assert.True(Host.App.QuitRequested);
    }

    [Fact]
    public void A_missing_crash_reporter_is_ignored_and_its_path_is_a_setting()
    {
        Assert.Equal("C:/ProgramData/Harlune/Lumora/LumoraStarter/VQX.dll", WINAPI.CrashReportLibrary);
        WINAPI.CrashReportLibrary = "D:/elsewhere/VQX.dll";
        Host.Window.MissingLibraries.Add("C:/ProgramData/Harlune/Lumora/LumoraStarter/VQX.dll");
        StartManager();
        Assert.Equal(2, Host.Window.CrashReports.Count);

        UsePc(true, FullArgument);
        Host.Window.MissingLibraries.Add(WINAPI.CrashReportLibrary);
        StartManager();
        Assert.Empty(Host.Window.CrashReports);
        Assert.False(Host.App.QuitRequested);
    }

    [Fact]
    public void A_browser_plug_in_that_fails_ends_a_release_build()
    {
        Host.Window.Browser.InitSucceeds = false;
        StartManager();
        Assert.Equal(("LumoraSDK 초기화 실패", "루모라 섯다"), Host.Window.Browser.MessageBoxes.Single());
        Assert.True(Host.App.QuitRequested);
        Assert.Equal("", Zevuz.Client.Framework.Session.GameData_0.argsInfo.USNForPC);
    }

    [Fact]
    public void Test_builds_log_to_the_debugger_output()
    {
        UsePc(release: false, FullArgument);
        _ = Shell;
        Zevuz.Engine.Logging.Log.Warning("hello");
        Assert.Contains("Zevov hello", Host.Window.DebugOutput);
    }

    [Fact]
    public void The_cursor_picture_follows_the_type_and_area_and_the_same_type_changes_nothing()
    {
        var cursors = new Zevuz.Engine.Objects.EngineObject("cursor").AddComponent<MouseCursorManager>();
        cursors.outGameDefaultCursor = new Zevuz.Engine.Images.Texture(4, 4);
        cursors.inGamePressedCursor = new Zevuz.Engine.Images.Texture(4, 4);
        Assert.Equal(MOUSE_CURSOR_TYPE.NONE, cursors.CursorType);

        cursors.CursorType = MOUSE_CURSOR_TYPE.NORMAL;
        Assert.Equal((cursors.outGameDefaultCursor, System.Numerics.Vector2.Zero), (Host.Window.Cursor, Host.Window.CursorHotSpot));
        cursors.CursorType = MOUSE_CURSOR_TYPE.NORMAL;
        Assert.Equal(1, Host.Window.CursorChanges);

        cursors.isInGame = true;
        cursors.CursorType = MOUSE_CURSOR_TYPE.PRESSED;
        Assert.Equal((cursors.inGamePressedCursor, new System.Numerics.Vector2(4, 2)), (Host.Window.Cursor, Host.Window.CursorHotSpot));
        cursors.CursorType = MOUSE_CURSOR_TYPE.NONE;
        Assert.Null(Host.Window.Cursor);
    }

    [Fact]
    public void On_windows_8_the_border_comes_from_the_compositors_frame_bounds()
    {
        Host.Window.OsDescription = "Microsoft Windows 8.1";
        Assert.Equal((2, 32), StartManager().BorderSize);
    }
}
