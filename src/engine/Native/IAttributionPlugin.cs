namespace Zevuz.Engine.Native;

/// <summary>
/// An install-attribution plug-in as managed code calls it: set-up with a developer key and an app
/// id, start, the customer's user id, the uninstall token and in-app events. Found through <see cref="NativePlugins"/>.
/// </summary>
public interface IAttributionPlugin
{
    bool DebugMode { get; set; }

    string? CustomerUserId { get; set; }

    void Init(string developerKey, string appId);

    void Start();

    void UpdateServerUninstallToken(string token);

    void SendEvent(string name, IDictionary<string, string> values);
}
