using System.Globalization;

namespace RVT;

/// <summary>Platform member number.</summary>
public readonly struct GSN : IEquatable<GSN>
{
    public readonly long RealValue;

    public GSN(long value)
    {
        RealValue = value;
    }

    public static implicit operator long(GSN value) => value.RealValue;

    public static implicit operator GSN(long value) => new(value);

    public bool Equals(GSN other) => RealValue == other.RealValue;

    public override bool Equals(object? obj) => obj is GSN other && Equals(other);

    public override int GetHashCode() => RealValue.GetHashCode();

    public override string ToString() => RealValue.ToString(CultureInfo.InvariantCulture);
}
