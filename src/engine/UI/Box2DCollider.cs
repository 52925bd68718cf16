using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>A 2D box for hit tests: an offset from the object's origin and a size, in local units.</summary>
public sealed class Box2DCollider : Behavior
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public bool ContainsLocal(Vector2 p) =>
        p.X >= Offset.X - Size.X / 2 && p.X <= Offset.X + Size.X / 2 && p.Y >= Offset.Y - Size.Y / 2 && p.Y <= Offset.Y + Size.Y / 2;
}
