using Pexora.Internal.Interface;
using Pexora.Internal.Platform;
using Pexora.Model;

namespace Pexora.Feature;

/// <summary>Rewarded videos: a stable home for the game's handlers over the client's events.</summary>
public sealed class RewardedVideoAd
{
    private static readonly FeatureHolder<RewardedVideoAd> s_holder = new(() => new RewardedVideoAd());

    private readonly IRewardedVideoAdClient client;

    private RewardedVideoAd()
    {
        client = ClientBuilder.BuildRewardedVideoAdClient();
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
        client.OnRewarded += (s, e) => OnRewarded?.Invoke(s, e);
        client.OnRewardedBackground += (s, e) => OnRewardedBackground?.Invoke(s, e);
    }

    public static RewardedVideoAd Instance => s_holder.Value;

    public event EventHandler<LoadResult>? OnLoaded;
    public event EventHandler<LoadFailure>? OnFailedToLoad;
    public event EventHandler<ShowResult>? OnOpened;
    public event EventHandler<ShowResult>? OnClosed;
    public event EventHandler<ShowFailure>? OnFailedToShow;
    public event EventHandler<RewardItem>? OnRewarded;
    public event EventHandler<LoadResult>? OnLoadedBackground;
    public event EventHandler<LoadFailure>? OnFailedToLoadBackground;
    public event EventHandler<ShowResult>? OnOpenedBackground;
    public event EventHandler<ShowResult>? OnClosedBackground;
    public event EventHandler<ShowFailure>? OnFailedToShowBackground;
    public event EventHandler<RewardItem>? OnRewardedBackground;

    public void Load(string unitId) => client.Load(unitId);

    public bool IsLoaded(string unitId) => client.IsLoaded(unitId);

    public bool Show() => client.Show();
}
