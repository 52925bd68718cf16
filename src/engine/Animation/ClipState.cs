namespace Zevuz.Engine.Animation;

/// <summary>The playback of one clip on a clip player: time, speed and whether it plays.</summary>
/// <remarks>A record the object copier copies with its player (the copy's state points at the copied player), so
/// that a copy's playback is its own.</remarks>
[Serializable]
public sealed class ClipState
{
    private readonly ClipPlayer _player;
    private bool _enabled;

    internal ClipState(AnimClip clip, ClipPlayer player)
    {
        Clip = clip;
        _player = player;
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
            // A player rests out of the frame's walk while none of its clips plays: one that starts wakes it.
            if (value)
                _player.FrameCallsPaused = false;
        }
    }

    public float Weight { get; set; } = 1;
}
