using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>A 3D box for hit tests: a centre and a size in local units.</summary>
public sealed class Box3DCollider : Behavior
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;
}
