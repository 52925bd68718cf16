using System.Collections;
using System.Globalization;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Native;
using Zevuz.Engine.Platform;

namespace GLK;

/// <summary>
/// The client's way to the device: clipboard, phone number, package, sharing, links, market, web
/// views, vibration. On Android it calls the activity (through the Java bridge or the Android bridge
/// by method name); on iOS it mostly only pauses the session for the native side; on the PC portal
/// edition web pages go to the PC shell.
/// </summary>
public static class NativeUtil
{
    /// <summary>Layouts of the in-client web view.</summary>
    public enum eWEBVIEW_LAYOUT
    {
        kEvent = 0,
        kGuide = 1,
        kNoTopView = 2,
    }

    public const string WebViewOwner = "Zevov";
    public const string PcWindowTitle = "루모라 섯다";
    public const string ShareChooserTitle = "작업선택";

    private static EngineHost Host => EngineHost.Current;

    private static bool IsDesktop => BuildEnv.isEDITOR || BuildEnv.isSTANDALONE_WIN || BuildEnv.isSTANDALONE_OSX;

    /// <summary>Called when the intro is made; there are no launcher data to read on these platforms.</summary>
    public static void GetLauncherData()
    {
    }

    public static void SetLandScpae(bool isLandscape)
    {
        var device = Host.Device;
        if (BuildEnv.isANDROID && !isLandscape)
        {
            device.AutorotateToLandscapeLeft = false;
            device.AutorotateToLandscapeRight = false;
            device.AutorotateToPortrait = true;
            device.AutorotateToPortraitUpsideDown = false;
            device.Orientation = ScreenOrientation.Portrait;
            return;
        }
        if (BuildEnv.isEDITOR && !BuildEnv.isANDROID && !BuildEnv.isIOS)
            return;
        device.AutorotateToLandscapeLeft = true;
        device.AutorotateToLandscapeRight = true;
        device.AutorotateToPortrait = false;
        device.AutorotateToPortraitUpsideDown = false;
        // Turn to the side the device is held first, so the screen does not flip on the way.
        device.Orientation = device.PhysicalOrientation == DeviceOrientation.LandscapeRight
            ? ScreenOrientation.LandscapeRight
            : ScreenOrientation.LandscapeLeft;
        device.Orientation = ScreenOrientation.AutoRotation;
    }

    /// <summary>The phone's own number in the domestic form (+82 becomes 0, no "-"); empty when there is none.</summary>
    public static string GetMyPhoneNumber()
    {
        if (!BuildEnv.isANDROID || BuildEnv.isEDITOR)
            return "";
        var activity = Activity();
        if (activity == null)
            return "";
        var phone = activity.Call<JavaObject>("getSystemService", "phone");
        var number = phone?.Call<string>("getLine1Number");
        if (string.IsNullOrEmpty(number))
            return "";
        number = number.Replace("-", "", StringComparison.Ordinal);
        return number.StartsWith("+82", StringComparison.Ordinal) ? "0" + number.Substring(3) : number;
    }

    public static string GetPackageName()
    {
        if (!BuildEnv.isANDROID)
            return "";
        var activity = Activity();
        if (activity == null)
            return "";
        var info = activity.Call<JavaObject>("getApplicationContext")?.Call<JavaObject>("getApplicationInfo");
        return info?.Get<string>("packageName") ?? "";
    }

    /// <summary>The portal's device code of the running platform.</summary>
    public static string GetDevice() => Host.App.Platform switch
    {
        RunPlatform.Android => "ANDROID",
        RunPlatform.IOS => "IPHONE",
        RunPlatform.WindowsPlayer => "WINPC",
        _ => "",
    };

    public static void CopyTextToClipBoard(string text)
    {
        if (BuildEnv.isANDROID && !BuildEnv.isEDITOR)
        {
            var activity = Activity();
            if (activity == null)
                return;
            activity.Call("runOnUiThread", new JavaRunnable(() =>
            {
                var level = Host.Java.Class("android.os.Build$VERSION").GetStatic<int>("SDK_INT");
                var clipboard = activity.Call<JavaObject>("getSystemService", "clipboard");
                if (level < 11)
                {
                    clipboard.Call("setText", text);
                    return;
                }
                var clip = Host.Java.Class("android.content.ClipData").CallStatic<JavaObject>("newPlainText", "simple text", text);
                clipboard.Call("setPrimaryClip", clip);
            }));
            return;
        }
        if (IsDesktop)
            Host.Device.CopyBuffer = text;
    }

