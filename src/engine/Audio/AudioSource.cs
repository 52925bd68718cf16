using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Audio;

/// <summary>
/// A sound player on an object: one clip played (now, after a delay, looping) plus any number of
/// overlapping one-shots. Playing follows the frame clock's unscaled time, so a clip ends when its
/// length (at the pitch) has passed. Nothing is heard; the state can be read.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<AudioOneShot> _oneShots = new();
    private float _volume = 1f;
    private double _startTime;
    private bool _started;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>How many times <see cref="Play"/> or <see cref="PlayDelayed"/> started the clip.</summary>
    public int PlayCount { get; private set; }

    private double Now => Host.Time.UnscaledTime;

    /// <summary>True while the clip is due or sounding, or a one-shot still sounds.</summary>
    public bool IsPlaying => IsAlive && (ClipPlaying || _oneShots.Any(o => o.EndTime > Now));

    /// <summary>True while the clip itself (not a one-shot) is waiting for its delay or sounding.</summary>
    public bool ClipPlaying
    {
        get
        {
            if (!IsAlive || !_started || Clip == null)
                return false;
            if (Loop || Now < _startTime)
                return true;
            return Now < _startTime + Duration(Clip);
        }
    }

    /// <summary>Seconds into the clip; 0 while waiting for a delay or stopped.</summary>
    public double Time
    {
        get
        {
            if (!ClipPlaying || Now < _startTime)
                return 0;
            var played = (Now - _startTime) * Math.Abs(Pitch);
            return Loop && Clip!.Length > 0 ? played % Clip.Length : played;
        }
    }

    /// <summary>The one-shots that still sound.</summary>
    public IReadOnlyList<AudioOneShot> OneShots => _oneShots.Where(o => o.EndTime > Now).ToArray();

    public void Play() => PlayDelayed(0);

    /// <summary>Starts the clip after <paramref name="delaySeconds"/>; zero or less starts it now.</summary>
    public void PlayDelayed(double delaySeconds)
    {
        if (!IsAlive)
            return;
        _started = true;
        _startTime = Now + Math.Max(0, delaySeconds);
        PlayCount++;
    }

    /// <summary>Fires a clip that plays out beside the current one and earlier one-shots.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!IsAlive || clip == null)
            return;
        _oneShots.RemoveAll(o => o.EndTime <= Now);
        _oneShots.Add(new AudioOneShot(clip, volumeScale, Now, Now + Duration(clip)));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        _started = false;
        _oneShots.Clear();
    }

    private double Duration(AudioClip clip)
    {
        var pitch = Math.Abs(Pitch);
        return pitch < 1e-6 ? double.PositiveInfinity : clip.Length / pitch;
    }
}
