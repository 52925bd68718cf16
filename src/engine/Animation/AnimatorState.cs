namespace Zevuz.Engine.Animation;

/// <summary>A state of an animator table: its name, its clip's length, whether it loops, its transitions and hooks.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, float length, bool loop = false, string? clipName = null)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Length = Math.Max(0, length);
        Loop = loop;
        ClipName = clipName ?? name;
    }

    public string Name { get; }

    public string ClipName { get; }

    public float Length { get; }

    public bool Loop { get; }

    public List<AnimatorTransition> Transitions { get; } = new();

    public List<StateHook> Hooks { get; } = new();

    public AnimatorState To(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    public AnimatorState With(StateHook hook)
    {
        Hooks.Add(hook);
        return this;
    }
}
