using System.Collections;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Framework.Sound;

/// <summary>
/// Out-game sound effects by id. One player object, made from the template "SFXPlayer" under the
/// session manager's object, holds the clips and lives as long as that object, so the end-of-sound
/// waits survive scene changes. Main thread only.
/// </summary>
public class SFXPlayer_0 : Behavior
{
    public const string PREFAB_PATH = "SFXPlayer";

    /// <summary>What runs once an effect has finished.</summary>
    public delegate void SoundCallBack();

    public AudioClip? buttonClick;
    public AudioClip? tabClick;
    public AudioClip? optionClick;
    public AudioClip? lotteryDrag;
    public AudioClip? lotteryResult;

    private AudioSource? _sharedSource;

    static SFXPlayer_0()
    {
        EngineHost.RegisterReset(() =>
        {
            Instance = null;
            Root = null;
        });
    }

    /// <summary>The one player; none before the first request after the session manager exists.</summary>
    public static SFXPlayer? Instance { get; protected set; }

    /// <summary>The player's object.</summary>
    public static EngineObject? Root { get; protected set; }

    /// <summary>Makes the player object when there is none and the session manager's object exists.</summary>
    public static void CheckRoot()
    {
        if (EngineObject.Exists(Root))
            return;
        var manager = EngineObject.FindOfType<Zevuz.Client.Game.Session.RVTManager>(includeInactive: true)?.Owner;
        if (manager == null)
            return;
        Root = CreateSFXPlayer(manager);
        Instance = Root?.GetComponent<SFXPlayer>();
    }

    /// <summary>A copy of the template "SFXPlayer" under <paramref name="parent"/>; none without the template.</summary>
    public static EngineObject? CreateSFXPlayer(EngineObject parent)
    {
        if (!EngineHost.TryGetCurrent(out var host) || host.Assets.Load(PREFAB_PATH) is not EngineObject template)
            return null;
        return EngineObject.Instantiate(template, parent);
    }

    /// <summary>Declared here, played by the game's player.</summary>
    public static void PlaySound(SFX_OUTGAME type, SoundCallBack? callBack, bool showLoading)
    {
    }

    /// <summary>Waits for the end of the sound with the busy cover shown (10 s at most), then 0.2 s more, then calls back.</summary>
    public static IEnumerator CallEndSound(AudioSource? audio, SoundCallBack callBack)
    {
        Loading_0.ShowLoading(callBack, false, Loading_0.Const.LOADING_TIMEOUT_DELAY);
        return WaitAndCall(audio, callBack);
    }

    /// <summary>As <see cref="CallEndSound"/>, without the busy cover.</summary>
    public static IEnumerator CallEndSoundNoLoading(AudioSource? audio, SoundCallBack callBack) => WaitAndCall(audio, callBack);

    private static IEnumerator WaitAndCall(AudioSource? audio, SoundCallBack callBack)
    {
        while (audio != null && audio.IsPlaying)
            yield return null;
        yield return new WaitSeconds(0.2);
        Loading_0.HideLoading(callBack);
        callBack();
    }

    /// <summary>
    /// Plays a clip on the effect channel: a one-shot on the shared source, or a source of its own
    /// when it loops; the source is handed back for the end wait.
    /// </summary>
    protected AudioSource? PlayEffect(AudioClip? clip, bool loop)
    {
        if (clip == null)
            return null;
        if (!loop)
        {
            _sharedSource ??= Owner.GetOrAddComponent<AudioSource>();
            _sharedSource.PlayOneShot(clip);
            return _sharedSource;
        }
        var source = Owner.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Play();
        return source;
    }

    /// <summary>Starts the end wait of a played effect on the player's object.</summary>
    protected void WaitForEnd(AudioSource? source, SoundCallBack? callBack, bool showLoading)
    {
        if (callBack == null)
            return;
        StartRoutine(showLoading ? CallEndSound(source, callBack) : CallEndSoundNoLoading(source, callBack));
    }

    /// <summary>Stops every effect this player started (the sound manager's stop of all effect sounds).</summary>
    public void StopAllEffects()
    {
        foreach (var source in Owner.GetComponents<AudioSource>())
        {
            source.Stop();
            if (source != _sharedSource)
                Component.Destroy(source);
        }
    }
}
