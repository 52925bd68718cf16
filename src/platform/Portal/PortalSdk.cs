using System.Globalization;
using Zevuz.Engine;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;

namespace Zevuz.Platform.Portal;

/// <summary>
/// Stand-in for the portal's native SDK plug-in behind the Java bridge: objects of
/// <see cref="FacadeClassName"/> are its facade. Every method call on the facade is recorded with
/// its typed arguments and callback key (<see cref="Calls"/>); answers come later, on the main
/// thread, as text messages to the engine object <see cref="ReceiverObjectName"/>: "OnEvent" with
/// "key|method|param", or "OnEvent2" with "key|method|index|count|chunk" for pieces.
/// </summary>
/// <remarks>
/// Tests script replies per method (<see cref="Script(string, PortalReply)"/>); unscripted calls get
/// the defaults, which let the main road run: logins succeed with a member record, permissions are
/// granted, banners are empty, logouts succeed, other screens close with success. Purchases are not
/// answered by default. Nothing here writes a message text to the log: answers carry tokens.
/// </remarks>
public sealed partial class PortalSdk
{
    public const string DefaultFacadeClass = "com.lumoraplus.sdk.LMFacadeDirect";
    public const string DefaultReceiver = "LumoraPlus";
    public const string DefaultAccessToken = "lmtok-5d1f9a7c2e8b4036|GAME|0|KR";
    public const long DefaultMemberId = 10000001;
    public const string DefaultDeviceId = "standin-udid-0001";
    public const string DefaultPushToken = "standin-push-token-0001";

    // The methods that take a callback key: where it goes (first, or last of the arguments).
    private static readonly HashSet<string> s_keyFirst = new(StringComparer.Ordinal)
    {
        "loginBySorimo", "openPersonCert", "openTermsAndPolicyWithType",
        "requestPermissionsWithGuideIfDenied", "requestPermissionsIfDenied", "openPromotionBanner",
    };

    private static readonly HashSet<string> s_keyLast = new(StringComparer.Ordinal)
    {
        "login", "loginByAccessToken", "autoLogin", "logout", "logoutBySorimo", "unregisterMemberBySorimo", "revokeMemberBySorimo",
        "unregister", "unregisterAnonymousUser", "openMergeToLumoraID", "globalAutoLogin", "globalLogin",
        "globalLogout", "globalUnregister", "loginAsGuestForTest", "openDashboard", "openProfile", "getProfile",
        "getProfileAll", "checkDeviceContacts", "exportContacts", "shareInvitation", "certifyValidAccount",
        "purchase", "retryUnfinishedPurchase", "finishPurchase", "getSubscribedToTopicPush", "getPushToken",
        "openNotificationSetting", "openTermsAndPolicy", "checkPublisherPolicy", "request",
        "checkMaintenanceBanner", "openCustomerCenter",
    };

    private readonly EngineHost _host;

    /// <summary>The member's profile behind the profile paths of "request".</summary>
    public PortalProfile Profile { get; } = new();

    /// <summary>Routes of "request" asked before the profile paths.</summary>
    public PortalWebRoutes Routes { get; } = new();
    private readonly object _lock = new();
    private readonly List<PortalCall> _calls = new();
    private readonly List<PortalMessage> _queue = new();
    // The queue's length, written under the lock: a frame with nothing queued takes no lock.
    private volatile int _queued;
    private readonly List<string> _delivered = new();
    private readonly Dictionary<string, Func<PortalCall, PortalReply>> _scripts = new(StringComparer.Ordinal);
    private long _order;
    private string _facadeClassName = DefaultFacadeClass;
    private string? _loginValue;

    internal PortalSdk(EngineHost host)
    {
        _host = host;
        host.Java.RegisterClass(FacadeClassName, Answer);
    }

    /// <summary>The Java class of the facade (the SDK's package is a setting of its own).</summary>
    public string FacadeClassName
    {
        get => _facadeClassName;
        set
        {
            ArgumentException.ThrowIfNullOrEmpty(value);
            _facadeClassName = value;
            _host.Java.RegisterClass(value, Answer);
        }
    }

    /// <summary>The engine object the answers are sent to.</summary>
    public string ReceiverObjectName { get; set; } = DefaultReceiver;

    /// <summary>Seconds between a call and its default answer.</summary>
    public double DefaultDelay { get; set; }

