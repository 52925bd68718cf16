namespace Zevuz.Engine.Animation;

/// <summary>The playback of one clip on a clip player: time, speed and whether it plays.</summary>
/// <remarks>A record the object copier copies with its player, so that a copy's playback is its own.</remarks>
[Serializable]
public sealed class ClipState
{
    private readonly EngineHost _host;
    private bool _enabled;

    internal ClipState(AnimClip clip, EngineHost host)
    {
        Clip = clip;
        _host = host;
    }

    public AnimClip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public float NormalizedTime
    {
        get => Clip.Length > 0 ? Time / Clip.Length : 0;
        set => Time = value * Clip.Length;
    }

    /// <summary>True while the clip plays.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            // A player rests while none of its clips plays. A state does not know its player: a clip that starts
            // wakes every resting one, and each rests again at once if none of its own plays.
            if (value && _host.RestingClipPlayers.Count > 0)
                ClipPlayer.WakeResting(_host);
        }
    }

    public float Weight { get; set; } = 1;
}
