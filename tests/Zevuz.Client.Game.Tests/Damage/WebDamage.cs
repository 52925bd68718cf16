using System.Reflection;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Damage;

/// <summary>
/// A screen's answer handlers fed directly, against the simulator: a path is held back (the simulator
/// takes the call and answers nothing), the handler waiting for it is taken from the session, and the
/// answer the simulator gives is damaged and handed to it over and over.
/// </summary>
internal sealed class WebDamage
{
    private static readonly FieldInfo s_pending = typeof(Framework.Session.RVTManager_0<RVTManager>)
        .GetField("receiverBusinessContents", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly EngineHost _host;
    private readonly WebGatewayServer _web;
    private readonly Action<Func<bool>> _pumpUntil;
    private readonly Action _reconnect;
    private HashSet<Engine.Objects.EngineObject> _screenPopups = [];

    /// <param name="reconnect">Connects the session again (an assert to the intro closes the connection).</param>
    public WebDamage(EngineHost host, WebGatewayServer web, Action<Func<bool>> pumpUntil, Action reconnect)
    {
        _host = host;
        _web = web;
        _pumpUntil = pumpUntil;
        _reconnect = reconnect;
        Runs = new DamageRun(host);
    }

    /// <summary>A session test's own: its gateway connection again, once it is gone.</summary>
    public static WebDamage Of(Session.SimSessionTest test, EngineHost host, WebGatewayServer web, Zevuz.Sim.Gateway.GatewaySimulator gateway,
        Action<Func<bool>> pumpUntil) =>
        new(host, web, pumpUntil, () =>
        {
            RVTManager.RVTHelper.Connect(Zevuz.Sim.Gateway.GatewaySimulator.Host, gateway.TcpPort);
            pumpUntil(() => RVTHandle_0.IsConnected);
        });

    public DamageRun Runs { get; }

    /// <summary>Connects the session again when an assert to the intro closed it.</summary>
    public void EnsureConnected()
    {
        if (!RVTHandle_0.IsConnected)
            _reconnect();
    }

    /// <summary>The simulator takes calls of the path and answers none of them.</summary>
    public void Hold(string path) => _web.Script(path, new WebAnswer(Fault: WebFault.NoAnswer));

    /// <summary>
    /// The handler waiting for the newest call of <paramref name="path"/>, taken out of the session (so no
    /// time-out ends it), and the answer the simulator gives to that call.
    /// </summary>
    public (RVTManager.delegateBusinessContents handler, string answer) Take(string path)
    {
        // The receiver is taken as soon as it is registered, before the frames that wait for the simulator
        // to record the call can run the session's time-outs on a busy machine.
        try
        {
            _pumpUntil(() => Pending(path) != null);
        }
        catch (Xunit.Sdk.XunitException)
        {
            throw new Xunit.Sdk.XunitException("no call of " + path + " waits for its answer; calls: "
                + string.Join(", ", _web.Calls.Select(c => c.Path).Distinct()));
        }
        var pending = (Dictionary<string, WeakReference?>)s_pending.GetValue(RVTManager.Instance)!;
        var url = Pending(path)!;
        var slot = pending[url];
        var handler = (RVTManager.delegateBusinessContents)((WeakDelegate)slot!.Target!).receiver!;
        pending.Remove(url);
        WeakDelegate.RemoveWeakDelegate(ref slot);
        _pumpUntil(() => _web.Calls.Any(c => c.Path == path));
        _web.ClearScripts();
        return (handler, AnswerOf(_web.Calls.Last(c => c.Path == path)));
    }

    private static string? Pending(string path)
    {
        var pending = (Dictionary<string, WeakReference?>?)s_pending.GetValue(RVTManager.Instance);
        return pending?.Keys.LastOrDefault(u => u.Contains("/api/" + path + "#", StringComparison.Ordinal));
    }

    /// <summary>What the simulator answers to the call: its stateful paths first, else the fixture.</summary>
    public string AnswerOf(WebCall call) =>
        _web.Handlers.Select(h => h.Answer(call, call.Gsn)).FirstOrDefault(a => a?.Json != null)?.Json ?? _web.Fixture(call.Path);

    /// <summary>After each variant: a frame, the popups it opened closed (those of the screen stay), a frame.</summary>
    public void Between()
    {
        _host.StepFrame();
        foreach (var entry in PopupManager_0.Instance?.popupList.ToList() ?? [])
        {
            if (entry.popupObj.IsAlive && !_screenPopups.Contains(entry.popupObj))
                PopupManager_0.Instance!.ClosePopup(entry.popupObj);
        }
        _host.StepFrame();
    }

    /// <summary>
    /// Runs <paramref name="count"/> variants through the handler: only its own asserts may end it. Then,
    /// unless <see cref="ResultUnchecked"/> names it, the fixture with a "result" that cannot be read must
    /// end in one of those asserts, the handler's failure path.
    /// </summary>
    public void Run(string name, string fixture, Action<string> handle, int count, params string[] codes)
    {
        _screenPopups = PopupManager_0.Instance?.popupList.Where(e => e.popupObj.IsAlive).Select(e => e.popupObj).ToHashSet() ?? [];
        Runs.Feed(name, fixture, handle, codes, count, Seed(name), Between);
        if (!ResultUnchecked.Contains(name))
            Runs.FailsOnDamagedResult(name, fixture, handle, codes, Between);
    }

    /// <summary>Handlers whose failure path for an unreadable "result" is not an assert (a refusal popup, a default), tested on their own.</summary>
    public HashSet<string> ResultUnchecked { get; } = new(StringComparer.Ordinal);

    /// <summary>Holds the path back, lets <paramref name="request"/> call it, and runs the variants through its handler.</summary>
    public void Run(string path, Action request, int count, params string[] codes) => Run(path, request, null, count, codes);

    /// <summary>As <see cref="Run(string, Action, int, string[])"/>, on <paramref name="fixture"/> instead of the simulator's answer.</summary>
    public void Run(string path, Action request, string? fixture, int count, params string[] codes)
    {
        EnsureConnected();
        Hold(path);
        request();
        var (handler, answer) = Take(path);
        Run(path, fixture ?? answer, text => handler("/api/" + path + "#0", text), count, codes);
    }

    // A seed of the name's own, the same on every run (string hashes are not).
    private static int Seed(string name) => name.Aggregate(17, (h, c) => unchecked(h * 31 + c)) & 0x7fffffff;
}
