/*
 * Turns the ad manager's many callbacks into a single answer for the caller of Load or Show.
 * SetClientCallbacks routes them to LoadResult or ShowResult, mostly through Expect, which
 * compares them with _requestState, the request now waiting. Load and Show store the callback and
 * the state before they call the manager; the result methods set the state back to None and empty
 * the callback slot before invoking it. SetClientCallbacks has to run once the manager exists and
 * before the first request, or the manager's answers do not arrive here.
 */
using GLK;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using ErrorCode = Pexora.Model.PexoraError.ErrorCode;

namespace Zevuz.Client.Ads.Interstitial;

/// <summary>The facade over the ad manager's interstitial: one outcome per load or show request.</summary>
public sealed class GLK_Interstitial : Singleton<GLK_Interstitial>
{
    public delegate void OnCompleteInterstitial(InterstitialState state);

    public const string NotSupportedText = "추후 지원 예정인 기능입니다.";

    private InterstitialReqState _requestState;
    /// <summary>
    /// Holds the callback of the current load as well as OnLoadComplete subscribers. Load
    /// overwrites it and a delivered result empties it, so a subscription lasts for one load and
    /// has to be made after Load is called.
    /// </summary>
    private OnCompleteInterstitial? onLoadCompleteInterstital;
    private OnCompleteInterstitial? onShowCompleteInterstital;

    private GLK_Interstitial()
    {
    }

    public InterstitialReqState RequestState => _requestState;

    public event OnCompleteInterstitial? OnLoadComplete
    {
        add => onLoadCompleteInterstital += value;
        remove => onLoadCompleteInterstital -= value;
    }

    public event OnCompleteInterstitial? OnShowComplete
    {
        add => onShowCompleteInterstital += value;
        remove => onShowCompleteInterstital -= value;
    }

    public void Load(string unitId, OnCompleteInterstitial? callback)
    {
        onLoadCompleteInterstital = callback;
        _requestState = InterstitialReqState.ReqLoad;
        if (!BuildEnv.useInterstitialAd || !PexoraManager.IsInitialized)
        {
            // Switched off, or an SDK that never initialised and so would never answer.
            _requestState = InterstitialReqState.None;
            // The slot is emptied before the call, so a callback that starts another Load does not
            // have its new callback wiped afterwards.
            var pending = onLoadCompleteInterstital;
            onLoadCompleteInterstital = null;
            pending?.Invoke(InterstitialState.NotSupportedPlatformError);
            return;
        }
        PexoraManager.Instance!.LoadInterstitialAd(unitId);
    }

    /// <summary>
    /// False while there is no manager, so callers need no check of their own.
    /// </summary>
    public bool CanShow() => PexoraManager.Instance?.CanInterstitialAdShow() ?? false;

    public void Show(OnCompleteInterstitial? callback)
    {
        onShowCompleteInterstital = callback;
        _requestState = InterstitialReqState.ReqShow;
        // The loading screen, the pause and, on iOS, the stopped music stay in force until
        // ShowResult undoes them, so every way out of a show has to pass through ShowResult.
        Loading_0.ShowLoading(this, false, 0f);
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
        if (BuildEnv.isIOS)
            BGMPlayer.Instance.Stop();
        if (!PexoraManager.IsInitialized)
        {
            // No manager will answer here, so the result is raised directly to lift the pause and
            // the loading screen again.
            ShowResult("", InterstitialState.NotSupportedPlatformError, InterstitialErrorCode.NotSupport);
            return;
        }
        PexoraManager.Instance!.ShowInterstitialAd();
    }

