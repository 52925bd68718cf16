using System.Collections;
using System.Globalization;
using GLK;
using LumoraPlus;
using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Framework.Login;

// The platform connect, the version check and the login request with its member information.
public abstract partial class RVTConnect_0<T>
{
    /// <summary>The game's service number on the platform.</summary>
    public const int SSN_ZEVOV = 179;

    /// <summary>The step after the portal login.</summary>
    public void ReqRVTConnect()
    {
        if (!IsAlive)
            return;
        SetState(eRVT_CONNECTION_STATE.RVT_CONNECT);
        StopRoutine(NetworkCheckRoutine);
        var helper = RVTManager.RVTHelper;
        helper.SetCallBack(OnRVTEvent);
        helper.AddAnsCallBack(AnsMessageType.AnsVersion, OnAnsVersion);
        helper.AddAnsCallBack(AnsMessageType.AnsLogin, OnAnsLogin);
        retryRVTConnectCount = Const.tryRVTCount;
        retryRVTDupCount = Const.tryRVTDupCount;
        waitPopup = null;
        currentSecuState = eRVT_LOGIN_2ND_STATE.NONE;
        TryRVTConnect();
    }

    /// <summary>One connect attempt: the single address, or the list tried in turn.</summary>
    public void TryRVTConnect()
    {
        if (!currentState.CheckState(eRVT_CONNECTION_STATE.RVT_CONNECT))
            return;
        var server = selectedServerInfo ?? new ServerInfo { Recovery = true };
        // A connect the platform client refuses (an address or a port no socket can use) is not dropped: the
        // helper hands it back as a connect error, which OnRVTEvent retries and then shows as a refused one.
        _ = server.Hosts.Length == 1
            ? RVTManager.RVTHelper.Connect(server.Hosts[0], server.Port)
            : RVTManager.RVTHelper.Connect(server.Hosts, server.Port);
    }

    public void OnRVTEvent(RVTEventType eventType, IRVTEvent rvtEvent)
    {
        if (!IsAlive)
            return;
        switch (eventType)
        {
            case RVTEventType.Connected when currentState.CheckState(eRVT_CONNECTION_STATE.RVT_CONNECT):
                SetState(eRVT_CONNECTION_STATE.RVT_VERSION);
                RVTManager.RVTHelper.Send(new ReqVersion
                {
                    SSN = SSN_ZEVOV,
                    ContentsProtocolVersion = Const.ContentsProtocolVersion,
                    ContentsClientVersion = Const.ContentsClientVersion,
                });
                break;
            case RVTEventType.ErrorConnect when currentState.CheckState(eRVT_CONNECTION_STATE.RVT_CONNECT) || currentState.CheckState(eRVT_CONNECTION_STATE.RVT_LOGIN):
                if (retryRVTConnectCount < 1)
                {
                    var error = rvtEvent.Error;
                    var answer = rvtEvent.Message?.ToString() ?? "";
                    SetErrorState("RC" + error.code.ToString(CultureInfo.InvariantCulture), (error.msg ?? "") + "/" + answer);
                    return;
                }
                retryRVTConnectCount--;
                // During the login the connection is gone as well: the retry connects again rather than
                // wait in the login state for an answer that cannot come.
                if (currentState.CheckState(eRVT_CONNECTION_STATE.RVT_LOGIN))
                    SetState(eRVT_CONNECTION_STATE.RVT_CONNECT);
                StartRoutine(ReserveTryRVTConnect());
                break;
        }
    }

    public void OnAnsVersion(IAnswer answer)
    {
        if (!IsAlive || !currentState.CheckState(eRVT_CONNECTION_STATE.RVT_VERSION) || answer is not AnsVersion version)
            return;
        var code = (int)version.Result.Code;
        if (code != 0)
        {
            SetErrorState("RV" + code.ToString(CultureInfo.InvariantCulture), "버젼코드 오류");
            return;
        }
        SetState(eRVT_CONNECTION_STATE.RVT_LOGIN);
        TryRVTLogin(false, false, "");
    }

    /// <summary>Sends one login request; the member information is login data and never logged.</summary>
    public void TryRVTLogin(bool reqKickOut, bool captchaPass, string pass)
    {
        if (!currentState.CheckState(eRVT_CONNECTION_STATE.RVT_LOGIN))
            return;
        var membership = string.IsNullOrEmpty(GameData_0.userInfo.accessToken) ? RVTMembershipType.kDefault : RVTMembershipType.kAsset;
        SendLogin(membership, ver2MemberInfo(reqKickOut, captchaPass, MakeCommand(pass)));
    }

    /// <summary>Asks the server to send the SMS code again.</summary>
    public void TryResend()
    {
        if (!currentState.CheckState(eRVT_CONNECTION_STATE.RVT_LOGIN))
            return;
        SendLogin(RVTMembershipType.kAsset, ver2MemberInfo(false, false, new JsonDictionary { ["type"] = "resend_security_sms" }));
    }

    private static void SendLogin(RVTMembershipType membership, string memberInfo) =>
        RVTManager.RVTHelper.Send(new ReqLogin
        {
            SSN = SSN_ZEVOV,
            MembershipType = (int)membership,
            MemberInfo = System.Text.Encoding.UTF8.GetBytes(memberInfo),
        });

    /// <summary>"ver2|" and the member information's JSON, its keys in the fixed order.</summary>
    public string ver2MemberInfo(bool reqKick, bool captchaPass, JsonDictionary? command)
    {
        var env = GLK_Environment_0.Instance;
        var doc = new JsonDictionary
        {
            ["param_1"] = string.Format(CultureInfo.InvariantCulture, "{0}{1}.{2}", env.GetStoreString(), env.InfoVersionMajor, env.InfoVersionMinor),
        };
        if (GLK_Environment_0.isLumoraStorePC)
        {
            // A launcher code that is not a number is sent as 0 rather than breaking the login.
            doc["lrs_code"] = long.TryParse(GameData_0.argsInfo.LrsCode, NumberStyles.Integer, CultureInfo.InvariantCulture, out var lrs) ? lrs : 0L;
        }
        doc["lumora_plus"] = GameData_0.userInfo.accessToken;
        doc["asset_req_kick"] = reqKick ? "yes" : "no";
        doc["captcha_pass"] = captchaPass ? "yes" : "no";
        doc["app_id"] = (long)LumoraPlusSettings.LumoraAppId;
        doc["udid"] = LMHandle.GetInforFromDevice("udid");
        if (command != null)
            doc["command"] = command;
        return "ver2|" + Json.Serialize(doc);
    }

    /// <summary>The second-factor command of the typed text, by the step in progress; none outside one.</summary>
    public JsonDictionary? MakeCommand(string pass) => currentSecuState switch
    {
        eRVT_LOGIN_2ND_STATE.WITH_PW => new JsonDictionary { ["type"] = "security_pw", ["password"] = pass ?? "" },
        eRVT_LOGIN_2ND_STATE.WITH_SMS => new JsonDictionary { ["type"] = "security_sms", ["password"] = pass ?? "" },
        _ => null,
    };

    public IEnumerator ReserveTryRVTConnect()
    {
        yield return new WaitSeconds(Const.tryRVTRetryConnectInterval);
        TryRVTConnect();
    }

    public IEnumerator ReserveTryRVTLogin()
    {
        yield return new WaitSeconds(Const.tryRVTDupLoginInterval);
        TryRVTLogin(true, false, "");
    }
}
