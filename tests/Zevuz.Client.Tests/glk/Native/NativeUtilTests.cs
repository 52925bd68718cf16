using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Native;
using Zevuz.Engine.Platform;

namespace Zevuz.Client.Tests.glk.Native;

public class NativeUtilTests : EngineRestartTest
{
    private readonly FakeRVTClient _connection;

    public NativeUtilTests()
    {
        // The default edition, whatever an earlier test left behind.
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        _connection = FakeRVTClient.Install(Host);
    }

    private JavaBridge Java => Host.Java;

    /// <summary>The activity's method calls as "method(arg|arg)" texts.</summary>
    private string[] ActivityCalls() =>
        Java.ActivityCalls.Where(c => c.Member != "getSystemService").Select(c => c.Member + "(" + string.Join("|", c.Args) + ")").ToArray();

    private static void Platform(BuildPlatformInfo.Platform platform, bool editor = false)
    {
        BuildEnv.SetPlatform(platform);
        BuildEnv.isEDITOR = editor;
    }

    [Fact]
    public void Android_web_views_pause_mark_open_call_the_activity_by_name_and_show_the_overlay()
    {
        NativeUtil.OpenWebView(pConst.Move.WebView, ["https://e.example/p?backkey=no", "kEvent", "Channel"]);
        NativeUtil.OpenWebView(pConst.Move.NewWebView, ["https://e.example/q?orientation=p", "kGuide", ""]);

        Assert.Equal(
            [
                "onOpenWebView(https://e.example/p?backkey=no|kEvent|Channel|backkey|Zevov)",
                "onNewOpenWebView(https://e.example/q?orientation=p|kGuide||p|Zevov)",
            ],
            ActivityCalls());
        Assert.Equal(["Pause 600", "Pause 600"], _connection.Calls);
        Assert.True(GameData_0.gameInfo.isWebViewOpen);
        Assert.Equal(Definition_0.GameInfo_0.WebViewType.CANTBACK, GameData_0.gameInfo.webViewType);
        Assert.Contains(Loading_0.makeKey(AndroidManager_0.GetInstance()), Loading_0.timeoutTable.Keys);
        Assert.Equal("AndroidManager", AndroidManager_0.GetInstance().Owner.Name);
        Assert.True(AndroidManager_0.GetInstance().Owner.IsKept);
    }

    [Fact]
    public void Android_ignores_other_web_view_targets_without_pausing()
    {
        NativeUtil.OpenWebView(pConst.Move.Store, ["https://e.example"]);
        Assert.Empty(ActivityCalls());
        Assert.Empty(_connection.Calls);
        Assert.False(GameData_0.gameInfo.isWebViewOpen);
    }

    [Fact]
    public void App_links_send_a_blank_for_an_empty_link_and_restart_into_the_intro_with_a_third_entry()
    {
        Assert.Equal("", NativeUtil.AppLink(["", "param"]));
        Assert.Equal("Intro", NativeUtil.AppLink(["zevov://open", "p2", "exit"]));

        Assert.Equal(["onAppLink( |param|GOOGLE_PLAY)", "onAppLink(zevov://open|p2|GOOGLE_PLAY)"], ActivityCalls());
        Assert.Equal(["Pause 600", "Pause 600", "Reset"], _connection.Calls);
        var change = Assert.Single(RVTHandle.RequestedSceneChanges);
        Assert.Equal((pConst.Move.Intro, false, 0), (change.sceneType, change.forced, change.param.Count));
    }

    [Theory]
    [InlineData("market://details", "market://details?")]
    [InlineData("market://details?id=x", "market://details?id=x")]
    public void Market_pages_get_a_query_mark_and_the_app_id_its_suffix(string market, string sent)
    {
        NativeUtil.GoMarket([market, "com.zevov"]);
        Assert.Equal(["onOpenStore(" + sent + "|com.zevov_zevov)"], ActivityCalls());
        Assert.Equal(["Pause 600"], _connection.Calls);
    }

