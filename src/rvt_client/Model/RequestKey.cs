using System.Globalization;

namespace RVT;

/// <summary>Key of a request, echoed in its answer. Every request goes out with 0; only the keep-alive ping numbers it.</summary>
public readonly struct RequestKey : IEquatable<RequestKey>
{
    public readonly int RealValue;

    public RequestKey(int value)
    {
        RealValue = value;
    }

    public static implicit operator int(RequestKey value) => value.RealValue;

    public static implicit operator RequestKey(int value) => new(value);

    public bool Equals(RequestKey other) => RealValue == other.RealValue;

    public override bool Equals(object? obj) => obj is RequestKey other && Equals(other);

    public override int GetHashCode() => RealValue.GetHashCode();

    public override string ToString() => RealValue.ToString(CultureInfo.InvariantCulture);
}