    /// <summary>The "value" of a successful login.</summary>
    /// <remarks>Made on first use: most runs read it once, at the login, and the engine's start stays short.</remarks>
    public string LoginValue
    {
        get => _loginValue ??= DefaultLoginValue(DefaultMemberId, DefaultAccessToken);
        set => _loginValue = value;
    }

    /// <summary>The last property text received by "setProperties"; none before.</summary>
    public string? Properties { get; private set; }

    /// <summary>How many facade objects were made, and how often "initialize" ran.</summary>
    public int FacadesMade { get; private set; }

    public int Initializations { get; private set; }

    /// <summary>The SDK's push switches and badge, changed by the setters and read by the getters.</summary>
    public bool PushAllow { get; set; } = true;

    public bool LocalPushAllow { get; set; } = true;

    public int BadgeCount { get; set; }

    /// <summary>The payload of the notification that opened the app; empty when none did.</summary>
    public string PushClickInfo { get; set; } = "";

    /// <summary>Permissions (full names) that "hasPermission" reports as not granted.</summary>
    public HashSet<string> DeniedPermissions { get; } = new(StringComparer.Ordinal);

    /// <summary>Every facade call so far, oldest first.</summary>
    public IReadOnlyList<PortalCall> Calls
    {
        get { lock (_lock) return _calls.ToArray(); }
    }

    /// <summary>Message texts delivered so far, oldest first (the receiver method is not kept).</summary>
    public IReadOnlyList<string> Delivered
    {
        get { lock (_lock) return _delivered.ToArray(); }
    }

    /// <summary>Messages waiting for their time.</summary>
    public int PendingMessages
    {
        get { lock (_lock) return _queue.Count; }
    }

    public IReadOnlyList<PortalCall> CallsTo(string method) => Calls.Where(c => c.Method == method).ToArray();

    /// <summary>The latest call of <paramref name="method"/>, or none.</summary>
    public PortalCall? LastCall(string method) => Calls.LastOrDefault(c => c.Method == method);

    public void ClearCalls()
    {
        lock (_lock)
        {
            _calls.Clear();
            _delivered.Clear();
        }
    }

    /// <summary>Every call of <paramref name="method"/> gets <paramref name="reply"/>.</summary>
    public void Script(string method, PortalReply reply) => Script(method, _ => reply);

