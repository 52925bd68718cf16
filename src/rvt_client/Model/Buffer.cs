using System.Text;

namespace RVT;

/// <summary>
/// Opaque bytes of a message body, a user-info text, a session info and the like.
/// Texts travel as UTF-8.
/// </summary>
public readonly struct Buffer
{
    public readonly byte[]? RealValue;

    public Buffer(byte[]? value)
    {
        RealValue = value;
    }

    // The same array passes both ways; null stays null.
    public static implicit operator byte[]?(Buffer value) => value.RealValue;

    public static implicit operator Buffer(byte[]? value) => new(value);

    // A null text gives an empty array, never null, so the field is written on the wire.
    public static implicit operator Buffer(string? value) =>
        new(value is null ? [] : Encoding.UTF8.GetBytes(value));

    public static implicit operator string(Buffer value) =>
        value.RealValue is null ? string.Empty : Encoding.UTF8.GetString(value.RealValue);
}
