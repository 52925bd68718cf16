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

    private static Pair Of(Type type) => Pairs.GetOrAdd(type, static t => new Pair(Bind(t, "Read"), Bind(t, "Write")));

    private static Action<TBase, TProtocol>? Bind(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, [typeof(TProtocol)]);
        if (method is null || method.ReturnType != typeof(void))
            return null;

        // One open delegate per type, called with the message as its instance.
        var typed = typeof(StructCodec).GetMethod(nameof(Open), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type);
        return (Action<TBase, TProtocol>)typed.Invoke(null, [method])!;
    }

    private static Action<TBase, TProtocol> Open<T>(MethodInfo method)
        where T : TBase
    {
        var call = method.CreateDelegate<Action<T, TProtocol>>();
        return (message, protocol) => call((T)message, protocol);
    }

    private sealed record Pair(Action<TBase, TProtocol>? Read, Action<TBase, TProtocol>? Write);
}
