using System.Numerics;

namespace Zevuz.Engine.UI;

/// <summary>Where a 2D ray first met a box collider.</summary>
public readonly record struct RayHit2D(Box2DCollider Collider, Vector2 Point, float Distance);
