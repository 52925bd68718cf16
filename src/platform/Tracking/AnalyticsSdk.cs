using Zevuz.Engine.Native;

namespace Zevuz.Platform.Tracking;

/// <summary>
/// Stand-in for the analytics SDK: an asynchronous dependency check that answers from a pool thread,
/// the collection switch, user properties, the user id, the session time-out and every event with
/// its parameters in the order given.
/// </summary>
public sealed class AnalyticsSdk : IAnalyticsPlugin
{
    public const string Available = IAnalyticsPlugin.Available;
    public const string UnavailableOther = IAnalyticsPlugin.UnavailableOther;

    private readonly object _lock = new();
    private readonly List<(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)> _events = new();
    private readonly Dictionary<string, string> _properties = new(StringComparer.Ordinal);

    /// <summary>What the dependency check answers.</summary>
    public string DependencyStatus { get; set; } = Available;

    public bool CollectionEnabled { get; set; }

    public string? UserId { get; set; }

    public TimeSpan? SessionTimeout { get; set; }

    public IReadOnlyDictionary<string, string> UserProperties
    {
        get { lock (_lock) return new Dictionary<string, string>(_properties); }
    }

    public IReadOnlyList<(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)> Events
    {
        get { lock (_lock) return _events.ToArray(); }
    }

    /// <summary>Checks the dependencies off the calling thread, as the real SDK does.</summary>
    public Task<string> CheckAndFixDependenciesAsync() => Task.Run(() => DependencyStatus);

    public void SetUserProperty(string name, string value)
    {
        lock (_lock) _properties[name] = value;
    }

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (_lock) _events.Add((name, parameters.ToArray()));
    }

    internal void Clear()
    {
        lock (_lock)
        {
            _events.Clear();
            _properties.Clear();
        }
        DependencyStatus = Available;
        CollectionEnabled = false;
        UserId = null;
        SessionTimeout = null;
    }
}
