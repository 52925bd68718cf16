using System.Reflection;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Damage;

/// <summary>
/// Screens against the simulator, then their answer handlers fed directly: a path is held back (the
/// simulator takes the call and answers nothing), the handler waiting for it is taken from the session,
/// and the answer the simulator would have given is damaged and handed to it over and over.
/// </summary>
[Collection(StaticStateCollection.Name)]
public abstract class DamageSimTest : SimSessionTest
{
    private static readonly FieldInfo s_pending = typeof(Framework.Session.RVTManager_0<RVTManager>)
        .GetField("receiverBusinessContents", BindingFlags.Instance | BindingFlags.NonPublic)!;

    protected DamageSimTest() => Runs = new DamageRun(Host);

    private protected DamageRun Runs { get; }

    /// <summary>The simulator takes calls of the path and answers none of them.</summary>
    protected void Hold(string path) => Web.Script(path, new WebAnswer(Fault: WebFault.NoAnswer));

    protected void Release(string path) => Web.Script(path, new WebAnswer(Web.Fixture(path)) { Repeat = false });

    /// <summary>
    /// The handler waiting for the newest call of <paramref name="path"/>, taken out of the session (so no
    /// time-out ends it), and the answer the simulator gives to that call.
    /// </summary>
    protected (RVTManager.delegateBusinessContents handler, string answer) Take(string path)
    {
        PumpUntil(() => Pending(path) != null && Web.Calls.Any(c => c.Path == path));
        var pending = (Dictionary<string, WeakReference?>)s_pending.GetValue(Manager)!;
        var url = Pending(path)!;
        var slot = pending[url];
        var handler = (RVTManager.delegateBusinessContents)((WeakDelegate)slot!.Target!).receiver!;
        pending.Remove(url);
        WeakDelegate.RemoveWeakDelegate(ref slot);
        return (handler, AnswerOf(Web.Calls.Last(c => c.Path == path)));
    }

    private string? Pending(string path)
    {
        var pending = (Dictionary<string, WeakReference?>?)s_pending.GetValue(Manager);
        return pending?.Keys.LastOrDefault(u => u.Contains("/api/" + path + "#", StringComparison.Ordinal));
    }

    /// <summary>What the simulator answers to the call: its stateful paths first, else the fixture.</summary>
    protected string AnswerOf(WebCall call) =>
        Web.Handlers.Select(h => h.Answer(call, call.Gsn)).FirstOrDefault(a => a?.Json != null)?.Json ?? Web.Fixture(call.Path);

    /// <summary>After each variant: the frames of a moment, the popups it opened closed.</summary>
    protected void Between()
    {
        Host.Step(0.05);
        PopupManager_0.Instance?.CloseAllPopup();
        Host.StepFrame();
    }

    /// <summary>Runs the variants through the handler: only its own asserts may end it.</summary>
    protected void Damage(string name, string fixture, Action<string> handle, int count, params string[] codes) =>
        Runs.Feed(name, fixture, handle, codes, count, Seed(name), Between);

    // A seed of the name's own, the same on every run (string hashes are not).
    protected static int Seed(string name) => name.Aggregate(17, (h, c) => unchecked(h * 31 + c)) & 0x7fffffff;

    /// <summary>Runs the variants through the handler of the path (held back, taken from the session).</summary>
    protected void Damage(string path, int count, params string[] codes)
    {
        var (handler, answer) = Take(path);
        Damage(path, answer, text => handler("/api/" + path + "#0", text), count, codes);
    }
}