    /// <summary>Installs the ten callbacks into the ad manager.</summary>
    public void SetClientCallbacks()
    {
        var manager = PexoraManager.Instance;
        if (manager == null)
            return;
        manager.IALoadCallback = id => { if (Expect(InterstitialReqState.ReqLoad)) LoadResult(id, InterstitialState.Success, InterstitialErrorCode.None); };
        manager.IAFailedToLoadCallback = (id, code) => { if (Expect(InterstitialReqState.ReqLoad)) LoadResult(id, StateOf(code), InterstitialErrorCode.None); };
        manager._IACannotCalledToLoadCallback = (id, _) => { if (Expect(InterstitialReqState.ReqLoad)) LoadResult(id, InterstitialState.NotSupportedPlatformError, InterstitialErrorCode.None); };
        // Both timeouts and the unsupported-platform answer skip Expect and end the request
        // whatever state it is in.
        manager._IALoadTimeoutCallback = id => LoadResult(id, InterstitialState.MediationError, InterstitialErrorCode.LoadTimeout);
        manager._IACanNotCalledToShowCallback = id => { if (Expect(InterstitialReqState.ReqShow)) ShowResult(id, InterstitialState.InitializeError, (InterstitialErrorCode)6); };
        // Opening is only checked; the state stays ReqShow so that the close or failure that
        // follows still passes Expect.
        manager.IAOpenedCallback = _ => Expect(InterstitialReqState.ReqShow);
        manager.IAClosedCallback = id => { if (Expect(InterstitialReqState.ReqShow)) ShowResult(id, InterstitialState.Success, InterstitialErrorCode.None); };
        manager.IAFailedToShowCallback = (id, code) => { if (Expect(InterstitialReqState.ReqShow)) ShowResult(id, StateOf(code), InterstitialErrorCode.None); };
        manager._IAFailedToShowNotSupportPlatformCallback = id => ShowResult(id, InterstitialState.NotSupportedPlatformError, InterstitialErrorCode.NotSupport);
        manager._IAShowTimeoutCallback = id => ShowResult(id, InterstitialState.MediationError, InterstitialErrorCode.ShowTimeout);
    }

    private static InterstitialState StateOf(int code) => code switch
    {
        (int)ErrorCode.MEDIATION_ERROR => InterstitialState.MediationError,
        (int)ErrorCode.NO_FILL => InterstitialState.NoFill,
        _ => InterstitialState.UnkownError,
    };

    /// <summary>
    /// Returns true when the answer belongs to the waiting request. On a mismatch the caller drops
    /// the answer, but if a loading screen is up the show is first ended as VerifyError. For
    /// example, a close that comes after the show timeout finds None instead of ReqShow; the slot
    /// is already empty, so no second outcome reaches the caller.
    /// </summary>
    private bool Expect(InterstitialReqState expected)
    {
        if (_requestState == expected)
            return true;
        if (Loading_0.IsLoading())
            ShowResult("", InterstitialState.VerifyError, InterstitialErrorCode.FailedToVerifyCallback);
        return false;
    }

    public void LoadResult(string unitId, InterstitialState loadState, InterstitialErrorCode errorCode)
    {
        _requestState = InterstitialReqState.None;
        var pending = onLoadCompleteInterstital;
        if (!BuildEnv.useInterstitialAd)
        {
            onLoadCompleteInterstital = null;
            pending?.Invoke(InterstitialState.NotSupportedPlatformError);
            GlobalPopup_0.MessageBox(NotSupportedText, eGLK_POPUP_GOTO.NONE);
            return;
        }
        // With nobody waiting, the result is dropped and not logged.
        if (pending == null)
            return;
        onLoadCompleteInterstital = null;
        pending(loadState);
        PexoraManager.Instance?.InterstitialLogTracking("load", "lobby");
    }

    public void ShowResult(string unitId, InterstitialState showState, InterstitialErrorCode errorCode)
    {
        PexoraManager.Instance?.InterstitialLogTracking("complete", "lobby");
        RVTHandle_0.Resume();
        Loading_0.HideLoading(this);
        // The state must be reset before the callback runs. InterstitialManager's show callback
        // calls PreLoad, which sets ReqLoad; a reset after it would make Expect turn that load's
        // answer away.
        _requestState = InterstitialReqState.None;
        if (BuildEnv.isIOS)
            BGMPlayer.Instance.PlayChannelBGM();
        if (!BuildEnv.useInterstitialAd)
        {
            GlobalPopup_0.MessageBox(NotSupportedText, eGLK_POPUP_GOTO.NONE);
            return;
        }
        var pending = onShowCompleteInterstital;
        onShowCompleteInterstital = null;
        pending?.Invoke(showState);
    }
}
