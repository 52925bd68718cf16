using System.Numerics;
using Zevuz.Engine.Scenes;

namespace Zevuz.Engine.Objects;

/// <summary>
/// A named object in a scene's tree. It carries components, an own active flag and a local
/// position and scale. Objects made while a template is being built are templates: outside any
/// scene, never updated, only copied by <see cref="Instantiate"/>.
/// </summary>
public sealed class EngineObject
{
    private readonly List<EngineObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private string _name;
    private EngineObject? _parent;

    public EngineObject(string name = "Object", EngineObject? parent = null)
        : this(parent?.Host ?? EngineHost.Current, name, parent)
    {
    }

    internal EngineObject(EngineHost host, string name, EngineObject? parent, bool forceTemplate = false)
    {
        Host = host;
        _name = name ?? throw new ArgumentNullException(nameof(name));
        if (parent != null)
        {
            parent.ThrowIfDestroyed();
            if (parent.Host != host)
                throw new InvalidOperationException("A parent must belong to the same engine.");
            IsTemplate = parent.IsTemplate;
            Parent = parent;
            parent._children.Add(this);
            LayoutChanged();
        }
        else if (forceTemplate || host.Copier.IsBuildingTemplate)
        {
            IsTemplate = true;
        }
        else
        {
            OwnScene = host.Scenes.SceneForNewObjects;
            OwnScene.AddRoot(this);
        }
    }

    public EngineHost Host { get; }

    public string Name
    {
        get => _name;
        set => _name = value ?? throw new ArgumentNullException(nameof(value));
    }

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Local rotation as Euler angles in degrees (applied z, then x, then y).</summary>
    public Vector3 LocalEulerAngles { get; set; }

    public EngineObject? Parent
    {
        get => _parent;
        private set
        {
            _parent = value;
            Host.HierarchyChanged();
        }
    }

    public EngineObject Root => Parent?.Root ?? this;

    /// <summary>The scene whose tree holds the object; none for templates.</summary>
    public Scene? Scene => Root.OwnScene;

    /// <summary>True when the object lives in the scene that survives scene loads.</summary>
    public bool IsKept => Scene?.IsKeptScene == true;

