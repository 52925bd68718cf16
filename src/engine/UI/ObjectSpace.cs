using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Local and world space of an object: its position, rotation and scale composed up the parent chain.</summary>
public static class ObjectSpace
{
    public static Matrix4x4 LocalMatrix(EngineObject obj)
    {
        var scale = obj.LocalScale;
        // Most objects are not turned: the rotation is the identity, and for a finite scale the product
        // comes out the same to the bit without it (and without its trigonometry).
        if (obj.LocalEulerAngles == Vector3.Zero && float.IsFinite(scale.X) && float.IsFinite(scale.Y) && float.IsFinite(scale.Z))
            return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(obj.LocalPosition);
        var e = obj.LocalEulerAngles * (MathF.PI / 180f);
        return Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(e.Y, e.X, e.Z)
            * Matrix4x4.CreateTranslation(obj.LocalPosition);
    }

    public static Matrix4x4 LocalToWorld(EngineObject obj)
    {
        var m = LocalMatrix(obj);
        for (var p = obj.Parent; p != null; p = p.Parent)
            m *= LocalMatrix(p);
        return m;
    }

    public static Vector3 TransformPoint(EngineObject obj, Vector3 local) => Vector3.Transform(local, LocalToWorld(obj));

    /// <summary>The world point in the object's local space; the origin when the object's scale is zero.</summary>
    public static Vector3 InverseTransformPoint(EngineObject obj, Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld(obj), out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public static Vector3 WorldPosition(EngineObject obj) => TransformPoint(obj, Vector3.Zero);

    /// <summary>Places the object's origin at a world point, whatever its parents' placement.</summary>
    public static void SetWorldPosition(EngineObject obj, Vector3 world) =>
        obj.LocalPosition = obj.Parent == null ? world : InverseTransformPoint(obj.Parent, world);
}