    public static void ShareTextIntent(string text)
    {
        if (!BuildEnv.isANDROID || BuildEnv.isEDITOR)
            return;
        var activity = Activity();
        if (activity == null)
            return;
        var intentClass = Host.Java.Class("android.content.Intent");
        using var intent = intentClass.New();
        intent.Call<JavaObject>("setAction", intentClass.GetStatic<string>("ACTION_SEND"));
        intent.Call<JavaObject>("setType", "text/plain");
        intent.Call<JavaObject>("putExtra", intentClass.GetStatic<string>("EXTRA_TEXT"), text);
        using var chooser = intentClass.CallStatic<JavaObject>("createChooser", intent, ShareChooserTitle);
        activity.Call("startActivity", chooser);
    }

    public static void ShareFileIntent(string filePath)
    {
        if (BuildEnv.isANDROID && !BuildEnv.isEDITOR)
        {
            try
            {
                AndroidManager_0.GetInstance().CallJavaFunc("shareFileIntent", filePath);
            }
            catch (JavaException)
            {
                // Sharing is a convenience; a device that cannot share simply does nothing.
            }
            return;
        }
        if (IsDesktop)
            Host.App.OpenUrl(filePath);
    }

    public static bool IsAppInstalled(string bundleID)
    {
        if (BuildEnv.isANDROID && !BuildEnv.isEDITOR)
        {
            try
            {
                return AndroidManager_0.GetInstance().CallJavaFunc<bool>("checkPackageInstalled", bundleID);
            }
            catch (JavaException)
            {
                // An activity without the check cannot tell: not installed, as far as the game knows.
                return false;
            }
        }
        return BuildEnv.isIOS && !BuildEnv.isEDITOR;
    }

