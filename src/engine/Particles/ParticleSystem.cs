using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Particles;

/// <summary>A particle emitter as state: nothing is simulated, tests read whether it plays.</summary>
public sealed partial class ParticleSystem : Behavior
{
    public bool PlayOnAwake { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>How many times it was started.</summary>
    public int PlayCount { get; private set; }

    public ParticleRenderer Renderer => Owner.GetOrAddComponent<ParticleRenderer>();

    public void Play()
    {
        IsPlaying = true;
        PlayCount++;
    }

    public void Stop() => IsPlaying = false;

    protected internal override void Awake()
    {
        _ = Renderer;
        if (PlayOnAwake)
            Play();
    }

    protected internal override void OnDisable() => IsPlaying = false;
}
