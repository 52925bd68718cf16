using System.Globalization;
using Zevuz.Engine;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>
/// The only door to the portal's native SDK: every operation is one Java call by name on the SDK's
/// facade, with a callback key where an answer is awaited; answers and the SDK's own events come
/// back as text messages to <see cref="OnEvent"/> and <see cref="OnEvent2"/> of the object "LumoraPlus".
/// </summary>
/// <remarks>
/// Arguments and answers carry access tokens, identity values and member records: log lines show
/// the operation and the shape of its arguments, never their values.
/// The registry of waiting listeners and the table of message pieces are bounded: a listener whose
/// caller is gone is dropped, the oldest go beyond <see cref="MaxPendingCallbacks"/>, and a piece set
/// that stays incomplete for <see cref="SplitMessageTimeout"/> seconds is discarded.
/// </remarks>
public partial class LMPlugController : Behavior
{
    public const int TEXTURE_LIMIT = 300;
    public const string MAIN_CLASS = JavaBridge.PlayerClassName;
    public const string LMFACADE = "com.lumoraplus.sdk.LMFacadeDirect";
    public const string PERMISSION_PREFIX = "android.permission.";
    public const string MAIN_KEY = "main";

    /// <summary>At most this many calls wait for an answer; beyond it the oldest is forgotten.</summary>
    public const int MaxPendingCallbacks = 256;

    /// <summary>Seconds a set of message pieces may stay incomplete.</summary>
    public const double SplitMessageTimeout = 60.0;

    private static LMPlugController? _instance;
    private static JavaObject? lmFacade;

    internal static readonly Dictionary<string, LMEventHandler> handlerMap = new(StringComparer.Ordinal);
    internal static readonly Dictionary<string, Dictionary<int, string>> splitMsgsMap = new(StringComparer.Ordinal);

    // Registration order of the keys (for the cap) and when each piece set began, with its count.
    private static readonly LinkedList<string> s_handlerOrder = new();
    private static readonly Dictionary<string, (double started, int count)> s_splitInfo = new(StringComparer.Ordinal);

    private static readonly LMEventHandler s_emptyHandler = new(_ => { }, _ => { });
    private double _nextSweep;

    static LMPlugController() => EngineHost.RegisterReset(() =>
    {
        _instance = null;
        lmFacade = null;
        handlerMap.Clear();
        splitMsgsMap.Clear();
        s_handlerOrder.Clear();
        s_splitInfo.Clear();
    });

    public event Action<string>? OnViewClose;
    public event Action<string>? OnProfileChange;
    public event Action<string>? OnRetryPurchase;
    public event Action<string>? OnRetryUnfinishedPurchaseStart;
    public event Action<string>? OnRetryUnfinishedPurchaseEnd;
    public event Action<string>? OnLogoutFromDashboard;
    public event Action<string>? OnPushReceived;
    public event Action? onPushClicked;
    public event Action<string>? OnNewbie;

    public LMEventHandler? OnLogin;
    public LMEventHandler? OnLogout;
    public LMEventHandler? OnPurchase;
    public LMEventHandler? OnRequest;
    public LMEventHandler? OnExportContacts;
    public LMEventHandler? OnShareInvitation;
    public LMEventHandler? OnUnregisterAnonymousUser;
    public LMEventHandler? OnCheckPublisherPolicy;

    /// <summary>The bridge, made on first use on the kept object "LumoraPlus"; the native side is set up once.</summary>
    public static LMPlugController Instance
    {
        get
        {
            if (_instance is { IsAlive: true })
                return _instance;
            var obj = EngineObject.FindNamed(Constants.LUMORAPLUS_OBJECT, includeInactive: true)
                ?? new EngineObject(Constants.LUMORAPLUS_OBJECT);
            var controller = obj.GetComponent<LMPlugController>() ?? obj.AddComponent<LMPlugController>();
            obj.KeepAcrossLoads();
            _instance = controller;
            SetUpNative();
            return controller;
        }
    }

    /// <summary>Calls waiting for their answer.</summary>
    internal static int PendingCallbacks => handlerMap.Count;

    /// <summary>Piece sets being put together.</summary>
    internal static int PendingSplitMessages => splitMsgsMap.Count;

    private static JavaObject Facade => lmFacade ?? throw new InvalidOperationException("The portal SDK's facade is not set up.");

    // ----- set-up and properties -----

    private static void SetUpNative()
    {
        if (lmFacade != null)
            return;
        var java = EngineHost.Current.Java;
        var activity = java.Class(MAIN_CLASS).GetStatic<JavaObject>(JavaBridge.CurrentActivityField);
        lmFacade = java.New(LMFACADE);
        lmFacade.Call("initialize", activity);
    }

    public static void Initialize(string jsonString)
    {
        _ = Instance;
        LMUtils.Log("LM::Initialize", jsonString);
        Facade.Call("setProperties", jsonString);
    }

    public static void SetProperties(string jsonString)
    {
        _ = Instance;
        LMUtils.Log("LM::SetProperties", jsonString);
        Facade.Call("setProperties", jsonString);
    }

