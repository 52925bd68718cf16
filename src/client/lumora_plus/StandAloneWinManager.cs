using System.Collections;
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Web;

namespace LumoraPlus;

/// <summary>
/// The PC portal edition's shell: the launcher's argument, the web-token check that opens the login,
/// pages in the system browser or the plug-in's browser windows with the modal pages' result links,
/// and the links that start other portal games.
/// </summary>
public partial class StandAloneWinManager : Behavior
{
    public enum WEBPAGE_TYPE
    {
        NORMAL = 0,
        MODALESS = 1,
        MODAL = 2,
    }

    public enum WEBURL_TYPE
    {
        DEFAULT = 0,
        GAMEGUIDE_INFO = 1,
        JACKPOT_RANKING = 2,
        GAME_RULE = 3,
        CLASS = 4,
        LUMORA_CASH = 5,
        COUPON = 6,
        QUIZ = 7,
        FORTUNE = 8,
        SHOP_INFO = 9,
        REGULARCLASS_TERMS = 10,
        DELTAMONEY_INFO = 11,
        EVENT = 12,
        EVENT_DEFAULT = 13,
    }

    public delegate void OnCallbackModalResult(string result);

    public delegate void OnLoginCompleteByWeb(bool success);

    public const string WindowTitle = "루모라 섯다";
    public const string LaunchMessage = "게임 홈페이지에서 실행해 주세요.";
    public const string CannotStartPrefix = "게임을 실행 할 수 없습니다.\n(code : ";
    public const string VerifyPath = "/zapi/common/pstk/verify_pstk";
    public const string ServiceNumber = "179";
    public const string CommandScheme = "vdtglk://";
    public const string LaunchScheme = "lumora:games";

    private static readonly string[] s_requiredKeys = ["pstk", "ups1", "ups2", "usn", "env", "lrscode"];
    private static readonly string[] s_lrsCodes = ["1000", "1100", "1700", "2500", "9200", "9400"];

    private static StandAloneWinManager? instance;

    private OnCallbackModalResult? onCallbackModalResult;
    private string? modalTitle;
    private string? modalUrl;
    private int modalWidth = -1;
    private int modalHeight = -1;
    private bool autoResize;
    private bool clientArea;
    private pConst.Move modalMove = pConst.Move.None;
    private Action<LogEntry>? logReceiver;

    static StandAloneWinManager() => EngineHost.RegisterReset(() =>
    {
        instance = null;
        s_asked.Clear();
    });

    /// <summary>The pending modal page's window size, -1 while none is pending.</summary>
    public (int Width, int Height) PendingModalSize => (modalWidth, modalHeight);

    /// <summary>The pending modal page's address; none while none is pending.</summary>
    public string? PendingModalUrl => modalUrl;

    /// <summary>The shell on the PC portal edition; on any other edition the application is left and none is returned.</summary>
    public static StandAloneWinManager? GetInstance()
    {
        if (!GLK_Environment_0.isLumoraStorePC)
        {
            FunctionUtil.OnAppExit();
            return null;
        }
        if (instance is { IsAlive: true })
            return instance;
        var obj = new EngineObject(nameof(StandAloneWinManager));
        obj.KeepAcrossLoads();
        instance = obj.AddComponent<StandAloneWinManager>();
        return instance;
    }

    protected override void Awake()
    {
        if (BuildEnv.IsRelease)
            return;
        // Registered once: an earlier registration of this shell goes first.
        if (logReceiver != null)
            Host.Log.Received -= logReceiver;
        logReceiver = e => OnLogCallback(e.Message, "", e.Kind);
        Host.Log.Received += logReceiver;
    }

