/*
 * Runs the ad SDK from login to the last callback. Prepare clears slots and starts the
 * initialisation; OnInitialize then fetches the ad objects, attaches the handlers, lets the
 * facades fill their slots and opens the bInitialize gate that loads and shows check. A load or
 * show goes to the SDK, and the answer comes back as an event whose handler stops the timer,
 * updates the state and invokes a slot. Interstitials have load and show timers, rewarded videos
 * only a load timer, and the offerwall neither timer nor state.
 */
using System.Collections;
using System.Globalization;
using GLK;
using Pexora.Feature;
using Pexora.Model;
using Zevuz.Client.Ads.Interstitial;
using Zevuz.Client.Ads.Offerwall;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Engine.Routines;
using ErrorCode = Pexora.Model.PexoraError.ErrorCode;
using OfferwallFilterType = Pexora.OfferwallFilterType;
using SdkEntry = Pexora.Sdk;

namespace Zevuz.Client.Ads.Pexora;

/// <summary>
/// The game's one contact with the ad SDK: initialises it after the portal login, keeps one state per
/// ad kind, guards loads (30 s) and interstitial shows (3 s) with time-outs, swallows late answers and
/// hands every outcome to the facades' slots. It grants nothing itself.
/// </summary>
public sealed class PexoraManager : SingletonMono<PexoraManager>
{
    /// <summary>
    /// LoadTimeout blocks new loads until the SDK's late answer arrives and turns it into
    /// AnsLastLoad, from which loading is allowed again. ShowTimeout makes the interstitial
    /// handlers ignore late show events and lasts until the next accepted load.
    /// </summary>
    public enum PexoraState
    {
        None = 0,
        LoadAll = 500,
        LoadTimeout = 501,
        AnsLastLoad = 502,
        IsLoading = 503,
        IsLoadComplete = 504,
        IsLoadFailed = 505,
        ShowTimeout = 506,
    }

    /// <summary>
    /// The names become a prefix in the tracked text, so renaming LOAD would change "LOAD_NO_FILL"
    /// in the statistics. NONE means no prefix.
    /// </summary>
    public enum ERROR_FROM
    {
        NONE = 0,
        LOAD = 1,
        VIEW = 2,
    }

    public const float LoadWaitSeconds = 30f;
    public const float InterstitialShowWaitSeconds = 3f;

    private RewardedVideoAd? rewardedVideoAd;
    private OfferwallAd? offerwallAd;
    private InterstitialAd? interstitialAd;
    /// <summary>
    /// The unit last accepted for loading, empty before the first load and after a close. Handlers
    /// pass this id to the slots, not the one in the event, as an interstitial's load result has
    /// none.
    /// </summary>
    private string interstitalAdUnitId = "";
    private string rewardedVideoAdUnitId = "";
    private PexoraState interstitalState = PexoraState.None;
    /// <summary>
    /// Takes only None, LoadTimeout and AnsLastLoad; a running or finished rewarded-video load is
    /// not recorded here, unlike an interstitial's.
    /// </summary>
    private PexoraState rewardedVideoState = PexoraState.None;
    private readonly float loadWait = LoadWaitSeconds;
    private readonly float interstitialShowWait = InterstitialShowWaitSeconds;
    /// <summary>
    /// Each checker is non-null only while its timer is pending: StopTimeout clears it on an
    /// answer, and the routine clears it when the time runs out.
    /// </summary>
    private Routine? rvaLoadTimeoutChecker;
    private Routine? iaLoadTimeoutChecker;
    private Routine? iaShowTimeoutChecker;
    /// <summary>
    /// Written on the SDK's thread and read by callers on others, hence the Volatile access. True
    /// also promises that the three ad objects are set, which is why loads and shows may use them
    /// with a null-forgiving mark.
    /// </summary>
    private bool _bInitialize;

    /// <summary>How often the set-up was asked for.</summary>
    public int Preparations { get; private set; }