    public bool IsTemplate { get; private set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active; templates and destroyed objects never are.</summary>
    public bool ActiveInHierarchy => !IsTemplate && !IsDestroyed && ActiveChain;

    /// <summary>False once the object has been destroyed (at the end of the frame of the request).</summary>
    public bool IsAlive => !IsDestroyed;

    public bool IsDestroyRequested { get; internal set; }

    public IReadOnlyList<EngineObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    internal Scene? OwnScene { get; set; }

    /// <summary>The object's rectangle as the UI last found it, or that it had none (see <c>UiRect.Of</c>); none until asked.</summary>
    internal object? RectCache { get; set; }

    /// <summary>Marked for the frame's layout pass.</summary>
    internal bool LayoutMarked { get; set; }

    /// <summary>Among the trees the running layout pass rebuilds.</summary>
    internal bool LayoutRootQueued { get; set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>The host's tweens of this object not yet done; kept by the tween runner.</summary>
    internal int TweensRunning { get; set; }

    internal List<EngineObject> ChildList => _children;

    internal List<Component> ComponentList => _components;

    private bool ActiveChain => _activeSelf && (Parent == null || Parent.ActiveChain);

    public int SiblingIndex
    {
        get => Siblings().IndexOf(this);
        set
        {
            var list = Siblings();
            var from = list.IndexOf(this);
            var to = Math.Clamp(value, 0, list.Count - 1);
            if (from == to)
                return;
            list.RemoveAt(from);
            list.Insert(to, this);
            LayoutChanged();
        }
    }

    /// <summary>True for a live object; false for none and for destroyed ones.</summary>
    public static bool Exists(EngineObject? obj) => obj != null && obj.IsAlive;

    public EngineObject GetChild(int index) => _children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public override string ToString() => _name;

    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (_activeSelf == active)
            return;
        Host.Life.SetActiveSelf(this, active);
    }

    /// <summary>Moves the object under another parent (last child), or to the root of its scene.</summary>
    public void SetParent(EngineObject? parent)
    {
        ThrowIfDestroyed();
        if (parent == Parent)
            return;
        if (parent != null)
        {
            parent.ThrowIfDestroyed();
            if (parent.Host != Host)
                throw new InvalidOperationException("A parent must belong to the same engine.");
            if (parent.IsTemplate != IsTemplate)
                throw new InvalidOperationException("Templates and scene objects cannot be mixed in one tree.");
            for (var p = parent; p != null; p = p.Parent)
                if (p == this)
                    throw new InvalidOperationException("An object cannot be its own ancestor.");
        }
        Host.Life.ChangeActivity(this, () =>
        {
            var scene = Scene;
            Detach();
            if (parent != null)
            {
                Parent = parent;
                parent._children.Add(this);
            }
            else if (!IsTemplate && scene != null)
            {
                OwnScene = scene;
                scene.AddRoot(this);
            }
            LayoutChanged();
        });
    }

    /// <summary>Marks the object (its root, when it is a child) to survive scene loads.</summary>
    public void KeepAcrossLoads()
    {
        ThrowIfDestroyed();
        if (IsTemplate)
            throw new InvalidOperationException("Templates are not in a scene.");
        var root = Root;
        var kept = Host.Scenes.KeptScene;
        if (root.OwnScene == kept)
            return;
        root.OwnScene?.RemoveRoot(root);
        root.OwnScene = kept;
        kept.AddRoot(root);
    }

    /// <summary>Finds a descendant by a relative path of names ("a/b/c"), inactive ones included.</summary>
    public EngineObject? FindChild(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Walked part by part over the text itself: client code looks children up every frame.
        var current = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            var cut = rest.IndexOf('/');
            var part = cut < 0 ? rest : rest[..cut];
            rest = cut < 0 ? default : rest[(cut + 1)..];
            if (part.Length == 0)
                continue;
            EngineObject? next = null;
            foreach (var c in current._children)
            {
                if (!c.IsDestroyed && part.SequenceEqual(c._name))
                {
                    next = c;
                    break;
                }
            }
            if (next == null)
                return null;
            current = next;
        }
        return current;
    }

