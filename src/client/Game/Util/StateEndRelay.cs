using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.Util;

/// <summary>
/// The events an animation clip raises at its end and at each loop, for an animator whose states are
/// plain lengths: the end of a listed state that does not loop, and each wrap of a looping listed state.
/// </summary>
public class StateEndRelay : Behavior
{
    public StateAnimator? animator;
    public HashSet<string> endStates = new(StringComparer.Ordinal);
    public HashSet<string> loopStates = new(StringComparer.Ordinal);
    public UiEvent onEnd { get; } = new();
    public UiEvent onLoop { get; } = new();

    private string? _state;
    private float _lastTime;
    private bool _ended;

    protected override void LateUpdate()
    {
        if (animator == null || animator.CurrentStateName is not { } name)
            return;
        if (name != _state)
        {
            _state = name;
            _ended = false;
            _lastTime = 0;
        }
        var time = animator.StateTime;
        if (endStates.Contains(name) && !_ended && animator.NormalizedTime >= 1f)
        {
            _ended = true;
            onEnd.Invoke();
        }
        else if (loopStates.Contains(name) && time < _lastTime)
        {
            onLoop.Invoke();
        }
        _lastTime = time;
    }
}