    protected override void OnDestroy()
    {
        if (logReceiver != null)
            Host.Log.Received -= logReceiver;
        logReceiver = null;
        ClearModal();
        StopAllRoutines();
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    // ----- the launcher's argument -----

    /// <summary>Reads the launcher's argument into the launch-arguments record; a release build quits when it is missing or short.</summary>
    public void SetLauncherData()
    {
        if (!GLK_Environment_0.isLumoraStorePC)
            return;
        var args = GameData_0.argsInfo;
        var commandLine = Host.App.CommandLine;
        if (commandLine.Count < 2)
        {
            QuitOnReleaseWith(LaunchMessage);
            return;
        }
        // A query that does not parse leaves none: every key is missing then.
        _ = FunctionUtil.TryParseQuery(commandLine[1], out var query);
        query ??= new Dictionary<string, string>(StringComparer.Ordinal);
        var missing = false;
        foreach (var key in s_requiredKeys)
        {
            if (!query.TryGetValue(key, out var value))
            {
                missing = true;
                break;
            }
            SetArg(args, key, value);
        }
        if (missing)
            QuitOnReleaseWith(LaunchMessage);
        if (query.TryGetValue("channeling", out var channeling))
            args.Channeling = channeling;
        if (query.TryGetValue("game_info_srl", out var gameInfoSrl))
            args.GameInfoSrl = gameInfoSrl;
        if (string.IsNullOrEmpty(args.LrsCode) || Array.IndexOf(s_lrsCodes, args.LrsCode) < 0)
            args.LrsCode = "1000";
    }

    private static void SetArg(Definition_0.ArgsInfo_0 args, string key, string value)
    {
        switch (key)
        {
            case "pstk": args.PsTokenForPC = value; break;
            case "ups1": args.MAC1ForPC = value; break;
            case "ups2": args.MAC2ForPC = value; break;
            case "usn": args.USNForPC = value; break;
            case "env": args.EnvInfo = value; break;
            case "lrscode": args.LrsCode = value; break;
        }
    }

    private void QuitOnReleaseWith(string message)
    {
        if (!BuildEnv.IsRelease)
            return;
        MessageBox(message, WindowTitle);
        FunctionUtil.OnAppExit();
    }

    // ----- the web-token check -----

    /// <summary>Checks the launcher's web token with the portal and calls back with the outcome.</summary>
    public void StartLoginByWeb(OnLoginCompleteByWeb? OnLoginComplete) => StartRoutine(AuthWebToken(OnLoginComplete));

    /// <summary>The web-token service's address; empty (and a release build quits) without the member number or the token.</summary>
    public string TokenAuthDataCheck()
    {
        var args = GameData_0.argsInfo;
        if (!string.IsNullOrEmpty(args.USNForPC) && !string.IsNullOrEmpty(args.PsTokenForPC))
            return TokenServiceAddress();
        QuitOnReleaseWith(LaunchMessage);
        return "";
    }

    /// <summary>The set address, or the API domain on https with the service's domain suffix.</summary>
    public static string TokenServiceAddress()
    {
        var env = GLK_Environment_0.Instance;
        if (!string.IsNullOrEmpty(env.webTokenServiceUrl))
            return env.webTokenServiceUrl;
        var domain = Zevuz.Client.Game.OutGame.Intro.RVTConnect.selectedServerDomain;
        if (string.IsNullOrEmpty(domain))
            domain = Zevuz.Client.Game.Session.RVTManager.Instance?.currentSerevrInfo.apiDomain ?? "";
        domain = domain.Replace("http://", "https://", StringComparison.Ordinal).TrimEnd('/');
        if (env.gameContentDomainSuffix.Length > 0)
            domain = domain.Replace(env.gameContentDomainSuffix, env.webTokenDomainSuffix, StringComparison.Ordinal);
        return domain + VerifyPath;
    }

    /// <summary>The outcome of the last token check: <see cref="TokenCheckPassed"/> or the code shown; never the token itself.</summary>
    public string LastTokenCheck { get; private set; } = "";

    public const string TokenCheckPassed = "OK";

    /// <summary>The shell when one exists; never makes one.</summary>
    public static StandAloneWinManager? Current => instance is { IsAlive: true } ? instance : null;

    public IEnumerator AuthWebToken(OnLoginCompleteByWeb? OnLoginComplete)
    {
        var success = false;
        var address = TokenAuthDataCheck();
        if (address.Length == 0)
        {
            LastTokenCheck = "AWT000";
            if (BuildEnv.IsRelease)
                ExitBox("AWT000");
        }
        else
        {
            var args = GameData_0.argsInfo;
            // The form carries the member's web token: it is sent, never logged.
            var form = "ssn=" + ServiceNumber + "&usn=" + Uri.EscapeDataString(args.USNForPC) + "&pstk=" + Uri.EscapeDataString(args.PsTokenForPC);
            using var request = WebRequest.Post(address, form);
            yield return request.Send();
            if (request.Result != WebResult.Success)
            {
                LastTokenCheck = "AWT011";
                GlobalPopup_0.AssertToIntro(false, "AWT011", "web token check: no answer");
                yield break;
            }
            var outcome = ReadTokenAnswer(request.Text, out var accessToken);
            LastTokenCheck = outcome.Length == 0 ? TokenCheckPassed : outcome;
            if (accessToken != null)
            {
                args.AccessTokenForPC = accessToken;
                success = true;
            }
            switch (outcome)
            {
                case "":
                    break;
                case "AWT003" or "AWT004" or "AWT005" or "AWT006" or "AWT007":
                    GlobalPopup_0.AssertToIntro(false, outcome, "web token check refused");
                    yield break;
                default:
                    ExitBox(outcome);
                    break;
            }
        }
        if (!BuildEnv.IsRelease)
            success = true;
        OnLoginComplete?.Invoke(success);
    }

    /// <summary>
    /// Reads the service's answer: an empty text and the last non-empty access token on success,
    /// else the code to show (an AWT code, or the service's own number).
    /// </summary>
    public static string ReadTokenAnswer(string body, out string? accessToken)
    {
        accessToken = null;
        var answer = Json.Deserialize(body);
        if (answer == null)
            return "AWT001";
        var value = answer.GetDictionary("value");
        if (!IsNumber(answer, "result", 1) || value == null)
            return "AWT008";
        var info = value.GetDictionary("pstk_info");
        if (info == null)
            return "AWT009";
        var code = ReadCode(info);
        switch (code)
        {
            case -99: return "AWT007";
            case -1: return "AWT003";
            case -2: return "AWT004";
            case -3: return "AWT005";
            case -4: return "AWT006";
            case 1:
                break;
            default:
                return code?.ToString(CultureInfo.InvariantCulture) ?? "0";
        }
        var data = info.GetList("data");
        if (data == null || data.Count == 0)
            return "AWT010";
        var outcome = "";
        foreach (var entry in data)
        {
            var token = entry is JsonDictionary d ? d.GetString("access_token") : "";
            if (token.Length == 0)
                outcome = "AWT002";
            else
                accessToken = token;
        }
        // An entry without a token shows its box; a token found before or after still counts.
        return outcome;
    }

    private static long? ReadCode(JsonDictionary info)
    {
        if (!info.TryGetValue("code", out var raw) || raw == null)
            return 0;
        return raw switch
        {
            long l => l,
            int i => i,
            double d when d == Math.Floor(d) && Math.Abs(d) < 1e15 => (long)d,
            string s when long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) => n,
            _ => null,
        };
    }

    private static bool IsNumber(JsonDictionary d, string key, long expected) =>
        d.TryGetValue(key, out var raw) && raw switch
        {
            long l => l == expected,
            int i => i == expected,
            double x => x == expected,
            _ => false,
        };

    private static void ExitBox(string code) => GlobalPopup_0.MessageBox(CannotStartPrefix + code + ")", eGLK_POPUP_GOTO.EXIT);

    // ----- loading overlay -----

    public void ShowLoading()
    {
        if (GLK_Environment_0.isLumoraStorePC)
            Loading_0.ShowLoading(this, false, 0f);
    }

    public void HideLoading()
    {
        if (GLK_Environment_0.isLumoraStorePC)
            Loading_0.HideLoading(this);
    }

    // ----- log receiver -----

    /// <summary>Test builds mirror the engine log to the debugger output.</summary>
    public void OnLogCallback(string condition, string stackTrace, LogKind type) => WINAPI.OutputDebugString("Zevov " + condition);
}
