using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>The PC portal edition's window shell.</summary>
/// <remarks>
/// Until the window manager exists, a modal or embedded page waits in <see cref="PendingWebViews"/>
/// for it; a normal page goes to the system browser at once.
/// </remarks>
public class StandAloneWinManager : Behavior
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

    /// <summary>A page asked of the window shell.</summary>
    public sealed record WebViewRequest(string url, WEBPAGE_TYPE pageType, WEBURL_TYPE type, GLK.pConst.Move scene, string title, Action<string>? callback);

    private static StandAloneWinManager? instance;
    private static readonly List<WebViewRequest> s_pending = new();

    static StandAloneWinManager() => EngineHost.RegisterReset(() =>
    {
        instance = null;
        s_pending.Clear();
    });

    public static IReadOnlyList<WebViewRequest> PendingWebViews => s_pending;

    /// <summary>The shell on the PC portal edition; on any other edition the application is left and none is returned.</summary>
    public static StandAloneWinManager? GetInstance()
    {
        if (!GLK.GLK_Environment_0.isLumoraStorePC)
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

    /// <summary>
    /// Checks the launcher's web token and calls back with the outcome. The web check itself comes with
    /// the PC shell; until then a token handed over by the launcher counts as checked.
    /// </summary>
    public void StartLoginByWeb(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback(!string.IsNullOrEmpty(Zevuz.Client.Framework.Session.GameData_0.argsInfo.AccessTokenForPC));
    }

    /// <summary>Opens a page: modal with its title, return scene and callback, embedded, or in the system browser.</summary>
    public void OpenWebView(string url, WEBPAGE_TYPE pageType, WEBURL_TYPE type, GLK.pConst.Move scene, string title, Action<string>? callback)
    {
        if (!GLK.GLK_Environment_0.isLumoraStorePC)
            return;
        if (pageType == WEBPAGE_TYPE.NORMAL)
        {
            Host.App.OpenUrl(url);
            return;
        }
        s_pending.Add(new WebViewRequest(url, pageType, type, scene, title, callback));
    }
}
