namespace Zevuz.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>Scales the start size of every particle emitted from now on (1 at first).</summary>
    public float StartSizeMultiplier { get; set; } = 1f;
}
