namespace Zevuz.Engine.Native;

/// <summary>
/// An analytics plug-in as managed code calls it: a dependency check answered off the calling
/// thread, the collection switch, user properties, the user id, the session time-out and events
/// with their parameters in order. Found through <see cref="NativePlugins"/>.
/// </summary>
public interface IAnalyticsPlugin
{
    /// <summary>The dependency check's answer when the plug-in can run.</summary>
    public const string Available = "Available";

    public const string UnavailableOther = "UnavailableOther";

    bool CollectionEnabled { get; set; }

    string? UserId { get; set; }

    TimeSpan? SessionTimeout { get; set; }

    /// <summary>Checks the plug-in's dependencies; answers <see cref="Available"/> or why not.</summary>
    Task<string> CheckAndFixDependenciesAsync();

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters);
}
