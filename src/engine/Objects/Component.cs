namespace Zevuz.Engine.Objects;

/// <summary>
/// A part of an engine object. Made only by <see cref="EngineObject.AddComponent{T}"/> (or a copy),
/// so that <see cref="Owner"/> is already set while the derived constructor runs.
/// </summary>
public abstract class Component
{
    [ThreadStatic]
#pragma warning disable IDE1006 // thread-static: t_, as the runtime names them
    private static EngineObject? t_pendingOwner;
#pragma warning restore IDE1006

    private readonly EngineObject _owner;

    protected Component()
    {
        _owner = t_pendingOwner
            ?? throw new InvalidOperationException("Components are made by EngineObject.AddComponent.");
        t_pendingOwner = null;
    }

    public EngineObject Owner => _owner;

    public EngineHost Host => _owner.Host;

    /// <summary>The owner's name.</summary>
    public string Name
    {
        get => _owner.Name;
        set => _owner.Name = value;
    }

    public bool IsAlive => !IsDestroyed && _owner.IsAlive;

    internal bool IsDestroyed { get; set; }

    internal bool IsDestroyRequested { get; set; }

    /// <summary>True for a live component; false for none and for destroyed ones.</summary>
    public static bool Exists(Component? component) => component != null && component.IsAlive;

    /// <summary>Destroys the component at the end of the frame (at once between frames).</summary>
    public static void Destroy(Component? component)
    {
        if (component != null && component.IsAlive)
            component.Host.Life.RequestDestroy(component);
    }

    public static void Destroy(EngineObject? obj) => EngineObject.Destroy(obj);

    public T? GetComponent<T>() where T : class => _owner.GetComponent<T>();

    public List<T> GetComponents<T>() where T : class => _owner.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        _owner.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        _owner.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => _owner.GetComponentInParent<T>();

    public bool SendMessage(string methodName, object? argument = null, bool requireReceiver = false) =>
        _owner.SendMessage(methodName, argument, requireReceiver);

    public override string ToString() => $"{_owner.Name} ({GetType().Name})";

    /// <summary>Sets a value the layout pass reads; a change marks the object for the next layout pass.</summary>
    internal void SetLayoutValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _owner.LayoutChanged();
    }

    internal static Component Create(EngineObject owner, Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.FullName} is not a concrete component type.", nameof(type));
        t_pendingOwner = owner;
        try
        {
            return (Component)Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (System.Reflection.TargetInvocationException ex) when (ex.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ex.InnerException);
            throw;
        }
        finally
        {
            t_pendingOwner = null;
        }
    }
}
