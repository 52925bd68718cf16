using Pexora.Internal.Interface;
using Pexora.Internal.Platform;
using Pexora.Model;

namespace Pexora.Feature;

/// <summary>Interstitials: a stable home for the game's handlers over the client's events.</summary>
public sealed class InterstitialAd
{
    private static readonly FeatureHolder<InterstitialAd> s_holder = new(() => new InterstitialAd());

    private readonly IInterstitialAdClient client;

    private InterstitialAd()
    {
        client = ClientBuilder.BuildInterstitialAdClient();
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

    public static InterstitialAd Instance => s_holder.Value;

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

    public bool Show() => client.Show();
}