    /// <summary>True once the SDK reported a successful initialisation (read with acquire order).</summary>
    public bool bInitialize => Volatile.Read(ref _bInitialize);

    /// <summary>True when a manager exists and its SDK has initialised.</summary>
    public static bool IsInitialized => IsActive && Instance is { bInitialize: true };

    public PexoraState InterstitalState => interstitalState;

    public PexoraState RewardedVideoState => rewardedVideoState;

    public string InterstitalAdUnitId => interstitalAdUnitId;

    public string RewardedVideoAdUnitId => rewardedVideoAdUnitId;

    // ----- the facades' slots -----
    public Action<string>? IALoadCallback { get; set; }
    /// <summary>
    /// The text is the unit id and the number a PexoraError code, -1 when the SDK gave no error
    /// object.
    /// </summary>
    public Action<string, int>? IAFailedToLoadCallback { get; set; }
    /// <summary>
    /// Receives the unit id of the refused load and the state at that moment, so the facade can
    /// tell a running load from one that timed out.
    /// </summary>
    public Action<string, PexoraState>? _IACannotCalledToLoadCallback { get; set; }
    public Action<string>? _IALoadTimeoutCallback { get; set; }
    public Action<string>? _IAShowTimeoutCallback { get; set; }
    public Action<string>? IAOpenedCallback { get; set; }
    public Action<string>? IAClosedCallback { get; set; }
    public Action<string, int>? IAFailedToShowCallback { get; set; }
    public Action<string>? _IACanNotCalledToShowCallback { get; set; }
    public Action<string>? _IAFailedToShowNotSupportPlatformCallback { get; set; }
    public Action<string>? RVALoadCallback { get; set; }
    public Action<string, int>? RVAFailedToLoadCallback { get; set; }
    public Action<string, PexoraState>? _RVACannotCalledToLoadCallback { get; set; }
    public Action<string>? _RVALoadTimeoutCallback { get; set; }
    public Action? RVAOpenedCallback { get; set; }
    public Action<string>? RVAClosedCallback { get; set; }
    public Action? RVARewardedCallback { get; set; }
    public Action<string, int>? RVAFailedToShowCallback { get; set; }
    public Action<string>? _RVACanNotCalledToShowCallback { get; set; }
    public Action<string>? _RVAFailedToShowNotSupportPlatformCallback { get; set; }
    public Action? OAOpenedCallback { get; set; }
    public Action? OAClosedCallback { get; set; }
    public Action<int>? OAFailedToShowCallback { get; set; }
    public Action? OAFailedToShowNotSupportPlatformCallback { get; set; }

    /// <summary>Called at the end of the portal login: initialises the ad SDK anew.</summary>
    public static void Prepare() => Instance?.PrepareSdk();

    /// <summary>
    /// Runs again at each login. Until OnInitialize reports success, loads and shows return without
    /// calling the SDK or a slot.
    /// </summary>
    private void PrepareSdk()
    {
        Preparations++;
        // The gate closes before the slots are emptied, so calls that start from here on are
        // turned away during the set-up.
        Volatile.Write(ref _bInitialize, false);
        // Must precede Initialize: its answer makes the facades fill their slots, and clearing
        // afterwards would wipe them.
        ClearCallback();
        var environment = GLK_Environment.Instance;
        var mediaId = environment.GetPexoraMediaId();
        var secretKey = environment.GetPexoraSecretKey();
        var callbackTag = environment.GetPexoraCallbackTag();
        var core = SdkEntry.GetCoreInstance();
        // The iOS call takes the media id and secret key as arguments; the other one passes only
        // the callback and the tag.
        if (BuildEnv.isIOS)
            core.Initialize(mediaId, secretKey, callbackTag, OnInitialize);
        else
            core.Initialize(OnInitialize, callbackTag);
    }

