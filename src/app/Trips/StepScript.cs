using Zevuz.Engine;

namespace Zevuz.Trips;

/// <summary>
/// A side trip's script, stepped once a frame as a scripted test runs: steps that act, steps that wait
/// until a condition holds (each with a deadline), pauses, and steps that run a script of their own to its
/// end. A wait whose deadline passes ends the script and the run, naming the step ("the visit MarbleWorld:
/// the tree's state did not come within 10 s"). Time is the engine's real time unless a clock is given;
/// a script holds its own state, so every trip builds its own.
/// </summary>
public sealed class StepScript
{
    private readonly List<Step> _steps = [];
    private readonly string _where;
    private readonly Action<string>? _fail;
    private readonly Func<double> _clock;
    private int _at;
    private double _stepBegan = double.NaN;
    private double _nextTick = double.NaN;
    private int? _jump;
    // The script a step of Then runs, while it runs.
    private StepScript? _inner;

    /// <param name="where">What the failure line names first ("the visit MyBag").</param>
    /// <param name="fail">Ends the run with where and why; none only prints nothing more.</param>
    public StepScript(string where, Action<string>? fail, Func<double>? clock = null)
    {
        _where = where;
        _fail = fail;
        _clock = clock ?? EngineClock;
    }

    /// <summary>The engine's real time in seconds, unaffected by the time scale.</summary>
    public static double EngineClock() => EngineHost.IsRunning ? EngineHost.Current.Time.RealTimeSinceStart : 0;

    /// <summary>Seconds between two steps (0: every frame); a paced step also waits for <see cref="Quiet"/>.</summary>
    public double Pace { get; init; }

    /// <summary>Seconds before the first step.</summary>
    public double StartDelay { get; init; }

    /// <summary>The client has nothing under way; paced steps and every deadline wait for it.</summary>
    public Func<bool> Quiet { get; init; } = () => true;

    /// <summary>While this holds the script goes on; once it does not (the screen has gone) the script ends quietly.</summary>
    public Func<bool>? Holds { get; init; }

    /// <summary>Seconds since the current step began.</summary>
    public double Elapsed => _clock() - _stepBegan;

    /// <summary>The script ended, by its last step, a step that ended it or a failure.</summary>
    public bool Ended { get; private set; }

    /// <summary>Why it failed, as given to the run; null while it has not.</summary>
    public string? Failure { get; private set; }

    /// <summary>The step now running.</summary>
    public string? Current => _at < _steps.Count ? _steps[_at].Name : null;

    /// <summary>The step now running, inside the script a step runs when it runs one ("the purchase").</summary>
    public string? Innermost => Ended ? null : _inner?.Innermost ?? Current;

    /// <summary>A step that acts once; the script goes on with the next.</summary>
    public StepScript Act(string name, Action act)
    {
        ArgumentNullException.ThrowIfNull(act);
        return Add(name, () => { act(); return Outcome.Next; });
    }

    /// <summary>A step that acts once and says whether there is more to do; false ends the script here.</summary>
    public StepScript ActThen(string name, Func<bool> act)
    {
        ArgumentNullException.ThrowIfNull(act);
        return Add(name, () => act() ? Outcome.Next : Outcome.End);
    }

    /// <summary>
    /// A step that waits until the condition holds, then goes on at once (a wait takes no tick of its own);
    /// past <paramref name="seconds"/> (with the client quiet) it prints what <paramref name="expired"/> prints
    /// and ends the run at this step, with <paramref name="why"/> or "NAME did not come within N s".
    /// </summary>
    public StepScript WaitUntil(string name, Func<bool> condition, double seconds, Action? expired = null, string? why = null)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Add(name, () =>
        {
            if (condition())
                return Outcome.Passed;
            if (Ended || Elapsed <= seconds || !Quiet())
                return Outcome.Again;
            expired?.Invoke();
            Stop(why ?? $"{name} did not come within {seconds:0.#} s");
            return Outcome.End;
        });
    }

    /// <summary>A step that lets <paramref name="seconds"/> pass (with the client quiet) before the next.</summary>
    public StepScript Pause(string name, double seconds) =>
        Add(name, () => Elapsed >= seconds && Quiet() ? Outcome.Passed : Outcome.Again);

    /// <summary>
    /// A step that runs the script <paramref name="make"/> builds when the step begins (none: nothing to do) to
    /// its end, at that script's own pace; its failure is this script's, as it names it.
    /// </summary>
    public StepScript Then(string name, Func<StepScript?> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        StepScript? inner = null;
        var made = false;
        return Add(name, () =>
        {
            if (!made)
            {
                made = true;
                inner = _inner = make();
            }
            if (inner != null && !inner.Run())
                return Outcome.Again;
            var failure = inner?.Failure;
            made = false;
            inner = _inner = null;
            if (failure == null)
                return Outcome.Passed;
            Fail(failure);
            return Outcome.End;
        });
    }

    /// <summary>Ends the script and the run here, with the reason given.</summary>
    public void Stop(string why) => Fail($"{_where}: {why}");

    private void Fail(string whereAndWhy)
    {
        Ended = true;
        if (Failure != null)
            return;
        Failure = whereAndWhy;
        _fail?.Invoke(Failure);
    }

    /// <summary>Goes back to the named step, as a new start of it (from inside a step: the step's own outcome is then ignored).</summary>
    public void Repeat(string name)
    {
        var index = _steps.FindIndex(s => s.Name == name);
        if (index < 0)
            throw new ArgumentException("no step named " + name, nameof(name));
        _jump = index;
    }

    /// <summary>Runs the script as far as it goes this frame; true once it has ended.</summary>
    public bool Run()
    {
        if (Ended)
            return true;
        var now = _clock();
        if (double.IsNaN(_nextTick))
            _nextTick = now + StartDelay;
        if (now < _nextTick || (Pace > 0 && !Quiet()))
            return false;
        if (Pace > 0)
            _nextTick = now + Pace;
        while (true)
        {
            if (_at >= _steps.Count || (Holds != null && !Holds()))
                return Ended = true;
            if (double.IsNaN(_stepBegan))
                _stepBegan = now;
            var outcome = _steps[_at].Run();
            if (Ended)
                return true;
            if (_jump is { } back)
            {
                _jump = null;
                _at = back;
                _stepBegan = now;
                return false;
            }
            switch (outcome)
            {
                case Outcome.Again:
                    return false;
                case Outcome.End:
                    return Ended = true;
                case Outcome.Passed:
                    _at++;
                    _stepBegan = double.NaN;
                    break;
                default:
                    _at++;
                    _stepBegan = double.NaN;
                    if (_at >= _steps.Count)
                        return Ended = true;
                    // A paced script acts once a tick; an unpaced one runs on while its steps pass.
                    if (Pace > 0)
                        return false;
                    break;
            }
        }
    }

    private StepScript Add(string name, Func<Outcome> run)
    {
        _steps.Add(new Step(name, run));
        return this;
    }

    private enum Outcome
    {
        Next,
        Passed,
        Again,
        End,
    }

    private sealed record Step(string Name, Func<Outcome> Run);
}
