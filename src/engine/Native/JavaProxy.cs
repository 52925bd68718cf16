using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Zevuz.Engine.Native;

/// <summary>
/// A managed object that stands as a Java interface (named in full) on the Java side: the native side
/// calls its methods by name, from its own threads, with strings, numbers, booleans, none, Java objects
/// and string arrays; "toString" answers the object's text form.
/// </summary>
public abstract class JavaProxy
{
    protected JavaProxy(string javaInterface)
    {
        ArgumentException.ThrowIfNullOrEmpty(javaInterface);
        JavaInterface = javaInterface;
    }

    /// <summary>The Java interface this object implements, in full.</summary>
    public string JavaInterface { get; }

    /// <summary>Calls the method of that name that takes as many arguments; what it raises passes to the caller.</summary>
    public virtual object? Invoke(string methodName, params object?[] args)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        args ??= [null];
        if (methodName == "toString" && args.Length == 0)
            return ToString();
        var method = GetType()
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(m => m.Name == methodName && m.GetParameters().Length == args.Length)
            ?? throw new JavaException($"{JavaInterface} has no method {methodName} taking {args.Length} arguments.");
        var parameters = method.GetParameters();
        var converted = new object?[args.Length];
        for (var i = 0; i < args.Length; i++)
            converted[i] = ConvertArgument(args[i], parameters[i].ParameterType);
        try
        {
            return method.Invoke(this, converted);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    }

    private static object? ConvertArgument(object? value, Type type)
    {
        if (value == null || type.IsInstanceOfType(value))
            return value;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (value is IConvertible && typeof(IConvertible).IsAssignableFrom(target))
            return Convert.ChangeType(value, target, System.Globalization.CultureInfo.InvariantCulture);
        throw new JavaException($"A {value.GetType().Name} cannot be passed as {type.Name}.");
    }
}