    private void ClearCallback()
    {
        _IACannotCalledToLoadCallback = null;
        _IACanNotCalledToShowCallback = null;
        _IAFailedToShowNotSupportPlatformCallback = null;
        _IALoadTimeoutCallback = null;
        RVALoadCallback = null;
        RVAFailedToLoadCallback = null;
        _RVACannotCalledToLoadCallback = null;
        _RVALoadTimeoutCallback = null;
        RVAOpenedCallback = null;
        RVAClosedCallback = null;
        RVARewardedCallback = null;
        RVAFailedToShowCallback = null;
        _RVACanNotCalledToShowCallback = null;
        _RVAFailedToShowNotSupportPlatformCallback = null;
        OAOpenedCallback = null;
        OAClosedCallback = null;
        OAFailedToShowCallback = null;
        OAFailedToShowNotSupportPlatformCallback = null;
    }

    /// <summary>The SDK's answer, on its own thread.</summary>
    private void OnInitialize(bool success)
    {
        // On failure the gate stays closed and no handlers are attached; the next Prepare tries
        // again.
        if (!success)
            return;
        SdkEntry.GetCoreInstance().SetUserId(GameData_0.userInfo.gsn.ToString(CultureInfo.InvariantCulture));
        // The ad objects are kept across logins, so a second initialisation meets the same
        // instances with handlers already attached.
        rewardedVideoAd ??= SdkEntry.GetRewardedVideoAdInstance();
        offerwallAd ??= SdkEntry.GetOfferwallAdInstance();
        interstitialAd ??= SdkEntry.GetInterstitialAdInstance();
        if (BuildEnv.useRewardedVideoAd)
            SetRewardedVideoAdCallbacks(rewardedVideoAd);
        if (BuildEnv.useOfferwallAd)
            SetOfferwallAdCallbacks(offerwallAd);
        if (!BuildEnv.isEDITOR)
            SetInterstitialAdCallbacks(interstitialAd);
        // The facades register before the gate opens, so the first load that gets through already
        // finds its slots filled.
        GLK_RewardedVideo.Instance.SetClientCallbacks();
        GLK_Offerwall.Instance.SetClientCallbacks();
        GLK_Interstitial.Instance.SetClientCallbacks();
        // Kept last: this release write pairs with the acquire read in bInitialize, so a thread
        // that sees true also sees the ad objects and slots set above.
        Volatile.Write(ref _bInitialize, true);
    }

    private void SetRewardedVideoAdCallbacks(RewardedVideoAd ad)
    {
        // Each handler is removed before it is added. Removing an absent handler does nothing, but
        // without this step a second login would attach it twice and one reward would invoke
        // RVARewardedCallback twice.
        ad.OnLoaded -= OnRewardedVideoAdLoaded;
        ad.OnLoaded += OnRewardedVideoAdLoaded;
        ad.OnFailedToLoad -= OnRewardedVideoAdFailedToLoad;
        ad.OnFailedToLoad += OnRewardedVideoAdFailedToLoad;
        ad.OnOpened -= OnRewardedVideoAdOpened;
        ad.OnOpened += OnRewardedVideoAdOpened;
        ad.OnClosed -= OnRewardedVideoAdClosed;
        ad.OnClosed += OnRewardedVideoAdClosed;
        ad.OnRewarded -= OnRewarded;
        ad.OnRewarded += OnRewarded;
        ad.OnFailedToShow -= OnRewardedVideoAdFailedToShow;
        ad.OnFailedToShow += OnRewardedVideoAdFailedToShow;
    }

    private void SetOfferwallAdCallbacks(OfferwallAd ad)
    {
        ad.OnOpened -= OnOfferwallAdOpened;
        ad.OnOpened += OnOfferwallAdOpened;
        ad.OnClosed -= OnOfferwallAdClosed;
        ad.OnClosed += OnOfferwallAdClosed;
        ad.OnFailedToShow -= OnOfferwallFailedToShow;
        ad.OnFailedToShow += OnOfferwallFailedToShow;
    }

