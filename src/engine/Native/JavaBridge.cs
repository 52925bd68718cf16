using System.Globalization;

namespace Zevuz.Engine.Native;

/// <summary>
/// Stand-in for the engine's bridge to Java on Android: classes and objects by Java name, methods
/// called by name, the current activity and its system services. Every call is recorded in
/// <see cref="Calls"/>; a test's <see cref="Handler"/> answers first, and the defaults below let the
/// main road run (services exist, the UI thread runs its work at once, the clipboard keeps its text).
/// </summary>
public sealed class JavaBridge
{
    /// <summary>The engine's player class, whose static field "currentActivity" is the running activity.</summary>
    public const string PlayerClassName = "com.zevuz.engine.PlayerActivity";

    public const string CurrentActivityField = "currentActivity";

    private readonly object _lock = new();
    private readonly List<JavaCall> _calls = new();
    private readonly Dictionary<string, JavaObject> _services = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<JavaCall, JavaAnswer>> _classes = new(StringComparer.Ordinal);
    private readonly Func<string> _packageName;
    private int _nextId;

    internal JavaBridge(Func<string> packageName)
    {
        _packageName = packageName;
        CurrentActivity = NewObject(PlayerClassName, null);
    }

    /// <summary>The running activity; set to none to play a device without one.</summary>
    public JavaObject? CurrentActivity { get; set; }

    /// <summary>Answers calls before the defaults; return <see cref="JavaAnswer.Default"/> to pass, or throw <see cref="JavaException"/>.</summary>
    public Func<JavaCall, JavaAnswer>? Handler { get; set; }

    /// <summary>The platform level that android.os.Build$VERSION.SDK_INT reports.</summary>
    public int SdkLevel { get; set; } = 33;

    /// <summary>What the system clipboard holds (written by "setPrimaryClip" and "setText").</summary>
    public string? ClipboardText { get; set; }

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<JavaCall> Calls
    {
        get { lock (_lock) return _calls.ToArray(); }
    }

    /// <summary>The calls of methods (or fields) of that name.</summary>
    public IReadOnlyList<JavaCall> CallsTo(string member) => Calls.Where(c => c.Member == member).ToArray();

    /// <summary>The method calls made on the current activity, oldest first.</summary>
    public IReadOnlyList<JavaCall> ActivityCalls => Calls.Where(c => c.OnActivity && c.Kind == JavaCallKind.Call).ToArray();

    /// <summary>
    /// Plugs in a stand-in for a Java class (its constructors, statics and its objects' methods): it
    /// answers after <see cref="Handler"/> and before the defaults.
    /// </summary>
    public void RegisterClass(string className, Func<JavaCall, JavaAnswer> standIn)
    {
        ArgumentException.ThrowIfNullOrEmpty(className);
        ArgumentNullException.ThrowIfNull(standIn);
        lock (_lock) _classes[className] = standIn;
    }

    public void ClearCalls()
    {
        lock (_lock) _calls.Clear();
    }

    public JavaClass Class(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return new JavaClass(this, name);
    }

    /// <summary>A new object of the class, as its constructor would make it.</summary>
    public JavaObject New(string className, params object?[] args) => Class(className).New(args);

    /// <summary>The system service of that name (one object a name).</summary>
    public JavaObject Service(string name)
    {
        lock (_lock)
        {
            if (!_services.TryGetValue(name, out var service))
                _services[name] = service = NewObject(ServiceClass(name), name);
            return service;
        }
    }

    internal object? Dispatch(JavaCallKind kind, string className, JavaObject? target, string member, object?[] args, Type resultType)
    {
        ArgumentException.ThrowIfNullOrEmpty(member);
        if (target is { IsReleased: true } && kind != JavaCallKind.Release)
            throw new JavaException($"{target} was already released.");
        var call = new JavaCall(kind, className, target, member, (object?[])(args ?? []).Clone(), resultType)
        {
            OnActivity = target != null && ReferenceEquals(target, CurrentActivity),
        };
        lock (_lock) _calls.Add(call);
        var answer = Handler?.Invoke(call) ?? JavaAnswer.Default;
        if (!answer.Handled)
        {
            Func<JavaCall, JavaAnswer>? standIn;
            lock (_lock) _classes.TryGetValue(className, out standIn);
            if (standIn != null)
                answer = standIn(call);
        }
        var result = answer.Handled ? answer.Value : DefaultAnswer(call);
        call.Result = result;
        return result;
    }

