using System.Collections;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Routines;

/// <summary>Keeps the host's routines and resumes them at their points in the frame.</summary>
internal sealed class RoutineRunner
{
    private readonly EngineHost _host;
    private readonly List<Routine> _routines = new();
    // A routine ended since the last sweep: most passes end none, and the sweep is skipped.
    private bool _endedSinceSweep;

    public RoutineRunner(EngineHost host) => _host = host;

    public int Count => _routines.Count(r => !r.IsDone);

    public Routine Start(Behavior owner, IEnumerator steps, string? name)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(_host, owner, steps, name);
        if (!owner.IsAlive || !owner.Owner.ActiveInHierarchy)
        {
            _host.Log.Error($"Routine {name ?? steps.GetType().Name} not started: {owner} is inactive or destroyed.");
            routine.Stop();
            return routine;
        }
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public Routine StartByName(Behavior owner, string methodName, object? argument)
    {
        var method = MethodLookup.Routine(owner.GetType(), methodName, argument, argument != null);
        if (method == null)
        {
            _host.Log.Error($"Routine \"{methodName}\" not started: {owner.GetType().Name} has no such routine.");
            var none = new Routine(_host, owner, Enumerable.Empty<object>().GetEnumerator(), methodName);
            none.Stop();
            return none;
        }
        IEnumerator steps;
        try
        {
            steps = (IEnumerator)MethodLookup.Call(method, owner, argument)!;
        }
        catch (Exception ex)
        {
            var failed = new Routine(_host, owner, Enumerable.Empty<object>().GetEnumerator(), methodName);
            failed.Fail(ex);
            return failed;
        }
        return Start(owner, steps, methodName);
    }

    // Stopping only marks a routine done (its finally blocks may start others, which go to the end of the
    // list): the list is walked by index up to its length at the start, and dropped from at the pass's end.

    public void StopByName(Behavior owner, string methodName)
    {
        var n = _routines.Count;
        for (var i = 0; i < n && i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.Owner == owner && r.Name == methodName)
                r.Stop();
        }
    }

    public void StopAll(Behavior owner)
    {
        var n = _routines.Count;
        for (var i = 0; i < n && i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.Owner == owner)
                r.Stop();
        }
    }

    public void StopEverything()
    {
        foreach (var r in _routines.ToArray())
            r.Stop();
        _routines.Clear();
    }

    /// <summary>One pass: every routine whose wait is over takes its next step. Routines started meanwhile wait for the next pass.</summary>
    public void Resume(bool endOfFrame)
    {
        var n = _routines.Count;
        for (var i = 0; i < n && i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsDone)
                continue;
            bool ready;
            try
            {
                ready = r.IsReady(endOfFrame);
            }
            catch (Exception ex)
            {
                r.Fail(ex);
                continue;
            }
            if (ready)
                r.Step();
        }
        if (_endedSinceSweep)
        {
            _endedSinceSweep = false;
            _routines.RemoveAll(static r => r.IsDone);
        }
    }

    /// <summary>Notes that a routine ended, so that the next pass sweeps the ended ones out.</summary>
    internal void Ended() => _endedSinceSweep = true;
}