    [Fact]
    public void Vibration_cancels_first_and_plays_only_patterns_of_even_length()
    {
        NativeUtil.DeviceVibrate(300);
        NativeUtil.DeviceVibrate([0L, 100, 50], -1);
        NativeUtil.DeviceVibrate([0L, 100, 50, 100], -1);

        var vibrator = Java.Service("vibrator");
        var calls = Java.Calls.Where(c => ReferenceEquals(c.Target, vibrator)).Select(c => c.Member).ToArray();
        Assert.Equal(["cancel", "vibrate", "cancel", "cancel", "vibrate"], calls);
        var last = Java.Calls.Last(c => c.Member == "vibrate");
        Assert.Equal([new long[] { 0, 100, 50, 100 }, -1], last.Args);
        Assert.Single(Java.CallsTo("getSystemService"), c => (string?)c.Args[0] == "vibrator"); // fetched once
    }

    [Fact]
    public void Device_facts_come_from_the_activity_by_their_fixed_names()
    {
        Java.Handler = call => call.Member switch
        {
            "getLine1Number" => JavaAnswer.With("+82-10-1234-5678"),
            "getCpuAbi" => JavaAnswer.With("arm64-v8a"),
            "checkPackageInstalled" => JavaAnswer.With((string?)call.Args[0] == "com.installed"),
            _ => JavaAnswer.Default,
        };
        Assert.Equal("01012345678", NativeUtil.GetMyPhoneNumber());
        Assert.Equal("com.zevuz.game", NativeUtil.GetPackageName());
        Assert.Equal("arm64-v8a", NativeUtil.GetCPUAbi());
        Assert.True(NativeUtil.IsAppInstalled("com.installed"));
        Assert.False(NativeUtil.IsAppInstalled("com.other"));
        Assert.Equal("ANDROID", NativeUtil.GetDevice());

        Java.Handler = call => call.Member == "checkPackageInstalled" || call.Member == "shareFileIntent" ? throw new JavaException("gone") : JavaAnswer.Default;
        Assert.False(NativeUtil.IsAppInstalled("com.installed"));
        NativeUtil.ShareFileIntent("/data/shot.png");
        Assert.Single(Java.CallsTo("shareFileIntent"));
    }

    [Fact]
    public void Without_an_activity_android_calls_do_nothing()
    {
        Java.CurrentActivity = null;
        Assert.Equal("", NativeUtil.GetMyPhoneNumber());
        Assert.False(NativeUtil.IsAppInstalled("x"));
        Assert.Null(NativeUtil.GetCPUAbi());
        NativeUtil.CopyTextToClipBoard("code");
        NativeUtil.DeviceVibrate(10);
        NativeUtil.GoMarket(["m", "id"]);
        Assert.Null(Java.ClipboardText);
        Assert.DoesNotContain(Java.Calls, c => c.Kind == JavaCallKind.Call);
    }

    [Theory]
    [InlineData(33, "setPrimaryClip")]
    [InlineData(10, "setText")]
    public void The_clipboard_is_written_on_the_ui_thread_for_the_platform_level(int level, string method)
    {
        Java.SdkLevel = level;
        NativeUtil.CopyTextToClipBoard("FRIEND-42");
        Assert.Equal("FRIEND-42", Java.ClipboardText);
        Assert.Equal("runOnUiThread", Java.ActivityCalls[0].Member);
        Assert.Single(Java.CallsTo(method));
    }

    [Fact]
    public void Sharing_text_builds_a_send_intent_with_a_chooser_and_releases_both()
    {
        NativeUtil.ShareTextIntent("같이 해요");
        Assert.Equal(["setAction", "setType", "putExtra"], Java.Calls.Where(c => c.ClassName == "android.content.Intent" && c.Kind == JavaCallKind.Call).Select(c => c.Member));
        Assert.Equal(["android.intent.extra.TEXT", "같이 해요"], Java.CallsTo("putExtra")[0].Args);
        Assert.Equal("작업선택", Java.CallsTo("createChooser")[0].Args[1]);
        Assert.Single(Java.CallsTo("startActivity"));
        Assert.Equal(2, Java.Calls.Count(c => c.Kind == JavaCallKind.Release));
    }