    // ----- inbound messages -----

    /// <summary>"key|method|param": the key runs to the first "|", the method to the second, the parameter is the rest.</summary>
    public void OnEvent(string msg)
    {
        LMUtils.Log("LM::OnEvent msg :" + Describe(msg, 2));
        string key, method, param;
        try
        {
            var a = msg.IndexOf('|', StringComparison.Ordinal);
            var b = a < 0 ? -1 : msg.IndexOf('|', a + 1);
            if (a < 0 || b < 0)
                throw new FormatException("missing separator");
            key = msg[..a];
            method = msg[(a + 1)..b];
            param = msg[(b + 1)..];
        }
        catch (Exception e)
        {
            LMUtils.LogError("LM::OnEvent parse error. source:" + LMUtils.Mask(msg) + ",e:" + e.GetType().Name + ": " + e.Message);
            return;
        }
        parseEvent(key, method, param);
    }

    /// <summary>"key|method|index|count|chunk": one piece of a long message; the pieces are joined in index order.</summary>
    public void OnEvent2(string msg)
    {
        LMUtils.Log("LM::OnEvent2 Msg : " + Describe(msg, 4));
        string key, method, joined;
        try
        {
            var cuts = new int[4];
            var from = 0;
            for (var i = 0; i < 4; i++)
            {
                cuts[i] = msg.IndexOf('|', from);
                if (cuts[i] < 0)
                    throw new FormatException("missing separator");
                from = cuts[i] + 1;
            }
            key = msg[..cuts[0]];
            method = msg[(cuts[0] + 1)..cuts[1]];
            var index = int.Parse(msg.AsSpan(cuts[1] + 1, cuts[2] - cuts[1] - 1), NumberStyles.None, CultureInfo.InvariantCulture);
            var count = int.Parse(msg.AsSpan(cuts[2] + 1, cuts[3] - cuts[2] - 1), NumberStyles.None, CultureInfo.InvariantCulture);
            var chunk = msg[(cuts[3] + 1)..];
            // A piece outside its set, or of a set of another size, would corrupt the joined text.
            if (count < 1 || index < 1 || index > count)
                throw new FormatException("index " + index + " of " + count);
            var mapKey = key + method;
            var now = Now;
            if (!splitMsgsMap.TryGetValue(mapKey, out var chunks))
            {
                chunks = new Dictionary<int, string>();
                splitMsgsMap[mapKey] = chunks;
                s_splitInfo[mapKey] = (now, count);
            }
            else if (s_splitInfo[mapKey].count != count)
            {
                throw new FormatException("count " + count + " differs from " + s_splitInfo[mapKey].count);
            }
            if (!chunks.TryAdd(index - 1, chunk))
                throw new InvalidOperationException("index " + index + " was already stored");
            if (chunks.Count != count)
                return;
            var sb = new System.Text.StringBuilder();
            for (var i = 0; i < count; i++)
                if (chunks.TryGetValue(i, out var piece))
                    sb.Append(piece);
            splitMsgsMap.Remove(mapKey);
            s_splitInfo.Remove(mapKey);
            joined = sb.ToString();
        }
        catch (Exception e)
        {
            LMUtils.LogError("LM::OnEvent2 parse error. source:" + LMUtils.Mask(msg) + ",e:" + e.GetType().Name + ": " + e.Message);
            return;
        }
        parseEvent(key, method, joined);
    }

