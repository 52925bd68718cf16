/*
 * Turns a method name into a delegate that takes the target and one argument as plain objects. The
 * candidates found for a type and name are narrowed to one method by parameter count and argument
 * type, and that method is then bound to its delegate. Callers either pass a chosen method to Call
 * or take the bound delegate from NoArgumentCall, which does both steps. Three static concurrent
 * caches keep the results for the life of the process, so reflection is paid per type, name or
 * method and not per call.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zevuz.Engine.Objects;

/// <summary>Finds instance methods by name, of any visibility, along the type's base chain (most derived first).</summary>
internal static class MethodLookup
{
    /// <summary>
    /// DeclaredOnly makes each level yield just its own methods: the base walk meets none twice,
    /// and private methods of base types are found as well.
    /// </summary>
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> s_cache = new();

    /// <summary>
    /// The result is the cached array itself, so callers must only read it. A name without a match
    /// caches an empty array.
    /// </summary>
    public static MethodInfo[] All(Type type, string name) =>
        s_cache.GetOrAdd((type, name), key =>
        {
            var found = new List<MethodInfo>();
            // Stops short of object, so ToString is found only where a type overrides it. An
            // override and its base method are both listed, the override first.
            for (var t = key.Item1; t != null && t != typeof(object); t = t.BaseType)
                found.AddRange(t.GetMethods(Flags).Where(m => m.Name == key.Item2 && !m.IsGenericMethodDefinition));
            return found.ToArray();
        });

    /// <summary>
    /// A null value is cached too, so a type lacking the method is searched once and not on every
    /// call.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Func<object, object?, object?>?> s_noArgumentCalls = new();

    /// <summary>
    /// The call of the method <see cref="Callable"/> finds for no argument, bound once; none when the type has
    /// no such method. A call by name goes through one look-up instead of three.
    /// </summary>
    public static Func<object, object?, object?>? NoArgumentCall(Type type, string name) =>
        s_noArgumentCalls.GetOrAdd((type, name), static key =>
            Callable(key.Item1, key.Item2, null, false) is { } method ? s_invokers.GetOrAdd(method, Bind) : null);

    /// <summary>A method taking no argument, or one the argument fits (none fits any reference parameter).</summary>
    public static MethodInfo? Callable(Type type, string name, object? argument, bool argumentGiven)
    {
        MethodInfo? noArgs = null;
        foreach (var m in All(type, name))
        {
            // A fitting one-parameter method wins at once, even over a parameterless one met
            // earlier: given 5, a base Hit(int) is chosen over a derived Hit().
            var ps = m.GetParameters();
            if (ps.Length == 0)
                noArgs ??= m;
            else if (ps.Length == 1 && argumentGiven && Fits(ps[0].ParameterType, argument))
                return m;
        }
        return noArgs;
    }

    /// <summary>
    /// Chooses as Callable does, but among methods declared to return an IEnumerator; a derived
    /// void method of the same name therefore does not hide a base routine.
    /// </summary>
    public static MethodInfo? Routine(Type type, string name, object? argument, bool argumentGiven)
    {
        MethodInfo? noArgs = null;
        foreach (var m in All(type, name))
        {
            if (!typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
                continue;
            var ps = m.GetParameters();
            if (ps.Length == 0)
                noArgs ??= m;
            else if (ps.Length == 1 && argumentGiven && Fits(ps[0].ParameterType, argument))
                return m;
        }
        return noArgs;
    }

    private static readonly ConcurrentDictionary<MethodInfo, Func<object, object?, object?>> s_invokers = new();

    public static object? Call(MethodInfo method, object target, object? argument) =>
        s_invokers.GetOrAdd(method, Bind)(target, argument);

    // Each method is bound once to a typed delegate: a call then costs no reflection, and no invoke stub is
    // compiled on the frame that calls a method by name for the second time.
    private static Func<object, object?, object?> Bind(MethodInfo method)
    {
        var owner = method.DeclaringType;
        var ps = method.GetParameters();
        var ret = method.ReturnType;
        // By-ref, pointer and ref-like types cannot be type arguments, and an open delegate on a
        // struct needs its target by reference, so these go through reflection.
        if (owner == null || owner.IsValueType || owner.ContainsGenericParameters || method.IsStatic || ps.Length > 1
            || ret.IsByRef || ret.IsPointer || ret.IsByRefLike || ps.Any(p => p.ParameterType.IsByRef || p.ParameterType.IsPointer || p.ParameterType.IsByRefLike))
            return (target, argument) => Reflect(method, target, argument);
        var binder = (ps.Length, ret == typeof(void)) switch
        {
            (0, true) => nameof(Action0),
            (0, false) => nameof(Func0),
            (_, true) => nameof(Action1),
            _ => nameof(Func1),
        };
        // Void cannot be a type argument and is left out. For int Add(string) on Foo the list is
        // Foo, string, int, matching Func1.
        var types = ps.Length == 0 ? (ret == typeof(void) ? [owner] : new[] { owner, ret })
            : ret == typeof(void) ? [owner, ps[0].ParameterType] : [owner, ps[0].ParameterType, ret];
        var make = typeof(MethodLookup).GetMethod(binder, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(types);
        return make.CreateDelegate<Func<MethodInfo, Func<object, object?, object?>>>()(method);
    }

    private static Func<object, object?, object?> Action0<T>(MethodInfo m)
    {
        var d = m.CreateDelegate<Action<T>>();
        return (target, _) =>
        {
            d((T)target);
            return null;
        };
    }

    private static Func<object, object?, object?> Func0<T, R>(MethodInfo m)
    {
        var d = m.CreateDelegate<Func<T, R>>();
        return (target, _) => d((T)target);
    }

    private static Func<object, object?, object?> Action1<T, P>(MethodInfo m)
    {
        var d = m.CreateDelegate<Action<T, P>>();
        return (target, argument) =>
        {
            // Null becomes the parameter type's default, 0 for an int, as unboxing null would
            // throw.
            d((T)target, argument == null ? default! : (P)argument);
            return null;
        };
    }

    private static Func<object, object?, object?> Func1<T, P, R>(MethodInfo m)
    {
        var d = m.CreateDelegate<Func<T, P, R>>();
        return (target, argument) => d((T)target, argument == null ? default! : (P)argument);
    }

    private static object? Reflect(MethodInfo method, object target, object? argument)
    {
        try
        {
            return method.Invoke(target, method.GetParameters().Length == 0 ? null : [argument]);
        }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            // Rethrows the receiver's own exception with its stack trace, so callers see the same
            // type as from a bound delegate. The throw after it only satisfies the compiler.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ex.InnerException);
            throw;
        }
    }

    /// <summary>
    /// Null fits reference and nullable parameters. Numbers are not widened: a boxed int does not
    /// fit a long.
    /// </summary>
    private static bool Fits(Type parameter, object? argument) =>
        argument == null ? !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) != null : parameter.IsInstanceOfType(argument);
}
