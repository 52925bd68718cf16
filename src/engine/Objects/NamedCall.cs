namespace Zevuz.Engine.Objects;

/// <summary>
/// A call by method name that, unlike <see cref="EngineObject.SendMessage"/>, also reaches inactive
/// objects and disabled components and lets what a receiver throws reach the caller: the notify
/// bus of the table relies on both (a hidden panel still hears its keys, and a failing handler ends
/// the message that raised the key).
/// </summary>
public static class NamedCall
{
    /// <summary>
    /// Calls the method named <paramref name="methodName"/> taking no argument on every component of
    /// <paramref name="target"/>, in component order, active or not. Nothing for a destroyed object or
    /// a component without such a method. True when at least one component had it.
    /// </summary>
    public static bool CallOnEveryComponent(this EngineObject? target, string methodName)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        if (target == null || !target.IsAlive)
            return false;
        var any = false;
        foreach (var c in target.ComponentList.ToArray())
        {
            if (c.IsDestroyed)
                continue;
            var method = MethodLookup.Callable(c.GetType(), methodName, null, false);
            if (method == null || method.GetParameters().Length != 0)
                continue;
            any = true;
            MethodLookup.Call(method, c, null);
        }
        return any;
    }
}
