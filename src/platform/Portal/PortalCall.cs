namespace Zevuz.Platform.Portal;

/// <summary>One call of the portal SDK's Java facade, as the stand-in recorded it.</summary>
public sealed class PortalCall
{
    internal PortalCall(string method, object?[] args, string? key, int frame, double time)
    {
        Method = method;
        Args = args;
        Key = key;
        Frame = frame;
        Time = time;
    }

    public string Method { get; }

    /// <summary>The arguments as typed on the Java side (string, bool, int, long), the key among them.</summary>
    public IReadOnlyList<object?> Args { get; }

    /// <summary>The callback key the call carried; none for a method that takes no key, empty when the caller had no listener.</summary>
    public string? Key { get; }

    /// <summary>The frame in which the call was made.</summary>
    public int Frame { get; }

    /// <summary>The engine's unscaled time of the call.</summary>
    public double Time { get; }

    /// <summary>The argument at <paramref name="index"/> as <typeparamref name="T"/>.</summary>
    public T Arg<T>(int index) => (T)Args[index]!;

    /// <summary>The arguments other than the key, in order.</summary>
    public IReadOnlyList<object?> ArgsWithoutKey =>
        Key == null ? Args : Args.Where((_, i) => i != PortalSdk.KeyIndex(Method, Args.Count)).ToArray();

    // Arguments may be tokens: the text form names the method only.
    public override string ToString() => $"{Method}({Args.Count} args)";
}
