namespace Zevuz.Engine.Native;

/// <summary>One call across the Java bridge, as recorded; <see cref="Result"/> is what the call answered.</summary>
public sealed class JavaCall
{
    internal JavaCall(JavaCallKind kind, string className, JavaObject? target, string member, object?[] args, Type resultType)
    {
        Kind = kind;
        ClassName = className;
        Target = target;
        Member = member;
        Args = args;
        ResultType = resultType;
    }

    public JavaCallKind Kind { get; }

    /// <summary>The Java class name of the target (of the class itself for static calls).</summary>
    public string ClassName { get; }

    /// <summary>The object called; none for static calls and constructors.</summary>
    public JavaObject? Target { get; }

    /// <summary>Method or field name; "&lt;init&gt;" for constructors.</summary>
    public string Member { get; }

    public IReadOnlyList<object?> Args { get; }

    /// <summary>The type the caller asked for; <see cref="void"/> when it wants no result.</summary>
    public Type ResultType { get; }

    public object? Result { get; internal set; }

    /// <summary>Whether <see cref="Target"/> is the current activity.</summary>
    public bool OnActivity { get; internal set; }

    public override string ToString() =>
        $"{Kind} {ClassName}.{Member}({string.Join(", ", Args.Select(a => a is Array arr ? "[" + string.Join(", ", arr.Cast<object?>()) + "]" : a?.ToString() ?? "null"))})";
}