    /// <summary>Opens an app link; with a third entry the client also restarts into the intro and "Intro" is returned.</summary>
    public static string AppLink(string[] param)
    {
        if (BuildEnv.isEDITOR || !(BuildEnv.isANDROID || BuildEnv.isIOS))
            return "";
        if (BuildEnv.isANDROID)
        {
            // A blank, not an empty text: an empty first argument would make the bridge drop them all.
            var link = string.IsNullOrEmpty(Param(param, 0)) ? " " : Param(param, 0);
            RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
            AndroidManager_0.GetInstance().CallJavaFunc("onAppLink", link, Param(param, 1), GLK_Environment_0.Instance.storeType.ToString());
        }
        else
        {
            RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
        }
        if (param.Length != 3)
            return "";
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.Intro, false, []);
        return "Intro";
    }

    public static void GoMarket(string[] param)
    {
        var url = Param(param, 0);
        if (!string.IsNullOrWhiteSpace(url) && !url.Contains('?'))
            url += "?";
        if (BuildEnv.isEDITOR)
        {
            Host.App.OpenUrl(Param(param, 0));
            return;
        }
        if (BuildEnv.isANDROID)
        {
            RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
            AndroidManager_0.GetInstance().CallJavaFunc("onOpenStore", url, Param(param, 1) + "_zevov");
        }
        else if (BuildEnv.isIOS)
        {
            RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
        }
    }

    /// <summary>
    /// Opens the in-client web view of the route with the router's parameters (address, layout name,
    /// return route, and on the PC edition page kind and purpose).
    /// </summary>
    public static void OpenWebView(pConst.Move target, string[] param)
    {
        var url = Param(param, 0);
        if (BuildEnv.isEDITOR)
        {
            Host.App.OpenUrl(url);
            return;
        }
        if (BuildEnv.isANDROID)
        {
            string flag;
            string method;
            switch (target)
            {
                case pConst.Move.NewWebView:
                    RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
                    GameData_0.gameInfo.isWebViewOpen = true;
                    flag = AndroidManager_0.SetOrientation(url);
                    method = "onNewOpenWebView";
                    break;
                case pConst.Move.WebView:
                    RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
                    GameData_0.gameInfo.isWebViewOpen = true;
                    flag = AndroidManager_0.SetBackkey(url);
                    method = "onOpenWebView";
                    break;
                default:
                    return;
            }
            AndroidManager_0.GetInstance().CallJavaFunc(method, url, Param(param, 1), Param(param, 2), flag, WebViewOwner);
            AndroidManager_0.ShowLoading();
            return;
        }
        if (BuildEnv.isIOS)
        {
            RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
            GameData_0.gameInfo.isWebViewOpen = true;
            iOSManager_0.ShowLoading();
            return;
        }
        if (GLK_Environment_0.isLumoraStorePC)
        {
            OpenPcWebView(param);
            return;
        }
        if (BuildEnv.isSTANDALONE_WIN || BuildEnv.isSTANDALONE_OSX)
            Host.App.OpenUrl(url);
    }

    public static void DeviceVibrate(long time)
    {
        if (!BuildEnv.isANDROID || BuildEnv.isEDITOR)
            return;
        var bridge = AndroidManager_0.GetInstance();
        bridge.CallJavaVibrateFunc("cancel");
        bridge.CallJavaVibrateFunc("vibrate", time);
    }

    /// <summary>Vibrates a pattern of off/on times in milliseconds; a pattern of odd length only cancels.</summary>
    public static void DeviceVibrate(long[] pattern, int repeat)
    {
        if (!BuildEnv.isANDROID || BuildEnv.isEDITOR)
            return;
        var bridge = AndroidManager_0.GetInstance();
        bridge.CallJavaVibrateFunc("cancel");
        if (pattern.Length % 2 == 0)
            bridge.CallJavaVibrateFunc("vibrate", pattern, repeat);
    }

    /// <summary>Nothing to copy on these platforms; the routine ends at once.</summary>
    public static IEnumerator CopyInternalData(string dstRoot, string descPath)
    {
        yield break;
    }

    /// <summary>
    /// Copies a folder tree; a file that already exists at the target is an error. A link in the tree is not followed
    /// and not copied.
    /// </summary>
    /// <remarks>The copy is made through the engine's root: a target outside the app's folders is refused.</remarks>
    /// <exception cref="IOException">A file exists at the target, the tree cannot be read, or a path in it is one the system cannot reach.</exception>
    public static void CopyFolders(string srcPath, string dstPath)
    {
        var own = EngineHost.Current.App.Root;
        own.CreateFolder(dstPath);
        // Listed whole first: a path the system cannot reach is refused before anything is copied.
        var entries = Zevuz.Engine.Files.FolderWalk.Below(srcPath).Where(e => !e.IsLink).ToList();
        foreach (var folder in entries.Where(e => e.IsFolder))
            own.CreateFolder(Path.Combine(dstPath, folder.Relative));
        foreach (var file in entries.Where(e => !e.IsFolder))
            own.CopyFile(file.Path, Path.Combine(dstPath, file.Relative), overwrite: false);
    }

    /// <summary>Writes every file under <paramref name="root"/> (links left out) with its creation time as a JSON object.</summary>
    /// <remarks>Written whole through the engine's root: a path outside the app's folders is refused.</remarks>
    /// <exception cref="IOException">The tree cannot be read, a path in it is one the system cannot reach, or the file cannot be written.</exception>
    public static void WriteFileDesc(string root, string descPath)
    {
        var desc = new JsonDictionary();
        foreach (var file in Zevuz.Engine.Files.FolderWalk.Below(root).Where(e => !e.IsFolder && !e.IsLink))
            desc[file.Path] = File.GetCreationTime(file.Path).ToString("u", CultureInfo.InvariantCulture);
        Zevuz.Engine.Files.AtomicFile.WriteAllText(EngineHost.Current.App.Root, descPath, Json.Serialize(desc));
    }

    /// <summary>The CPU kind on Android; the text "null" elsewhere.</summary>
    public static string? GetCPUAbi()
    {
        if (BuildEnv.isANDROID && !BuildEnv.isEDITOR)
            return AndroidManager_0.GetInstance().RetCallJavaFunc("getCpuAbi");
        return "null";
    }

    private static void OpenPcWebView(string[] param)
    {
        var url = Param(param, 0);
        var scene = string.IsNullOrEmpty(Param(param, 2)) ? nameof(pConst.Move.None) : Param(param, 2);
        var pageType = nameof(StandAloneWinManager.WEBPAGE_TYPE.MODAL);
        var urlType = nameof(StandAloneWinManager.WEBURL_TYPE.DEFAULT);
        if (param.Length > 3)
        {
            if (!string.IsNullOrEmpty(Param(param, 3)))
                pageType = Param(param, 3);
            if (!string.IsNullOrEmpty(Param(param, 4)))
                urlType = Param(param, 4);
        }
        var move = Enum.Parse<pConst.Move>(scene);
        var kind = Enum.Parse<StandAloneWinManager.WEBPAGE_TYPE>(pageType);
        var purpose = Enum.Parse<StandAloneWinManager.WEBURL_TYPE>(urlType);
        if (!url.Contains("lrscode=", StringComparison.Ordinal))
            url = Util.GetAppendURL(url, "&lrscode=" + GlkUtil.FunctionUtil.EscapeQueryValue(GameData_0.argsInfo.LrsCode));
        StandAloneWinManager.GetInstance()?.OpenWebView(url, kind, purpose, move, PcWindowTitle, null);
    }

    private static JavaObject? Activity() =>
        Host.Java.Class(JavaBridge.PlayerClassName).GetStatic<JavaObject>(JavaBridge.CurrentActivityField);

    // Router parameters come from pages and banners; a short list reads as empty texts, not a crash.
    private static string Param(string[]? param, int index) =>
        param != null && index < param.Length ? param[index] ?? "" : "";
}
