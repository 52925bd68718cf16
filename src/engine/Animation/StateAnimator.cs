using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Animation;

/// <summary>
/// A state machine from a table, stepped on the frame clock: triggers (kept until a transition
/// uses them), bools and ints, states played by name, the current state and its time. Hooks of a
/// state hear when it is entered and left. Transitions are instant.
/// </summary>
public sealed class StateAnimator : Behavior
{
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<StateHook>> _hooks = new(StringComparer.Ordinal);
    private AnimatorTable? _table;
    private AnimatorState? _current;

    public AnimatorTable? Table
    {
        get => _table;
        set
        {
            _table = value;
            _hooks.Clear();
            _current = null;
            if (value != null)
                foreach (var s in value.States)
                    _hooks[s.Name] = s.Hooks.Select(h => h.Copy()).ToList();
            if (value != null && Owner.ActiveInHierarchy)
                EnterDefault();
        }
    }

    public float Speed { get; set; } = 1;

    public string? CurrentStateName => _current?.Name;

    /// <summary>Seconds in the current state.</summary>
    public float StateTime { get; private set; }

    public float NormalizedTime => _current is { Length: > 0 } s ? StateTime / s.Length : 1;

    /// <summary>Every state entered, in order, for tests.</summary>
    public List<string> History { get; } = new();

    public bool IsInState(string name) => _current?.Name == name;

    public bool HasState(string name) => _table?.Find(name) != null;

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <summary>Resets every parameter of trigger type.</summary>
    public void ResetAllTriggers() => _triggers.Clear();

    /// <summary>The controller's clips in state order, each once, with their lengths; empty without a table.</summary>
    public IReadOnlyList<AnimatorClipInfo> Clips =>
        _table == null ? [] : _table.States.GroupBy(s => s.ClipName, StringComparer.Ordinal).Select(g => new AnimatorClipInfo(g.Key, g.First().Length)).ToList();

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    public void SetInteger(string name, int value) => _ints[name] = value;

    public int GetInteger(string name) => _ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>Goes to the state at once, at a share of its clip; unknown names are logged and change nothing.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        var state = _table?.Find(stateName);
        if (state == null)
        {
            Host.Log.Warning($"Animator on {Owner.Name} has no state \"{stateName}\".");
            return;
        }
        Enter(state, normalizedTime * state.Length);
    }

    public float GetCurrentClipLength() => _current?.Length ?? 0;

    /// <summary>The length of a clip of the table; 0 for an unknown clip.</summary>
    public float GetClipLength(string clipName) =>
        _table != null && _table.ClipLengths.TryGetValue(clipName, out var l) ? l : 0;

    /// <summary>This animator's copies of the hooks of that type, over all states.</summary>
    public List<T> GetHooks<T>() where T : StateHook => _hooks.Values.SelectMany(h => h).OfType<T>().ToList();

    protected internal override void OnEnable()
    {
        if (_table != null)
            EnterDefault();
    }

    protected internal override void Update()
    {
        if (_current == null)
            return;
        StateTime += (float)Host.Time.DeltaTime * Speed;
        if (_current.Loop && _current.Length > 0 && StateTime >= _current.Length && !HasExitTransition(_current))
            StateTime %= _current.Length;
        // Follow transitions until none fires; a bound stops loops of instant transitions.
        for (var guard = 0; guard < 8 && TryTransition(); guard++)
        {
        }
    }

    private static bool HasExitTransition(AnimatorState s)
    {
        foreach (var t in s.Transitions)
            if (t.ExitTime != null)
                return true;
        return false;
    }

    // Plain loops: this runs for every animator every frame.
    private bool TryTransition()
    {
        var any = _table!.AnyState;
        var own = _current!.Transitions;
        for (var i = 0; i < any.Count + own.Count; i++)
        {
            var t = i < any.Count ? any[i] : own[i - any.Count];
            if (t.ExitTime is { } exit && NormalizedTime + 1e-6f < exit)
                continue;
            if (!AllHold(t.Conditions))
                continue;
            var target = _table.Find(t.To);
            if (target == null)
                continue;
            foreach (var c in t.Conditions.Where(c => c.Kind == ConditionKind.Trigger))
                _triggers.Remove(c.Parameter);
            var carry = t.ExitTime != null && _current.Length > 0 ? Math.Max(0, StateTime - t.ExitTime.Value * _current.Length) : 0;
            Enter(target, carry);
            return true;
        }
        return false;
    }

    private bool AllHold(IReadOnlyList<AnimatorCondition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i]))
                return false;
        return true;
    }

    private bool Holds(AnimatorCondition c) => c.Kind switch
    {
        ConditionKind.Trigger => _triggers.Contains(c.Parameter),
        ConditionKind.BoolTrue => GetBool(c.Parameter),
        ConditionKind.BoolFalse => !GetBool(c.Parameter),
        ConditionKind.IntEquals => GetInteger(c.Parameter) == c.Value,
        ConditionKind.IntNotEquals => GetInteger(c.Parameter) != c.Value,
        ConditionKind.IntGreater => GetInteger(c.Parameter) > c.Value,
        ConditionKind.IntLess => GetInteger(c.Parameter) < c.Value,
        _ => false,
    };

    private void EnterDefault()
    {
        var s = _table?.DefaultState is { } name ? _table.Find(name) : null;
        if (s != null)
            Enter(s, 0);
    }

    private void Enter(AnimatorState state, float time)
    {
        var old = _current;
        if (old != null && _hooks.TryGetValue(old.Name, out var exits))
            foreach (var h in exits)
                Host.Guard(() => h.OnStateExit(this, old.Name));
        _current = state;
        StateTime = time;
        History.Add(state.Name);
        if (_hooks.TryGetValue(state.Name, out var enters))
            foreach (var h in enters)
                Host.Guard(() => h.OnStateEnter(this, state.Name));
    }
}
