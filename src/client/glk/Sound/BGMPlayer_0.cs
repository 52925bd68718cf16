using System.Numerics;
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// Keeps exactly one music track playing (intro, lobby, mini-game world). Made from the resource
/// object "BGMPlayer", which carries the tracks, and kept across scenes.
/// </summary>
public class BGMPlayer_0 : Behavior
{
    public const string RESOURCE_NAME = "BGMPlayer";

    protected static BGMPlayer? _instance;

    public AudioSource? currentBGM;
    public AudioClip? introBGM;
    public AudioClip? channelBGM;
    public AudioClip? marbleWorldBGM;

    static BGMPlayer_0()
    {
        EngineHost.RegisterReset(() => _instance = null);
    }

    /// <summary>The player; the first use makes it from the "BGMPlayer" resource.</summary>
    /// <exception cref="InvalidOperationException">The resource is missing or cannot be copied.</exception>
    public static BGMPlayer Instance
    {
        get
        {
            if (_instance != null && _instance.IsAlive)
                return _instance;
            var assets = EngineHost.Current.Assets;
            if (assets.Load(RESOURCE_NAME) is not EngineObject)
                throw new InvalidOperationException($"Resource not found: {RESOURCE_NAME}");
            var copy = assets.Instantiate(RESOURCE_NAME)
                ?? throw new InvalidOperationException(RESOURCE_NAME + " is failed Instantiate");
            copy.LocalPosition = Vector3.Zero;
            copy.SetParent(null);
            _instance = copy.GetComponent<BGMPlayer>()
                ?? throw new InvalidOperationException(RESOURCE_NAME + " is failed Instantiate");
            copy.KeepAcrossLoads();
            return _instance;
        }
    }

    public void SafePlayBGM(AudioClip? clip)
    {
        if (clip == null)
            return;
        if (currentBGM != null && Component.Exists(currentBGM) && currentBGM.IsPlaying && ReferenceEquals(currentBGM.Clip, clip))
            return;
        if (currentBGM != null)
            Stop();
        currentBGM = SoundManager.Instance?.PlayBGM(clip, 0f, loop: true, fadeIn: false);
    }

    /// <summary>Forgets the current track and stops every music source at once.</summary>
    public void Stop()
    {
        currentBGM = null;
        SoundManager.Instance?.StopBGM(null, false);
    }

    public virtual void PlayIntroBGM() => SafePlayBGM(introBGM);

    public virtual void PlayChannelBGM() => SafePlayBGM(channelBGM);

    public void PlayMarbleWorldBGM() => SafePlayBGM(marbleWorldBGM);
}
