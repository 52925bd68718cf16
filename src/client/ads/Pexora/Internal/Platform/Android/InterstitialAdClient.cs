/*
 * Wraps the native interstitial object. The constructor fetches it for the current activity and
 * registers this proxy as its listener; Load, IsLoaded and Show then call it, and results return
 * through the onInterstitialAd methods. Those hand their pair of events to AdEventRelay, which
 * posts the foreground one to MainThreadQueue and raises the Background one at once on the calling
 * thread.
 */
using Pexora.Internal.Interface;
using Pexora.Model;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>The interstitial ad object on Android, and the listener its callbacks come to.</summary>
public sealed class InterstitialAdClient : JavaProxy, IInterstitialAdClient
{
    public const string ListenerInterface = "com.vdt.pexora.interstitial.InterstitialAdListener";

    private readonly JavaObject? interstitialAd;

    public InterstitialAdClient() : base(ListenerInterface)
    {
        var activity = AndroidPlatform.CurrentActivity();
        interstitialAd = AndroidPlatform.Pexora.CallStatic<JavaObject?>("getInterstitialAdInstance", activity);
        // The field is readonly and the fetch is not repeated, so without an object here every
        // later Load, IsLoaded and Show only logs an error, and no event follows.
        if (interstitialAd == null)
        {
            Log.Error("Android.InterstitialAdClient<Constructor> InterstitialAd: null");
            return;
        }
        // Callbacks can arrive from here on. One that comes before AdUnit has subscribed finds no
        // handlers and is not kept for later.
        interstitialAd.Call("setInterstitialAdListener", this);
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

    /// <summary>
    /// Gives no result itself; the outcome comes through the loaded or failed-to-load callback.
    /// </summary>
    public void Load(string unitId)
    {
        if (interstitialAd == null)
        {
            Log.Error("Android.InterstitialAdClient<Load> InterstitialAd: null");
            return;
        }
        interstitialAd.Call("load", unitId);
    }

    public bool IsLoaded(string unitId)
    {
        if (interstitialAd == null)
        {
            Log.Error("Android.InterstitialAdClient<IsLoaded> InterstitialAd: null");
            return false;
        }
        return interstitialAd.Call<bool>("isLoaded", unitId);
    }

    /// <summary>
    /// Without a native object this returns false and raises no OnFailedToShow, so a caller has to
    /// check the return value as well as the event.
    /// </summary>
    public bool Show()
    {
        if (interstitialAd == null)
        {
            Log.Error("Android.InterstitialAdClient<Show> InterstitialAd: null");
            return false;
        }
        return interstitialAd.Call<bool>("show");
    }

    // ----- callbacks from the native side, on its threads -----

    public void onInterstitialAdLoaded() =>
        AdEventRelay.Raise(this, () => OnLoaded, OnLoadedBackground, () => new LoadResult(null));

    /// <summary>
    /// The native callback brings an error but no unit id, so a handler that needs the unit must
    /// remember what it asked to load.
    /// </summary>
    public void onInterstitialAdFailedToLoad(JavaObject? error) =>
        AdEventRelay.Raise(this, () => OnFailedToLoad, OnFailedToLoadBackground, () => new LoadFailure("", Utils.ConvertToPexoraError(error)));

    /// <summary>
    /// The foreground event is passed as a function and read again on the main thread, so a handler
    /// removed in the meantime is not called; the Background event is read once, now.
    /// </summary>
    public void onInterstitialAdOpened(string? unitId) =>
        AdEventRelay.Raise(this, () => OnOpened, OnOpenedBackground, () => new ShowResult(unitId));

    public void onInterstitialAdClosed(string? unitId) =>
        AdEventRelay.Raise(this, () => OnClosed, OnClosedBackground, () => new ShowResult(unitId));

    /// <summary>
    /// The last argument runs once per raise. With both events attached the error is converted
    /// twice, here for the Background event and later on the main thread for the other, and each
    /// gets its own ShowFailure.
    /// </summary>
    public void onInterstitialAdFailedToShow(string? unitId, JavaObject? error) =>
        AdEventRelay.Raise(this, () => OnFailedToShow, OnFailedToShowBackground, () => new ShowFailure(unitId, Utils.ConvertToPexoraError(error)));

    public override string ToString() => typeof(InterstitialAdClient).FullName + " as " + ListenerInterface;
}
