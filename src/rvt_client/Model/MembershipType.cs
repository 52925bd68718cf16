using System.Globalization;

namespace RVT;

/// <summary>Kind of member account sent at login; the values belong to the game.</summary>
public readonly struct MembershipType : IEquatable<MembershipType>
{
    public readonly int RealValue;

    public MembershipType(int value)
    {
        RealValue = value;
    }

    public static implicit operator int(MembershipType value) => value.RealValue;

    public static implicit operator MembershipType(int value) => new(value);

    public bool Equals(MembershipType other) => RealValue == other.RealValue;

    public override bool Equals(object? obj) => obj is MembershipType other && Equals(other);

    public override int GetHashCode() => RealValue.GetHashCode();

    public override string ToString() => RealValue.ToString(CultureInfo.InvariantCulture);
}
