using System.Globalization;

namespace RVT;

/// <summary>Room id.</summary>
public readonly struct RoomID : IEquatable<RoomID>
{
    public readonly long RealValue;

    public RoomID(long value)
    {
        RealValue = value;
    }

    public static implicit operator long(RoomID value) => value.RealValue;

    public static implicit operator RoomID(long value) => new(value);

    public bool Equals(RoomID other) => RealValue == other.RealValue;

    public override bool Equals(object? obj) => obj is RoomID other && Equals(other);

    public override int GetHashCode() => RealValue.GetHashCode();

    public override string ToString() => RealValue.ToString(CultureInfo.InvariantCulture);
}
