using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Lobby;

/// <summary>
/// The phone's web view, as the player uses it: a page the client opens there (a coupon, a promotion) is
/// printed, its address without the query (which carries the player's keys), read for a moment and closed
/// with the back key; the phone's side then reports the close to the game's bridge object, as the phone
/// does. Without it the loading cover the client shows under the view would never lift. Kept across scenes.
/// </summary>
public sealed class WebViewWatch : Behavior
{
    /// <summary>How long the player looks at the page, on the engine's clock.</summary>
    public const double ReadSeconds = 0.5;

    private Action<string> _print = _ => { };
    private long _routes;
    private double _closeAt = -1;
    private bool _closed;
    private string _ending = "";

    /// <summary>Web views the player has closed in this run.</summary>
    public int Closed { get; private set; }

    /// <summary>The route the last close led to (the lobby, or the page's own ending); none when it took none.</summary>
    public pConst.Move? BackTo { get; private set; }

    public static WebViewWatch Start(Action<string> print)
    {
        var obj = new EngineObject(nameof(WebViewWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<WebViewWatch>();
        watch._print = print;
        return watch;
    }

    protected override void Update()
    {
        if (!GameData_0.gameInfo.isWebViewOpen)
        {
            _closeAt = -1;
            _closed = false;
            return;
        }
        if (_closed)
            return;
        if (_closeAt < 0)
        {
            Opened();
            _closeAt = Host.Time.Time + ReadSeconds;
            return;
        }
        if (Host.Time.Time < _closeAt)
            return;
        _closed = true;
        Close();
    }

    private void Opened()
    {
        SceneChangeRequest? page = null;
        foreach (var change in RVTHandle.RequestedSceneChanges.TakeSince(ref _routes))
        {
            if (change.sceneType is pConst.Move.WebView or pConst.Move.NewWebView)
                page = change;
        }
        _ending = page is { param.Count: > 2 } ? page.Value.param[2] : "";
        if (page is not { param.Count: > 0 } shown)
        {
            // The route itself, without the address a banner or a button would give it.
            _print(page is { } bare ? $"web view: {bare.sceneType} with no address (the route names no page)" : "web view: open");
            return;
        }
        var layout = shown.param.Count > 1 && shown.param[1].Length > 0 ? $", layout {shown.param[1]}" : "";
        _print($"web view: {shown.sceneType} {WithoutQuery(shown.param[0])}{layout}");
    }

    private void Close()
    {
        _print("web view: the player closes it (back key)");
        Closed++;
        if (BuildEnv.isANDROID)
            EngineObject.Find(AndroidManager_0.ObjectName)?.SendMessage(nameof(AndroidManager_0.OnResult), _ending);
        else if (BuildEnv.isIOS)
            EngineObject.Find(iOSManager_0.ObjectName)?.SendMessage(nameof(iOSManager_0.OnWebViewClose), _ending);
        // The bridge routes back at once: the last route it asked for is where the player went.
        BackTo = null;
        foreach (var change in RVTHandle.RequestedSceneChanges.TakeSince(ref _routes))
            BackTo = change.sceneType;
    }

    /// <summary>The address up to its query or fragment.</summary>
    public static string WithoutQuery(string address)
    {
        var end = address.IndexOfAny(['?', '#']);
        return end < 0 ? address : address[..end];
    }
}
