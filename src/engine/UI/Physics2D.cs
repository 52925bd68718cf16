using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>2D ray casts against the enabled box colliders of active objects, in world units (rotation ignored).</summary>
public static class Physics2D
{
    /// <summary>The nearest collider the ray meets within <paramref name="distance"/>; a ray starting inside a box meets it at 0.</summary>
    public static RayHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity)
    {
        if (direction == Vector2.Zero)
            return null;
        var dir = Vector2.Normalize(direction);
        RayHit2D? best = null;
        foreach (var box in EngineObject.FindAllOfType<Box2DCollider>())
        {
            if (!box.IsActiveAndEnabled)
                continue;
            var (min, max) = WorldBounds(box);
            if (Enter(origin, dir, min, max) is not { } t || t > distance)
                continue;
            if (best == null || t < best.Value.Distance)
                best = new RayHit2D(box, origin + dir * t, t);
        }
        return best;
    }

    public static (Vector2 min, Vector2 max) WorldBounds(Box2DCollider box)
    {
        ArgumentNullException.ThrowIfNull(box);
        var half = box.Size / 2;
        Vector2[] corners = [box.Offset - half, box.Offset + half, new(box.Offset.X - half.X, box.Offset.Y + half.Y), new(box.Offset.X + half.X, box.Offset.Y - half.Y)];
        var world = corners.Select(c => ObjectSpace.TransformPoint(box.Owner, new Vector3(c, 0))).ToList();
        return (new Vector2(world.Min(p => p.X), world.Min(p => p.Y)), new Vector2(world.Max(p => p.X), world.Max(p => p.Y)));
    }

    // Slab test: the distance at which the ray enters the box, none when it misses.
    private static float? Enter(Vector2 origin, Vector2 dir, Vector2 min, Vector2 max)
    {
        var tMin = 0f;
        var tMax = float.PositiveInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = axis == 0 ? origin.X : origin.Y;
            var d = axis == 0 ? dir.X : dir.Y;
            var lo = axis == 0 ? min.X : min.Y;
            var hi = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi)
                    return null;
                continue;
            }
            var t1 = (lo - o) / d;
            var t2 = (hi - o) / d;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            tMin = Math.Max(tMin, t1);
            tMax = Math.Min(tMax, t2);
            if (tMin > tMax)
                return null;
        }
        return tMin;
    }
}
