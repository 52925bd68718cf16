/*
 * Runs the login screen and listens to the connection it starts. Awake resets the session records
 * and sets up labels and music; Opening then drops an old connection, registers the login-complete
 * receiver and either offers the reconnect button or starts connecting. While connecting,
 * onChangeState turns states into progress texts. Derived classes supply the buttons, the
 * store-specific logins and the handling of the login notice; LoginComplete and ProcessUCP are the
 * steps towards the lobby. The flags reJoinBackKeyEnable and isReJoin carry the reconnect
 * situation between these steps.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using GLK;
using GlkUtil;
using LumoraPlus;
using RVT;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.CommonPopup;
using Zevuz.Client.Framework.GraphicOption;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Login;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Splash;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.CommonPopup;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.Session;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Intro;

/// <summary>
/// The intro scene object: the login screen and at the same time the connection object. It resets the
/// session records, starts the login (or offers the reconnect button after a return), shows a text
/// per login state, and on the login-complete notice decides where the player goes.
/// </summary>
public abstract class Intro_0 : RVTConnect, RVTConnectState
{
    public CustomProgress? progress;
    public IntroPopupList? IntroPopupList;
    public TextLabel? qaLabel;
    public TextLabel? label_version;
    protected RVTHandle rvtHandle;
    /// <summary>
    /// True while the reconnect button is offered, when the back key may quit the app;
    /// implOnClickReconnect clears it before connecting again.
    /// </summary>
    protected bool reJoinBackKeyEnable;
    /// <summary>
    /// Set by Opening on a return to the intro, and sent to tracking as "relogin". The reconnect
    /// button shown after an ERROR state does not set it here, so a retried first login still
    /// counts as "login".
    /// </summary>
    protected bool isReJoin;
    /// <summary>
    /// Hides the base class's member of the same name: code here and in derived classes uses this
    /// handle, while the base class's own code keeps using its own.
    /// </summary>
    protected new LMHandle lmHandle = new();

    protected Intro_0()
    {
        // Made in the constructor because a field initializer cannot refer to this object.
        rvtHandle = new RVTHandle(this);
    }

    public bool ReJoinBackKeyEnable => reJoinBackKeyEnable;

    public bool IsReJoin => isReJoin;

    protected override void Awake()
    {
        // The reset comes before everything below that reads the environment; the PC edition keeps
        // its existing instance.
        if (!GLK_Environment_0.isLumoraStorePC)
            GLK_Environment_0.ResetInstance();
        Dispatcher.SafeCreate();
        base.Awake();
        Host.Input.MultiTouchEnabled = false;
        RVTManager.Instance?.Initialize();
        GameData_0.Reset();
        Loading_0.CheckRoot();
        var env = GLK_Environment_0.Instance;
        // The parts are joined without padding: major 1 and minor 5 give "1.5", shown as "Ver1.5"
        // in a release build and "TEST Ver1.5" otherwise.
        var version = env.InfoVersionMajor.ToString(CultureInfo.InvariantCulture) + "." + env.InfoVersionMinor.ToString(CultureInfo.InvariantCulture);
        if (BuildEnv.IsRelease)
        {
            qaLabel?.Owner.SetActive(false);
            if (label_version != null)
                label_version.Text = "Ver" + version;
        }
        else
        {
            if (qaLabel != null)
            {
                qaLabel.Text = "";
                qaLabel.Owner.SetActive(true);
            }
            if (label_version != null)
                label_version.Text = "TEST Ver" + version;
            NativeUtil.GetLauncherData();
        }
        try
        {
            BGMPlayer.Instance.PlayIntroBGM();
        }
        catch (InvalidOperationException e)
        {
            // A build without the music player's resource logs in silently.
            Host.Log.Warning("intro music unavailable: " + e.GetType().Name + ": " + e.Message);
        }
    }

    protected override IEnumerator? StartSequence() => Opening();

    /// <summary>
    /// There is no yield return, so the whole body runs in the routine's first step and its order
    /// is the order on screen.
    /// </summary>
    private IEnumerator Opening()
    {
        ShowProgressBar();
        // An old connection is dropped before the receiver is registered and a new connection can
        // start.
        if (RVTHandle_0.IsConnected)
            RVTHandle_0.Disconnect();
        // Registered ahead of the branches below, so the notice finds its receiver whichever of
        // them starts the connection.
        rvtHandle.RegistNotify(RecvNtfLoginComplete);
        InitExternalSDK();

        var route = RVTHandle_0.GetCurrentSceneType();
        var direct = GameData_0.doesNotRuntimeReset.IsDirectSceneMove();
        // The pattern covers both routes and the direct check applies to both. A player arriving
        // by IntroAfterLogout gets the reconnect button, but with a direct scene move pending the
        // same route connects at once.
        if (route is pConst.Move.Intro or pConst.Move.IntroAfterLogout && !direct)
        {
            reJoinBackKeyEnable = true;
            isReJoin = true;
            ShowReconnectButton();
        }
        else if (GLK_Environment_0.isLumoraStorePC || !GLK_Environment_0.isExternLogin || direct)
        {
            StartConnect(this);
        }

        if (SplashScene_0.HasAlreadyInstance())
            SplashScene_0.DestoryInstance();
        // Runs for external-login editions after either branch, so an override must expect that
        // the reconnect button is already offered or a connection already started.
        if (GLK_Environment_0.isExternLogin)
            BeginExternLogin();
        yield break;
    }

    /// <summary>
    /// States without a case leave the current text standing.
    /// </summary>
    public virtual void onChangeState(eRVT_CONNECTION_STATE newState)
    {
        switch (newState)
        {
            case eRVT_CONNECTION_STATE.PATCH or eRVT_CONNECTION_STATE.DEV:
                progress?.Set(CustomProgress_0.VersionCheckText);
                break;
            case eRVT_CONNECTION_STATE.HARD_NOTICE:
                progress?.Set("점검중...");
                break;
            case eRVT_CONNECTION_STATE.ASSETBUNDLE:
                // From here the bundle loader drives the label; the progress object detaches
                // itself when the loader reports the bundle complete.
                progress?.AddProgressEvent();
                break;
            case eRVT_CONNECTION_STATE.LUMORA_PLUS:
                progress?.Set("로그인 중...");
                break;
            case eRVT_CONNECTION_STATE.RVT_CONNECT:
                progress?.Set("접속 중...");
                break;
            case eRVT_CONNECTION_STATE.VINTO_LOGIN:
                progress?.Set("빈토 로그인 중...");
                break;
            case eRVT_CONNECTION_STATE.ERROR:
                // Makes the back key work again as well, since a failed connection leaves the
                // player on this screen.
                ShowReconnectButton();
                break;
            case eRVT_CONNECTION_STATE.SORIMO_LOGIN:
                progress?.Set("소리모 로그인 중...");
                break;
        }
    }

    public override void OnClickBackKey()
    {
        if (reJoinBackKeyEnable)
            FunctionUtil.OnAppExit();
    }

    /// <summary>
    /// Empty here: editions with an external login override it to start that login.
    /// </summary>
    public virtual void BeginExternLogin()
    {
    }

    public virtual void ShowProgressBar() => progress?.Owner.SetActive(true);

    public virtual void HideProgressBar() => progress?.Hide();

    /// <summary>
    /// Only unlocks the back key; an override that draws the button should keep this call, or the
    /// back key stays dead.
    /// </summary>
    public virtual void ShowReconnectButton() => reJoinBackKeyEnable = true;

    public virtual void ShowLoginButton() => progress?.Hide();

    public virtual void ShowReLoginButton() => progress?.Hide();

    public void OBB_OnClickReconnect()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The two stores with their own login go to their own methods, which are empty here until
        // overridden; the other stores simply connect again.
        switch (GLK_Environment_0.Instance.storeType)
        {
            case eSTORE_TYPE.GOOGLE_VINTO:
                implOnClickReconnectVinto();
                break;
            case eSTORE_TYPE.GOOGLE_SORIMO:
                implOnClickReconnectSorimo();
                break;
            default:
                implOnClickReconnect();
                break;
        }
    }

    /// <summary>
    /// Only the two stores with their own login react; for any other store the click does nothing.
    /// </summary>
    public void OBB_OnClickLogin()
    {
        switch (GLK_Environment_0.Instance.storeType)
        {
            case eSTORE_TYPE.GOOGLE_VINTO:
                implOnClickLoginVinto();
                break;
            case eSTORE_TYPE.GOOGLE_SORIMO:
                implOnClickLoginSorimo();
                break;
        }
    }

    public void OBB_OnClickCustomCenter()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        lmHandle.OpenCustomCenter(eLM_CUSTOM_CENTER.DEFAULT);
    }

    /// <summary>
    /// Repeats the connecting part of Opening. The back key is locked first, so it cannot quit the
    /// app while the connection is being made, and the receiver is registered before the connection
    /// starts.
    /// </summary>
    public virtual void implOnClickReconnect()
    {
        reJoinBackKeyEnable = false;
        ShowProgressBar();
        rvtHandle.RegistNotify(RecvNtfLoginComplete);
        StartConnect(this);
    }

    public virtual void implOnClickReconnectVinto()
    {
    }

    public virtual void implOnClickReconnectSorimo()
    {
    }

    public virtual void implOnClickLoginVinto()
    {
    }

    public virtual void implOnClickLoginSorimo()
    {
    }

    /// <summary>After the portal login: settings, the push token for tracking, the ids of the tracking and ad SDKs.</summary>
    public override void OnLMLoginComplete()
    {
        SoundManager.Instance?.OnSettingChanged();
        GameData_0.gameInfo.isTheFirstInstallRank = UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FIRST_INSTALL);
        ExternFriendManager.Instance.Initialize();
        // The token arrives in a callback, possibly after the steps below. A failed request sends
        // nothing; an answer without a readable "value" sends an empty token.
        lmHandle.GetPushToken((json, success) =>
        {
            if (!success)
                return;
            var token = Json.Deserialize(json)?.GetString("value") ?? "";
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.UPDATE_UNINSTALL_TOKEN, new List<string> { token });
        });
        SetExternalSDKUserId();
        // One ad kind in use is enough to prepare the ad SDK.
        if (BuildEnv.useRewardedVideoAd || BuildEnv.useOfferwallAd || BuildEnv.useInterstitialAd)
            PexoraManager.Prepare();
    }

    public void InitExternalSDK() => AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();

    public void SetExternalSDKUserId()
    {
        if (BuildEnv.useAttributionSDK || BuildEnv.useAnalyticsSDK)
            AppTrackingSDKManager.Instance.SetUserID(GameData_0.userInfo.gsn.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Reports the login to tracking, then the game's post-login set-up.</summary>
    public void LoginComplete()
    {
        // The "location" field carries the processor's ABI, not a place. Values that are not known
        // go out as the text "null", so all four keys are present in the event.
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOGIN, new Dictionary<string, string>
        {
            ["which"] = isReJoin ? "relogin" : "login",
            ["location"] = NativeUtil.GetCPUAbi() ?? "null",
            ["level"] = "null",
            ["c_money"] = "null",
        });
        LoginCompleteGame();
    }

    /// <summary>
    /// The last step of LoginComplete, reached after the login event has been handed to tracking.
    /// </summary>
    public abstract void LoginCompleteGame();

    /// <summary>
    /// The receiver that Opening and implOnClickReconnect register before connecting.
    /// </summary>
    public abstract void RecvNtfLoginComplete(AnsMessageType messageType, IAnswer answer);

    /// <summary>The old graphics switch becomes the graphic option once.</summary>
    public void MigrationGraphicOption()
    {
        // An option already stored wins over the old switch, and without the old switch there is
        // nothing to carry over.
        if (UserDefault.HasKey(UserDefault.eKEY_INT.GRAPHIC_EFFECT_OPTION) || !UserDefault.HasKey(UserDefault.eKEY_BOOL.GRAPHICQUALITY))
            return;
        // Only a switch that was off writes an option, NORMAL_FOR_MIGRATION, which is applied at
        // once. A switch that was on writes none, and the missing option reads as 0, which is
        // HIGH.
        if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.GRAPHICQUALITY))
        {
            if (GraphicOptionApplier_0.ApplyGraphicOption(eGRAPHIC_EFFECT_OPTION.NORMAL_FOR_MIGRATION))
                StartRoutine(SplashScene_0.CameraOffOn());
            UserDefault.SetInt(UserDefault.eKEY_INT.GRAPHIC_EFFECT_OPTION, (int)eGRAPHIC_EFFECT_OPTION.NORMAL_FOR_MIGRATION);
        }
        // Deleted in both cases, so the next call returns at the first check and a later pick by
        // the player is not overwritten.
        UserDefault.DeleteKey(UserDefault.eKEY_BOOL.GRAPHICQUALITY);
        UserDefault.Save();
    }

    /// <summary>
    /// The care-program step as a popup: an unconfirmed care level 1 to 3 opens its popup with the
    /// amount and the time, and any of its buttons confirms (levels 1, 2) or opens the care page (level 3).
    /// Anything else, any unreadable field or a popup that does not open goes to the lobby.
    /// </summary>
    public void ProcessUCP()
    {
        var channel = ChannelShared.Instance;
        var care = channel.UCPInfo;
        // Taken out before it is examined, so the reminder shows once: a second call without a new
        // record goes straight to the lobby.
        channel.UCPInfo = null;
        if (care == null)
        {
            GoToLobby();
            return;
        }
        long level, amount, time;
        bool confirmed;
        try
        {
            level = care.GetLong("ucp_lv");
            amount = care.GetLong("amt_total");
            time = care.GetLong("play_time");
            confirmed = care.GetYN("confirm_yn");
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // A care record with fields of the wrong kind is no reminder to show.
            GoToLobby();
            return;
        }
        // Checked only after all four fields were read, so a confirmed record with a bad field
        // takes the way above; both lead to the lobby.
        if (confirmed)
        {
            GoToLobby();
            return;
        }
        var list = UCPPopup_0.ucpPopupList;
        // A level outside 1 to 3, or a missing catalogue, gives no descriptor and so ends in the
        // lobby below.
        var descriptor = level switch
        {
            1 => list?.ucpPopupStep1,
            2 => list?.ucpPopupStep2,
            3 => list?.ucpPopupStep3,
            _ => null,
        };
        // Opened through the catalogue's descriptor so that a failure leads to the lobby, not to an assert.
        if (list == null || descriptor == null || list.OpenPopup(descriptor) is not UCPPopup popup)
        {
            GoToLobby();
            return;
        }
        popup.SetUCPInfo(amount, time, false);
        popup.SetPopup((_, _) =>
        {
            // The level is captured from the record, as the record itself is no longer held by the
            // channel when the button is pressed.
            if (level == 3)
            {
                // The page opens only when the address with its hash code arrives. The extra
                // parameters are appended with "&", so that address must already contain a query.
                rvtHandle.ReqWebURLWithHashCode(GLK_Environment_0.Instance.GetWebUIHost() + "/contents/ucp", address =>
                    RVTHandle.ChangeScene(pConst.Move.WebView, false, [address + "&backkey=no&game=" + "tqb", "kEvent", "", "MODAL", "DEFAULT"]),
                    FunctionUtil.eGAME_HASH.kSD);
            }
            else
            {
                // The lobby waits for the callback of the confirmation; until then the popup stays
                // up.
                rvtHandle.ReqBusinessContentsJson("user/confirm_care_program", new JsonDictionary(), (_, _) =>
                {
                    // Emptied again in case a record was set while the confirmation was under way.
                    ChannelShared.Instance.UCPInfo = null;
                    GoToLobby();
                }, true);
            }
            // The popup stays until the scene changes.
            return false;
        });
    }

    /// <summary>
    /// Each way on from ProcessUCP except the care page of level 3 ends here.
    /// </summary>
    private static void GoToLobby() => RVTHandle.ChangeScene(pConst.Move.Channel, false, []);

    /// <summary>The session information's "usn", or -1.</summary>
    public static long ReadUsn(JsonDictionary? session) =>
        session != null && session.HasKey("usn") ? session.GetLong("usn") : -1;

    /// <summary>The rule of a room's category: three cards below 101.</summary>
    public static int GameRuleOfCategory(int categoryId) => categoryId < 101 ? 1 : 0;

    /// <summary>
    /// Missing or empty bytes are parsed as empty text. The result can be null, which ReadUsn
    /// accepts and answers with -1.
    /// </summary>
    protected static JsonDictionary? ReadSessionInfo(NtfLoginComplete notice)
    {
        byte[]? bytes = notice.SessionInfo;
        return Json.Deserialize(bytes is { Length: > 0 } ? Encoding.UTF8.GetString(bytes) : "");
    }
}
