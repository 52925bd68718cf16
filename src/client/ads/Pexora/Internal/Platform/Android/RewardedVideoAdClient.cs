/*
 * Wraps the Java rewarded-video object: loads and shows go out as native calls, and results come
 * back as events. The constructor obtains the object and registers this proxy as its listener
 * before any load can be asked for. A unit is loaded by id, can be polled with IsLoaded and is
 * then shown without naming it again. Callbacks pass through AdEventRelay with a foreground event,
 * a background twin and a factory that builds the arguments, using Utils for Java errors and
 * rewards.
 */
using Pexora.Internal.Interface;
using Pexora.Model;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>The rewarded-video ad object on Android, and the listener its callbacks come to.</summary>
public sealed class RewardedVideoAdClient : JavaProxy, IRewardedVideoAdClient
{
    public const string ListenerInterface = "com.vdt.pexora.reward.RewardedVideoAdListener";

    /// <summary>
    /// Set once in the constructor. When it is null, the calls below log the fact and return false
    /// or nothing instead of throwing.
    /// </summary>
    private readonly JavaObject? rewardedVideoAd;

    public RewardedVideoAdClient() : base(ListenerInterface)
    {
        var activity = AndroidPlatform.CurrentActivity();
        rewardedVideoAd = AndroidPlatform.Pexora.CallStatic<JavaObject?>("getRewardedVideoAdInstance", activity);
        if (rewardedVideoAd == null)
        {
            Log.Error("Android.RewardedVideoAdClient<Constructor> RewardedVideoAd: null");
            return;
        }
        // Must come before the first load, since load returns nothing and its outcome is known
        // only through this listener.
        rewardedVideoAd.Call("setRewardedVideoAdListener", this);
    }

    public event EventHandler<LoadResult>? OnLoaded;
    public event EventHandler<LoadFailure>? OnFailedToLoad;
    public event EventHandler<ShowResult>? OnOpened;
    public event EventHandler<ShowResult>? OnClosed;
    public event EventHandler<RewardItem>? OnRewarded;
    public event EventHandler<ShowFailure>? OnFailedToShow;
    public event EventHandler<LoadResult>? OnLoadedBackground;
    public event EventHandler<LoadFailure>? OnFailedToLoadBackground;
    public event EventHandler<ShowResult>? OnOpenedBackground;
    public event EventHandler<ShowResult>? OnClosedBackground;
    public event EventHandler<RewardItem>? OnRewardedBackground;
    public event EventHandler<ShowFailure>? OnFailedToShowBackground;

    public void Load(string unitId)
    {
        if (rewardedVideoAd == null)
        {
            Log.Error("Android.RewardedVideoAdClient<Load> RewardedVideoAd: null");
            return;
        }
        // Only starts the load. The answer arrives later in onRewardedVideoAdLoaded or
        // onRewardedVideoAdFailedToLoad.
        rewardedVideoAd.Call("load", unitId);
    }

    public bool IsLoaded(string unitId)
    {
        if (rewardedVideoAd == null)
        {
            Log.Error("Android.RewardedVideoAdClient<IsLoaded> RewardedVideoAd: null");
            // False here means there is no native object; a false from the native call below means
            // the unit is not ready. Callers see no difference, only the log does.
            return false;
        }
        return rewardedVideoAd.Call<bool>("isLoaded", unitId);
    }

    public bool Show()
    {
        if (rewardedVideoAd == null)
        {
            Log.Error("Android.RewardedVideoAdClient<Show> RewardedVideoAd: null");
            return false;
        }
        return rewardedVideoAd.Call<bool>("show");
    }

    // ----- callbacks from the native side, on its threads -----

    public void onRewardedVideoAdLoaded(string? unitId) =>
        AdEventRelay.Raise(this, () => OnLoaded, OnLoadedBackground, () => new LoadResult(unitId));

    /// <summary>
    /// The Java error is converted inside the factory, so the conversion runs when the relay builds
    /// the arguments.
    /// </summary>
    public void onRewardedVideoAdFailedToLoad(string? unitId, JavaObject? error) =>
        AdEventRelay.Raise(this, () => OnFailedToLoad, OnFailedToLoadBackground, () => new LoadFailure(unitId, Utils.ConvertToPexoraError(error)));

    public void onRewardedVideoAdOpened(string? unitId) =>
        AdEventRelay.Raise(this, () => OnOpened, OnOpenedBackground, () => new ShowResult(unitId));

    public void onRewardedVideoAdClosed(string? unitId) =>
        AdEventRelay.Raise(this, () => OnClosed, OnClosedBackground, () => new ShowResult(unitId));

    /// <summary>
    /// The reward object carries no unit id, so the callback's own is handed on. A null reward
    /// becomes an item of type "nullObject" with amount -1, so subscribers need no null check on
    /// the item.
    /// </summary>
    public void onRewarded(string? unitId, JavaObject? reward) =>
        AdEventRelay.Raise(this, () => OnRewarded, OnRewardedBackground, () => Utils.ConvertToRewardItem(unitId, reward));

    public void onRewardedVideoAdFailedToShow(string? unitId, JavaObject? error) =>
        AdEventRelay.Raise(this, () => OnFailedToShow, OnFailedToShowBackground, () => new ShowFailure(unitId, Utils.ConvertToPexoraError(error)));

    public override string ToString() => typeof(RewardedVideoAdClient).FullName + " as " + ListenerInterface;
}