    [Fact]
    public void On_ios_only_the_session_pauses_and_the_view_is_marked()
    {
        Platform(BuildPlatformInfo.Platform.iOS);
        NativeUtil.OpenWebView(pConst.Move.WebView, ["https://e.example"]);
        Assert.Equal("", NativeUtil.AppLink(["a", "b"]));
        NativeUtil.GoMarket(["m", "id"]);
        NativeUtil.DeviceVibrate(100);
        NativeUtil.CopyTextToClipBoard("x");

        Assert.Equal(["Pause 600", "Pause 600", "Pause 600"], _connection.Calls);
        Assert.True(GameData_0.gameInfo.isWebViewOpen);
        Assert.Contains(Loading_0.makeKey(iOSManager_0.GetInstance()), Loading_0.timeoutTable.Keys);
        Assert.Empty(Java.Calls);
        Assert.True(NativeUtil.IsAppInstalled("x"));
        Assert.Equal("null", NativeUtil.GetCPUAbi());
        Assert.Equal("", NativeUtil.GetMyPhoneNumber());
    }

    [Fact]
    public void The_pc_edition_opens_pages_in_its_shell_with_the_launcher_channel_code()
    {
        Platform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Instance.storeType = eSTORE_TYPE.LUMORA_STORE;
        GameData_0.argsInfo.LrsCode = "2001";

        NativeUtil.OpenWebView(pConst.Move.WebView, ["https://e.example/p?a=1", "kEvent", ""]);
        NativeUtil.OpenWebView(pConst.Move.WebView, ["https://e.example/p?lrscode=9", "kEvent", "Store", "MODALESS", "EVENT"]);
        NativeUtil.OpenWebView(pConst.Move.WebView, ["https://e.example/n?lrscode=9", "kEvent", "Store", "NORMAL", ""]);

        // The modeless page opens at once; the modal one a tenth of a second later, both in the 16:9 box.
        Host.Step(0.2);
        var pages = Host.Window.Browser.Windows;
        Assert.Equal(2, pages.Count);
        Assert.Equal((Zevuz.Engine.Native.BrowserWindowKind.Modeless, "https://e.example/p?lrscode=9", "루모라 섯다", 896, 504),
            (pages[0].Kind, pages[0].Url, pages[0].Title, pages[0].Width, pages[0].Height));
        Assert.Equal((Zevuz.Engine.Native.BrowserWindowKind.Modal, "https://e.example/p?a=1&lrscode=2001", "루모라 섯다", 896, 504, true),
            (pages[1].Kind, pages[1].Url, pages[1].Title, pages[1].Width, pages[1].Height, pages[1].ClientArea));
        Assert.Equal(["https://e.example/n?lrscode=9"], Host.App.OpenedUrls);
        Assert.Empty(_connection.Calls);
        Assert.Equal("null", NativeUtil.GetCPUAbi());
    }

    [Fact]
    public void Desktop_and_editor_builds_open_addresses_and_copy_to_the_engine_buffer()
    {
        Platform(BuildPlatformInfo.Platform.PC);
        NativeUtil.OpenWebView(pConst.Move.WebView, ["https://e.example/w"]);
        NativeUtil.CopyTextToClipBoard("copied");
        NativeUtil.ShareFileIntent("/tmp/x.png");
        Assert.Equal(["https://e.example/w", "/tmp/x.png"], Host.App.OpenedUrls);
        Assert.Equal("copied", Host.Device.CopyBuffer);
        Assert.Equal("", NativeUtil.AppLink(["a", "b", "c"]));
        Assert.False(NativeUtil.IsAppInstalled("x"));

        Platform(BuildPlatformInfo.Platform.Android, editor: true);
        NativeUtil.GoMarket(["market://m", "id"]);
        Assert.Equal("market://m", Host.App.OpenedUrls[^1]);
        Assert.Empty(Java.Calls);
    }

