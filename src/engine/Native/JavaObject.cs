namespace Zevuz.Engine.Native;

/// <summary>
/// A Java object seen through the bridge: methods are called and fields read by name, with typed
/// arguments and results. <see cref="Payload"/> holds what the stand-in keeps for it (a clip's text).
/// </summary>
public sealed class JavaObject : IDisposable
{
    private readonly JavaBridge _bridge;

    internal JavaObject(JavaBridge bridge, string className, int id, object? payload)
    {
        _bridge = bridge;
        ClassName = className;
        Id = id;
        Payload = payload;
    }

    public string ClassName { get; }

    /// <summary>Number of the object in creation order, for telling objects apart in records.</summary>
    public int Id { get; }

    public object? Payload { get; set; }

    /// <summary>Field values the stand-in answers reads with; writes go here too.</summary>
    public Dictionary<string, object?> Fields { get; } = new(StringComparer.Ordinal);

    public bool IsReleased { get; private set; }

    public void Call(string method, params object?[] args) =>
        _bridge.Dispatch(JavaCallKind.Call, ClassName, this, method, args, typeof(void));

    public T Call<T>(string method, params object?[] args) =>
        JavaBridge.Convert<T>(_bridge.Dispatch(JavaCallKind.Call, ClassName, this, method, args, typeof(T)));

    public T Get<T>(string field) =>
        JavaBridge.Convert<T>(_bridge.Dispatch(JavaCallKind.Get, ClassName, this, field, [], typeof(T)));

    public void Set<T>(string field, T value) =>
        _bridge.Dispatch(JavaCallKind.Set, ClassName, this, field, [value], typeof(void));

    /// <summary>Statics of this object's class.</summary>
    public JavaClass Class => _bridge.Class(ClassName);

    /// <summary>Hands the object back to the Java side; recorded once.</summary>
    public void Dispose()
    {
        if (IsReleased)
            return;
        IsReleased = true;
        _bridge.Dispatch(JavaCallKind.Release, ClassName, this, "release", [], typeof(void));
    }

    public override string ToString() => $"{ClassName}#{Id}";
}
