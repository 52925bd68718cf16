using System.Collections.Concurrent;
using System.Reflection;

namespace Zevuz.Engine.Objects;

/// <summary>Which per-frame callbacks a behaviour type overrides; only those behaviours are walked in that phase.</summary>
[Flags]
internal enum BehaviorCallbacks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}

internal static class BehaviorCallbackTable
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, BehaviorCallbacks> s_byType = new();

    /// <summary>The callbacks of <paramref name="type"/> (a behaviour type) that differ from the empty base ones.</summary>
    internal static BehaviorCallbacks Of(Type type) => s_byType.GetOrAdd(type, static type =>
    {
        var found = BehaviorCallbacks.None;
        for (var t = type; t != null && t != typeof(Behavior); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Declared))
            {
                if (!method.IsVirtual || method.GetParameters().Length != 0 || method.GetBaseDefinition().DeclaringType != typeof(Behavior))
                    continue;
                found |= method.Name switch
                {
                    nameof(Behavior.Update) => BehaviorCallbacks.Update,
                    nameof(Behavior.LateUpdate) => BehaviorCallbacks.LateUpdate,
                    nameof(Behavior.FixedUpdate) => BehaviorCallbacks.FixedUpdate,
                    _ => BehaviorCallbacks.None,
                };
            }
        }
        return found;
    });
}
