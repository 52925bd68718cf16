using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zevuz.Engine.Objects;

/// <summary>
/// Builds templates and copies objects: a copy repeats the subtree, its components and their
/// fields, with references into the copied tree pointing at the copies.
/// </summary>
internal sealed class ObjectCopier
{
    private const BindingFlags DeclaredFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Looked up once per type: a copy otherwise pays for the reflection walk on every call.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_componentFields = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_recordFields = new();
    private static readonly ConcurrentDictionary<Type, bool> s_layoutRecords = new();

    private readonly EngineHost _host;
    private int _templateDepth;

    internal ObjectCopier(EngineHost host) => _host = host;

    /// <summary>True while a template builder runs: objects made without a parent are templates.</summary>
    internal bool IsBuildingTemplate => _templateDepth > 0;

    /// <summary>Runs a builder so that the objects it makes without a parent are templates.</summary>
    internal EngineObject BuildTemplate(Func<EngineObject> build)
    {
        _templateDepth++;
        EngineObject root;
        try
        {
            root = build();
        }
        finally
        {
            _templateDepth--;
        }
        if (!root.IsTemplate)
            throw new InvalidOperationException("A template builder must return an object it made.");
        return root;
    }

    internal EngineObject Instantiate(EngineObject source, EngineObject? parent)
    {
        source.ThrowIfDestroyed();
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(source, null, map);
        root.Name = source.Name + "(Clone)";
        foreach (var (from, to) in map.ToArray())
            if (from is Component c)
                CopyFields(c, (Component)to, map);
        var copies = new List<EngineObject>();
        root.CollectSubtree(copies);
        // A copy made inside a template (or a template builder) stays a template.
        var asTemplate = parent?.IsTemplate ?? IsBuildingTemplate;
        if (!asTemplate)
            foreach (var o in copies)
                o.ClearTemplateFlag();
        if (parent != null)
            root.AttachRaw(parent, null);
        else if (!asTemplate)
            root.AttachRaw(null, _host.Scenes.SceneForNewObjects);
        if (root.ActiveInHierarchy)
            foreach (var o in copies)
                if (o.ActiveInHierarchy)
                    _host.Life.ActivateObject(o);
        return root;
    }

    /// <summary>
    /// Looks up the field lists a copy of <paramref name="source"/> walks, ahead of the first copy, on a pool
    /// thread (a copy made before it ends looks them up itself, with the same result). The template is only
    /// read; what the walk makes is dropped.
    /// </summary>
    internal static Task PrepareCopy(EngineObject source) =>
        Task.Run(() => PrepareCopy(source, new HashSet<object>(ReferenceEqualityComparer.Instance)));

    private static void PrepareCopy(EngineObject source, HashSet<object> seen)
    {
        foreach (var component in source.ComponentList)
            foreach (var field in ComponentFields(component.GetType()))
                PrepareValue(field.GetValue(component), seen);
        foreach (var child in source.ChildList)
            PrepareCopy(child, seen);
    }

    // Walks the values a copy would remap, paying ahead for what the first copy of a record or list
    // type costs (its field list, the runtime's makers of such objects); what it makes is dropped.
    private static void PrepareValue(object? value, HashSet<object> seen)
    {
        switch (value)
        {
            case null or EngineObject or Component:
                return;
            case not Delegate when IsLayoutRecord(value.GetType()):
                if (!seen.Add(value))
                    return;
                var scratch = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(value.GetType());
                foreach (var field in RecordFields(value.GetType()))
                {
                    var inner = field.GetValue(value);
                    field.SetValue(scratch, inner);
                    PrepareValue(inner, seen);
                }
                return;
            case Array array:
                if (!array.GetType().GetElementType()!.IsValueType)
                    foreach (var item in array)
                        PrepareValue(item, seen);
                return;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                _ = Activator.CreateInstance(value.GetType(), list.Count);
                foreach (var item in list)
                    PrepareValue(item, seen);
                return;
        }
    }

    private EngineObject CopyTree(EngineObject source, EngineObject? parent, Dictionary<object, object> map)
    {
        var copy = new EngineObject(_host, source.Name, parent, forceTemplate: true)
        {
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalEulerAngles = source.LocalEulerAngles,
        };
        copy.SetActiveSelfRaw(source.ActiveSelf);
        map[source] = copy;
        foreach (var component in source.ComponentList)
        {
            if (component.IsDestroyed)
                continue;
            var c = _host.Life.CreateComponent(copy, component.GetType());
            if (component is Behavior sb && c is Behavior cb)
                cb.EnabledRaw = sb.Enabled;
            map[component] = c;
        }
        foreach (var child in source.ChildList)
            if (!child.IsDestroyed)
                CopyTree(child, copy, map);
        return copy;
    }

    private static void CopyFields(Component from, Component to, Dictionary<object, object> map)
    {
        foreach (var field in ComponentFields(from.GetType()))
            field.SetValue(to, Remap(field.GetValue(from), map));
    }

    /// <summary>The fields a copy repeats: the component type's own and its bases' up to the engine's behaviour.</summary>
    internal static FieldInfo[] ComponentFields(Type type) => s_componentFields.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        for (Type? t = type; t != null && t != typeof(Behavior) && t != typeof(Component); t = t.BaseType)
            fields.AddRange(t.GetFields(DeclaredFields));
        return fields.ToArray();
    });

    private static FieldInfo[] RecordFields(Type type) => s_recordFields.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
            fields.AddRange(t.GetFields(DeclaredFields));
        return fields.ToArray();
    });

    /// <summary>
    /// References into the copied tree point at the copies; arrays, lists and plain records marked
    /// serializable are copied (a layout's button lists hold such records), other values shared.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case not Delegate when IsLayoutRecord(value.GetType()):
                return CopyRecord(value, map);
            case Array array:
                var copy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < copy.Length; i++)
                        copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    newList.Add(Remap(item, map));
                return newList;
            default:
                return value;
        }
    }

    private static bool IsLayoutRecord(Type type) => s_layoutRecords.GetOrAdd(type, IsLayoutRecordType);

    private static bool IsLayoutRecordType(Type type) =>
        type.IsClass && !type.IsArray && type.IsDefined(typeof(SerializableAttribute), false)
        && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    private static object CopyRecord(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var done))
            return done;
        var type = value.GetType();
        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        map[value] = copy;
        foreach (var field in RecordFields(type))
            field.SetValue(copy, Remap(field.GetValue(value), map));
        return copy;
    }
}
