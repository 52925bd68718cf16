using System.Globalization;

namespace RVT;

/// <summary>Category (lobby channel) id.</summary>
public readonly struct CategoryID : IEquatable<CategoryID>
{
    public readonly int RealValue;

    public CategoryID(int value)
    {
        RealValue = value;
    }

    public static implicit operator int(CategoryID value) => value.RealValue;

    public static implicit operator CategoryID(int value) => new(value);

    public bool Equals(CategoryID other) => RealValue == other.RealValue;

    public override bool Equals(object? obj) => obj is CategoryID other && Equals(other);

    public override int GetHashCode() => RealValue.GetHashCode();

    public override string ToString() => RealValue.ToString(CultureInfo.InvariantCulture);
}