    /// <summary>Every call of <paramref name="method"/> gets what <paramref name="reply"/> chooses (<see cref="PortalReply.Default"/> passes).</summary>
    public void Script(string method, Func<PortalCall, PortalReply> reply)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        ArgumentNullException.ThrowIfNull(reply);
        lock (_lock) _scripts[method] = reply;
    }

    public void ClearScripts()
    {
        lock (_lock) _scripts.Clear();
    }

    /// <summary>Answers a recorded call (one left unanswered, or once more) with <paramref name="reply"/>.</summary>
    public void Answer(PortalCall call, PortalReply reply)
    {
        ArgumentNullException.ThrowIfNull(call);
        Enqueue(call.Key ?? "", CallbackOf(call.Method), reply);
    }

    /// <summary>Sends a message of the SDK's own (key "main" for events no call awaits).</summary>
    public void Send(string key, string method, string param, double delay = 0) =>
        Enqueue(key, method, PortalReply.Success(param).After(delay));

    /// <summary>Sends a message of the SDK's own in pieces, in <paramref name="order"/> (indexes from 1).</summary>
    public void SendChunked(string key, string method, string param, int count, params int[] order) =>
        Enqueue(key, method, PortalReply.Success(param).InChunks(count, order));

    /// <summary>Sends a text exactly as given, to "OnEvent2" when <paramref name="chunked"/>.</summary>
    public void SendRaw(string text, bool chunked = false) => Enqueue("", "", PortalReply.Raw(text, chunked));

    /// <summary>The index of the callback key among a call's arguments; -1 for a method without one.</summary>
    public static int KeyIndex(string method, int argCount)
    {
        if (argCount == 0)
            return -1;
        if (s_keyFirst.Contains(method))
            return 0;
        return s_keyLast.Contains(method) ? argCount - 1 : -1;
    }

    /// <summary>The callback method that answers <paramref name="method"/> on success.</summary>
    public static string CallbackOf(string method) => method switch
    {
        "login" or "loginByAccessToken" or "autoLogin" or "loginBySorimo" or "globalAutoLogin" or "globalLogin" or "loginAsGuestForTest" => "onLogin",
        "logout" or "logoutBySorimo" or "globalLogout" => "onLogout",
        "purchase" => "onPurchase",
        "exportContacts" => "onExportContacts",
        "shareInvitation" => "onShareInvitation",
        "unregisterAnonymousUser" => "onUnregisterAnonymousUser",
        "checkPublisherPolicy" => "onCheckPublisherPolicy",
        "checkDeviceContacts" => "onCheckDeviceContacts",
        "openPersonCert" or "certifyValidAccount" => "onMemberApproved",
        "requestPermissionsWithGuideIfDenied" or "requestPermissionsIfDenied" => "onRequestPermissions",
        _ => "onRequest",
    };

    /// <summary>The "value" of a successful login: the session keys and the member record.</summary>
    public static string DefaultLoginValue(long memberId, string accessToken) =>
        DefaultLoginValue(memberId, accessToken, "루모라" + (memberId % 10000).ToString("D4", CultureInfo.InvariantCulture));

    /// <summary>The "value" of a successful login of the member <paramref name="memberId"/> named <paramref name="nickname"/>.</summary>
    public static string DefaultLoginValue(long memberId, string accessToken, string nickname) =>
        "{\"contact_require_phone_auth\":false,\"contact_require_import\":false,\"contact_friend_mapping\":false,"
        + "\"changed_register\":false,\"access_token\":" + PortalReply.Quote(accessToken) + ",\"require_profile_update\":false,"
        + "\"member\":{\"member_id\":" + memberId.ToString(CultureInfo.InvariantCulture)
        + ",\"nickname\":" + PortalReply.Quote(nickname) + ",\"reg_path\":\"LM\","
        + "\"anonymous_yn\":\"N\",\"adult_auth_yn\":\"Y\",\"profile_img_url\":\"\",\"email\":\"player@example.invalid\","
        + "\"crt_dt\":20240101090000}}";

    /// <summary>Runs in the frame: sends every message whose time has come, in order.</summary>
    internal void Deliver()
    {
        while (_queued > 0)
        {
            PortalMessage? next;
            lock (_lock)
            {
                next = NextDue();
                if (next == null)
                    return;
                _queue.Remove(next);
                _queued = _queue.Count;
                _delivered.Add(next.Text);
            }
            var target = EngineObject.FindNamed(ReceiverObjectName);
            if (target == null)
                _host.Log.Warning($"Portal SDK: no object \"{ReceiverObjectName}\" to receive {next.Receiver}; message dropped.");
            else
                target.SendMessage(next.Receiver, next.Text, requireReceiver: true);
        }
    }

    internal void Clear()
    {
        lock (_lock)
        {
            _queue.Clear();
            _queued = 0;
        }
    }

    // The earliest due message whose frame has come, then the first sent; under the lock.
    private PortalMessage? NextDue()
    {
        var frame = _host.Time.FrameCount;
        var now = _host.Time.UnscaledTime + 1e-9;
        PortalMessage? next = null;
        foreach (var m in _queue)
        {
            if (!(m.NotBeforeFrame <= frame && m.Due <= now))
                continue;
            if (next == null || m.Due < next.Due || (m.Due == next.Due && m.Order < next.Order))
                next = m;
        }
        return next;
    }

    private JavaAnswer Answer(JavaCall call)
    {
        if (call.ClassName != FacadeClassName)
            return JavaAnswer.Default;
        switch (call.Kind)
        {
            case JavaCallKind.New:
                FacadesMade++;
                return JavaAnswer.Default;
            case JavaCallKind.Call:
                return OnMethod(call);
            default:
                return JavaAnswer.Default;
        }
    }

    private JavaAnswer OnMethod(JavaCall javaCall)
    {
        var args = javaCall.Args.ToArray();
        var keyIndex = KeyIndex(javaCall.Member, args.Length);
        var key = keyIndex >= 0 ? args[keyIndex] as string ?? "" : null;
        var call = new PortalCall(javaCall.Member, args, key, _host.Time.FrameCount, _host.Time.UnscaledTime);
        Func<PortalCall, PortalReply>? script;
        lock (_lock)
        {
            _calls.Add(call);
            _scripts.TryGetValue(call.Method, out script);
        }
        var reply = script?.Invoke(call) ?? MarketReply(call) ?? PortalReply.Default;
        var result = DefaultResult(call);
        var defaulted = reply.IsDefault;
        if (defaulted)
            reply = DefaultReply(call);
        if (reply.HasResult)
            result = reply.Result;
        // A call without a key cannot be answered by key, and an empty key names no listener: the SDK
        // answers neither by default. Scripted messages still go (a test may aim them at "main").
        if (!defaulted || !string.IsNullOrEmpty(key))
            Enqueue(key ?? "", CallbackOf(call.Method), reply);
        AfterCall(call, reply);
        return javaCall.ResultType == typeof(void) ? JavaAnswer.With(null) : JavaAnswer.With(result);
    }

    private object? DefaultResult(PortalCall call)
    {
        switch (call.Method)
        {
            case "initialize":
                Initializations++;
                return null;
            case "setProperties":
                Properties = call.Args.Count > 0 ? call.Args[0] as string : null;
                return null;
            case "isPushAllow":
                return PushAllow;
            case "setPushAllow":
                PushAllow = call.Args.Count > 0 && call.Args[0] is true;
                return null;
            case "isLocalPushAllow":
                return LocalPushAllow;
            case "setLocalPushAllow":
                LocalPushAllow = call.Args.Count > 0 && call.Args[0] is true;
                return null;
            case "setBadgeCount":
                BadgeCount = call.Args.Count > 0 && call.Args[0] is int count ? count : 0;
                return null;
            case "getBadgeCount":
                return BadgeCount;
            case "getPushClickInfo":
                return PushClickInfo;
            case "checkSMSEnable":
                return true;
            case "isAdvertiseTerm":
            case "isAdvertiseNightTerm":
                return false;
            case "getNotificationStatus":
                return "NOTIFICATION_ENABLED";
            case "hasPermission":
                return !(call.Args.Count > 0 && call.Args[0] is string name && DeniedPermissions.Contains(name));
            case "getInfoFromDevice":
                return DefaultDeviceId;
            case "getApplicationLanguage":
                return "ko";
            default:
                return null;
        }
    }

    private PortalReply DefaultReply(PortalCall call)
    {
        if (call.Key == null)
            return PortalReply.None;
        var reply = call.Method switch
        {
            "purchase" => PortalReply.None,
            "login" or "loginByAccessToken" or "autoLogin" or "loginBySorimo" or "globalAutoLogin" or "globalLogin" or "loginAsGuestForTest"
                => PortalReply.Ok(LoginValue),
            "getPushToken" => PortalReply.Ok(PortalReply.Quote(DefaultPushToken)),
            "retryUnfinishedPurchase" => PortalReply.Ok("[]"),
            "request" => Routes.Reply(call) ?? Profile.Answer(call) ?? PortalReply.Ok(),
            _ => PortalReply.Ok(),
        };
        return reply.Steps.Count == 0 ? reply : reply.After(DefaultDelay);
    }

    private void Enqueue(string key, string method, PortalReply reply)
    {
        if (reply.Steps.Count == 0)
            return;
        lock (_lock)
        {
            var due = _host.Time.UnscaledTime;
            var frame = _host.Time.FrameCount + 1;
            foreach (var step in reply.Steps)
            {
                due += Math.Max(0, step.Delay);
                if (step.RawText != null)
                {
                    Add(step.Chunks > 0 ? "OnEvent2" : "OnEvent", step.RawText, due, frame);
                    continue;
                }
                var stepKey = step.Key ?? key;
                var stepMethod = step.Method ?? (step.Fail ? method + "Fail" : method);
                if (step.Chunks <= 0)
                {
                    Add("OnEvent", stepKey + "|" + stepMethod + "|" + step.Param, due, frame);
                    continue;
                }
                var pieces = Split(step.Param, step.Chunks);
                var order = step.ChunkOrder ?? Enumerable.Range(1, step.Chunks).ToArray();
                foreach (var index in order)
                {
                    var chunk = index >= 1 && index <= pieces.Length ? pieces[index - 1] : "";
                    Add("OnEvent2", string.Join('|', stepKey, stepMethod, index.ToString(CultureInfo.InvariantCulture),
                        step.Chunks.ToString(CultureInfo.InvariantCulture), chunk), due, frame);
                }
            }
        }
    }

    // Under the lock.
    private void Add(string receiver, string text, double due, int frame)
    {
        _queue.Add(new PortalMessage(receiver, text, due, frame, _order++));
        _queued = _queue.Count;
    }

    private static string[] Split(string text, int count)
    {
        var pieces = new string[count];
        var size = (text.Length + count - 1) / count;
        for (var i = 0; i < count; i++)
        {
            var start = Math.Min(text.Length, i * size);
            var end = Math.Min(text.Length, start + size);
            pieces[i] = text[start..end];
        }
        return pieces;
    }
}
