namespace RVT;

/// <summary>Kind of platform object; the wire values are the same, so this converts by number.</summary>
public enum ObjectType
{
    Invalid = 0,
    User = 1,
    Room = 2,
    Diy = 3,
    Max = 4,
}
