using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// The app keeps its per-run state in objects its run owns: no type of the app's assembly has a static
/// that can change (a field not read-only, a property with a setter, a read-only field holding something
/// that can still change, such as an array or a dictionary). The client's own singletons are the client's.
/// </summary>
public class AppStaticStateTests
{
    [Fact]
    public void The_app_keeps_no_writable_static_state()
    {
        var found = WritableStatics(typeof(AppRun).Assembly.GetTypes());

        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void The_check_sees_each_kind_of_writable_static()
    {
        var writable = typeof(Writable).FullName;

        Assert.Equal(
            new[]
            {
                $"{writable}.Current has a setter",
                $"{writable}.Current is not read-only",
                $"{writable}.s_cache holds a List`1, which can change",
                $"{writable}.s_count is not read-only",
                $"{writable}.s_months holds a String[], which can change",
                $"{writable}.s_names holds a Dictionary`2, which can change",
                $"{writable}.s_rows holds a Row whose field Cells holds a Int32[], which can change",
            },
            WritableStatics([typeof(Writable), typeof(Fixed)]).Order(StringComparer.Ordinal));
    }

    /// <summary>What can change among the statics of <paramref name="types"/>, each as "Type.member why".</summary>
    public static List<string> WritableStatics(IEnumerable<Type> types)
    {
        var found = new List<string>();
        foreach (var type in types.Where(t => !IsGenerated(t)))
        {
            const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var field in type.GetFields(Statics).Where(f => !f.IsLiteral))
            {
                var name = $"{type.FullName}.{Member(field)}";
                if (!field.IsInitOnly)
                    found.Add(name + " is not read-only");
                else if (Changeable(field.GetValue(null), new HashSet<object>(ReferenceEqualityComparer.Instance), 0) is { } why)
                    found.Add($"{name} holds {why}");
            }
            foreach (var property in type.GetProperties(Statics).Where(p => p.SetMethod != null))
                found.Add($"{type.FullName}.{property.Name} has a setter");
        }
        return found;
    }

    // An auto-property's backing field is named after its property.
    private static string Member(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.IndexOf('>', StringComparison.Ordinal) is > 1 and var end ? field.Name[1..end] : field.Name;

    // The compiler's and the generators' own types (lambda caches, fixed buffers, the regular expressions' code).
    private static bool IsGenerated(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
        {
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false) || t.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute), false)
                || t.Name.StartsWith('<'))
                return true;
        }
        return false;
    }

    // Why the value can change, or null when nothing reachable from it can.
    private static string? Changeable(object? value, HashSet<object> seen, int depth)
    {
        if (value == null || depth > 8)
            return null;
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string or Type or System.Text.RegularExpressions.Regex)
            return null;
        if (!type.IsValueType && !seen.Add(value))
            return null;
        if (value is Delegate call)
            return call.GetInvocationList().Select(d => Changeable(d.Target, seen, depth + 1)).FirstOrDefault(w => w != null);
        if (IsImmutableCollection(type))
        {
            foreach (var item in (IEnumerable)value)
            {
                if (Changeable(item, seen, depth + 1) is { } inner)
                    return $"a {type.Name} with {inner}";
            }
            return null;
        }
        if (value is IEnumerable)
            return $"a {type.Name}, which can change";
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // A struct's fields change only on a copy: a read-only static of one holds still what it reaches.
                if (!type.IsValueType && !field.IsInitOnly)
                    return $"a {type.Name} whose field {Member(field)} can change";
                if (Changeable(field.GetValue(value), seen, depth + 1) is { } inner)
                    return $"a {type.Name} whose field {Member(field)} holds {inner}";
            }
        }
        return null;
    }

    // Collections that cannot change once made: the frozen and immutable ones, the read-only views made over a
    // collection nobody else holds, and what a collection expression makes for a read-only interface.
    private static bool IsImmutableCollection(Type type) =>
        type.Namespace is "System.Collections.Frozen" or "System.Collections.Immutable" or "System.Collections.ObjectModel"
            && !type.Name.StartsWith("ObservableCollection", StringComparison.Ordinal) && !type.Name.StartsWith("Collection`", StringComparison.Ordinal)
        || type.Name.StartsWith("<>z__ReadOnly", StringComparison.Ordinal);

    private sealed class Row(int[] cells)
    {
        public readonly int[] Cells = cells;
    }

    private static class Writable
    {
        private static int s_count;
        private static readonly List<int> s_cache = [];
        private static readonly string[] s_months = ["1월"];
        private static readonly IReadOnlyDictionary<string, int> s_names = new Dictionary<string, int> { ["a"] = 1 };
        private static readonly Row s_rows = new([1]);

        public static object? Current { get; private set; }

        public static int Touch() => s_count++ + s_cache.Count + s_months.Length + s_names.Count + s_rows.Cells.Length;
    }

    private static class Fixed
    {
        private const int Limit = 3;
        private static readonly string s_name = "a";
        private static readonly IReadOnlyList<int> s_list = [1, 2, Limit];
        private static readonly IReadOnlyDictionary<string, int> s_view = new Dictionary<string, int> { ["a"] = 1 }.AsReadOnly();
        private static readonly System.Collections.Immutable.ImmutableArray<string> s_months = ["1월"];
        private static readonly Func<int, int> s_twice = x => x * 2;
        private static readonly TimeSpan s_grace = TimeSpan.FromSeconds(3);

        public static IReadOnlyList<string> Names { get; } = ["a"];

        public static int Computed => s_name.Length;

        public static int Touch() => s_list.Count + s_view.Count + s_months.Length + s_twice(1) + s_grace.Seconds + Names.Count;
    }
}
