using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tween;

/// <summary>Stopping the tweens of a whole branch of the object tree.</summary>
public static class TweenTree
{
    /// <summary>Stops every tween of <paramref name="root"/> and of every object below it, inactive ones included.</summary>
    public static void CancelTree(this TweenRunner runner, EngineObject root, bool callComplete = false)
    {
        ArgumentNullException.ThrowIfNull(runner);
        ArgumentNullException.ThrowIfNull(root);
        var pending = new Stack<EngineObject>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var obj = pending.Pop();
            runner.Cancel(obj, callComplete);
            foreach (var child in obj.Children)
                pending.Push(child);
        }
    }

    /// <summary>Whether a tween runs on <paramref name="root"/> or anything below it.</summary>
    public static bool IsTweeningTree(this TweenRunner runner, EngineObject root)
    {
        ArgumentNullException.ThrowIfNull(runner);
        ArgumentNullException.ThrowIfNull(root);
        if (runner.IsTweening(root))
            return true;
        return root.Children.Any(c => runner.IsTweeningTree(c));
    }
}
