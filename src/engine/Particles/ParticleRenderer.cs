using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Particles;

/// <summary>Draws a particle system's particles with a material; the material's properties can be read.</summary>
public sealed class ParticleRenderer : Component
{
    private UiMaterial? _material;

    /// <summary>The renderer's own material, made from the default particle shader on first use.</summary>
    public UiMaterial Material
    {
        get => _material ??= new UiMaterial(DefaultShader, "Particles (Instance)");
        set => _material = value ?? throw new ArgumentNullException(nameof(value));
    }

    public const string DefaultShader = "Particles/Default";
}
