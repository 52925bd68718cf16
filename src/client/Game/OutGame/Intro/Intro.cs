/*
 * Switches the intro's buttons between progress, login and reconnect, and sends the player on once
 * the login-complete notice arrives. RecvNtfLoginComplete first stores the session's values, then
 * picks one of three ways: in-game loading, direct loading into the room, or the intro data
 * request. The two scene changes pass through DoWait, which holds them until _introTimer, fed by
 * Update, reaches the minimum stay.
 */
using System.Collections;
using GLK;
using GlkUtil;
using RVT;
using Zevuz.Client.Framework.Intro;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>
/// The game's intro: its buttons, the minimum stay of 3 s before a login-complete route, and where
/// the login-complete notice sends the player (the room it is still held in, the intro data, or the room join).
/// </summary>
public class Intro : Intro_0
{
    public const float MIN_INTRO_STAY_TIME = 3.0f;

    private float _introTimer;
    public EngineObject? csBtnForB;
    public EngineObject? reconnectButton;
    public EngineObject? loginButton;
    public EngineObject? ReconnectBtn_Sorimo;
    public EngineObject? LoginButton_Sorimo;

    public float IntroTimer => _introTimer;

    public bool IsGui() => !BuildEnv.IsRelease && currentState.IsGUI();

    protected override void Awake()
    {
        // After this swap the Show methods work on one pair of fields in either edition. A
        // messenger button that is not set leaves the ordinary one in place.
        if (GLK_Environment_0.isSorimo)
        {
            loginButton = LoginButton_Sorimo ?? loginButton;
            reconnectButton = ReconnectBtn_Sorimo ?? reconnectButton;
        }
        base.Awake();
    }

    protected override void Update() => _introTimer += (float)Host.Time.DeltaTime;

    public override void ShowProgressBar()
    {
        base.ShowProgressBar();
        FunctionUtil.SetSafeActive(loginButton, false);
        FunctionUtil.SetSafeActive(reconnectButton, false);
        FunctionUtil.SetSafeActive(csBtnForB, false);
    }

    public override void ShowReconnectButton()
    {
        if (GLK_Environment_0.isLumoraStorePC)
        {
            // This store edition returns before any button is shown: a release build exits the
            // program, another build shows a message and sets reJoinBackKeyEnable.
            if (BuildEnv.IsRelease)
            {
                FunctionUtil.OnAppExit();
                return;
            }
            GlobalPopup_0.MessageBox("LumoraStorePC 는 재접속 처리가 없습니다.\n라이브에서는 이 팝업이 보이지 않고\n프로그램이 종료 됩니다.", eGLK_POPUP_GOTO.NONE);
            HideProgressBar();
            reJoinBackKeyEnable = true;
            return;
        }
        base.ShowReconnectButton();
        HideProgressBar();
        FunctionUtil.SetSafeActive(loginButton, false);
        FunctionUtil.SetSafeActive(reconnectButton, true);
        FunctionUtil.SetSafeActive(csBtnForB, true);
    }

    public override void ShowLoginButton()
    {
        base.ShowLoginButton();
        FunctionUtil.SetSafeActive(loginButton, true);
        FunctionUtil.SetSafeActive(reconnectButton, false);
        FunctionUtil.SetSafeActive(csBtnForB, false);
    }

    public override void ShowReLoginButton()
    {
        base.ShowReLoginButton();
        FunctionUtil.SetSafeActive(loginButton, true);
        FunctionUtil.SetSafeActive(reconnectButton, false);
        FunctionUtil.SetSafeActive(csBtnForB, true);
    }

    public override void LoginCompleteGame()
    {
        RVTUserContentsManager.Instance.Initialize();
        EventBannerTracker.Instance.Initialize();
        EventShared.Instance.Clear();
        Zevuz.Client.Game.OutGame.Friend.FriendManager.Instance.ReqFriendList(null, false, false);
        // Not the intro's own facade: the receiver must outlive the intro, which ends as the lobby opens.
        RivedOzaVadoZuzuru.Instance.RegistForwardFromDiy();
    }

    public override void RecvNtfLoginComplete(AnsMessageType messageType, IAnswer answer)
    {
        if (messageType != AnsMessageType.NtfLoginComplete || answer is not NtfLoginComplete notice)
            return;
        LoginComplete();
        MigrationGraphicOption();

        var session = ReadSessionInfo(notice);
        GameData_0.userInfo.usn = ReadUsn(session);
        if (GLK_Environment_0.isLumoraStorePC && session != null && session.HasKey("client_ip"))
            GameData_0.argsInfo.IPaddrForPC = session.GetString("client_ip");

        // Both conditions are needed. Only then are the category and its game rule taken from the
        // notice, before the direct loading scene is requested.
        var inRoom = notice.IsAttached && notice.UserLocation.Type == UserLocationType.Room;
        if (inRoom)
        {
            GameData_0.categoryInfo.channelID = notice.UserLocation.CategoryID;
            GameData_0.categoryInfo.gameRule = GameRuleOfCategory(notice.UserLocation.CategoryID);
        }
        HideProgressBar();

        // The missing token is tested first, so it decides the route even when the player is still
        // in a room.
        if (string.IsNullOrEmpty(GameData_0.userInfo.accessToken))
        {
            DoWait(() => RVTHandle.ChangeScene(pConst.Move.Loading_InGame, false, []));
        }
        else if (inRoom)
        {
            // The attach flags are set in the delayed action, after the ChangeScene call, so they
            // keep their old values while the wait runs.
            DoWait(() =>
            {
                RVTHandle_0.SetPopEvent(false);
                RVTHandle_0.ReqdMoneyMigration();
                RVTHandle.ChangeScene(pConst.Move.Loading_InGameDirect, false, []);
                GameData_0.userInfo.isAttached = true;
                GameData_0.userInfo.needPreChannelInfo = true;
            });
        }
        else
        {
            // No minimum stay applies here, because the scene change comes later, from the answer
            // handled in ResponseIntro.
            IntroDataParser.Instance?.ReqIntroApi();
        }
    }

    public void DoWait(Action? action)
    {
        if (action != null)
            StartRoutine(DoIt(action));
    }

    private IEnumerator DoIt(Action action)
    {
        // The wait is only the rest of the minimum: with the timer at 1.2 s it lasts 1.8 s, and at
        // 3.5 s it is negative, so the action runs without a pause.
        var wait = MIN_INTRO_STAY_TIME - _introTimer;
        if (wait > 0)
            yield return new WaitSeconds(wait);
        action();
    }
}
