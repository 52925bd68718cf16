using GLK;
using Zevuz.Client.Ads.Interstitial;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>
/// The Android bridge: calls methods of the current activity by name, and hears the native side's
/// messages on the object named "AndroidManager", which carries the game's class (web views closed,
/// web-page purchases and videos, interstitials, alarms, the web page's script bridge).
/// </summary>
public class AndroidManager_0 : Behavior
{
    public const string ObjectName = "AndroidManager";

    public delegate void HlJavascriptBridgeMessageCallback(string message);

    private static AndroidManager_0? instance;

    private JavaObject? curActivity;
    private JavaObject? vibrator;
    private HlJavascriptBridgeMessageCallback? mHlJavaScriptBridgeMessageCallback;

    static AndroidManager_0() => EngineHost.RegisterReset(() => instance = null);

    /// <summary>The bridge, made on first use on a kept object; it takes the current activity then.</summary>
    public static AndroidManager_0 GetInstance()
    {
        if (instance is { IsAlive: true })
            return instance;
        var obj = new EngineObject(ObjectName);
        obj.KeepAcrossLoads();
        var bridge = obj.AddComponent<AndroidManager>();
        bridge.curActivity = EngineHost.Current.Java.Class(JavaBridge.PlayerClassName).GetStatic<JavaObject>(JavaBridge.CurrentActivityField);
        instance = bridge;
        return bridge;
    }

    public bool HasActivity => curActivity != null;

    // ----- calls into the activity -----

    /// <summary>Calls the activity's method with text arguments; an empty first argument means none at all.</summary>
    public void CallJavaFunc(string strFuncName, params string[] args)
    {
        if (curActivity == null)
            return;
        if (args.Length > 0 && args[0].Length == 0)
            curActivity.Call(strFuncName);
        else
            curActivity.Call(strFuncName, args.Cast<object?>().ToArray());
    }

    /// <summary>As <see cref="CallJavaFunc(string, string[])"/>, with the method's result; the default without an activity.</summary>
    public T CallJavaFunc<T>(string strFuncName, params string[] args)
    {
        if (curActivity == null)
            return default!;
        return args.Length > 0 && args[0].Length == 0
            ? curActivity.Call<T>(strFuncName)
            : curActivity.Call<T>(strFuncName, args.Cast<object?>().ToArray());
    }

    /// <summary>The activity's method with arguments of any Java type and its result; false or none without an activity, and nothing is called.</summary>
    public T CallJavaFunc<T>(string strFuncName, params object?[] args)
    {
        if (curActivity == null)
            return default!;
        return curActivity.Call<T>(strFuncName, args);
    }

    /// <summary>The text result of an activity method without arguments; null without an activity.</summary>
    public string? RetCallJavaFunc(string strFuncName) => curActivity?.Call<string>(strFuncName);

    /// <summary>Calls a method of the activity's vibrator service, which is fetched once.</summary>
    public void CallJavaVibrateFunc(string methodName, params object?[] args)
    {
        if (curActivity == null)
            return;
        vibrator ??= curActivity.Call<JavaObject>("getSystemService", "vibrator");
        vibrator?.Call(methodName, args);
    }

    // ----- helpers of the web-view opener -----

    /// <summary>"p" when the address asks for an orientation, else empty.</summary>
    public static string SetOrientation(string? url) =>
        url != null && url.Contains("orientation=", StringComparison.Ordinal) ? "p" : "";

    /// <summary>"backkey" when the page keeps no back key; also marks the open web view accordingly.</summary>
    public static string SetBackkey(string? url)
    {
        var noBackKey = url != null && url.Contains("backkey=no", StringComparison.Ordinal);
        GameData_0.gameInfo.webViewType = noBackKey ? Definition_0.GameInfo_0.WebViewType.CANTBACK : Definition_0.GameInfo_0.WebViewType.NORMAL;
        return noBackKey ? "backkey" : "";
    }

    /// <summary>Shows the loading overlay with the bridge as its owner, until the native side reports the view closed.</summary>
    public static void ShowLoading() => Loading_0.ShowLoading(GetInstance(), false, 0f);

    public static void HideLoading() => Loading_0.HideLoading(GetInstance());

    public void SetHlJavascriptBridgeMessageCallback(HlJavascriptBridgeMessageCallback? callback) => mHlJavaScriptBridgeMessageCallback = callback;

    // ----- messages from the native side -----

    /// <summary>The web view closed; the text names the route to return to (empty or "None": back).</summary>
    public void OnResult(string javaResult)
    {
        mHlJavaScriptBridgeMessageCallback = null;
        WebViewClosed(javaResult, this);
    }

    /// <summary>What both bridges do when a web view closes.</summary>
    internal static void WebViewClosed(string? route, object loadingOwner)
    {
        GameData_0.gameInfo.isWebViewOpen = false;
        Loading_0.HideLoading(loadingOwner);
        if (!RVTHandle_0.IsConnected)
            return;
        var back = pConst.Move.None;
        if (string.IsNullOrEmpty(route) || route == nameof(pConst.Move.None) || !Enum.TryParse(route, false, out back) || !Enum.IsDefined(back))
        {
            back = pConst.Move.None;
            RVTHandle.UpdateEndSceneType(pConst.Move.WebView, true);
        }
        RVTHandle.ChangeBackScene(true, back);
    }

    /// <summary>The studio's offerwall closed: back to where the player was.</summary>
    public void OnCloseVDTOfferwall(string dummy)
    {
        RVTHandle_0.Resume();
        RVTHandle.UpdateEndSceneType(pConst.Move.FreeCharge, true);
        RVTHandle.ChangeBackScene(true, pConst.Move.None);
    }

