/*
 * Passes the events of a platform client on to the handlers attached here, and hands Load,
 * IsLoaded and Show straight to that client. The constructor subscribes to the client once, so
 * handlers can come and go later without touching it. Events come in pairs: with the Android
 * interstitial client the plain one arrives through MainThreadQueue, and its Background twin on
 * the thread of the native callback.
 */
using Pexora.Internal.Interface;
using Pexora.Model;

namespace Pexora.Feature;

/// <summary>A full-screen ad kind: a stable home for the game's handlers over its client's events.</summary>
public abstract class AdUnit
{
    private readonly IAdUnitClient client;

    private protected AdUnit(IAdUnitClient client)
    {
        this.client = client;
        // Each lambda reads this class's event at the moment the client raises its own, so
        // handlers added after construction are called too, and with none attached nothing
        // happens. The sender handed on is the client, not this object.
        client.OnLoaded += (s, e) => OnLoaded?.Invoke(s, e);
        client.OnLoadedBackground += (s, e) => OnLoadedBackground?.Invoke(s, e);
        client.OnFailedToLoad += (s, e) => OnFailedToLoad?.Invoke(s, e);
        client.OnFailedToLoadBackground += (s, e) => OnFailedToLoadBackground?.Invoke(s, e);
        client.OnOpened += (s, e) => OnOpened?.Invoke(s, e);
        client.OnOpenedBackground += (s, e) => OnOpenedBackground?.Invoke(s, e);
        client.OnClosed += (s, e) => OnClosed?.Invoke(s, e);
        client.OnClosedBackground += (s, e) => OnClosedBackground?.Invoke(s, e);
        client.OnFailedToShow += (s, e) => OnFailedToShow?.Invoke(s, e);
        client.OnFailedToShowBackground += (s, e) => OnFailedToShowBackground?.Invoke(s, e);
    }

    public event EventHandler<LoadResult>? OnLoaded;
    public event EventHandler<LoadFailure>? OnFailedToLoad;
    public event EventHandler<ShowResult>? OnOpened;
    public event EventHandler<ShowResult>? OnClosed;
    public event EventHandler<ShowFailure>? OnFailedToShow;
    public event EventHandler<LoadResult>? OnLoadedBackground;
    public event EventHandler<LoadFailure>? OnFailedToLoadBackground;
    public event EventHandler<ShowResult>? OnOpenedBackground;
    public event EventHandler<ShowResult>? OnClosedBackground;
    public event EventHandler<ShowFailure>? OnFailedToShowBackground;

    public void Load(string unitId) => client.Load(unitId);

    public bool IsLoaded(string unitId) => client.IsLoaded(unitId);

    /// <summary>
    /// Takes no unit id, unlike Load and IsLoaded, so which ad opens is left to the client.
    /// </summary>
    public bool Show() => client.Show();
}
