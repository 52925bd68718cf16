using System.Collections.Concurrent;
using System.Reflection;
using Thrift.Protocol;

namespace Rvt.Client.Frame;

/// <summary>
/// Reads and writes a generated struct with its synchronous Read/Write, which make the same calls as
/// ReadAsync/WriteAsync without an asynchronous state machine per struct: the form for bodies already
/// in memory. A struct without that pair is run through its asynchronous one.
/// </summary>
public static class StructCodec
{
    private static readonly ConcurrentDictionary<Type, Pair> Pairs = new();
    private static readonly MethodInfo OpenMethod = typeof(StructCodec).GetMethod(nameof(Open), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>Fills <paramref name="message"/> from the protocol.</summary>
    public static void Read(TBase message, TProtocol protocol)
    {
        ArgumentNullException.ThrowIfNull(message);
        var read = Of(message.GetType()).Read;
        if (read is null)
            message.ReadAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        else
            read(message, protocol);
    }

    /// <summary>Writes <paramref name="message"/> to the protocol.</summary>
    public static void Write(TBase message, TProtocol protocol)
    {
        ArgumentNullException.ThrowIfNull(message);
        var write = Of(message.GetType()).Write;
        if (write is null)
            message.WriteAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        else
            write(message, protocol);
    }

    /// <summary>
    /// Binds the read and write of each struct type ahead of its first message (from any thread), so
    /// that a frame's first message of a type does not pay for the binding.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        ArgumentNullException.ThrowIfNull(types);
        foreach (var type in types)
            if (typeof(TBase).IsAssignableFrom(type) && type is { IsAbstract: false, IsGenericTypeDefinition: false })
                _ = Of(type);
    }

    private static Pair Of(Type type) => Pairs.GetOrAdd(type, static t => new Pair(Bind(t, "Read"), Bind(t, "Write")));

    private static Action<TBase, TProtocol>? Bind(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, [typeof(TProtocol)]);
        if (method is null || method.ReturnType != typeof(void))
            return null;

        // One open delegate per type, called with the message as its instance; the typed maker is
        // called through a delegate rather than reflection's invoke, which would build a stub per type.
        var typed = OpenMethod.MakeGenericMethod(type);
        return typed.CreateDelegate<Func<MethodInfo, Action<TBase, TProtocol>>>()(method);
    }

    private static Action<TBase, TProtocol> Open<T>(MethodInfo method)
        where T : TBase
    {
        var call = method.CreateDelegate<Action<T, TProtocol>>();
        return (message, protocol) => call((T)message, protocol);
    }

    private sealed record Pair(Action<TBase, TProtocol>? Read, Action<TBase, TProtocol>? Write);
}