    /// <summary>A purchase a web page asks for.</summary>
    public void WebViewPurchase(string javaResult) => WebPagePurchase(javaResult);

    public void WebViewFinishPurchase(string javaResult) => WebPageFinishPurchase(javaResult);

    internal static void WebPagePurchase(string? goodsId) =>
        Zevuz.Client.Game.OutGame.Store.PurchaseManager.Instance?.ReqWebViewPurchase(goodsId ?? "");

    internal static void WebPageFinishPurchase(string? result) =>
        Zevuz.Client.Game.OutGame.Store.PurchaseManager.Instance?.FinishWebViewPurchase(result ?? "");

    /// <summary>A rewarded video a web page asks for: "web_…" names the page's own unit.</summary>
    public void PlayVideo(string delimiter) => PlayWebVideo(delimiter);

    internal static void PlayWebVideo(string? delimiter)
    {
        delimiter ??= "";
        if (delimiter.StartsWith("web_", StringComparison.Ordinal))
            GLK_RewardedVideo.Show(RewardedVideoUnit.WebPage, delimiter, null);
        else
            GLK_RewardedVideo.Show(RewardedVideoUnit.Event, "", null);
    }

    public void OnInterstitial(string value) => ShowInterstitial(this);

    internal static void ShowInterstitial(object loadingOwner)
    {
        GameData_0.gameInfo.isWebViewOpen = false;
        Loading_0.HideLoading(loadingOwner);
        InterstitialManager.Instance.SetEvent(InterstitialManager.EventType.RewardVideoDepleted, true);
        InterstitialManager.Instance.Show(InterstitialManager.Type.RewardVideo, null);
    }

    /// <summary>Asks the activity for the alarm that started the app and handles it.</summary>
    public void OnAlarmNotice(string value)
    {
        var text = RetCallJavaFunc("onAlarmStart");
        if (!string.IsNullOrEmpty(text))
            OnAlarm(text);
    }

    /// <summary>The portal SDK's push payload: hands "type|extra_info" to <see cref="OnAlarm"/>; false when it is not JSON.</summary>
    public bool OnLMAlarm(string? payload)
    {
        var doc = Json.Deserialize(payload);
        if (doc == null)
            return false;
        return OnAlarm(doc.GetString("type") + "|" + doc.GetString("extra_info"));
    }

    /// <summary>An alarm text (type, "|", payload); true when it has taken the player elsewhere.</summary>
    public bool OnAlarm(string text)
    {
        if (BuildEnv.isEDITOR || curActivity == null)
            return false;
        var pieces = (text ?? "").Split('|');
        if (pieces.Length == 0)
            return false;
        GameData_0.alarmInfo.alarmType = pieces[0];
        if (pieces.Length == 1)
            return OnAlarmExec("");
        if (pieces[0] == "from")
            RecordDirectMove(pieces[1]);
        return OnAlarmExec(pieces[1]);
    }

    // The launching app's name and its route; only a screen route is kept, as the route comes from outside.
    private static void RecordDirectMove(string payload)
    {
        var doc = Json.Deserialize(payload);
        if (doc == null)
            return;
        var name = doc.GetString("mv");
        if (!IsScreenRoute(name, out var route))
            return;
        GameData_0.doesNotRuntimeReset.thirdPartyName = doc.GetString("from");
        GameData_0.doesNotRuntimeReset.directMove = route;
    }

    /// <summary>A route that opens a screen of the game: named exactly, with a scene, not the intro or the loading scene.</summary>
    public static bool IsScreenRoute(string? name, out pConst.Move route)
    {
        route = pConst.Move.Channel;
        if (string.IsNullOrEmpty(name) || !Enum.TryParse(name, false, out pConst.Move parsed) || !Enum.IsDefined(parsed) || parsed.ToString() != name)
            return false;
        var scene = RVTHandle.GetSceneName(parsed);
        if (scene.Length == 0 || scene is "Intro" or "Loading" or "InGame")
            return false;
        route = parsed;
        return true;
    }

    /// <summary>Acts on the alarm's payload by its type ("fight64" decrypted first, "fight" as it is).</summary>
    public virtual bool OnAlarmExec(string extraInfo)
    {
        var type = GameData_0.alarmInfo.alarmType;
        if (!RVTHandle_0.IsConnected || string.IsNullOrEmpty(type))
            return false;
        return type switch
        {
            "fight64" => CheckFightAlarm(Zevuz.Client.Game.OutGame.Friend.ExternFriendManager.Instance
                .DecryptUrl(extraInfo, GameData_0.userInfo.gsn.ToString(System.Globalization.CultureInfo.InvariantCulture))),
            "fight" => CheckFightAlarm(extraInfo),
            _ => false,
        };
    }

    /// <summary>A friend-fight invitation: the loading scene joins the inviter's room.</summary>
    public virtual bool CheckFightAlarm(string url)
    {
        if (!Zevuz.Client.Game.OutGame.Friend.RVTUserContentsManager.Instance.ParseExtraInfo(url))
            return false;
        RVTHandle.ChangeScene(pConst.Move.Loading_InGameInvite, false, []);
        return true;
    }

    /// <summary>A message of the web page's script bridge, to its receiver when one is set.</summary>
    public void HlJavascriptBridgeOnMessage(string message) => mHlJavaScriptBridgeMessageCallback?.Invoke(message);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
