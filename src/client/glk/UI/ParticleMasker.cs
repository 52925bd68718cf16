using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Particles;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>
/// Clips a particle system to a rectangle of its object: each frame the rectangle's corners go to
/// world space and into the particle material, whose shader drops what lies outside.
/// </summary>
public class ParticleMasker : Behavior
{
    public const string MaskRectProperty = "_MaskRect";

    public ParticleRenderer? particleRenderer;
    public EngineObject? cachedXform;

    /// <summary>In the object's local units.</summary>
    public RectF maskRect = new(0, 0, 1, 1);

    protected override void Awake()
    {
        particleRenderer = GetComponent<ParticleRenderer>();
        cachedXform = Owner;
    }

    // After the frame's updates, so that the rectangle follows this frame's movement.
    protected override void LateUpdate()
    {
        if (particleRenderer == null || !particleRenderer.IsAlive || cachedXform == null)
            return;
        var z = cachedXform.LocalPosition.Z;
        var min = ObjectSpace.TransformPoint(cachedXform, new Vector3(maskRect.XMin, maskRect.YMin, z));
        var max = ObjectSpace.TransformPoint(cachedXform, new Vector3(maskRect.XMax, maskRect.YMax, z));
        particleRenderer.Material.SetVector(MaskRectProperty, new Vector4(min.X, min.Y, max.X, max.Y));
    }
}
