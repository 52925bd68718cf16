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
        // A copy, as a receiver may add or remove components; rented, as the table's keys go this way.
        var components = target.ComponentList;
        var count = components.Count;
        var copy = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = copy[i];
                if (c.IsDestroyed || MethodLookup.NoArgumentCall(c.GetType(), methodName) is not { } call)
                    continue;
                any = true;
                call(c, null);
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(copy);
        }
        return any;
    }
}
