using Zevuz.Engine.Native;

namespace Zevuz.Platform.Tracking;

/// <summary>
/// Stand-in for the attribution SDK: records its set-up and every in-app event with its parameters.
/// Nothing leaves the machine; the developer key is kept only as "set or not".
/// </summary>
public sealed class AttributionSdk : IAttributionPlugin
{
    private readonly object _lock = new();
    private readonly List<(string name, IReadOnlyDictionary<string, string> values)> _events = new();

    /// <summary>True once initialised with a non-empty developer key (the key itself is not kept).</summary>
    public bool HasDeveloperKey { get; private set; }

    /// <summary>The app id given at initialisation; none before.</summary>
    public string? AppId { get; private set; }

    public bool DebugMode { get; set; }

    public bool Started { get; private set; }

    public int Initializations { get; private set; }

    public string? CustomerUserId { get; set; }

    /// <summary>The last server uninstall token; none before.</summary>
    public string? UninstallToken { get; private set; }

    /// <summary>In-app events sent so far, oldest first.</summary>
    public IReadOnlyList<(string name, IReadOnlyDictionary<string, string> values)> Events
    {
        get { lock (_lock) return _events.ToArray(); }
    }

    public void Init(string developerKey, string appId)
    {
        HasDeveloperKey = !string.IsNullOrEmpty(developerKey);
        AppId = appId;
        Initializations++;
    }

    public void Start() => Started = true;

    public void UpdateServerUninstallToken(string token) => UninstallToken = token;

    public void SendEvent(string name, IDictionary<string, string> values)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (_lock) _events.Add((name, new Dictionary<string, string>(values ?? new Dictionary<string, string>())));
    }

    internal void Clear()
    {
        lock (_lock) _events.Clear();
        HasDeveloperKey = false;
        AppId = null;
        DebugMode = false;
        Started = false;
        Initializations = 0;
        CustomerUserId = null;
        UninstallToken = null;
    }
}
