using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// An object's world rotation composed up the parent chain and read back as Euler angles in the
/// engine's own decomposition (z, then x, then y): x lies within −90°..90° and is shown as 0..360,
/// so a card turned past upright reads x back below 90° (or above 270°) with y and z at 180°.
/// </summary>
public static class WorldRotation
{
    public static Quaternion LocalQuaternion(EngineObject obj)
    {
        var e = obj.LocalEulerAngles * (MathF.PI / 180f);
        return Quaternion.CreateFromYawPitchRoll(e.Y, e.X, e.Z);
    }

    public static Quaternion World(EngineObject obj)
    {
        var q = LocalQuaternion(obj);
        for (var p = obj.Parent; p != null; p = p.Parent)
            q = LocalQuaternion(p) * q;
        return q;
    }

    public static Vector3 WorldEulerAngles(EngineObject obj) => ToEuler(World(obj));

    /// <summary>The Euler angles (degrees, each in [0, 360)) of a rotation; at the poles z is 0.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var sinX = Math.Clamp(2f * (q.W * q.X - q.Y * q.Z), -1f, 1f);
        float x = MathF.Asin(sinX), y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        else
        {
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0;
        }
        return new Vector3(Degrees(x), Degrees(y), Degrees(z));
    }

    private static float Degrees(float radians)
    {
        var d = MathF.Round(radians * 180f / MathF.PI, 3);
        d %= 360f;
        if (d < 0)
            d += 360f;
        return d >= 360f ? 0 : d;
    }
}
