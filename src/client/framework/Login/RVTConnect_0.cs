using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Framework.Login;

/// <summary>
/// The connection object of the intro: the login state machine from the version file to the platform
/// login. It keeps one state, tells its receiver of every change, watches the network while the early
/// steps run, and ends every failure in <see cref="eRVT_CONNECTION_STATE.ERROR"/> with a popup that
/// carries a short code. Every step checks the state it expects, so a late answer is ignored.
/// </summary>
public abstract partial class RVTConnect_0<T> : RVTScene<T> where T : RVTConnect_0<T>
{
    public static class Const
    {
        public const int tryPatchCount = 3;
        public const int patchTimeout = 10;
        public const int tryLumoraPlus = 3;
        public const int tryRVTCount = 3;
        public const int tryRVTRetryConnectInterval = 2;
        public const int tryRVTDupCount = 15;
        public const int tryRVTDupLoginInterval = 2;
        public const int ContentsProtocolVersion = 101;
        public const int ContentsClientVersion = 100;
        public const RVTMembershipType MembershipType = RVTMembershipType.kAsset;
        public const string SecuPasswordService = "개인암호";
        public const string SecuSMSService = "SMS보안";
        public const string SecuPasswordName = "개인암호";
        public const string SecuSMSName = "보안코드";
        public const int SecuPassLength = 4;
        public const string SecuPassLengthOverText = "4글자로 입력해주세요.";
    }

    /// <summary>The state of the machine; <see cref="eRVT_CONNECTION_STATE.ERROR"/> stays until <see cref="ResetState"/>.</summary>
    public struct ConnectionState
    {
        public eRVT_CONNECTION_STATE state;

        public void SetState(eRVT_CONNECTION_STATE newState, RVTConnectState? receiver)
        {
            if (state == eRVT_CONNECTION_STATE.ERROR)
                return;
            receiver?.onChangeState(newState);
            state = newState;
        }

        public void ResetState() => state = eRVT_CONNECTION_STATE.PATCH;

        public readonly bool CheckState(eRVT_CONNECTION_STATE s) => state == s;

        public readonly bool IsGUI() => state == eRVT_CONNECTION_STATE.DEV;

        public readonly bool NeedNetworkCheck() => state is eRVT_CONNECTION_STATE.PATCH or eRVT_CONNECTION_STATE.ASSETBUNDLE
            or eRVT_CONNECTION_STATE.DEV or eRVT_CONNECTION_STATE.LUMORA_PLUS;
    }

    public const string NetworkCheckRoutine = "CheckNetworkState";
    private const double NetworkCheckInterval = 0.2;

    protected int lumoraPlusTryCount = Const.tryLumoraPlus;
    protected ServerInfo? selectedServerInfo;
    protected StoreInfo? selectedStoreInfo;
    protected RVTConnectState? stateReceiver;
    protected ConnectionState currentState;
    protected LMHandle lmHandle = new();
    protected Popup_0? waitPopup;
    protected eRVT_LOGIN_2ND_STATE currentSecuState = eRVT_LOGIN_2ND_STATE.NONE;
    protected bool debugSkipNetworkCheck;
    public static string option = "";
    public static int slot;
    protected int retryRVTConnectCount = Const.tryRVTCount;
    protected int retryRVTDupCount = 3;

    static RVTConnect_0()
    {
        EngineHost.RegisterReset(() =>
        {
            option = "";
            slot = 0;
        });
    }

    /// <summary>The current state.</summary>
    public eRVT_CONNECTION_STATE State => currentState.state;

    public ServerInfo? SelectedServerInfo => selectedServerInfo;

    public StoreInfo? SelectedStoreInfo => selectedStoreInfo;

    public Popup_0? WaitPopup => waitPopup;

    public eRVT_LOGIN_2ND_STATE CurrentSecuState => currentSecuState;

    public int RetryRVTDupCount => retryRVTDupCount;

    public int LumoraPlusTryCount => lumoraPlusTryCount;

    /// <summary>Reads true only in test builds with the skip set; setting it counts only in test builds.</summary>
    public bool DebugSkipNetworkCheck
    {
        get => !BuildEnv.IsRelease && debugSkipNetworkCheck;
        set
        {
            if (!BuildEnv.IsRelease)
                debugSkipNetworkCheck = value;
        }
    }

    /// <summary>The API domain of the live intro's chosen gateway entry; empty when there is none.</summary>
    public static string selectedServerDomain => RVTSceneBase.Instance is RVTConnect_0<T> live && live.selectedServerInfo != null
        ? live.selectedServerInfo.apiDomain
        : "";

    protected void SetState(eRVT_CONNECTION_STATE newState) => currentState.SetState(newState, stateReceiver);

    /// <summary>Starts (or restarts) the login: counters back, state back to the start, network check, version file.</summary>
    public void StartConnect(RVTConnectState? receiver)
    {
        stateReceiver = receiver;
        lumoraPlusTryCount = Const.tryLumoraPlus;
        currentState.ResetState();
        StopRoutine(NetworkCheckRoutine);
        StartRoutine(NetworkCheckRoutine);
        StartRoutine(GetPatchData());
    }