    [Fact]
    public void The_device_code_follows_the_running_platform()
    {
        Assert.Equal("ANDROID", NativeUtil.GetDevice());
        Host.App.Platform = RunPlatform.IOS;
        Assert.Equal("IPHONE", NativeUtil.GetDevice());
        Host.App.Platform = RunPlatform.WindowsPlayer;
        Assert.Equal("WINPC", NativeUtil.GetDevice());
        Host.App.Platform = RunPlatform.Editor;
        Assert.Equal("", NativeUtil.GetDevice());
    }

    [Fact]
    public void Portrait_locks_rotation_and_landscape_turns_to_the_held_side_first()
    {
        NativeUtil.SetLandScpae(false);
        Assert.Equal([ScreenOrientation.Portrait], Host.Device.OrientationChanges);
        Assert.False(Host.Device.AutorotateToLandscapeLeft);

        Host.Device.PhysicalOrientation = DeviceOrientation.LandscapeRight;
        NativeUtil.SetLandScpae(true);
        Assert.Equal([ScreenOrientation.Portrait, ScreenOrientation.LandscapeRight, ScreenOrientation.AutoRotation], Host.Device.OrientationChanges);
        Assert.True(Host.Device.AutorotateToLandscapeRight);
        Assert.False(Host.Device.AutorotateToPortrait);

        Platform(BuildPlatformInfo.Platform.PC, editor: true);
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        BuildEnv.isSTANDALONE_WIN = false;
        NativeUtil.SetLandScpae(true);
        Assert.Equal(3, Host.Device.OrientationChanges.Count);
    }

    [Fact]
    public void Folders_copy_with_their_tree_and_files_are_described_by_creation_time()
    {
        var src = Path.Combine(Root, "src");
        Directory.CreateDirectory(Path.Combine(src, "a", "b"));
        File.WriteAllText(Path.Combine(src, "a", "b", "f.txt"), "x");
        File.WriteAllText(Path.Combine(src, "top.txt"), "y");
        var dst = Path.Combine(Root, "dst");
        NativeUtil.CopyFolders(src, dst);
        Assert.Equal("x", File.ReadAllText(Path.Combine(dst, "a", "b", "f.txt")));
        Assert.Equal("y", File.ReadAllText(Path.Combine(dst, "top.txt")));
        Assert.Throws<IOException>(() => NativeUtil.CopyFolders(src, dst));

        var desc = Path.Combine(Root, "desc.json");
        NativeUtil.WriteFileDesc(src, desc);
        var json = GLK.Json.Deserialize(File.ReadAllText(desc))!;
        Assert.Equal(2, json.Count);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\dZ$", json.GetString(Path.Combine(src, "top.txt")));
        Assert.False(NativeUtil.CopyInternalData("a", "b").MoveNext());
    }

    [Fact]
    public void The_bridge_drops_all_arguments_after_an_empty_first_one_and_answers_nothing_without_an_activity()
    {
        var bridge = AndroidManager_0.GetInstance();
        bridge.CallJavaFunc("onWebViewClose", "", "ignored");
        bridge.CallJavaFunc("onOpenBrowser", "https://e.example");
        Assert.Equal(["onWebViewClose()", "onOpenBrowser(https://e.example)"], ActivityCalls());
        Assert.Null(bridge.RetCallJavaFunc("onAlarmStart"));
        Assert.Equal("", AndroidManager_0.SetBackkey("https://e.example/p"));
        Assert.Equal(Definition_0.GameInfo_0.WebViewType.NORMAL, GameData_0.gameInfo.webViewType);
        Assert.Equal("", AndroidManager_0.SetOrientation("https://e.example/p"));

        Restart(FirstStart);
        Host.Java.CurrentActivity = null;
        var lonely = AndroidManager_0.GetInstance();
        lonely.CallJavaFunc("onOpenBrowser", "x");
        Assert.False(lonely.CallJavaFunc<bool>("checkPackageInstalled", "x"));
        Assert.Null(lonely.RetCallJavaFunc("getCpuAbi"));
        Assert.DoesNotContain(Host.Java.Calls, c => c.Kind == JavaCallKind.Call);
    }
}
