namespace Zevuz.Engine.Animation;

/// <summary>
/// A move to another state when every condition holds; with an exit time, only once the state has
/// played that share of its clip (a transition with an exit time and no condition moves on at the clip's end).
/// </summary>
public sealed record AnimatorTransition(string To, IReadOnlyList<AnimatorCondition> Conditions, float? ExitTime = null)
{
    public static AnimatorTransition On(string to, params AnimatorCondition[] conditions) => new(to, conditions);

    public static AnimatorTransition AtEnd(string to, float exitTime = 1f) => new(to, [], exitTime);
}
