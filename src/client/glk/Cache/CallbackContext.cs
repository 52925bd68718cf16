using Zevuz.Engine;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// The engine object that the portal SDK tells of finished downloads, by name and the method
/// "OnComplete" with the request's key; it hands each result to the waiting <see cref="CachedWWW"/>.
/// It dies with the scene: pending downloads are cancelled then, and the next query makes a new one.
/// </summary>
public class CallbackContext : Behavior
{
    public const string CALLBACK_METHOD = "OnComplete";

    private static CallbackContext? instance;

    private readonly Dictionary<string, (JavaObject Request, CachedWWW Www)> mCallers = new(StringComparer.Ordinal);
    private EngineObject? mContainer;

    static CallbackContext()
    {
        EngineHost.RegisterReset(() => instance = null);
    }

    public static CallbackContext SharedInstance
    {
        get
        {
            if (instance == null || !instance.IsAlive)
            {
                var container = new EngineObject("CachedWWW.CallbackContext." + GenerateUUID());
                instance = container.AddComponent<CallbackContext>();
                instance.Prepare(container);
            }
            return instance;
        }
    }

    /// <summary>Downloads waiting for the SDK.</summary>
    public int PendingCount => mCallers.Count;

    public void DoQuery(CachedWWW www, string url, IDictionary<string, string>? headers, bool ignoreCache) =>
        StartQuery(www, url, headers, ignoreCache);

    public void StartQuery(CachedWWW www, string url, IDictionary<string, string>? headers, bool ignoreCache)
    {
        var java = EngineHost.Current.Java;
        using var query = java.New(CachedWWW.JAVA_CLASS);
        var activity = CurrentActivity();
        try
        {
            var table = headers == null ? new Dictionary<string, string>() : new Dictionary<string, string>(headers);
            table[CachedWWW.ENGINE_VERSION_HEADER] = EngineVersion;
            var key = CachedWWW.GenerateKey();
            using var map = HashtableToAndroid(table);
            var request = query.Call<JavaObject?>("queryData", activity, mContainer!.Name, CALLBACK_METHOD, key, url, map, ignoreCache);
            if (request != null)
                mCallers[key] = (request, www);
            else
                www.FailNotStarted("the download could not be started");
        }
        finally
        {
            // The activity is the engine's; only our own references are handed back.
            if (activity != null && !ReferenceEquals(activity, java.CurrentActivity))
                activity.Dispose();
        }
    }

    /// <summary>A Java hash map holding every entry; an entry that cannot be put is skipped. None for none.</summary>
    public static JavaObject? HashtableToAndroid(IDictionary<string, string>? table)
    {
        if (table == null)
            return null;
        var map = EngineHost.Current.Java.New("java.util.HashMap");
        foreach (var (name, value) in table)
        {
            try
            {
                map.Call<object?>("put", name, value);
            }
            catch (JavaException ex)
            {
                Log.Warning($"CallbackContext: header {name} skipped: {ex.GetType().Name}: {ex.Message}");
            }
        }
        return map;
    }

    /// <summary>Completion from the SDK.</summary>
    public void OnComplete(string key)
    {
        if (mCallers.Remove(key, out var caller))
            caller.Www.SetDone(caller.Request);
    }

    public static string GenerateUUID()
    {
        // From the engine's random source, so runs with one seed name things alike.
        Span<byte> bytes = stackalloc byte[16];
        if (EngineHost.TryGetCurrent(out var host))
            host.Random.NextBytes(bytes);
        else
            Random.Shared.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40); // version 4, in Guid's little-endian field order
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes).ToString("D");
    }

    internal static JavaObject? CurrentActivity() =>
        EngineHost.Current.Java.Class(JavaBridge.PlayerClassName).GetStatic<JavaObject?>(JavaBridge.CurrentActivityField);

    private static string EngineVersion => typeof(EngineHost).Assembly.GetName().Version?.ToString() ?? "0";

    private void Prepare(EngineObject container)
    {
        mContainer = container;
        mCallers.Clear();
    }

    protected override void OnDestroy()
    {
        foreach (var (request, www) in mCallers.Values.ToArray())
        {
            try
            {
                request.Call<bool>("cancel", true);
            }
            catch (JavaException ex)
            {
                Log.Warning($"CallbackContext: cancel failed: {ex.GetType().Name}: {ex.Message}");
            }
            request.Dispose();
            www.Dispose();
        }
        mCallers.Clear();
        if (instance == this)
            instance = null;
    }
}
