namespace Zevuz.Engine.Animation;

/// <summary>The data of an animator: its states (the first is the default), transitions from any state, and clip lengths.</summary>
public sealed class AnimatorTable
{
    private readonly List<AnimatorState> _states = new();

    public AnimatorTable(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => _states;

    public List<AnimatorTransition> AnyState { get; } = new();

    public string? DefaultState { get; set; }

    public AnimatorState Add(AnimatorState state)
    {
        if (_states.Any(s => s.Name == state.Name))
            throw new ArgumentException($"The table already has a state \"{state.Name}\".", nameof(state));
        _states.Add(state);
        DefaultState ??= state.Name;
        return state;
    }

    public AnimatorState? Find(string name) => _states.FirstOrDefault(s => s.Name == name);

    /// <summary>Every clip of the table with its length.</summary>
    public IReadOnlyDictionary<string, float> ClipLengths =>
        _states.GroupBy(s => s.ClipName).ToDictionary(g => g.Key, g => g.First().Length);
}
