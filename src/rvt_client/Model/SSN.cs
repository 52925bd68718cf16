using System.Globalization;

namespace RVT;

/// <summary>Number of the game service on the platform.</summary>
public readonly struct SSN : IEquatable<SSN>
{
    public readonly int RealValue;

    public SSN(int value)
    {
        RealValue = value;
    }

    public static implicit operator int(SSN value) => value.RealValue;

    public static implicit operator SSN(int value) => new(value);

    public bool Equals(SSN other) => RealValue == other.RealValue;

    public override bool Equals(object? obj) => obj is SSN other && Equals(other);

    public override int GetHashCode() => RealValue.GetHashCode();

    public override string ToString() => RealValue.ToString(CultureInfo.InvariantCulture);
}
