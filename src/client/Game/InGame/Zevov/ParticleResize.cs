using Zevuz.Engine.Objects;
using Zevuz.Engine.Particles;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Keeps a particle system's size relative to the table on screens wider or narrower than 16:9.</summary>
public class ParticleResize : Behavior
{
    private ParticleSystem? _particles;
    private float _multiplier = 1f;

    protected override void Awake()
    {
        _particles = Owner.GetComponent<ParticleSystem>();
        if (_particles != null)
            _multiplier = _particles.StartSizeMultiplier;
    }

    protected override void OnEnable()
    {
        if (_particles == null || Host.Display.Height <= 0)
            return;
        _particles.StartSizeMultiplier = (float)Host.Display.Width / Host.Display.Height / (16f / 9f) * _multiplier;
    }
}