    private void SetInterstitialAdCallbacks(InterstitialAd ad)
    {
        // The same remove-then-add order as for the rewarded video; a doubled handler here would
        // also send each error event twice.
        ad.OnLoaded -= OnLoadedInterstitialAd;
        ad.OnLoaded += OnLoadedInterstitialAd;
        ad.OnFailedToLoad -= OnFailedToLoadInterstitialAd;
        ad.OnFailedToLoad += OnFailedToLoadInterstitialAd;
        ad.OnOpened -= OnOpenedInterstitialAd;
        ad.OnOpened += OnOpenedInterstitialAd;
        ad.OnClosed -= OnClosedInterstitialAd;
        ad.OnClosed += OnClosedInterstitialAd;
        ad.OnFailedToShow -= OnFailedToShowInterstitialAd;
        ad.OnFailedToShow += OnFailedToShowInterstitialAd;
    }

    // ----- interstitial -----

    public bool CanInterstitialAdShow() =>
        interstitalAdUnitId.Length > 0 && interstitialAd != null && interstitialAd.IsLoaded(interstitalAdUnitId) && interstitalState != PexoraState.ShowTimeout;

    /// <summary>
    /// Accepts one load at a time. Example: a load at 0 s without an answer times out at 30 s; a
    /// load at 35 s is refused with LoadTimeout; an answer at 42 s sets AnsLastLoad without calling
    /// a load slot; a load at 45 s is accepted.
    /// </summary>
    public void LoadInterstitialAd(string unitId)
    {
        if (!bInitialize)
            return;
        unitId ??= "";
        if (!BuildEnv.useInterstitialAd || interstitalState is PexoraState.IsLoading or PexoraState.LoadTimeout)
        {
            _IACannotCalledToLoadCallback?.Invoke(unitId, interstitalState);
            return;
        }
        // State and unit id are set before the SDK is called, because the answer handlers read
        // both.
        interstitalState = PexoraState.IsLoading;
        interstitalAdUnitId = unitId;
        // A unit the SDK already holds is reported at once; no load is started, so there is no
        // answer for a timer to wait for.
        if (interstitialAd!.IsLoaded(unitId))
        {
            IALoadCallback?.Invoke(unitId);
            return;
        }
        interstitialAd.Load(unitId);
        StartInterstitalLoadTimeoutChecker();
    }

    public void ShowInterstitialAd()
    {
        if (!bInitialize)
            return;
        if (!BuildEnv.useInterstitialAd)
        {
            _IAFailedToShowNotSupportPlatformCallback?.Invoke(interstitalAdUnitId);
            return;
        }
        if (!CanInterstitialAdShow())
        {
            _IACanNotCalledToShowCallback?.Invoke(interstitalAdUnitId);
            return;
        }
        // The returned bool is dropped. The outcome is taken from the opened, closed and failed
        // events, or from the timer when none of them comes within 3 s.
        _ = interstitialAd!.Show();
        StartInterstitalShowTimeoutChecker();
    }

