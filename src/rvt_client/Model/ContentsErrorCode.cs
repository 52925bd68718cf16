using System.Globalization;

namespace RVT;

/// <summary>Error code that the game's room contents give with a join answer; the values belong to the game.</summary>
public readonly struct ContentsErrorCode : IEquatable<ContentsErrorCode>
{
    public readonly int RealValue;

    public ContentsErrorCode(int value)
    {
        RealValue = value;
    }

    public static implicit operator int(ContentsErrorCode value) => value.RealValue;

    public static implicit operator ContentsErrorCode(int value) => new(value);

    public bool Equals(ContentsErrorCode other) => RealValue == other.RealValue;

    public override bool Equals(object? obj) => obj is ContentsErrorCode other && Equals(other);

    public override int GetHashCode() => RealValue.GetHashCode();

    public override string ToString() => RealValue.ToString(CultureInfo.InvariantCulture);
}