    internal static T Convert<T>(object? value)
    {
        if (value is T typed)
            return typed;
        if (value == null)
            return default!;
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        if (value is IConvertible && typeof(IConvertible).IsAssignableFrom(type))
            return (T)System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        throw new JavaException($"A {value.GetType().Name} cannot be read as {typeof(T).Name}.");
    }

    /// <summary>An object made by a class stand-in (not recorded as a constructor call).</summary>
    public JavaObject MakeObject(string className, object? payload) => NewObject(className, payload);

    private JavaObject NewObject(string className, object? payload)
    {
        var id = Interlocked.Increment(ref _nextId);
        return new JavaObject(this, className, id, payload);
    }

    private static string ServiceClass(string name) => name switch
    {
        "vibrator" => "android.os.Vibrator",
        "clipboard" => "android.content.ClipboardManager",
        "phone" => "android.telephony.TelephonyManager",
        _ => "java.lang.Object",
    };

    private object? DefaultAnswer(JavaCall call)
    {
        switch (call.Kind)
        {
            case JavaCallKind.New:
                return NewObject(call.ClassName, call.Args.ToArray());
            case JavaCallKind.Set:
                call.Target!.Fields[call.Member] = call.Args.Count > 0 ? call.Args[0] : null;
                return null;
            case JavaCallKind.Get:
                return call.Target!.Fields.TryGetValue(call.Member, out var field) ? field : DefaultField(call);
            case JavaCallKind.GetStatic:
                return DefaultStatic(call);
            case JavaCallKind.CallStatic:
                return DefaultStaticCall(call);
            case JavaCallKind.Call:
                return DefaultCall(call);
            default:
                return null;
        }
    }

    private object? DefaultField(JavaCall call) =>
        call.ClassName == "android.content.pm.ApplicationInfo" && call.Member == "packageName" ? _packageName() : null;

    private object? DefaultStatic(JavaCall call) => (call.ClassName, call.Member) switch
    {
        (PlayerClassName, CurrentActivityField) => CurrentActivity,
        ("android.os.Build$VERSION", "SDK_INT") => SdkLevel,
        ("android.content.Intent", "ACTION_SEND") => "android.intent.action.SEND",
        ("android.content.Intent", "EXTRA_TEXT") => "android.intent.extra.TEXT",
        _ => null,
    };

    private object? DefaultStaticCall(JavaCall call) => (call.ClassName, call.Member) switch
    {
        ("android.content.ClipData", "newPlainText") => NewObject("android.content.ClipData", call.Args.Count > 1 ? call.Args[1] : null),
        ("android.content.Intent", "createChooser") => NewObject("android.content.Intent", call.Args.ToArray()),
        _ => null,
    };

    private object? DefaultCall(JavaCall call)
    {
        switch (call.Member)
        {
            case "getSystemService" when call.Args.Count > 0 && call.Args[0] is string name:
                return Service(name);
            case "runOnUiThread" when call.Args.Count > 0 && call.Args[0] is JavaRunnable work:
                work.Run();
                return null;
            case "getApplicationContext":
                return NewObject("android.content.Context", null);
            case "getApplicationInfo":
                return NewObject("android.content.pm.ApplicationInfo", null);
            case "setPrimaryClip" when call.Args.Count > 0 && call.Args[0] is JavaObject clip:
                ClipboardText = clip.Payload as string;
                return null;
            case "setText" when call.ClassName == "android.content.ClipboardManager":
                ClipboardText = call.Args.Count > 0 ? call.Args[0] as string : null;
                return null;
            default:
                return null;
        }
    }
}
