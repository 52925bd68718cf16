/*
 * Sends constructor, static method and static field requests to JavaBridge.Dispatch with no target
 * object, and reads typed results through JavaBridge.Convert.
 */
namespace Zevuz.Engine.Native;

/// <summary>A Java class by name: its constructors, static methods and static fields.</summary>
public sealed class JavaClass
{
    private readonly JavaBridge _bridge;

    internal JavaClass(JavaBridge bridge, string name)
    {
        _bridge = bridge;
        Name = name;
    }

    public string Name { get; }

    /// <summary>
    /// A handler's null answer passes this cast, but a value that is no JavaObject throws
    /// InvalidCastException.
    /// </summary>
    public JavaObject New(params object?[] args) =>
        (JavaObject)_bridge.Dispatch(JavaCallKind.New, Name, null, "<init>", args, typeof(JavaObject))!;

    public void CallStatic(string method, params object?[] args) =>
        _bridge.Dispatch(JavaCallKind.CallStatic, Name, null, method, args, typeof(void));

    /// <summary>
    /// Null becomes default(T), so an int method that nothing answers gives 0.
    /// </summary>
    public T CallStatic<T>(string method, params object?[] args) =>
        JavaBridge.Convert<T>(_bridge.Dispatch(JavaCallKind.CallStatic, Name, null, method, args, typeof(T)));

    public T GetStatic<T>(string field) =>
        JavaBridge.Convert<T>(_bridge.Dispatch(JavaCallKind.GetStatic, Name, null, field, [], typeof(T)));

    public override string ToString() => Name;
}
