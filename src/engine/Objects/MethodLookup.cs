using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zevuz.Engine.Objects;

/// <summary>Finds instance methods by name, of any visibility, along the type's base chain (most derived first).</summary>
internal static class MethodLookup
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static MethodInfo[] All(Type type, string name) =>
        Cache.GetOrAdd((type, name), key =>
        {
            var found = new List<MethodInfo>();
            for (var t = key.Item1; t != null && t != typeof(object); t = t.BaseType)
                found.AddRange(t.GetMethods(Flags).Where(m => m.Name == key.Item2 && !m.IsGenericMethodDefinition));
            return found.ToArray();
        });

    /// <summary>A method taking no argument, or one the argument fits (none fits any reference parameter).</summary>
    public static MethodInfo? Callable(Type type, string name, object? argument, bool argumentGiven)
    {
        MethodInfo? noArgs = null;
        foreach (var m in All(type, name))
        {
            var ps = m.GetParameters();
            if (ps.Length == 0)
                noArgs ??= m;
            else if (ps.Length == 1 && argumentGiven && Fits(ps[0].ParameterType, argument))
                return m;
        }
        return noArgs;
    }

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

    public static object? Call(MethodInfo method, object target, object? argument)
    {
        try
        {
            return method.Invoke(target, method.GetParameters().Length == 0 ? null : [argument]);
        }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ex.InnerException);
            throw;
        }
    }

    private static bool Fits(Type parameter, object? argument) =>
        argument == null ? !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) != null : parameter.IsInstanceOfType(argument);
}
