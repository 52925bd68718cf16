namespace Zevuz.Engine.Animation;

/// <summary>The playback of one clip on a clip player: time, speed and whether it plays.</summary>
public sealed class ClipState
{
    internal ClipState(AnimClip clip) => Clip = clip;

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
    public bool Enabled { get; set; }

    public float Weight { get; set; } = 1;
}
