using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.OutGame.FamilyGame;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>The iOS bridge; the native side addresses its messages to the object named "iOSManager".</summary>
public class iOSManager_0 : Behavior
{
    public const string ObjectName = "iOSManager";

    private static iOSManager_0? instance;

    static iOSManager_0() => EngineHost.RegisterReset(() => instance = null);

    public static iOSManager_0 GetInstance()
    {
        if (instance is { IsAlive: true })
            return instance;
        var obj = new EngineObject(ObjectName);
        obj.KeepAcrossLoads();
        instance = obj.AddComponent<iOSManager>();
        return instance;
    }

    /// <summary>The texts the last <see cref="CalliOSFunc"/> would hand to the native side (nothing is sent).</summary>
    public string LastCall { get; private set; } = "";

    /// <summary>Shows the loading overlay with the bridge as its owner.</summary>
    public static void ShowLoading() => Loading_0.ShowLoading(GetInstance(), false, 0f);

    public static void HideLoading() => Loading_0.HideLoading(GetInstance());

    /// <summary>Joins the arguments with "|" between them into one text for the native side.</summary>
    public string CalliOSFunc(string name, params string[] args)
    {
        LastCall = string.Join("|", args ?? []);
        return LastCall;
    }

    // ----- messages from the native side -----

    public void OnWebViewClose(string param) => AndroidManager_0.WebViewClosed(param, this);

    public void PlayVideo(string delimiter) => AndroidManager_0.PlayWebVideo(delimiter);

    public void WebViewPurchase(string param) => AndroidManager_0.WebPagePurchase(param);

    public void WebViewFinishPurchase(string resultVal) => AndroidManager_0.WebPageFinishPurchase(resultVal);

    public void OnInterstitial(string url) => AndroidManager_0.ShowInterstitial(this);

    /// <summary>Whether another app can be opened, while the cross-promotion list still waits for answers.</summary>
    public void OnCanOpenURL(string param)
    {
        var shared = FamilyGameShared.Instance;
        if (shared.countCheckGameInstall <= 0)
            return;
        var doc = Json.Deserialize(param);
        if (doc == null)
            return;
        var scheme = doc.GetString("scheme");
        var canOpen = doc.GetString("CanOpenURL") == "Y";
        if (Uri.TryCreate(scheme, UriKind.Absolute, out var uri))
        {
            var key = uri.Scheme;
            if (shared.introRecommendInfo.ContainsKey(key))
                shared.introRecommendInfo[key] = canOpen;
        }
        shared.countCheckGameInstall--;
    }

    /// <summary>Builds the alarm text of a push payload; it is not acted on here.</summary>
    public bool OnLMAlarm(string value)
    {
        try
        {
            var doc = Json.Deserialize(value);
            if (doc == null)
                return false;
            AlarmText = Piece(doc, "type") + "|" + Piece(doc, "extra_info");
        }
        catch (Exception e) when (Json.IsBadValue(e) || e is ArgumentException)
        {
            // The alarm text is only shown; a damaged payload leaves the last one.
        }
        return false;
    }

    /// <summary>The alarm text the last push payload made.</summary>
    public string AlarmText { get; private set; } = "";

    // A piece that is not a text is written back as its JSON text.
    private static string Piece(JsonDictionary doc, string key) =>
        doc.TryGetValue(key, out var value) && value is not string && value != null ? Json.Serialize(value) : doc.GetString(key);

    public bool OnAlarm(string value) => false;

    public void GetLauncherData(string param)
    {
    }

    public void OnKeyboardShow(string param)
    {
    }

    public virtual bool OnAlarmExec(string extraInfo) => false;

    public virtual bool CheckFightAlarm(string url) => false;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