    // ----- components -----

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        ThrowIfDestroyed();
        var component = Host.Life.CreateComponent(this, type);
        Host.Life.AfterComponentAdded(component);
        return component;
    }

    // A loop rather than operators: this is the most called lookup, and each operator over a new type is bound on its first call.
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T found)
                return found;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c))
                return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T GetOrAddComponent<T>() where T : Component => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Every component of the type, in the order they were added.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        AddComponentsTo(found);
        return found;
    }

    /// <summary>First component of the type on this object or its descendants (depth first, children in sibling order).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy))
            return null;
        return FirstInSubtree<T>(includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        if (!IsDestroyed && (includeInactive || ActiveInHierarchy))
            AddSubtreeComponentsTo(found, includeInactive);
        return found;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null)
                return c;
        }
        return null;
    }

    /// <summary>
    /// Calls the instance method of that name (any visibility; no parameter, or one the argument fits)
    /// on every behaviour of this object while it is active. Each failing receiver is logged. False when none had it.
    /// </summary>
    public bool SendMessage(string methodName, object? argument = null, bool requireReceiver = false)
    {
        var any = false;
        if (ActiveInHierarchy)
        {
            foreach (var c in _components.ToArray())
            {
                if (c is not Behavior b || b.IsDestroyed)
                    continue;
                var method = MethodLookup.Callable(b.GetType(), methodName, argument, argument != null);
                if (method == null)
                    continue;
                any = true;
                Host.Guard(() => MethodLookup.Call(method, b, argument));
            }
        }
        if (!any && requireReceiver)
            Host.Log.Error($"Message \"{methodName}\" to \"{_name}\" had no receiver.");
        return any;
    }

    // ----- destruction -----

    /// <summary>Destroys the object and its subtree at the end of the frame (at once when called between frames).</summary>
    public void Destroy() => Host.Life.RequestDestroy(this);

    /// <summary>Destroys the object and its subtree now.</summary>
    public void DestroyNow() => Host.Life.DestroyObjectNow(this);

    public static void Destroy(EngineObject? obj)
    {
        if (obj != null && obj.IsAlive)
            obj.Destroy();
    }

    // ----- finding (on the running engine) -----

    /// <summary>
    /// An active object by name, or by path: "a/b" starts at any active object named "a",
    /// "/a/b" at a root named "a".
    /// </summary>
    public static EngineObject? Find(string nameOrPath) => EngineHost.Current.Search.Find(nameOrPath);

    public static EngineObject? FindNamed(string name, bool includeInactive = false) =>
        EngineHost.Current.Search.FirstNamed(name, includeInactive);

    public static T? FindOfType<T>(bool includeInactive = false) where T : class =>
        EngineHost.Current.Search.FirstOfType<T>(includeInactive);

    public static List<T> FindAllOfType<T>(bool includeInactive = false) where T : class =>
        EngineHost.Current.Search.OfType<T>(includeInactive);

    /// <summary>Copies a template (or a live object) with its subtree and components; the copy's name ends in "(Clone)".</summary>
    public static EngineObject Instantiate(EngineObject template, EngineObject? parent = null) =>
        template.Host.Copier.Instantiate(template, parent);

    /// <summary>Copies the component's object; returns the copy's matching component.</summary>
    public static T Instantiate<T>(T templateComponent, EngineObject? parent = null) where T : Component
    {
        var source = templateComponent.Owner;
        var clone = source.Host.Copier.Instantiate(source, parent);
        return (T)clone._components[source._components.IndexOf(templateComponent)];
    }

    // ----- internals -----

    /// <summary>
    /// Adds the object and its descendants, depth first, to <paramref name="into"/>: without
    /// <paramref name="includeInactive"/> only active ones (an inactive object's subtree is left out).
    /// </summary>
    internal void CollectSelfAndDescendants(List<EngineObject> into, bool includeInactive)
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy))
            return;
        CollectLive(into, includeInactive);
    }

    /// <summary>The components of the object that are of the type, in the order added, destroyed ones left out.</summary>
    internal void AddComponentsTo<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T found)
                into.Add(found);
    }

    // Below an object that is active (or with inactive ones included): a child is active when its own flag is.
    private void CollectLive(List<EngineObject> into, bool includeInactive)
    {
        into.Add(this);
        foreach (var child in _children)
            if (!child.IsDestroyed && (includeInactive || child._activeSelf))
                child.CollectLive(into, includeInactive);
    }

    private T? FirstInSubtree<T>(bool includeInactive) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in _children)
            if (!child.IsDestroyed && (includeInactive || child._activeSelf) && child.FirstInSubtree<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    private void AddSubtreeComponentsTo<T>(List<T> into, bool includeInactive) where T : class
    {
        AddComponentsTo(into);
        foreach (var child in _children)
            if (!child.IsDestroyed && (includeInactive || child._activeSelf))
                child.AddSubtreeComponentsTo(into, includeInactive);
    }

    /// <summary>Tells the layout pass that something it reads of the object changed.</summary>
    internal void LayoutChanged()
    {
        if (!IsTemplate)
            Host.Ui?.Layout.Mark(this);
    }

    internal void CollectSubtree(List<EngineObject> into)
    {
        into.Add(this);
        foreach (var child in _children)
            child.CollectSubtree(into);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsDestroyRequested = true;
    }

    internal void Detach()
    {
        if (Parent != null)
        {
            Parent.LayoutChanged();
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            OwnScene?.RemoveRoot(this);
            OwnScene = null;
        }
    }

    internal void ClearTemplateFlag()
    {
        IsTemplate = false;
        LayoutChanged();
    }

    /// <summary>Places a detached root, without life-cycle calls (the caller runs them).</summary>
    internal void AttachRaw(EngineObject? parent, Scene? scene)
    {
        if (parent != null)
        {
            Parent = parent;
            parent._children.Add(this);
        }
        else if (scene != null)
        {
            OwnScene = scene;
            scene.AddRoot(this);
        }
        LayoutChanged();
    }

    internal void SetActiveSelfRaw(bool active) => _activeSelf = active;

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"The object \"{_name}\" has been destroyed.");
    }

    private List<EngineObject> Siblings() =>
        Parent?._children ?? OwnScene?.RootList ?? throw new InvalidOperationException("A template root has no siblings.");
}
