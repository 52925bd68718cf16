using System.Reflection;
using Thrift.Protocol;

namespace Zevuz.Protocol.Bench;

/// <summary>One message with its bytes, the struct's own synchronous codec and the raw calls it makes.</summary>
public sealed class CodecSample
{
    private CodecSample(TBase message, Func<TBase> create, Func<TProtocol, TBase> decode, Action<TProtocol> encode, byte[] bytes)
    {
        Message = message;
        Create = create;
        Decode = decode;
        Encode = encode;
        Bytes = bytes;
        ReadCalls = CallTape.OfRead(bytes, p => decode(p));
        WriteCalls = CallTape.OfWrite(encode);
    }

    public TBase Message { get; }

    /// <summary>A new empty instance of the message's type.</summary>
    public Func<TBase> Create { get; }

    /// <summary>A new instance of the message's type, read with its generated Read.</summary>
    public Func<TProtocol, TBase> Decode { get; }

    /// <summary>The message written with its generated Write.</summary>
    public Action<TProtocol> Encode { get; }

    public byte[] Bytes { get; }

    public CallTape ReadCalls { get; }

    public CallTape WriteCalls { get; }

    public static CodecSample Of<T>(T message)
        where T : TBase, new()
    {
        // The synchronous pair is declared by each generated class, not by TBase.
        var read = Method<T>("Read");
        var write = Method<T>("Write");
        using var transport = Wire.Writer();
        using var protocol = new TBinaryProtocol(transport);
        write(message, protocol);
        return new CodecSample(
            message,
            static () => new T(),
            p =>
            {
                var decoded = new T();
                read(decoded, p);
                return decoded;
            },
            p => write(message, p),
            transport.GetBuffer().AsSpan(0, transport.Length).ToArray());
    }

    private static Action<T, TProtocol> Method<T>(string name)
        => typeof(T).GetMethod(name, BindingFlags.Public | BindingFlags.Instance, [typeof(TProtocol)])!.CreateDelegate<Action<T, TProtocol>>();
}