    /// <summary>The step after the version file: the portal SDK's set-up, then the banners.</summary>
    public void AfterPatchInfo()
    {
        selectedServerInfo ??= new ServerInfo { Recovery = true };
        LumoraPlusObj.Instance?.Initialize();
        CheckMaintenanceBanner();
    }

    public void CheckMaintenanceBanner()
    {
        SetState(eRVT_CONNECTION_STATE.BANNER);
        if (BuildEnv.isEDITOR)
        {
            CheckPromotionBanner();
            return;
        }
        lmHandle.CheckMaintenanceBanner((_, success) =>
        {
            if (!IsAlive || !currentState.CheckState(eRVT_CONNECTION_STATE.BANNER))
                return;
            if (success)
                CheckPromotionBanner();
            else
                FunctionUtil.OnAppExit();
        });
    }

    public void CheckPromotionBanner()
    {
        lmHandle.CheckPromotionBanner("", null);
        StartRoutine(CheckAssetBundle(0));
    }

    public System.Collections.IEnumerator CheckAssetBundle(float pDelay)
    {
        if (pDelay > 0)
            yield return new WaitSeconds(pDelay);
        else
            yield return null;
        SetState(eRVT_CONNECTION_STATE.ASSETBUNDLE);
        var loader = GLK.AssetBundle.AssetBundleLoader.Instance;
        if (loader != null)
            yield return loader.Initialize(selectedServerInfo?.BundlePath ?? "");
        PermissionsChecker.Run(lmHandle, LoginStart);
    }

    /// <summary>The portal login, or on a developer set-up the state that goes no further.</summary>
    public void LoginStart()
    {
        if (!currentState.CheckState(eRVT_CONNECTION_STATE.ASSETBUNDLE))
            return;
        if (IsDeveloperSetup())
        {
            SetState(eRVT_CONNECTION_STATE.DEV);
            return;
        }

        if (GLK_Environment_0.isLumoraStorePC)
        {
            StandAloneWinManager.GetInstance()?.StartLoginByWeb(success =>
            {
                if (!success || !IsAlive)
                    return;
                SetState(eRVT_CONNECTION_STATE.LUMORA_PLUS);
                ReqLMConnectByAccessToken(GameData_0.argsInfo.AccessTokenForPC);
            });
            return;
        }

        SetState(eRVT_CONNECTION_STATE.LUMORA_PLUS);
        ReqLMConnect();
    }

    private static bool IsDeveloperSetup()
    {
        if (BuildEnv.isEDITOR || BuildEnv.isSTANDALONE_OSX)
            return true;
        if (BuildEnv.isSTANDALONE_WIN && GLK_Environment_0.isGooglePlayMarket)
            return true;
        return !BuildEnv.IsRelease && GLK_Environment_0.isLumoraStorePC
            && string.IsNullOrEmpty(GameData_0.argsInfo.AccessTokenForPC)
            && EngineHost.Current.App.CommandLine.Count <= 1;
    }

    /// <summary>Watches the network while the early steps run; started and stopped by its name.</summary>
    public System.Collections.IEnumerator CheckNetworkState()
    {
        if (DebugSkipNetworkCheck)
            yield break;
        while (true)
        {
            if (!currentState.NeedNetworkCheck())
                yield break;
            if (Host.App.Reachability == Zevuz.Engine.Platform.NetReach.None)
            {
                SetErrorState("CON01", "네트웍 연결 안됨");
                yield break;
            }
            yield return new WaitSeconds(NetworkCheckInterval);
        }
    }

    /// <summary>The one way into the error state with its popup.</summary>
    public void SetErrorState(string errorCode, string errorMessage)
    {
        StopRoutine(NetworkCheckRoutine);
        if (waitPopup != null)
        {
            waitPopup.ClosePopup();
            waitPopup = null;
        }
        if (RVTHandle_0.IsConnected)
            RVTHandle_0.Disconnect();
        SetState(eRVT_CONNECTION_STATE.ERROR);
        Host.Log.Warning("login error " + errorCode + ": " + errorMessage);
        var popup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.CONNECTION_ERROR, RVTPopup_0.eRVT_POPUP_PROC.NULL);
        if (popup == null)
            return;
        if (errorCode == "CON02")
            popup.SetPopup(OnVersionDownloadFailed, errorCode, errorMessage);
        else
            popup.SetPopup(null, errorCode, errorMessage);
    }

    // Without a version file there is nothing to try again with: the button quits.
    private static bool OnVersionDownloadFailed(int buttonType, Popup_0 popup)
    {
        FunctionUtil.OnAppExit();
        return false;
    }

    // Virtual operations, in slot order.

    public virtual void TryLogin(Action<bool>? loginCallback)
    {
    }

    public virtual bool UseStricVersionCheck() => false;

    public virtual void OnUserInfoSetting(string result)
    {
    }

    /// <summary>Called once the user record is filled after the portal login.</summary>
    public abstract void OnLMLoginComplete();
}
