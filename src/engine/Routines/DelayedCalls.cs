using System.Reflection;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Routines;

/// <summary>Methods called by name after a delay of scaled time, optionally repeating.</summary>
internal sealed class DelayedCalls
{
    private readonly EngineHost _host;
    private readonly List<Call> _calls = new();
    // The calls due in this pass, in the order they run; kept between passes so a pass makes no list.
    private readonly List<Call> _due = new();

    public DelayedCalls(EngineHost host) => _host = host;

    public void Add(Behavior target, string methodName, double delay, double repeat)
    {
        if (!target.IsAlive)
            return;
        var method = MethodLookup.Callable(target.GetType(), methodName, null, false);
        if (method == null || method.GetParameters().Length != 0)
        {
            _host.Log.Error($"Cannot call \"{methodName}\" later: {target.GetType().Name} has no such parameterless method.");
            return;
        }
        _calls.Add(new Call(target, methodName, method, _host.Time.Time + Math.Max(0, delay), repeat, _host.Time.FrameCount));
    }

    // Plain loops: behaviours ask and cancel from their frames, and a predicate would be made at each call.
    public void Cancel(Behavior target, string? methodName)
    {
        for (var i = _calls.Count - 1; i >= 0; i--)
        {
            if (Matches(_calls[i], target, methodName))
                _calls.RemoveAt(i);
        }
    }

    public bool IsPending(Behavior target, string? methodName)
    {
        foreach (var c in _calls)
        {
            if (Matches(c, target, methodName))
                return true;
        }
        return false;
    }

    private static bool Matches(Call c, Behavior target, string? methodName) =>
        c.Target == target && (methodName == null || c.Name == methodName);

    public void CancelAll(Behavior target) => Cancel(target, null);

    public void Clear() => _calls.Clear();

    /// <summary>Calls what is due, in the order of due time, then of request.</summary>
    public void Run()
    {
        if (_calls.Count == 0)
            return;
        var now = _host.Time.Time + Timing.FrameClock.Epsilon;
        var frame = _host.Time.FrameCount;
        // A plain stable insertion by due time: few calls wait at once, and the sorting operators over a
        // double key are compiled on their first frame.
        var due = _due;
        due.Clear();
        foreach (var c in _calls)
        {
            if (!(c.Due <= now && c.Frame < frame))
                continue;
            var at = due.Count;
            while (at > 0 && due[at - 1].Due > c.Due)
                at--;
            due.Insert(at, c);
        }
        if (due.Count == 0)
            return;
        foreach (var call in due)
        {
            if (!_calls.Contains(call))
                continue; // cancelled by an earlier call of this pass
            if (call.Repeat > 0)
                call.Due += call.Repeat;
            else
                _calls.Remove(call);
            if (!call.Target.IsAlive)
            {
                _calls.Remove(call);
                continue;
            }
            try
            {
                MethodLookup.Call(call.Method, call.Target, null);
            }
            catch (Exception ex)
            {
                _host.Log.Exception(ex);
            }
        }
        due.Clear();
    }

    private sealed class Call(Behavior target, string name, MethodInfo method, double due, double repeat, int frame)
    {
        public Behavior Target { get; } = target;

        public string Name { get; } = name;

        public MethodInfo Method { get; } = method;

        public double Due { get; set; } = due;

        public double Repeat { get; } = repeat;

        public int Frame { get; } = frame;
    }
}
