using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>
/// The Android bridge: calls methods of the current activity by name. The native side addresses its
/// messages to the object named "AndroidManager", which carries the game's class.
/// </summary>
public class AndroidManager_0 : Behavior
{
    public const string ObjectName = "AndroidManager";

    private static AndroidManager_0? instance;

    private JavaObject? curActivity;
    private JavaObject? vibrator;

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

    /// <summary>The push payload of a tapped notification: hands "type|extra_info" to <see cref="OnAlarm"/>; false when it is not a JSON object.</summary>
    public bool OnLMAlarm(string? payload)
    {
        var doc = GLK.Json.Deserialize(payload);
        if (doc == null)
            return false;
        return OnAlarm(doc.GetString("type") + "|" + doc.GetString("extra_info"));
    }

    /// <summary>
    /// An alarm text (type, "|", payload). The alarm's routes come with the native shells; until then
    /// the text is kept in <see cref="lastAlarm"/> and the player stays where he is.
    /// </summary>
    public virtual bool OnAlarm(string text)
    {
        lastAlarm = text;
        return false;
    }

    /// <summary>The last alarm text handed to <see cref="OnAlarm"/>; none before.</summary>
    public string? lastAlarm { get; private set; }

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

    /// <summary>"p" when the address asks for an orientation, else empty.</summary>
    public static string SetOrientation(string? url) =>
        url != null && url.Contains("orientation=", StringComparison.Ordinal) ? "p" : "";

    /// <summary>"backkey" when the page keeps no back key; also marks the open web view accordingly.</summary>
    public static string SetBackkey(string? url)
    {
        var noBackKey = url != null && url.Contains("backkey=no", StringComparison.Ordinal);
        GameData_0.gameInfo.webViewType = noBackKey ? GLK.Definition_0.GameInfo_0.WebViewType.CANTBACK : GLK.Definition_0.GameInfo_0.WebViewType.NORMAL;
        return noBackKey ? "backkey" : "";
    }

    /// <summary>Shows the loading overlay with the bridge as its owner, until the native side reports the view closed.</summary>
    public static void ShowLoading() => Loading_0.ShowLoading(GetInstance(), false, 0f);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