    public void InterstitialLogTracking(string what, string location) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.POP, new Dictionary<string, string>
        {
            ["which"] = "interstitial",
            ["what"] = what ?? "",
            ["location"] = location ?? "",
        });

    private void OnLoadedInterstitialAd(object? sender, LoadResult result)
    {
        // An answer after the time-out only unlocks loading; the facade has already been told of
        // the time-out, and a second outcome for the same load would contradict it.
        if (interstitalState == PexoraState.LoadTimeout)
        {
            interstitalState = PexoraState.AnsLastLoad;
            return;
        }
        interstitalState = PexoraState.IsLoadComplete;
        StopTimeout(ref iaLoadTimeoutChecker);
        IALoadCallback?.Invoke(interstitalAdUnitId);
    }

    private void OnFailedToLoadInterstitialAd(object? sender, LoadFailure failure)
    {
        if (interstitalState == PexoraState.LoadTimeout)
        {
            interstitalState = PexoraState.AnsLastLoad;
            return;
        }
        interstitalState = PexoraState.IsLoadFailed;
        // A null error counts as -1, which is tracked as "LOAD_UNKNOWN_ERROR".
        var code = CodeOf(failure.Error);
        InterstitialErrorTracking(code, ERROR_FROM.LOAD);
        StopTimeout(ref iaLoadTimeoutChecker);
        IAFailedToLoadCallback?.Invoke(interstitalAdUnitId, code);
    }

    private void OnOpenedInterstitialAd(object? sender, ShowResult result)
    {
        // With the show at 0 s and the time-out at 3 s, an opening at 4 s is dropped here, and its
        // close is dropped in the same way.
        if (interstitalState == PexoraState.ShowTimeout)
            return;
        StopTimeout(ref iaShowTimeoutChecker);
        IAOpenedCallback?.Invoke(interstitalAdUnitId);
    }

    private void OnClosedInterstitialAd(object? sender, ShowResult result)
    {
        if (interstitalState == PexoraState.ShowTimeout)
            return;
        // Normally the opened event has stopped the timer already; this covers a close that comes
        // without one.
        StopTimeout(ref iaShowTimeoutChecker);
        // The slot runs before the reset, which empties the unit id; in the other order it would
        // receive empty text.
        IAClosedCallback?.Invoke(interstitalAdUnitId);
        InitInterstitalStatus();
    }

    private void OnFailedToShowInterstitialAd(object? sender, ShowFailure failure)
    {
        if (interstitalState == PexoraState.ShowTimeout)
            return;
        var code = CodeOf(failure.Error);
        InterstitialErrorTracking(code, ERROR_FROM.VIEW);
        StopTimeout(ref iaShowTimeoutChecker);
        IAFailedToShowCallback?.Invoke(interstitalAdUnitId, code);
    }

    private void InitInterstitalStatus()
    {
        interstitalAdUnitId = "";
        interstitalState = PexoraState.None;
    }

    // ----- rewarded video -----

    public bool CanRewardedVideoAdShow(string unitId) =>
        !string.IsNullOrEmpty(unitId) && rewardedVideoAd != null && rewardedVideoAd.IsLoaded(unitId);

    /// <summary>
    /// Only LoadTimeout or a build without rewarded videos refuses a load. A second load during a
    /// running one replaces the unit id and starts the 30 s anew.
    /// </summary>
    public void LoadRewardedVideoAd(string unitId)
    {
        if (!bInitialize)
            return;
        unitId ??= "";
        if (!BuildEnv.useRewardedVideoAd || rewardedVideoState == PexoraState.LoadTimeout)
        {
            _RVACannotCalledToLoadCallback?.Invoke(unitId, rewardedVideoState);
            return;
        }
        rewardedVideoAdUnitId = unitId;
        rewardedVideoAd!.Load(unitId);
        StartRewardedVideoLoadTimeoutChecker();
    }

    public void ShowRewardedVideoAd()
    {
        if (!bInitialize)
            return;
        if (!BuildEnv.useRewardedVideoAd)
        {
            _RVAFailedToShowNotSupportPlatformCallback?.Invoke(rewardedVideoAdUnitId);
            return;
        }
        // Asks the SDK for readiness instead of the state. After a close the unit id is empty, so
        // a show without a new load ends in this branch.
        if (!CanRewardedVideoAdShow(rewardedVideoAdUnitId))
        {
            _RVACanNotCalledToShowCallback?.Invoke(rewardedVideoAdUnitId);
            return;
        }
        _ = rewardedVideoAd!.Show();
    }

    /// <summary>Whether the unit is live and active; the callback runs on the SDK's thread, or at once without a unit.</summary>
    public void RequestUnitStatus(string unitId, Action<bool>? callback)
    {
        // This check comes before the one for initialisation, so an unsupported build or empty
        // unit is answered with false even before the SDK is ready.
        if (!BuildEnv.useRewardedVideoAd || string.IsNullOrEmpty(unitId))
        {
            callback?.Invoke(false);
            return;
        }
        if (!bInitialize)
            return;
        // A null status does not match the pattern, so it yields false just like an error or a
        // unit that is live but not active.
        SdkEntry.GetCoreInstance().GetUnitStatus(unitId, (error, status) =>
            callback?.Invoke(error == null && status is { Live: true, Active: true }));
    }

    private void OnRewardedVideoAdLoaded(object? sender, LoadResult result)
    {
        if (rewardedVideoState == PexoraState.LoadTimeout)
        {
            rewardedVideoState = PexoraState.AnsLastLoad;
            return;
        }
        StopTimeout(ref rvaLoadTimeoutChecker);
        RVALoadCallback?.Invoke(rewardedVideoAdUnitId);
    }

    private void OnRewardedVideoAdFailedToLoad(object? sender, LoadFailure failure)
    {
        // A late failure is treated like a late success: both show that the SDK has finished the
        // old load, so a new one may start.
        if (rewardedVideoState == PexoraState.LoadTimeout)
        {
            rewardedVideoState = PexoraState.AnsLastLoad;
            return;
        }
        StopTimeout(ref rvaLoadTimeoutChecker);
        // The code goes to the slot without being tracked here; RewardedVideoErrorTracking exists
        // for the caller to do so.
        RVAFailedToLoadCallback?.Invoke(rewardedVideoAdUnitId, CodeOf(failure.Error));
    }

    private void OnRewardedVideoAdOpened(object? sender, ShowResult result) => RVAOpenedCallback?.Invoke();

    private void OnRewarded(object? sender, RewardItem reward) => RVARewardedCallback?.Invoke();

    private void OnRewardedVideoAdClosed(object? sender, ShowResult result)
    {
        // Invoked before the reset for the sake of the unit id, as for the interstitial.
        RVAClosedCallback?.Invoke(rewardedVideoAdUnitId);
        InitRewardedVideoStatus();
    }

    private void OnRewardedVideoAdFailedToShow(object? sender, ShowFailure failure) =>
        RVAFailedToShowCallback?.Invoke(rewardedVideoAdUnitId, CodeOf(failure.Error));

    private void InitRewardedVideoStatus()
    {
        rewardedVideoAdUnitId = "";
        rewardedVideoState = PexoraState.None;
    }

    // ----- offerwall -----

    public void ShowOfferwallAd(string unitId, List<OfferwallFilterType>? excluded)
    {
        if (!bInitialize)
            return;
        if (!BuildEnv.useOfferwallAd)
        {
            OAFailedToShowNotSupportPlatformCallback?.Invoke();
            return;
        }
        // No exclusions, whether null or an empty list, select the overload without a filter
        // argument.
        if (excluded == null || excluded.Count == 0)
            _ = offerwallAd!.Show(unitId ?? "");
        else
            _ = offerwallAd!.Show(unitId ?? "", excluded);
    }

    public void ShowOfferwallAdDeepLink(string url)
    {
        if (!bInitialize)
            return;
        if (!BuildEnv.useOfferwallAd)
        {
            OAFailedToShowNotSupportPlatformCallback?.Invoke();
            return;
        }
        if (string.IsNullOrEmpty(url))
            return;
        _ = offerwallAd!.ShowOfferwallDetailFromUrl(url);
    }

    private void OnOfferwallAdOpened(object? sender, ShowResult result) => OAOpenedCallback?.Invoke();

    private void OnOfferwallAdClosed(object? sender, ShowResult result) => OAClosedCallback?.Invoke();

    private void OnOfferwallFailedToShow(object? sender, ShowFailure failure) => OAFailedToShowCallback?.Invoke(CodeOf(failure.Error));

    // ----- error tracking -----

    public void ErrorTracking(string which, int code, ERROR_FROM from)
    {
        // A defined code gives its name and any other its number. Code 7 from LOAD becomes
        // "LOAD_TIME_LIMIT", code 6 from NONE plain "NO_FILL", and code 99 from NONE "99".
        var name = ((ErrorCode)code).ToString();
        var what = from == ERROR_FROM.NONE ? name : string.Format(CultureInfo.InvariantCulture, "{0}_{1}", from, name);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.AD_ERROR, new Dictionary<string, string>
        {
            ["which"] = which ?? "",
            ["what"] = what,
        });
    }

    public void InterstitialErrorTracking(int code, ERROR_FROM from) => ErrorTracking("interstitial", code, from);

    public void RewardedVideoErrorTracking(int code) => ErrorTracking("video", code, ERROR_FROM.NONE);

    public void OfferwallErrorTracking(int code) => ErrorTracking("offerwall", code, ERROR_FROM.NONE);

    private static int CodeOf(PexoraError? error) => error?.Code ?? (int)ErrorCode.UNKNOWN_ERROR;

    // ----- time-outs -----

    private void StartInterstitalLoadTimeoutChecker()
    {
        // Stopping the old timer first keeps one per kind; a leftover one could fire in the middle
        // of the newer load and mark it as timed out.
        StopTimeout(ref iaLoadTimeoutChecker);
        iaLoadTimeoutChecker = StartRoutine(InterstitalLoadTimeout());
    }

    private void StartInterstitalShowTimeoutChecker()
    {
        StopTimeout(ref iaShowTimeoutChecker);
        iaShowTimeoutChecker = StartRoutine(InterstitalShowTimeout());
    }

    private void StartRewardedVideoLoadTimeoutChecker()
    {
        StopTimeout(ref rvaLoadTimeoutChecker);
        rvaLoadTimeoutChecker = StartRoutine(RewardedVideoLoadTimeout());
    }

    /// <summary>
    /// Takes the field by reference so that it can clear it. Calling it with no timer pending is
    /// harmless, so handlers need not know whether one runs.
    /// </summary>
    private void StopTimeout(ref Routine? checker)
    {
        if (checker == null)
            return;
        StopRoutine(checker);
        checker = null;
    }

    private IEnumerator InterstitalLoadTimeout()
    {
        yield return new WaitSeconds(loadWait);
        // Cleared first, as the routine is ending by itself and a later StopTimeout must not try
        // to stop it.
        iaLoadTimeoutChecker = null;
        // Set before the slot is invoked, so a facade that reloads from within it is refused until
        // the late answer has come.
        interstitalState = PexoraState.LoadTimeout;
        InterstitialErrorTracking((int)ErrorCode.TIME_LIMIT, ERROR_FROM.LOAD);
        _IALoadTimeoutCallback?.Invoke(interstitalAdUnitId);
    }

    private IEnumerator InterstitalShowTimeout()
    {
        yield return new WaitSeconds(interstitialShowWait);
        iaShowTimeoutChecker = null;
        // From here CanInterstitialAdShow is false even if the SDK still reports the unit as
        // loaded.
        interstitalState = PexoraState.ShowTimeout;
        InterstitialErrorTracking((int)ErrorCode.TIME_LIMIT, ERROR_FROM.VIEW);
        _IAShowTimeoutCallback?.Invoke(interstitalAdUnitId);
    }

    /// <summary>
    /// Works like the interstitial's load timer, but leaves tracking out and only informs the slot.
    /// </summary>
    private IEnumerator RewardedVideoLoadTimeout()
    {
        yield return new WaitSeconds(loadWait);
        rvaLoadTimeoutChecker = null;
        rewardedVideoState = PexoraState.LoadTimeout;
        _RVALoadTimeoutCallback?.Invoke(rewardedVideoAdUnitId);
    }
}
