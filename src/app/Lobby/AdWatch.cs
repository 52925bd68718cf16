using Zevuz.Client.Ads.Offerwall;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Engine.Objects;

namespace Zevuz.Lobby;

/// <summary>
/// Prints the ad flows a player notices: once, that the ad SDK initialised after the login; the
/// offerwall's unit and hidden offer kinds when the free-charge station opens it, and where its close
/// led back to. Never prints the ad SDK's keys or the bridge's call arguments. Kept across scenes.
/// </summary>
public sealed class AdWatch : Behavior
{
    private Action<string> _print = _ => { };
    private bool _initialised;

    public static AdWatch Start(Action<string> print)
    {
        var obj = new EngineObject(nameof(AdWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<AdWatch>();
        watch._print = print;
        var offerwall = GLK_Offerwall.Instance;
        offerwall.Opening += (unit, hidden) =>
            watch._print($"offerwall: unit {(unit.Length > 0 ? unit : "(none)")}, hiding {(hidden.Count > 0 ? string.Join(",", hidden) : "nothing")}");
        offerwall.Returned += route => watch._print($"offerwall closed, back to {route}");
        return watch;
    }

    protected override void Update()
    {
        if (_initialised || !PexoraManager.IsInitialized)
            return;
        _initialised = true;
        _print("ad SDK initialised");
        // Told once: the frames after it have nothing to look at (the offerwall's lines come by its events).
        Enabled = false;
    }
}