    private void parseEvent(string key, string method, string param)
    {
        if (handlerMap.TryGetValue(key, out var handler))
        {
            ForgetKey(key);
            invokeCallback(method, param, handler);
            return;
        }
        if (key != MAIN_KEY)
        {
            LMUtils.LogWarning("LM::parseEvent unknown event: key: " + key + ", method: " + method + ", param: " + LMUtils.Mask(param));
            return;
        }
        LMUtils.LogWarning("LM::parseEvent callback with key " + key + " is unregistered, calling main callback handler: " + method);
        switch (method)
        {
            case Constants.Callbacks.onLogin:
            case Constants.Callbacks.onLoginFail:
                invokeCallback(method, param, OnLogin);
                break;
            case Constants.Callbacks.onLogout:
            case Constants.Callbacks.onLogoutFail:
                if (OnLogout != null)
                    invokeCallback(method, param, OnLogout);
                else if (!method.Contains("Fail", StringComparison.Ordinal))
                    OnLogoutFromDashboard?.Invoke(param);
                break;
            case Constants.Callbacks.onPurchase:
            case Constants.Callbacks.onPurchaseFail:
                if (OnPurchase != null)
                {
                    invokeCallback(method, param, OnPurchase);
                }
                else if (OnRetryPurchase != null)
                {
                    LMUtils.LogWarning("LM::parseEvent call OnRetryPurchase for iOS. param:" + LMUtils.Mask(param));
                    OnRetryPurchase.Invoke(param);
                }
                break;
            case Constants.Callbacks.onRequest:
            case Constants.Callbacks.onRequestFail:
                invokeCallback(method, param, OnRequest);
                break;
            case Constants.Callbacks.onExportContacts:
            case Constants.Callbacks.onExportContactsFail:
                invokeCallback(method, param, OnExportContacts);
                break;
            case Constants.Callbacks.onShareInvitation:
            case Constants.Callbacks.onShareInvitationFail:
                invokeCallback(method, param, OnShareInvitation);
                break;
            case Constants.Callbacks.onUnregisterAnonymousUser:
            case Constants.Callbacks.onUnregisterAnonymousUserFail:
                invokeCallback(method, param, OnUnregisterAnonymousUser);
                break;
            case Constants.Callbacks.onCheckPublisherPolicy:
            case Constants.Callbacks.onCheckPublisherPolicyFail:
                invokeCallback(method, param, OnCheckPublisherPolicy);
                break;
            case Constants.Callbacks.onRetryPurchase:
                OnRetryPurchase?.Invoke(param);
                break;
            case Constants.Callbacks.onRetryUnfinishedPurchaseStart:
                OnRetryUnfinishedPurchaseStart?.Invoke(param);
                break;
            case Constants.Callbacks.onRetryUnfinishedPurchaseEnd:
                OnRetryUnfinishedPurchaseEnd?.Invoke(param);
                break;
            case Constants.Callbacks.onViewClose:
                OnViewClose?.Invoke(param);
                break;
            case Constants.Callbacks.onNewbie:
                OnNewbie?.Invoke(param);
                break;
            case Constants.Callbacks.onProfileChange:
                OnProfileChange?.Invoke(param);
                break;
            case Constants.Callbacks.onPushReceived:
                OnPushReceived?.Invoke(param);
                break;
            case Constants.Callbacks.onPushClicked:
                onPushClicked?.Invoke();
                break;
            default:
                LMUtils.LogWarning("LM::parseEvent unknown main Callback handler with method : " + method);
                break;
        }
    }

    private static void invokeCallback(string method, string param, LMEventHandler? callback)
    {
        if (callback == null)
            return;
        LMUtils.Log("LM::invokeCallback method:" + method);
        if (method.Contains("Fail", StringComparison.Ordinal))
            callback.Fail?.Invoke(param);
        else
            callback.Success?.Invoke(param);
    }

    // ----- the registry -----

    private static string registerCallback(LMEventHandler? callback)
    {
        if (callback == null)
        {
            // Calls that want no answer (the promotion banner) are made so on purpose: not a warning.
            LMUtils.Log("LM::registerCallback callback is null!");
            return "";
        }
        Sweep();
        var key = Guid.NewGuid().ToString("D");
        handlerMap[key] = callback;
        s_handlerOrder.AddLast(key);
        while (handlerMap.Count > MaxPendingCallbacks && s_handlerOrder.First is { } oldest)
        {
            LMUtils.LogWarning("LM::registerCallback too many calls waiting; forgetting " + oldest.Value);
            var forgotten = handlerMap[oldest.Value];
            ForgetKey(oldest.Value);
            (forgotten as IAbandonable)?.Abandon();
        }
        return key;
    }

    private static void ForgetKey(string key)
    {
        handlerMap.Remove(key);
        s_handlerOrder.Remove(key);
    }

    /// <summary>Drops listeners whose caller is gone and piece sets that stayed incomplete too long.</summary>
    internal static void Sweep()
    {
        foreach (var (key, handler) in handlerMap.ToArray())
            if (handler is IAbandonable { IsAbandoned: true } abandoned)
            {
                ForgetKey(key);
                abandoned.Abandon();
            }
        var now = Now;
        foreach (var (key, info) in s_splitInfo.ToArray())
        {
            if (now - info.started < SplitMessageTimeout)
                continue;
            LMUtils.LogWarning("LM::OnEvent2 incomplete message dropped: " + splitMsgsMap[key].Count + " of " + info.count + " pieces");
            splitMsgsMap.Remove(key);
            s_splitInfo.Remove(key);
        }
    }

    protected override void Update()
    {
        if (Now < _nextSweep)
            return;
        _nextSweep = Now + 1.0;
        Sweep();
    }

    private static double Now => EngineHost.TryGetCurrent(out var host) ? host.Time.UnscaledTime : 0;

    /// <summary>The message's first fields as they are and the rest masked: keys and names only, never answers.</summary>
    private static string Describe(string? msg, int fields)
    {
        if (msg == null)
            return "(none)";
        var from = 0;
        for (var i = 0; i < fields; i++)
        {
            var at = msg.IndexOf('|', from);
            if (at < 0)
                return LMUtils.Mask(msg);
            from = at + 1;
        }
        return msg[..from] + LMUtils.Mask(msg[from..]);
    }

    private static string Args(params object?[] shown) =>
        string.Join(", ", shown.Select(a => a switch
        {
            null => "null",
            string s => s,
            bool b => b ? "true" : "false",
            IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
            _ => a.ToString(),
        }));

    private static void Invoke(string method, params object?[] args)
    {
        _ = Instance;
        Facade.Call(method, args);
    }

    private static T CallResult<T>(string method, params object?[] args)
    {
        _ = Instance;
        return Facade.Call<T>(method, args);
    }
}
