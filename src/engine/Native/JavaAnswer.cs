namespace Zevuz.Engine.Native;

/// <summary>What a test's handler answers for a call: a value, or <see cref="Default"/> to let the bridge's default answer stand.</summary>
public readonly struct JavaAnswer
{
    private JavaAnswer(bool handled, object? value)
    {
        Handled = handled;
        Value = value;
    }

    public bool Handled { get; }

    public object? Value { get; }

    public static JavaAnswer Default => default;

    /// <summary>Answers the call with <paramref name="value"/> (none for methods without a result).</summary>
    public static JavaAnswer With(object? value) => new(true, value);
}
